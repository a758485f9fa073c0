using PaleTide.Game.Frontend.Overlays;
using PaleTide.Game.Online.Coop.Players;
using PaleTide.Game.Session.Evacuation;
using PaleTide.Rooms.Protocol;

namespace PaleTide.Game.Online.Coop.Rounds;

/// <summary>That a player has fallen or has left, and when.</summary>
public sealed record PartyNotice(string Name, bool HasLeft, double Time);

/// <summary>The players of a co-op game by slot: who is there, who lives, and when the game is over for them.</summary>
public sealed class Party : Behaviour
{
    private readonly List<PlayerControllerOnline> players = [];
    private readonly PlayerControllerOnline?[] slots = new PlayerControllerOnline?[Wire.MaxPlayers];

    public required NetworkView PV { get; init; }

    /// <summary>Those who have announced themselves and not left.</summary>
    public IReadOnlyList<PlayerControllerOnline> AllPlayers => players;

    public IReadOnlyList<PlayerControllerOnline?> AllPlayersInOrder => slots;

    /// <summary>The price is set by how many began the map, and the wait by how many are left.</summary>
    public EvacTerms EvacTerms =>
        EvacTerms.ForParty(began: Math.Clamp(PV.Data, 1, Wire.MaxPlayers), left: players.Count);

    // What the whole team has gathered towards the evacuation, those who have left included.
    public int TotalKills { get; internal set; }
    public float TotalPoints { get; internal set; }

    public PartyNotice? LatestNotice { get; private set; }

    /// <summary>The one whose leaving left too few to play on, when that is what ended the game.</summary>
    public string? AbandonedBy { get; private set; }

    /// <summary>The master who ended the game while someone still stood, as a master does by quitting.</summary>
    public string? EndedBy { get; private set; }

    public int AlivePlayers
    {
        get
        {
            int alive = 0;
            foreach (var player in players)
                alive += player.IsAlive ? 1 : 0;
            return alive;
        }
    }

    private static RoundManagerOnline Rounds => RoundManagerOnline.Current;

    /// <summary>Inside a remote method, the player whose client made the call.</summary>
    internal PlayerControllerOnline? Caller => PlayerOf(World.Network.Caller);

    internal void Admit(PlayerControllerOnline player)
    {
        if (PlayerOf(player.PV.OwnerActor) is not null)
            return;
        players.Add(player);
        Rounds.ActivePlayers.Add(player);
    }

    /// <summary>Gives a player the slot that they claim, and says whether it was theirs to take.</summary>
    internal bool Seat(PlayerControllerOnline player, int slot)
    {
        if (
            slot is < 0 or >= Wire.MaxPlayers
            || slots[slot] is not null
            || !players.Contains(player)
            || player.PlayerID is not null
        )
            return false;
        slots[slot] = player;
        return true;
    }

    internal void ReportFall(PlayerBase player) => PV.Call(nameof(RPC_PlayerDown), Target.All, player.PlayerName);

    internal void SayGoodbye() => PV.Call(nameof(RPC_PlayerLeft), Target.Others, GameManager.Current.RoomPlayerID);

    internal void CallGameOver(bool accomplished)
    {
        if (!Rounds.GameFinished)
            PV.Call(nameof(RPC_GameOver), Target.All, accomplished);
    }

    /// <summary>Sends everyone back to the menu, if this is the master client.</summary>
    internal void EndGame()
    {
        if (PV.IsMine && !RoomManager.Current.IsLeaving)
            PV.Call(nameof(RPC_EndGame), Target.AllBuffered);
    }

    protected override void OnEnable() => World.Network.Noticed += OnNotice;

    protected override void OnDisable() => World.Network.Noticed -= OnNotice;

    private PlayerControllerOnline? PlayerOf(int actor) => players.Find(player => player.PV.OwnerActor == actor);

    private void OnNotice(Notice notice)
    {
        if (notice is not MemberLeft { Member: var member })
            return;

        LatestNotice = new(member.Nickname, HasLeft: true, Clock.Time);
        Remove(PlayerOf(member.Actor));
        if (RoomManager.PlayerCount >= 2)
            return;
        if (!RoomManager.Current.IsLeaving)
            AbandonedBy ??= member.Nickname;
        EndGame();
    }

    private void Remove(PlayerControllerOnline? player)
    {
        if (player is null)
            return;

        players.Remove(player);
        Rounds.ActivePlayers.Remove(player);
        if (player.PlayerID is { } slot)
            slots[slot] = null;

        // Once the results are up nobody is alive, and those who stay may go on reading them.
        if (Rounds is { GameStarted: true, GameFinished: false } && AlivePlayers == 0)
            EndGame();
    }

    // The name that is shown is the one that the host knows them by.
    [Remote(Sender.Anyone)]
    private void RPC_PlayerDown(string nickname)
    {
        if (Caller is { IsAlive: false } fallen)
            LatestNotice = new(fallen.PlayerName, HasLeft: false, Clock.Time);
    }

    [Remote(Sender.Anyone)]
    private void RPC_PlayerLeft(int slot)
    {
        if (Caller?.PlayerID == slot)
            Remove(Caller);
    }

    [Remote(Sender.Anyone)]
    private void RPC_GameOver(bool accomplished)
    {
        if (Rounds.GameFinished || !accomplished && AlivePlayers > 0)
            return;

        Rounds.Finish();
        Standing?[] standings = [.. slots.Select(player => player?.Standing)];
        PlayerBase.Local?.Interrupt();
        MapSettings.Current.GameOverCamera.SetActive(true);
        UIManager.Current.ShowResults(new(Rounds.Round, GameTime: null, accomplished, standings));
        players.ForEach(player => player.Object.SetActive(false));
        RunAfter(Results.ShownSeconds, EndGame);
    }

    [Remote(Sender.Master)]
    private void RPC_EndGame()
    {
        if (!PV.IsMine && !Rounds.GameFinished && AlivePlayers > 0)
            EndedBy ??= Caller?.PlayerName;
        Rounds.Finish();

        RoomManager.Current.BreakUp();
    }
}
