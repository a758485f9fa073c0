using PaleTide.Game;

namespace PaleTide.Content.Kit.Geometry;

/// <summary>Whom a solid stops.</summary>
public enum Stops
{
    Everything,

    /// <summary>Unseen: players and enemies, but nothing shot or thrown.</summary>
    Walkers,

    /// <summary>Sight, shots and what is thrown, but nobody who walks: a roof, which is out of everyone's reach.</summary>
    Flying,
}

/// <summary>A box that collides.</summary>
/// <param name="Name">The prop that it belongs to.</param>
public readonly record struct Solid(
    string Name,
    Vector3 Centre,
    Vector3 Size,
    Quaternion Rotation,
    Surface Surface,
    Stops Stops
)
{
    public Bounds Bounds =>
        Bounds.Around(
            Centre,
            Vector3.Abs(Right.Rotated(Rotation)) * Size.X
                + Vector3.Abs(Up.Rotated(Rotation)) * Size.Y
                + Vector3.Abs(Forward.Rotated(Rotation)) * Size.Z
        );
}
