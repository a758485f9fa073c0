/*
 * Plays the stowaway quest up to its container stage and checks what follows: the boxes open in
 * turn, each lets out a drowner, and the perks come once the last drowner is dead. Two tests play
 * alone in a Ship and one plays as a co-op party, where the master alone drives the quest and the
 * other world has to agree. SolveUpToTheBoxes brings all of them to the same point, and the timing
 * of each test counts from there.
 */
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Online.Coop.Enemies;
using PaleTide.Game.Tests.Online;

namespace PaleTide.Game.Tests.Maps;

public sealed class DerelictTests
{
    private static StowawayScript Quest => (StowawayScript)QuestScript.Current;

    [Fact]
    public void TheLeversBlowTheBoxesTwoSecondsApartAndEachLetsOutADrownerWithTwiceABosssHealth()
    {
        using var game = new Ship();
        // A piece may refuse to be used again at once, so the solo game plays on for up to 2 s
        // before each use.
        SolveUpToTheBoxes(piece => game.PlayUntil(() => piece.CanUse, limit: 2));
        Assert.Equal(StowawayScript.ContainerStage, Quest.QuestStage);

        // Half way between one blast and the next, each time.
        game.Play(1);
        // With the second played above, the checks fall at 1 s, 3 s, 5 s and so on, expecting 0,
        // 1, 2 open boxes. The bound is inclusive so that the last pass sees every box open.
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
        // Without this, a boss health of zero would let the comparison below pass for the wrong
        // reason.
        Assert.True(health > 0);
        Assert.All(Quest.Drowners, drowner => Assert.Equal((true, health), (drowner.IsAlive, drowner.Health)));
        Assert.Null(Quest.GetArchura());
    }

    [Fact]
    public void EveryPerkComesWhenTheLastDrownerDiesAndNotBefore()
    {
        using var game = new Ship();
        var player = PlayerBase.Local!;
        SolveUpToTheBoxes(piece => game.PlayUntil(() => piece.CanUse, limit: 2));
        // The drowners come out over time, so the boxes need to have burst before the loop walks
        // the list.
        game.Play(6.5f);

        foreach (var drowner in Quest.Drowners)
        {
            // Checked before each kill, so the last pass proves that nothing is given while one
            // drowner still lives.
            Assert.False(Quest.IsFinished);
            Assert.Equal(0, player.Perks.OwnedPerks);
            drowner.ReceiveDamage(1e7f);
            game.Play(1);
        }
        Assert.True(Quest.AllKilled);
        Assert.True(Quest.IsFinished);
        Assert.True(player.Perks.OwnedPerks > 0);
    }

    [Fact]
    public void InCoOpTheMasterLetsOutThreeForEachPlayerAndEveryoneIsRewardedWhenTheLastDies()
    {
        // Its place in the map list is one less than its scene's number.
        using var party = new CoopGame(choose: _ => GameManager.Current.SelectedLevel = 8);
        party.PlayUntil(() => PlayerBase.Local is not null, limit: 40);
        party.Do(party.Master, () => SolveUpToTheBoxes(_ => { }));
        party.Play(7);

        var drowners = CoopGame.In(party.Master, () => CoopGame.Living.OfType<SwampMonsterOnline>().ToList());
        // Two players at three drowners each.
        Assert.Equal(6, drowners.Count);
        Assert.Equal(StowawayScript.ContainerStage, party.Agreed(() => Quest.QuestStage));
        party.Do(party.Master, () => drowners.ForEach(drowner => drowner.ReceiveDamage(1e7f)));
        party.Play(3);

        Assert.True(party.Agreed(() => Quest.IsFinished));
        Assert.All(
            party.Worlds,
            world => Assert.True(CoopGame.In(world, () => PlayerBase.Local!.Perks.OwnedPerks) > 0)
        );
    }

    /// <summary>Uses every piece of the stages before the boxes, as the master, who grants each use there and then.</summary>
    /// <param name="ready">Waits until a piece can be used again.</param>
    private static void SolveUpToTheBoxes(Action<QuestPiece> ready)
    {
        // The limits of ten passes and 200 uses keep a stuck piece from hanging the test; the
        // asserts after it fail instead.
        for (int pass = 0; pass < 10 && Quest.QuestStage < StowawayScript.ContainerStage; pass++)
        {
            foreach (var piece in Quest.Pieces.ToList())
            {
                for (int uses = 0; !piece.IsDone && uses < 200; uses++)
                {
                    ready(piece);
                    piece.Interact();
                }
            }
        }
    }

    /// <summary>A quiet solo game aboard, in which no enemy can hurt the player.</summary>
    private sealed class Ship : QuietGame
    {
        /// <summary>
        /// The base constructor has to finish first, since it starts the game that supplies the
        /// local player.
        /// </summary>
        public Ship()
            : base(9) => PlayerBase.Local!.IsVulnerable = false;
    }
}
