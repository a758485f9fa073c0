namespace PaleTide.Engine.Navigation;

/// <summary>Which of a mesh's obstacles a walker cannot pass, and which it passes only as a last resort.</summary>
public readonly record struct NavFilter
{
    /// <summary>Obstacles are numbered from 1; 0 is open ground.</summary>
    internal const int MostObstacles = 127;

    private UInt128 Shut { get; init; }
    private UInt128 Awkward { get; init; }

    internal bool Passes(int gate) => gate == 0 || (Shut >> gate & 1) == 0;

    internal bool IsAwkward(int gate) => gate != 0 && (Awkward >> gate & 1) != 0;

    internal NavFilter Shutting(int gate) => this with { Shut = Shut | UInt128.One << gate };

    internal NavFilter Opening(int gate) => this with { Shut = Shut & ~(UInt128.One << gate) };

    internal NavFilter Shunning(int gate) => this with { Awkward = Awkward | UInt128.One << gate };
}
