using System.Runtime.InteropServices;
using PaleTide.Game.Frontend.Menus;
using StbImageSharp;

namespace PaleTide.Content.Screens;

/// <summary>
/// The maps' pictures in the menus. They are photographed ahead of time by "playtest previews", so that the menu need
/// not build fifteen maps. A map that has none yet shows the open sea.
/// </summary>
public static class MapPreviews
{
    public static IReadOnlyList<Asset<Bitmap>> All { get; } =
    [
        .. Enumerable
            .Range(1, MapCarousel.MapCount)
            .Select(scene => new Asset<Bitmap>($"Preview {scene}", () => Read(scene))),
    ];

    /// <param name="map">Its place in the carousel.</param>
    public static Asset<Bitmap> Of(int map) => All[map];

    private static Bitmap Read(int scene)
    {
        using var file = Open(scene) ?? Open(GameManager.MenuScene);
        if (file is null)
            return new(1, 1);
        var image = ImageResult.FromStream(file, ColorComponents.RedGreenBlueAlpha);
        var rows = MemoryMarshal.Cast<byte, uint>(image.Data).ToArray().Chunk(image.Width);
        return new(image.Width, image.Height, [.. rows.Reverse().SelectMany(row => row)]);
    }

    private static Stream? Open(int scene) =>
        typeof(MapPreviews).Assembly.GetManifestResourceStream($"Preview {scene}");
}
