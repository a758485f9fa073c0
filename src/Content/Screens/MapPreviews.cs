using System.Runtime.InteropServices;
using PaleTide.Game.Frontend.Menus;
using StbImageSharp;

namespace PaleTide.Content.Screens;

/// <summary>
/// The maps' pictures in the menus. They are photographed ahead of time by "playtest previews", so that the menu need
/// not build fifteen maps. A map that has none shows the shore.
/// </summary>
public static class MapPreviews
{
    private const int ThumbnailShrink = 8;

    private static readonly Preview Fallback = new(GameManager.MenuScene);
    private static readonly Preview[] All =
    [
        .. Enumerable.Range(1, MapCarousel.MapCount).Select(scene => Exists(scene) ? new(scene) : Fallback),
    ];

    /// <summary>The scene behind the menus.</summary>
    public static Asset<Bitmap> Shore => Fallback.Picture;

    /// <param name="map">Its place in the carousel.</param>
    public static Asset<Bitmap> Of(int map) => All[map].Picture;

    /// <summary>A small copy, so that showing all the maps at once costs little memory.</summary>
    public static Asset<Bitmap> ThumbnailOf(int map) => All[map].Thumbnail;

    private static string NameOf(int scene) => $"Preview {scene}";

    private static bool Exists(int scene) =>
        typeof(MapPreviews).Assembly.GetManifestResourceInfo(NameOf(scene)) is not null;

    private static Bitmap Read(int scene)
    {
        using var file = typeof(MapPreviews).Assembly.GetManifestResourceStream(NameOf(scene));
        var image = ImageResult.FromStream(file, ColorComponents.RedGreenBlueAlpha);
        var bitmap = new Bitmap(image.Width, image.Height);
        var topFirst = MemoryMarshal.Cast<byte, uint>(image.Data);
        for (int row = 0; row < image.Height; row++)
            topFirst
                .Slice(row * image.Width, image.Width)
                .CopyTo(bitmap.Pixels.AsSpan((image.Height - 1 - row) * image.Width));
        return bitmap;
    }

    private static Bitmap Shrink(Bitmap large)
    {
        var (width, height) = (large.Width / ThumbnailShrink, large.Height / ThumbnailShrink);
        var sums = new Vector4[width * height];
        for (int y = 0; y < height * ThumbnailShrink; y++)
        {
            for (int x = 0; x < width * ThumbnailShrink; x++)
                sums[y / ThumbnailShrink * width + x / ThumbnailShrink] += Bitmap.Unpack(
                    large.Pixels[y * large.Width + x]
                );
        }
        return new(
            width,
            height,
            Array.ConvertAll(sums, sum => Bitmap.Pack(sum / (ThumbnailShrink * ThumbnailShrink)))
        );
    }

    private sealed class Preview(int scene)
    {
        public Asset<Bitmap> Picture { get; } = new(NameOf(scene), () => Read(scene)) { IsUrgent = true };
        public Asset<Bitmap> Thumbnail { get; } =
            new($"Thumbnail {scene}", () => Shrink(Read(scene))) { IsUrgent = true };
    }
}
