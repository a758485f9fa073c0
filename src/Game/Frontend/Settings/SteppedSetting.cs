namespace PaleTide.Game.Frontend.Settings;

/// <summary>A stored choice among whole numbers, which wraps at its ends. Anything else stored reads as the default.</summary>
public sealed class SteppedSetting(Store store, string key, int fallback, int[] choices)
{
    /// <summary>Some keys have always held floats.</summary>
    public bool IsStoredAsFloat { get; init; }

    /// <summary>Called after the player has changed it.</summary>
    public Action? Changed { get; init; }

    public int Value
    {
        get
        {
            float stored = IsStoredAsFloat ? store.GetFloat(key, fallback) : store.GetInt(key, fallback);
            return stored == (int)stored && choices.Contains((int)stored) ? (int)stored : fallback;
        }
        set
        {
            if (IsStoredAsFloat)
                store.SetFloat(key, value);
            else
                store.SetInt(key, value);
            Changed?.Invoke();
        }
    }

    /// <summary>How far it stands from the first choice to the last, from 0 to 1.</summary>
    public float Share
    {
        get => Scalar.InverseLerp(0, choices.Length - 1, Array.IndexOf(choices, Value));
        set => Value = choices[(int)MathF.Round(Scalar.Lerp(0, choices.Length - 1, value))];
    }

    public static int[] Between(int lowest, int highest) => [.. Enumerable.Range(lowest, highest - lowest + 1)];

    public void Change(int steps) =>
        Value = choices[Scalar.Repeat(Array.IndexOf(choices, Value) + steps, choices.Length)];
}
