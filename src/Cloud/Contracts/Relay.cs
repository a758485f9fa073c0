namespace PaleTide.Cloud.Contracts;

public sealed record NewAllocation(int MaxClients);

public sealed record AllocationJoin(string Code);

public sealed record JoinCode(string Code);

/// <summary>One seat at a relay allocation, with the key for its DTLS connection.</summary>
/// <param name="Peer">0 for the host, and from 1 up for its clients.</param>
public sealed record RelayTicket(string AllocationId, int Port, byte Peer, string Identity, byte[] Key);
