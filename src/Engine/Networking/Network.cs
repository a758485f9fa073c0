using System.Net;
using PaleTide.Rooms;
using PaleTide.Rooms.Protocol;
using PaleTide.Rooms.Transports;

namespace PaleTide.Engine.Networking;

/// <summary>A world's part in a room. Until it is told to connect, it opens no socket and does nothing.</summary>
public sealed class Network
{
    /// <summary>How many times a second the state streams are sent.</summary>
    public const float StateRate = 8;

    private readonly World world;
    private readonly INetwork medium;
    private readonly SharedObjects objects;
    private readonly StateStreams streams;

    internal Network(World world, WorldOptions options)
    {
        (this.world, medium) = (world, options.Network);
        objects = new(world, options.NetworkTemplates);
        streams = new(world);
        Calls = new(world);
    }

    /// <summary>
    /// Raised at the start of a frame for each thing that the host says of the lobby, the room or the connection.
    /// While a scene is loading they wait, as do the other members' calls.
    /// </summary>
    public event Action<Notice>? Noticed;

    /// <summary>Null when not connected or connecting.</summary>
    public RoomClient? Client { get; private set; }

    public bool InRoom => Client is { InRoom: true };

    /// <summary>Whether this client decides for the room. With no room, there is nobody else to.</summary>
    public bool IsMaster => Actor == 0 || Client!.IsMaster;

    /// <summary>This client's number in its room; 0 outside one.</summary>
    public int Actor => Client?.Actor ?? 0;

    /// <summary>Inside a remote method, the actor who called it.</summary>
    public int Caller => Calls.Caller;

    internal RemoteCalls Calls { get; }

    public void Connect(IPEndPoint host, string nickname)
    {
        Dispose();
        Client = new(medium.Connect(host), Application.Version, nickname);
    }

    /// <summary>Null when there is no such view, or it has been destroyed.</summary>
    public NetworkView? FindView(int id) => objects.Find(id);

    /// <summary>A component of the object that has that view; null when either is missing.</summary>
    public T? Find<T>(int viewId)
        where T : class => FindView(viewId)?.Object.Find<T>();

    /// <summary>Creates a listed template on every client, owned by this one.</summary>
    public NetworkView Create(string template, Vector3 position = default, Quaternion? rotation = null, int data = 0) =>
        Actor != 0
            ? objects.Create(template, position, rotation ?? Quaternion.Identity, data)
            : throw new InvalidOperationException("Only a member of a room can create an object in it.");

    /// <summary>Destroys a created object on every client. Only its owner and the master client may. An object that
    /// was not created in a room stays.</summary>
    public void Destroy(NetworkView view)
    {
        if (!view.IsMine && !IsMaster)
            throw new InvalidOperationException($"This client may not destroy {view}.");
        if (objects.Destroy(view.Id))
            Client?.Send(new DestroyObject(view.Id));
    }

    /// <summary>Has every member load a scene. Only the master client may.</summary>
    public SceneLoad LoadScene(int index)
    {
        if (!IsMaster)
            throw new InvalidOperationException("Only the master client loads a scene for the room.");
        Client?.Send(new LoadScene(index));
        return world.Scenes.Load(index);
    }

    internal static bool Owns(Relayed sender, NetworkView view) =>
        view.OwnerActor == ViewIds.SceneOwner ? sender.FromMaster : view.OwnerActor == sender.Sender;

    internal void Adopt(int scene, IEnumerable<SceneObject> roots) => objects.Adopt(scene, roots);

    internal void Receive()
    {
        if (Client is not { } client)
            return;
        client.IsBusy = world.Scenes.Loading is not null;
        client.Poll();

        // A notice may start a load or replace the client, after which the rest are not for this frame.
        while (Client == client && world.Scenes.Loading is null && client.TryTake(out var notice))
        {
            if (notice is Relayed relayed)
                world.Call(relayed, Deliver);
            else
                Announce(notice);
        }
    }

    internal void Send()
    {
        if (InRoom && world.Scenes.Loading is null)
            streams.SendWhenDue();
        Client?.Flush();
    }

    internal void Dispose()
    {
        Client?.Dispose();
        Client = null;
    }

    private void Announce(Notice notice)
    {
        if (notice is MemberLeft left)
            objects.DestroyCreatedBy(owner => owner == left.Member.Actor);
        else if (notice is RoomLeft or Disconnected)
            objects.DestroyCreatedBy(_ => true);
        if (notice is Disconnected)
            Dispose();
        foreach (var listener in Delegate.EnumerateInvocationList(Noticed))
            world.Call(listener, each => each(notice));
    }

    private void Deliver(Relayed relayed)
    {
        try
        {
            switch (relayed.Event)
            {
                case RemoteCall call:
                    Calls.Receive(relayed, call);
                    break;
                case StateUpdate update:
                    streams.Receive(relayed, update);
                    break;
                case CreateObject created when ViewIds.OwnerOf(created.View) == relayed.Sender:
                    objects.Receive(relayed, created);
                    break;
                case DestroyObject destroyed:
                    objects.Destroy(destroyed.View);
                    break;
                case LoadScene load when world.Scenes.Has(load.Scene):
                    world.Scenes.Load(load.Scene);
                    break;
                default:
                    throw new InvalidDataException("It names something that there is not.");
            }
        }
        catch (InvalidDataException fault)
        {
            world.Log.Warning("Dropped a message from actor {Actor}: {Reason:l}", relayed.Sender, fault.Message);
        }
    }
}
