using System.Security.Cryptography;

namespace PaleTide.Server.Cloud.Relaying;

/// <summary>One player's place in an allocation.</summary>
internal sealed class Seat(Allocation allocation, byte peer, string player)
{
    public Allocation Allocation { get; } = allocation;
    public byte Peer { get; } = peer;
    public string Player { get; } = player;
    public string Identity { get; } = Secrets.Id();
    public byte[] Key { get; } = RandomNumberGenerator.GetBytes(32);

    /// <summary>Sends the player a datagram; null until they have connected.</summary>
    public Action<byte[]>? Deliver { get; set; }
}

/// <summary>A host and its clients, who reach each other through the relay.</summary>
internal sealed class Allocation(int maxClients)
{
    public string Id { get; } = Secrets.Id();
    public string Code { get; } = Secrets.Code();

    /// <summary>By peer number, so the host's is the first.</summary>
    public Seat?[] Seats { get; } = new Seat?[maxClients + 1];

    /// <summary>When the host was last heard from.</summary>
    public DateTimeOffset HeardAt { get; set; }
}
