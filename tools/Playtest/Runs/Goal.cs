namespace PaleTide.Playtest.Runs;

/// <summary>What a run sets out to do.</summary>
internal enum Goal
{
    /// <summary>Live through a number of rounds.</summary>
    Rounds,

    /// <summary>Solve the map's quest, through both rewards where there are two.</summary>
    Quest,
    Evacuation,

    /// <summary>Fall, see the results, and come back to the menu.</summary>
    Death,
}
