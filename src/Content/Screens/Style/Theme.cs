namespace PaleTide.Content.Screens.Style;

/// <summary>The colours and the type of every screen. Vary a style with an object initialiser of your own.</summary>
public static class Theme
{
    public static readonly Colour Ink = Colour.Hex(0x05080a);
    public static readonly Colour Panel = Colour.Hex(0x131c20, 0.94f);
    public static readonly Colour Raised = Colour.Hex(0x1d2f31, 0.97f);
    public static readonly Colour Bone = Colour.Hex(0xece7d9);
    public static readonly Colour Muted = Colour.Hex(0x9aa5a1);
    public static readonly Colour Faint = Bone.Faded(0.14f);
    public static readonly Colour Sea = Colour.Hex(0x56d9b6);
    public static readonly Colour Blood = Colour.Hex(0xe0382f);

    public static Colour Faded(this Colour colour, float alpha) => colour with { A = alpha };

    /// <summary>Bold capitals, for the name of a screen or of a thing.</summary>
    public static Label Heading(
        Layout layout,
        Phrase? phrase = null,
        float size = 38,
        Vector2? align = null,
        Colour? colour = null
    ) =>
        new()
        {
            Layout = layout,
            Phrase = phrase,
            Size = size,
            Align = align ?? Anchor.Left,
            Colour = colour ?? Bone,
            Weight = Weight.Bold,
            Capitals = true,
            Tracking = 0.04f,
        };

    /// <summary>Small spaced capitals, for what stands above a heading or beside a number.</summary>
    public static Label Kicker(Layout layout, Phrase? phrase = null, Vector2? align = null, Colour? colour = null) =>
        new()
        {
            Layout = layout,
            Phrase = phrase,
            Size = 14,
            Align = align ?? Anchor.Left,
            Colour = colour ?? Sea,
            Weight = Weight.SemiBold,
            Capitals = true,
            Tracking = 0.16f,
        };

    /// <summary>One line, shown as it is written: names, values and the rows of a list.</summary>
    public static Label Line(
        Layout layout,
        Phrase? phrase = null,
        float size = 19,
        Vector2? align = null,
        Colour? colour = null,
        Weight weight = Weight.Regular
    ) =>
        new()
        {
            Layout = layout,
            Phrase = phrase,
            Size = size,
            Align = align ?? Anchor.Left,
            Colour = colour ?? Bone,
            Weight = weight,
        };

    /// <summary>A number that should catch the eye.</summary>
    public static Label Figure(Layout layout, float size = 20, Vector2? align = null, Colour? colour = null) =>
        Line(layout, null, size, align, colour, Weight.SemiBold);

    /// <summary>Sentences, wrapped.</summary>
    public static Label Prose(
        Layout layout,
        Phrase? phrase = null,
        float size = 18,
        Vector2? align = null,
        Colour? colour = null
    ) =>
        new()
        {
            Layout = layout,
            Phrase = phrase,
            Size = size,
            Align = align ?? Anchor.TopLeft,
            Colour = colour ?? Muted,
            Wraps = true,
        };

    public static Image Block(Layout layout, Colour colour, Vector2? fadesTo = null) =>
        new()
        {
            Layout = layout,
            Colour = colour,
            FadesTo = fadesTo,
        };

    public static Image Symbol(Layout layout, Icon? icon, Colour? colour = null) =>
        new()
        {
            Layout = layout,
            Icon = icon,
            Colour = colour ?? Bone,
        };
}
