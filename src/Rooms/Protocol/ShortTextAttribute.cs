using System.Runtime.InteropServices;
using System.Text;
using MemoryPack;

namespace PaleTide.Rooms.Protocol;

/// <summary>
/// Sends a string as one byte of length and its UTF-8. Every string on the wire must have this: the serialiser's own
/// reader overflows on a forged length, reads outside the packet, and takes the process down.
/// </summary>
internal sealed class ShortTextAttribute : MemoryPackCustomFormatterAttribute<string>
{
    public override IMemoryPackFormatter<string> GetFormatter() => new Formatter();

    private sealed class Formatter : MemoryPackFormatter<string>
    {
        private const byte Null = byte.MaxValue;

        public override void Serialize<TBuffer>(ref MemoryPackWriter<TBuffer> writer, scoped ref string? text)
        {
            byte[] bytes = Encoding.UTF8.GetBytes(text ?? "");
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(bytes.Length, Null);
            writer.WriteUnmanaged(text is null ? Null : (byte)bytes.Length);
            writer.WriteSpanWithoutLengthHeader<byte>(bytes);
        }

        public override void Deserialize(ref MemoryPackReader reader, scoped ref string? text)
        {
            byte length = reader.ReadUnmanaged<byte>();
            text = null;
            if (length == Null)
                return;
            text = Encoding.UTF8.GetString(
                MemoryMarshal.CreateReadOnlySpan(ref reader.GetSpanReference(length), length)
            );
            reader.Advance(length);
        }
    }
}
