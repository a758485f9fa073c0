/*
 * Consumes a span of bytes from the front: reads end in Next, which checks the length and moves
 * left past what it hands out. The bytes carry no type tags, so reads must follow the order and
 * types of the PacketWriter calls that made them. As a mutable struct it has to be passed by ref,
 * or the caller's position would not advance.
 */
using System.Buffers.Binary;
using System.Text;

namespace PaleTide.Engine.Networking;

/// <summary>
/// Reads what a peer has written. It throws <see cref="InvalidDataException"/> at the end of the bytes, and at a number
/// that is not finite or a place that no map could have, so that the rules never meet one.
/// </summary>
public ref struct PacketReader(ReadOnlySpan<byte> bytes)
{
    private const float FurthestCoordinate = 100_000;

    private ReadOnlySpan<byte> left = bytes;

    public readonly bool IsAtEnd => left.IsEmpty;

    public byte ReadByte() => Next(1)[0];

    public bool ReadBool() => ReadByte() != 0;

    public short ReadShort() => BinaryPrimitives.ReadInt16LittleEndian(Next(2));

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Next(4));

    public float ReadFloat() =>
        BinaryPrimitives.ReadSingleLittleEndian(Next(4)) is var value && float.IsFinite(value)
            ? value
            : throw new InvalidDataException("A number is not finite.");

    public string ReadString() => Encoding.UTF8.GetString(ReadBlock());

    /// <summary>
    /// The limit is on the distance from the origin, not on each axis: (80000, 80000, 0) is about
    /// 113137 long and is refused.
    /// </summary>
    public Vector3 ReadVector() =>
        new Vector3(ReadFloat(), ReadFloat(), ReadFloat()) is var value && value.Length() <= FurthestCoordinate
            ? value
            : throw new InvalidDataException("A place is out of this world.");

    /// <summary>
    /// The shorts need no scaling back, because normalising cancels the writer's common factor.
    /// Four zeros have no direction to normalise, so they become Identity.
    /// </summary>
    public Quaternion ReadRotation() =>
        new Quaternion(ReadShort(), ReadShort(), ReadShort(), ReadShort()) is var value && value != default
            ? Quaternion.Normalize(value)
            : Quaternion.Identity;

    /// <summary>
    /// Going through ushort puts the negative half of the short above 180 degrees: -16384 becomes
    /// 49152, which is 270.
    /// </summary>
    public float ReadAngle() => (ushort)ReadShort() * (360f / 65536);

    internal ReadOnlySpan<byte> ReadBlock() => Next(ReadByte());

    internal object Read(Type type) =>
        type == typeof(bool) ? ReadBool()
        : type == typeof(short) ? ReadShort()
        : type == typeof(int) ? ReadInt()
        : type == typeof(float) ? ReadFloat()
        : type == typeof(string) ? ReadString()
        : type == typeof(Vector3) ? ReadVector()
        : type == typeof(Quaternion) ? (object)ReadRotation()
        : throw new NotSupportedException($"A remote call cannot carry a {type.Name}.");

    private ReadOnlySpan<byte> Next(int count)
    {
        // Checked before slicing, so that a short packet raises the exception type that
        // Network.Deliver catches and logs.
        if (count > left.Length)
            throw new InvalidDataException("The packet is too short.");
        var taken = left[..count];
        left = left[count..];
        return taken;
    }
}
