/*
 * Numbers the canvases upwards from the backdrop, with gaps of ten where another layer can fit.
 */
namespace PaleTide.Content.Screens.Style;

/// <summary>Which canvases lie over which.</summary>
public static class ScreenLayers
{
    public const int Backdrop = 0;
    public const int Hud = 10;
    public const int Banners = 20;
    public const int Menus = 30;
    public const int Pause = 40;
    public const int Cover = 50;
}
