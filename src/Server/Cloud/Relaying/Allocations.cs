/*
 * Keeps the relay's allocations in memory and decides who may send to whom. Create and Join hand
 * out seats, whose identity a relay session later presents to Find, and Forward then carries its
 * datagrams. The list is reached through Enter, which takes the lock and drops allocations whose
 * host has been silent too long.
 */
using System.Net;
using PaleTide.Cloud.Relaying;

namespace PaleTide.Server.Cloud.Relaying;

/// <summary>Who may use the relay, and with whom. An allocation ends when its host has fallen silent.</summary>
internal sealed class Allocations(TimeProvider time)
{
    public const int MostAllocations = 250;
    public const int MostClients = 3;

    private readonly List<Allocation> allocations = [];
    private readonly Lock gate = new();

    /// <summary>Makes an allocation, in place of any that the player is hosting already.</summary>
    public Seat Create(string player, NewAllocation request)
    {
        Refused.Unless(
            request.MaxClients is >= 1 and <= MostClients,
            $"A relay takes from 1 to {MostClients} clients."
        );
        using var scope = Enter();
        // Done before the count, so a host can replace their own allocation even when the relay is
        // full.
        allocations.RemoveAll(each => each.Seats[0]!.Player == player);
        Refused.Unless(allocations.Count < MostAllocations, "The relay is full.", HttpStatusCode.TooManyRequests);
        var allocation = new Allocation(request.MaxClients) { HeardAt = time.GetUtcNow() };
        allocations.Add(allocation);
        // The host's seat is filled before the lock is released, which is why other methods may
        // read Seats[0] without a null check.
        return allocation.Seats[0] = new(allocation, RelayProtocol.HostPeer, player);
    }

    public JoinCode CodeOf(string player, string id)
    {
        using var scope = Enter();
        var allocation = allocations.Find(each => each.Id == id && each.Seats[0]!.Player == player);
        return new(allocation?.Code ?? throw new Refused(HttpStatusCode.NotFound, "You host no such relay."));
    }

    public Seat Join(string player, AllocationJoin request)
    {
        using var scope = Enter();
        var allocation = allocations.Find(each => Secrets.Matches(each.Code, request.Code));
        Refused.Unless(allocation is not null, "No relay has that code.", HttpStatusCode.NotFound);
        // The search starts at 1 to pass over the host's seat. Seats fill in order and are not
        // emptied, so a player who is already a client is found before the first free seat. A full
        // allocation gives -1.
        int peer = Array.FindIndex(allocation.Seats, 1, seat => seat is null || seat.Player == player);
        Refused.Unless(peer > 0, "The relay is full.", HttpStatusCode.Conflict);
        // A client who joins again gets their old seat, with the same identity and key.
        return allocation.Seats[peer] ??= new(allocation, (byte)peer, player);
    }

    public Seat? Find(string identity)
    {
        using var scope = Enter();
        return allocations.SelectMany(each => each.Seats).FirstOrDefault(seat => seat?.Identity == identity);
    }

    /// <summary>Passes a datagram on, with its sender's number in place of its receiver's.</summary>
    /// <returns>False once the sender's allocation has ended.</returns>
    public bool Forward(Seat from, byte[] datagram)
    {
        var allocation = from.Allocation;
        using (Enter())
        {
            if (!allocations.Contains(allocation))
                return false;
            // Clients do not keep an allocation alive. The check above comes first, so a host who
            // returns too late cannot revive one.
            if (from.Peer == RelayProtocol.HostPeer)
                allocation.HeardAt = time.GetUtcNow();
        }
        // The first byte names the receiver, so the datagram must not be empty. Sending happens
        // outside the lock, so a slow receiver does not hold up the rest.
        byte to = datagram[0];
        // True when exactly one end is the host, so clients cannot reach each other. Client 2
        // sending [0, 7, 8] has the host receive [2, 7, 8].
        bool hasHostAtOneEnd = (from.Peer == RelayProtocol.HostPeer) != (to == RelayProtocol.HostPeer);
        // A seat number out of range, an empty seat or a player not yet connected drops the
        // datagram silently, and the result is still true.
        if (hasHostAtOneEnd && datagram.Length is > 1 and <= RelayProtocol.MaxPayload + 1)
            allocation.Seats.ElementAtOrDefault(to)?.Deliver?.Invoke([from.Peer, .. datagram.AsSpan(1)]);
        return true;
    }

    private Lock.Scope Enter()
    {
        var scope = gate.EnterScope();
        var oldest = time.GetUtcNow() - RelayProtocol.LongestSilence;
        allocations.RemoveAll(allocation => allocation.HeardAt < oldest);
        return scope;
    }
}
