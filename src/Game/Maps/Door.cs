using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Maps;

/// <summary>A door or a heap of debris that bars a passage until someone pays, and then frees what lies behind it.</summary>
public sealed class Door : Behaviour, IStation, IShared
{
    private const int OpeningXP = 50;
    private const float SwingSeconds = 5;
    private const float SwingRate = 2;
    private const float FuseSeconds = 1;

    public event Action? Opened;

    public required float Price { get; init; }

    /// <summary>Holds all that stops people, paths and prompts here, and is switched off on opening.</summary>
    public required SceneObject BoxCollision { get; init; }

    public required AudioSource AS { get; init; }

    /// <summary>The hinges of a door that swings.</summary>
    public IReadOnlyList<DoorLeaf> Leaves { get; init; } = [];

    /// <summary>The charge that is shown on debris before it blows; null on a door that swings.</summary>
    public SceneObject? Explosive { get; init; }

    public Sound? OpenSFX { get; init; }

    public List<SpawnPoint> UnlockedSpawnPoints { get; init; } = [];
    public List<WallBuy> UnlockedWallBuys { get; init; } = [];
    public List<Barricade> UnlockedBarricades { get; init; } = [];
    public List<Door> UnlockedDoors { get; init; } = [];

    public bool Unlocked { get; private set; }

    public Prompt? PromptFor(PlayerBase player) => Unlocked ? null : new(PromptLine.RemoveObstacle, Price);

    public void Use(PlayerBase player)
    {
        if (!player.Wallet.TryPay(Price))
            return;
        player.Score.RegisterXP(OpeningXP);
        player.RemoveDoor(this);
    }

    /// <summary>Opens it, once, however often it is asked to.</summary>
    public void Remove()
    {
        if (Unlocked)
            return;
        Unlocked = true;
        BoxCollision.SetActive(false);
        AS.PlayOnce(OpenSFX);
        Run(Explosive is null ? Swing() : BlowAway(Explosive));
        FreeWhatLiesBehind(MapSettings.Current);
        Map12Script.Instance?.UnlockFloor();
        Opened?.Invoke();
    }

    protected override void OnWake() => Explosive?.SetActive(false);

    // A zone with two ways in is listed by both of its doors.
    private static void AddNew<T>(List<T> available, IEnumerable<T> freed) =>
        available.AddRange([.. freed.Except(available)]);

    private void FreeWhatLiesBehind(MapSettings map)
    {
        foreach (var point in UnlockedSpawnPoints)
            point.IsUnlocked = true;
        map.AvailableDoors.Remove(this);
        AddNew(map.AvailableDoors, UnlockedDoors.Where(door => !door.Unlocked));
        AddNew(map.AvailableBarricades, UnlockedBarricades);
        AddNew(map.AvailableWallBuys, UnlockedWallBuys);
    }

    private IEnumerable<Wait> Swing()
    {
        for (float seconds = 0; seconds < SwingSeconds; seconds += Clock.DeltaTime)
        {
            for (int i = 0; i < Leaves.Count; i++)
            {
                var (hinge, opened) = Leaves[i];
                hinge.LocalRotation = Rotations.Slerp(hinge.LocalRotation, opened, SwingRate * Clock.DeltaTime);
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> BlowAway(SceneObject charge)
    {
        charge.SetActive(true);
        yield return Wait.Seconds(FuseSeconds);

        Explosion.SetOff(charge.Position, Blast.Harmless);
        Object.Destroy();
    }
}

/// <summary>A hinge, and the local rotation that it swings to.</summary>
public readonly record struct DoorLeaf(SceneObject Hinge, Quaternion OpenedRotation);
