/*
 * Adds ground shadows for figures to a sprite batch, and renders the silhouettes that some of them
 * use. Gather gives each figure within reach a round patch, and the first few near ones a
 * silhouette as well, in a tile of the shared sheet. The models should come sorted nearest first,
 * because tiles are handed out in list order. Silhouette changes the render target, viewport and
 * device state and does not restore them, so the caller must set its own afterwards.
 */
using Silk.NET.OpenGL;
using Texture = PaleTide.Desktop.Rendering.Gpu.Texture;

namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>
/// Shadows under figures. The nearest are flattened along their own light into the tiles of a small sheet, which works
/// indoors and out; the rest have only a round patch. Both are laid on the ground as decals.
/// </summary>
internal sealed class ShadowPass(Device device)
{
    /// <summary>
    /// Four tiles each way make 16 in a sheet 384 pixels wide, so a silhouette quota above 16 would
    /// run off it.
    /// </summary>
    private const int TilesAcross = 4;
    private const int TileSize = 96;
    private const float SilhouetteReach = 22;
    private const float PatchReach = 45;

    private readonly ModelPrograms programs = new(device);
    private readonly RenderTarget sheet = new(
        device,
        new Texture(device, TilesAcross * TileSize, TilesAcross * TileSize, TextureFormat.Rgba)
    );

    public void Gather(Frame frame, List<SeenModel> models, SpriteBatch sprites)
    {
        if (!frame.View.Settings.Shadows || frame.Assets.Get(StockSprites.Patch.Sheet) is not { } patch)
            return;
        int tile = 0;
        foreach (var seen in models)
        {
            if (!IsFigure(seen) || seen.Distance > PatchReach)
                continue;
            // The patch lies under the middle of the body but at the height of the renderer's own
            // position.
            var feet = seen.Centre with { Y = seen.Renderer.Position.Y };
            var ink = Ink.Decal(Vector3.Zero, 0.55f, tolerance: 0.2f);
            sprites.Add(
                patch,
                StockSprites.Patch,
                feet,
                Vectors.Right * (seen.Radius * 0.62f),
                Vectors.Forward * (seen.Radius * 0.62f),
                ink
            );
            if (tile < frame.Quality.Silhouettes && seen.Distance < SilhouetteReach)
                Silhouette(seen, feet, tile++, sprites);
        }
    }

    /// <summary>
    /// A palette marks a posed model, and the radius keeps small posed things out.
    /// </summary>
    private static bool IsFigure(in SeenModel seen) =>
        seen.Renderer is { CastsShadow: true, IsFirstPerson: false, Palette: not null } && seen.Radius > 0.5f;

    private void Silhouette(in SeenModel seen, Vector3 feet, int tile, SpriteBatch sprites)
    {
        // The first tile binds and clears the whole sheet for all that follow. Clearing again for
        // a later tile would wipe the silhouettes already drawn.
        if (tile == 0)
        {
            sheet.Use();
            device.SetState(Blend.Strongest, culls: true);
            device.Gl.ClearColor(1, 1, 1, 0);
            device.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        // Each metre of height slides the shadow this far along the ground.
        var slide = (-seen.Light.ToKey.Flat() / MathF.Max(seen.Light.ToKey.Y, 0.3f)).ClampedTo(1);
        // The tile is centred partway along the slide, so that its square covers both the feet and
        // the shadow's far end.
        var middle = feet + slide * (seen.Radius * 0.8f);
        float half = seen.Radius * 1.6f;
        // Maps ground X and Z to the tile's two axes, with height shearing both along the slide.
        // Height also becomes depth: at twice the radius above the ground it gives 0.8, within the
        // clip range.
        var flatten = new Matrix4x4
        {
            X = new(1 / half, 0, 0, 0),
            Y = new(slide.X / half, slide.Z / half, 0.4f / seen.Radius, 0),
            Z = new(0, 1 / half, 0, 0),
            W = Vector4.UnitW,
        };
        // Tile 5 has corner (1, 1), so its viewport starts at pixel (96, 96) and its region below
        // is 0.25 to 0.5 both ways.
        var corner = new Vector2(tile % TilesAcross, tile / TilesAcross);
        device.Gl.Viewport((int)corner.X * TileSize, (int)corner.Y * TileSize, TileSize, TileSize);
        programs
            .Use(seen.Renderer, ModelShading.Shadow)
            .Set("projection", Matrix4x4.CreateTranslation(-middle) * flatten);
        seen.Model.Levels[^1].Bind();
        seen.Model.Levels[^1].Draw(seen.Renderer);

        // Fades over the last 5 units of reach, so a silhouette does not pop in: full at 17, and
        // 0.55 * 0.4 = 0.22 at 20.
        float strength = 0.55f * Scalar.Clamp01((SilhouetteReach - seen.Distance) / 5);
        var region = new Vector4(corner, corner.X + 1, corner.Y + 1) / TilesAcross;
        sprites.Add(
            sheet.Colour,
            region,
            middle,
            Vectors.Right * half,
            Vectors.Forward * half,
            Ink.Decal(Vector3.Zero, strength, 0.2f)
        );
    }
}
