namespace PaleTide.Rooms.Hosting;

/// <summary>A connected client, as the host knows it.</summary>
internal sealed class Guest(ILink link, HostLimits limits, double now)
{
    private double allowance = limits.RequestBurst;
    private double lastRequestAt = now;

    public ILink Link { get; } = link;
    public double ConnectedAt { get; } = now;
    public string Nickname { get; set; } = "";

    /// <summary>Null until it has said hello.</summary>
    public Lobby? Lobby { get; set; }

    public Room? Room { get; set; }

    /// <summary>Who it is in its room.</summary>
    public Member Member { get; set; } = null!;

    public void Tell(Notice notice) => Link.Send(Wire.Write(notice), Delivery.Reliable);

    /// <summary>Counts a request against its rate, and says whether it is within it.</summary>
    public bool MayRequest(double now, double cost)
    {
        allowance = Math.Min(allowance + (now - lastRequestAt) * limits.RequestsPerSecond, limits.RequestBurst) - cost;
        lastRequestAt = now;
        return allowance >= 0;
    }
}
