using PaleTide.Game.Frontend.Menus;

namespace PaleTide.Content.Screens.Style;

/// <summary>The panels, bars and buttons that screens are put together from. Each is added to its parent.</summary>
public static class Parts
{
    /// <summary>A canvas on an object of its own, hidden at first unless asked otherwise.</summary>
    public static Canvas AddCanvas(this SceneObject parent, string name, Canvas canvas, bool visible = false)
    {
        var holder = parent.AddChild(name);
        holder.SetActive(visible);
        return holder.Add(canvas);
    }

    public static Widget AddGroup(this Widget parent, string name, Layout layout) =>
        parent.Add(name, new Widget { Layout = layout });

    /// <summary>Shows a widget only while a condition holds.</summary>
    public static T ShownWhile<T>(this T widget, Func<bool> condition)
        where T : Widget
    {
        widget.Parent!.Bind(_ => widget.Visible = condition());
        return widget;
    }

    public static Image AddPanel(this Widget parent, string name, Layout layout)
    {
        var panel = parent.Add(name, Theme.Block(layout, Theme.Panel));
        panel.Add("Edge", new Image { Outline = 1, Colour = Theme.Bone.Faded(0.08f) });
        return panel;
    }

    /// <summary>A bar on its track. Returns the part that fills.</summary>
    public static Image AddBar(this Widget parent, string name, Layout layout, Colour colour, Func<float> share) =>
        parent
            .Add(name, Theme.Block(layout, Theme.Faint))
            .Add("Fill", new Image { Colour = colour })
            .Bind(fill => fill.Fill = share());

    /// <summary>An outlined button; the main one of a screen is filled.</summary>
    public static Button AddButton(
        this Widget parent,
        string name,
        Layout layout,
        Phrase text,
        Action clicked,
        bool isMain = false
    )
    {
        var button = parent.Add(name, new Button { Layout = layout, Clicked = clicked });
        button.Add(
            "Face",
            new Image { Colour = isMain ? Theme.Sea.Faded(0.2f) : Theme.Panel, FocusColour = Theme.Sea }
        );
        button.Add(
            "Edge",
            new Image
            {
                Outline = 1,
                Colour = isMain ? Theme.Sea : Theme.Bone.Faded(0.25f),
                FocusColour = Theme.Sea,
            }
        );
        button.Add("Text", Theme.Heading(Layout.Inset(14, 0, 14, 0), text, 16, Anchor.Centre)).FocusColour = Theme.Ink;
        return button;
    }

    public static Button AddIconButton(
        this Widget parent,
        string name,
        Layout layout,
        Icon icon,
        Action clicked,
        bool takesFocus = true
    )
    {
        var button = parent.Add(
            name,
            new Button
            {
                Layout = layout,
                Clicked = clicked,
                TakesFocus = takesFocus,
            }
        );
        button.Add("Face", new Image { Colour = Theme.Panel, FocusColour = Theme.Sea });
        button.Add("Edge", new Image { Outline = 1, Colour = Theme.Faint });
        button.Add("Icon", Theme.Symbol(Layout.Centred(22, 22), icon)).FocusColour = Theme.Ink;
        return button;
    }

    /// <summary>A line of a menu such as the main or the pause menu, for a parent that flows down.</summary>
    public static Button AddMenuItem(this Widget parent, string name, Phrase text, Action clicked, float size = 21)
    {
        var button = parent.Add(name, new Button { Layout = Layout.Row(size + 22), Clicked = clicked });
        button.Add("Glow", Theme.Block(Layout.Fill, Theme.Sea.Faded(0), Anchor.Right)).FocusColour = Theme.Sea.Faded(
            0.24f
        );
        button.AddFocusMark();
        button
            .Add("Shift", new Widget { FocusShift = new(8, 0) })
            .Add("Text", Theme.Heading(Layout.Inset(16, 0, 12, 0), text, size, colour: Theme.Bone.Faded(0.72f)))
            .FocusColour = Colour.White;
        return button;
    }

    /// <summary>A panel that can be chosen. It lights up with the focus, and its content is the caller's.</summary>
    public static Button AddCard(
        this Widget parent,
        string name,
        Layout layout,
        Action? clicked,
        bool takesFocus = true
    )
    {
        var card = parent.Add(
            name,
            new Button
            {
                Layout = layout,
                Clicked = clicked,
                TakesFocus = takesFocus,
            }
        );
        card.Add("Face", new Image { Colour = Theme.Panel, FocusColour = Theme.Raised });
        card.Add(
            "Edge",
            new Image
            {
                Outline = 1,
                Colour = Theme.Bone.Faded(0.08f),
                FocusColour = takesFocus ? Theme.Sea : Theme.Muted,
            }
        );
        return card;
    }

    /// <summary>Frames a card in the accent colour while it is the chosen one of its group.</summary>
    public static void MarkChosen(this Widget card, Func<bool> isChosen)
    {
        var mark = card.Add("Chosen", Theme.Block(Layout.Fill, Theme.Sea.Faded(0.2f), Anchor.Top));
        mark.Add("Frame", new Image { Outline = 2, Colour = Theme.Sea });
        mark.EaseOpacity(() => isChosen() ? 1 : 0);
    }

    /// <summary>Makes a widget's opacity follow a value smoothly, in real time.</summary>
    public static T EaseOpacity<T>(this T widget, Func<float> wanted, float perSecond = 8)
        where T : Widget
    {
        widget.Opacity = 0;
        return widget.Bind(each =>
            each.Opacity = Scalar.MoveTowards(each.Opacity, wanted(), perSecond * each.Clock.RealDeltaTime)
        );
    }

    /// <summary>Makes a widget breathe, to say that the screen is waiting.</summary>
    public static T Pulsing<T>(this T widget)
        where T : Widget =>
        widget.Bind(each => each.Opacity = 0.8f + 0.2f * (float)Math.Sin(each.Clock.RealTime * 3.5));

    /// <summary>Makes a widget glide in from a side as its canvas is shown.</summary>
    public static T Gliding<T>(this T widget, float x, float y = 0)
        where T : Widget => widget.Bind(each => each.Offset = new Vector2(x, y) * (1 - each.Canvas.Entry));

    public static void AddFocusMark(this Widget control) =>
        control.Add("Mark", Theme.Block(Layout.Column(3), Theme.Sea.Faded(0))).FocusColour = Theme.Sea;

    /// <summary>The outline of a key. Returns the label for its name.</summary>
    public static Label AddKeyCap(this Widget parent, string name, Layout layout, float size = 15)
    {
        var cap = parent.Add(
            name,
            new Image
            {
                Layout = layout,
                Radius = 4,
                Outline = 1,
                Colour = Theme.Bone.Faded(0.35f),
            }
        );
        return cap.Add("Name", Theme.Figure(Layout.Inset(4, 0, 4, 0), size, Anchor.Centre));
    }

    /// <summary>Names the key or the pad button that does something, whichever the player last used.</summary>
    public static void AddShortcut(this Widget parent, string name, Layout layout, Key key, PadButton button)
    {
        var group = parent.AddGroup(name, layout);
        var cap = group
            .AddKeyCap("Key", Layout.Fill, 12)
            .Bind(label => label.Text = key == Key.Escape ? "Esc" : label.World.Input.LabelOf(key));
        cap.Parent!.ShownWhile(() => group.World.Ui.Device is InputDevice.Keyboard or InputDevice.Mouse);
        group
            .Add("Pad", Theme.Symbol(Layout.Fill, null))
            .Bind(symbol => symbol.Icon = PadIcons.Of(button, TranslationManager.Current.Xbox))
            .ShownWhile(() => group.World.Ui.Device == InputDevice.Gamepad);
    }

    /// <summary>A small button for each configured link, for a parent that flows across.</summary>
    public static void AddLinks(this Widget parent)
    {
        foreach (var (kind, address) in Links.Configured())
            parent.AddButton(
                $"{kind} link",
                Layout.Column(116),
                MenuTexts.Links[kind],
                () => parent.World.Application.OpenLink(address)
            );
    }
}
