namespace PaleTide.Engine.Ui.Drawing;

/// <summary>A letter or an icon as one byte of coverage a pixel, top row first.</summary>
public readonly record struct Stencil(int Width, int Height, byte[] Coverage, Vector2 Origin = default);
