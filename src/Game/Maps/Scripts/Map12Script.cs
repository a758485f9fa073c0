namespace PaleTide.Game.Maps.Scripts;

/// <summary>Undertow's flood: the water rises until the last door is opened, and each door brings the machines up a floor.</summary>
public sealed class Map12Script : Manager<Map12Script>, IShared
{
    private const float DrySeconds = 60;
    private const int LastDoor = 6;

    private Follower[] followers = [];

    /// <summary>Its origin is on the surface.</summary>
    public required SceneObject Water { get; init; }

    /// <summary>What is seen and heard of the inflow; switched off until it begins.</summary>
    public required IReadOnlyList<SceneObject> WaterPipes { get; init; }

    /// <summary>One for each floor, from the bottom, as the machines' places are.</summary>
    public required IReadOnlyList<SceneObject> PlayerSpawnPoints { get; init; }

    /// <summary>How many doors have been opened.</summary>
    public int UnlockID { get; private set; }

    public bool IsWaterRising { get; private set; }

    private int? mastersDifficulty;

    /// <summary>The master's, in co-op, so that every player sees the water at one height and burns in the same.</summary>
    public int Difficulty => mastersDifficulty ?? GameManager.Current.Difficulty;

    /// <summary>In metres a second.</summary>
    public float WaterSpeed =>
        !IsWaterRising || UnlockID >= LastDoor
            ? 0
            : Difficulty switch
            {
                < 2 => 0.0375f,
                2 => 0.045f,
                _ => 0.06f,
            };

    /// <summary>Every client counts each opening for itself.</summary>
    public void UnlockFloor()
    {
        if (++UnlockID == LastDoor)
            SetWaterPipes(open: false);
        if (World.Network.IsMaster)
            NetworkView.Of(this).Call(nameof(RPC_UnlockFloor), Target.All, UnlockID);
    }

    protected override void OnFirstFrame()
    {
        if (World.Network.IsMaster)
            NetworkView.Of(this).Call(nameof(RPC_SetUp), Target.AllBuffered, Difficulty);
        var map = MapSettings.Current;
        followers =
        [
            .. new[] { map.VendingMachine, map.WeaponLocker, map.Workbench }
                .OfType<Machine>()
                .Select(machine => new Follower(machine, machine.Positions)),
        ];
        MoveMachines(0);
        RunAfter(
            DrySeconds,
            () =>
            {
                IsWaterRising = true;
                SetWaterPipes(open: UnlockID < LastDoor);
            }
        );
    }

    protected override void OnFrame() => Water.Position += Vectors.Up * (WaterSpeed * Clock.DeltaTime);

    [Remote(Sender.Master)]
    private void RPC_SetUp(int difficulty) =>
        mastersDifficulty = Math.Clamp(difficulty, 0, GameManager.HardestDifficulty);

    [Remote(Sender.Master)]
    private void RPC_UnlockFloor(int id)
    {
        if (id < 0 || id >= PlayerSpawnPoints.Count)
            return;
        MapSettings.Current.PlayerSpawnPoint.PlaceAt(PlayerSpawnPoints[id]);
        MoveMachines(id);
        Log.Information("All ID: {Count}", UnlockID);
    }

    // With only one place left to it, the box cannot wander off to a floor that is shut or drowned.
    private void MoveMachines(int floor)
    {
        foreach (var (machine, places) in followers)
        {
            machine.Positions = [places[floor]];
            machine.Object.OrNull()?.PlaceAt(places[floor]);
        }
    }

    private void SetWaterPipes(bool open)
    {
        foreach (var pipe in WaterPipes)
            pipe.SetActive(open);
    }

    private readonly record struct Follower(Machine Machine, IReadOnlyList<SceneObject> Places);
}
