/*
 * Turns an order into an errand: each method picks a target on the map, wraps what is to happen
 * there in an Arrive action, and passes both to CompanionErrands.Begin. Prices are checked when
 * the order is given but paid only on arrival, so an errand that is dropped on the way costs
 * nothing. Most choices are measured from the player, since the order concerns what is near them,
 * while armour is measured from the companion.
 */
using PaleTide.Game.Player.Pickups;
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Weapons.Locker;

namespace PaleTide.Game.Enemies.Companions;

/// <summary>What each errand means on the map as it now is. With nothing suitable about, no errand begins.</summary>
internal static class ErrandChoices
{
    private const float WorkbenchRange = 10;

    /// <summary>A companion makes for this far in front of a station, so as not to end up behind its wall.</summary>
    private const float StandOff = 1;

    private static MapSettings Map => MapSettings.Current;
    private static PlayerBase Player => Companion.Player;

    public static void CheckAvailableBarricades(this Companion companion)
    {
        if (Choose(Map.AvailableBarricades, Player.Position, _ => true) is not { } barricade)
            return;
        // Points from the barricade's destination to the barricade, flattened to the ground, so
        // the companion stands 1 beyond the barricade on the side away from that destination. That
        // is well within the distance at which it can mend.
        var inwards = (barricade.Position - barricade.BarricadeDestination.Position).Flat().Normalized();
        companion.Errands.Begin(
            new(barricade.Position + inwards * StandOff, Reach: 1, Arrive: () => { }) { Stays = true },
            toHold: barricade
        );
    }

    public static void CheckAvailableWallBuys(this Companion companion)
    {
        bool Qualifies(WallBuy wall) =>
            wall is { Kind: WallBuyKind.Gun, CanAIBuy: true }
            && wall.WeaponName != companion.Gun.WeaponName
            && companion.Wallet.Points >= wall.WeaponPrice;

        if (Choose(Map.AvailableWallBuys, Player.Position, Qualifies) is { } chosen)
            companion.Errands.Begin(At(chosen.Object, () => companion.Buy(chosen.WeaponName, chosen.WeaponPrice)));
    }

    public static void CheckAvailableArmorWallBuys(this Companion companion)
    {
        var (vitals, wallet) = (companion.Vitals, companion.Wallet);
        // Filtered before Choose and not in its test, because there a nearer wall buy of another
        // kind would hide an armoury listed after it.
        var armouries = Map.AvailableWallBuys.Where(wall => wall is { Kind: WallBuyKind.Armor, CanAIBuy: true });
        var chosen = Choose(armouries, companion.Position, wall => wallet.Points >= wall.WeaponPrice);
        if (chosen is not null && vitals.Armor < CompanionVitals.MaximumArmor)
            companion.Errands.Begin(At(chosen.Object, Refill));

        // Armour is read again on arrival, so a companion whose last armour wore off on the way
        // pays the full price. The choice asks for the full price in either case.
        void Refill()
        {
            wallet.LosePoints(vitals.Armor > 0 ? chosen.WeaponPrice / 2 : chosen.WeaponPrice);
            vitals.Armor = CompanionVitals.MaximumArmor;
        }
    }

    public static void CheckAvailableDoors(this Companion companion)
    {
        // If the door is unlocked by other means during the walk, IsWanted turns false and the
        // errand is dropped before Open can charge for it.
        if (Choose(Map.AvailableDoors, Player.Position, door => companion.Wallet.Points >= door.Price) is { } chosen)
            companion.Errands.Begin(new(chosen.Position, Reach: 1.5f, Open) { IsWanted = () => !chosen.Unlocked });

        void Open()
        {
            chosen.Remove();
            companion.Wallet.LosePoints(chosen.Price);
        }
    }

    /// <summary>Touching a power-up takes it, so there is nothing left to do on arrival.</summary>
    public static void CheckAvailablePowerUps(this Companion companion)
    {
        if (Choose(companion.World.All<PowerUp>().ToList(), Player.Position, _ => true) is { } powerUp)
            companion.Errands.Begin(
                new(powerUp.Position, Reach: 0.2f, Arrive: () => { }) { IsWanted = () => powerUp.IsLive }
            );
    }

    public static void CheckWorkbench(this Companion companion)
    {
        // The range is taken from the player, so a companion far from the workbench can still be
        // sent to it.
        if (
            Map.Workbench?.Object.OrNull() is { } workbench
            && companion.Wallet.Points >= Prices.Upgrade
            && workbench.Position.DistanceTo(Player.Position) <= WorkbenchRange
        )
            companion.Errands.Begin(At(workbench, Upgrade) with { Stays = true });

        void Upgrade()
        {
            companion.Wallet.LosePoints(Prices.Upgrade);
            companion.Gun.UpgradeWeapon();
        }
    }

    /// <summary>The box takes what the companion has, even if that is less than its price.</summary>
    public static void HeadToWeaponLocker(this Companion companion)
    {
        if (Map.WeaponLocker?.Object.OrNull() is not { } box)
            return;
        // The gun in hand is left out so that the box gives a different one. The stock is fixed
        // when the order is given, but the pick is made on arrival.
        List<string> stock = [.. LockerStock.DefaultWeapons.Where(name => name != companion.Gun.WeaponName)];
        companion.Errands.Begin(At(box, () => companion.Buy(companion.Dice.Pick(stock), WeaponLocker.Price)));
    }

    /// <summary>
    /// Relies on the station's forward pointing away from its wall, out to where a companion can
    /// stand.
    /// </summary>
    private static Errand At(SceneObject station, Action arrive) =>
        new(station.Position + station.Forward * StandOff, Reach: 1, arrive);

    /// <summary>
    /// The name must be one that the player's arsenal holds, for the gun is copied from what Find
    /// returns. LosePoints stops at zero, so a price above the companion's points simply empties
    /// its wallet.
    /// </summary>
    private static void Buy(this Companion companion, string weaponName, float price)
    {
        companion.Wallet.LosePoints(price);
        companion.AS.PlayOnce(Player.Sounds.PurchaseSFX);
        companion.Gun.BuyWeapon(Player.Arsenal.Find(weaponName)!);
    }

    /// <summary>The last to qualify, among those that are nearer than all before them in the list.</summary>
    private static T? Choose<T>(IEnumerable<T> candidates, Vector3 from, Func<T, bool> qualifies)
        where T : Component
    {
        var (chosen, least) = ((T?)null, float.PositiveInfinity);
        foreach (var candidate in candidates)
        {
            float distance = candidate.Position.DistanceTo(from);
            if (distance >= least)
                continue;
            // Recorded before the candidate is tested, so one that fails still shuts out later
            // ones that are no nearer. With distances 5, 3 and 4, where only the 3 fails, the 4 is
            // skipped and the 5 is returned. An empty list gives null.
            least = distance;
            chosen = qualifies(candidate) ? candidate : chosen;
        }
        return chosen;
    }
}
