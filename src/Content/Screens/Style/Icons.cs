/*
 * Builds each symbol once as a static field, by chaining shapes onto a new Icon in grid units,
 * with y growing downward. The order of the chain matters: shapes add to the symbol until Cut,
 * after which they are taken out of what is already there, and Ink returns to adding. The calls
 * change the icon they are made on and hand it back, so chaining a shape onto one of these fields
 * elsewhere would alter the symbol wherever it is shown. Glow and Vignette hold no shapes, and are
 * shaded from a function of each point's distance from the middle.
 */
namespace PaleTide.Content.Screens.Style;

/// <summary>The game's symbols, each on a grid of 24 by 24. See <see cref="Icon"/> for how to draw another.</summary>
public static class Icons
{
    public static readonly Icon Left = new Icon().Stroke("M15.5 4 L7.5 12 15.5 20", 2.8f);
    public static readonly Icon Right = new Icon().Stroke("M8.5 4 L16.5 12 8.5 20", 2.8f);
    public static readonly Icon Plus = new Icon().Stroke("M12 4 L12 20 M4 12 L20 12", 2.8f);
    public static readonly Icon Minus = new Icon().Stroke("M4 12 L20 12", 2.8f);
    public static readonly Icon Tick = new Icon().Stroke("M4 13 L9.5 18.5 20 6", 2.8f);
    public static readonly Icon Dot = new Icon().Disc(12, 12, 11.5f);
    public static readonly Icon Play = new Icon().Fill("M7 4 L20 12 7 20 Z", 0.8f);
    /// <summary>
    /// The bars span 5 to 10 and 14 to 19, which leaves them evenly placed about the centre line at
    /// 12.
    /// </summary>
    public static readonly Icon Pause = new Icon().Box(5, 4, 5, 16, 1).Box(14, 4, 5, 16, 1);
    public static readonly Icon Next = new Icon().Fill("M4 5 L15 12 4 19 Z", 0.6f).Box(17, 4, 3, 16, 1);
    /// <summary>
    /// Next mirrored, with each x replaced by 24 - x: the tip at 15 moves to 9, and the bar from 17
    /// to 20 moves to 4 to 7. Change the two together.
    /// </summary>
    public static readonly Icon Previous = new Icon().Fill("M20 5 L9 12 20 19 Z", 0.6f).Box(4, 4, 3, 16, 1);
    public static readonly Icon Shuffle = new Icon()
        .Stroke("M2 7 L6 7 14 17 19 17 M2 17 L6 17 14 7 19 7")
        .Fill("M18 3 L23 7 18 11 Z M18 13 L23 17 18 21 Z");
    public static readonly Icon Loop = new Icon()
        .Stroke("M3 12 Q3 6 9 6 L17 6 M21 12 Q21 18 15 18 L7 18")
        .Fill("M16 2 L21 6 16 10 Z M8 14 L3 18 8 22 Z");
    public static readonly Icon Music = new Icon()
        .Disc(6.5f, 18, 3.5f)
        .Disc(17.5f, 16, 3.5f)
        .Stroke("M9 18 L9 5 M20 16 L20 3")
        .Fill("M9 4.5 L20 2 20 6.5 9 9 Z");
    /// <summary>
    /// The body and shackle must come before Cut, since the last stroke opens the keyhole in the
    /// body.
    /// </summary>
    public static readonly Icon Lock = new Icon()
        .Box(4.5f, 10, 15, 12, 2)
        .Stroke("M8 10 L8 7 Q8 3 12 3 Q16 3 16 7 L16 10")
        .Cut()
        .Stroke("M12 14.5 L12 17.5");
    /// <summary>
    /// The triangle meets the disc almost exactly at a tangent, so the two read as one drop. Its
    /// corner (5.7, 13) is 6.3 across and 4 down from the disc's centre, about 7.5 away, and the
    /// edge from there to the tip is at right angles to that radius. Moving the disc or the tip
    /// alone would leave a kink.
    /// </summary>
    public static readonly Icon Pin = new Icon()
        .Disc(12, 9, 7.5f)
        .Fill("M5.7 13 L18.3 13 12 23 Z")
        .Cut()
        .Disc(12, 9, 3);
    public static readonly Icon Clock = new Icon().Ring(12, 12, 9.5f).Stroke("M12 6.5 L12 12 16 14.5");
    public static readonly Icon Flag = new Icon().Stroke("M5 2 L5 22").Fill("M5 3 L21 3 17 8.5 21 14 5 14 Z");
    public static readonly Icon Star = new Icon().Fill(
        "M12 1.5 L14.9 8.8 22.8 9.3 16.7 14.3 18.7 22 12 17.7 5.3 22 7.3 14.3 1.2 9.3 9.1 8.8 Z"
    );
    /// <summary>
    /// Cutting only the outline of the inner diamond leaves a solid core inside a solid rim.
    /// </summary>
    public static readonly Icon Coin = new Icon()
        .Fill("M12 1 L22 12 12 23 2 12 Z")
        .Cut()
        .Stroke("M12 6.5 L17 12 12 17.5 7 12 Z", 1.5f);
    public static readonly Icon Cart = new Icon()
        .Stroke("M2 4 L5 4 8 15.5 19 15.5")
        .Fill("M6 6 L22 6 20 13 8 13 Z")
        .Disc(9.5f, 20, 2)
        .Disc(17.5f, 20, 2);
    public static readonly Icon Health = new Icon().Box(8.5f, 2, 7, 20, 1).Box(2, 8.5f, 20, 7, 1);
    public static readonly Icon Shield = new Icon().Fill(
        "M12 1.5 L21 4.5 21 11 Q21 18.5 12 22.5 Q3 18.5 3 11 L3 4.5 Z"
    );
    public static readonly Icon Bolt = new Icon().Fill("M14.5 1 L4 13.5 10.8 13.5 9.5 23 20 10 13.2 10 Z");
    public static readonly Icon Grave = new Icon()
        .Fill("M5 20 L5 9 Q5 2 12 2 Q19 2 19 9 L19 20 Z")
        .Box(2, 20, 20, 2.5f)
        .Cut()
        .Stroke("M12 7 L12 16 M9 10 L15 10", 1.8f);
    public static readonly Icon Boards = new Icon()
        .Fill("M1 5 L22 2 23 7 2 10 Z M2 13 L23 16 22 21 1 18 Z")
        .Cut()
        .Disc(4.5f, 7, 0.9f)
        .Disc(19.5f, 5, 0.9f)
        .Disc(4.5f, 16, 0.9f)
        .Disc(19.5f, 18, 0.9f);
    public static readonly Icon Person = new Icon().Disc(12, 7, 4.6f).Fill("M3 22 Q3 13.5 12 13.5 Q21 13.5 21 22 Z");
    /// <summary>
    /// The rear figure is drawn first, then a disc is cut from it where the front figure will
    /// stand. Its radius of 9.6 leaves a clear gap of about 1.6 around the front shoulders, which
    /// reach 8 from the same middle. Without Ink the front figure would be cut away too.
    /// </summary>
    public static readonly Icon Squad = new Icon()
        .Disc(17, 8, 3.2f)
        .Fill("M11 20 Q11 13 17 13 Q23.5 13 23.5 20 Z")
        .Cut()
        .Disc(8.5f, 21, 9.6f)
        .Ink()
        .Disc(8.5f, 7, 4)
        .Fill("M0.5 21 Q0.5 13 8.5 13 Q16.5 13 16.5 21 Z");
    public static readonly Icon Radio = new Icon()
        .Box(3, 9, 18, 13, 2)
        .Stroke("M7 9 L17 2", 1.6f)
        .Cut()
        .Disc(15.5f, 15.5f, 3)
        .Stroke("M6 13 L10 13 M6 15.5 L10 15.5 M6 18 L10 18", 1.2f);

    public static readonly Icon Skull = WithSkull(new());
    /// <summary>
    /// The horns have to be added before the skull, because WithSkull leaves the icon cutting. The
    /// control points at -0.5 and 24.5 lie off the grid, but the curves only bend towards them: the
    /// left horn gets no further out than about 0.7.
    /// </summary>
    public static readonly Icon Horned = WithSkull(
        new Icon().Fill("M6 9 Q-0.5 7 1 0.5 Q3 4.5 8 4.5 Z M18 9 Q24.5 7 23 0.5 Q21 4.5 16 4.5 Z")
    );
    public static readonly Icon Crosshair = new Icon()
        .Ring(12, 12, 7.5f, 1.8f)
        .Stroke("M12 1.5 L12 7 M12 17 L12 22.5 M1.5 12 L7 12 M17 12 L22.5 12", 1.8f)
        .Disc(12, 12, 1.4f);
    public static readonly Icon Bullet = new Icon().Fill(
        "M5.5 14 L12.5 7 17 11.5 10 18.5 Z M13.4 6 Q17 2.5 22 2 Q21.5 7 18 10.6 Z M3 15 L9 21 7.5 22.5 1.5 16.5 Z"
    );
    public static readonly Icon Knife = new Icon()
        .Fill("M8.5 12.5 L17 4 22.5 1.5 Q21 8.5 12 16 Z")
        .Stroke("M6 11.5 L12.5 18", 1.7f)
        .Stroke("M8 16 L3.5 20.5", 3.4f);
    /// <summary>
    /// The grooves are cut last, across the finished body. They stop at 18.4, just past the edge of
    /// the body and short of the lever, whose inner side is near 19.8 at that height. Longer
    /// grooves would notch the lever.
    /// </summary>
    public static readonly Icon Grenade = new Icon()
        .Disc(11, 15, 7.5f)
        .Box(8.5f, 3.5f, 5, 4, 0.6f)
        .Stroke("M13 4.3 Q20.5 4.5 20.7 14", 1.7f)
        .Ring(5.6f, 4.2f, 2.3f, 1.1f)
        .Cut()
        .Stroke("M3 13 L18.4 13 M3 17.3 L18.4 17.3 M8.6 8.5 L8.6 23 M13.4 8.5 L13.4 23", 0.8f);
    public static readonly Icon Claymore = new Icon()
        .Fill("M2 6 Q12 3.5 22 6 L22 15.5 Q12 13.5 2 15.5 Z", 0.5f)
        .Stroke("M7 15 L4.5 21.5 M7 15 L9 21.5 M17 15 L15 21.5 M17 15 L19.5 21.5", 1.3f)
        .Box(10, 2, 4, 3)
        .Cut()
        .Stroke("M6.5 9.8 L17.5 9.8", 1.4f);
    /// <summary>
    /// The right-hand band starts at 9.5 where the left one starts at 8, which keeps the cut below
    /// the end of the wire at (19.5, 8).
    /// </summary>
    public static readonly Icon C4 = new Icon()
        .Box(1.5f, 9, 21, 12, 1.5f)
        .Stroke("M12 9 Q12 3 16 3 Q19.5 3 19.5 8", 1.3f)
        .Cut()
        .Stroke("M5.5 8 L5.5 22 M18.5 9.5 L18.5 22", 1)
        .Box(8.5f, 12, 7, 5, 0.6f);
    public static readonly Icon BearTrap = new Icon()
        .Fill("M1 8 L4 12 5.5 7 8 13 10 9 12 14 14 9 16 13 18.5 7 20 12 23 8 Q22.5 18.5 12 18.5 Q1.5 18.5 1 8 Z")
        .Box(4, 19.5f, 16, 2.4f, 1);
    /// <summary>
    /// The wedge opens a gap in the ring, and the arrowhead then fills part of it. The two overlap,
    /// so the arrowhead needs Ink first and has to come after the wedge.
    /// </summary>
    public static readonly Icon Reload = new Icon()
        .Ring(12, 12.5f, 8, 2.6f)
        .Cut()
        .Fill("M12 12.5 L24 6.5 24 14 Z")
        .Ink()
        .Fill("M21.8 3 L21.8 10.8 14 10.8 Z");
    public static readonly Icon Swap = new Icon()
        .Stroke("M3 7.5 L17 7.5 M21 16.5 L7 16.5", 2.4f)
        .Fill("M16 2.5 L22.5 7.5 16 12.5 Z M8 11.5 L1.5 16.5 8 21.5 Z");
    public static readonly Icon Slide = new Icon()
        .Disc(6, 7, 2.8f)
        .Stroke("M7.5 11.5 L11 17 16 14.5 22 19 M11 17 L16 19.5 M7.5 11.5 L3 17 M8 11.5 L13.5 9.5", 2.4f);
    /// <summary>
    /// The palm's sides line up with the outer edges of the outer fingers: 7.8 - 1.35 is 6.45 and
    /// 18.3 + 1.35 is 19.65, where 1.35 is half the stroke. A new finger width or position needs
    /// new palm edges.
    /// </summary>
    public static readonly Icon Hand = new Icon()
        .Stroke("M7.8 13 L7.8 5 M11.3 12 L11.3 2.8 M14.8 12 L14.8 3.8 M18.3 13 L18.3 6.8 M8 19 L3.5 12.5", 2.7f)
        .Fill("M6.45 12 L19.65 12 19.65 16 Q19.65 22.5 13 22.5 Q8.5 22.5 6.45 18 Z");
    public static readonly Icon Stick = new Icon().Ring(12, 12, 10.5f, 1.4f).Disc(12, 9, 5);
    /// <summary>
    /// The jaw is a thick stroke cut from the head out to the corner, and the small disc pierces
    /// the end of the handle, so both must follow the head and handle.
    /// </summary>
    public static readonly Icon Wrench = new Icon()
        .Disc(16.5f, 7.5f, 6)
        .Stroke("M14 10 L4 20", 4.2f)
        .Cut()
        .Stroke("M17 7 L23 1", 4.4f)
        .Disc(4.2f, 19.8f, 0.9f);
    /// <summary>
    /// The cut clears a box from 9 to 15 across the seam between lid and body. The lock, from 10.4
    /// to 13.6, is then inked inside it, with a gap of 1.4 on either side to set it apart.
    /// </summary>
    public static readonly Icon Chest = new Icon()
        .Fill("M2 10 Q2 4 7 4 L17 4 Q22 4 22 10 Z")
        .Box(2, 11.5f, 20, 9, 1)
        .Cut()
        .Box(9, 8, 6, 7.5f, 1)
        .Ink()
        .Box(10.4f, 9.2f, 3.2f, 5, 0.8f);
    public static readonly Icon Bottle = new Icon()
        .Fill("M10 3.5 L14 3.5 14 7 Q17.5 9 17.5 12.5 L17.5 22.5 6.5 22.5 6.5 12.5 Q6.5 9 10 7 Z")
        .Box(9.3f, 0.8f, 5.4f, 1.9f, 0.5f)
        .Cut()
        .Disc(12, 15.8f, 3);
    public static readonly Icon Gamepad = new Icon()
        .Fill(
            "M6.5 5.5 L17.5 5.5 Q21.5 5.5 23 15 Q23.5 19.5 20 19.5 Q18.5 19.5 16 15.5 L8 15.5 Q5.5 19.5 4 19.5 Q0.5 19.5 1 15 Q2.5 5.5 6.5 5.5 Z"
        )
        .Cut()
        .Stroke("M7 8.5 L7 12.5 M5 10.5 L9 10.5", 1.4f)
        .Disc(15.7f, 11.5f, 1.1f)
        .Disc(18.2f, 9.3f, 1.1f);

    /// <summary>Fades from the middle outward; put behind text to lift it off a bright scene.</summary>
    public static readonly Icon Glow = Icon.Shade(point => Ramp(1, 0, point.Length()));

    /// <summary>Clear in the middle and dense at the corners.</summary>
    public static readonly Icon Vignette = Icon.Shade(point => Pow(Ramp(0.45f, 1.45f, point.Length()), 1.3f), 192);

    /// <summary>
    /// Adds the skull to whatever the icon already holds, changing that icon and returning it. It
    /// ends in cutting mode, after the eyes, nose and teeth, so a shape chained after it would be
    /// removed unless Ink comes first.
    /// </summary>
    private static Icon WithSkull(Icon icon) =>
        icon.Fill("M12 2.5 Q20.5 2.5 20.5 11 Q20.5 15.5 17 17 L17 21.5 7 21.5 7 17 Q3.5 15.5 3.5 11 Q3.5 2.5 12 2.5 Z")
            .Cut()
            .Fill("M6.6 10 L10.2 11.3 9.6 13.4 7 13 Z M17.4 10 L13.8 11.3 14.4 13.4 17 13 Z", 0.7f)
            .Fill("M12 14 L13.3 16.8 10.7 16.8 Z")
            .Stroke("M10.2 19.2 L10.2 22 M13.8 19.2 L13.8 22", 0.9f);
}
