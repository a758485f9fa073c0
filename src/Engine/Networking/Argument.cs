/*
 * Boxes a value for PacketWriter to unpack by its runtime type. The constructor is private, so the
 * conversions alone decide what gets in, and each type needs its case in PacketWriter.Write and in
 * PacketReader.Read.
 */
namespace PaleTide.Engine.Networking;

/// <summary>A value of one of the types that a remote call can carry.</summary>
public readonly struct Argument
{
    private Argument(object value) => Value = value;

    internal object Value { get; }

    public static implicit operator Argument(bool value) => new(value);

    public static implicit operator Argument(short value) => new(value);

    public static implicit operator Argument(int value) => new(value);

    public static implicit operator Argument(float value) => new(value);

    public static implicit operator Argument(string value) => new(value);

    public static implicit operator Argument(Vector3 value) => new(value);

    public static implicit operator Argument(Quaternion value) => new(value);
}
