/*
 * Adds the squad menu to a player: companion cards on the left and a grid of order cards on the
 * right. AddTo creates the page, then the CommandsManager, then the cards, whose callbacks all go
 * through that manager. Choosing a companion changes the manager's ChosenCompanionID, and the
 * order cards read the manager again to dim themselves or change their wording. Companion details
 * come straight from the static CommandsManager.Companions list.
 */
using PaleTide.Game.Enemies.Companions;

namespace PaleTide.Content.Screens.Stations;

/// <summary>The orders menu: the companions on the left, and twelve orders for the chosen one on the right.</summary>
public static class OrdersScreen
{
    private const float RosterWidth = 316;
    private const float Gap = 8;
    private const int Columns = 3;

    /// <summary>
    /// Twelve orders in three columns make four rows, and 4 * 111.5 plus three gaps of 8 comes to
    /// 470, the height the other station grids use.
    /// </summary>
    private static readonly Vector2 OrderSize = new(262, 111.5f);

    /// <summary>
    /// AddTo makes a card for every CompanionOrder value and AddOrder looks its icon up by key, so
    /// a new order without an entry here throws while the menu is being built. It needs its texts
    /// in OrderTexts.Of as well.
    /// </summary>
    private static readonly Dictionary<CompanionOrder, Icon> Emblems = new()
    {
        [CompanionOrder.FollowMe] = Icons.Squad,
        [CompanionOrder.StayThere] = Icons.Pin,
        [CompanionOrder.WeaponsFree] = Icons.Crosshair,
        [CompanionOrder.HoldBarricade] = Icons.Boards,
        [CompanionOrder.GetPowerUp] = Icons.Bolt,
        [CompanionOrder.OpenDoor] = Icons.Lock,
        [CompanionOrder.BuyWeapon] = Icons.Bullet,
        [CompanionOrder.UseWeaponLocker] = Icons.Chest,
        [CompanionOrder.UpgradeWeapon] = Icons.Wrench,
        [CompanionOrder.BuyArmor] = Icons.Shield,
        [CompanionOrder.GiveYourArmor] = Icons.Hand,
        [CompanionOrder.GivePoints] = Icons.Coin,
    };

    public static void AddTo(SceneObject player)
    {
        var page = StationParts.AddPage(player, "Orders", OrderTexts.Squad, OrderTexts.Orders);
        var menu = player.Add(new CommandsManager { CommandsMenu = page.Canvas });
        page.Canvas.Back = () => menu.ToggleMenu(false);
        page.Canvas.Turn = menu.ChangeCompanion;
        // A card is made for each companion the squad could ever hold, and shown or hidden later
        // as the list grows or shrinks.
        for (int id = 0; id < Squad.MostCompanions; id++)
            AddCompanion(page.Body, menu, id);
        foreach (var order in Enum.GetValues<CompanionOrder>())
            AddOrder(page.Body, menu, order);

        var browse = page
            .Body.AddGroup("Browse", Layout.At(Anchor.BottomLeft, 0, 0, RosterWidth, 44))
            .ShownWhile(() => CommandsManager.Companions.Count > 1);
        browse.AddIconButton(
            "Previous companion",
            Layout.Column(56),
            Icons.Left,
            () => menu.ChangeCompanion(-1),
            false
        );
        browse.AddIconButton(
            "Next companion",
            Layout.RightColumn(56),
            Icons.Right,
            () => menu.ChangeCompanion(1),
            false
        );
        browse.AddShortcut("Previous key", Layout.At(Anchor.Left, 66, 0, 28, 26), Key.Q, PadButton.LeftShoulder);
        browse.AddShortcut("Next key", Layout.At(Anchor.Right, -66, 0, 28, 26), Key.E, PadButton.RightShoulder);
    }

    private static void AddOrder(Widget body, CommandsManager menu, CompanionOrder order)
    {
        // The enum's number picks the cell, counting along the rows. Order 5 gives column 2, row
        // 1, so its corner is (2 * 270, 1 * 119.5) = (540, 119.5), and the roster's 316 plus 18
        // moves it right to 874. Renumbering the enum rearranges the grid.
        var corner = new Vector2((int)order % Columns, (int)order / Columns) * (OrderSize + new Vector2(Gap));
        var layout = Layout.At(Anchor.TopLeft, RosterWidth + 18 + corner.X, corner.Y, OrderSize.X, OrderSize.Y);
        // A refused order is only dimmed; pressing its card still calls menu.Command.
        var card = body.AddCard($"{order}", layout, () => menu.Command(order))
            .Bind(each => each.Opacity = menu.CanCommand(order) ? 1 : 0.45f);
        // The first order card added claims the opening focus and later ones leave it alone.
        // Companion cards are made earlier but with takesFocus off.
        card.Canvas.FirstFocus ??= card;

        var (name, hint) = OrderTexts.Of[order];
        card.Add("Emblem", Theme.Symbol(Layout.At(Anchor.TopLeft, 16, 18, 30, 30), Emblems[order], Theme.Sea));
        // This order works as a switch, so its card names the opposite command while the chosen
        // companion already has weapons free.
        card.Add("Name", Theme.Line(Layout.At(Anchor.TopLeft, 58, 18, 196, 30), name, 18, weight: Weight.SemiBold))
            .Bind(label =>
                label.Phrase =
                    order == CompanionOrder.WeaponsFree && menu.ChosenCompanion.WeaponsFree ? OrderTexts.HoldFire : name
            );
        card.Add("Hint", Theme.Prose(Layout.Inset(16, 62, 12, 4), hint, 15));
    }

    private static void AddCompanion(Widget body, CommandsManager menu, int id)
    {
        var layout = Layout.At(Anchor.TopLeft, 0, id * (134 + Gap), RosterWidth, 134);
        var card = body.AddCard(
            $"Companion {id + 1}",
            layout,
            () => menu.CommandChooseCompanion(id),
            takesFocus: false
        );
        // Hidden until the squad has more than id members. Own() indexes the list without a check
        // and would throw for an empty place, so the bars and bindings below count on the card
        // being shown only when its companion exists.
        card.Visible = false;
        card.ShownWhile(() => id < CommandsManager.Companions.Count);
        card.MarkChosen(() => menu.ChosenCompanionID == id);

        var name = card.Add("Name", Theme.Heading(Layout.Row(28, 14, 18), size: 22));
        var points = card.Add("Points", Theme.Figure(Layout.Row(28, 14, 18), 20, Anchor.Right));
        var state = card.Add("State", Theme.Kicker(Layout.Row(18, 46, 18)));
        var gun = card.Add("Gun", Theme.Line(Layout.Footer(22, 12, 18), size: 16, colour: Theme.Muted));
        card.AddBar(
            "Health",
            Layout.Row(8, 76, 18),
            Theme.Bone,
            () => Own().Vitals.Health / CompanionVitals.MaximumHealth
        );
        card.AddBar(
            "Armour",
            Layout.Row(4, 88, 18),
            Theme.Sea,
            () => Own().Vitals.Armor / CompanionVitals.MaximumArmor
        );
        card.Add("Weapons free", Theme.Symbol(Layout.At(Anchor.BottomRight, -18, -13, 20, 20), Icons.Crosshair))
            .ShownWhile(() => Own().WeaponsFree);
        card.Add("Upgraded", Theme.Symbol(Layout.At(Anchor.BottomRight, -46, -13, 20, 20), Icons.Wrench, Theme.Sea))
            .ShownWhile(() => Own().Gun.Upgraded);
        card.Bind(_ =>
        {
            var companion = Own();
            (name.Text, name.Colour, gun.Text) = (companion.Nickname, companion.Colour, companion.Gun.WeaponName);
            (state.Phrase, state.Colour) = (StateOf(companion), companion.IsAlive ? Theme.Sea : Theme.Blood);
            points.Write($"{companion.Wallet.Points:0}");
        });

        // Fetched on each call and not kept, so the card shows whoever now stands at this index.
        Companion Own() => CommandsManager.Companions[id];
    }

    /// <summary>
    /// The first matching arm wins, so the order matters: a fallen companion reads as fallen
    /// whatever else is set, and one both barricading and busy reads as barricading, the more exact
    /// of the two.
    /// </summary>
    private static Phrase StateOf(Companion companion) =>
        companion switch
        {
            { IsAlive: false } => OrderTexts.Fallen,
            { Legs.IsFollowing: true } => OrderTexts.Following,
            { Errands.IsBarricading: true } => OrderTexts.Barricading,
            { Errands.IsBusy: true } => OrderTexts.Busy,
            _ => OrderTexts.Holding,
        };
}
