namespace PaleTide.Content.Screens.Hud;

/// <summary>When something last happened, for a widget that reacts to it.</summary>
internal sealed class Moment
{
    private double at = double.NegativeInfinity;

    public float Age => (float)(World.Current.Clock.Time - at);

    public void Mark() => at = World.Current.Clock.Time;

    /// <summary>Falls from 1 to 0 over the given seconds.</summary>
    public float Fading(float seconds) => Saturate(1 - Age / seconds);

    /// <summary>Comes quickly, stays for the given seconds, and goes.</summary>
    public float Showing(float seconds) => Ramp(0, 0.15f, Age) * Ramp(seconds, seconds - 0.5f, Age);
}
