/*
 * Draws a pad with its button symbols in place and a legend on either side. Build sets this in a
 * page of the pause menu, while AddLayout can put the same drawing into any other widget. Static
 * tables supply the content: the two hand tables fill the legends, and OnThePad places symbols on
 * the drawing. AddSymbol makes the symbols for both, and its binding chooses the icon for the pad
 * in use.
 */
namespace PaleTide.Content.Screens.Overlays;

/// <summary>What each button of the pad does, in the symbols of the pad that is plugged in.</summary>
internal static class GamepadScreen
{
    /// <summary>
    /// The order here is the order down the legend. The pairs are written out and not read from the
    /// player's bindings, so a change to the pad's controls has to be repeated here.
    /// </summary>
    private static readonly (PadButton Button, Phrase Action)[] LeftHand =
    [
        (PadButton.LeftTrigger, ControlTexts.Aim),
        (PadButton.LeftShoulder, ControlTexts.Actions[BoundAction.Claymore]),
        (PadButton.LeftStick, ControlTexts.MoveAndRun),
        (PadButton.Up, ControlTexts.Actions[BoundAction.C4]),
        (PadButton.Down, ControlTexts.Actions[BoundAction.Grenade]),
        (PadButton.Left, ControlTexts.Actions[BoundAction.BearTrap]),
        (PadButton.Right, ControlTexts.Actions[BoundAction.Claymore]),
        (PadButton.Select, ControlTexts.Orders),
    ];

    private static readonly (PadButton Button, Phrase Action)[] RightHand =
    [
        (PadButton.RightTrigger, ControlTexts.Fire),
        (PadButton.RightShoulder, ControlTexts.Actions[BoundAction.Melee]),
        (PadButton.RightStick, ControlTexts.Look),
        (PadButton.North, ControlTexts.Swap),
        (PadButton.West, ControlTexts.Actions[BoundAction.Reload]),
        (PadButton.East, ControlTexts.Actions[BoundAction.Slide]),
        (PadButton.South, ControlTexts.Actions[BoundAction.Action]),
        (PadButton.Start, ControlTexts.Pause),
    ];

    /// <summary>
    /// The outline is drawn on a grid of 120 by 84, and OnThePad uses the same units, so a change
    /// of shape means moving its entries too. The rings at (45, 48) and (75, 48) are where the
    /// sticks' symbols go. The arrows are drawn as a plain cross and have no symbol on it; like the
    /// shoulders and triggers, they are explained in the legends alone.
    /// </summary>
    private static readonly Icon Pad = new Icon(120, 84)
        .Stroke(
            "M34 10 L86 10 Q104 10 110 30 L118 62 Q121 81 106 81 Q99 81 92 69 Q88 62 82 62 L38 62 Q32 62 28 69 Q21 81 14 81 Q-1 81 2 62 L10 30 Q16 10 34 10 Z",
            0.7f
        )
        .Stroke("M20 11 Q22 4 30 4 L40 4 42 7 M100 11 Q98 4 90 4 L80 4 78 7", 0.7f)
        .Ring(45, 48, 8.5f, 0.5f)
        .Ring(75, 48, 8.5f, 0.5f)
        .Fill(
            "M24.5 21 L29.5 21 29.5 27.5 36 27.5 36 32.5 29.5 32.5 29.5 39 24.5 39 24.5 32.5 18 32.5 18 27.5 24.5 27.5 Z",
            0.3f
        );

    /// <summary>Where on <see cref="Pad"/> a button lies, and how wide it is.</summary>
    private static readonly (PadButton Button, float X, float Y, float Size)[] OnThePad =
    [
        (PadButton.North, 93, 21.5f, 8.5f),
        (PadButton.South, 93, 38.5f, 8.5f),
        (PadButton.West, 84.5f, 30, 8.5f),
        (PadButton.East, 101.5f, 30, 8.5f),
        (PadButton.Select, 51, 24, 6.5f),
        (PadButton.Start, 69, 24, 6.5f),
        (PadButton.LeftStick, 45, 48, 13),
        (PadButton.RightStick, 75, 48, 13),
    ];

    public static Canvas Build(SceneObject root)
    {
        var page = new Page(root, "Gamepad", MenuTexts.Paused, ControlTexts.Gamepad);
        page.Canvas.Back = () => UIManager.Current.ToggleControllerMenu(false);
        AddLayout(page.Body);
        return page.Canvas;
    }

    public static void AddLayout(Widget parent)
    {
        // One factor sizes both the outline and the symbols, which keeps them aligned: 120 by 84
        // becomes 384 by 268.8.
        const float scale = 3.2f;
        var panel = parent.AddPanel("Layout", Layout.Inset(38, 0, 38, 0));
        var pad = panel.Add(
            "Pad",
            Theme.Symbol(Layout.At(Anchor.Centre, -20, 0, Pad.Size.X * scale, Pad.Size.Y * scale), Pad, Theme.Muted)
        );
        // The table holds centres but the layout wants top left corners, so half the size comes
        // off before scaling. North, at (93, 21.5) with size 8.5, goes to (284, 55.2) and is 27.2
        // wide.
        foreach (var (button, x, y, size) in OnThePad)
            AddSymbol(
                pad,
                button,
                Layout.At(Anchor.TopLeft, (x - size / 2) * scale, (y - size / 2) * scale, size * scale, size * scale),
                Theme.Bone
            );
        AddLegend(Layout.Column(270, 32), LeftHand);
        AddLegend(Layout.RightColumn(290, 16), RightHand);

        void AddLegend(Layout layout, (PadButton, Phrase)[] lines)
        {
            // Lines are centred down the panel. Both tables have eight, 8 × 46 = 368 high, so the
            // two legends stay level with each other; tables of unequal length would not.
            var legend = panel.Add(
                "Legend",
                new Widget
                {
                    Layout = layout,
                    Flow = Flow.Down,
                    Justify = 0.5f,
                }
            );
            foreach (var (button, action) in lines)
            {
                var line = legend.AddGroup($"{button}", Layout.Row(46));
                AddSymbol(line, button, Layout.At(Anchor.Left, 0, 0, 30, 30), Theme.Sea);
                line.Add("Action", Theme.Line(Layout.Inset(44, 0, 0, 0), action, 18));
            }
        }
    }

    /// <summary>
    /// No icon is given at first, because it depends on the pad. The binding asks for it anew each
    /// time it runs, so a change of the Xbox flag swaps the symbols without rebuilding the page.
    /// </summary>
    private static void AddSymbol(Widget parent, PadButton button, Layout layout, Colour colour) =>
        parent
            .Add("Symbol", Theme.Symbol(layout, null, colour))
            .Bind(symbol => symbol.Icon = PadIcons.Of(button, TranslationManager.Current.Xbox));
}
