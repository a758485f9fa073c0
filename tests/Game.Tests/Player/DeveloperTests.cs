/*
 * Checks that the developer keys work only when the application marks its user as a developer, and
 * that the free camera leaves the player alone. Each test starts a TestGame with its own options.
 */
namespace PaleTide.Game.Tests.Player;

public sealed class DeveloperTests
{
    [Theory]
    [InlineData(false, 500)]
    [InlineData(true, 5500)]
    public void TheKeysAnswerOnlyADeveloper(bool isDeveloper, float points)
    {
        using var game = new TestGame(options: new() { Application = new() { IsDeveloper = isDeveloper } });

        game.Tap(Key.P);

        Assert.Equal(points, game.Player.Wallet.Points);
    }

    [Fact]
    public void TheFreeCameraFliesOffAndHandsBackAPlayerWhoHasNotMoved()
    {
        using var game = new TestGame(options: new() { Application = new() { IsDeveloper = true } });
        game.Tap(Key.G);
        game.Tap(Key.Home);
        game.Tap(Key.Home);

        game.Feed.Set(Key.W, true);
        game.Play(1);
        // W is let go before the camera is handed back, or it would walk the player off the
        // origin.
        game.Feed.ReleaseAll();
        Assert.Equal(10, game.World.Graphics.Camera!.Position.Z, 0.2f);

        game.Tap(Key.Home);
        game.Play(1.1f);
        Assert.Equal((Vector3.Zero, true), (game.Player.Position.Flat(), game.Gun.CanFire));
    }
}
