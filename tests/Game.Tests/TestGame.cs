using PaleTide.Content;
using PaleTide.Content.Models.Figures;
using PaleTide.Content.Templates;
using PaleTide.Game.Enemies.Zombies;

namespace PaleTide.Game.Tests;

/// <summary>The real game with no window, started from the menu into a solo game on an <see cref="Arena"/>.</summary>
public sealed class TestGame : TestWorld
{
    /// <param name="choose">Sets the session's options, as the menu would.</param>
    /// <param name="options">For a seed, a platform, or a store with a rank in it.</param>
    public TestGame(Arena? arena = null, Action<GameManager>? choose = null, WorldOptions? options = null)
        : base(Campaign.Complete((options ?? new()) with { Scenes = ScenesWith(arena ??= new()) }))
    {
        World.Scenes.Load(GameManager.MenuScene);
        Step();
        choose?.Invoke(Game);
        Game.StartSoloGame();
        Game.TapToStartLevel();
        Step();
        if (arena.HasRounds)
            return;
        Rounds.StopAllRoutines();
        Rounds.Enabled = false;
    }

    public GameManager Game => GameManager.Current;
    public MapSettings Map => MapSettings.Current;
    public RoundManager Rounds => RoundManager.Current;
    public ObjectPooler Pools => ObjectPooler.Current;
    public PlayerController Player => PlayerController.Instance!;

    public List<Enemy> LivingEnemies => World.All<Enemy>().ToList().FindAll(enemy => enemy.IsAlive);

    /// <summary>Sets a zombie up outside the round's count. It stands still for its first second.</summary>
    public Zombie SpawnZombie(
        Vector3 position,
        float health = 1000,
        ZombieKind kind = ZombieKind.Plain,
        SpawnPoint? from = null
    )
    {
        var zombie = World.Spawn(
            ZombieTemplates.Of(kind),
            position,
            Rotations.Look((Player.Position - position).Flat())
        );
        zombie.SetUp(health, from ?? Add("Spawn point", position).Add(new SpawnPoint()));
        return zombie;
    }

    private static Dictionary<int, SceneRecipe> ScenesWith(Arena arena) => new() { [1] = new("Arena", arena.Build) };
}
