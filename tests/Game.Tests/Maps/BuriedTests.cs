/*
 * Plays map 2 as a quiet solo game and checks the paid trips between its two areas, what the spade
 * does to the quest, when the memorials offer their prompt, and who can dig the strongbox. Each
 * test builds its own Hill first, because Quest and PlayerBase.Local are read from the game that
 * is running. The tests call Use or Interact directly and then step or play the game, so that the
 * quest script can react before the asserts read it.
 */
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Tests.Maps;

public sealed class BuriedTests
{
    private static Map2Script Quest => (Map2Script)QuestScript.Current;

    [Fact]
    public void EachTripIsPaidForAndSwapsTheAreasAndTheirSpawnPoints()
    {
        using var game = new Hill();
        var player = PlayerBase.Local!;
        var (cemetery, tunnels) = (Quest.Areas[0], Quest.Areas[1]);

        foreach (var (from, to) in new[] { (cemetery, tunnels), (tunnels, cemetery) })
        {
            var shaft = Assert.IsType<TravelArea>(Assert.Single(from.Exit));
            // One point more than the fare, so a balance of 1 straight after Use shows that the
            // fare is taken once, and before the trip rather than on arrival.
            player.Wallet.Points = shaft.TravelCost + 1;
            shaft.Use(player);
            Assert.Equal(1, player.Wallet.Points);
            // The player is still in the old area at 1.4 s and in the new one at 1.6 s, so the
            // crossing must fall between the two.
            game.Play(1.4f);
            Assert.Same(from, Quest.Here);

            game.Play(0.2f);
            Assert.Same(to, Quest.Here);
            Assert.True(player.Object.Position.DistanceTo(to.SpawnPosition.Position) < 3);
            Assert.Equal(to.SpawnPosition.Position, MapSettings.Current.PlayerSpawnPoint.Position);
            Assert.All(to.Spawnpoints, point => Assert.True(point.IsAvailable));
            Assert.All(from.Spawnpoints, point => Assert.False(point.IsAvailable));
            Assert.False(shaft.CanUse);
            game.Play(2.1f);
            Assert.True(shaft.CanUse);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    public void TheSpadeEndsOnlyTheCollectingStage(int stage, int after)
    {
        using var game = new Hill();
        // Each pass finishes one stage, so stage 2 takes two passes and stage 0 none. ToList
        // copies the pieces, as Interact may change the list while it is being walked.
        for (int done = 0; done < stage; done++)
        {
            foreach (var piece in Quest.Pieces.ToList())
                piece.Interact();
            game.Step();
        }
        Assert.Equal(stage, Quest.QuestStage);
        // One collectible is taken beforehand, so the spade has to end a stage that is only partly
        // done, and the pieces left over must vanish too.
        if (stage == 1)
            Quest.AllCollectibles[0].Interact();

        PlayerBase.Local!.Arsenal.UpgradeMelee();
        game.Step(2);
        Assert.Equal(after, Quest.QuestStage);
        Assert.All(Quest.AllCollectibles, piece => Assert.False(piece.Object.IsActiveSelf));
    }

    [Fact]
    public void EachMemorialTakesRespectsOnlyAtItsOwnStageAndTheQuestGoesOnWithoutThem()
    {
        using var game = new Hill();
        var player = PlayerBase.Local!;
        List<(int Stage, bool First, bool Second)> offered = [];
        // The last stage wants kills, which this quiet game has none of.
        for (int stage = 0; stage < Quest.Stages.Count; stage++)
        {
            // The prompts are noted before the stage's pieces are used, so each entry belongs to
            // the stage it names.
            offered.Add((Quest.QuestStage, Offers(Quest.Memorials[0]), Offers(Quest.Memorials[1])));
            foreach (var piece in Quest.Pieces.ToList())
                piece.Interact();
            game.Step();
        }
        Assert.Equal(
            [(0, false, false), (1, true, false), (2, false, false), (3, false, true), (4, false, false)],
            offered
        );

        bool Offers(Memorial memorial) => memorial.PromptFor(player)?.Line == PromptLine.PayRespect;
    }

    [Fact]
    public void TheStrongboxIsDugWithTheSpadeAlone()
    {
        using var game = new Hill();
        var player = PlayerBase.Local!;
        var strongbox = game.World.All<Diggable>().ToList().Single(spot => spot.WantsSpade);

        List<bool> offered = [];
        // The upgrade runs after each reading, so the three readings are taken at zero, one and
        // two upgrades, and only the middle one may give a prompt.
        for (int upgrade = 0; upgrade < 3; upgrade++, player.Arsenal.UpgradeMelee())
            offered.Add(strongbox.PromptFor(player) is not null);
        Assert.Equal([false, true, false], offered);
    }

    private sealed class Hill() : QuietGame(2);
}
