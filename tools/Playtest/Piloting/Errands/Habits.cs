/*
 * Builds the ordered lists of errands from which the pilot's next deed is taken. Around holds the
 * order that the lists share, and slots quest work in before repairing, hunting and taking a
 * stand. The conditions are closures over the soldier, so they are judged afresh whenever an
 * errand prepares or runs. Each read of a list makes new errands, whose retry and rest times start
 * over, so keep hold of one list while it is in use.
 */
using PaleTide.Content.Tables;
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Session.Evacuation;
using PaleTide.Game.Weapons;
using PaleTide.Playtest.Piloting.Devices;
using PaleTide.Playtest.Piloting.Quests;

namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>What a decent player does besides shooting. Goals add their own errands to these.</summary>
internal sealed class Habits(Soldier soldier)
{
    /// <summary>What is kept back for ammunition.</summary>
    private const float Reserve = 600;

    /// <summary>With this much in hand, even luxuries are worth the walk.</summary>
    private const float Wealth = 7000;

    /// <summary>The seconds before rising water reaches a floor from which its way out comes first.</summary>
    private const float FloodWarning = 70;
    /// <summary>
    /// Measured against the "box" count in soldier.Done, which SpinBox raises; at 4 the box is no
    /// longer wanted.
    /// </summary>
    private const int MostSpins = 4;

    /// <summary>
    /// The order is the order of buying, since NextPerk takes the first that is not owned.
    /// </summary>
    private static readonly PerkKind[] Perks =
    [
        PerkKind.DeathResistance,
        PerkKind.SwiftHands,
        PerkKind.ArmsDealer,
        PerkKind.Marathon,
    ];

    private PlayerBase Player => soldier.Player;
    private WeaponBase Gun => Player.Arsenal.EquippedWeapon;

    /// <summary>Calls the evacuation as soon as the radio will listen, or the airboat will start.</summary>
    public Errand Evacuation =>
        QuestScript.Instance is Map7Script boat
            ? new Purchase<Airboat>(soldier, "evacuation", _ => boat.BoatIsAvailable && CanCall())
            : new Purchase<Radio>(soldier, "evacuation", _ => CanCall());

    /// <summary>The most pressing first.</summary>
    public IEnumerable<Errand> All => Around([]);

    /// <summary>The habits, with the quest taking the place of idling.</summary>
    public IEnumerable<Errand> Questing
    {
        // Preparations come ahead of even the ammunition, while the quest's errands wait behind
        // the habits in Around. Both come from the same quester, made anew at each read.
        get
        {
            var quester = new Quester(soldier);
            return [.. quester.Preparations, .. Around(quester.Errands)];
        }
    }

    /// <summary>A vehicle has to be put together first.</summary>
    public IEnumerable<Errand> Evacuating =>
        [
            Evacuation,
            .. Player.World.All<Vehicle>().ToList().Count > 0 || QuestScript.Instance is Map7Script ? Questing : All,
        ];

    /// <summary>
    /// Position is priority, so moving an entry changes behaviour. Doors appear twice for that
    /// reason: one threatened by water is wanted early and without regard to the reserve, any other
    /// only late and when CanSpare agrees. Purchase still checks that the price can be met in both
    /// cases.
    /// </summary>
    private IEnumerable<Errand> Around(IEnumerable<Errand> work) =>
        [
            new Purchase<WallBuy>(
                soldier,
                "ammunition",
                wall => BestGun() is var gun && gun.WeaponName == wall.WeaponName && IsLow(gun)
            ),
            new Purchase<Door>(soldier, "door", door => !door.Unlocked && IsFlooding(door)),
            new BuyGun(soldier),
            new Collect(soldier),
            new Purchase<AmmoStash>(soldier, "ammunition", _ => IsLow(Gun)),
            new UseEquipment(soldier, EquipmentKind.Grenade, Deed.Grenade),
            new UseEquipment(soldier, EquipmentKind.Claymore, Deed.Claymore),
            new UseEquipment(soldier, EquipmentKind.C4, Deed.C4),
            new UseEquipment(soldier, EquipmentKind.BearTrap, Deed.BearTrap),
            new Purchase<WallBuy>(
                soldier,
                "armour",
                wall => wall.Kind == WallBuyKind.Armor && Player.Vitals.Armor == 0 && CanSpare(wall.WeaponPrice)
            ),
            PerkErrand(),
            new Purchase<Door>(soldier, "door", door => !door.Unlocked && CanSpare(door.Price)),
            new SpinBox(soldier, () => CanSpare(Wealth / 2) && soldier.Done.GetValueOrDefault("box") < MostSpins),
            new Shopping<Workbench>(soldier, "upgrade", () => IsWorthUpgrading(Gun) ? Camos.All[0].Name.English : null),
            new Purchase<WallBuy>(
                soldier,
                "claymores",
                wall => wall.Kind == WallBuyKind.Claymore && Lacks(EquipmentKind.Claymore)
            ),
            new Purchase<WallBuy>(soldier, "C4", wall => wall.Kind == WallBuyKind.C4 && Lacks(EquipmentKind.C4)),
            new Visit(
                soldier,
                "bear traps",
                () => Player.Equipment.BearTraps.IsOwned || !CanSpare(0) ? null : MapSettings.Current.BearTraps?.Object
            ),
            .. work,
            new Repair(soldier),
            new Hunt(soldier),
            new TakeStand(soldier),
        ];

    private static bool CanCall() => !RoundManagerBase.Current.IsBossRound && !EvacManager.Current.EvacInProgress;

    /// <summary>
    /// Only rounds outside the magazine count: with a magazine of 30, a stock of 59 is low and 60
    /// is not.
    /// </summary>
    private static bool IsLow(WeaponBase gun) => gun.StockAmmo < gun.MaxMagazine * 2;

    /// <summary>
    /// Compares the door's height above the water with the rise over the warning time: at a speed
    /// of 0.1, a door less than 7 above the water counts. Without the flood script, no door does.
    /// </summary>
    private static bool IsFlooding(Door door) =>
        Map12Script.Instance is { } flood && door.Position.Y - flood.Water.Position.Y < flood.WaterSpeed * FloodWarning;

    /// <summary>
    /// The kind of errand is settled when the list is built, not at each Prepare. Free hands are
    /// asked for in the first case because Purchase does not check them, whereas Shopping does so
    /// itself.
    /// </summary>
    private Errand PerkErrand() =>
        MapSettings.Current.RandomPerks
            ? new Purchase<VendingMachine>(
                soldier,
                "perk",
                _ => CanSpare(Prices.RandomPerk) && Player.Perks.AvailablePerks.Any() && Player.Hands.AreFree
            )
            : new Shopping<VendingMachine>(soldier, "perk", NextPerk);

    /// <summary>
    /// Only the first missing perk is considered, so a dear one holds back the cheaper ones after
    /// it. With the first two owned, this stays null until there are points for ArmsDealer and the
    /// reserve.
    /// </summary>
    private string? NextPerk() =>
        Perks.Select(kind => Player.Perks[kind]).FirstOrDefault(perk => !perk.OwnsStandard) is { } next
        && Player.Perks.OwnedPerks < Player.Perks.MaximumPerks
        && CanSpare(Player.Rig.PerksShop.PriceOf(next))
            ? next.PerkName
            : null;

    /// <summary>
    /// The upgraded gun must beat the best one as it is now: a gun that would rise from 40 to 70 is
    /// passed over while another is worth 80.
    /// </summary>
    private bool IsWorthUpgrading(WeaponBase gun) =>
        !gun.Upgraded
        && CanSpare(Prices.Upgrade)
        && Marksman.Worth(gun.Info.Upgraded) > Marksman.Worth(BestGun().Stats);

    /// <summary>
    /// The price plays no part; these luxuries wait for 7000 plus the reserve of 600, thus 7600
    /// points.
    /// </summary>
    private bool Lacks(EquipmentKind kind) => !Player.Equipment[kind].IsOwned && CanSpare(Wealth);

    /// <summary>Whether there are points for something, and the leisure to go and get it.</summary>
    private bool CanSpare(float price) => Player.Wallet.Points >= price + Reserve && !soldier.IsHardPressed;

    /// <summary>
    /// Ammunition is ignored here, unlike in BuyGun, so that an empty best gun still gets its
    /// rounds bought. At least one slot must be filled, or the result is null.
    /// </summary>
    private WeaponBase BestGun() => Player.Arsenal.Slots.MaxBy(gun => Marksman.Worth(gun.Stats))!;
}
