/*
 * Plays through the sixth map's own rules: collecting parts for the truck, the finished quest, the
 * freezing lake and the snowmen. Each test opens a Station, which makes that map's script current,
 * and then acts through the local player. Steps follow each use or hit so that the game can react
 * before the result is read.
 */
using PaleTide.Game.Maps.Props;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Session.Evacuation;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Tests.Maps;

public sealed class BlindedTests
{
    /// <summary>
    /// Looked up on each use, so it follows the game now running. It works only while a Station is
    /// open, as the cast fails for the script of another map.
    /// </summary>
    private static Map6Script Quest => (Map6Script)QuestScript.Current;

    [Fact]
    public void TheTruckStartsOnlyOnceItsPartsAreBackAndThenOnTheRadiosTerms()
    {
        using var game = new Station();
        var player = PlayerBase.Local!;
        var truck = Assert.Single(game.World.All<Vehicle>().ToList());
        // Kills and points are met in advance, so the missing parts are all that holds the truck
        // back.
        player.Score.Credit(new(ZombieKills: EvacTerms.Current.RequiredZombies));
        player.Wallet.Points = EvacTerms.Current.RequiredPoints;

        foreach (var part in Quest.AllCollectibles)
        {
            Assert.Equal(new Prompt(PromptLine.NeedParts), truck.PromptFor(player));
            part.Use(player);
            game.Step();
        }
        Assert.True(Quest.AllCollected);
        Assert.Equal(new Prompt(PromptLine.CallEvac), truck.PromptFor(player));

        truck.Use(player);
        game.Step(2);
        Assert.True(EvacManager.Current.EvacInProgress);
        Assert.True(truck.AS.IsPlaying);
    }

    [Fact]
    public void TheLastPartFinishesTheQuestWithNoRewardAndAUsedPartOffersNothing()
    {
        using var game = new Station();
        var player = PlayerBase.Local!;

        foreach (var part in Quest.AllCollectibles)
        {
            part.Use(player);
            game.Step();
            Assert.Null(part.PromptFor(player));
        }

        Assert.Equal(1, Quest.QuestStage);
        Assert.True(Quest.IsFinished);
        Assert.Equal(0, player.Perks.OwnedPerks);
        Assert.False(player.Arsenal.Holds("Evaporator"));
    }

    [Fact]
    public void WadingIntoTheLakeFreezesTheViewAndStopsTheRunning()
    {
        using var game = new Station();
        var player = (PlayerController)PlayerBase.Local!;
        // Waits out the black screen at the start, so that the time in the water is counted from
        // normal play.
        game.Play(PlayerBase.BlackScreenSeconds);

        player.Teleport(new(31, 1, -4));
        game.Play(3);
        Assert.True(player.Surroundings.InWater);
        Assert.InRange(player.Surroundings.FreezeAmount, 10, 30);

        player.Teleport(new(16, 1.5f, 2));
        game.Play(3);
        // Three seconds ashore must bring the freezing down to exactly 0, and not just lower it.
        Assert.Equal((false, 0f), (player.Surroundings.InWater, player.Surroundings.FreezeAmount));
    }

    [Fact]
    public void TheSnowmenMeltUnderLasersAloneAndTheLastLiftsTheLimitOnPerks()
    {
        using var game = new Station();
        var player = PlayerBase.Local!;
        var snowmen = SnowmenManager.Current.AllSnowmen;
        Assert.Equal(3, snowmen.Count);

        // This bullet does as much damage as the lasers below, so it is the kind of hit that
        // spares the snowman.
        snowmen[0].TakeHit(new(player, HitKind.Bullet, Damages.Outright));
        game.Step();
        Assert.True(snowmen[0].Object.IsActiveSelf);
        foreach (var snowman in snowmen)
        {
            // Checked before every hit, so the limit of 26 can come only with the last of the
            // three.
            Assert.NotEqual(26, player.Perks.MaximumPerks);
            snowman.TakeHit(new(player, HitKind.Laser, Damages.Outright));
            game.Step();
            Assert.False(snowman.Object.IsActiveSelf);
        }
        Assert.Equal(26, player.Perks.MaximumPerks);
    }

    private sealed class Station() : QuietGame(6);
}
