using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Scripts;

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
            player.Wallet.Points = shaft.TravelCost + 1;
            shaft.Use(player);
            Assert.Equal(1, player.Wallet.Points);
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
        for (int done = 0; done < stage; done++)
        {
            foreach (var piece in Quest.Pieces.ToList())
                piece.Interact();
            game.Step();
        }
        Assert.Equal(stage, Quest.QuestStage);
        if (stage == 1)
            Quest.AllCollectibles[0].Interact();

        PlayerBase.Local!.Arsenal.UpgradeMelee();
        game.Step(2);
        Assert.Equal(after, Quest.QuestStage);
        Assert.All(Quest.AllCollectibles, piece => Assert.False(piece.Object.IsActiveSelf));
    }

    private sealed class Hill() : QuietGame(2);
}
