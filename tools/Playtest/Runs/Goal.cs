namespace PaleTide.Playtest.Runs;

/// <summary>What a run sets out to do.</summary>
internal enum Goal
{
    /// <summary>Live through a number of rounds.</summary>
    Rounds,

    Evacuation,

    /// <summary>Fall, see the results, and come back to the menu.</summary>
    Death,
}
