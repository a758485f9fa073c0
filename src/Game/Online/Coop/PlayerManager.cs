namespace PaleTide.Game.Online.Coop;

/// <summary>A member's own object in a co-op game, which brings their player onto the map.</summary>
public sealed class PlayerManager : Behaviour
{
    private static readonly Vector3[] Offsets = [Vectors.Right, -Vectors.Right, Vectors.Forward, -Vectors.Forward];

    /// <summary>This client's own; null outside a co-op map.</summary>
    public static PlayerManager? Instance => RoomManager.Instance?.PlayerManager.OrNull();

    public required NetworkView PV { get; init; }
    public SceneObject? Player { get; private set; }

    /// <summary>Creates the player, once. A map with an intro calls this when the intro ends.</summary>
    public void InitiatePlayer()
    {
        if (!PV.IsMine || Player is not null || RoomManager.Current.IsLeaving)
            return;

        var start = MapSettings.Current.PlayerSpawnPoint;
        Player = World
            .Network.Create(NetworkTemplates.Player, start.Position + Offsets[Place], start.Rotation, PV.Id)
            .Object;
    }

    /// <summary>
    /// Which offset its player stands at: that of their actor number, as long as every number is within the offsets.
    /// Actor numbers are never used twice, so they pass four in a room that people have left; then everyone stands by
    /// their slot, since one who stood by their slot among others who stood by their numbers could share a place.
    /// </summary>
    private int Place =>
        (World.Network.Client?.Members ?? []).All(member => member.Actor <= Offsets.Length)
            ? PV.OwnerActor - 1
            : GameManager.Current.RoomPlayerID;

    protected override void OnFirstFrame()
    {
        if (!MapSettings.Current.HasCutscenes)
            InitiatePlayer();
    }
}
