using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Grief;

/// <summary>The village's houses: a storey of stone under a jettied one of oak and daub.</summary>
internal static class Houses
{
    private const float StoneHeight = 4.05f;
    private const float TimberHeight = 3;

    public static Shell Build(MapBuilder map, (float, float) x, (float, float) z, int wash, bool ridgeRunsEast)
    {
        var plan = new Oblong(x, z);
        var (span, length) = ridgeRunsEast ? (plan.Height, plan.Width) : (plan.Width, plan.Height);
        map.Place(
            UpperStorey(span + 0.24f, length + 1.5f, wash),
            plan.Between(0, (GriefMap.Doorstep + StoneHeight) * 2).Centre,
            ridgeRunsEast ? 90 : 0
        );
        return map.Shell(
            x,
            z,
            GriefMap.Doorstep,
            StoneHeight,
            Masonry.Rubble.Tinted(0xB0ACA0, 0.45f),
            Masonry.Stone,
            Village.Oak
        );
    }

    // The rooms behind the boarded windows: dark distemper over boards, as the families left them.
    private static readonly Decor Parlour = new(Village.Daub(0x6C5848), Woods.Floorboards, Woods.BareBoards)
    {
        Trim = Village.Oak,
        Frames = Village.Oak,
    };

    /// <summary>
    /// The house's own dark room behind a boarded window: a chest of drawers facing the boards, a bed at the far end
    /// and a curtained back window whose cold light shows the dead coming.
    /// </summary>
    public static Approach BackRoom(int side = 1) => Approach.Closet(Parlour, side, Belongings(side));

    // Laid out as the closet stands: +X along the wall, +Z into the room, and the strip by the wall left clear.
    private static Prop Belongings(int side) =>
        Prop.Dressing(k =>
        {
            k.Place(Furniture.ChestOfDrawers().With(Oddments.Bottle(), V(0.4, 1.3, 0)), V(side * 0.3, 0, 2.85));
            k.Place(Hangings.Picture(Pictures.Portrait, 0.5f, 0.7f), V(side * 0.3, 1.75, 3.16));
            k.Place(Bedding.Bed(1.3f), V(side * 3.65, 0, 2.45), side * 90);
            k.Place(Seating.Chair(toppled: true), V(side * -0.9, 0, 2.2), 30);
            const float Window = 1.9f;
            k.Place(Casement(isLit: false, 0.9f), V(side * Window, 1.9, 3.2));
            foreach (int hand in Sides)
                k.Place(Hangings.Curtain(hand * -0.55f, 1.7f, 0x5C4048), V(side * Window + hand * 0.6f, 2.65, 3.16));
            k.Light(V(side * Window, 1.6, 2.2), V(0.4, 0.55, 0.85) * 1.4f, 5);
        });

    /// <summary>A whole house that nobody comes near.</summary>
    public static Prop Distant(int wash) =>
        Prop.Dressing(k =>
        {
            k.Box(Up, V(6.8, 6, 7.5), Masonry.Rubble);
            k.Place(UpperStorey(7, 8.5f, wash), Up * 4);
        });

    /// <summary>Leaded panes that open on nothing, hung by their middle.</summary>
    public static Prop Casement(bool isLit, float width = 1.2f) =>
        new(k =>
        {
            var glass = Wares.Glow(isLit ? V(1.5, 0.98, 0.42) : V(0.13, 0.18, 0.19));
            k.Patch(1, 1, glass, SurfacePass.Emissive, (u, v) => V((u - 0.5) * width, v * 1.2 - 0.6, -0.03));
            foreach (int side in Sides)
            {
                k.Box(V(0, side * 0.64, -0.06), V(width + 0.3, 0.12, 0.16), Village.Oak);
                k.Box(V(side * width / 2, 0, -0.05), V(0.1, 1.2, 0.12), Village.Oak);
                k.Tube([V(side * width / 6, -0.6, -0.04), V(side * width / 6, 0.6, -0.04)], 0.03, 0.03, 3, Village.Oak);
            }
            k.Tube([V(-width / 2, 0.15, -0.04), V(width / 2, 0.15, -0.04)], 0.025, 0.025, 3, Village.Oak);
            if (isLit)
                k.Light(Forward * -0.7f, Lamps.Warm * 2, 4.5f);
        });

    /// <summary>A gas lamp on its post.</summary>
    public static Prop StreetLamp(float power = 26) =>
        new(k =>
        {
            k.Lathe(
                default,
                8,
                Metals.Iron,
                [0.2, -0.2, 0.18, 0.7, 0.08, 0.95, 0.055, 3.3, 0.16, 3.42, 0, 3.44],
                SurfacePass.VertexLit
            );
            k.Lathe(Up * 3.44f, 4, Wares.Glow(V(3, 2.1, 1)), [0.13, 0, 0.26, 0.5], SurfacePass.Emissive);
            k.Lathe(Up * 3.94f, 4, Metals.Iron, [0.36, 0, 0.1, 0.24, 0.04, 0.3, 0, 0.5], SurfacePass.VertexLit);
            k.Light(Up * 3.7f, Lamps.Warm * power, 13, halo: 2.2f);
            k.Obstacle(V(0.35, 3.4, 0.35), Surface.Metal);
        });

    // The ridge runs along Z, and the storey stands out over both gable ends.
    private static Prop UpperStorey(float span, float length, int wash) =>
        new(k =>
        {
            var (daub, rise) = (Village.Daub(wash), span * k.Dice.Range(0.55f, 0.68f));
            k.Detail = Min(k.Detail, 5);
            // No two have settled alike, which also keeps the overlapping eaves of neighbours apart.
            using var settled = k.At(
                Up * k.Dice.Range(-0.15f, 0),
                k.Dice.Spread(1),
                k.Dice.Spread(0.6f),
                k.Dice.Spread(1)
            );
            k.Box(Up * TimberHeight / 2, V(span, TimberHeight, length), daub);
            k.Place(Roofs.Pitched(span, length, rise, Village.VillagePantiles, daub), Up * TimberHeight);
            k.Box(V(span / 5, TimberHeight + rise, length / 4), V(0.9, 2.8, 1.1), Masonry.Brick);
            for (int side = 0; side < 4; side++)
            {
                var (width, depth) = side % 2 == 0 ? (span, length) : (length, span);
                using var _ = k.At(Heading(side * 90) * (-depth / 2), side * 90);
                Frame(k, width, side % 2 * 0.03f);
                if (side % 2 == 1)
                    continue;
                k.Box(V(0, TimberHeight + rise / 2, 0), V(0.2, rise - 0.3, 0.1), Village.Oak);
                k.Box(V(0, TimberHeight + rise / 2, 0), V(span / 2, 0.2, 0.14), Village.Oak);
                foreach (int hand in Sides)
                    k.Beam(
                        V(hand * span / 4, TimberHeight, 0),
                        Up * (TimberHeight + rise / 2),
                        0.06 + hand * 0.01,
                        0.18,
                        Village.Oak
                    );
            }
        });

    private static void Frame(Sketch k, float width, float lift)
    {
        foreach (float y in new[] { 0.06f, TimberHeight })
            k.Box(Up * (y + lift), V(width + 0.1, 0.3, 0.2), Village.Oak);
        int bays = (int)(width / 3.6f) * 2 + 1;
        float bay = (width - 0.3f) / bays;
        for (int i = 0; i <= bays; i++)
        {
            float x = (i - bays / 2f) * bay;
            k.Box(V(x, TimberHeight / 2, 0), V(0.2, TimberHeight, 0.14), Village.Oak);
            if (i % 2 == 1 && i < bays)
                k.Place(Casement(k.Dice.OneIn(4), Min(bay - 0.4f, 1.3f)), V(x + bay / 2, 1.7, 0));
            else if (i < bays)
                k.Beam(
                    V(x, x < 0 ? 0.1 : TimberHeight, 0),
                    V(x + bay, x < 0 ? TimberHeight : 0.1, 0),
                    0.09,
                    0.17,
                    Village.Oak
                );
        }
    }
}
