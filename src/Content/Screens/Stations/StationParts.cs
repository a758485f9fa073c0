namespace PaleTide.Content.Screens.Stations;

/// <summary>What the perk shop and the upgrade station have in common: wares on the left, the chosen one on the right.</summary>
internal static class StationParts
{
    public const float WaresWidth = 680;
    public const float DetailWidth = 440;
    public const float Inset = 26;

    private const float Gap = 8;

    /// <summary>A page with the player's points in its header. Its object is the one to switch on.</summary>
    public static Page AddPage(SceneObject parent, string name, Phrase section, Phrase title)
    {
        var page = new Page(parent, name, section, title);
        page.AddCounter(StationTexts.Points, 0, label => label.Write($"{PlayerBase.Local!.Wallet.Points:0}"));
        return page;
    }

    public static void AddCounter(this Page page, Phrase name, float x, Action<Label> show)
    {
        var counter = page.Header.AddGroup(name.English, Layout.RightColumn(150, x));
        counter.Add("Name", Theme.Kicker(Layout.Row(20), name, Anchor.Right, Theme.Muted));
        counter.Add("Value", Theme.Figure(Layout.Row(46, 22), 32, Anchor.Right)).Bind(show);
    }

    /// <summary>Where one of a grid of wares lies.</summary>
    public static Layout Cell(int index, int columns, int rows, float height)
    {
        var size = new Vector2((WaresWidth + Gap) / columns, (height + Gap) / rows);
        var corner = new Vector2(index % columns, index / columns) * size;
        return Layout.At(Anchor.TopLeft, corner.X, corner.Y, size.X - Gap, size.Y - Gap);
    }

    /// <summary>
    /// A card that a pointer only chooses, so that nothing is bought unread. Keys and pads have chosen it by reaching
    /// it, so their confirmation buys.
    /// </summary>
    public static Button AddWare(
        this Widget parent,
        string name,
        Layout layout,
        Action choose,
        Func<bool> isChosen,
        Action buy
    )
    {
        var card = parent.AddCard(name, layout, Confirm);

        // The mouse carries the focus over other cards on its way to the Buy button.
        card.Focused = () =>
        {
            if (parent.World.Ui.Device != InputDevice.Mouse)
                choose();
        };
        card.MarkChosen(isChosen);
        card.Canvas.FirstFocus ??= card;
        return card;

        void Confirm()
        {
            choose();
            if (parent.World.Ui.Device is InputDevice.Keyboard or InputDevice.Gamepad)
                buy();
        }
    }

    /// <summary>The price and the Buy button at the foot of a panel, or in their place the reason not to.</summary>
    /// <param name="refusedAt">When, in real time, the price was last found too high: the price shakes for a moment.</param>
    public static void AddTill(
        this Widget panel,
        Func<float> price,
        Action buy,
        Func<Phrase?>? obstacle = null,
        Func<double>? refusedAt = null
    )
    {
        var till = panel.AddGroup("Till", Layout.Footer(48, 22, Inset));
        till.Add("Obstacle", Theme.Kicker(Layout.Fill, colour: Theme.Muted))
            .Bind(label => label.Phrase = obstacle?.Invoke())
            .ShownWhile(() => obstacle?.Invoke() is not null);
        var offer = till.AddGroup("Offer", Layout.Fill).ShownWhile(() => obstacle?.Invoke() is null);
        offer.Add("Coin", Theme.Symbol(Layout.At(Anchor.Left, 0, 0, 22, 22), Icons.Coin, Theme.Muted));
        offer
            .Add("Price", Theme.Figure(Layout.Column(130, 32), 28))
            .Bind(label =>
            {
                label.ShowPrice(price());
                double since = label.Clock.RealTime - (refusedAt?.Invoke() ?? double.NegativeInfinity);
                float shake = Math.Clamp(1 - (float)since / 0.4f, 0, 1);
                label.Offset = new(MathF.Sin(shake * 25) * 6 * shake, 0);
            });
        offer.AddButton("Buy", Layout.RightColumn(200), StationTexts.Buy, buy, isMain: true);
    }

    /// <summary>Shows a price, in red when the player cannot meet it.</summary>
    public static void ShowPrice(this Label label, float price)
    {
        label.Write($"{price:0}");
        label.Colour = PlayerBase.Local!.Wallet.Points >= price ? Theme.Bone : Theme.Blood;
    }

    /// <summary>A large emblem and a name across the top of a panel.</summary>
    public static void AddSubject(this Widget panel, Action<Image, Label> show)
    {
        var glow = panel.Add("Glow", Theme.Symbol(Layout.At(Anchor.TopLeft, Inset - 34, -10, 140, 140), Icons.Glow));
        var emblem = panel.Add("Emblem", Theme.Symbol(Layout.At(Anchor.TopLeft, Inset, 24, 72, 72), null));
        var name = panel.Add(
            "Name",
            Theme.Heading(Layout.At(Anchor.TopLeft, 122, 24, DetailWidth - 122 - Inset, 72), size: 27)
        );
        panel.Bind(_ =>
        {
            show(emblem, name);
            glow.Colour = emblem.Colour.Faded(0.22f);
        });
    }
}
