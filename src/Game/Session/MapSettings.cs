namespace PaleTide.Game.Session;

/// <summary>What the rules need to know of the map that is being played.</summary>
public sealed class MapSettings : Manager<MapSettings>, IShared
{
    /// <summary>Where each member of a party stands, from the point that the party arrives at.</summary>
    public static IReadOnlyList<Vector3> Formation { get; } =
    [Vector3.Zero, new(2, 0, -1.5f), new(-2, 0, -1.5f), new(0, 0, -3)];

    public required BossType BossType { get; init; }
    public bool Rippers { get; init; }
    public bool Flamers { get; init; }
    public bool SnowyMap { get; init; }
    public bool SandyMap { get; init; }
    public bool HasWater { get; init; }

    /// <summary>The perk machine sells a random perk instead of opening its shop.</summary>
    public bool RandomPerks { get; init; }

    /// <summary>An intro plays first, and starts the session when it ends.</summary>
    public bool HasCutscenes { get; init; }

    /// <summary>Where the centre of a player's capsule is put.</summary>
    public required SceneObject PlayerSpawnPoint { get; init; }

    public required IReadOnlyList<SpawnPoint> ZombieSpawnpoints { get; init; }
    public required IReadOnlyList<SpawnPoint> BossSpawnpoints { get; init; }
    public required IReadOnlyList<Barricade> AllBarricades { get; init; }

    // What lies in the opened part of the map. Doors add to these.
    public List<Barricade> AvailableBarricades { get; init; } = [];
    public List<WallBuy> AvailableWallBuys { get; init; } = [];
    public List<Door> AvailableDoors { get; init; } = [];

    public Machine? VendingMachine { get; init; }
    public Machine? WeaponLocker { get; init; }
    public Machine? Workbench { get; init; }
    public Machine? BearTraps { get; init; }

    /// <summary>Where a gift is left at each round break, on a map that has gifts.</summary>
    public IReadOnlyList<SceneObject> GiftSpawnPoints { get; init; } = [];

    /// <summary>Holds a camera, and is switched off until the match ends.</summary>
    public required SceneObject GameOverCamera { get; init; }

    public float LowDrawDistance { get; init; } = 70;
    public float MedDrawDistance { get; init; } = 120;
    public float HighDrawDistance { get; init; } = 250;

    /// <summary>How far the weather lets the cameras see, whatever the settings say.</summary>
    public float Visibility { get; set; } = float.PositiveInfinity;

    /// <summary>Plays what is heard all over the map.</summary>
    public required AudioSource AS { get; init; }

    public Sound? TeleportSound { get; init; }
    public Sound? StageSound { get; init; }

    private Machine?[] Machines => [VendingMachine, WeaponLocker, Workbench];

    public void SetBearTraps() => BearTraps?.PlaceAtRandom(Dice);

    /// <summary>Where this break's gift goes; null on a map that has no gifts.</summary>
    public Vector3? PickGiftPoint() => GiftSpawnPoints.Count > 0 ? Dice.Pick(GiftSpawnPoints).Position : null;

    [Remote(Sender.Master)]
    public void RandomizeLocker(Vector3 position, Quaternion rotation)
    {
        PlayTeleportSound();
        WeaponLocker?.Object.Place(position, rotation);
    }

    /// <summary>Clears the enemies, who come again at the new place, and moves the party there.</summary>
    public void TeleportPlayers(SceneObject spawnPoint)
    {
        RoundManagerBase.Current.ClearAllZombies();
        RoundManagerBase.Current.TeleportParty(spawnPoint.Position);
    }

    public void PlayTeleportSound() => AS.PlayOnce(TeleportSound);

    public void PlayStageSound() => AS.PlayOnce(StageSound);

    protected override void OnFirstFrame()
    {
        SetMachinePositions();
        SetBearTraps();
    }

    private void SetMachinePositions()
    {
        if (!World.Network.IsMaster)
            return;

        if (!GameManager.Current.Supernaturality)
        {
            NetworkView.Of(this).Call(nameof(RPC_RemoveMachines), Target.AllBuffered);
            return;
        }

        List<Argument> poses = [];
        foreach (var machine in Machines)
        {
            var place = machine is null ? Object : Dice.Pick(machine.Positions);
            poses.AddRange(place.Position, place.Rotation);
        }

        NetworkView.Of(this).Call(nameof(RPC_Randomize), Target.AllBuffered, [.. poses]);
    }

    [Remote(Sender.Master)]
    private void RPC_Randomize(
        Vector3 vendingPos,
        Quaternion vendingRot,
        Vector3 lockerPos,
        Quaternion lockerRot,
        Vector3 workbenchPos,
        Quaternion workbenchRot
    )
    {
        VendingMachine?.Object.Place(vendingPos, vendingRot);
        WeaponLocker?.Object.Place(lockerPos, lockerRot);
        Workbench?.Object.Place(workbenchPos, workbenchRot);
    }

    [Remote(Sender.Master)]
    private void RPC_RemoveMachines()
    {
        foreach (var machine in Machines)
            machine?.Object.Destroy();
    }
}
