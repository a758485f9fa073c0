using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>
/// The main deck between the house and the forecastle: two closed hatches with boxes stacked on them, the two open
/// ones that the companionways come up through, the crane between, and the three white boxes that nobody listed.
/// </summary>
internal static class Decks
{
    private const float D = DerelictMap.MainDeck;
    private const float B = DerelictMap.Beam;
    private const float Bulwark = 1.3f;

    /// <summary>Half the width of an open hatch.</summary>
    public const float Hatchway = 1.9f;

    private const float Coaming = 0.6f;

    /// <summary>The rails across the side decks, just forward of the house so as to stand clear of its plating.</summary>
    private const float Aft = -14.2f;

    /// <summary>The unlisted boxes, by the middle of their floor and the way their doors face.</summary>
    public static readonly Site[] Unlisted =
    [
        new(V(-9.45, D, 8.55), 270),
        new(V(25.35, D, -8.55), 90),
        new(V(25.35, D, 8.55), 90),
    ];

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Deck;
        var (after, forward) = (Holds.AfterHatch, Holds.ForwardHatch);
        Plate(zone, (-14, Hull.Forecastle), (-B, -Hatchway));
        Plate(zone, (-14, Hull.Forecastle), (Hatchway, B));
        var aft = Plate(zone, (-14, after.West), (-Hatchway, Hatchway));
        Plate(zone, (after.East, forward.West), (-Hatchway, Hatchway));
        Plate(zone, (forward.East, Hull.Forecastle), (-Hatchway, Hatchway));
        aft.Viewpoint("Main deck", -12.5f, -5.8f, yaw: 84, pitch: 2);
        aft.Viewpoint("Before the house", 14, 7.5f, yaw: 255, pitch: -6);
        aft.Viewpoint("Foredeck", 16.5f, 3.2f, yaw: 62, pitch: 4);

        zone.Wall(V(Aft, D, B), V(Hull.Forecastle, D, B), Bulwark, Steel.Hull, Steel.Rail);
        var forecastle = zone.Wall(
            V(Hull.Forecastle, D, B),
            V(Hull.Forecastle, D, -B),
            Hull.ForecastleDeck - D,
            Steel.White,
            Steel.Rail
        );
        zone.Wall(V(Hull.Forecastle, D, -B), V(Aft, D, -B), Bulwark, Steel.Hull, Steel.Rail);
        // The after bulwarks come right into the corners' piers, or a crack would show between two piers there.
        zone.Wall(V(Aft, D, -B), V(Aft, D, -8.1f), Bulwark, Steel.Hull, Steel.Rail);
        zone.Wall(V(Aft, D, 8.1f), V(Aft, D, B), Bulwark, Steel.Hull, Steel.Rail);

        forecastle.Barricade(4.5f, Approach.Closet(Steel.Locker, side: -1));
        forecastle.Barricade(-4.5f, Approach.Closet(Steel.Locker, side: 1));
        forecastle.WallBuy(-7.6f, Goods.Wasp);
        forecastle.WallBuy(7.6f, Goods.Claymores);
        forecastle.Hang(Fittings.BulkheadLamp(Fittings.Floodlight, 4, 9), 0, 3.3f);
        map.Place(ForecastleFront(), V(Hull.Forecastle - Faces.Half, D, 0), fineness: Fineness.Outdoor);

        var deck = zone.Areas[0];
        deck.Spot(Fixture.WeaponBox, 29.1f, 0, yaw: 270);
        deck.Spot(Fixture.Helicopter, 24, 0, yaw: 250);
        deck.Spot(Fixture.PerkMachine, -13.1f, -5.2f, yaw: 90);
        deck.Spot(Fixture.Barrel, 8.5f, -9.1f);
        deck.Spot(Fixture.Barrel, -3, 9.1f);
        deck.BossSpawn(10, -7, yaw: 90);
        deck.BossSpawn(16, 7, yaw: 270);
        deck.Grave(-12.4f, -8.7f, yaw: 90);
        deck.Grave(12.5f, 8.9f, yaw: 180);
        deck.Mark(Piece.Collector, -1.5f, -6.6f);
        var masthead = V(Hull.Forecastle + 1.6f, Hull.ForecastleDeck + Hull.MastCrosstree + 0.5f, 0);
        map.Mark(Piece.Shootable, masthead);
        map.Place(Fittings.MastArm(0.4f, 0.24f), masthead, fineness: Fineness.Outdoor);
        deck.Mark(Piece.Shootable, 4, 3.4f, height: 10.2f);
        map.Place(Fittings.LampHanger(0.46f, strap: 0.5f), deck.At(4, 3.4f) + Up * 10.2f, fineness: Fineness.Outdoor);

        map.Place(Cargo.HatchCover(5.6f, 7), V(-9, D, 0), fineness: Fineness.Outdoor);
        map.Place(Cargo.Stack(0), V(-10.3f, D + 1.3f, 0), fineness: Fineness.Outdoor);
        map.Place(Cargo.Stack(4, tiers: 1), V(-7.6f, D + 1.3f, 0), fineness: Fineness.Outdoor);
        map.Place(Cargo.HatchCover(5.6f, 7), V(9.5f, D, 0), fineness: Fineness.Outdoor);
        map.Place(Cargo.Stack(2, tiers: 3), V(7.95f, D + 1.3f, 0), fineness: Fineness.Outdoor);
        map.Place(Cargo.Stack(5), V(11.05f, D + 1.3f, 0), fineness: Fineness.Outdoor);
        Coamings(map, after);
        Coamings(map, forward);
        map.Place(Fittings.Crane(), V(4, D, -8.2f), 180, Fineness.Outdoor);
        foreach (var site in Unlisted)
            map.Place(
                new(k =>
                    k.Obstacle(V(Cargo.ContainerWidth, Cargo.ContainerHeight, Cargo.ContainerLength), Surface.Metal)
                ),
                site.Position,
                site.Yaw
            );

        foreach (int side in Sides)
        {
            map.Place(Fittings.Bollards(), V(18, D, side * (B - 0.9f)), fineness: Fineness.Outdoor);
            map.Place(Fittings.Bollards(), V(-4, D, side * (B - 0.9f)), fineness: Fineness.Outdoor);
            map.Place(Fittings.Ventilator(), V(14.8f, D, side * 4.6f), fineness: Fineness.Outdoor);
            map.Place(Fittings.Ventilator(), V(-12.6f, D, side * 6.9f), fineness: Fineness.Outdoor);
        }
        // Pools of lamp light down her length, one side and then the other, so that the deck is not one grey.
        foreach (var (x, side) in new[] { (-9.5f, -1), (1f, 1), (12.5f, -1), (19.5f, 1) })
            map.Place(Fittings.DeckLamp(), V(x, D, side * (B - 0.45f)), side > 0 ? 0 : 180, Fineness.Outdoor);
        // The lamps the crew slung from the crane's cab to the house when they worked her cargo by night.
        map.Place(
            Fittings.CargoCluster(
                V(4.2, D + 6.7f, -8.6),
                V(-14.2, DerelictMap.BridgeDeck + Zone.Storey + 0.5f, -5.5),
                2.6f
            ),
            fineness: Fineness.Outdoor
        );
        map.Place(Oddments.Litter(2.5f), V(20, D, -5), fineness: Fineness.Outdoor);
        map.Place(Fittings.Coil(), V(15.5f, D, -8.9f), fineness: Fineness.Outdoor);
        map.Place(Fittings.Coil(0.6f), V(6.5f, D, 8.9f), 140, Fineness.Outdoor);
        map.Place(Fittings.Coil(0.6f), V(-7.5f, D, -8.9f), 60, Fineness.Outdoor);
        // Rust gathers where the rain stands and does not dry: along the bulwarks, against the coamings and round the
        // bollards' feet, never out in the open plate that the wind sweeps.
        foreach (var (x, z, radius) in Standing)
            map.Place(Fittings.RustPool(radius), V(x, D, z), fineness: Fineness.Outdoor);
        map.Place(Remains.Smear(3), V(1, D, 6), 30, Fineness.Outdoor);
        DeckGear.Describe(map);
    }

    private static readonly (float X, float Z, float Radius)[] Standing =
    [
        (8, B - 0.3f, 1.1f),
        (-1.5f, B - 0.3f, 0.7f),
        (12.5f, 0.3f - B, 0.9f),
        (-8, 0.3f - B, 1.2f),
        (18.6f, B - 1.4f, 0.6f),
        (-4.4f, 1.4f - B, 0.5f),
        (-5.9f, 2.3f, 0.8f),
        (21.8f, -2.4f, 0.6f),
        (14.6f, 1, 0.45f),
        (26, B - 0.4f, 0.9f),
    ];

    /// <summary>
    /// What is fitted to the forecastle's after face, from the face itself, looking aft along the deck: the rail along its top, the drip
    /// ledge under it, two portholes into the bosun's store, the fire hose in its box and a lifebuoy, and the rust run
    /// down from all of them.
    /// </summary>
    private static Prop ForecastleFront() =>
        Prop.Dressing(k =>
        {
            const float Height = Hull.ForecastleDeck - D;
            var red = Metals.Enamel.Tinted(0xA02C24, 0.45f);
            k.Place(Cargo.Railing(2 * B - 0.4f), V(0, Height, 0), 90);
            k.Box(V(-0.1, Height - 0.2f, 0), V(0.2, 0.1, 2 * B - 0.2f), Steel.Dark);
            foreach (int side in Sides)
            {
                k.Place(Fittings.Porthole(), V(-0.02, 2.7, side * 2.1f));
                Fittings.Weep(k, V(-0.02, 2.4, side * 2.1f + 0.06f), 1.3f);
            }
            k.Box(V(-0.14, 1.4, -1.3), V(0.24, 0.9, 0.7), red, 0.03);
            k.Box(V(-0.27, 1.4, -1.3), V(0.02, 0.6, 0.4), Steel.Dark);
            using (k.At(V(-0.08, 1.7, 1.3), yaw: 90))
                k.Place(Fittings.Lifebuoy());
            foreach (var (z, length) in new[] { (-8.6f, 1.6f), (-6.4f, 0.9f), (6.2f, 1.2f), (8.8f, 2) })
                Fittings.Weep(k, V(-0.02, Height - 0.3f, z), length);
        });

    /// <summary>A stretch of deck plating, one of those round the open hatches.</summary>
    private static Deck Plate(Zone zone, (float, float) x, (float, float) z) =>
        zone.Deck(x, z, D, Steel.Deck, Steel.Dark, Surface.Metal, thickness: 0.25f);

    /// <summary>
    /// The coaming round an open hatch, with a rail on it, on the three sides that its companionway does not come out of.
    /// It stands a little into the hole, over the edge of the plating.
    /// </summary>
    private static void Coamings(MapBuilder map, (float West, float East) hatch)
    {
        float length = hatch.East - hatch.West;
        const float Low = DerelictMap.TankTop + DerelictMap.HoldHeight - 0.05f;
        map.Place(
            new(k =>
            {
                foreach (int side in Sides)
                {
                    k.Block(
                        V(hatch.West - 0.1f, Low, side * (Hatchway - 0.02f)),
                        V(hatch.East, D + Coaming, side * (Hatchway + 0.2f)),
                        Steel.Hatch
                    );
                    k.Place(
                        Cargo.Railing(length + 0.2f),
                        V((hatch.West + hatch.East) / 2, D + Coaming, side * (Hatchway + 0.09f))
                    );
                }
                k.Block(
                    V(hatch.West - 0.2f, Low - 0.02f, -Hatchway - 0.18f),
                    V(hatch.West + 0.02f, D + Coaming + 0.02f, Hatchway + 0.18f),
                    Steel.Hatch
                );
                k.Place(Cargo.Railing(2 * Hatchway + 0.2f), V(hatch.West - 0.09f, D + Coaming, 0), 90);
                k.Solid(V(hatch.West - 0.1f, D + 0.3f, 0), V(0.2, 0.6, 2 * Hatchway + 0.4f), Surface.Metal);
                foreach (int side in Sides)
                    k.Solid(
                        V((hatch.West + hatch.East) / 2, D + 0.3f, side * (Hatchway + 0.1f)),
                        V(length, 0.6, 0.2),
                        Surface.Metal
                    );
            }),
            fineness: Fineness.Outdoor
        );
    }
}
