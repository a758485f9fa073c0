/*
 * Measures how the player runs, slides, falls, wades and looks around, by holding keys for a set
 * time and comparing distance, speed or health. Each test gets a fresh game on the shooting range,
 * where the player starts at the origin, so the distance from there after one second equals the
 * speed.
 */
using PaleTide.Content.Tables;

namespace PaleTide.Game.Tests.Player;

public sealed class MovementTests : IDisposable
{
    private readonly TestGame game = ShootingRange.Start();

    private PlayerController Player => game.Player;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two keys at once give no faster diagonal, and running backwards is no quicker than walking.
    /// The Nemesis slows the walk to 5.2 × 0.85 = 4.42.
    /// </summary>
    [Theory]
    [InlineData("Nomad", 5.2, Key.W)]
    [InlineData("Nomad", 5.2, Key.W, Key.D)]
    [InlineData("Nomad", 8, Key.W, Key.LeftShift)]
    [InlineData("Nomad", 5.2, Key.S, Key.LeftShift)]
    [InlineData("Nemesis", 5.2 * 0.85, Key.A)]
    public void SpeedFollowsTheKeysAndTheGunsWeight(string gun, float speed, params Key[] held)
    {
        game.Draw(Guns.Named(gun));
        foreach (var key in held)
            game.Feed.Set(key, true);

        game.Play(1);

        Assert.Equal(speed, Player.Position.Flat().Length(), 0.05f);
    }

    [Fact]
    public void RunningDryForcesTwoSecondsOfWalking()
    {
        Player.View.Face(180);
        // Makes room for the run: 6.25 seconds at 8 units a second cover 50 units, from 35 down to
        // about -15.
        Player.Teleport(new(20, 1.3f, 35));
        game.Run();

        Assert.Equal(6.25f, game.SecondsUntil(() => !Player.Movement.IsRunning), 0.1f);
        Assert.Equal(2, game.SecondsUntil(() => Player.Movement.IsRunning), 0.1f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void ASlideDropsTheViewAndCoversTheSameGroundAtAnyFrameRate(int framesPerSecond)
    {
        game.FrameSeconds = 1f / framesPerSecond;
        float standing = Player.View.Eye.Position.Y;
        game.Run();
        float from = Player.Position.Z;

        game.Tap(Key.C);
        // With the keys let go, no walking adds to the slide's 8 × 1.4 × 0.6 = 6.72 units.
        game.Feed.ReleaseAll();
        game.Play(0.5f);
        Assert.True(Player.View.Eye.Position.Y < standing - 0.7f);
        game.Play(2);

        Assert.Equal(8 * 1.4f * 0.6f, Player.Position.Z - from, 0.4f);
        Assert.Equal(standing, Player.View.Eye.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(4.9, 0)]
    [InlineData(9, 60)]
    public void AFallHurtsBeyondFiveMetres(float metres, float damage)
    {
        game.Drop(metres);

        Assert.Equal(100 - damage, Player.Vitals.Health, 0.5f);
    }

    [Fact]
    public void ATeleportFromAHeightIsNoFall()
    {
        game.Play(PlayerBase.BlackScreenSeconds);

        // Nine metres would cost 60 health as a fall, so full health after landing shows that the
        // teleport did not count as one.
        Player.Teleport(new(5, 9, 0));
        game.Play(1.5f);

        Assert.Equal((100, true), (Player.Vitals.Health, Player.Falling.IsGrounded));
    }

    [Fact]
    public void WaterSlowsThePlayerToAWadeUntilTheyAreOutOfIt()
    {
        game.Surround(new Interactable { Type = Surface.Water }, Tags.Water);
        game.Run();
        Assert.Equal(5.2f * 0.8f, Player.Movement.Velocity.Length(), 0.01f);

        game.Play(1.5f);

        Assert.Equal(8, Player.Movement.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void TheMouseTurnsEightHundredthsOfADegreeACountAndStopsAtTheZenith()
    {
        // Sideways, 500 counts × 0.08 make 40 degrees. Upwards, 5000 would make 400, so the view
        // must stop at straight up, where the forward vector's Y is 1.
        game.Feed.MoveMouse(new(500, 5000));
        game.Play(0.5f);

        Assert.Equal(40, Player.Object.EulerAngles.Y, 0.01f);
        Assert.Equal(1, Player.View.Eye.Forward.Y, 0.001f);
    }
}
