using PaleTide.Engine.Ui.Drawing;

namespace PaleTide.Engine.Ui;

/// <summary>What the player last used, so that menus can name its buttons.</summary>
public enum InputDevice
{
    Mouse,
    Keyboard,
    Gamepad,
    Touch,
}

/// <summary>A world's canvases: their scale, their focus, the input that reaches them, and their drawing.</summary>
public sealed class UiSystem
{
    private static readonly Vector2 SmallestCanvas = new(1280, 720);

    private readonly World world;
    private readonly List<Canvas> canvases = [];
    private readonly FocusSearch search = new();
    private readonly Pointers pointers;
    private readonly MenuKeys keys;
    private Painter? painter;

    internal UiSystem(World world)
    {
        (this.world, pointers, keys) = (world, new(world, this), new(world, this));
        Device = world.Application.IsMobile ? InputDevice.Touch : InputDevice.Mouse;
    }

    /// <summary>Raised when the player moves the focus.</summary>
    public event Action? FocusMoved;

    public float PixelsPerUnit =>
        Math.Max(
            0.01f,
            Math.Min(world.Graphics.ScreenSize.X / SmallestCanvas.X, world.Graphics.ScreenSize.Y / SmallestCanvas.Y)
        );

    public Vector2 CanvasSize => world.Graphics.ScreenSize / PixelsPerUnit;

    /// <summary>The canvases that are shown, lowest first.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The menu on top, or null in play.</summary>
    public Canvas? Menu { get; private set; }

    public Control? Focus => Menu?.Focus;
    public InputDevice Device { get; private set; }

    /// <summary>The field that is taking the player's typing.</summary>
    public TextField? Editing
    {
        get;
        internal set
        {
            (var finished, field) = (field, value);
            if (finished.Exists() && finished != value)
                world.Call(finished, static each => each.Submitted?.Invoke(each.Text));
        }
    }

    internal char[] Scratch { get; } = new char[1024];
    internal bool HasNewBindings { get; set; }
    internal Control? Hovered => pointers.Hovered;

    /// <summary>From canvas units to pixels from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        new(point.X * PixelsPerUnit, world.Graphics.ScreenSize.Y - point.Y * PixelsPerUnit);

    public Vector2 ToCanvas(Vector2 pixel) =>
        new Vector2(pixel.X, world.Graphics.ScreenSize.Y - pixel.Y) / PixelsPerUnit;

    /// <summary>Every widget that is shown on a canvas, in the order in which they are drawn.</summary>
    public static IEnumerable<Widget> ShownOn(Canvas canvas) =>
        canvas.Object.FindAllBeneath<Widget>().Where(widget => widget.IsLive && widget.Canvas == canvas);

    /// <summary>The shown widget of that name, looking from the top canvas down.</summary>
    public Widget? Find(string name) =>
        Enumerable.Reverse(canvases).SelectMany(ShownOn).FirstOrDefault(widget => widget.Object.Name == name);

    /// <summary>The control that a press at a point of the canvas would reach.</summary>
    public Control? ControlAt(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var found = Hit(canvases[i], canvases[i].Rect, point);
            if (found is not null || canvases[i].IsMenu)
                return found;
        }
        return null;
    }

    /// <summary>Where the focus would go from a control of the top menu, in a direction on the page.</summary>
    public Control? Neighbour(Control from, Vector2 direction) => search.Next(from.Canvas, from, direction);

    /// <summary>The widgets as they are now, for a screen of <see cref="GraphicsSettings.ScreenSize"/>. Valid until the next call.</summary>
    public DrawList Draw()
    {
        painter ??= new(world.Application.Assets);
        painter.Paint(canvases, PixelsPerUnit);
        return painter.List;
    }

    internal void Show(Canvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => other.Layer <= canvas.Layer) + 1, canvas);
        Menu = canvases.FindLast(static each => each.IsMenu);
    }

    internal void Hide(Canvas canvas)
    {
        canvases.Remove(canvas);
        Menu = canvases.FindLast(static each => each.IsMenu);
    }

    internal bool CanReach(Control control) =>
        control.IsLive && canvases.IndexOf(control.Canvas) >= (Menu is null ? 0 : canvases.IndexOf(Menu));

    internal void AnswerInput()
    {
        NoteDevice(world.Input);
        if (Editing is { } field && !CanReach(field))
            Editing = null;
        pointers.Step();
        world.Call(keys, static each => each.Step());
    }

    /// <summary>Brings the widgets up to date with the frame that has just been played.</summary>
    internal void Settle()
    {
        // What a binding shows may have bindings of its own, and must not be drawn a frame out of date.
        do
        {
            HasNewBindings = false;
            world.CallAll<Binding>(static binding => binding.Apply());
        } while (HasNewBindings);
        if (Menu is { Focus: not { IsLive: true } } menu && (menu.Focus = search.First(menu)) is { } first)
            world.Call(first, static each => each.Focused?.Invoke());
    }

    /// <summary>A pointer is on a control, which takes the focus if it or one around it can.</summary>
    internal void Point(Control? control)
    {
        while (control is { TakesFocus: false })
            control = control.Object.Parent?.FindAbove<Control>();
        if (control.Exists() && control.Canvas == Menu && Editing is null && !Menu.IsListening)
            GiveFocus(control);
    }

    internal void MoveFocus(Vector2 direction)
    {
        if (Focus is null || Neighbour(Focus, direction) is not { } next)
            return;
        GiveFocus(next);
        next.Object.Parent?.FindAbove<ScrollList>()?.Reveal(next);
    }

    private static Control? Hit(Widget widget, Rect rect, Vector2 point)
    {
        point = rect.Centre + (point - rect.Centre) / widget.Scale;
        bool inside = rect.Contains(point);
        if (widget.Clips && !inside)
            return null;
        var found = inside ? widget as Control : null;
        foreach (var (child, place) in widget.Arrange(rect))
            found = Hit(child, place, point) ?? found;
        return found;
    }

    private void GiveFocus(Control control)
    {
        if (Focus == control)
            return;
        Menu!.Focus = control;
        world.Call(control, static each => each.Focused?.Invoke());
        FocusMoved?.Invoke();
    }

    private void NoteDevice(InputState input)
    {
        if (input.Touches.Length > 0)
            Device = InputDevice.Touch;
        else if (input.HasMouseMoved || input.WasPressed(Key.Mouse0))
            Device = InputDevice.Mouse;
        else if (input.WasAnyKeyPressed)
            Device = InputDevice.Keyboard;
        foreach (var pad in input.Gamepads)
        {
            if (pad.Buttons.FirstPressed >= 0 || pad.LeftStick != default)
                Device = InputDevice.Gamepad;
        }
    }
}
