/*
 * Checks where a camera puts world points on the screen.
 */
namespace PaleTide.Engine.Tests.Graphics;

public sealed class CameraTests : TestWorld
{
    [Fact]
    public void PointsAgreeWithTheScreen()
    {
        World.Graphics.ScreenSize = new(2000, 1000);
        var camera = Add("Camera", new(0, 2, 0)).Add(new Camera { FieldOfView = 90 });
        camera.Object.Rotation = Rotations.Yaw(90);

        // Facing +X, the right hand points along -Z.
        var point = new Vector3(10, 7, -10);
        // At depth 10 the view spans 20 by 40, so 10 right and 5 up give 1000 + 500 and 500 + 250.
        Assert.True(camera.WorldToScreen(point).DistanceTo(new(1500, 750, 10)) < 0.01f);
        Assert.True(camera.WorldToScreen(new(-5, 2, 0)).Z < 0);
    }
}
