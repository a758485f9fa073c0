/*
 * Fires a real burst at the temple's statue through the player's own input, then checks the
 * statue's health and the pooled impact marks. The opening black screen has to pass before the
 * trigger key has any effect.
 */
using PaleTide.Content.Tables;
using PaleTide.Game.Maps.Props;

namespace PaleTide.Game.Tests.Maps;

public sealed class TempleTests
{
    [Fact]
    public void BulletsNeitherHarmTheStatueNorRaiseDustOffIt()
    {
        using var game = new QuietGame(14);
        var player = (PlayerController)PlayerBase.Local!;
        var statue = MapSettings.Current.Object.Root.FindAllBeneath<Statue>().Single();
        float health = statue.Health;
        game.Play(PlayerBase.BlackScreenSeconds);
        player.Teleport(statue.Object.Position + new Vector3(0, 1.3f, -7));
        player.Arsenal.GetWeapon(Guns.Phantom.WeaponName);
        var gun = player.Arsenal.EquippedWeapon;
        game.PlayUntil(() => gun.CanFire);

        // At the keeper's chest, above the plinth, which is plain stone and does raise dust.
        var view = player.View;
        var angles = Rotations.Look(statue.Object.Position + Vectors.Up * 3.8f - view.Eye.Position).ToEuler();
        // Turn takes differences from the present view, and the pitch is negated because XRotation
        // runs opposite to the Euler angle.
        view.Turn(new(Scalar.DeltaAngle(view.YRotation, angles.Y), Scalar.DeltaAngle(view.XRotation, -angles.X)), 90);
        game.Play(0.4f);
        int loaded = gun.Magazine;
        game.World.Input.Feed.Set(InputManager.FireKey, true);
        game.Play(0.5f);
        game.World.Input.Feed.ReleaseAll();

        // At least three rounds must have left the magazine, or the checks below would pass
        // without a shot.
        Assert.True(gun.Magazine < loaded - 2);
        Assert.Equal(health, statue.Health);
        Assert.True(statue.Object.IsActive);
        Assert.DoesNotContain(ObjectPooler.Current.ConcreteVFXs.Members, mark => mark.IsActive);
    }
}
