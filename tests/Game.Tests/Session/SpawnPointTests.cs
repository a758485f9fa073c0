/*
 * Checks when a zombie spawn point counts as available, with the player inside its volume and then
 * 20 units away.
 */
using PaleTide.Game.Tests.Player;

namespace PaleTide.Game.Tests.Session;

public sealed class SpawnPointTests
{
    /// <summary>
    /// A plain point is available only while the player is inside, an invisible one in both places.
    /// The IsAlwaysAvailable row expects false both times, despite the flag's name.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, true, true)]
    [InlineData(false, true, false, false)]
    public void AZombiesPointIsInUseWhileAPlayerIsInItsVolume(
        bool invisible,
        bool alwaysAvailable,
        bool availableInside,
        bool availableAfter
    )
    {
        using var game = ShootingRange.Start();
        var point = game.Surround(
            new SpawnPoint
            {
                Zombie = true,
                IsUnlocked = true,
                IsInvisible = invisible,
                IsAlwaysAvailable = alwaysAvailable,
            }
        );

        game.Play(2);
        Assert.Equal(availableInside, point.IsAvailable);
        game.Player.Teleport(game.Player.Position + new Vector3(20, 0, 0));
        game.Step(2);
        Assert.Equal(availableAfter, point.IsAvailable);
    }
}
