/*
 * Packs the streamed state of this client's own views into shared packets, and unpacks those of
 * others. SendWhenDue has Append write each view as its id and a block, and Flush sends what has
 * gathered. Receive walks the same layout, so both sides must change together.
 */
using PaleTide.Rooms.Protocol;

namespace PaleTide.Engine.Networking;

/// <summary>Sends the state of this client's objects, many to a packet, and hands out what the others send.</summary>
internal sealed class StateStreams(World world)
{
    private readonly PacketWriter packet = new();
    private readonly PacketWriter state = new();
    private double nextSend;

    public void SendWhenDue()
    {
        if (world.Clock.RealTime < nextSend)
            return;
        // Adding to the due time keeps the rate even, while the maximum drops missed sends: with a
        // gap of 0.1, due at 5.0 but run at 5.5, it becomes 5.5, not 5.1.
        nextSend = Math.Max(nextSend + 1 / Network.StateRate, world.Clock.RealTime);
        foreach (var view in world.All<NetworkView>())
        {
            if (view.Id != 0 && view.IsMine)
                world.Call(view, Append);
        }
        Flush();
    }

    public void Receive(Relayed from, StateUpdate update)
    {
        for (var reader = new PacketReader(update.Payload); !reader.IsAtEnd; )
        {
            var view = world.Network.FindView(reader.ReadInt());
            // Read before the checks, so that a skipped view still leaves the reader at the next
            // id.
            var stream = new PacketReader(reader.ReadBlock());
            if (view is null || !Network.Owns(from, view))
                continue;
            // Nothing marks where one component's state ends, so components must read in the order
            // and amounts in which Append had them write.
            foreach (var component in view.Object.Components)
                (component as IStreamed)?.Read(ref stream);
        }
    }

    private void Append(NetworkView view)
    {
        state.Clear();
        foreach (var component in view.Object.Components)
            (component as IStreamed)?.Write(state);
        if (state.Length == 0)
            return;
        if (packet.Length + sizeof(int) + sizeof(byte) + state.Length > Wire.MaxPayload)
            Flush();
        packet.Write(view.Id);
        packet.WriteBlock(state.Written);
    }

    private void Flush()
    {
        if (packet.Length > 0)
            world.Network.Client?.Send(new StateUpdate(packet.Take()));
    }
}
