/*
 * Plays a real game in order to photograph the companions and then each boss closing in. Run
 * starts a campaign, asks for companions, loads the scene, waits out the opening and halts the
 * rounds before any visit. VisitCompanions and VisitBoss both call Line to put the player and
 * companions back in place, then step the world through Play. All visits share one world, so each
 * boss is removed before the next is spawned.
 */
using PaleTide.Content;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Templates;
using PaleTide.Game.Enemies.Companions;

namespace PaleTide.Playtest.Tours;

/// <summary>Pictures of the companions, and of each boss as it comes at them, in a game on House.</summary>
internal sealed class FoeTour(World world, Album album)
{
    /// <summary>
    /// Indexed by CompanionID, so each companion's ID needs an entry here.
    /// </summary>
    private static readonly string[] Guns = ["Enforcer", "Phantom", "Cottonmouth"];

    private static PlayerBase Player => PlayerBase.Local!;

    public static void Run(Harness harness, Album album)
    {
        using var world = Campaign.Start(harness.Options(drawn: true));
        using var scope = world.Enter();
        Harness.FinishLoading(world);
        var game = GameManager.Current;
        (game.AICompanion, game.AICompanionAmount) = (true, Squad.MostCompanions);
        // The companion settings are made before this load, so that they are in place when the
        // scene starts.
        world.Scenes.Load(1);
        Harness.FinishLoading(world);

        var tour = new FoeTour(world, album);
        tour.Play(PlayerBase.BlackScreenSeconds + 1);
        RoundManager.Current.StopAllRoutines();
        // With the rounds halted and the player unable to be hurt, the long waits below can't end
        // the game or bring in other enemies by way of a round.
        RoundManager.Current.Enabled = Player.IsVulnerable = false;
        tour.VisitCompanions();
        foreach (var type in Enum.GetValues<BossType>().Where(type => type != BossType.None))
            tour.VisitBoss(type);
    }

    private void VisitCompanions()
    {
        Line(ahead: 2.6f, apart: 1.1f);
        foreach (var companion in CommandsManager.Companions)
        {
            companion.Gun.BuyWeapon(Player.Arsenal.Find(Guns[companion.CompanionID])!);
            // Relative to the player, IDs 0, 1 and 2 turn by 110, 175 and 240 degrees, so the
            // middle one nearly faces the camera and the others angle away from it.
            companion.Object.Rotation = Player.Object.Rotation * Rotations.Yaw(110 + 65 * companion.CompanionID);
        }
        Play(2);
        album.Take(world, "foes-companions");
    }

    private void VisitBoss(BossType type)
    {
        Line(ahead: 2.5f, apart: 1.5f);
        CommandsManager.Companions[1].Teleport(Player.Position, -Player.Object.Forward);
        var boss = world.Spawn(BossTemplates.Of(type)!, Player.Position + Player.Object.Forward * 9);
        boss.SetUp(float.PositiveInfinity, MapSettings.Current.BossSpawnpoints[0]);
        // Spawned here and not by a round, the boss has to be entered among the active targets by
        // hand.
        RoundManager.Current.ActiveTargets.Add(boss);
        // The boss starts 9 units off and gets up to 15 seconds to come within 5. The picture is
        // taken even if it has not arrived.
        for (float waited = 0; waited < 15 && boss.Position.DistanceTo(Player.Position) > 5; waited += 0.1f)
            Play(0.1f);
        album.Take(world, $"foes-{type.ToString().ToLowerInvariant()}");
        boss.Remove();
        Play(1);
    }

    /// <summary>Stands the companions abreast in front of the player, who looks down the hall.</summary>
    private void Line(float ahead, float apart)
    {
        var view = MapGuide.Current.Plan.Viewpoints.First(each => each.Name == "Hall");
        // Teleport is given the place of the feet, so the eye height is taken off to bring the
        // player's eye to the viewpoint.
        Player.Teleport(view.Eye - Vectors.Up * PlayerView.EyeHeight);
        Player.View.Face(view.Rotation.ToEuler().Y);
        Play(0.1f);
        foreach (var companion in CommandsManager.Companions)
        {
            // IDs 0, 1 and 2 stand at -1, 0 and 1 times the gap, measured in the player's own
            // space.
            var place = Player.Object.ToWorld(new((companion.CompanionID - 1) * apart, 0, ahead));
            companion.Teleport(place, default);
            companion.Legs.HoldPosition();
        }
    }

    /// <summary>
    /// A part of a frame counts as a whole one: 0.11 seconds is 6.6 frames and plays 7.
    /// </summary>
    private void Play(float seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
            world.Step(1f / 60);
    }
}
