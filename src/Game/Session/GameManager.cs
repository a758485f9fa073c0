using PaleTide.Game.Online.Coop;
using PaleTide.Game.Online.Session;
using PaleTide.Game.Session.Profile;

namespace PaleTide.Game.Session;

/// <summary>
/// Carries the options chosen in the menu into the map, and starts a solo game there. The options are never stored:
/// every visit to the menu brings a fresh manager with the defaults.
/// </summary>
public sealed class GameManager : Manager<GameManager>
{
    public const int MenuScene = 0;
    public const int HardestDifficulty = 4;
    public const float NormalGameSpeed = 20;
    public const int DefaultMaxZombies = 20;
    public const float DefaultRoundInterval = 10;

    private const float OpeningSeconds = 1.5f;

    private static readonly Dictionary<int, float> StartingRoundBonus = new()
    {
        [5] = 2000,
        [10] = 4500,
        [15] = 7000,
        [20] = 9500,
        [25] = 12000,
    };

    /// <summary>Builds the solo player. Its root is placed at the map's spawn point.</summary>
    public required Template<Behaviour> PlayerTemplate { get; init; }

    public required Template<Behaviour> RoundManagerTemplate { get; init; }

    /// <summary>By co-op slot; in a solo game the player has the first and the companions the rest.</summary>
    public required IReadOnlyList<Colour> PlayerColors { get; init; }

    /// <summary>Plays sounds that have no place and must outlast a change of scene.</summary>
    public required AudioSource AS { get; init; }

    public Sound? NextSFX { get; init; }
    public Sound? BackSFX { get; init; }
    public Sound? HitMarkerSFX { get; init; }

    public int Difficulty { get; set; } = 1;
    public int StartingRound { get; set; } = 1;
    public float RoundInterval { get; set; } = DefaultRoundInterval;
    public float GameSpeed { get; set; } = NormalGameSpeed;
    public int MaxZombies { get; set; } = DefaultMaxZombies;
    public bool AICompanion { get; set; }
    public int AICompanionAmount { get; set; } = 1;

    /// <summary>How many companions a solo game brings.</summary>
    public int CompanionCount => AICompanion ? AICompanionAmount : 0;

    /// <summary>The players of a co-op room, or the solo player and the companions.</summary>
    public int PartySize => IsMultiplayer ? RoomManager.PlayerCount : 1 + CompanionCount;

    public bool HealthRegen { get; set; } = true;

    /// <summary>Spares the first boss round, and is switched off by doing so.</summary>
    public bool WarmWelcome { get; set; }

    /// <summary>Whether the map has its perk machine, weapon box and workbench.</summary>
    public bool Supernaturality { get; set; } = true;

    public bool HealthBar { get; set; } = true;
    public bool StaminaBar { get; set; } = true;
    public bool SpeedRunTimer { get; set; }

    /// <summary>The map's place in the carousel, which is one less than its scene's index.</summary>
    public int SelectedLevel { get; set; }

    /// <summary>The options of a co-op game, which take the place of the solo ones.</summary>
    public RoomSettings Multiplayer { get; set; } = new();

    /// <summary>This player's slot in a co-op game, from 0 to 3: their place in the waiting room when it started.</summary>
    public int RoomPlayerID { get; set; }

    /// <summary>True in the co-op menus and in a co-op game.</summary>
    public bool IsMultiplayer { get; set; }

    public string TargetPlayerName
    {
        get => Statistics.Nickname;
        set => Statistics.Nickname = value;
    }

    /// <summary>The points that make up for a late start, for the player and for each companion.</summary>
    public float StartingBonus => StartingRoundBonus.GetValueOrDefault(StartingRound);

    /// <summary>The time scale of play, which every resume restores.</summary>
    public float InGameTimeScale => IsMultiplayer ? 1 : GameSpeed / NormalGameSpeed;

    /// <summary>False until the title has been up long enough to be tapped.</summary>
    public bool CanStart { get; private set; }

    public SceneLoad? LoadOperation { get; private set; }
    public Statistics Statistics { get; private set; } = null!;

    /// <summary>Fixed when the menu starts, so a rank gained in a game pays from the next one.</summary>
    public KillScores Scores { get; private set; } = null!;

    protected override bool SurvivesLoads => true;

    /// <summary>Chooses among values that are the same on the three lower difficulties.</summary>
    public T ByDifficulty<T>(T usual, T hard, T hardest) => ByDifficulty(Difficulty, usual, hard, hardest);

    public static T ByDifficulty<T>(int difficulty, T usual, T hard, T hardest) =>
        difficulty switch
        {
            HardestDifficulty => hardest,
            HardestDifficulty - 1 => hard,
            _ => usual,
        };

    /// <summary>Starts to load the chosen map, which waits for <see cref="TapToStartLevel"/>.</summary>
    public void StartSoloGame()
    {
        IsMultiplayer = false;
        LoadOperation = World.Scenes.Load(SelectedLevel + 1);
        LoadOperation.AllowActivation = false;
    }

    public void TapToStartLevel()
    {
        if (LoadOperation is { IsReady: true })
            LoadOperation.AllowActivation = true;
    }

    /// <summary>Brings this device's player onto the map, in either mode. A map with an intro calls this when it ends.</summary>
    public void StartSession()
    {
        if (IsMultiplayer)
            PlayerManager.Instance?.InitiatePlayer();
        else
            StartSinglePlayerSession();
    }

    /// <summary>Creates the player, facing the way that the map's start does, and the rounds.</summary>
    public void StartSinglePlayerSession()
    {
        var start = MapSettings.Current.PlayerSpawnPoint;
        World.Spawn(PlayerTemplate, start.Position, start.Rotation);
        World.Spawn(RoundManagerTemplate);
    }

    protected override void OnWake()
    {
        Statistics = new(World.Store);
        Scores = KillScores.For(ProfilesManager.Current.Rank);
    }

    protected override void OnEnable() => World.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => World.Scenes.Loaded -= OnSceneLoaded;

    protected override void OnFirstFrame()
    {
        RunAfter(OpeningSeconds, () => CanStart = true);
        World.Application.IsCursorLocked = false;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // In a map the player pauses the game in its own way.
        if (World.Scenes.ActiveIndex == MenuScene)
            Clock.TimeScale = paused ? 0 : 1;
    }

    private void OnSceneLoaded(int scene)
    {
        LoadOperation = null;
        if (scene != MenuScene && !IsMultiplayer && !MapSettings.Current.HasCutscenes)
            StartSinglePlayerSession();
    }
}
