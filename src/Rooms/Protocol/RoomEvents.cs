using MemoryPack;

namespace PaleTide.Rooms.Protocol;

/// <summary>What the members of a room tell each other through the host, which never looks into the payloads.</summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(RemoteCall))]
[MemoryPackUnion(1, typeof(CreateObject))]
[MemoryPackUnion(2, typeof(DestroyObject))]
[MemoryPackUnion(3, typeof(LoadScene))]
[MemoryPackUnion(4, typeof(StateUpdate))]
public abstract partial record RoomEvent;

public enum Audience : byte
{
    Others,

    /// <summary>The others, and whoever joins later.</summary>
    OthersAndLateJoiners,
    Master,
}

[MemoryPackable]
public sealed partial record RemoteCall(int View, Audience Audience, byte[] Payload) : RoomEvent;

[MemoryPackable]
public sealed partial record CreateObject(int View, byte[] Payload) : RoomEvent;

[MemoryPackable]
public sealed partial record DestroyObject(int View) : RoomEvent;

[MemoryPackable]
public sealed partial record LoadScene(int Scene) : RoomEvent;

/// <summary>The only event that may be lost: the next one replaces it.</summary>
[MemoryPackable]
public sealed partial record StateUpdate(byte[] Payload) : RoomEvent;
