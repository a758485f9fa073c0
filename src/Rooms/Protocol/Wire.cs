/*
 * Serialises requests and notices with MemoryPack, and checks what comes in before anyone acts on
 * it. Reading has two stages: Read rejects packets that are too long, broken or followed by extra
 * bytes, then IsSound checks the values inside. Both failures give null, so callers need only one
 * test.
 */
using MemoryPack;

namespace PaleTide.Rooms.Protocol;

/// <summary>Turns messages into packets and back. Whatever is not exactly a well-formed message reads as null.</summary>
public static class Wire
{
    /// <summary>
    /// The host compares this with the number in Hello and drops a client whose number differs.
    /// </summary>
    public const int Protocol = 1;

    /// <summary>Leaves room for the headers within one datagram.</summary>
    public const int MaxPayload = 900;

    public const int MaxPlayers = 4;
    public const int MaxRooms = 1000;

    private const int MaxRequest = 1000;
    /// <summary>
    /// Allows 128 bytes a room, 128,000 in all. A valid name has at most 24 characters of up to
    /// three UTF-8 bytes, so 72 bytes, which leaves space for the other fields.
    /// </summary>
    private const int MaxNotice = 128 * MaxRooms;

    public static byte[] Write(Request request) => MemoryPackSerializer.Serialize(request);

    public static byte[] Write(Notice notice) => MemoryPackSerializer.Serialize(notice);

    public static Request? ReadRequest(ReadOnlySpan<byte> packet) =>
        Read<Request>(packet, MaxRequest) is { } request && IsSound(request) ? request : null;

    public static Notice? ReadNotice(ReadOnlySpan<byte> packet) =>
        Read<Notice>(packet, MaxNotice) is { } notice && IsSound(notice) ? notice : null;

    public static Delivery DeliveryOf(RoomEvent roomEvent) =>
        roomEvent is StateUpdate ? Delivery.Latest : Delivery.Reliable;

    // The reader holds every length against the bytes that are left, so capping the packet caps what it allocates.
    private static T? Read<T>(ReadOnlySpan<byte> packet, int maxLength)
        where T : class
    {
        T? message = null;
        try
        {
            // Deserialize returns the bytes it consumed, so a valid message with one byte after it
            // is rejected. An encoded null also comes out as null.
            return packet.Length <= maxLength && MemoryPackSerializer.Deserialize(packet, ref message) == packet.Length
                ? message
                : null;
        }
        catch (Exception exception)
            when (exception is MemoryPackSerializationException or ArgumentException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>
    /// Hello's protocol number is not judged here, so that the host can answer a wrong one with its
    /// own cause.
    /// </summary>
    private static bool IsSound(Request request) =>
        request switch
        {
            Hello hello => Names.IsValid(hello.Version) && Names.IsValid(hello.Nickname),
            CreateRoom room => Names.IsValid(room.Name) && room.MaxPlayers is >= 1 and <= MaxPlayers,
            JoinRoom room => room.Name is null || Names.IsValid(room.Name),
            Relay relay => IsSound(relay.Event),
            _ => true,
        };

    /// <summary>
    /// Arrays and their elements can arrive as null. In RoomJoined, All has ruled out null members
    /// before Any reads their actors, and the receiver must be among them.
    /// </summary>
    private static bool IsSound(Notice notice) =>
        notice switch
        {
            Disconnected end => Enum.IsDefined(end.Cause),
            RoomRefused refused => Enum.IsDefined(refused.Reason),
            RoomList list => list.Rooms?.All(room => Names.IsValid(room?.Name)) == true,
            RoomJoined room => Names.IsValid(room.Name)
                && room.Members is { Length: <= MaxPlayers }
                && room.Members.All(IsSound)
                && room.Members.Any(member => member.Actor == room.Actor),
            MemberJoined joined => IsSound(joined.Member),
            MemberLeft left => IsSound(left.Member),
            Relayed relayed => IsSound(relayed.Event),
            _ => true,
        };

    /// <summary>
    /// Actors run from 1 to 21,473; 0 is the scene's.
    /// </summary>
    private static bool IsSound(Member? member) =>
        member is { Actor: >= 1 and <= ViewIds.HighestActor } && Names.IsValid(member.Nickname);

    /// <summary>
    /// A null event or payload matches no pattern and fails. Views 1 to 99,999 pass, being the
    /// scene's own.
    /// </summary>
    private static bool IsSound(RoomEvent? roomEvent) =>
        roomEvent
            is RemoteCall { View: > 0, Audience: <= Audience.Master, Payload.Length: <= MaxPayload }
                or CreateObject { View: > 0, Payload.Length: <= MaxPayload }
                or DestroyObject { View: > 0 }
                or LoadScene { Scene: >= 0 }
                or StateUpdate { Payload.Length: <= MaxPayload };
}
