using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Building;

/// <summary>The finishes of a room.</summary>
public sealed record Decor(Finish Wall, Finish Floor, Finish Ceiling)
{
    /// <summary>Skirting and cornice.</summary>
    public Finish? Trim { get; init; }

    /// <summary>Panelling or tiles on the lower wall; it needs a trim to cap it.</summary>
    public Finish? Dado { get; init; }

    /// <summary>The frames of the openings that are made from this room.</summary>
    public Finish Frames { get; init; } = Woods.Joinery;

    public Surface Underfoot { get; init; } = Surface.Wood;
    public Surface WallSurface { get; init; } = Surface.Concrete;
}
