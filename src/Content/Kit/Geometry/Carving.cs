using System.Runtime.InteropServices;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Geometry;

/// <summary>How stone sculpture is cut: in sheets lit at their vertices, each cut holding its own shadow.</summary>
internal static class Carving
{
    /// <summary>
    /// A sheet of carved stone, lit at its vertices, which lie closer together than a lightmap's texels and so keep the
    /// edges of the cuts; each vertex darkened by the shade that <paramref name="shape"/> gives it, as grime and
    /// shadow gather in every hollow.
    /// </summary>
    public static void Shaded(
        Sketch k,
        int columns,
        int rows,
        Finish finish,
        Func<float, float, (Vector3 Point, float Shade)> shape
    )
    {
        int first = k.Drawing?.Vertices.Count ?? 0;
        k.Patch(columns, rows, finish, SurfacePass.VertexLit, (u, v) => shape(u, v).Point);
        if (k.Drawing is not { } drawing)
            return;
        var vertices = CollectionsMarshal.AsSpan(drawing.Vertices)[first..];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i].Colour *=
                1 - 0.85f * shape(i % (columns + 1) / (float)columns, i / (columns + 1) / (float)rows).Shade;
    }

    /// <summary>1 where <paramref name="d"/> is past <paramref name="edge"/>, 0 below 0: a cut's edge, ramped over a width.</summary>
    public static float Step(float d, float edge) => Saturate(d / edge);
}
