/*
 * Draws a widget list as textured triangles, batch by batch in list order, so that later widgets
 * blend over earlier ones. Draw first refreshes the atlas texture if needed, then uploads the
 * vertices and binds the atlas or a picture for each batch.
 */
using PaleTide.Engine.Ui.Drawing;

namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>Draws a world's widgets over the finished picture.</summary>
internal sealed class UiPass(Device device)
{
    private readonly ShaderProgram program = new(device, "Ui.vert", ["Ui.frag"]);
    private readonly MeshBuffer mesh = new(device, 2, 2, MeshBuffer.PackedColour);
    private readonly Texture atlas = new(device, Atlas.Side, Atlas.Side, TextureFormat.Coverage);
    private readonly Dictionary<Bitmap, Texture> pictures = [];
    /// <summary>
    /// Starts with no atlas, so the first Draw always uploads. Later ones do so only for another
    /// atlas or version.
    /// </summary>
    private (Atlas? Atlas, int Version) written;

    public void Draw(DrawList list, Vector2 screen)
    {
        if (written != (list.Atlas, list.Atlas.Version))
            atlas.Write<byte>(list.Atlas.Pixels, list.Atlas.UsedRows);
        written = (list.Atlas, list.Atlas.Version);

        device.SetState(Blend.Straight);
        program.Use().Set("screen", screen);
        mesh.Write(list.Vertices, [], everyFrame: true);
        foreach (var batch in list.Batches)
        {
            (batch.Picture is null ? atlas : TextureOf(batch.Picture)).Bind(Sampler.Sheet);
            device.DrawVertices(batch.Start, batch.Count);
        }
    }

    /// <summary>
    /// Picture textures belong to this pass and stay until this call; a picture drawn afterwards is
    /// uploaded anew.
    /// </summary>
    public void ForgetPictures()
    {
        foreach (var texture in pictures.Values)
            texture.Dispose();
        pictures.Clear();
    }

    private Texture TextureOf(Bitmap picture)
    {
        if (!pictures.TryGetValue(picture, out var texture))
            texture = pictures[picture] = Texture.Of(device, picture, tiles: false);
        return texture;
    }
}
