/*
 * Gives each material a layer number at once and sends its pixels later. LayerOf reserves the
 * number and marks it unwritten; Write, called directly or through Bind, fills the marked layers
 * of both arrays. Keep empties the slots of unwanted materials without moving the others, since
 * meshes hold layer numbers in their vertices.
 */
namespace PaleTide.Desktop.Rendering.Resources;

/// <summary>The surface materials in use, as layers of two texture arrays, so that any mesh draws with one binding.</summary>
internal sealed class MaterialArray(Device device, AssetLoader loader)
{
    private const int Mipmaps = 7;
    private const int Spare = 6;

    private readonly List<Asset<SurfaceTexture>?> layers = [];
    private readonly HashSet<int> unwritten = [];
    private Texture? colours;
    private Texture? slopes;
    private int capacity;
    private (int MipmapLimit, bool Anisotropic)? quality;

    public int LayerOf(Asset<SurfaceTexture> material)
    {
        int layer = layers.IndexOf(material);
        if (layer >= 0)
            return layer;
        // An emptied slot is taken before the list grows, so the arrays need replacing less often.
        if (!layers.Contains(null))
            layers.Add(null);
        layer = layers.IndexOf(null);
        layers[layer] = material;
        unwritten.Add(layer);
        return layer;
    }

    /// <summary>Frees the layers of all other materials.</summary>
    public void Keep(AssetList wanted)
    {
        for (int i = 0; i < layers.Count; i++)
        {
            if (layers[i] is not { } material || wanted.Contains(material))
                continue;
            loader.Forget(material);
            layers[i] = null;
            // Write looks up the material of each marked layer, so an emptied slot must not stay
            // marked.
            unwritten.Remove(i);
        }
    }

    public void Bind(GraphicsSettings settings)
    {
        Write();
        var wanted = (settings.MipmapLimit, settings.AnisotropicFiltering);
        if (quality != wanted)
        {
            quality = wanted;
            colours?.SetQuality(wanted.MipmapLimit, wanted.AnisotropicFiltering);
            slopes?.SetQuality(wanted.MipmapLimit, wanted.AnisotropicFiltering);
        }
        colours?.Bind(Sampler.Colours);
        slopes?.Bind(Sampler.Slopes);
    }

    /// <summary>Sends the layers that have been taken since last time.</summary>
    public void Write()
    {
        if (unwritten.Count == 0)
            return;
        if (layers.Count > capacity)
        {
            colours?.Dispose();
            slopes?.Dispose();
            // Ten layers make room for 16, so only a seventeenth replaces the arrays again.
            capacity = layers.Count + Spare;
            // A slope is only a tilt along u and v.
            (colours, slopes, quality) = (Allocate(TextureFormat.Rgba), Allocate(TextureFormat.RedGreenOfRgba), null);
            // New arrays start without the old pixels, so each occupied layer is sent again, not
            // just the new ones. Clearing the quality above makes Bind set it on the new textures.
            unwritten.UnionWith(Enumerable.Range(0, layers.Count).Where(layer => layers[layer] is not null));
        }
        foreach (int layer in unwritten)
        {
            var texture = loader.Get(layers[layer]!);
            colours!.WriteLayer(layer, texture.Colour);
            slopes!.WriteLayer(layer, texture.Slope);
            loader.Release(layers[layer]!);
        }
        unwritten.Clear();
        colours!.MakeMipmaps();
        slopes!.MakeMipmaps();
    }

    private Texture Allocate(TextureFormat format) =>
        new(device, SurfaceTexture.Size, SurfaceTexture.Size, format, Mipmaps, tiles: true, capacity);
}
