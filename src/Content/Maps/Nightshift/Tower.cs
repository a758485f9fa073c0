using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>The tower that the floor is part of, and the city that its glass looks out on.</summary>
internal static class Tower
{
    public const float HalfWidth = 26;
    public const float HalfDepth = 16;

    private static readonly Finish Aluminium = Wares.Plain.Tinted(0x6C7478, 0);

    /// <summary>Floor-to-ceiling glazing in slim frames, with a transom at door height.</summary>
    public static Glazing CurtainWall { get; } =
        new(
            (width, height) =>
                new(k =>
                {
                    k.Box(V(0, 0.04, -0.06), V(width + 0.2, 0.08, 0.42), Aluminium, 0.01);
                    k.Box(V(0, height - 0.05, 0.02), V(width, 0.1, 0.14), Aluminium);
                    k.Box(V(0, height * 0.78, 0.02), V(width, 0.07, 0.1), Aluminium);
                    k.Box(V(0, height * 0.39, 0.02), V(0.07, height * 0.78, 0.1), Aluminium);
                    foreach (int side in Sides)
                        k.Box(V(side * (width / 2 - 0.04), height / 2, 0.02), V(0.08, height, 0.14), Aluminium);
                    k.Solid(V(0, height / 2, 0.02), V(width, height, 0.1), Surface.Concrete);
                })
        );

    /// <summary>
    /// The same glazing with a venetian blind let down inside it to <paramref name="drawn"/> of its height, the slats
    /// tilted half shut and the bottom rail hanging a little askew where somebody yanked the cord.
    /// </summary>
    public static Glazing Blinded(float drawn) =>
        new(
            (width, height) =>
                new(k =>
                {
                    k.Place(CurtainWall.Build(width, height));
                    var slat = Wares.Plain.Tinted(0xC8C8C0, 0.15f);
                    float bottom = height * (1 - drawn);
                    k.Box(V(0, height - 0.06, -0.1), V(width - 0.1f, 0.05, 0.06), Aluminium);
                    for (float y = height - 0.12f; y > bottom; y -= 0.055f)
                        using (k.At(V(0, y, -0.1), pitch: 50))
                            k.Box(default, V(width - 0.14f, 0.002, 0.05), slat);
                    using (k.At(V(0, bottom, -0.1), roll: 2))
                        k.Box(default, V(width - 0.12f, 0.02, 0.04), Aluminium);
                    foreach (float x in new[] { -width / 3, width / 3 })
                        k.Box(V(x, (height + bottom) / 2, -0.1), V(0.004, height - bottom, 0.004), slat);
                    k.Rod(V(width / 2 - 0.15f, height - 0.08f, -0.13), V(width / 2 - 0.15f, 0.9f, -0.13), 0.003, slat);
                })
        );

    public static void Describe(MapBuilder map)
    {
        map.Place(City.Skyline(70, 420, 150, KeepsClear), fineness: Fineness.Distant);
        map.Place(
            Cityscape.Quarter(City.Downtown, 80, 260, KeepsClear, pitch: 48, street: 14, storeys: (3, 8), close: 200),
            fineness: Fineness.Distant
        );
    }

    /// <summary>Nothing stands close enough to look in, or in the helicopter's way.</summary>
    private static bool KeepsClear(Vector3 foot) =>
        (Abs(foot.X) < HalfWidth + 38 && Abs(foot.Z) < HalfDepth + 38)
        || (Abs(foot.X + 12) < 30 && foot.Z is > 0 and < 140);
}
