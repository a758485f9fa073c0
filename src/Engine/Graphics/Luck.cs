namespace PaleTide.Engine.Graphics;

/// <summary>Throw-away random numbers for looks alone, which leave the world's dice untouched.</summary>
public struct Luck(int seed)
{
    private uint state = (uint)seed;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        uint mixed = state += 0x9E3779B9;
        mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6D;
        mixed = (mixed ^ mixed >> 13) * 0x297A2D39;
        return ((mixed ^ mixed >> 16) >> 8) / 16777216f;
    }

    /// <summary>From -1 up to 1.</summary>
    public float Signed() => Next() * 2 - 1;

    public float Within((float Min, float Max) range) => range.Min + (range.Max - range.Min) * Next();
}
