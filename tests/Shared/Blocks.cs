namespace PaleTide.Tests;

/// <summary>Plain solids from which tests build their ground.</summary>
public static class Blocks
{
    public static BoxCollider Block(this TestWorld test, Vector3 centre, Vector3 size, Vector3 angles = default)
    {
        var block = new SceneObject("Block") { LocalPosition = centre, LocalEulerAngles = angles };
        var collider = block.Add(new BoxCollider { Size = size });
        test.World.Add(block);
        return collider;
    }

    /// <summary>A square floor around the origin, whose top is at height 0.</summary>
    public static BoxCollider Floor(this TestWorld test, float size = 40) =>
        test.Block(new(0, -0.5f, 0), new(size, 1, size));

    /// <summary>A flight 3 m wide that climbs along +Z from its foot.</summary>
    public static void Stairs(this TestWorld test, Vector3 foot, int steps, float rise, float tread)
    {
        for (int step = 1; step <= steps; step++)
            test.Block(foot + new Vector3(0, step * rise / 2, (step - 0.5f) * tread), new(3, step * rise, tread));
    }

    /// <summary>Bakes all that is in the world, and lets agents walk on it.</summary>
    public static NavSurface BakeGround(this TestWorld test)
    {
        var surface = NavSurface.Bake(test.World.Scenes.Roots);
        return test.Add("Ground").Add(surface);
    }
}
