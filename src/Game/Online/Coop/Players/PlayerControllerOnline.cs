using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Online.Coop.Screens;
using PaleTide.Game.Session.Profile;
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Online.Coop.Players;

/// <summary>
/// A player of a co-op game, of whom every client has a copy. The owner's is played; the others only show what it
/// tells them. One who falls watches a team-mate, and comes back as long as any of them lives.
/// </summary>
public sealed class PlayerControllerOnline : PlayerBase
{
    private const float DeathFadeSeconds = 4;
    private const float DeathSeconds = 7;
    private const float PointsPerSkippedRound = 400;
    private const int CheapUpgradedAmmoRank = 5;
    private const int SpotDraws = 24;

    // Two bodies side by side.
    private const float ClearRoom = 2 * Sliding.Radius;

    public required NetworkView PV { get; init; }
    public required Avatar Avatar { get; init; }
    public required Ordnance Ordnance { get; init; }
    public required SpectatorCamera SpectatorCamera { get; init; }

    /// <summary>Switched off until the player has fallen.</summary>
    public SpectatorManager SpectatorMenu { get; set; } = null!;

    /// <summary>The eye, the HUD and whatever else only the owner has a use for, all switched off.</summary>
    public List<SceneObject> OwnersParts { get; } = [];

    /// <summary>The slot from 0 to 3; null until the hand-shake has given one.</summary>
    public int? PlayerID { get; private set; }

    public bool AllPlayersHere { get; private set; }

    public override int Id => PV.Id;
    public override bool IsSpectating => SpectatorMenu.IsLive;

    public override PlayerRules Rules =>
        new(
            FallDamageMultiplier: 10,
            HealthRegenSpeed: 15,
            XpBonusDivisor: 0,
            CriticalMultiplier: 2,
            UpgradedAmmoPrice: Rank >= CheapUpgradedAmmoRank ? 2250 : 4500,
            PowerUpSeconds: 30,
            DeathView: (DeathFadeSeconds, DeathSeconds),
            DrinksQuestPerks: true,
            CountsAnyBossKill: true,
            CountsOwnLifetimeKills: true,
            EarnsPowerUpButton: false,
            DeadeyeAimSpeed: (1, 2),
            Charge: (Damage: 12000, Radius: 13)
        );

    protected override bool IsInPlay => IsAlive && AllPlayersHere && IsVulnerable;

    private static Party Party => RoundManagerOnline.Current.Party;

    public void Respawn()
    {
        PV.Call(nameof(RPC_Respawn), Target.All);
        SpectatorCamera.Object.SetActive(false);
        var start = MapSettings.Current.PlayerSpawnPoint;
        Teleport(ClearSpot(start.Position));
        View.Face(start.EulerAngles.Y);
        Vitals.Restore();
        Arsenal.DrawEquipped();
    }

    protected internal override void SetOff(Blast blast) => base.SetOff(Ordnance.Announce(blast));

    protected internal override bool CanDeploy(EquipmentKind kind) => Ordnance.CanDeploy(kind);

    protected internal override void Deploy(EquipmentKind kind) => Ordnance.Deploy(kind);

    protected internal override void RemoveDoor(Door door) =>
        PV.Call(nameof(RPC_RemoveDoor), Target.All, NetworkView.Of(door).Id);

    protected internal override void RepairBarricade(Barricade barricade, float gap) =>
        PV.Call(nameof(RPC_RepairBarricade), Target.All, NetworkView.Of(barricade).Id, gap);

    protected override void OnWake()
    {
        PlayerName =
            World.Network.Client?.Members.FirstOrDefault(member => member.Actor == PV.OwnerActor)?.Nickname ?? "";
        if (!PV.IsMine)
        {
            OwnersParts.ForEach(part => part.Destroy());
            return;
        }

        base.OnWake();
        OwnersParts.ForEach(part => part.SetActive(true));
        RoomManager.Current.GamePendingMenu.Visible = true;
    }

    protected override void OnFirstFrame()
    {
        if (!IsLocal)
            return;
        base.OnFirstFrame();
        Run(WaitForPlayers());
    }

    protected override void OnFrame()
    {
        if (!IsLocal)
            return;
        base.OnFrame();

        // The team's power-ups run out for the fallen too.
        if (!IsAlive)
            PowerUps.Step(Clock.DeltaTime);
    }

    // Enemies and spectators let go of a player who is not alive.
    protected override void OnDestroy() => IsAlive = false;

    // Leaving the window cannot stop a game that others are playing.
    protected override void OnApplicationPause(bool paused) { }

    protected override void OnOverlapEnter(Collider other)
    {
        if (IsLocal)
            base.OnOverlapEnter(other);
    }

    protected override void OnFallen()
    {
        Perks.RemoveAllPerks();
        PV.Call(nameof(RPC_Death), Target.All);
        Party.ReportFall(this);
        SpectatorCamera.Object.SetActive(true);
        RunAfter(
            DeathSeconds,
            () =>
            {
                if (!IsVulnerable)
                    return;
                if (Party.AlivePlayers > 0)
                    SpectatorMenu.Object.SetActive(true);
                else
                    RoundManagerOnline.Current.FinishMatch(evacuated: false);
            }
        );
    }

    private IEnumerable<Wait> WaitForPlayers()
    {
        yield return Wait.Until(() => RoundManagerOnline.Instance is not null);
        PV.Call(nameof(RPC_SetUp), Target.AllBuffered, Rank);

        yield return Wait.Until(() => Party.AllPlayers.Count >= RoomManager.PlayerCount);
        AllPlayersHere = true;
        PV.Call(nameof(RPC_SetNickName), Target.All, GameManager.Current.RoomPlayerID);
        int startingRound = GameManager.Current.Multiplayer.StartingRound;
        Wallet.EarnPoints(BasicStartingPoints + (startingRound > 1 ? PointsPerSkippedRound * startingRound : 0));
        RoomManager.Current.GamePendingMenu.Visible = false;
        RoundManagerOnline.Current.ConfirmAllPlayersHere();
    }

    [Remote(Sender.Owner)]
    private void RPC_SetUp(int rank)
    {
        Rank = Math.Clamp(rank, 0, ProfilesManager.HighestRank);
        RoundManagerOnline.Instance?.Party.Admit(this);
    }

    [Remote(Sender.Owner)]
    private void RPC_SetNickName(int playerID)
    {
        if (RoundManagerOnline.Instance?.Party.Seat(this, playerID) != true)
            return;
        PlayerID = playerID;
        Avatar.Dress(playerID);
    }

    [Remote(Sender.Owner)]
    private void RPC_Death() => SetAlive(false);

    [Remote(Sender.Owner)]
    private void RPC_Respawn() => SetAlive(true);

    [Remote(Sender.Owner)]
    private void RPC_RemoveDoor(int id) => World.Network.Find<Door>(id)?.Remove();

    [Remote(Sender.Owner)]
    private void RPC_RepairBarricade(int id, float gap)
    {
        if (gap is > 0 and <= 1 && World.Network.Find<Barricade>(id) is { } barricade)
        {
            barricade.EnableBoard(gap);
            Avatar.Repair(gap);
        }
    }

    /// <summary>
    /// A place within a metre of the spawn point, drawn again while it would put us inside a team-mate who stands
    /// there; with no clear draw, the one with most room.
    /// </summary>
    private Vector3 ClearSpot(Vector3 spawn)
    {
        var (best, room) = (spawn, -1f);
        for (int draw = 0; draw < SpotDraws && room < ClearRoom; draw++)
        {
            var spot = spawn + new Vector3(Dice.Range(-1f, 1), 0, Dice.Range(-1f, 1));
            float nearest = float.MaxValue;
            foreach (var mate in Party.AllPlayers)
            {
                if (mate != this && mate.IsAlive)
                    nearest = Math.Min(nearest, (mate.Position - spot).Flat().Length());
            }
            if (nearest > room)
                (best, room) = (spot, nearest);
        }
        return best;
    }

    private void SetAlive(bool alive)
    {
        IsAlive = Rig.CharController.Enabled = alive;
        Avatar.ShowAlive(alive);
    }
}
