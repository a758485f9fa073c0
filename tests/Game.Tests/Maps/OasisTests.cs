/*
 * Plays map 10, where pressure plates carry the party between an oasis and a temple, and checks
 * the crossing, the quest's two rewards, the sandstorm and a player leaving a co-op party. The
 * quest only moves on from stage 0 when the party arrives in the temple, so a test calls GoOver
 * before Solve. Dig supplies both, along with StandOn, which moves the player on or off a plate.
 */
using PaleTide.Game.Frontend.Menus;
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Online.Coop;
using PaleTide.Game.Tests.Online;

namespace PaleTide.Game.Tests.Maps;

public sealed class OasisTests
{
    // Its place in the map list, one less than its scene's number, 14.
    private const int TempleMap = 13;

    private static OasisScript Quest => (OasisScript)QuestScript.Current;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void EachAreaHasAPlateForEveryMemberOfTheParty(int companions)
    {
        using var game = new Dig(companions);
        foreach (var plates in new[] { Quest.AllPlatesOasis, Quest.AllPlatesTemple })
        {
            Assert.Equal(4, plates.Count);
            // One plate for the player and one per companion, so three companions bring out all
            // four.
            Assert.Equal(1 + companions, plates.Count(plate => plate.Object.IsActiveSelf));
        }
    }

    [Fact]
    public void HoldingThePlateForThreeSecondsSendsThePartyOverAndSteppingOffCallsItOff()
    {
        using var game = new Dig();
        var player = PlayerBase.Local!;
        var (grove, temple) = (Quest.AllPlatesOasis[0], Quest.AllPlatesTemple[0]);

        game.StandOn(grove);
        game.Play(2);
        // Stepping off must clear the time already held. If the first 2 s were kept, the 2.5 s
        // stay further down would make 4.5 s and cross too early.
        game.StandOn(null);
        game.Play(2);
        Assert.Equal(0, Quest.ActiveArea);
        Assert.Equal(0, Quest.QuestStage);

        game.StandOn(grove);
        game.Play(2.5f);
        Assert.Equal(0, Quest.ActiveArea);
        game.Play(1);
        Assert.Equal(1, Quest.ActiveArea);
        Assert.True(player.Position.DistanceTo(Quest.Here.SpawnPosition.Position) < 2);
        // The plate must not count as done, or it could not carry the party a second time.
        Assert.False(grove.IsDone);
        Assert.Equal(1, Quest.QuestStage);

        game.StandOn(temple);
        game.Play(3.5f);
        Assert.Equal(0, Quest.ActiveArea);
        // Going back leaves the stage as it is; only the arrival in the temple started the quest.
        Assert.Equal(1, Quest.QuestStage);
    }

    [Fact]
    public void TheFirstSolutionOpensTheTempleAndGivesTheRailGunAndTheSecondEveryPerk()
    {
        using var game = new Dig();
        var player = PlayerBase.Local!;
        Assert.False(MapCarousel.IsListed(TempleMap));

        game.GoOver();
        game.Solve();
        Assert.True(GameManager.Current.Statistics.IsTempleUnlocked);
        Assert.True(MapCarousel.IsListed(TempleMap));
        Assert.True(MapCarousel.CanStart(TempleMap));
        Assert.True(player.Arsenal.Holds("Evaporator"));
        // The first solution puts the quest back to stage 0 and moves the reward on to 1, so the
        // next solution pays out the perks.
        Assert.Equal((0, 1), (Quest.QuestStage, Quest.RewardStage));
        Assert.All(Quest.AllCollectibles, piece => Assert.False(piece.Object.IsActiveSelf));
        Assert.Equal(0, player.Perks.OwnedPerks);

        // It starts over on the next arrival in the temple.
        game.GoOver();
        // The first crossing only leads back to the oasis, so the stage stays 0 until the second
        // one reaches the temple.
        Assert.Equal(0, Quest.QuestStage);
        game.GoOver();
        Assert.Equal(1, Quest.QuestStage);
        game.Solve();
        Assert.True(Quest.IsFinished);
        Assert.True(player.Perks.OwnedPerks > 0);
    }

    [Fact]
    public void TheSandstormThickensTheHazeShortensTheViewAndClears()
    {
        using var game = new Dig();
        var (storm, camera) = (Map10Script.Current, PlayerBase.Local!.Rig.PlayerCamera);
        // Taken before the storm, to compare with the view once the air has cleared.
        float clearView = SettingsManager.Current.Picture.DrawDistance(MapSettings.Current);
        game.Play(storm.FirstCalmSeconds - 1);
        Assert.Equal(storm.DefaultFogDensity, storm.Air.FogDensity, 0.0005f);

        // This ends 29 s after the calm was due to end, by when haze and view have come close to
        // their storm values.
        game.Play(30);
        Assert.True(storm.Sandstorm);
        Assert.True(storm.SandstormVFX.IsActive);
        Assert.Equal(storm.SandstormFogDensity, storm.Air.FogDensity, 0.002f);
        Assert.Equal(storm.SandstormDrawDistance, camera.FarClip, 2f);
        Assert.False(camera.ShowsSky);

        game.Play(75);
        Assert.False(storm.Sandstorm);
        Assert.False(storm.SandstormVFX.IsActive);
        // The storm is already over here, but the haze thins out slowly, so the air gets another
        // 20 s before it is measured.
        game.Play(20);
        Assert.True(camera.ShowsSky);
        Assert.Equal(storm.DefaultFogDensity, storm.Air.FogDensity, 0.001f);
        Assert.Equal(clearView, camera.FarClip, 5f);
    }

    [Fact]
    public void APlayerWhoLeavesTakesTheirPlateAlongSoThatTheOthersCanStillCrossOver()
    {
        using var party = new CoopGame(players: 3, choose: _ => GameManager.Current.SelectedLevel = 9);
        World[] staying = [party.Master, party.Guest];
        party.Do(party.Worlds[2], () => RoomManager.Current.Quit());
        // Gives the two who stay time to notice the departure and put away the spare plate.
        party.Play(3);
        Assert.All(staying, world => Assert.Equal(2, CoopGame.In(world, () => PlatesShown(Quest.AllPlatesOasis))));

        for (int slot = 0; slot < staying.Length; slot++)
        {
            // Each player is placed on a different plate, and in their own world, as the crossing
            // needs every plate that is shown to be held.
            var plate = CoopGame.In(staying[slot], () => Quest.AllPlatesOasis[slot].Position);
            party.Do(staying[slot], () => PlayerBase.Local!.Teleport(plate + Vectors.Up));
        }
        // Longer than the 3 s hold, which leaves time for both worlds to agree on the new area.
        party.Play(5);

        Assert.All(staying, world => Assert.Equal(1, CoopGame.In(world, () => Quest.ActiveArea)));
    }

    private static int PlatesShown(IReadOnlyList<PressurePlate> plates) =>
        plates.Count(plate => plate.Object.IsActiveSelf);

    private sealed class Dig(int companions = 0)
        : QuietGame(
            10,
            choose: () =>
                (GameManager.Current.AICompanion, GameManager.Current.AICompanionAmount) = (companions > 0, companions)
        )
    {
        /// <summary>Puts the player on a plate, or off every plate.</summary>
        public void StandOn(PressurePlate? plate)
        {
            // The sum binds tighter than ??, so a null plate makes the whole left side null and
            // the player goes to the area's spawn position. The extra height drops the player onto
            // the plate from above.
            PlayerBase.Local!.Teleport(plate?.Position + Vectors.Up ?? Quest.Here.SpawnPosition.Position);
            Step(2);
        }

        public void GoOver()
        {
            // 3.5 s is just over the hold time. Quest.Here has changed by the last call, so the
            // player ends at the new area's spawn position and off its plates.
            StandOn(Quest.Here.Exit[0] as PressurePlate);
            Play(3.5f);
            StandOn(null);
        }

        /// <summary>Does every piece of every stage, up to the reward.</summary>
        public void Solve()
        {
            // Stage 0 ends the loop, as that is where the first solution leaves the quest; called
            // at stage 0, this does nothing. The limit of 200 uses stops a piece that never gets
            // done from hanging the test.
            for (int stage = 0; stage < Quest.Stages.Count && Quest.QuestStage > 0 && !Quest.IsFinished; stage++)
                foreach (var piece in Quest.Pieces.ToList())
                    for (int uses = 0; !piece.IsDone && uses < 200; uses++)
                        piece.Interact();
        }
    }
}
