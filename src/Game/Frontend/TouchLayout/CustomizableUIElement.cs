namespace PaleTide.Game.Frontend.TouchLayout;

/// <summary>A touch button's stored place, size and opacity. The editor's copy and the HUD's share an identifier.</summary>
public sealed class CustomizableUIElement : Behaviour
{
    public const float MinButtonSize = 0.6f;
    public const float MaxButtonSize = 1.6f;
    public const float MinTransparency = 0.2f;

    private Vector2 laidOutFor;

    public required string ButtonID { get; init; }
    public required Widget CurrentButton { get; init; }

    private Store Store => World.Store;

    /// <summary>Moves the button to a place on the screen, in pixels.</summary>
    public void SaveValues(Vector2 position)
    {
        Save("X", position.X);
        Save("Y", position.Y);
    }

    public void SaveSize(float size) => Save("Size", size);

    public void SaveAlpha(float alpha) => Save("Color", alpha);

    public void ResetValues()
    {
        SaveSize(1);
        SaveAlpha(1);
        SaveValues(Vector2.Zero);
    }

    protected override void OnEnable() => Restore();

    protected override void OnFrame()
    {
        if (laidOutFor != World.Graphics.ScreenSize)
            Restore();
    }

    // The editor can be opened from a pause, with the HUD's copy live beneath it.
    private void Save(string suffix, float value)
    {
        Store.SetFloat(ButtonID + suffix, value);
        foreach (var copy in World.All<CustomizableUIElement>())
        {
            if (copy.ButtonID == ButtonID)
                copy.Restore();
        }
    }

    private void Restore()
    {
        laidOutFor = World.Graphics.ScreenSize;
        CurrentButton.Scale = Stored("Size", MinButtonSize, MaxButtonSize) ?? 1;
        CurrentButton.Opacity = Stored("Color", MinTransparency, 1) ?? 1;
        CurrentButton.Offset = default;

        // A place that is off this screen, or the origin, leaves the button where it was designed to be.
        if ((Stored("X", 0, laidOutFor.X), Stored("Y", 0, laidOutFor.Y)) is ({ } x, { } y) && x + y > 0)
            CurrentButton.ScreenPosition = new(x, y);
    }

    private float? Stored(string suffix, float lowest, float highest) =>
        Store.GetFloat(ButtonID + suffix, float.NaN) is var value && value >= lowest && value <= highest ? value : null;
}
