namespace PaleTide.Content.Kit.Building;

/// <summary>How a free-standing wall ends.</summary>
public enum WallEnd
{
    /// <summary>In a pier of its own.</summary>
    Pier,

    /// <summary>In the pier of a wall at least as high that ended there first.</summary>
    IntoPier,

    /// <summary>Where a lower wall ended first: its own taller pier stands around that one's.</summary>
    AroundPier,
}
