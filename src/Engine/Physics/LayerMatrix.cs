namespace PaleTide.Engine.Physics;

/// <summary>Which layers block each other and set off each other's triggers. Queries bring their own masks.</summary>
public sealed class LayerMatrix
{
    private readonly LayerMask[] rows;

    private LayerMatrix(LayerMask[] rows) => this.rows = rows;

    public static LayerMatrix NoneMeet { get; } = new(new LayerMask[LayerMask.LayerCount]);
    public static LayerMatrix AllMeet { get; } = new([.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)]);

    /// <summary>A copy in which a layer also meets the others, and they meet it.</summary>
    public LayerMatrix With(int layer, params ReadOnlySpan<int> others)
    {
        LayerMask[] copy = [.. rows];
        copy[layer] |= LayerMask.Of(others);
        foreach (int other in others)
            copy[other] |= LayerMask.Of(layer);
        return new(copy);
    }

    public LayerMask MetBy(int layer) => rows[layer];
}
