namespace PaleTide.Engine.Networking;

/// <summary>A component beside a <see cref="NetworkView"/> whose owner sends its state several times a second.</summary>
public interface IStreamed
{
    void Write(PacketWriter stream);

    /// <summary>Called on the other copies. An update may be lost, but never comes after a later one.</summary>
    void Read(ref PacketReader stream);
}
