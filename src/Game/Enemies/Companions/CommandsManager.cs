namespace PaleTide.Game.Enemies.Companions;

/// <summary>What the player can tell a companion to do.</summary>
public enum CompanionOrder
{
    FollowMe,
    StayThere,
    WeaponsFree,
    HoldBarricade,
    GetPowerUp,
    OpenDoor,
    BuyWeapon,
    UseWeaponLocker,
    UpgradeWeapon,
    BuyArmor,
    GiveYourArmor,
    GivePoints,
}

/// <summary>The orders menu, beside the solo player. It stops the game while one companion is given one order.</summary>
public sealed class CommandsManager : Manager<CommandsManager>
{
    public const float GiftPoints = 500;

    private static readonly Dictionary<CompanionOrder, Action<Companion>> Effects = new()
    {
        [CompanionOrder.FollowMe] = companion => companion.DiscardAllOrders(),
        [CompanionOrder.StayThere] = Instead(companion => companion.Legs.HoldPosition()),
        [CompanionOrder.WeaponsFree] = companion => companion.WeaponsFree = !companion.WeaponsFree,
        [CompanionOrder.HoldBarricade] = Instead(ErrandChoices.CheckAvailableBarricades),
        [CompanionOrder.GetPowerUp] = Instead(ErrandChoices.CheckAvailablePowerUps),
        [CompanionOrder.OpenDoor] = Instead(ErrandChoices.CheckAvailableDoors),
        [CompanionOrder.BuyWeapon] = Instead(ErrandChoices.CheckAvailableWallBuys),
        [CompanionOrder.UseWeaponLocker] = ErrandChoices.HeadToWeaponLocker,
        [CompanionOrder.UpgradeWeapon] = Instead(ErrandChoices.CheckWorkbench),
        [CompanionOrder.BuyArmor] = Instead(ErrandChoices.CheckAvailableArmorWallBuys),
        [CompanionOrder.GiveYourArmor] = GiveYourArmor,
        [CompanionOrder.GivePoints] = GivePoints,
    };

    public required Canvas CommandsMenu { get; init; }

    public static IReadOnlyList<Companion> Companions => RoundManager.Instance?.Squad.AllCompanions ?? [];

    public int ChosenCompanionID { get; private set; }
    public Companion ChosenCompanion => Companions[ChosenCompanionID];

    private static PlayerBase Player => Companion.Player;

    /// <summary>Opens only while a companion is on its feet.</summary>
    public void ToggleMenu(bool state)
    {
        if (!state || Companions.Any(companion => companion.IsAlive))
            UIManager.Current.Interrupt(CommandsMenu, state);
    }

    public void CommandChooseCompanion(int id) => ChosenCompanionID = Scalar.Repeat(id, Companions.Count);

    public void ChangeCompanion(int direction) => CommandChooseCompanion(ChosenCompanionID + direction);

    /// <summary>A fallen companion still takes the locker order, which its return to its feet then drops.</summary>
    public bool CanCommand(CompanionOrder order) =>
        (ChosenCompanion.IsAlive || order == CompanionOrder.UseWeaponLocker)
        && (order != CompanionOrder.GivePoints || Player.Wallet.Points >= GiftPoints);

    /// <summary>Gives the chosen companion an order and closes the menu; with one that cannot be given, it stays open.</summary>
    public void Command(CompanionOrder order)
    {
        if (!CanCommand(order))
            return;
        Effects[order](ChosenCompanion);
        ToggleMenu(false);
    }

    protected override void OnWake() => Object.Get<PlayerBase>().Menus.CommandsRequested += () => ToggleMenu(true);

    /// <summary>An order that takes the place of the last, even when it turns out to come to nothing.</summary>
    private static Action<Companion> Instead(Action<Companion> order) =>
        companion =>
        {
            companion.DiscardAllOrders();
            order(companion);
        };

    private static void GiveYourArmor(Companion companion)
    {
        if (Player.Vitals.Armor > 0)
            (companion.Vitals.Armor, Player.Vitals.Armor) = (Player.Vitals.Armor, 0);
    }

    private static void GivePoints(Companion companion)
    {
        Player.Wallet.LosePoints(GiftPoints);
        companion.Wallet.Receive(GiftPoints);
    }
}
