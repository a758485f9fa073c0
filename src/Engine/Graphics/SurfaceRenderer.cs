namespace PaleTide.Engine.Graphics;

/// <summary>Draws a mesh in surface materials that can move or vanish, such as a door, lit by the light grid.</summary>
public sealed class SurfaceRenderer : Visual
{
    public required Asset<SurfaceMesh> Mesh { get; set; }

    /// <summary>Light that the whole of it gives off, to pick it out; black for none.</summary>
    public Colour Highlight { get; set; } = Colour.Black;

    /// <summary>Multiplies its emissive triangles; 0 switches a lamp off.</summary>
    public float Glow { get; set; } = 1;

    public override void NameAssets(AssetList assets) => assets.Add(Mesh);
}
