namespace PaleTide.Engine.Ui;

/// <summary>
/// A screenful of widgets: 1280 by 720 units, or more in one direction when the window has another shape. Disabling it
/// hides it while the routines beneath it run on.
/// </summary>
public sealed class Canvas : Widget
{
    private const float EntrySeconds = 0.22f;

    private double shownAt;

    /// <summary>Higher layers are drawn over lower ones.</summary>
    public int Layer { get; init; }

    /// <summary>A menu takes the focus, and nothing on the layers beneath it can be pressed.</summary>
    public bool IsMenu { get; init; }

    /// <summary>Whether it fades in when it is shown.</summary>
    public bool FadesIn { get; init; }

    /// <summary>What Escape and a pad's east button do.</summary>
    public Action? Back { get; set; }

    /// <summary>What Q, E and a pad's shoulders do, with -1 or 1.</summary>
    public Action<int>? Turn { get; set; }

    /// <summary>What any key, button or tap does, on a screen that only waits for one.</summary>
    public Action? Continue { get; set; }

    /// <summary>While set, only Back is answered, so that the rules can read the next key themselves.</summary>
    public bool IsListening { get; set; }

    /// <summary>Whether a pad's start button is also Back, as in the menu that it opened.</summary>
    public bool ClosesWithStart { get; init; }

    /// <summary>Takes the focus each time the menu is shown. Without one, the focus stays where it was last.</summary>
    public Control? FirstFocus { get; set; }

    internal Control? Focus { get; set; }

    public override Rect Rect => new(default, World.Ui.CanvasSize);

    /// <summary>How far it has come in since it was shown, eased from 0 to 1.</summary>
    public float Entry => 1 - MathF.Pow(1 - Scalar.Clamp01((float)(Clock.RealTime - shownAt) / EntrySeconds), 3);

    protected override void OnEnable()
    {
        shownAt = Clock.RealTime;
        if (FirstFocus is not null)
            Focus = null;
        World.Ui.Show(this);
    }

    protected override void OnDisable() => World.Ui.Hide(this);
}
