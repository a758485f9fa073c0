using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Buried;

/// <summary>
/// The galleries under the hill: a ring of shored tunnels round a core of sand that was never dug, and off its north
/// side the ossuary where the bones from the full graves were stacked.
/// </summary>
internal static class Tunnels
{
    private const float Floor = BuriedMap.TunnelFloor;
    private const float Spacing = 3.2f;

    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Galleries;
        var south = zone.Room(x: (-18, 18), z: (0, 4.5f), Floor, Sandstone.Tunnel);
        var west = zone.Room(x: (-18, -13.5f), z: (4.5f, 14), Floor, Sandstone.Lagged);
        var east = zone.Room(x: (13.5f, 18), z: (4.5f, 14), Floor, Sandstone.Lagged);
        var north = zone.Room(x: (-18, 18), z: (14, 18.5f), Floor, Sandstone.Hewn);
        foreach (float x in new[] { -15.75f, 15.75f })
        {
            south.North.Doorway(x, width: 3.6f);
            north.South.Doorway(x, width: 3.6f);
        }
        south.Viewpoint("Galleries", -16.6f, 1.2f, yaw: 80, pitch: 0);
        north.Viewpoint("North gallery", 16.8f, 17.4f, yaw: 268, pitch: 0);
        east.Viewpoint("East gallery", 15.4f, 5.4f, yaw: 5, pitch: 0);

        south.Mark(Piece.Arrival, -6, 2.6f, yaw: 90);
        south.Mark(Piece.Travel, -12, 1.3f, yaw: 0);
        south.South.Place(Ladder(), at: -12);
        south.South.Hang(Terraces.ShaftSign(down: false), at: -13.2f, height: 2);
        south.South.Barricade(-4, Approach.Closet(Sandstone.Tunnel));
        south.South.Barricade(8, Approach.Closet(Sandstone.Tunnel));
        south.North.WallBuy(4, Goods.C4);
        south.BossSpawn(10, 2.2f, yaw: 270);
        east.East.Barricade(9, Approach.Closet(Sandstone.Tunnel, side: -1));
        // The urn stands out on a crate by the wall, under a lantern that someone left beside it.
        east.Place(Containers.Crate(1.2f), 17.3f, 12.6f, yaw: 6);
        east.Mark(Piece.Collectible, 17.3f, 12.6f, height: 1.2f);
        east.Place(Containers.Crate(0.8f).With(Lamps.Lantern(3.5f, 6), Up * 0.8f), 17.4f, 11.4f, yaw: -10);
        east.Mark(Piece.RitualArea, 15.75f, 7.4f);
        west.West.Barricade(9.2f, Approach.Closet(Sandstone.Tunnel));
        west.Mark(Piece.RitualArea, -15.75f, 10.6f);
        west.Grave(-15.75f, 6.4f, yaw: 0);
        north.Grave(6, 16.2f, yaw: 270);
        north.South.WallBuy(-6, Goods.Grenades);
        north.Mark(Piece.Shootable, -8.6f, 17.9f, yaw: 180, height: 3);
        north.Mark(Piece.RitualArea, 10.4f, 16.25f);
        north.North.Door(0, zones.Vault, 1500, Sandstone.VaultDoor);

        Shore(south, x: (-17, 17), z: 2.25f, across: false);
        Shore(north, x: (-17, 17), z: 16.25f, across: false);
        Shore(west, x: (5.6f, 13), z: -15.75f, across: true);
        Shore(east, x: (5.6f, 13), z: 15.75f, across: true);
        foreach (
            var (room, x, z) in new[]
            {
                (south, -8f, 2.25f),
                (south, 12, 2.25f),
                (north, -12, 16.25f),
                (north, 4, 16.25f),
                (west, -15.75f, 8),
                (east, 15.75f, 10.4f),
            }
        )
            room.Hang(Lamps.Pendant(0.5f, 7, 8), x, z);
        south.South.Place(Containers.Sacks(), at: 14.6f);
        // The loculi are cut only into the core of sand that the ring of galleries goes round.
        foreach (float x in new[] { -10f, -6, 9.5f })
            south.North.Hang(Loculi.Rack(3), at: x, height: 0);
        foreach (float x in new[] { -11.6f, 2, 11.5f })
            north.South.Hang(Loculi.Rack(3), at: x, height: 0);
        west.East.Hang(Loculi.Rack(3), at: 7, height: 0);
        south.North.Place(Containers.Barrel().With(Lamps.Lantern(5, 7), Up * 1.1f), at: -2);
        north.North.Place(Containers.Barrel(), at: 13.4f);
        north.South.Hang(Hangings.Tools(3), at: 9, height: 2.4f);
        south.Place(Graves.Drift(1.8f), 16.2f, 1.4f);
        west.Place(Graves.Drift(1.6f), -17, 12.6f);
        north.Place(Remains.Smear(4), -4, 16.6f, yaw: 90);
        south.Place(Oddments.Litter(1.4f, 30), 2, 2.6f);

        Ossuary(zones.Vault.Room(x: (-6, 6), z: (18.5f, 28), Floor, Sandstone.Vault, height: 4.4f));
        map.Place(Vault(), V(0, Floor, 23.25f), fineness: Fineness.Interior);
    }

    private static void Ossuary(Room room)
    {
        room.Viewpoint("Ossuary", -3.4f, 19.3f, yaw: 35, pitch: -2);
        room.North.Barricade(2.6f, Approach.Closet(Sandstone.Tunnel));
        room.Mark(Piece.RitualArea, -2.6f, 24.6f);
        room.Mark(Piece.Collector, 2.4f, 22.4f);
        room.Mark(Piece.Memorial, 3.4f, 25.6f, yaw: 230);
        room.BossSpawn(-3.6f, 20.6f, yaw: 45);
        foreach (float z in new[] { 21, 25.4f })
        {
            room.West.Place(Bones(), at: z);
            room.East.Place(Bones(), at: z);
        }
        room.Hang(Lamps.Pendant(0.5f, 6, 9, Lamps.Warm), 0, 23.2f);
        // The mourners' candles burn at the foot of the bays, so that the bones are seen by a warm light from below.
        foreach (var (x, z) in new[] { (-4.7f, 21.9f), (4.7f, 24.5f), (-4.7f, 26.2f), (4.6f, 20.2f) })
            room.Place(Lamps.Candles(4, 2.6f), x, z, yaw: x * 40);
        room.North.Place(Lamps.Candles(6, 1.8f), at: -3.8f);
        room.North.Place(Bones(), at: -0.6f);
        room.Place(Graves.ChestTomb(), -4.2f, 27, yaw: 90);
        room.West.Hang(SkullCross(), 23.2f, height: 2.5f);
        room.East.Hang(SkullCross(), 23.2f, height: 2.5f);
        room.Place(Charnel(), 3.6f, 19.5f, yaw: 20);
        room.Place(Charnel(), -4.9f, 23.2f, yaw: 250);
    }

    /// <summary>The half-width of the ossuary, that its vault spans from west to east.</summary>
    private const float VaultSpan = 6;

    /// <summary>
    /// The ossuary's vault: a shallow barrel of coursed stone springing from a cornice over the bays of bones, with a
    /// rib across it at every bay, centred on the room with its axis along Z.
    /// </summary>
    private static Prop Vault() =>
        Prop.Dressing(k =>
        {
            const float Springing = 3,
                Crown = 4.32f,
                Length = 9.5f;
            // A segment of one circle through both springings and the crown.
            float radius =
                (VaultSpan * VaultSpan + (Crown - Springing) * (Crown - Springing)) / (2 * (Crown - Springing));
            Vector3 Arc(float x, float z, float drop = 0) =>
                V(x, Crown - drop - (radius - Sqrt(radius * radius - x * x)), z);
            k.Patch(
                24,
                8,
                Sandstone.VaultStone,
                SurfacePass.Lightmapped,
                (u, v) => Arc((u - 0.5f) * 2 * VaultSpan, (0.5f - v) * Length)
            );
            foreach (int side in Sides)
                k.Box(V(side * (VaultSpan - 0.12f), Springing - 0.1f, 0), V(0.24, 0.2, Length), Sandstone.Worn, 0.02);
            foreach (float z in new[] { -2.25f, 2.15f })
                for (int piece = 0; piece < 12; piece++)
                {
                    float from = Mix(-VaultSpan, VaultSpan, piece / 12f),
                        to = Mix(-VaultSpan, VaultSpan, (piece + 1) / 12f);
                    k.Beam(Arc(from, z, 0.14f), Arc(to, z, 0.14f), 0.34, 0.28, Sandstone.Worn.Shaded(0.75f));
                }
        });

    /// <summary>Sets of props and lintels along a tunnel, a little out of true.</summary>
    private static void Shore(Room room, (float From, float To) x, float z, bool across)
    {
        for (float along = x.From; along <= x.To; along += Spacing)
        {
            float yaw = (across ? 0 : 90) + (along * 7 % 5 - 2.5f);
            var shoring = Roofs.Shoring(4.3f, Zone.CeilingHeight);
            if (across)
                room.Place(shoring, z, along, yaw);
            else
                room.Place(shoring, along, z, yaw);
        }
    }

    /// <summary>
    /// Long bones stacked with their knuckles outward, in courses between rows of skulls, in a dark bay framed in stone.
    /// The stacks were laid by hand and have settled: no two knuckles or skulls sit quite alike, and some have fallen.
    /// </summary>
    private static Prop Bones() =>
        new(k =>
        {
            k.Obstacle(V(2.6, 2.4, 0.8), Surface.Concrete);
            k.Box(V(0, 1.25, 0.3), V(2.8, 2.5, 0.2), Sandstone.Worn.Shaded(0.3f), 0.02);
            foreach (int side in Sides)
                k.Box(V(side * 1.36, 1.25, -0.05), V(0.16, 2.6, 0.5), Sandstone.Worn, 0.03);
            k.Box(V(0, 2.62, -0.05), V(2.9, 0.24, 0.5), Sandstone.Worn, 0.03);
            for (int course = 0; course < 6; course++)
            {
                float y = 0.14f + course * 0.36f + k.Dice.Spread(0.02f);
                if (course % 3 == 2)
                {
                    for (float x = -1.05f; x < 1.1f; x += k.Dice.Range(0.26f, 0.34f))
                    {
                        if (k.Dice.OneIn(7))
                            continue;
                        // Old and young, big and small: each turned its own way, some tipped back where the stack settled.
                        var skull = V(x, y + k.Dice.Spread(0.03f), -0.1 + k.Dice.Spread(0.04f));
                        float tip = k.Dice.OneIn(5) ? k.Dice.Range(20f, 45) : k.Dice.Spread(10);
                        using var _ = k.At(skull, k.Dice.Spread(40), tip, k.Dice.Spread(18), k.Dice.Range(0.8f, 1.12f));
                        Skull(k);
                    }
                    continue;
                }
                for (int row = 0; row < 2; row++)
                for (float x = -1.2f + row * 0.05f; x < 1.2f; x += k.Dice.Range(0.085f, 0.12f))
                {
                    var end = V(x, y + row * 0.13f + k.Dice.Spread(0.035f), -0.2 + k.Dice.Spread(0.06f));
                    float knuckle = k.Dice.Range(0.065f, 0.1f);
                    var bone = Bone(k);
                    k.Tube([end, end + Forward * 0.4f], knuckle * 0.35f, knuckle * 0.3f, 4, bone);
                    // The knuckle is a rounded knob, not a block, so that a stack seen from the side reads as bone.
                    using (k.At(end + Forward * 0.01f, k.Dice.Spread(180), -90))
                        k.Lathe(
                            default,
                            6,
                            bone,
                            [
                                knuckle * 0.35f,
                                0,
                                knuckle * 0.55f,
                                0.015,
                                knuckle * 0.5f,
                                0.04,
                                knuckle * 0.2f,
                                0.055,
                                0,
                                0.06,
                            ]
                        );
                }
            }
            // What has slid out of the stack lies at its foot.
            for (int i = 0; i < 5; i++)
            {
                using var _ = k.At(
                    V(k.Dice.Spread(1.1f), 0.03, -0.45 + k.Dice.Spread(0.15f)),
                    k.Dice.Range(0, 180),
                    0,
                    90
                );
                k.Tube([Up * -0.2f, Up * 0.2f], 0.025, 0.022, 4, Bone(k));
            }
        });

    /// <summary>Skulls set into the wall in the shape of a cross, on a ledge where the mourners' candles burn down.</summary>
    private static Prop SkullCross() =>
        new(k =>
        {
            float[] down = [-0.81f, -0.54f, -0.27f, 0, 0.27f, 0.54f];
            var arms = down.Select(y => V(0, y, 0))
                .Concat(new[] { -0.54f, -0.27f, 0.27f, 0.54f }.Select(x => V(x, 0.27, 0)));
            foreach (var at in arms)
                using (k.At(at + Forward * -0.1f, k.Dice.Spread(10), k.Dice.Spread(6), k.Dice.Spread(8)))
                    Skull(k);
            k.Box(V(0, -1.05, -0.12), V(0.8, 0.06, 0.26), Sandstone.Worn, 0.02);
            k.Place(Lamps.Candles(4, 1.4f), V(0, -1.02, -0.14));
        });

    /// <summary>What is still to be stacked: a drift of sand spilt from a cart, with bones and a skull or two lying on it.</summary>
    private static Prop Charnel() =>
        new(k =>
        {
            k.Obstacle(V(1.4, 0.4, 1.1), Surface.Dirt);
            k.Place(Graves.Drift(0.85f), Up * 0.1f);
            for (int i = 0; i < 9; i++)
            {
                float reach = k.Dice.Range(0.05f, 0.65f);
                var at = Heading(i * 137.5f) * reach + Up * (0.28f * (1 - reach / 0.8f) + 0.02f);
                using var _ = k.At(at, k.Dice.Spread(180), k.Dice.Spread(14), 90);
                k.Tube([Up * -0.2f, Up * 0.2f], 0.03, 0.024, 4, Bone(k));
            }
            foreach (var (x, z) in new[] { (0.2f, -0.1f), (-0.35f, 0.3f) })
                using (k.At(V(x, 0.3, z), k.Dice.Spread(60), 30, k.Dice.Spread(20)))
                    Skull(k);
        });

    /// <summary>A skull on its origin, facing -Z, with its sockets and nose dark.</summary>
    private static void Skull(Sketch k)
    {
        var (bone, socket) = (Bone(k), Wares.Glow(V(0.01, 0.008, 0.006)));
        k.Lathe(Up * -0.12f, 9, bone, [0, 0, 0.08, 0.02, 0.12, 0.1, 0.11, 0.2, 0.05, 0.25, 0, 0.25]);
        // The face below the brow, narrower than the vault of the head, and the sockets and nose sunk into it.
        using (k.At(V(0, -0.07, -0.02), pitch: -90))
            k.Lathe(default, 8, bone, [0.065, 0, 0.06, 0.06, 0.035, 0.085, 0, 0.09]);
        foreach (int side in Sides)
            using (k.At(V(side * 0.042, 0, -0.106), pitch: -90))
                k.Lathe(default, 8, socket, [0.027, 0, 0.02, 0.009, 0, 0.011]);
        using (k.At(V(0, -0.055, -0.104), pitch: -90))
            k.Lathe(default, 3, socket, [0.014, 0, 0, 0.009]);
    }

    private static Finish Bone(Sketch k) =>
        Wares.Plain.Tinted(k.Dice.Pick([0xC8B898, 0xB0A080, 0x9C8C70]), 0.45f).Shaded(k.Dice.Range(0.6f, 1));

    /// <summary>The sexton's ladder up the shaft, and the daylight that will not reach it.</summary>
    private static Prop Ladder() =>
        new(k =>
        {
            k.Obstacle(V(1, 3.8, 0.4), Surface.Wood);
            foreach (int side in Sides)
                k.Box(V(side * 0.4, 1.9, 0.1), V(0.08, 3.8, 0.08), Sandstone.Props);
            for (float y = 0.3f; y < 3.7f; y += 0.35f)
                k.Box(V(0, y, 0.1), V(0.8, 0.05, 0.05), Sandstone.Props);
            k.Tube([V(0.7, 3.8, -0.3), V(0.7, 1.2, -0.3)], 0.02, 0.02, 4, Fabrics.Cloth.Tinted(0xA89070));
            k.Place(Lamps.Lantern(6, 8), V(0.7, 1.1, -0.3));
        });
}
