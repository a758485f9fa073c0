using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>
/// The two holds, side by side under the main deck with a watertight door in the bulkhead between them. Each has a
/// companionway up through its open hatch, and breaches in her side plating where the dead come in off the sand.
/// </summary>
internal static class Holds
{
    private const float Floor = DerelictMap.TankTop;
    private const float Rise = DerelictMap.MainDeck - DerelictMap.TankTop;
    private const float Run = 10.4f;
    private const float Width = 3.5f;
    private const float B = DerelictMap.Beam;
    private const float CrateTop = 0.95f;

    /// <summary>The frames are in the red lead they were primed with, which the hold's paint never covered.</summary>
    private static readonly Finish Frame = Steel.Plating.Tinted(0x6C3C30, 0.3f);

    /// <summary>The after hold's companionway climbs east to here, and the forward hold's west to here.</summary>
    public static readonly (float West, float East) AfterHatch = (-5.5f, 1),
        ForwardHatch = (15, 21.4f);

    public static void Describe(MapBuilder map, Zones zones)
    {
        Forward(map, zones, zones.ForwardHold.Room((6, 28), (-B, B), Floor, Steel.Hold, DerelictMap.HoldHeight));
        After(map, zones, zones.AfterHold.Room((-14, 6), (-B, B), Floor, Steel.Hold, DerelictMap.HoldHeight));
    }

    private static void Forward(MapBuilder map, Zones zones, Room room)
    {
        room.Viewpoint("Forward hold", 7.5f, -8.5f, yaw: 55, pitch: -4);
        room.Viewpoint("Under the hatch", 12, 6, yaw: 120, pitch: -22);
        Companionway(map, room, ForwardHatch);
        map.Debris(
            zones.ForwardHold,
            zones.Deck,
            room.At(ForwardHatch.East - Run - 0.9f, 0),
            yaw: 90,
            width: 3.6f,
            price: 1250
        );
        room.West.Door(0, zones.AfterHold, 750, Steel.Watertight, width: 3);

        room.North.Barricade(11, Approach.Behind(Sandbank.Upended(0)));
        room.North.Barricade(19.5f, Approach.Behind(Sandbank.Jetsam()));
        room.South.Barricade(16.5f, Approach.Behind(Sandbank.Rocks()));
        room.South.WallBuy(9.5f, Goods.Ranger);
        room.South.WallBuy(23.5f, Goods.Sable);
        room.East.Spot(Fixture.Note, 6.5f);
        room.East.Mark(Piece.Lever, -5.5f);
        // Facing down the length of the hold, between the stowed crates and the Sable, rather than into those crates.
        room.Spot(Fixture.PlayerStart, 10, -5.5f, yaw: 105);
        room.Spot(Fixture.AmmoStash, 27.1f, 3.2f, yaw: 270);
        room.Spot(Fixture.BearTraps, 27.1f, -8, yaw: 270);
        room.Spot(Fixture.WeaponBox, 6.9f, 6.5f, yaw: 90);
        room.Spot(Fixture.Barrel, 20.5f, -9);
        room.BossSpawn(10, 4, yaw: 90);
        room.Mark(Piece.Collectible, 7.2f, -8.9f, height: CrateTop);
        room.Mark(Piece.Shootable, 11.5f, 7.5f, height: 4.6f);
        map.Place(Fittings.LampHanger(0.95f), room.At(11.5f, 7.5f) + Up * 4.6f);

        room.Place(Cargo.Stack(1), 24.4f, 8.4f, yaw: 90);
        room.Place(Containers.Crate(), 7.2f, -8.9f, yaw: 5);
        // The load she carried in this hold: a box stowed against the stair trunk, pallets lashed beside it, and the
        // one that broke loose and fetched up by the forward bulkhead.
        room.Place(Cargo.Stack(4, tiers: 1), 16.6f, 3.15f, yaw: 90);
        room.Place(Containers.CrateStack(), 15.2f, 3.2f, yaw: 180);
        room.Place(Cargo.Lashed(2), 14.6f, -3.2f, yaw: 1);
        room.Place(Cargo.Lashed(3), 17.6f, -3.25f, yaw: -2);
        room.Place(Cargo.Shifted(0), 21.2f, -4.3f, yaw: 88);
        room.Place(Cargo.Racking(), 27.3f, -0.4f, yaw: 270);
        room.Place(Cargo.Standing(2.6f), 19.5f, -6.8f);
        room.Place(Cargo.Standing(1.6f), 11.8f, 8.2f);
        Drifts(map, room);
        room.Place(Remains.Heap(1.4f, Sandbank.DriftedSand), 13.9f, 8.6f);
        room.Place(Remains.Heap(1.3f, Sandbank.DriftedSand), 19.3f, -8.6f);
        room.Place(Fittings.RustPool(1.2f), 13, -3);
        room.Place(Oddments.Litter(2), 19, -5);
        room.Hang(Cargo.Chain(2.2f), 9, -5);
        room.Hang(Cargo.Chain(1.6f), 25, 3.5f);
        room.Place(Cargo.ChainPile(), 24.6f, 4.8f);
        // What was still stowed when she struck, against her sides between the breaches.
        room.Place(Cargo.Bagged(), 15.3f, 9.0f, yaw: 0);
        room.Place(Cargo.Bagged(), 13.2f, -8.8f, yaw: 180);
        Dress(
            map,
            room,
            Fittings.SodiumLight,
            lamps: [(room.North, 15.5f), (room.South, 20.5f), (room.East, 0)],
            clear: [0, 6.5f, -5.5f]
        );
        room.West.Hang(Fittings.BulkheadLamp(Fittings.SodiumLight, 9, 9), 0, height: 4.3f);
    }

    private static void After(MapBuilder map, Zones zones, Room room)
    {
        room.Viewpoint("After hold", 5, 8.5f, yaw: 230, pitch: -2);
        Companionway(map, room, AfterHatch);
        // Across the top, so that the whole flight is the hold's, where its own spawn points serve it.
        map.Debris(
            zones.AfterHold,
            zones.Deck,
            V(AfterHatch.East + 0.9f, DerelictMap.MainDeck, 0),
            yaw: 90,
            width: 3.6f,
            price: 1000
        );

        room.North.Barricade(-5, Approach.Behind(Sandbank.Upended(4)));
        room.South.Barricade(-10, Approach.Behind(Sandbank.Rocks()));
        room.South.Barricade(0.5f, Approach.Behind(Sandbank.Jetsam()));
        room.North.WallBuy(1.5f, Goods.Cottonmouth);
        room.North.WallBuy(-11, Goods.Grenades);
        room.South.WallBuy(-5, Goods.Armour);
        room.Spot(Fixture.PerkMachine, -13.1f, -5.5f, yaw: 90);
        room.Spot(Fixture.Workbench, -13.1f, 5.5f, yaw: 90);
        room.Spot(Fixture.BearTraps, 5.1f, -7.5f, yaw: 270);
        room.Spot(Fixture.Barrel, -12.6f, 9);
        room.BossSpawn(-12, 0, yaw: 90);
        room.Mark(Piece.Collectible, 4.3f, 8.2f, height: CrateTop);

        // The tag lies out on a crate by itself, under a lamp, where a player who comes round the stair sees it.
        room.Place(Containers.Crate(), 4.3f, 8.2f, yaw: -8);
        room.Place(Containers.Crate(1.2f), 5.6f, 8.5f, yaw: 6);
        room.Place(Cargo.Adrift(), -9, 7.8f, yaw: 200);
        room.Place(Remains.Heap(1.4f, Sandbank.DriftedSand), -7.9f, 8.6f);
        room.Place(Remains.Heap(1.2f, Sandbank.DriftedSand), 3.3f, -8.7f);
        room.Place(Oddments.Spill(1.8f), -2, 5);
        room.Place(Oddments.Litter(2), -11, -3);
        room.Hang(Cargo.Chain(2), -10, -4.5f);
        room.Hang(Cargo.Chain(2.4f), 3, 5);
        room.Place(Cargo.ChainPile(), -9.4f, -5.6f);
        room.Place(Cargo.Lashed(1), -1.7f, 8.6f, yaw: -3);
        // Her after hold was full to the hatch: what is left is stowed against the stair trunk, and the water that
        // came in through the breaches lies in the low side.
        room.Place(Cargo.Stack(2, tiers: 1), -4.6f, -3.15f, yaw: 90);
        room.Place(Containers.CrateStack(), -1.5f, -3.1f, yaw: 0);
        room.Place(Cargo.Lashed(0), -5.6f, 3.2f, yaw: 2);
        room.Place(Cargo.Racking(), -13.3f, 1.9f, yaw: 90);
        room.Place(Cargo.Standing(2.4f), -9, -7);
        room.Place(Cargo.Standing(1.8f), 2.4f, 7.4f);
        Drifts(map, room);
        room.Place(Cargo.Lashed(3), 3.4f, -4.2f, yaw: 4);
        room.Place(Cargo.Bagged(), -2.2f, -8.9f, yaw: 180);
        room.Place(Cargo.Bagged(), -7.5f, -9, yaw: 0);
        room.East.Hang(Fittings.BulkheadLamp(Fittings.SodiumLight, 9, 9), 0, height: 4.3f);
        Dress(
            map,
            room,
            Fittings.Emergency,
            lamps: [(room.North, -8.5f), (room.North, 4.3f), (room.South, 4), (room.West, 0)],
            clear: [0, 5.5f]
        );
    }

    /// <summary>The sand the tide has carried in through each of the room's breaches, fanned out over the tank top.</summary>
    private static void Drifts(MapBuilder map, Room room)
    {
        foreach (var barricade in map.Plan.Barricades)
        {
            var at = barricade.Site.Position;
            if (at.X < room.Bounds.Min.X || at.X > room.Bounds.Max.X || Abs(Abs(at.Z) - B) > 0.5f)
                continue;
            room.Place(Sandbank.Drift(3.2f, 3.4f), at.X, Sign(at.Z) * (B - 0.35f), yaw: at.Z > 0 ? 0 : 180);
        }
    }

    /// <summary>Steel stairs from the tank top east up through the hatch, and the hole in the deck that they come out of.</summary>
    private static void Companionway(MapBuilder map, Room room, (float West, float East) hatch)
    {
        map.Place(
            Stairs.Flight(Width, Rise, Run, Steel.Companionway, -1, 1),
            room.At(hatch.East - Run, 0),
            90,
            Fineness.Interior
        );
        map.Place(Trunk(), room.At(hatch.East - Run, 0), 90, Fineness.Interior);
        map.Structure.Wells.Add(
            new Oblong(hatch, (-Decks.Hatchway, Decks.Hatchway)).Between(room.Bounds.Max.Y, DerelictMap.MainDeck)
        );

        // The top of the flight, up in the hatch, still belongs to the hold.
        room.Zone.Walkway(hatch, (-Decks.Hatchway, Decks.Hatchway), room.Bounds.Max.Y, Surface.Metal, Zone.Storey);
    }

    /// <summary>The frames and stringers that show she is a ship inside, and the hold's few lamps.</summary>
    private static void Dress(MapBuilder map, Room room, Vector3 colour, (Wall Wall, float At)[] lamps, float[] clear)
    {
        foreach (var (side, sign) in new[] { (room.North, 1), (room.South, -1) })
        {
            // Only this side's own breaches and wall buys: the frames stand clear of them and nowhere else.
            var openings = map
                .Plan.Barricades.Select(barricade => barricade.Site.Position)
                .Concat(map.Plan.WallBuys.Select(buy => buy.Site.Position).Where(at => Abs(Abs(at.Z) - B) < 1))
                .Where(at => Sign(at.Z) == sign && at.X > room.Bounds.Min.X && at.X < room.Bounds.Max.X)
                // Along the side as its frames are laid out: the south side faces north, so it runs west from its middle.
                .Select(at => sign * (at.X - room.Bounds.Centre.X))
                .ToArray();
            side.Place(Framing(room.Bounds.Min.X, room.Bounds.Max.X, openings), at: room.Bounds.Centre.X);
        }
        map.Place(
            Deckhead(room.Bounds.Min.X, room.Bounds.Max.X),
            V(0, room.Bounds.Min.Y, 0),
            fineness: Fineness.Interior
        );
        foreach (var (wall, at) in lamps)
            wall.Hang(Fittings.BulkheadLamp(colour, 11, 7.5f), at, height: 4.4f);
        // The bulkheads fore and aft are stiffened upright, and the stair trunk's sides like them.
        foreach (var end in new[] { room.East, room.West })
            end.Place(Stiffeners(2 * B - 0.6f, DerelictMap.HoldHeight, doorway: 3.4f, clear), at: 0);

        // Cargo lamps hang to either side of the hatch, so that the floor between the walls' lamps is not black: low,
        // so that each lays its own warm pool and leaves the deckhead over it and the plating between them dark.
        var cargoLight = Vector3.Lerp(colour, Fittings.Floodlight, 0.12f);
        foreach (var (along, side) in new[] { (0.3f, -1), (0.7f, 1) })
            room.Hang(
                Lamps.Pendant(1.8f, 9, 9, cargoLight),
                room.Bounds.Min.X + room.Bounds.Size.X * along,
                side * (B - 3.5f)
            );
        room.Hang(Hangings.Pipes(room.Bounds.Size.X - 0.4f), room.Bounds.Centre.X, B - 1.1f);
    }

    /// <summary>
    /// A hold's side as a prop against the wall: web frames every 2.4 m in red lead, each bracketed at its foot where the
    /// hull turns under her, with a stringer along them under the deck.
    /// </summary>
    private static Prop Framing(float west, float east, float[] openings) =>
        Prop.Dressing(k =>
        {
            const float Height = DerelictMap.HoldHeight;
            float length = east - west;
            bool Clear(float from, float to) =>
                !openings.Any(at => at > from - Wall.DoorWidth / 2 - 0.4f && at < to + Wall.DoorWidth / 2 + 0.4f);
            for (float x = -length / 2 + 1.2f; x < length / 2 - 0.6f; x += 2.4f)
            {
                // The sloping plate at the foot of each bay, where her side turns into her bottom.
                float next = Min(x + 2.4f, length / 2 - 0.2f);
                if (Clear(x, next))
                    k.Box(
                        V((x + next) / 2, 0.45, -0.45),
                        V(next - x, 0.04, 0.9),
                        Steel.HoldPaint,
                        0,
                        p => p with { Y = p.Y + p.Z * 0.9f }
                    );
                // A barricade's boards and a wall buy's chalk want the wall round them bare.
                if (!Clear(x, x))
                    continue;
                k.Box(V(x, Height / 2 + 0.5f, -0.11), V(0.14, Height - 1, 0.26), Frame);
                k.Box(V(x, Height / 2 + 0.5f, -0.24), V(0.3, Height - 1, 0.03), Frame);
                // The bracket at the turn of the bilge, and the beam knee under the deck.
                k.Beam(V(x, 0.02, -0.75), V(x, 1.05, -0.2), 0.14, 0.3, Frame);
                k.Beam(V(x, Height - 0.05f, -0.8), V(x, Height - 0.75f, -0.2), 0.14, 0.22, Frame);
                for (float y = 0.6f; y < Height - 1; y += 0.9f)
                    k.Box(V(x + 0.18f, y, -0.3), V(0.04, 0.04, 0.14), Steel.Dark);
            }
            k.Box(V(0, Height - 0.9f, -0.17), V(length - 0.4f, 0.35, 0.38), Frame);
        });

    /// <summary>
    /// The plating boxed in under a companionway, rising toward +Z as the flight does: stiffeners up its sides to the
    /// stringer, and at its high end the dogged door of the store under the stair, its lamp and its fire hose.
    /// </summary>
    private static Prop Trunk() =>
        Prop.Dressing(k =>
        {
            const float Edge = Width / 2 + 0.03f;
            foreach (int side in Sides)
                for (float z = 0.9f; z < Run - 0.3f; z += 0.8f)
                {
                    float top = Rise * z / Run - 0.35f;
                    k.Box(V(side * (Edge + 0.06f), top / 2, z), V(0.12, top, 0.03), Frame);
                    k.Box(V(side * (Edge + 0.11f), top / 2, z), V(0.03, top, 0.1), Frame);
                }
            // The door is in its high end, under the top of the flight.
            using (k.At(V(0.5, 0, Run + 0.03f), yaw: 180))
            {
                k.Box(V(0, 1.05, 0.02), V(1, 2, 0.06), Steel.Dark, 0.06);
                k.Box(V(0, 1.05, -0.02), V(0.86, 1.86, 0.04), Steel.Hatch, 0.08);
                foreach (float y in new[] { 0.4f, 1.05f, 1.7f })
                    k.Box(V(0.36, y, -0.07), V(0.14, 0.05, 0.05), Steel.Dark);
                k.Box(V(0, 2.3, -0.1), V(0.3, 0.12, 0.2), Steel.Safety);
                k.Box(V(-0.9, 1.3, -0.12), V(0.5, 0.6, 0.22), Metals.Enamel.Tinted(0xA02C24, 0.45f), 0.03);
            }
            k.Light(V(0.5, 2.6, Run + 0.6f), Fittings.SodiumLight * 4, 5, halo: 0.6f);
            k.Box(V(0.5, 2.55, Run + 0.08f), V(0.22, 0.12, 0.1), Wares.Glow(Fittings.SodiumLight * 2));
        });

    /// <summary>
    /// Upright stiffeners on a bulkhead every 0.76 m, bulb bars welded to the plate, with a clear width in the middle
    /// for its door and a horizontal girder across at half height.
    /// </summary>
    /// <remarks>None stands within half a metre of <paramref name="clear"/>, where things are pinned to the plate.</remarks>
    private static Prop Stiffeners(float width, float height, float doorway, float[] clear) =>
        Prop.Dressing(k =>
        {
            for (float x = -width / 2 + 0.3f; x < width / 2 - 0.2f; x += 0.76f)
            {
                if (clear.Any(at => Abs(Abs(x) - Abs(at)) < 0.5f))
                    continue;
                bool overDoor = Abs(x) < doorway / 2 + 0.2f;
                float foot = overDoor ? 3.4f : 0.1f;
                k.Box(V(x, (foot + height) / 2, -0.1), V(0.025, height - foot - 0.1f, 0.2), Frame);
                k.Tube([V(x, foot, -0.2), V(x, height - 0.1f, -0.2)], 0.03, 0.03, 5, Frame);
            }
            foreach (int side in Sides)
                k.Box(V(side * (width + doorway) / 4, 2.6, -0.25), V((width - doorway) / 2 - 0.2f, 0.3, 0.5), Frame);
        });

    /// <summary>Deck beams across a hold every 2.4 m, and the deep girders that carry the hatch beside them.</summary>
    private static Prop Deckhead(float west, float east) =>
        Prop.Dressing(k =>
        {
            const float Under = DerelictMap.HoldHeight - 0.02f;
            for (float x = west + 1.2f; x < east - 0.6f; x += 2.4f)
                foreach (int side in Sides)
                    k.Box(
                        V(x, Under - 0.2f, side * (B + Decks.Hatchway) / 2),
                        V(0.16, 0.4, B - Decks.Hatchway - 0.6f),
                        Steel.RedLead
                    );
            foreach (int side in Sides)
                k.Box(
                    V((west + east) / 2, Under - 0.35f, side * (Decks.Hatchway + 0.25f)),
                    V(east - west - 0.3f, 0.7, 0.2),
                    Steel.RedLead
                );
        });
}
