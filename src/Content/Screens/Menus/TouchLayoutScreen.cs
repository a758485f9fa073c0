/*
 * Builds the editor in which the player moves, resizes and fades the touch buttons. Build creates
 * the canvas and its HUDCustomization, then a bar of tools, a grid of free slots and the touch
 * buttons themselves. The editor holds the state: pressing a button reports its element, clicking
 * a slot reports the gap, and the steppers act on the chosen element. Outlines and steppers read
 * CurrentCustomizable through bindings, so no widget is told directly that the choice has changed.
 */
using PaleTide.Content.Screens.Hud;
using PaleTide.Game.Frontend.TouchLayout;

namespace PaleTide.Content.Screens.Menus;

/// <summary>The editor of the touch controls. It fills the screen, so that each button lies where it will in play.</summary>
internal static class TouchLayoutScreen
{
    private const int SlotColumns = 13;
    private const int SlotRows = 6;

    public static Canvas Build(SceneObject root)
    {
        var canvas = root.AddCanvas(
            "Touch layout",
            new()
            {
                IsMenu = true,
                FadesIn = true,
                Layer = ScreenLayers.Pause,
            }
        );
        // Set after the canvas exists, because the lambda captures it, and before the bar is
        // built, because the Back button is given this delegate's value at that moment.
        canvas.Back = () => SettingsManager.Current.BackButton(canvas);
        var editor = canvas.Object.Add(new HUDCustomization());
        canvas.Add("Shade", Theme.Block(Layout.Fill, Theme.Ink.Faded(0.76f)));

        var bar = canvas.AddGroup("Bar", Layout.Row(52, 20, 32));
        bar.AddButton("Back", Layout.Column(150), MenuTexts.Back, canvas.Back);
        bar.AddButton("Reset", Layout.RightColumn(190), MenuTexts.Reset, editor.ResetCustomization);
        // The steppers are 300 wide and their centres lie 320 apart, which leaves a gap of 20
        // between them.
        AddStepper(-180, ControlTexts.Size, editor.SizeButton, chosen => chosen.Scale);
        AddStepper(140, ControlTexts.Opacity, editor.AlphaButton, chosen => chosen.Opacity);
        canvas.Add("Help", Theme.Line(Layout.Row(24, 86, 32), ControlTexts.LayoutHelp, 17, Anchor.Centre, Theme.Muted));

        for (int i = 0; i < SlotColumns * SlotRows; i++)
        {
            // Gives the slot's place as a fraction of the screen, so the grid fits any size.
            // Columns run from 0.7 / 13.4, about 0.05, to 12.7 / 13.4, about 0.95, with equal
            // margins. Rows run from 1.9 / 7.6, which is 0.25, to 6.9 / 7.6, about 0.91, with the
            // larger margin before the first row.
            var at = new Vector2(
                (i % SlotColumns + 0.7f) / (SlotColumns + 0.4f),
                (i / SlotColumns + 1.9f) / (SlotRows + 1.6f)
            );
            // Both anchors are the same point, so the slot stays 72 units wide and high around it
            // on any screen. The variable is declared inside the loop, so each click handler
            // reports its own slot.
            var slot = canvas.Add(
                $"Slot {i}",
                new Button { Layout = new(at, at, new(-36), new(36)), TakesFocus = false }
            );
            slot.Clicked = () => editor.OnGapChosen(slot);
            slot.Add("Dot", Theme.Symbol(Layout.Centred(6, 6), Icons.Dot, Theme.Bone.Faded(0.25f)));
        }
        foreach (var design in TouchButton.All)
        {
            var (button, element) = design.AddTo(canvas);
            // The editor must be given each element, as it has no other source for the list in
            // this method.
            editor.AllElements.Add(element);
            button.Pressed = () => editor.OnHUDItemChosen(element);
            button
                .Add(
                    "Chosen",
                    new Image
                    {
                        Layout = Layout.Inset(-5),
                        Radius = 200,
                        Outline = 3,
                        Colour = Theme.Sea,
                    }
                )
                .ShownWhile(() => editor.CurrentCustomizable == element);
        }
        return canvas;

        // Adds a minus and a plus button that pass -1 or 1 to step, with the current value between
        // them and the name.
        void AddStepper(float x, Phrase name, Action<int> step, Func<Widget, float> value)
        {
            var stepper = bar.AddPanel(name.English, Layout.At(Anchor.Centre, x, 0, 300, 52))
                .Bind(each => each.Opacity = editor.CurrentCustomizable is null ? 0.45f : 1);
            stepper.AddIconButton($"{name.English} less", Layout.Column(56), Icons.Minus, () => step(-1));
            stepper.AddIconButton($"{name.English} more", Layout.RightColumn(56), Icons.Plus, () => step(1));
            stepper.Add("Name", Theme.Line(Layout.Inset(70, 0, 126, 0), name, 18));
            stepper
                .Add("Value", Theme.Figure(Layout.RightColumn(56, 68), 18, Anchor.Right))
                .Bind(label =>
                    label.Write(
                        $"{(editor.CurrentCustomizable is { } chosen ? value(chosen.CurrentButton) : 1) * 100:0}%"
                    )
                );
        }
    }
}
