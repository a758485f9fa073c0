/*
 * Builds a small playable map in code. A test sets the properties, and Build lays the floor and
 * the pen, calls Furnish, and gathers spawn points, barricade and machines into one MapSettings.
 * Only then does it bake the walkable ground from what stands in the draft, so whatever is to
 * shape that ground has to be added earlier. MapFittings comes last, as it needs the finished
 * settings.
 */
using PaleTide.Content.Templates;

namespace PaleTide.Game.Tests;

/// <summary>
/// A bare map for tests: a floor 80 m square with the player at its centre, and a pen 20 m north of them whose only way
/// out is a barricade.
/// </summary>
public sealed record Arena
{
    public BossType BossType { get; init; } = BossType.None;
    public bool Rippers { get; init; }
    public bool Flamers { get; init; }
    public bool HasWater { get; init; }
    public bool RandomPerks { get; init; }

    /// <summary>Whether rounds spawn by themselves. If not, no round ever begins.</summary>
    public bool HasRounds { get; init; }

    /// <summary>Adds stations or scenery before the ground is baked.</summary>
    public Action<SceneDraft> Furnish { get; init; } = _ => { };

    /// <summary>
    /// Called by Build while the settings are put together, after Furnish and before the bake. Null
    /// leaves the map without that machine.
    /// </summary>
    public Func<SceneDraft, Machine>? Locker { get; init; }
    public Func<SceneDraft, Machine>? Workbench { get; init; }

    /// <summary>
    /// The centre is the middle of the box, so a wall 4 m high needs y = 2 to stand on the floor.
    /// </summary>
    public static void Block(SceneDraft draft, Vector3 centre, Vector3 size)
    {
        var block = draft.Add("Block", centre);
        block.Add(new BoxCollider { Size = size });
        block.Add(new Interactable { Type = Surface.Concrete });
    }

    internal void Build(SceneDraft draft)
    {
        // A slab 1 m thick centred at -0.5 has its top at y = 0, the level that every other height
        // here counts from.
        Block(draft, new(0, -0.5f, 0), new(80, 1, 80));
        var barricade = BuildPen(draft);
        Furnish(draft);

        var gameOverCamera = draft.Add("GameOverCamera", new(0, 10, -10));
        gameOverCamera.SetActive(false);
        var root = draft.Add("Map");
        // The zombies' spawn point at z = 24 is inside the pen, so they have to come through the
        // barricade at z = 20. The two lairs, at x = -20 and x = 20, are on the open floor. The
        // one barricade is in both lists, so it counts as available from the start.
        var map = root.Add(
            new MapSettings
            {
                BossType = BossType,
                Rippers = Rippers,
                Flamers = Flamers,
                HasWater = HasWater,
                RandomPerks = RandomPerks,
                PlayerSpawnPoint = draft.Add("Start", new(0, 1.3f, 0)),
                ZombieSpawnpoints =
                [
                    draft
                        .Add("Pen", new(0, 0, 24))
                        .Add(
                            new SpawnPoint
                            {
                                Zombie = true,
                                IsUnlocked = true,
                                IsAvailable = true,
                                TargetBarricade = barricade,
                            }
                        ),
                ],
                BossSpawnpoints =
                [
                    draft
                        .Add("Lair", new(-20, 0, 0))
                        .Add(
                            new SpawnPoint
                            {
                                Boss = true,
                                IsUnlocked = true,
                                IsAvailable = true,
                            }
                        ),
                    draft
                        .Add("Lair", new(20, 0, 0))
                        .Add(
                            new SpawnPoint
                            {
                                Boss = true,
                                IsUnlocked = true,
                                IsAvailable = true,
                            }
                        ),
                ],
                AllBarricades = [barricade],
                AvailableBarricades = [barricade],
                WeaponLocker = Locker?.Invoke(draft),
                Workbench = Workbench?.Invoke(draft),
                GameOverCamera = gameOverCamera,
                AS = root.Add(new AudioSource()),
            }
        );
        // Takes in everything under the draft's roots, including what Furnish, Locker and
        // Workbench added. Solids added after this line would not be in the baked ground.
        root.Add(NavSurface.Bake(draft.Roots, new() { Solids = Layers.Walkable }));
        MapFittings.Add(draft, map);
    }

    /// <summary>
    /// The pen has a back wall at z = 28, side walls at x = -4.2 and 4.2, and a front at z = 20
    /// with a gap in its middle.
    /// </summary>
    private static Barricade BuildPen(SceneDraft draft)
    {
        Block(draft, new(0, 2, 28), new(9, 4, 0.4f));
        foreach (int side in (int[])[-1, 1])
        {
            Block(draft, new(side * 4.2f, 2, 24), new(0.4f, 4, 8));
            // Each front piece reaches from 1.2 to 4.2 m off the centre line, which leaves a gap
            // 2.4 m wide. The obstacle below has the same width; change them together.
            Block(draft, new(side * 2.7f, 2, 20), new(3, 4, 0.4f));
        }

        var window = draft.Add("Barricade", new(0, 0, 20));
        // Closes the gap to walkers other than the enemy kind, so zombies can plan a path through
        // it and others cannot.
        window.Add(
            new NavObstacle
            {
                Centre = new(0, 1.5f, 0),
                Size = new(2.4f, 3, 0.6f),
                Admits = NavKind.Enemy,
            }
        );
        // The volume lies on the player's side, from z = 18 to z = 20. As a trigger it notices who
        // stands there without blocking them.
        var reach = window.AddChild("Reach", new(0, 1.5f, -1));
        (reach.Tag, reach.Layer) = (Tags.Barricade, Layers.PlayerVolume);
        reach.Add(new BoxCollider { Size = new(3, 3, 2), IsTrigger = true });
        // The boards are bare objects without a shape. The destination is 1 m north of the window,
        // at z = 21, which is inside the pen.
        return window.Add(
            new Barricade
            {
                Boards = [.. Enumerable.Range(0, 6).Select(_ => window.AddChild("Board"))],
                BarricadeDestination = window.AddChild("Outside", new(0, 0, 1)),
                AS = window.Add(new AudioSource()),
            }
        );
    }
}
