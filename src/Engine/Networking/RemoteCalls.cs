using PaleTide.Rooms.Protocol;

namespace PaleTide.Engine.Networking;

/// <summary>Sends remote calls, and runs those that arrive if their sender has the right.</summary>
internal sealed class RemoteCalls(World world)
{
    private readonly PacketWriter writer = new();

    /// <summary>The actor whose call is being run.</summary>
    public int Caller { get; private set; }

    private Network Network => world.Network;

    public void Send(NetworkView view, string name, Target target, ReadOnlySpan<Argument> arguments)
    {
        // What was created in a room has nothing more to say once it, or the room, has gone.
        if (view.IsDestroyed || view.OwnerActor != ViewIds.SceneOwner && Network.Actor == 0)
            return;

        int key = RemoteMethod.KeyOf(name, arguments);
        var (component, method) =
            Find(view, key) ?? throw new ArgumentException($"{view} has no remote method {name} with those arguments.");
        if (!method.Accepts(RoleOf(view.IsMine, Network.IsMaster)))
            throw new InvalidOperationException($"This client may not call {name} on {view}.");

        // Sent before it is run, so that the calls which it makes in turn reach the others after it.
        if (view.Id != 0 && Network.Client is { InRoom: true } client && !(target == Target.Master && Network.IsMaster))
            client.Send(new RemoteCall(view.Id, AudienceOf(target), Pack(key, arguments)));
        if (target is Target.All or Target.AllBuffered || target == Target.Master && Network.IsMaster)
            Run(component, method, Network.Actor, [.. arguments.ToArray().Select(argument => argument.Value)]);
    }

    /// <exception cref="InvalidDataException">The call is malformed, or its sender had no right to make it.</exception>
    public void Receive(Relayed from, RemoteCall call)
    {
        // The object may have been destroyed while the call was on its way.
        if (Network.FindView(call.View) is not { } view)
            return;
        var reader = new PacketReader(call.Payload);
        var (component, method) =
            Find(view, reader.ReadInt()) ?? throw new InvalidDataException($"{view} has no such remote method.");
        if (!method.Accepts(RoleOf(Network.Owns(from, view), from.FromMaster)))
            throw new InvalidDataException($"It may not call {method.Name} on {view}.");
        Run(component, method, from.Sender, method.ReadArguments(ref reader));
    }

    private static Sender RoleOf(bool isOwner, bool isMaster) =>
        (isOwner ? Sender.Owner : 0) | (isMaster ? Sender.Master : 0);

    private static Audience AudienceOf(Target target) =>
        target switch
        {
            Target.AllBuffered => Audience.OthersAndLateJoiners,
            Target.Master => Audience.Master,
            _ => Audience.Others,
        };

    private static (Component, RemoteMethod)? Find(NetworkView view, int key)
    {
        var components = view.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (RemoteMethod.Find(components[i], key) is { } method)
                return (components[i], method);
        }
        return null;
    }

    private byte[] Pack(int key, ReadOnlySpan<Argument> arguments)
    {
        writer.Clear();
        writer.Write(key);
        foreach (var argument in arguments)
            writer.Write(argument);
        return writer.Take();
    }

    private void Run(Component component, RemoteMethod method, int caller, object[] arguments)
    {
        int outer = Caller;
        Caller = caller;
        world.Call(component, target => method.Invoke(target, arguments));
        Caller = outer;
    }
}
