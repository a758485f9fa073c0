/*
 * Bakes walkable ground from blocks, stairs and terrain, then checks paths and the agents that
 * follow them. A test builds its colliders first, calls BakeGround, and only then adds agents or
 * asks for a path, since both work on the baked surface. Some tests query
 * World.Navigation.FindPath directly, while others play frames and watch where agents go. The last
 * two tests look at which baked meshes are kept for reuse.
 */
namespace PaleTide.Tests.Navigation;

public sealed class NavigationTests : TestWorld
{
    [Fact]
    public void AnAgentTakesTheStairsToThePlaceRightAboveIt()
    {
        this.Floor();
        this.Stairs(new(8, 0, -6), 16, 0.25f, 0.375f);
        // Sixteen steps of 0.25 climb to 4 and, at 0.375 each, run from z = -6 to 0. There this
        // slab begins, its top at 3.9 + 0.1 = 4, roofing over the agent's start.
        this.Block(new(0, 3.9f, 5), new(20, 0.2f, 10));
        this.BakeGround();
        var agent = Agent(new(0, 0, 5));
        Assert.True(agent.PathPending);

        agent.SetDestination(new(0, 5.25f, 5));
        Assert.Equal(PathStatus.Complete, agent.PathStatus);
        // The goal is only 4 m above the agent, so a length of 24 or more shows that the path goes
        // round by the stairs.
        Assert.InRange(agent.RemainingDistance, 24, 29);
        PlayUntil(() => agent.RemainingDistance < 0.05f, 10);
        Assert.True(agent.Position.DistanceTo(new(0, 4, 5)) < 0.06f);
    }

    [Fact]
    public void FeetFollowTerrain()
    {
        Add().Add(MeshCollider.Terrain(new(-20), new(20), 1, (x, z) => MathF.Sin(x / 2) + MathF.Cos(z / 3)));
        this.BakeGround();
        var agent = Agent(new(-17, 0, -15));
        agent.SetDestination(new(16, 0, 11));
        PlayUntil(() =>
        {
            // The ray starts 1 m above the feet, so a hit at distance 1 means they are on the
            // terrain, within 0.05.
            World.Physics.Raycast(agent.Position + Vectors.Up, Vectors.Down, 2, LayerMask.All, out var ground);
            Assert.Equal(1, ground.Distance, 0.05f);
            return agent.RemainingDistance < 0.1f;
        });
    }

    [Fact]
    public void ADoorCutsThePathUntilItOpens()
    {
        var door = WallWithGap(0, admits: null);
        // The bake happens while the door stands, yet no second one follows its removal, so the
        // ground in the gap has to be part of the mesh already.
        var surface = this.BakeGround();
        var (agent, beyond) = (Agent(new(5, 0, -5)), new Vector3(5, 0, 5));
        agent.SetDestination(beyond);
        Play(5);
        Assert.Equal(PathStatus.Partial, agent.PathStatus);
        Assert.True(agent.Position.Z < -0.4f);
        // The predicate picks obstacles to treat as open for this one query. The agent's own path
        // stays partial.
        var asIfOpen = surface.FilterFor(NavKind.Enemy, obstacle => obstacle == door);
        Assert.Equal(PathStatus.Complete, World.Navigation.FindPath(agent.Position, beyond, asIfOpen, new()));

        // No new destination is set: the agent has to notice the opening and go on by itself.
        door.Object.Destroy();
        PlayUntil(() => agent.Position.DistanceTo(beyond) < 0.1f, 6);
    }

    [Fact]
    public void ADestinationInANarrowGapStaysOnItsOwnSideOfAThinWall()
    {
        this.Floor();
        this.Block(new(0, 2, 0), new(40, 4, 0.05f));
        // The block's near face is at z = 0.6 and the wall's at 0.025, which leaves a gap of 0.575
        // with the goal inside it, raised 1.25 above the floor.
        this.Block(new(0, 2, 1.6f), new(3, 4, 2));
        this.BakeGround();
        Assert.Equal(PathStatus.Complete, World.Navigation.FindPath(new(9, 0, 9), new(0, 1.25f, 0.3f), default, new()));
    }

    [Theory]
    [InlineData(NavKind.Enemy, PathStatus.Complete)]
    [InlineData(NavKind.Friend, PathStatus.Partial)]
    public void AWindowPassesOnlyThoseItAdmits(NavKind kind, PathStatus expected)
    {
        WallWithGap(0, NavKind.Enemy);
        // A sill up to 0.8 and a lintel from 2.2 to 4 leave an opening 1.4 m high. Crossing it
        // depends on the obstacle admitting the kind that asks.
        this.Block(new(0, 0.4f, 0), new(2.2f, 0.8f, 0.4f));
        this.Block(new(0, 3.1f, 0), new(2.2f, 1.8f, 0.4f));
        this.BakeGround();
        var filter = World.Navigation.FilterFor(kind);
        Assert.Equal(expected, World.Navigation.FindPath(new(3, 0, -4), new(3, 0, 4), filter, new()));
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(33, 20)]
    public void FortyAgentsPassOneDoorwayAndStandApartAroundAPlayer(float yaw, int frameRate)
    {
        FrameSeconds = 1f / frameRate;
        // Only the obstacle component is disabled, which opens the gap to paths; the block it sits
        // on stays.
        WallWithGap(yaw, admits: null).Enabled = false;
        this.BakeGround();
        var turn = Rotations.Yaw(yaw);
        var player = Add("Player", new Vector3(4, 1.25f, 9).Rotated(turn))
            .Add(new CharacterController { Height = 2.5f });
        // Five rows of eight, 1 m apart: i = 0 stands at (-4, -3) and i = 39 at (3, -7), before
        // the turn.
        var agents = Enumerable
            .Range(0, 40)
            .Select(i => Agent(new Vector3(i % 8 - 4, 0, -3 - i / 8).Rotated(turn)))
            .ToList();
        foreach (var agent in agents)
        {
            (agent.Radius, agent.StoppingDistance, agent.Speed) = (0.2f, 1.3f, World.Dice.Range(1f, 4.5f));
            agent.SetDestination(player.Position);
        }
        // The dot product is the distance beyond the wall along its turned normal, so this works
        // for any yaw.
        PlayUntil(() => agents.All(agent => Vector3.Dot(agent.Position, Vectors.Forward.Rotated(turn)) > 1), 15);
        Play(10);
        foreach (var agent in agents)
        {
            // The agents cannot all fit at the stopping distance of 1.3, so the outer ones may
            // stand up to 5 m away. Two radii of 0.2 make 0.4 the least gap without overlap.
            Assert.InRange((agent.Position - player.Position).Flat().Length(), 0.7f, 5);
            Assert.All(
                agents,
                other => Assert.True(other == agent || other.Position.DistanceTo(agent.Position) > 0.4f)
            );
        }
    }

    [Fact]
    public void AChaserKeepsATrueLengthAndClearOfClutterWhileAskingTenTimesASecond()
    {
        this.Floor(60);
        // A fixed seed gives the same clutter and the same goals on each run.
        var dice = new Dice(2);
        for (int i = 0; i < 90; i++)
            this.Block(
                dice.InSphere().Flat() * 26,
                new(dice.Range(0.3f, 5f), 4, dice.Range(0.1f, 1.5f)),
                new(0, dice.Value * 180, 0)
            );
        this.BakeGround();
        var (quarry, chaser) = (Agent(new(25, 0, 25)), Agent(new(-25, 0, -25)));
        (quarry.Speed, chaser.Speed, chaser.StoppingDistance) = (5, 3, 1.3f);
        var (fresh, touched, dueAt) = (new NavPath(), new List<Collider>(), 0.0);
        for (int tick = 0; tick < 3000; tick++)
        {
            // Over its last few metres it may rightly queue behind the chaser.
            if (quarry.PathPending || quarry.RemainingDistance < 4)
            {
                quarry.SetDestination(dice.InSphere().Flat() * 29);
                // The quarry gets its travel time plus a fifth and 2 s: 50 m at speed 5 allows 14
                // s.
                dueAt = World.Clock.Time + quarry.RemainingDistance / quarry.Speed * 1.2f + 2;
            }
            Assert.True(World.Clock.Time < dueAt, $"The quarry is held up at {quarry.Position}.");
            chaser.SetDestination(quarry.Position);
            World.Navigation.FindPath(chaser.Position, quarry.Position, default, fresh);
            // A remaining distance below the straight line would be false, and one far above a
            // newly found path would be stale. For a fresh path of 30 m the limit is 44.
            Assert.InRange(
                chaser.RemainingDistance,
                chaser.Position.DistanceTo(quarry.Position) - 0.01f,
                fresh.Length * 1.2f + 8
            );
            World.Physics.OverlapSphere(chaser.Position + Vectors.Up, 0.25f, LayerMask.All, touched);
            Assert.Empty(touched);
            Play(0.1f);
        }
    }

    [Fact]
    public void TheMeshOfAGroundLongLeftIsLetGoAndBakedAgain()
    {
        var floor = this.Floor();
        var first = NavSurface.Bake([floor.Object]).Mesh;
        // Three other grounds are enough to push the first mesh out of those kept.
        foreach (float size in (float[])[10, 11, 12])
            NavSurface.Bake([this.Floor(size).Object]);

        Assert.NotSame(first, NavSurface.Bake([floor.Object]).Mesh);
    }

    [Fact]
    public void AGroundBakedAfreshTakesNoPlaceAmongTheKeptOnes()
    {
        var floor = this.Floor();
        var kept = NavSurface.Bake([floor.Object]).Mesh;
        var settings = new NavSettings();
        // The same three sizes that displace a kept mesh in the test above leave it in place here,
        // because a fresh bake is neither stored nor answered from the store.
        foreach (float size in (float[])[10, 11, 12])
            Assert.NotSame(kept, NavSurface.BakeAfresh([this.Floor(size).Object], settings).Mesh);

        Assert.NotSame(kept, NavSurface.BakeAfresh([floor.Object], settings).Mesh);
        Assert.Same(kept, NavSurface.Bake([floor.Object]).Mesh);
    }

    private NavAgent Agent(Vector3 position) => Add("Agent", position).Add(new NavAgent());

    /// <summary>A floor that a wall divides, with an obstacle in a gap 2.2 m wide at the origin.</summary>
    private NavObstacle WallWithGap(float yaw, NavKind? admits)
    {
        this.Floor();
        // Each side wall is 30 long and centred 16.1 out, so it starts 1.1 from the origin.
        foreach (int side in new[] { -1, 1 })
            this.Block(new Vector3(side * 16.1f, 2, 0).Rotated(Rotations.Yaw(yaw)), new(30, 4, 0.4f), new(0, yaw, 0));
        var leaf = this.Block(new(0, 1.5f, 0), new(2.2f, 3, 0.1f), new(0, yaw, 0));
        return leaf.Object.Add(new NavObstacle { Size = new(2.2f, 3, 0.4f), Admits = admits });
    }
}
