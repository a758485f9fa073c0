using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Game.Tests.Maps;

public sealed class DerelictTests
{
    private static StowawayScript Quest => (StowawayScript)QuestScript.Current;

    [Fact]
    public void TheLeversBlowTheBoxesTwoSecondsApartAndEachLetsOutADrownerWithTwiceABosssHealth()
    {
        using var game = new Ship();
        game.SolveUpToTheBoxes();
        Assert.Equal(StowawayScript.ContainerStage, Quest.QuestStage);

        // Half way between one blast and the next, each time.
        game.Play(1);
        for (int opened = 0; opened <= Quest.AllContainers.Count; opened++, game.Play(2))
        {
            Assert.Equal(opened, Quest.AllContainers.Count(box => box.IsOpen));
            Assert.Equal(opened, Quest.Drowners.Count(drowner => drowner.IsAlive));
            if (opened > 0)
                Assert.True(
                    Quest.Drowners[opened - 1].Position.DistanceTo(Quest.AllContainers[opened - 1].Door.Position) < 1
                );
        }
        float health = 2 * RoundManager.Current.Values.BossZombieHealth;
        Assert.True(health > 0);
        Assert.All(Quest.Drowners, drowner => Assert.Equal((true, health), (drowner.IsAlive, drowner.Health)));
        Assert.Null(Quest.GetArchura());
    }

    [Fact]
    public void EveryPerkComesWhenTheLastDrownerDiesAndNotBefore()
    {
        using var game = new Ship();
        var player = PlayerBase.Local!;
        game.SolveUpToTheBoxes();
        game.Play(6.5f);

        foreach (var drowner in Quest.Drowners)
        {
            Assert.False(Quest.IsFinished);
            Assert.Equal(0, player.Perks.OwnedPerks);
            drowner.ReceiveDamage(1e7f);
            game.Play(1);
        }
        Assert.True(Quest.AllKilled);
        Assert.True(Quest.IsFinished);
        Assert.True(player.Perks.OwnedPerks > 0);
    }

    /// <summary>A quiet solo game aboard, in which no enemy can hurt the player.</summary>
    private sealed class Ship : QuietGame
    {
        public Ship()
            : base(9) => PlayerBase.Local!.IsVulnerable = false;

        /// <summary>Does every piece of the stages before the boxes, waiting on each lever as a player would.</summary>
        public void SolveUpToTheBoxes()
        {
            while (Quest.QuestStage < StowawayScript.ContainerStage)
            {
                foreach (var piece in Quest.Pieces.ToList())
                {
                    for (int uses = 0; !piece.IsDone && uses < 200; uses++)
                    {
                        PlayUntil(() => piece.CanUse, limit: 2);
                        piece.Interact();
                    }
                }
                Step();
            }
        }
    }
}
