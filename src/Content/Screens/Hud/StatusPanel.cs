/*
 * Stacks the player's points, bars and perks in one panel of fixed height. The bindings choose the
 * place of the panel and its rows from the control scheme each time they run, so a change of
 * scheme during play moves them. Wallet events feed the points row through a RunningChange and a
 * Moment, while the bars and perk tiles read the player directly.
 */
using PaleTide.Content.Tables;
using PaleTide.Game.Player.Perks;
using static PaleTide.Content.Screens.Hud.PlayerHud;

namespace PaleTide.Content.Screens.Hud;

/// <summary>How the player stands: points, health, armour, stamina and perks.</summary>
internal static class StatusPanel
{
    private const float BarWidth = 230;

    public static void Add(Widget hud, PlayerBase player)
    {
        // The rows must fit in 128. On touch, points take 0 to 38, bars 40 to 80 and perks 88 to
        // 122; otherwise perks come first at 2 to 36, then points at 44 to 82 and bars at 86 to
        // 126.
        var panel = hud.Add("Status", new Widget())
            .Bind(each =>
                each.Layout = IsTouch
                    ? Layout.At(Anchor.TopLeft, Margin, 100, 420, 128)
                    : Layout.At(Anchor.BottomLeft, Margin, -Margin + 4, 420, 128)
            );
        AddPoints(
            panel
                .Add("Points", new Widget { Flow = Flow.Across, Gap = 8 })
                .Bind(each => each.Layout = Layout.Row(38, IsTouch ? 0 : 44)),
            player
        );
        AddBars(panel.Add("Bars", new Widget()).Bind(each => each.Layout = Layout.Row(40, IsTouch ? 40 : 86)), player);

        var perks = panel
            .Add("Perks", new Widget { Flow = Flow.Across, Gap = 6 })
            .Bind(each => each.Layout = Layout.Row(34, IsTouch ? 88 : 2));
        // Each perk gets its tile now, hidden until owned, so buying one needs no rebuilding.
        foreach (var perk in player.Perks.AllPerks)
            AddPerk(perks, perk);
    }

    private static void AddPoints(Widget row, PlayerBase player)
    {
        // Earned and Spent go to different methods because a charge arrives as a positive number
        // and must be turned into a loss. A refusal changes no number; it only reddens and shakes
        // the total.
        var (change, refused) = (new RunningChange(), new Moment());
        player.Wallet.Earned += change.Note;
        player.Wallet.Spent += change.NoteCharge;
        player.Wallet.Refused += refused.Mark;

        row.Add("Icon", Theme.Symbol(Layout.Column(20), Icons.Coin, Theme.Sea));
        row.Add(
                "Total",
                new Label
                {
                    Size = 32,
                    Weight = Weight.Bold,
                    HasShadow = true,
                    Hugs = true,
                }
            )
            .Bind(label =>
            {
                label.Write($"{player.Wallet.Points:0}");
                label.Colour = Colour.Lerp(Theme.Bone, Theme.Blood, refused.Fading(0.6f) * 2);
                // The fade drives both the sine and its strength, so the total makes about four
                // swings of at most 6 and comes to rest exactly at 0.
                label.Offset = new(Sin(refused.Fading(0.4f) * 25) * 6 * refused.Fading(0.4f), 0);
            });
        row.Add("Change", Text(Layout.Column(120), 21, Anchor.Left)).Bind(change.ShowOn);
    }

    /// <summary>
    /// Places are fixed within the 40 high box: armour at 6 to 11, health at 15 to 25, stamina at
    /// 30 to 33. A hidden bar leaves its gap.
    /// </summary>
    private static void AddBars(Widget bars, PlayerBase player)
    {
        var vitals = player.Vitals;
        var health = bars.AddGroup("Health", Layout.Row(28)).ShownWhile(() => GameManager.Current.HealthBar);
        var cross = health.Add("Icon", Theme.Symbol(Layout.At(Anchor.BottomLeft, 2, 0, 16, 16), Icons.Health));
        var track = health.Add(
            "Track",
            Theme.Block(Layout.At(Anchor.BottomLeft, 28, -3, BarWidth, 10), Theme.Ink.Faded(0.6f))
        );

        // What has just been lost lingers in red.
        var (lost, fill) = (track.Add("Lost", new Image { Colour = Theme.Blood }), track.Add("Fill", new Image()));
        // The fill must be set before the red part, which is held at or above it. After a drop
        // from full to 40%, the red drains at half a bar a second and catches up in 1.2 seconds;
        // healing lifts it at once.
        health.Bind(each =>
        {
            fill.Fill = vitals.Health / vitals.MaximumHealth;
            lost.Fill = Max(fill.Fill, lost.Fill - 0.5f * each.Clock.DeltaTime);
            // The throb is halved, so a critical bar swings only between red and midway to Bone.
            cross.Colour = fill.Colour = vitals.CriticalHealth
                ? Colour.Lerp(Theme.Blood, Theme.Bone, RoundPanel.Throb(each, 9) * 0.5f)
                : Theme.Bone;
        });

        // AddBar hands back the filled part, so the visibility test goes on its parent to hide the
        // whole bar, and the icon joins that parent to vanish with it.
        var armour = bars.AddBar(
                "Armour",
                Layout.At(Anchor.TopLeft, 28, 6, BarWidth, 5),
                Theme.Sea,
                () => vitals.Armor / vitals.MaximumArmor
            )
            .Parent!.ShownWhile(() => vitals.Armor > 0);
        armour.Add("Icon", Theme.Symbol(Layout.At(Anchor.Right, 22, 0, 16, 16), Icons.Shield, Theme.Sea));
        // The colour is bound before stepping up to the parent, so it tints the filled part and
        // not the track.
        bars.AddBar(
                "Stamina",
                Layout.At(Anchor.TopLeft, 28, 30, BarWidth, 3),
                Theme.Muted,
                () => player.Stamina.Value / player.Stamina.MaxStamina
            )
            .Bind(bar => bar.Colour = player.Stamina.IsExhausted ? Theme.Blood : Theme.Muted)
            .Parent!.ShownWhile(() => GameManager.Current.StaminaBar);
    }

    private static void AddPerk(Widget row, Perk perk)
    {
        var entry = PerkTable.Of(perk.Kind);
        var tile = row.Add(
                perk.PerkName,
                new Image
                {
                    Layout = Layout.Column(34),
                    Radius = 5,
                    Colour = Theme.Ink.Faded(0.65f),
                },
                visible: false
            )
            .ShownWhile(() => perk.OwnsStandard);
        // A dim copy stays visible while the bright one refills over it.
        tile.Add("Spent", Theme.Symbol(Layout.Inset(5), entry.Icon, entry.Colour.Faded(0.3f)));
        // With 30 of a 40 second cooldown left, a quarter of the icon is filled, from the bottom
        // up.
        tile.Add(
                "Ready",
                new Image
                {
                    Layout = Layout.Inset(5),
                    Icon = entry.Icon,
                    Colour = entry.Colour,
                    FillFrom = Anchor.Bottom,
                }
            )
            .Bind(icon => icon.Fill = 1 - perk.CooldownTime / perk.DefaultCooldownTime);
        tile.Add(
                "Pro",
                new Image
                {
                    Radius = 5,
                    Outline = 1.5f,
                    Colour = entry.Colour,
                }
            )
            .ShownWhile(() => perk.OwnsPro);
    }
}
