using PaleTide.Engine.Ui.Drawing;

namespace PaleTide.Engine.Ui;

/// <summary>A widget that is drawn in a colour.</summary>
public abstract class Graphic : Widget
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The colour that it eases to while the control that it belongs to has the focus.</summary>
    public Colour? FocusColour { get; set; }

    internal Colour ColourFor(Painter painter) =>
        FocusColour is { } focused ? Colour.Lerp(Colour, focused, painter.Highlight) : Colour;
}
