using PaleTide.Content;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Maps.Overhead;

namespace PaleTide.Game.Tests.Maps;

public sealed class OverheadTests
{
    /// <summary>
    /// The lofts stand 8.2 m over the canal's bed, which is 48 points of a fall, less what the capsule slides down the
    /// roof's rim before it drops; the boathouse's roof stands 1.3 m over it.
    /// </summary>
    [Theory]
    [InlineData("Pigeon lofts", -13, 270, 40, 48)]
    [InlineData("Boathouse", 14, 90, 0, 0)]
    public void WalkingOffAHighRoofIntoACanalHurtsAndOffTheBoathouseDoesNot(
        string zone,
        float x,
        float towardEdge,
        float least,
        float most
    )
    {
        using var game = new QuietGame(8);
        var player = (PlayerController)PlayerBase.Local!;
        float roof = MapGuide.Current.Plan.Zones.Single(each => each.Name == zone).Areas[0].Bounds.Min.Y;
        game.Play(PlayerBase.BlackScreenSeconds);
        player.View.Face(towardEdge);
        player.Teleport(new(x, roof + 1.3f, -3));
        game.Play(1.5f);
        var (before, standing) = (player.Vitals.Health, player.Position.Y - roof);

        game.World.Input.Feed.Set(Key.W, true);
        game.PlayUntil(() => player.Position.Y < roof + standing - 0.5f);
        game.World.Input.Feed.ReleaseAll();
        game.PlayUntil(() => player.Falling.IsGrounded);

        Assert.Equal(OverheadMap.Bed + standing, player.Position.Y, 0.1f);
        Assert.InRange(before - player.Vitals.Health, least, most + 0.01f);
    }
}
