/*
 * Lists the melee weapons with their figures and the kills they need in solo play and co-op.
 */
using PaleTide.Game.Weapons;

namespace PaleTide.Content.Tables;

/// <summary>The four melee weapons.</summary>
public static class MeleeWeapons
{
    public static MeleeInfo CombatKnife { get; } =
        new("Combat Knife", 0, 1.4f, 0.25f, 0.6f, 300, NeededKills: 10, CoopNeededKills: 10);
    public static MeleeInfo Spade { get; } =
        new("Spade", 1, 1.55f, 0.3f, 0.8f, 1200, NeededKills: 25, CoopNeededKills: 50);
    public static MeleeInfo Machete { get; } =
        new("Machete", 2, 1.65f, 0.35f, 0.9f, 3000, NeededKills: 50, CoopNeededKills: 100);
    public static MeleeInfo Tomahawk { get; } =
        new("Tomahawk", 3, 1.7f, 0.4f, 1, 7500, NeededKills: 0, CoopNeededKills: 0);

    /// <summary>
    /// Each weapon's second argument equals its index here, and the list must stay below the
    /// properties it reads.
    /// </summary>
    public static IReadOnlyList<MeleeInfo> All { get; } = [CombatKnife, Spade, Machete, Tomahawk];
}
