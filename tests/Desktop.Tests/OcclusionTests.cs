using PaleTide.Desktop.Rendering;
using PaleTide.Desktop.Rendering.Resources;

namespace PaleTide.Desktop.Tests;

public sealed class OcclusionTests : TestWorld
{
    [Theory]
    [InlineData(-6, 10, false)] // Behind the wall.
    [InlineData(-8, 12, false)] // Behind the seam between its triangles.
    [InlineData(0, 10, true)] // Through the doorway.
    [InlineData(-2.2f, 10, true)] // Half behind the door post.
    [InlineData(-3, 3, true)] // In front of the wall.
    [InlineData(-3, 5.5f, true)] // Touching the wall from behind, as its own chunk does.
    [InlineData(9, 11, false)] // Behind a side wall that starts behind the camera.
    [InlineData(0, -5, false)] // Behind the camera.
    public void OnlyWhatIsWhollyHiddenIsCulled(float x, float z, bool isSeen)
    {
        var view = new View();
        view.Look(Add().Add(new Camera()), [.. Wall(new(-9, 5), new(-1, 5)), .. Wall(new(2, 4), new(2, -4))]);

        Assert.Equal(isSeen, view.Contains(Bounds.Around(new(x, 0, z), Vector3.One)));
    }

    /// <summary>A wall that runs from left to right as the camera sees it.</summary>
    private static Occluder[] Wall(Vector2 left, Vector2 right)
    {
        var (a, b) = (new Vector3(left.X, -3, left.Y), new Vector3(left.X, 3, left.Y));
        var (c, d) = (new Vector3(right.X, 3, right.Y), new Vector3(right.X, -3, right.Y));
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        return [new(a, b, c, normal, 24), new(a, c, d, normal, 24)];
    }
}
