/*
 * Loads the real maps with nobody playing and checks that their doors, barricades, spawn points
 * and wall buys fit the plan they were built from. LoadedMap ties the two together: Guide pairs
 * each planned site with the object built for it, and Leads asks the navigation whether a friend
 * or an enemy can walk between two points. Most checks run over every map in the Atlas, so a new
 * map is covered as soon as it is listed there. Removing a door changes the loaded map, so each
 * test loads its own.
 */
using PaleTide.Content;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Maps;
using PaleTide.Content.Templates;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Game.Tests.Maps;

public sealed class MapWiringTests
{
    public static TheoryData<int> Maps => [.. Atlas.Maps.Select(map => map.Number)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void EachDoorOpensTheWayAndFreesJustWhatLiesBehindIt(int number)
    {
        using var map = new LoadedMap(number);
        // The zones the player can have reached so far, beginning with the first zone and growing
        // by one door per pass.
        HashSet<Zone> open = [map.Plan.Zones[0]];

        while (true)
        {
            // Comparing for equality checks both ways: a point still locked in an open zone fails,
            // and so does one unlocked behind a shut door.
            Assert.All(
                map.Guide.SpawnPoints,
                pair => Assert.Equal(open.Contains(pair.Key.Zone), pair.Value.IsUnlocked)
            );
            Assert.All(
                map.Guide.WallBuys,
                pair => Assert.Equal(open.Contains(pair.Key.Zone), map.Settings.AvailableWallBuys.Contains(pair.Value))
            );
            // The goal is one unit out from the wall, where a buyer stands, and it must be out of
            // reach while the zone is closed.
            Assert.All(
                map.Plan.WallBuys,
                buy =>
                    Assert.Equal(
                        open.Contains(buy.Zone),
                        map.Leads(map.Start, buy.Site.Position + buy.Site.Facing, NavKind.Friend)
                    )
            );
            // Doors that aren't for sale must stay off the list of available ones. The test still
            // opens them itself, so that the zones behind them are checked too.
            var sealedDoors = map.Guide.Doors.Where(pair => !pair.Key.IsForSale && open.Contains(pair.Key.From));
            Assert.DoesNotContain(sealedDoors, pair => map.Settings.AvailableDoors.Contains(pair.Value));
            var shut = map.Settings.AvailableDoors.Concat(sealedDoors.Select(pair => pair.Value));
            if (shut.FirstOrDefault(each => !each.Unlocked) is not { } door)
                break;
            var site = map.Guide.Doors.Single(pair => pair.Value == door).Key;
            door.Remove();
            // Both ends are added because the door may have been reached from either side; the set
            // ignores the one already in it.
            open.UnionWith([site.From, site.To]);
        }

        // Zones not joined to the first stay shut, so the count is held against the joined ones
        // and not against the whole plan.
        Assert.Equal(map.Plan.JoinedTo(map.Plan.Zones[0]).Count, open.Count);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryEnemyHasAWayToThePlayerAndNoFriendHasAWayOutThroughABarricade(int number)
    {
        using var map = new LoadedMap(number);
        foreach (var door in map.Guide.Doors.Values)
            door.Remove();

        Assert.All(
            map.Plan.Spawns,
            spawn =>
            {
                // A map can have areas that no walk connects, so the path is measured from the
                // arrival point of the spawn's own area.
                var start = map.StartIn(spawn.Zone);
                Assert.True(map.Leads(spawn.Site.Position, start, NavKind.Enemy));
                // Boards let enemies through and stop friends, so a friend reaches a spawn point
                // only if it has no barricade.
                Assert.Equal(spawn.Barricade is null, map.Leads(start, spawn.Site.Position, NavKind.Friend));
            }
        );
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void EachApproachIsShutOffFromTheOthersAndHidesItsZombies(int number)
    {
        using var map = new LoadedMap(number);
        var approaches = map.Plan.Spawns.Where(spawn => spawn.Barricade is not null).ToList();

        Assert.All(
            approaches,
            spawn =>
            {
                var (boards, head) = (spawn.Barricade!.Site, Vectors.Up * 1.9f);
                // Facing points outward, so this is just outside the boards. A friend's filter
                // can't pass boards, so the approach itself must be walkable.
                Assert.True(map.Leads(spawn.Site.Position, boards.Position + boards.Facing, NavKind.Friend));
                Assert.All(
                    approaches.Except([spawn]),
                    other => Assert.False(map.Leads(spawn.Site.Position, other.Site.Position, NavKind.Friend))
                );
                // The line runs at head height from 0.9 inside the boards to the spawn point, and
                // must be blocked for the hidden kind and clear for the others.
                Assert.Equal(
                    spawn.Kind == SpawnKind.Hidden,
                    map.World.Physics.IsBlocked(
                        boards.Position - boards.Facing * 0.9f + head,
                        spawn.Site.Position + head,
                        Layers.Opaque
                    )
                );
            }
        );
    }

    [Fact]
    public void APlayerCannotWalkOutThroughABrokenBarricadeButCanShootThroughIt()
    {
        using var map = new LoadedMap(1);
        var (site, barricade) = map.Guide.Barricades.First(pair => pair.Key.Zone == map.Plan.Zones[0]);
        barricade.DisableBoard(Barricade.FullHealth);
        var (inside, outward) = (site.Site.Position - site.Site.Facing * 2 + Vectors.Up * 1.3f, site.Site.Facing);

        var walker = map
            .World.Add(new SceneObject("Walker") { LocalPosition = inside, Layer = Layers.Player })
            .Add(new CharacterController());
        for (int frame = 0; frame < 120; frame++)
        {
            walker.Walk(outward * 5);
            map.Step();
        }

        // The dot product is the distance along the outward direction. The walker starts at -2, so
        // ending between -1.3 and 0 means it came up to the barricade but did not pass it.
        Assert.InRange(Vector3.Dot(walker.Object.Position - site.Site.Position, outward), -1.3f, 0);
        Assert.False(map.World.Physics.IsBlocked(inside, inside + outward * 4, Layers.Shootable));
    }

    [Fact]
    public void StrongholdsBottleWaitsInTheYardWithinReachOfTheStart()
    {
        using var map = new LoadedMap(11);
        var bottle = Map11Script.Current.PerkPosition.Position;
        var towardStart = Vector3.Normalize((map.Start - bottle) with { Y = 0 });
        // A spot 1.6 from the bottle on the start's side, put at the start's height because the
        // bottle hangs above the ground and can't be walked to.
        var standing = (bottle + towardStart * 1.6f) with { Y = map.Start.Y };

        Assert.True(map.Plan.Zones[0].Contains(bottle));
        Assert.InRange(bottle.Y - map.Start.Y, 1.5f, 2.6f);
        Assert.True(map.Leads(map.Start, standing, NavKind.Friend));
    }

    /// <summary>A real map with nobody playing on it.</summary>
    private sealed class LoadedMap : TestWorld
    {
        public LoadedMap(int number)
            : base(Campaign.Complete(new()))
        {
            // The manager is there before the scene loads but switched off, so no session runs on
            // the map.
            World.Spawn(SessionTemplates.GameManager, default, Quaternion.Identity).Enabled = false;
            World.Scenes.Load(number);
            Step();
        }

        public MapGuide Guide => MapGuide.Current;
        public MapSettings Settings => MapSettings.Current;
        public MapPlan Plan => Guide.Plan;
        public Vector3 Start => Plan.SpotsFor(Fixture.PlayerStart).Single().Site.Position;

        /// <summary>Where a player first stands in the area that a zone belongs to.</summary>
        public Vector3 StartIn(Zone zone) =>
            Plan.Marked(Piece.Arrival)
                .Select(site => site.Position)
                .Prepend(Start)
                .First(point => Plan.JoinedTo(zone).Any(joined => joined.Contains(point + Vectors.Up * 0.3f)));

        /// <summary>
        /// A complete path may still end a little away from the goal, so its end must also lie
        /// within 0.6 of it.
        /// </summary>
        public bool Leads(Vector3 from, Vector3 to, NavKind kind)
        {
            var path = new NavPath();
            return World.Navigation.FindPath(from, to, World.Navigation.FilterFor(kind), path) == PathStatus.Complete
                && path.End.DistanceTo(to) < 0.6f;
        }
    }
}
