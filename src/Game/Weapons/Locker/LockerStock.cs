namespace PaleTide.Game.Weapons.Locker;

/// <summary>Which guns the box may offer. The more it has been used, the better they get.</summary>
public static class LockerStock
{
    /// <summary>A gun joins once the uses so far reach a number that is drawn anew each time between these two.</summary>
    private static readonly (string Name, int Earliest, int Latest)[] Growth =
    [
        ("Lamentation", 4, 4),
        ("Jaguar", 6, 6),
        ("Payback", 8, 8),
        ("Nemesis", 10, 10),
        ("Titan", 10, 10),
        ("MPT76", 11, 11),
        ("Vulture", 14, 14),
        ("Raid", 14, 14),
        ("PPSh41", 16, 16),
        ("Kasırga", 18, 18),
        ("Frostbite", 18, 18),
        ("Avenger", 15, 24),
        ("Tesla", 20, 29),
        ("Evaporator", 22, 30),
        ("Kürdistan", 31, 50),
    ];

    /// <summary>Always on offer, and more than a player can carry.</summary>
    public static IReadOnlyList<string> DefaultWeapons { get; } =
    ["Sable", "Cottonmouth", "Wasp", "Phantom", "Enforcer"];

    public static IEnumerable<string> AllWeapons => DefaultWeapons.Concat(Growth.Select(gun => gun.Name));

    public static List<string> After(int timesUsed, Dice dice) =>
        [
            .. DefaultWeapons,
            .. Growth.Where(gun => timesUsed >= dice.Range(gun.Earliest, gun.Latest + 1)).Select(gun => gun.Name),
        ];
}
