/*
 * Drives the two-area map in scene 3 by striking its basketballs and playing time forward, then
 * reads the outcome from the map's script. A test first builds a Ground, which goes through the
 * menu, loads the map and waits for a player and a round manager. Script looks up the current
 * quest script afresh at every use, so it must be read after the Ground exists. The ball tests
 * hold the rounds back, while the passer and sniper tests let them run.
 */
using PaleTide.Content;
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Weapons;
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Tests.Maps;

public sealed class PitchTests
{
    private static Map3Script Script => (Map3Script)QuestScript.Current;

    [Fact]
    public void EachBallSendsThePartyOverAndOnlyTheFirstReturnToThePitchStartsTheQuest()
    {
        using var game = new Ground();
        var (pitch, house) = (Script.Areas[0], Script.Areas[1]);

        game.Kick(Ball(pitch));
        // The last drop does not move the party at once; the move falls within the 3.2 seconds
        // played next.
        Assert.Equal(0, Script.ActiveArea);
        game.Play(3.2f);
        Assert.Equal((1, 0), (Script.ActiveArea, Script.QuestStage));
        Assert.True(PlayerBase.Local!.Position.DistanceTo(house.SpawnPosition.Position) < 3);
        // The ball used to leave must be back at stage 0 and not done, or the second trip below
        // could not be made.
        Assert.Equal((0, false), (Ball(pitch).Stage, Ball(pitch).IsDone));

        game.Kick(Ball(house));
        game.Play(3.2f);
        Assert.Equal((0, 1), (Script.ActiveArea, Script.QuestStage));

        game.Kick(Ball(pitch));
        game.Play(3.2f);
        game.Kick(Ball(house));
        game.Play(3.2f);
        // A second full trip leaves the stage at 1, so the count does not follow the number of
        // returns.
        Assert.Equal((0, 1), (Script.ActiveArea, Script.QuestStage));
    }

    [Fact]
    public void ABlowOnABallThatRestsAtTheEndOfItsWayChangesNothing()
    {
        using var game = new Ground();
        var ball = Ball(Script.Areas[0]);
        game.Kick(ball);

        ball.Interact();
        game.Play(0.5f);
        // Kick leaves the ball done at its last position, and half a second is well short of the
        // 3.2 seconds allowed for the move, so the stage is still the last index.
        Assert.Equal(ball.Positions.Count - 1, ball.Stage);
    }

    [Fact]
    public void OneHelicopterPassesInEachBreakAndIsGoneTwentySecondsLater()
    {
        using var game = new Ground(withRounds: true);
        Assert.DoesNotContain(Script.AllPassers, passer => passer.Object.IsActiveSelf);

        game.PlayUntil(
            () =>
            {
                // This condition also acts: it kills the living enemies whenever it is checked,
                // which brings on the break. The list is copied first, so deaths cannot disturb
                // the enumeration.
                foreach (var enemy in game.World.All<Enemy>().ToList().FindAll(enemy => enemy.IsAlive))
                    enemy.ReceiveDamage(1e6f);
                return RoundManager.Current.RoundBreak && Script.AllPassers.Any(passer => passer.Object.IsActiveSelf);
            },
            limit: 180
        );
        Assert.Single(Script.AllPassers, passer => passer.Object.IsActiveSelf);
        game.Play(20.5f);
        Assert.DoesNotContain(Script.AllPassers, passer => passer.Object.IsActiveSelf);
    }

    [Fact]
    public void TheSniperComesOnlyOnceEveryBarrelHasGoneUp()
    {
        using var game = new Ground(withRounds: true);
        PlayerBase.Local!.IsVulnerable = false;
        var barrels = game.World.All<Barrel>().ToList();
        // With a single barrel the loop would never check the sniper after a partial clearance.
        Assert.True(barrels.Count > 1);

        foreach (var barrel in barrels)
        {
            Assert.False(Script.SniperAI.IsActiveSelf);
            barrel.TakeHit(new(PlayerBase.Local, HitKind.Bullet, Damages.Outright));
            // Waiting for this barrel to vanish makes the next pass check the sniper with it
            // already gone.
            game.PlayUntil(() => !barrel.Object.IsActiveSelf);
        }
        Assert.True(Script.SniperAI.IsActiveSelf);
    }

    /// <summary>
    /// Fails unless the area has exactly one exit and that exit is a Basketball itself, not a
    /// subclass.
    /// </summary>
    private static Basketball Ball(MapArea area) => Assert.IsType<Basketball>(Assert.Single(area.Exit));

    /// <summary>A solo game on the map, begun as the intro ends, with the rounds held back unless they are wanted.</summary>
    private sealed class Ground : TestWorld
    {
        public Ground(bool withRounds = false)
            : base(Campaign.Complete(new()))
        {
            World.Scenes.Load(GameManager.MenuScene);
            Step();
            World.Scenes.Load(3);
            PlayUntil(() => PlayerBase.Local is not null && RoundManager.Instance is not null);
            UIManager.Current.ResetManager();
            if (withRounds)
                return;
            // Stopping the routines ends a round already under way, and disabling the manager
            // afterwards keeps it from carrying on.
            RoundManager.Current.StopAllRoutines();
            RoundManager.Current.Enabled = false;
        }

        /// <summary>Strikes the ball at each of its waypoints in turn, until it drops from the last.</summary>
        public void Kick(Basketball ball)
        {
            // A ball that is already done is left alone. Otherwise a blow is followed by a wait,
            // so that the next one meets a ball at rest and not one in flight.
            while (!ball.IsDone)
            {
                ball.Interact();
                PlayUntil(() => ball.IsAtRest || ball.IsDone);
            }
        }
    }
}
