using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Maps.Props;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// The statue of the sanctum: the keeper, goat-headed, enthroned in black stone older than the temple round it, with
/// its eyes alight. It stands on a plinth that nobody climbs, and no bullet marks it.
/// </summary>
internal static class Idol
{
    /// <summary>Where the throne stands, facing the sanctum's door.</summary>
    public static readonly Site Place = new(V(0, TempleMap.Ground, 30.2), 0);

    private const float PlinthTop = 1.2f;

    private static readonly Finish Basalt = Masonry.Stone.Tinted(0x6A6670, 0.15f);
    private static readonly Finish Polished = Wares.Plain.Tinted(0x2C2A30);
    private static readonly Vector3 Ember = V(1, 0.08, 0.03);

    // The figure above the plinth, which carries the statue's own collider rather than the scenery's.
    // Carved larger than life, by an eighth.
    private const float Scale = 1.12f;

    private static readonly Vector3 FigureCentre = V(0, PlinthTop + 2.25f * Scale, 0.1f * Scale);
    private static readonly Vector3 FigureSize = V(2, 4.5, 2.4) * Scale;

    public static void Describe(MapBuilder map) => map.Place(Statue(), Place.Position, Place.Yaw, Fineness.Exterior);

    /// <summary>Gives the figure its body in the game: solid, and a <see cref="Statue"/> that guns leave alone.</summary>
    public static void Populate(MapScene scene)
    {
        var idol = scene.At("Statue", Place);
        idol.Add(new BoxCollider { Centre = FigureCentre, Size = FigureSize });
        idol.Add(new Statue { Health = 50000 });
    }

    /// <summary>The deep niche in the wall behind the throne, lit red from within, that the horns stand against.</summary>
    public static Prop Niche() =>
        new(k =>
        {
            // The red comes from embers in a basin on the niche's floor, and lies on its dark back and sides.
            k.Box(V(0, 0, -0.02), V(2.6, 3.8, 0.02), Basalt.Shaded(0.8f));
            foreach (int side in Sides)
                k.Box(V(side * 1.2, 0, -0.3), V(0.1, 3.8, 0.7), Basalt.Shaded(0.8f));
            k.Lathe(V(0, -1.85, -0.35), 12, Stonework.Bronze, [0.2, 0, 0.5, 0.22, 0.52, 0.28]);
            k.Lathe(V(0, -1.6, -0.35), 10, Wares.Glow(Ember * 3), [0.46, 0, 0.3, 0.06, 0, 0.08], SurfacePass.Emissive);
            foreach (int side in Sides)
                k.Box(V(side * 1.5, -0.1, -0.2), V(0.4, 4.2, 0.4), Stonework.Coping, 0.04);
            k.Box(V(0, 2.1, -0.22), V(3.6, 0.45, 0.45), Stonework.Coping, 0.04);
            k.Box(V(0, -2, -0.25), V(3.2, 0.3, 0.5), Stonework.Coping, 0.03);
            k.Light(V(0, -1.2, -0.6), Ember * 4, 7, halo: 0.5f);
        });

    private static Prop Statue() =>
        new(k =>
        {
            Plinth(k);
            using (k.At(Up * PlinthTop, scale: Scale))
            {
                Throne(k);
                Keeper.Carve(k, Basalt, Polished, Ember);
                GoatHead.Carve(k, V(0, 3.6, 0.3), Basalt, Polished, Ember);
            }
            // The eyes glow themselves; their light needs no halo of its own hanging in the air before the face.
            k.Light(V(0, PlinthTop + 3.7f * Scale, -1.4f), Ember * 2.4f, 6);
            k.Light(V(0, PlinthTop + 0.6f, -2.6f), Lamps.Warm * 2.5f, 6);
            // The candles at its feet throw their light up it from the side, and the carving stands out in it.
            k.Light(V(-1.5f, PlinthTop + 0.3f, -1.9f), Lamps.Warm * 1.6f, 4.5f);
            // The east fire bowl's glow rakes across the figure from chest height, so that the black stone shows its
            // carving rather than its outline.
            k.Light(V(1.9f, PlinthTop + 2.4f, -1.9f), Lamps.Warm * 2.2f, 5.5f);
        });

    private static void Plinth(Sketch k)
    {
        k.Box(Up * 0.2f, V(4.4, 0.4, 4.4), Stonework.Ashlar, 0.05);
        k.Box(Up * 0.775f, V(3.4, 0.75, 3.4), Stonework.Limestone, 0.06);
        k.Box(Up * (PlinthTop - 0.06f), V(3.6, 0.12, 3.6), Stonework.Coping, 0.03);
        k.Stain(V(0, 0, -2.3f), 1.4f, V(0.35, 0.05, 0.04), wear: 0.6f);
        foreach (int side in Sides)
        {
            k.Place(Lamps.Candles(5, 1.6f), V(side * 1.4f, 0.4f, -1.9f));
            k.Place(Oddments.Pot(0.22f, Stonework.Bronze), V(side * 0.6f, 0.4f, -1.95f));
        }
        k.Obstacle(V(4.4, PlinthTop, 4.4), Surface.Concrete);
    }

    private static void Throne(Sketch k)
    {
        k.Box(V(0, 0.65, 0.55), V(2.1, 1.3, 1.2), Basalt, 0.06);
        k.Box(V(0, 1.95, 1.05), V(2, 2.7, 0.35), Basalt, 0.05);
        k.Box(V(0, 3.4, 1.05), V(2.4, 0.26, 0.5), Polished, 0.05);
        foreach (int side in Sides)
        {
            // Solid sides under arms that end in a rolled scroll, as the throne-makers of the old kings carved them.
            k.Box(V(side * 1.2, 0.65, 0.45), V(0.3, 1.3, 1.4), Basalt, 0.05);
            k.Box(V(side * 1.2, 1.62, 0.5), V(0.34, 0.64, 1.3), Basalt, 0.06);
            k.Tube(
                [
                    .. Enumerable
                        .Range(0, 14)
                        .Select(i => i / 13f)
                        .Select(t =>
                            V(side * 1.2, 1.62, -0.15) + V(0, Cos(t * 5.5f), -Sin(t * 5.5f)) * (0.32f - 0.22f * t)
                        ),
                ],
                0.14,
                0.06,
                10,
                Basalt
            );
            k.Box(V(side * 1.2, 1.96, 0.5), V(0.4, 0.08, 1.36), Polished, 0.03);
        }
    }
}
