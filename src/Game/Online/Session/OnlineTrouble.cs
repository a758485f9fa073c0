using PaleTide.Rooms.Protocol;
using PaleTide.Rooms.Transports;

namespace PaleTide.Game.Online.Session;

/// <summary>What has gone wrong on the way into a room, for the error panel to put into words.</summary>
public abstract record OnlineTrouble
{
    public sealed record Refused(Refusal Reason) : OnlineTrouble;

    public sealed record Lost(DisconnectCause Cause) : OnlineTrouble;

    /// <summary>No host answers on the local network, and this game cannot become one.</summary>
    public sealed record PortInUse : OnlineTrouble;
}
