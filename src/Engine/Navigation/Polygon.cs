namespace PaleTide.Engine.Navigation;

/// <summary>A rectangle of connected floor cells, within which every straight way is free.</summary>
/// <param name="Bounds">Around the centres of its cells.</param>
internal sealed record Polygon(Bounds Bounds, int Gate, Portal[] Portals);

/// <summary>The edge that a polygon shares with the next, as seen on the way out, less some room at either end.</summary>
internal readonly record struct Portal(int To, Vector3 Left, Vector3 Right);
