namespace PaleTide.Rooms.Hosting;

/// <summary>What a host will put up with. All are far above what an honest game needs.</summary>
public sealed record HostLimits
{
    public int Connections { get; init; } = 4096;
    public int ConnectionsPerAddress { get; init; } = 16;

    /// <summary>Of all versions together.</summary>
    public int Rooms { get; init; } = Wire.MaxRooms;

    /// <summary>Of each member: objects alive, and calls kept for late joiners.</summary>
    public int KeptEvents { get; init; } = 256;

    public double RequestsPerSecond { get; init; } = 400;
    public double RequestBurst { get; init; } = 2000;

    /// <summary>Reliable packets waiting for a client that is not taking them.</summary>
    public int Backlog { get; init; } = 8192;

    public double SecondsToSayHello { get; init; } = 10;
}
