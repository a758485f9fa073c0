namespace PaleTide.Content.Models.Sculpting;

/// <summary>The recipe for one mesh that can be drawn or hidden by itself. Lengths are centimetres.</summary>
/// <param name="Name">The section that it becomes. Parts may share one.</param>
/// <param name="Min">A corner of the box in which its surface is looked for.</param>
/// <param name="Cell">The sampling step; nothing thinner survives.</param>
/// <param name="Triangles">Its budget at the nearest level.</param>
public sealed record Part(string Name, Sculpt Sculpt, Vector3 Min, Vector3 Max, float Cell, int Triangles)
{
    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    public bool TakesCamouflage { get; init; }

    /// <summary>Texel density relative to the model's other parts.</summary>
    public float Density { get; init; } = 1;

    /// <summary>Above 1 where the eye goes; attracts both triangles and texels.</summary>
    public Func<Vector3, float> Focus { get; init; } = _ => 1;

    /// <summary>How far occlusion looks for neighbouring surfaces.</summary>
    public float Reach { get; init; } = 4;

    /// <summary>The width of the blend between bones.</summary>
    public float Softness { get; init; } = 1.5f;

    /// <summary>Ready-made geometry per level, for things too thin to sample. The sculpt only paints and skins it.</summary>
    public Func<int, Mesh>? Lofted { get; init; }
}
