using PaleTide.Content;
using PaleTide.Content.Kit.Mapping;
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

    /// <summary>
    /// The map builds these roofs itself, and like the kit's they stop what is shot or thrown at their tops while nobody
    /// walks on them: the lift house's lid over its ceiling, and the awning over the hotel's perk machine.
    /// </summary>
    [Theory]
    [InlineData(34, 5, OverheadMap.Roofline + Zone.CeilingHeight + 0.66f)]
    [InlineData(29, -7.9f, OverheadMap.Roofline + 2.8f)]
    public void AShotFromAboveStopsAtAMapsOwnRoof(float x, float z, float top)
    {
        using var game = new QuietGame(8);
        var above = new Vector3(x, top + 5, z);

        Assert.True(game.World.Physics.Raycast(above, -Vector3.UnitY, 10, Layers.Shootable, out var hit));
        Assert.Equal(top, hit.Point.Y, 0.03f);
        Assert.Equal(Layers.Roof, hit.Object.Layer);
    }
}
