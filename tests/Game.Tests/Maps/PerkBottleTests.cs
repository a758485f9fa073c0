/*
 * Plays 24 round breaks with and without a shrine on the map and counts the free perk bottles that
 * appear at its perk position. The enemies are purged on every check so that the rounds pass
 * quickly, and a change of round number marks a break.
 */
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Tests.Maps;

public sealed class PerkBottleTests
{
    private static readonly Vector3 Shrine = new(12, 1.1f, -12);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SomeBreaksLeaveABottleAtTheShrineAndOnlyWhereThereIsOne(bool hasShrine)
    {
        using var game = new TestGame(
            new()
            {
                HasRounds = true,
                Furnish = draft =>
                {
                    // The script is what tells the game where the shrine is, so leaving it out
                    // gives a map with no place for a bottle.
                    if (hasShrine)
                        draft.Add("Shrine").Add(new Map11Script { PerkPosition = draft.Add("Perk", Shrine) });
                },
            },
            options => (options.Difficulty, options.RoundInterval) = (0, 2)
        )
        {
            FrameSeconds = 0.1f,
        };

        // Taken away as soon as it is seen, so that no bottle is counted at two breaks.
        var (bottles, breaks, round) = (0, 0, game.Rounds.Round);
        game.PlayUntil(
            () =>
            {
                game.Rounds.Purge(all: false);
                foreach (var bottle in game.World.All<PowerUp>().ToList().Where(AtTheShrine))
                {
                    Assert.Equal(PowerUpKind.FreePerk, bottle.CurrentPowerUp);
                    bottle.Object.SetActive(false);
                    bottles++;
                }
                // Compared with the last round seen, so a break counts once however many frames it
                // lasts.
                if (game.Rounds.Round != round)
                    (breaks, round) = (breaks + 1, game.Rounds.Round);
                return breaks == 24;
            },
            limit: 2000
        );

        // Bottles come by chance, so the range is wide, but it rules out both none at all and one
        // at every break.
        if (hasShrine)
            Assert.InRange(bottles, 4, 14);
        else
            Assert.Equal(0, bottles);
    }

    /// <summary>
    /// A bottle that was taken is only switched off, so the active check keeps it from being
    /// counted again.
    /// </summary>
    private static bool AtTheShrine(PowerUp powerUp) =>
        powerUp.Object.IsActive && Vector3.Distance(powerUp.Object.Position, Shrine) < 0.01f;
}
