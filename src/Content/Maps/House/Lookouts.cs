using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.House;

/// <summary>
/// What the start windows look out on. Someone stacked the screens well aside, to leave the glass a view, and hung a
/// lantern where the dead come round them, so that they are seen all the way to the boards.
/// </summary>
internal static class Lookouts
{
    /// <summary>For <c>Approach.Behind(..., side)</c>: the pile stands to its side and the lantern faces the open ground.</summary>
    public static Prop Woodpile(int side = 1) =>
        Lit(Farmyard.Woodpile(), V(side * 0.45, 0, 0), V(-side * 1.1, 2.25, -0.42));

    public static Prop Privy(int side = 1) => Lit(Farmyard.Privy(), default, V(-side * 1.1, 2.5, -0.8));

    /// <summary>A post with a lantern on its arm, for an approach that has no screen to hang one on.</summary>
    public static Prop LanternPost() =>
        new(k =>
        {
            k.Beam(default, Up * 2.6f, 0.14, 0.14, Woods.Timber);
            Hook(k, V(0, 2.35, -0.07));
            k.Obstacle(V(0.2, 2.6, 0.2), Surface.Wood);
        });

    private static Prop Lit(Prop screen, Vector3 at, Vector3 hook) =>
        new(k =>
        {
            k.Place(screen, at);
            Hook(k, hook);
        });

    private static void Hook(Sketch k, Vector3 hook)
    {
        var end = hook + Forward * -0.22f;
        k.Rod(hook, end, 0.012, Metals.Iron);
        k.Rod(end, end + Up * -0.05f, 0.008, Metals.Iron);
        k.Place(Lamps.Lantern(7, 10), end + Up * -0.53f);
    }
}
