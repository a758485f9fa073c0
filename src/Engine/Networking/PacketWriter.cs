/*
 * Appends values to one growing buffer, in the little-endian layout that PacketReader expects.
 * Fixed-size values reserve their bytes through Next, while strings and blocks go through
 * WriteBlock, which puts a length byte in front. Take hands over the payload and empties the
 * buffer, so one writer can serve many packets.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace PaleTide.Engine.Networking;

/// <summary>Writes the payload of a call or of a state stream. It refuses what <see cref="PacketReader"/> would.</summary>
public sealed class PacketWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new();

    public int Length => buffer.WrittenCount;

    internal ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    public void Write(byte value) => Next(1)[0] = value;

    public void Write(bool value) => Write((byte)(value ? 1 : 0));

    public void Write(short value) => BinaryPrimitives.WriteInt16LittleEndian(Next(2), value);

    public void Write(int value) => BinaryPrimitives.WriteInt32LittleEndian(Next(4), value);

    public void Write(float value)
    {
        // Tested before Next reserves space, so a refused number adds no bytes of its own.
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "Only finite numbers can be sent.");
        BinaryPrimitives.WriteSingleLittleEndian(Next(4), value);
    }

    public void Write(string value) => WriteBlock(Encoding.UTF8.GetBytes(value));

    public void Write(Vector3 value)
    {
        Write(value.X);
        Write(value.Y);
        Write(value.Z);
    }

    /// <summary>
    /// Each component takes two bytes: 0.5 becomes 16383.5 and is rounded to 16384. The clamp keeps
    /// a component that drifted slightly past 1 within the range of a short.
    /// </summary>
    public void Write(Quaternion value)
    {
        for (int i = 0; i < 4; i++)
            Write((short)MathF.Round(Math.Clamp(value[i], -1, 1) * short.MaxValue));
    }

    /// <summary>An angle in degrees, to within a hundredth of one.</summary>
    public void WriteAngle(float degrees) => Write((short)(int)(degrees / 360 * 65536));

    internal void WriteBlock(ReadOnlySpan<byte> bytes)
    {
        // The length must fit in one byte. A block of 256 bytes throws OverflowException here,
        // before anything is written, where an unchecked cast would send a length of 0. For
        // strings the limit of 255 counts UTF-8 bytes, not characters.
        Write(checked((byte)bytes.Length));
        buffer.Write(bytes);
    }

    internal void Write(Argument argument)
    {
        switch (argument.Value)
        {
            case bool value:
                Write(value);
                break;
            case short value:
                Write(value);
                break;
            case int value:
                Write(value);
                break;
            case float value:
                Write(value);
                break;
            case string value:
                Write(value);
                break;
            case Vector3 value:
                Write(value);
                break;
            case Quaternion value:
                Write(value);
                break;
        }
    }

    internal void Clear() => buffer.ResetWrittenCount();

    internal byte[] Take()
    {
        // Copied before clearing, because Written is only a view of memory that later writes
        // reuse.
        byte[] payload = [.. Written];
        Clear();
        return payload;
    }

    private Span<byte> Next(int count)
    {
        // GetSpan may return more room than was asked for, hence the slice. Callers must fill the
        // whole span before the next write, since the buffer may move when it grows.
        var span = buffer.GetSpan(count)[..count];
        buffer.Advance(count);
        return span;
    }
}
