namespace PaleTide.Engine.Ui;

/// <summary>Keeps a widget true to the value that it shows, at the end of every frame in which it is shown.</summary>
internal sealed class Binding(Action refresh) : Component
{
    private long appliedIn = -1;

    public void Apply()
    {
        if (appliedIn == Clock.Frame)
            return;
        appliedIn = Clock.Frame;
        refresh();
    }

    protected override void OnEnable() => World.Ui.HasNewBindings = true;
}

/// <summary>See <see cref="Bind"/>.</summary>
public static class Bindings
{
    /// <summary>Runs <paramref name="refresh"/> in every frame in which the widget is shown. It must not allocate.</summary>
    public static T Bind<T>(this T widget, Action<T> refresh)
        where T : Widget
    {
        widget.Object.Add(new Binding(() => refresh(widget)));
        return widget;
    }
}
