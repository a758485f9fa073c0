using static PaleTide.Game.Frontend.TouchLayout.CustomizableUIElement;

namespace PaleTide.Game.Frontend.TouchLayout;

/// <summary>The editor of the touch layout: choose a button, then drag it or choose a slot, a size or an opacity.</summary>
public sealed class HUDCustomization : Behaviour
{
    private const float SizeStep = 0.05f;
    private const float AlphaStep = 0.1f;

    /// <summary>A finger that trembles less than this many canvas units only chooses the button.</summary>
    private const float DragDistance = 10;

    private float dragged;

    public List<CustomizableUIElement> AllElements { get; } = [];
    public CustomizableUIElement? CurrentCustomizable { get; private set; }

    public void OnHUDItemChosen(CustomizableUIElement element)
    {
        if (CurrentCustomizable != element)
            MenuSounds.Next();
        (CurrentCustomizable, dragged) = (element, 0);
    }

    public void OnGapChosen(Widget slot) => Edit(chosen => chosen.SaveValues(slot.ScreenPosition));

    public void SizeButton(int direction) =>
        Edit(chosen =>
            chosen.SaveSize(Wrap(chosen.CurrentButton.Scale + direction * SizeStep, MinButtonSize, MaxButtonSize))
        );

    public void AlphaButton(int direction) =>
        Edit(chosen =>
            chosen.SaveAlpha(Wrap(chosen.CurrentButton.Opacity + direction * AlphaStep, MinTransparency, 1))
        );

    public void ResetCustomization()
    {
        MenuSounds.Next();
        AllElements.ForEach(element => element.ResetValues());
    }

    protected override void OnFrame()
    {
        if (
            CurrentCustomizable is not { CurrentButton: Control { IsHeld: true } } chosen
            || World.Input.Touches is not [var finger, ..]
        )
            return;
        dragged += finger.Delta.Length() / World.Ui.PixelsPerUnit;
        if (dragged > DragDistance && finger.Delta != default)
            chosen.SaveValues(Vector2.Clamp(finger.Position, Vector2.One, World.Graphics.ScreenSize));
    }

    private static float Wrap(float value, float lowest, float highest)
    {
        // Steps of a twentieth drift in floats, and would miss the bounds.
        value = MathF.Round(value, 2);
        return value > highest ? lowest
            : value < lowest ? highest
            : value;
    }

    private void Edit(Action<CustomizableUIElement> change)
    {
        if (CurrentCustomizable is null)
            return;
        MenuSounds.Next();
        change(CurrentCustomizable);
    }
}
