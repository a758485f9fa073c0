namespace PaleTide.Engine.Graphics;

/// <summary>A pattern laid over a gun. Its alpha is how much it shines by itself.</summary>
/// <param name="Pattern">Tiles without a seam.</param>
/// <param name="TileSize">The metres that one repeat covers.</param>
public sealed record Camouflage(string Name, Asset<Bitmap> Pattern, float TileSize = 0.25f, float Metal = 0.3f);

/// <summary>Draws a <see cref="Graphics.Model"/>, rigid or skinned, in the light of the place where it stands.</summary>
public sealed class ModelRenderer : Visual
{
    private readonly List<string> hidden = [];

    public required Asset<Model> Model { get; set; }

    /// <summary>For each bone, the matrix from the bind pose to this object's space. Null for a rigid model.</summary>
    public Matrix4x4[]? Palette
    {
        get => Skeleton?.Palette ?? field;
        set;
    }

    /// <summary>If set, it supplies the palette.</summary>
    public Skeleton? Skeleton { get; init; }

    /// <summary>Multiplies the parts that shine by themselves; 0 puts them out.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>If set, the parts that shine do so in this colour instead of their own.</summary>
    public SharedColour? GlowColour { get; set; }

    /// <summary>Light that the whole of it gives off, most at its edges; black for none.</summary>
    public Colour Highlight { get; set; } = Colour.Black;

    public Camouflage? Camouflage { get; set; }

    /// <summary>Slides the camouflage, in repeats.</summary>
    public Vector2 CamouflageOffset { get; set; }

    public bool CastsShadow { get; set; } = true;

    public void SetSectionVisible(string section, bool visible)
    {
        hidden.Remove(section);
        if (!visible)
            hidden.Add(section);
    }

    public bool IsSectionVisible(string section) => !hidden.Contains(section);

    public override void NameAssets(AssetList assets)
    {
        assets.Add(Model);
        assets.Add(Camouflage?.Pattern);
    }
}
