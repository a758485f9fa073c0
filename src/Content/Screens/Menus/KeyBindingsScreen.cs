/*
 * Builds the page of controls in two columns: rebindable actions on the left, fixed ones on the
 * right. Clicking a row on the left starts a rebind in InputManager, and from then on the page
 * only watches Keys.Rebinding, which decides what that row shows, what Back does and whether the
 * canvas listens. When Rebinding becomes null again, the callbacks restore the normal view without
 * further calls.
 */
namespace PaleTide.Content.Screens.Menus;

/// <summary>Every control of the keyboard and mouse: those that can be changed, and those that cannot.</summary>
internal static class KeyBindingsScreen
{
    /// <summary>Keys that are named by the keyboard's layout have positions in place of a phrase.</summary>
    private static readonly (Phrase Action, Phrase? Keys, Key[] Positions)[] FixedKeys =
    [
        (ControlTexts.Move, null, [Key.W, Key.A, Key.S, Key.D]),
        (ControlTexts.Look, ControlTexts.Mouse, []),
        (ControlTexts.Run, Phrase.Same("Shift"), []),
        (ControlTexts.Fire, ControlTexts.LeftClick, []),
        (ControlTexts.Aim, ControlTexts.RightClick, []),
        (ControlTexts.Swap, ControlTexts.Wheel, []),
        (ControlTexts.Zoom, ControlTexts.Wheel, []),
        (ControlTexts.Orders, null, [InputManager.OrdersKey]),
        (ControlTexts.Pause, Phrase.Same("Esc"), []),
    ];

    private static InputManager Keys => InputManager.Current;

    public static Canvas Build(SceneObject root)
    {
        var page = SharedPages.NewPage(root, MenuTexts.KeyBindings);
        // Keeps the way out that the page came with, since the next line replaces it.
        var leave = page.Canvas.Back!;
        // Chosen at the moment of the call: during a rebind Back cancels it and stays on the page,
        // otherwise it leaves.
        page.Canvas.Back = () => (Keys.Rebinding is null ? leave : Keys.CancelKeyRebind)();
        page.Canvas.Bind(canvas => canvas.IsListening = Keys.Rebinding is not null);

        var left = page.Body.AddGroup("Changeable", Layout.Column(620));
        left.Add("Heading", Theme.Kicker(Layout.Row(24), ControlTexts.Changeable));
        var rows = new Rows(left, "Rows", Layout.Inset(0, 36, 0, 0));
        foreach (var action in Enum.GetValues<BoundAction>())
            AddBinding(rows, action);

        var right = page.Body.AddGroup("Fixed", Layout.RightColumn(480));
        right.Add("Heading", Theme.Kicker(Layout.Row(24), ControlTexts.Fixed, colour: Theme.Muted));
        // Rows are 40 high and start 44.25 apart, so the ninth begins at 36 + 8 * 44.25 = 390.
        foreach (var (index, (action, keys, positions)) in FixedKeys.Index())
        {
            var row = right.AddGroup(action.English, Layout.Row(40, 36 + index * 44.25f));
            row.Add("Face", Theme.Block(Layout.Fill, Theme.Ink.Faded(0.7f)));
            row.Add("Name", Theme.Line(Layout.Inset(20, 0, 186, 0), action, colour: Theme.Bone.Faded(0.8f)));
            var cap = row.AddKeyCap("Keys", Layout.At(Anchor.Right, -16, 0, 160, 30));
            // One or four positions are turned into labels by the input state, in a callback so
            // that they stay current. Any other number falls through to the phrase, so an entry
            // with positions must have one or four, and an entry without them needs Keys.
            if (positions is [var only])
                cap.Bind(label => label.Text = label.World.Input.LabelOf(only));
            else if (positions is [var w, var a, var s, var d])
                cap.Bind(label => Write(label, label.World.Input, w, a, s, d));
            else
                cap.Phrase = keys;
        }
        page.AddAction("Reset", MenuTexts.Reset, () => Keys.RefreshKeys(), isMain: false);
        return page.Canvas;
    }

    /// <summary>
    /// The order is up, left, down, right, matching the order of the positions in FixedKeys.
    /// </summary>
    private static void Write(Label label, InputState input, Key up, Key left, Key down, Key right) =>
        label.Write($"{input.LabelOf(up)}  {input.LabelOf(left)}  {input.LabelOf(down)}  {input.LabelOf(right)}");

    /// <summary>
    /// Build calls this for all values of BoundAction, so a new action also needs its text in
    /// ControlTexts.Actions.
    /// </summary>
    private static void AddBinding(Rows rows, BoundAction action)
    {
        var name = ControlTexts.Actions[action];
        var row = rows.Add(
            $"{action} key",
            new(name, name),
            new Button { Clicked = () => Keys.StartKeyRebind(action) }
        );
        var key = row.AddKeyCap("Key", Layout.At(Anchor.Right, -16, 0, 130, 32), 16)
            .Bind(label => label.Text = Keys.LabelOfKey(action));
        // Hides the label's parent, so that the cap goes along with its text. The waiting line
        // below takes its place, under the opposite test.
        key.Parent!.ShownWhile(() => Keys.Rebinding != action);
        row.Add("Waiting", Theme.Line(Layout.RightColumn(270, 16), ControlTexts.PressAKey, 18, Anchor.Right, Theme.Sea))
            .Pulsing()
            .ShownWhile(() => Keys.Rebinding == action);
    }
}
