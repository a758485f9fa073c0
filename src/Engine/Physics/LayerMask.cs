/*
 * Packs layer numbers into one uint, one bit per layer, so that joining, intersecting and
 * inverting sets are single bitwise operations.
 */
namespace PaleTide.Engine.Physics;

/// <summary>A set of the 32 physics layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
        {
            // A shift by an int uses only its low five bits, so without this check layer 32 would
            // silently set bit 0.
            if (layer is < 0 or >= LayerCount)
                throw new ArgumentOutOfRangeException(nameof(layers), layer, "Layers run from 0 to 31.");
            bits |= 1u << layer;
        }
        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}
