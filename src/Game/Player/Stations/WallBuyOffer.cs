/*
 * Holds one offer for each kind of wall-buy, looked up through Of, which works out what a wall
 * asks of a player and hands over the goods. PromptFor reads the player's present state and
 * returns null when there is nothing to sell. Deliver takes no payment and does not check the
 * price, so the caller must settle the prompt first and deliver only afterwards.
 */
namespace PaleTide.Game.Player.Stations;

/// <summary>What one kind of wall-buy sells. The price charged is always the one in its prompt.</summary>
internal abstract class WallBuyOffer
{
    /// <summary>
    /// Each offer here is a single shared instance, so it must keep no state about a player or a
    /// wall; both are passed in on every call.
    /// </summary>
    public static IReadOnlyDictionary<WallBuyKind, WallBuyOffer> Of { get; } =
        new Dictionary<WallBuyKind, WallBuyOffer>
        {
            [WallBuyKind.Gun] = new Gun(),
            [WallBuyKind.Melee] = new MeleeUpgrade(),
            [WallBuyKind.Armor] = new Armor(),
            [WallBuyKind.Grenades] = new Supplies(EquipmentKind.Grenade, PromptLine.BuyGrenades, xp: 10),
            [WallBuyKind.Claymore] = new Supplies(EquipmentKind.Claymore, PromptLine.BuyClaymores, xp: 25),
            [WallBuyKind.C4] = new Supplies(EquipmentKind.C4, PromptLine.BuyC4, xp: 25),
        };

    public abstract Prompt? PromptFor(PlayerBase player, WallBuy wall);

    /// <summary>Hands over what has been paid for.</summary>
    public abstract void Deliver(PlayerBase player, WallBuy wall);

    /// <summary>The gun, or its ammunition for a player who has it.</summary>
    private sealed class Gun : WallBuyOffer
    {
        private const int GunXP = 50;
        private const int AmmoXP = 25;

        /// <summary>
        /// The order of the cases matters. Find can return a gun that the player does not own, so
        /// ownership is settled before ammunition is looked at. A wall priced 1200 sells a standard
        /// gun's ammunition for 600, while an upgraded gun's price comes from the rules and ignores
        /// the wall.
        /// </summary>
        public override Prompt? PromptFor(PlayerBase player, WallBuy wall) =>
            player.Arsenal.Find(wall.WeaponName) switch
            {
                null => null,
                var gun when !player.Arsenal.Owns(gun) => new(PromptLine.BuyWeapon, wall.WeaponPrice, wall.WeaponName),
                { NeedsAmmo: false } => null,
                { Upgraded: true } => new(PromptLine.BuyAmmo, player.Rules.UpgradedAmmoPrice),
                _ => new(PromptLine.BuyAmmo, wall.WeaponPrice / 2),
            };

        public override void Deliver(PlayerBase player, WallBuy wall)
        {
            // Repeats the ownership test of PromptFor, so a player who was offered ammunition gets
            // a refill and not a second gun.
            if (player.Arsenal.Find(wall.WeaponName) is { } gun && player.Arsenal.Owns(gun))
            {
                player.PlaySound(player.Sounds.ArmorBuySounds);
                player.Score.RegisterXP(AmmoXP);
                gun.RefillAmmo();
                gun.Loader.AutoReload();
                return;
            }
            player.Score.RegisterXP(GunXP);
            player.Arsenal.GetWeapon(wall.WeaponName);
        }
    }

    private sealed class MeleeUpgrade : WallBuyOffer
    {
        private const int XP = 50;

        /// <summary>
        /// With kills still to go, the prompt's amount is a number of kills and not a price, and
        /// NeedKills leaves the prompt disabled.
        /// </summary>
        public override Prompt? PromptFor(PlayerBase player, WallBuy wall) =>
            player.Arsenal switch
            {
                { HasBestMeleeWeapon: true } => null,
                { CurrentMeleeWeapon.KillsToGo: > 0 and var kills } => new(PromptLine.NeedKills, kills),
                _ => new(PromptLine.UpgradeWeapon, wall.WeaponPrice),
            };

        public override void Deliver(PlayerBase player, WallBuy wall)
        {
            player.PlaySound(player.Sounds.MeleeBuySounds);
            player.Score.RegisterXP(XP);
            player.Arsenal.UpgradeMelee();
        }
    }

    /// <summary>Priced by the player's rank, whatever the wall says.</summary>
    private sealed class Armor : WallBuyOffer
    {
        private const int NewXP = 20;
        private const int RepairXP = 10;

        /// <summary>
        /// A repair costs half the full price however little is missing: 500 at heavy rank, 250
        /// below it. Full armour gives no prompt.
        /// </summary>
        public override Prompt? PromptFor(PlayerBase player, WallBuy wall)
        {
            var (line, price) =
                player.Rank >= Ranks.HeavyArmor
                    ? (PromptLine.BuyHeavyArmor, Prices.HeavyArmor)
                    : (PromptLine.BuyLightArmor, Prices.LightArmor);
            return player.Vitals.Armor switch
            {
                0 => new(line, price),
                var armor when armor < player.Vitals.MaximumArmor => new(PromptLine.RepairArmor, price / 2),
                _ => null,
            };
        }

        public override void Deliver(PlayerBase player, WallBuy wall)
        {
            player.PlaySound(player.Sounds.ArmorBuySounds);
            // Must run before the armour is filled on the next line, or a new set would earn the
            // XP of a repair.
            player.Score.RegisterXP(player.Vitals.Armor > 0 ? RepairXP : NewXP);
            player.Vitals.Armor = player.Vitals.MaximumArmor;
        }
    }

    private sealed class Supplies(EquipmentKind kind, PromptLine line, int xp) : WallBuyOffer
    {
        public override Prompt? PromptFor(PlayerBase player, WallBuy wall) =>
            player.Equipment[kind].IsFull ? null : new(line, wall.WeaponPrice);

        public override void Deliver(PlayerBase player, WallBuy wall)
        {
            player.Score.RegisterXP(xp);
            player.Equipment.Acquire(kind);
        }
    }
}
