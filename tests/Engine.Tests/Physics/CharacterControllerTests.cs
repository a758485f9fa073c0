/*
 * Walks a character controller over stairs, ledges, slopes, corners and clutter and checks where
 * it ends up. The constructor lays a floor and lets the walker settle on it, so each test starts
 * from rest and then adds its own obstacles. Walk drives it with a constant velocity frame by
 * frame, and Feet turns its centre into the height of its soles for the checks.
 */
namespace PaleTide.Tests.Physics;

public sealed class CharacterControllerTests : TestWorld
{
    private readonly CharacterController walker;

    public CharacterControllerTests()
    {
        this.Floor(100);
        walker = Add("Walker", new(0, 1.3f, 0)).Add(new CharacterController { Height = 2.5f });
        // The feet start at 1.3 - 1.25 = 0.05 above the floor, and half a second without input
        // lets them drop.
        Walk(default, 0.5f);
    }

    private float Feet => walker.Position.Y - walker.Height / 2;

    [Theory]
    [InlineData(0.2f, 0.3f, 5, 60)]
    [InlineData(0.3f, 0.35f, 1, 240)]
    [InlineData(0.45f, 0.6f, 8, 20)]
    public void ClimbsStairsAndComesDownWithoutLeavingThem(float rise, float tread, float speed, int frameRate)
    {
        FrameSeconds = 1f / frameRate;
        this.Stairs(new(0, 0, 2), 10, rise, tread);
        // The landing begins where the stairs end and is level with the top step: with 0.2 by 0.3
        // steps it starts at z = 5, at height 2.
        this.Block(new(0, 5 * rise, 7 + 10 * tread), new(3, 10 * rise, 10));
        Walk(Vectors.Forward * speed, 11 / speed);
        Assert.Equal(10 * rise, Feet, 0.01f);
        Assert.True(walker.Position.Z > 9.5f, $"The stairs held it back to {walker.Position}.");

        // Contact may break for a frame at speed 8 only; the slower cases must stay grounded on
        // each frame of the descent.
        Walk(-Vectors.Forward * speed, 11 / speed, () => Assert.True(walker.IsGrounded || speed > 5));
        Assert.Equal(0, Feet, 0.01f);
    }

    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(0.6f, false)]
    [InlineData(0.9f, false)]
    public void StepsOnlyOntoWhatIsLow(float height, bool climbs)
    {
        this.Block(new(0, height / 2, 7), new(10, height, 10));
        Walk(new(0, 0, 5), 1.5f);
        Assert.Equal(climbs ? height : 0, Feet, 0.01f);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(45, true)]
    [InlineData(60, false)]
    public void WalksUpSlopesWithinItsLimit(float degrees, bool climbs)
    {
        this.Block(new(0, 0, 3), new(10, 0.2f, 40), new(-degrees, 0, 0));
        Walk(new(0, 0, 5), 2);
        Assert.Equal(climbs, Feet > 2);
        // With no input the walker must hold its place on the slope, or at its foot if it could
        // not climb.
        var rest = walker.Position;
        Walk(default, 1);
        Assert.True(rest.DistanceTo(walker.Position) < 0.01f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(45)]
    [InlineData(70)]
    public void SlidesIntoACornerAndStandsStillThere(float halfAngle)
    {
        this.Block(new(0, 2, 6), new(0.1f, 4, 30), new(0, halfAngle, 0));
        this.Block(new(0, 2, 6), new(0.1f, 4, 30), new(0, -halfAngle, 0));
        // The slight sideways part presses the walker more against one wall, so a poor solver
        // would creep or jitter.
        var push = new Vector3(1, 0, 8);
        Walk(push, 3);
        var rest = walker.Position;
        // The walls cross at z = 6. The centre stays 0.55 from each midline, 0.05 being half a
        // wall, so at 20 degrees it rests at 6 - 0.55 / 0.342 = 4.39.
        Assert.Equal(6 - 0.55f / MathF.Sin(float.DegreesToRadians(halfAngle)), rest.Z, 0.02f);
        Walk(push, 1, () => Assert.True(rest.DistanceTo(walker.Position) < 1e-3f));
    }

    [Fact]
    public void KeepsItsFeetOnTheGroundAsItsHeightChanges()
    {
        foreach (float height in new[] { 1.2f, 2.5f })
        {
            // The height changes by at most 0.1 a frame during the walk, first shrinking to 1.2
            // and then growing back.
            Walk(new(3, 0, 0), 1, () => walker.Height = Scalar.MoveTowards(walker.Height, height, 0.1f));
            Assert.Equal(0, Feet, 0.01f);
        }
    }

    [Fact]
    public void NeverLeavesAClutteredRoomOrSticksInIt()
    {
        var dice = new Dice(4);
        Add().Add(MeshCollider.Terrain(new(-9), new(9), 1, (x, z) => 0.4f * MathF.Sin(x) * MathF.Sin(z)));
        for (int side = 0; side < 4; side++)
            this.Block(
                new Vector3(0, 5, 8).Rotated(Rotations.Yaw(90 * side)),
                new(17, 12, 0.05f),
                new(0, 90 * side, 0)
            );
        for (int i = 0; i < 14; i++)
            this.Block(
                new Vector3(0, 0, dice.Range(3f, 8f)).Rotated(Rotations.Yaw(i * 26)),
                new(dice.Range(0.3f, 2f)),
                dice.InSphere() * 90
            );
        float travelled = 0;
        for (int dash = 0; dash < 600; dash++)
        {
            var before = walker.Position;
            Walk(dice.InSphere() * (dash % 2 == 0 ? 10 : 200), 0.3f);
            // The inner wall faces are at 7.975, so a walker of radius 0.5 reaches 7.475 at most,
            // just within half of 15.
            Assert.True(
                Bounds.Around(new(0, 5, 0), new(15, 7.6f, 15)).Contains(walker.Position),
                $"It is at {walker.Position}."
            );
            // Only the last 50 dashes count, so a walker that got stuck earlier fails: it must
            // still average over 1 m a dash.
            travelled += dash < 550 ? 0 : before.DistanceTo(walker.Position);
        }
        Assert.True(travelled > 50);
    }

    private void Walk(Vector3 velocity, float seconds, Action? eachFrame = null)
    {
        for (float walked = 0; walked < seconds; walked += FrameSeconds)
        {
            // The world steps before the move, so eachFrame sees the result of the walk just made.
            Step();
            walker.Walk(velocity);
            eachFrame?.Invoke();
        }
    }
}
