namespace PaleTide.Engine.Graphics;

/// <summary>How a triangle of a <see cref="SurfaceMesh"/> is lit and drawn. Fronts are clockwise.</summary>
public enum SurfacePass
{
    /// <summary>Takes light and wear from the lightmap. In a mesh that moves, it takes the light grid instead.</summary>
    Lightmapped,

    /// <summary>The same, but wear turns to mud and then to puddles.</summary>
    Ground,

    /// <summary>In scenery, the light is already multiplied into the vertex colour.</summary>
    VertexLit,

    /// <summary>The same, two-sided, with holes where the material's alpha is low.</summary>
    Cutout,

    /// <summary>Shines in its vertex colour, like a bulb.</summary>
    Emissive,

    /// <summary>A shaft of moonlight, from v = 0 at the window to v = 1.</summary>
    Shaft,

    /// <summary>A sheet of flickering fire, rising from v = 0.</summary>
    Flame,
}

/// <summary>A corner of a triangle in surface materials.</summary>
public struct SurfaceVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector3 Tangent;

    /// <summary>U, v, and the indices in <see cref="SurfaceMesh.Materials"/> of the top layer and the one beneath.</summary>
    public Vector4 Texture;

    /// <summary>In scenery, the place in the lightmap, in texels. In a mesh that moves, X is the wear, from 0 to 1.</summary>
    public Vector2 Lightmap;

    /// <summary>Linear.</summary>
    public Vector3 Colour;
}

/// <summary>Three indices of vertices, and from how far away the triangle can be seen.</summary>
/// <param name="Region">In scenery, its bit in the <see cref="Sightlines"/>.</param>
public readonly record struct SurfaceTriangle(
    int A,
    int B,
    int C,
    SurfacePass Pass,
    float DrawDistance,
    int Region = 0
);
