using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Game.Tests.Kit;

public sealed class WallCornerTests
{
    // The first wall runs along z = 0 to a corner at the origin, whose pier stands 0.28 m round it.
    [Theory]
    [InlineData(0, 0, false)] // into the corner's pier
    [InlineData(0, 0.6f, true)] // a pier's width short of it, in line with it: a crack between two piers
    [InlineData(0, 0.3f, true)] // in line and overlapping it: two piers flickering through each other
    [InlineData(0.15f, 0, false)] // set beside the pier, not in line with it
    [InlineData(0, 2, false)] // well clear of it
    public void AWallThatStopsACrackShortOfAnotherWallsPierIsRefused(float x, float z, bool isRefused)
    {
        var map = new MapBuilder(new(Vector3.UnitY, Vector3.One, Vector3.One, Vector3.One, Vector3.One), new());
        var zone = map.Zone("Yard");
        zone.Wall(new(-6, 0, 0), new(0, 0, 0), 2, Masonry.Brick, Masonry.Concrete);

        var raise = () => zone.Wall(new(x, 0, z), new(x, 0, 6), 2, Masonry.Brick, Masonry.Concrete);

        if (isRefused)
            Assert.Contains("short of the pier", Assert.Throws<InvalidOperationException>(raise).Message);
        else
            raise();
    }
}
