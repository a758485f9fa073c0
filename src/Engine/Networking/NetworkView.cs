using PaleTide.Rooms.Protocol;

namespace PaleTide.Engine.Networking;

/// <summary>Whose copies of an object run a remote call.</summary>
public enum Target
{
    /// <summary>Everyone's: the sender's at once, inside the call.</summary>
    All,

    /// <summary>As <see cref="All"/>, and kept for those who join later.</summary>
    AllBuffered,
    Others,
    Master,
}

/// <summary>
/// Makes an object the same one on every client. Outside a room it is the only copy, owned by this client, so one
/// piece of code can serve both a solo and a co-op game.
/// </summary>
public sealed class NetworkView : Component
{
    /// <summary>The same on every client; 0 for an object that only this client has.</summary>
    public int Id { get; internal set; }

    /// <summary>What its creator sent along with it.</summary>
    public int Data { get; internal set; }

    /// <summary>Whether a copy of its template is refused when anyone but the master client creates it.</summary>
    public bool IsMastersToCreate { get; init; }

    /// <summary>The actor who created it; <see cref="ViewIds.SceneOwner"/> for one that came with the scene.</summary>
    public int OwnerActor => ViewIds.OwnerOf(Id);

    public bool IsMine =>
        OwnerActor == ViewIds.SceneOwner ? Id == 0 || World.Network.IsMaster : OwnerActor == World.Network.Actor;

    /// <summary>The view beside a component. An object that has none is given one.</summary>
    public static NetworkView Of(Component component) =>
        component.Object.Find<NetworkView>() ?? component.Object.Add(new NetworkView());

    /// <summary>
    /// Calls the <see cref="RemoteAttribute">remote</see> method of that name and exactly those argument types, on
    /// copies that are switched off too.
    /// </summary>
    public void Call(string method, Target target, params ReadOnlySpan<Argument> arguments) =>
        World.Network.Calls.Send(this, method, target, arguments);
}
