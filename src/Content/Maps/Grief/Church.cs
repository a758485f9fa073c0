using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Grief;

/// <summary>The church, which joins both loops, and its yard.</summary>
internal static class Church
{
    private const float Height = 8;

    public static void Describe(MapBuilder map, Zones zones)
    {
        var shell = map.Shell(
            (-7, 7),
            (10, 34),
            GriefMap.Doorstep,
            Height + 0.2f,
            Village.Ashlar,
            Masonry.Stone,
            Masonry.Stone
        );
        shell.Roof(7.5f, Village.Slate, ridgeRunsEast: false);
        shell.South.Hang(ChurchFittings.Lancet(2.6f, 6, 10, ChurchFittings.Glazings[5]), 0, 6);
        shell.South.Hang(ChurchFittings.Arch(4.2f, 5.4f, 0.5f), 0, 0);
        shell.South.In(zones.Square).Spot(Fixture.Note, -3.2f);
        shell.East.In(zones.Churchyard).WallBuy(20, Goods.Claymores);
        var tower = map.Shell(
            (7.3f, 13.3f),
            (9.4f, 15.4f),
            GriefMap.Doorstep,
            15,
            Village.Ashlar,
            Masonry.Stone,
            Masonry.Stone
        );
        tower.South.Hang(ChurchFittings.Clock(), 10.3f, 11.6f);
        tower.South.Hang(ChurchFittings.Lancet(0.7f, 2.4f, 2, ChurchFittings.Glazings[0]), 10.3f, 4.6f);
        tower.East.Hang(ChurchFittings.Clock(), 12.4f, 11.6f);
        tower.North.In(zones.Churchyard).Spot(Fixture.BearTraps, 10);
        tower.North.Hang(ChurchFittings.TowerDoor(), 12, 0);
        tower.North.Hang(ChurchFittings.Lancet(0.7f, 2.4f, 2, ChurchFittings.Glazings[2]), 10.3f, 5.2f);
        foreach (var wall in new[] { tower.North, tower.East })
        {
            foreach (float along in new[] { -0.9f, 0.9f })
                wall.Hang(ChurchFittings.Louvres(1.1f, 2.2f), (wall == tower.North ? 10.3f : 12.4f) + along, 8.2f);
        }
        map.Place(ChurchFittings.Spire(), V(10.3, 15.2, 12.4));
        map.Mark(Piece.Shootable, V(10.3, 8.6, 8.8), yaw: 180);

        var nave = zones.Church.Room((-7, 7), (10, 34), GriefMap.Doorstep, Village.Nave, Height);
        // Each window faces the same one across the nave, and the next along shows another sign.
        foreach (var (bay, z) in new[] { 17.4f, 23, 29.5f }.Index())
        {
            foreach (var (side, wall) in new[] { shell.West, shell.East, nave.West, nave.East }.Index())
                wall.Hang(
                    ChurchFittings.Lancet(1.4f, 3.6f, 4, ChurchFittings.Glazings[(bay * 2 + side % 2) % 5]),
                    z,
                    3.8f
                );
        }
        foreach (var (side, x) in new[] { -4.6f, 4.6f }.Index())
            shell.South.Hang(ChurchFittings.Lancet(1.1f, 3.2f, 3, ChurchFittings.Glazings[side + 1]), x, 3.4f);
        Nave(nave, zones);
        Yard(map, zones);
    }

    private static void Nave(Room room, Zones zones)
    {
        room.Viewpoint("Nave", -0.8f, 12, yaw: 4, pitch: -7);
        room.South.Door(0, zones.Square, 1500, Village.OakDoor, width: 3.2f, height: 3.6f);
        room.West.Door(20.2f, zones.Smithy, 1250, Village.OakDoor);
        room.East.Door(26.2f, zones.Churchyard, 1250, Village.OakDoor);
        room.North.Barricade(-4.8f, Approach.FromTheEarth);
        room.East.WallBuy(14, Goods.Wasp);
        room.North.Spot(Fixture.WeaponBox, 4.8f);
        room.West.Spot(Fixture.Workbench, 13.4f);
        room.Grave(-5.2f, 16.4f, yaw: 90);
        room.Place(Oddments.Litter(1, 60), -5.2f, 16.4f);
        room.BossSpawn(0, 28, yaw: 180);
        room.Mark(Piece.Collectible, 0.5f, 32.9f, height: 1.2f);
        room.Mark(Piece.Shootable, 0, 11.2f, height: 6);

        room.North.Place(ChurchFittings.Altar(), 0);
        room.North.Hang(ChurchFittings.Lancet(2.4f, 4.8f, 14, ChurchFittings.Glazings[5]), 0, 2.6f);
        room.Place(ChurchFittings.Runner(9, 2), 0, 25, yaw: 90);
        room.Place(Remains.BodyBag(0x3A4034), -1.2f, 30.4f, yaw: 84);
        room.Place(Oddments.Litter(2), 1, 15);
        room.Beams(7);
        foreach (int side in Sides)
        {
            foreach (float z in new[] { 17, 25.4f })
                room.Place(ChurchFittings.Column(Height), side * 3.3f, z);
            for (float z = 18.4f; z < 24.5f; z += 1.4f)
                room.Place(ChurchFittings.Pew(), side * 2.9f, z, yaw: 180 + Sin(z * 7 + side) * 3);
        }
        // The church took the hospital's overflow: the dead laid along the east aisle under the windows, with
        // candles set for them and plaster down from the damp roof.
        foreach (var (z, colour) in new[] { (28.4f, 0x2E3430), (29.2f, 0x3A4034), (30, 0x2E3430) })
            room.Place(Remains.BodyBag(colour), 5.3f, z, yaw: Sin(z * 5) * 6);
        room.Place(Lamps.Candles(7, 3), 4.4f, 31);
        room.Place(Remains.Heap(0.8f, Plasters.Plaster), -5.6f, 27.6f);
        room.Place(Remains.Heap(0.5f, Plasters.Plaster), 5.6f, 19.2f);
        room.Hang(Lamps.Chandelier(3.4f, 18), 0, 15.5f);
        room.Hang(Lamps.Chandelier(3.4f, 18), 0, 26);
    }

    private static void Yard(MapBuilder map, Zones zones)
    {
        var zone = zones.Churchyard;
        var yard = zone.Outdoors(x: (7, 30), z: (15, 34));
        yard.Viewpoint("Churchyard", 28, 31, yaw: 240, pitch: -9);
        zone.Fence((7, 34), (30, 34), Village.Railings).Barricade(14, Approach.FromTheEarth);
        zone.Fence((30, 34), (30, 15), Village.Railings);
        zone.Fence((30, 15), (13.3f, 15), Village.Railings).Door(18, zones.Hospital, 1000, Village.Gate, width: 3.6f);
        yard.Grave(27.5f, 23, yaw: 270);
        yard.Grave(22, 31.6f, yaw: 180);
        yard.BossSpawn(10.5f, 31, yaw: 140);
        yard.Spot(Fixture.PerkMachine, 27, 33, yaw: 180);
        yard.Spot(Fixture.Barrel, 28.9f, 16.2f);
        yard.Mark(Piece.Collectible, 24, 16.4f, height: 0.05f);
        yard.Mark(Piece.BodyBag, 18, 32.4f);
        yard.Mark(Piece.Shootable, 20.6f, 23, yaw: 160, height: 4.4f);

        yard.Place(Trees.Bare(13), 19.4f, 24.6f);
        // The old yew by the wall, darker than anything else in the yard.
        yard.Place(Trees.Fir(7), 11.6f, 32.4f);
        yard.Place(Houses.StreetLamp(20), 21, 15.8f);
        yard.Place(Houses.StreetLamp(16), 8, 29);
        yard.Place(ChurchTurf(), 0, 0);
        // The parish's old stones stand in rows east of the church, each cut to its own family's taste.
        foreach (
            var (x, z, shape) in new[]
            {
                (17.4f, 23.4f, ChurchFittings.Stone.Round),
                (17.2f, 25.6f, ChurchFittings.Stone.Cross),
                (21.2f, 25.6f, ChurchFittings.Stone.Pointed),
                (19, 27.2f, ChurchFittings.Stone.Shouldered),
                (15.2f, 24.2f, ChurchFittings.Stone.Pointed),
                (15.4f, 27.8f, ChurchFittings.Stone.Round),
                (22.8f, 28.2f, ChurchFittings.Stone.Round),
                (25, 25.4f, ChurchFittings.Stone.Shouldered),
                (29, 19, ChurchFittings.Stone.Pointed),
                (29, 26, ChurchFittings.Stone.Round),
                (29, 28.4f, ChurchFittings.Stone.Cross),
                (29, 30.6f, ChurchFittings.Stone.Shouldered),
            }
        )
            yard.Place(ChurchFittings.Headstone(shape), x, z, yaw: 90);
        yard.Place(ChurchFittings.TableTomb(), 24.4f, 20.4f, yaw: 4);
        // The war's dead, in fresh rows along the hospital's side, each under a cross of two planks.
        for (float x = 22.6f; x < 28; x += 1.7f)
        {
            yard.Place(Remains.Grave(), x, 15.9f, yaw: 180);
            yard.Place(Remains.Grave(), x + 0.3f, 19.4f, yaw: 180);
        }
        map.Place(GroundCover.Meadow(16, 700), V(20, 0, 28), fineness: Fineness.Undergrowth);
    }

    /// <summary>
    /// The churchyard's turf, rough and sodden, over the ground between the church, the wall and the railings, and the
    /// flagged path worn across it from the hospital's gate to the church's side door.
    /// </summary>
    private static Prop ChurchTurf() =>
        Prop.Dressing(k =>
        {
            var (west, east, south, north) = (7.1f, 29.9f, 15.5f, 33.9f);
            k.Patch(
                30,
                24,
                Soils.Turf,
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    var (x, z) = (Mix(west, east, u), Mix(south, north, v));
                    return k.Ground(x, z) + Up * 0.03f;
                }
            );
            var (gate, door) = (V(18, 0, 15.6), V(7.4, 0, 26.2));
            for (float t = 0; t < 1; t += 0.055f)
            {
                var at = Mix(gate, door, t) + V(Sin(t * 40) * 0.12, 0, 0);
                using (k.At(k.Ground(at.X, at.Z) + Up * 0.045f, 57 + k.Dice.Spread(8)))
                    k.Box(
                        default,
                        V(k.Dice.Range(0.9f, 1.2f), 0.06, k.Dice.Range(0.55f, 0.7f)),
                        ((Finish)Masonry.Flagstones).Shaded(k.Dice.Range(0.6f, 0.85f)),
                        0.02
                    );
            }
        });
}
