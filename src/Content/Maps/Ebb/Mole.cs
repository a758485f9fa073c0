/*
 * Builds the mole in two steps: Describe lays the decks, rails, huts, tower and fixtures into the
 * map, and Light hangs the turning beams in the scene. The two meet only through Level, Tower and
 * TowerHeight, which keep the beams at the lantern that Lighthouse models. Decks and hut walls
 * come first in Describe, because the later placements go through the handles they return.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Maps.Props;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>The granite mole, and the lighthouse at its end to run round.</summary>
internal static class Mole
{
    private const float Level = EbbMap.Quayside;
    private const float TowerHeight = 15;

    /// <summary>
    /// The middle of the head deck: x halfway from 18 to 35, z halfway from 15 to 32.
    /// </summary>
    private static readonly Vector3 Tower = V(26.5, Level, 23.5);

    public static void Describe(MapBuilder map, Zones zones)
    {
        var walk = zones.Mole.Deck(
            x: (18, 25),
            z: (-8, 15),
            Level,
            Seaside.Granite,
            Seaside.Granite,
            Surface.Concrete,
            thickness: 3.8f
        );
        var head = zones.Mole.Deck(
            x: (18, 35),
            z: (15, 32),
            Level,
            Seaside.QuaySetts,
            Seaside.Granite,
            Surface.Concrete,
            thickness: 3.8f
        );
        walk.Viewpoint("Lighthouse", 20, 1, yaw: 4, pitch: -12);
        // Rails run 0.15 inside the deck edges, and each break between calls is an opening. This
        // one, z 9.2 to 12.8, is the 3.6 that the debris below fills; the breaks at x 34.85 and x
        // 24.85 leave the hut fronts clear.
        Rail(map, (18.15f, -7.8f), (18.15f, 9.2f));
        Rail(map, (18.15f, 12.8f), (18.15f, 31.85f), (34.85f, 31.85f), (34.85f, 28.2f));
        Rail(map, (34.85f, 18.8f), (34.85f, 15.15f), (24.85f, 15.15f), (24.85f, 7.2f));
        Rail(map, (24.85f, -2.2f), (24.85f, -7.8f));

        // The wall's positions are world z, so they must stay within the hut's -2 to 7.
        var store = Sheds.Hut(map, (25, 29), (-2, 7), Seaside.Tarred).West.In(zones.Mole);
        store.Barricade(4.7f, Chandlery.Store());
        store.WallBuy(0.6f, Goods.C4);
        store.Hang(Lamps.YardLamp(14, 9), 2.6f, 3.4f);
        var keeper = Sheds.Hut(map, (35, 39), (19, 28), Woods.Weatherboard.Tinted(0xF0ECE0, 0.34f)).West.In(zones.Mole);
        keeper.Barricade(25.7f, Chandlery.Store());
        keeper.WallBuy(21, Goods.Phantom);
        keeper.Spot(Fixture.Note, 23.2f);
        keeper.Hang(Lamps.YardLamp(14, 9), 23.2f, 3.4f);

        map.Place(Lighthouse(), Tower);
        head.Spot(Fixture.Radio, 26.5f, 30.9f, yaw: 180);
        head.Spot(Fixture.PerkMachine, 30.5f, 16.1f);
        head.Spot(Fixture.Workbench, 21.5f, 30.9f, yaw: 180);
        head.Place(Fishing.Creels(), 32.8f, 31);
        head.Place(Fishing.Bollard(), 18.8f, 20);
        head.Place(Fishing.Coil(), 19.2f, 21.2f);
        walk.Place(Fishing.LampPost(), 24.3f, 11, yaw: 90);
        walk.Place(Fishing.FishBoxes(3), 24.2f, 9.4f, yaw: 80);
        map.Debris(zones.Mole, zones.Sands, walk.At(18.45f, 11), yaw: 270, width: 3.6f, price: 1500, Seaside.Tackle);
    }

    public static void Light(MapScene scene)
    {
        // 1.5 above the shaft is also the height of the lantern's own light. The rays are children
        // of the lens, so its rotator sweeps them round together.
        var lens = scene.Root.AddChild("Lens", Tower + Up * (TowerHeight + 1.5f));
        lens.Add(new Rotator { Speed = Up * 24 });
        foreach (int side in Sides)
        {
            var ray = lens.AddChild("Ray");
            ray.LocalRotation = Rotations.Yaw(side * 90);
            ray.Add(
                new Beam
                {
                    Length = 55,
                    Width = 1.2f,
                    Spread = 7,
                    EndBrightness = 0,
                    Tint = Colour.Hex(0xFFE8B8, 0.3f),
                }
            );
        }
    }

    private static void Rail(MapBuilder map, params (float X, float Z)[] points) =>
        map.Place(Handrails.Along(Seaside.WhiteRail, [.. points.Select(point => V(point.X, Level, point.Z))]));

    private static Prop Lighthouse() =>
        new(k =>
        {
            const int Bands = 5;
            var red = Metals.Enamel.Tinted(0xB84030, 0.3f);
            k.Lathe(default, 20, Seaside.Granite, [3.15, 0, 3.1, 0.9, 2.8, 1.1]);
            for (int band = 0; band < Bands; band++)
            {
                // The cast matters: whole-number division would make low 0 for each band. Band 2
                // runs from 0.4 to 0.6, so height 6 to 9 and radius 2.46 to 2.24, and starts where
                // band 1 ends.
                var (low, high) = (band / (float)Bands, (band + 1f) / Bands);
                k.Lathe(
                    default,
                    20,
                    Seaside.Washed(band % 2 == 0 ? 0xFFFCF0 : 0xD05040),
                    [Mix(2.9, 1.8, low), low * TowerHeight, Mix(2.9, 1.8, high), high * TowerHeight]
                );
                if (band is 2 or 4)
                    k.Place(Cottages.Window(0x384858, isLit: true), V(0, low * TowerHeight + 1.4, -Mix(2.9, 1.8, low)));
            }
            k.Place(Leaves.Riveted(1.4f, 2.7f, red), V(-0.7, 0, -3.12));
            k.Box(V(0, 1.5, -2.7), V(2, 3, 0.8), Seaside.Granite);
            k.Place(Lamps.YardLamp(16, 10), V(0, 3.6, -2.6));
            // Four boxes through the centre, 45 degrees apart, cover eight directions and so
            // approximate a round tower. They keep their width to the top although the shaft
            // narrows.
            for (int turn = 0; turn < 4; turn++)
            {
                using (k.At(default, turn * 45))
                    k.Obstacle(V(2.5, TowerHeight, 6.1), Surface.Concrete);
            }

            // Stays in force to the end of the lambda, so heights from here on are measured from
            // the top of the shaft.
            using var _ = k.At(Up * TowerHeight);
            k.Lathe(default, 20, Metals.Iron, [1.8, -0.9, 2.8, -0.1, 2.8, 0.05, 1.4, 0.05, 1.4, 0.7]);
            // Eleven points for ten sides: the last, at 360 degrees, repeats the first and closes
            // the ring.
            k.Place(Handrails.Along(Metals.Iron, [.. Enumerable.Range(0, 11).Select(i => Heading(i * 36) * 2.65f)]));
            k.Lathe(Up * 0.7f, 10, Wares.Glow(V(2.2, 1.8, 1.1)), [1.3, 0, 1.3, 1.8], SurfacePass.Emissive);
            for (int bar = 0; bar < 10; bar++)
                k.Tube([Heading(bar * 36) * 1.36f, Heading(bar * 36) * 1.36f + Up * 2.5f], 0.06, 0.06, 4, Metals.Iron);
            k.Lathe(Up * 2.5f, 14, red, [0, 0, 1.7, 0, 1.3, 0.7, 0.3, 1.3, 0.2, 1.7, 0.03, 1.9, 0, 3]);
            k.Light(V(0, 1.5, 0), Lamps.Warm * 20, 8, halo: 5);
        });
}
