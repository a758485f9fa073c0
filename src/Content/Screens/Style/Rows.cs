/*
 * Builds a scrolling list of option rows for a menu and the widgets at each row's right-hand end.
 * Selectors, switches and text fields all pass through Add, which gives the row its name, its face
 * and its link to the explanation; a slider is a selector with a bar put inside it. Nothing here
 * keeps a setting's value: displays read it through the caller's functions inside bindings, and
 * presses write it back the same way. ExplainIn makes the callback that the constructor takes as
 * explain, so it has to be called first.
 */
using PaleTide.Game.Frontend.Settings;

namespace PaleTide.Content.Screens.Style;

/// <summary>A scrolling list of options. A row holds no value of its own, so it always shows the true one.</summary>
public sealed class Rows(Widget parent, string name, Layout layout, Action<Caption>? explain = null)
{
    /// <summary>
    /// The right-hand 290 of a row belong to its value, and Add insets the name by as much. In a
    /// selector, counted from the right edge, the right arrow takes 0 to 52, the value 52 to 238
    /// and the left arrow 238 to 290.
    /// </summary>
    private const float ValueWidth = 290;
    private const float ArrowWidth = 52;

    /// <summary>
    /// The initialiser attaches the list to the parent, so it is in place as soon as a Rows is
    /// constructed.
    /// </summary>
    public ScrollList List { get; } =
        parent.Add(
            name,
            new ScrollList
            {
                Layout = layout,
                Gap = 4,
                BarColour = Theme.Sea,
            }
        );

    /// <summary>A bare row with its name. The caller fills its right-hand end.</summary>
    public T Add<T>(string rowName, Caption caption, T control)
        where T : Control
    {
        // The row joins the list before the count below is taken, which is why a count of 1 means
        // the first row.
        List.Add(rowName, control).Layout = Layout.Row(46);
        // This assignment replaces any Focused handler that the control already carried.
        control.Focused = () => explain?.Invoke(caption);
        // Called by hand for the first row, so that the explanation is filled before the focus has
        // moved.
        if (List.Object.Children.Count == 1)
            control.Focused();
        control.Add("Face", new Image { Colour = Theme.Panel, FocusColour = Theme.Raised });
        control.AddFocusMark();
        control
            .Add("Name", Theme.Line(Layout.Inset(20, 0, ValueWidth, 0), caption.Name, colour: Theme.Bone.Faded(0.8f)))
            .FocusColour = Colour.White;
        return control;
    }

    /// <summary>A value between two arrows. Returns the room between them.</summary>
    public Widget AddSelector(string rowName, Caption caption, Action<int> step, Action<Label>? show = null)
    {
        // A click on the row itself steps forward, as the right arrow does; Stepped passes on its
        // own direction.
        var row = Add(rowName, caption, new Button { Stepped = Step, Clicked = () => Step(1) });
        var value = row.AddGroup("Value", Layout.RightColumn(ValueWidth - 2 * ArrowWidth, ArrowWidth));
        if (show is not null)
            value.Add("Text", Theme.Figure(Layout.Fill, 19, Anchor.Centre)).Bind(show);
        AddArrow("less", Icons.Left, ValueWidth - ArrowWidth, -1);
        AddArrow("more", Icons.Right, 0, 1);
        return value;

        void Step(int direction)
        {
            MenuSounds.Next();
            step(direction);
        }

        // An arrow takes no focus, so a click on it leaves the focus with the row.
        void AddArrow(string side, Icon icon, float x, int direction) =>
            row.Add(
                    $"{rowName} {side}",
                    new Button
                    {
                        Layout = Layout.RightColumn(ArrowWidth, x),
                        TakesFocus = false,
                        Clicked = () => Step(direction),
                    }
                )
                .Add("Icon", Theme.Symbol(Layout.Centred(18, 18), icon, Theme.Muted))
                .FocusColour = Theme.Sea;
    }

    /// <summary>A selector whose value also shows as a bar, which a pointer can drag.</summary>
    public void AddSlider(
        string rowName,
        Caption caption,
        Func<SteppedSetting> setting,
        Action<Label, SteppedSetting> show
    )
    {
        // No show is passed, because the slider places its own text. Of the 186 between the arrows
        // the bar takes 124 and the text 56, which leaves 6 between them.
        var value = AddSelector(rowName, caption, direction => setting().Change(direction));
        var grip = value.Add(
            $"{rowName} bar",
            new Button
            {
                Layout = Layout.Column(124),
                TakesFocus = false,
                Dragged = at => setting().Share = at.X,
            }
        );
        grip.AddBar("Bar", Layout.At(Anchor.Left, 0, 0, 124, 4), Theme.Sea, () => setting().Share);
        // The knob starts 7 to the left, half its width, so that its centre marks the share: at
        // 0.5 the offset is 62, the left edge stands at 55 and the centre at 62. The 124 must
        // match the bar and the grip.
        grip.Add(
                "Knob",
                new Image
                {
                    Layout = Layout.At(Anchor.Left, -7, 0, 14, 14),
                    Radius = 7,
                    Colour = Theme.Bone,
                    FocusColour = Theme.Sea,
                }
            )
            .Bind(knob => knob.Offset = new(124 * setting().Share, 0));
        value.Add("Text", Theme.Figure(Layout.RightColumn(56), 19, Anchor.Right)).Bind(label => show(label, setting()));
    }

    /// <summary>
    /// The setting is fetched anew for each read and write, so the function may return another
    /// object later.
    /// </summary>
    public void AddSwitch(string rowName, Caption caption, Func<SwitchSetting> setting) =>
        AddSwitch(rowName, caption, () => setting().IsOn, on => setting().IsOn = on);

    /// <summary>
    /// Either step direction flips the switch, since there are just two states.
    /// </summary>
    public void AddSwitch(string rowName, Caption caption, Func<bool> isOn, Action<bool> set)
    {
        var row = Add(rowName, caption, new Button { Clicked = Flip, Stepped = _ => Flip() });
        // The track covers 20 to 68 from the right edge, so the word ends at 84 to stay clear of
        // it.
        row.Add("State", Theme.Figure(Layout.RightColumn(120, 84), 17, Anchor.Right))
            .Bind(label =>
                (label.Phrase, label.Colour) = isOn() ? (MenuTexts.On, Theme.Bone) : (MenuTexts.Off, Theme.Muted)
            );
        var track = row.Add(
            "Track",
            new Image
            {
                Layout = Layout.At(Anchor.Right, -20, 0, 48, 24),
                Radius = 12,
                Colour = Theme.Faint,
            }
        );
        var lit = track.Add("Lit", new Image { Radius = 12, Colour = Theme.Sea }).EaseOpacity(() => isOn() ? 1 : 0);
        // The knob follows the eased opacity and not the state itself, so it slides and changes
        // colour in time with the light. Its left edge goes from 3 to 27, which leaves 3 of the
        // track's 48 at either end.
        track
            .Add("Knob", new Image { Layout = Layout.At(Anchor.Left, 3, 0, 18, 18), Radius = 9 })
            .Bind(knob =>
                (knob.Offset, knob.Colour) = (
                    new(24 * lit.Opacity, 0),
                    Colour.Lerp(Theme.Muted, Theme.Ink, lit.Opacity)
                )
            );

        void Flip()
        {
            MenuSounds.Next();
            set(!isOn());
        }
    }

    /// <summary>A line that the player types. It shows <paramref name="text"/> whenever it is not being edited.</summary>
    public TextField AddField(
        string rowName,
        Caption caption,
        int maxLength,
        Func<string> text,
        Action<string> submitted
    )
    {
        var field = Add(rowName, caption, new TextField { MaxLength = maxLength, Submitted = submitted });
        var box = field.Add(
            "Box",
            new Image { Layout = Layout.At(Anchor.Right, -20, 0, ValueWidth - 36, 34), Outline = 1 }
        );
        field.Display = box.Add("Text", Theme.Figure(Layout.Inset(12, 0, 12, 0), 18));
        // Text is copied in only while nobody is typing, or the binding would wipe out the
        // player's letters. Once editing ends the field shows text() again, so submitted has to
        // store what it accepts.
        box.Bind(each =>
        {
            each.Colour = field.IsEditing ? Theme.Sea : Theme.Bone.Faded(0.25f);
            if (!field.IsEditing)
                field.Text = text();
        });
        return field;
    }

    /// <summary>Fills a panel with the explanation of whichever row has the focus.</summary>
    public static Action<Caption> ExplainIn(Widget panel)
    {
        // The two labels are made once and the returned callback only swaps their phrases. Call
        // this once for a panel, as each call adds another pair.
        var heading = panel.Add("Subject", Theme.Kicker(Layout.Row(20, 22, 24)));
        var detail = panel.Add("Detail", Theme.Prose(Layout.Inset(24, 54, 24, 12), colour: Theme.Bone.Faded(0.85f)));
        return caption => (heading.Phrase, detail.Phrase) = (caption.Name, caption.Detail);
    }
}
