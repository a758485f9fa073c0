namespace PaleTide.Playtest.Checks;

/// <summary>Wherever a player stands, with whatever doors open, enemies can spawn and have a complete path to them.</summary>
internal sealed class PursuitCheck(World world, Roaming roaming, Findings findings)
{
    /// <summary>Enemies strike at the end of their path, which has to be within a believable reach of the player.</summary>
    private const float LongestGap = 1.6f;

    private readonly NavPath path = new();
    private readonly List<Vector3> regions = [];
    private readonly int[] regionOf = new int[roaming.Footings.Count];

    /// <summary>The door sets with which a spawn point is known to reach a region. Opening more never closes a way.</summary>
    private readonly Dictionary<(SpawnPoint, int), List<ulong>> proven = [];

    private static MapSettings Map => MapSettings.Current;

    public void Run(IReadOnlyList<Stage> stages)
    {
        DivideIntoRegions();
        var sites = roaming
            .Footings.Where(footing => footing.Doors == 0)
            .GroupBy(footing =>
                (regionOf[footing.Index], string.Join(',', Serving(footing).Select(point => point.Order)))
            )
            .Select(alike => (Footing: alike.First(), Points: Serving(alike.First()).ToList()))
            .ToList();
        foreach (var stage in stages)
        {
            var reached = stage.Footings.ToHashSet();
            foreach (var (footing, points) in sites.Where(site => reached.Contains(site.Footing)))
                Check(
                    stage,
                    footing,
                    // An area opens its spawn points as the party arrives there, and the game begins in the first without arriving.
                    points.FindAll(point =>
                        point.IsUnlocked
                        || roaming.Areas.Skip(1).Any(area => area.OpenSpawnpoints.Contains(point))
                        || stage.OpenDoors.Exists(door => door.UnlockedSpawnPoints.Contains(point))
                    )
                );
        }
    }

    private IEnumerable<SpawnPoint> Serving(Footing footing) =>
        Map
            .ZombieSpawnpoints.Union(Map.BossSpawnpoints)
            .Where(point => roaming.Areas.Count == 0 || roaming.Areas[footing.Area].Spawnpoints.Contains(point))
            .Where(point =>
                point.IsAlwaysAvailable
                || !point.Zombie
                || point.IsInvisible
                || footing.Volumes.Exists(volume => volume.Object == point.Object)
            );

    /// <summary>Groups the footings between which an enemy can walk while every door is shut.</summary>
    private void DivideIntoRegions()
    {
        var (navigation, shut) = (world.Navigation, world.Navigation.FilterFor(NavKind.Friend));
        var allOpen = navigation.Surface!.FilterFor(NavKind.Friend, obstacle => obstacle.Admits is null);
        Array.Fill(regionOf, -1);
        foreach (var footing in roaming.Footings)
        {
            var feet = footing.Centre + Vectors.Down * roaming.HalfHeight;
            if (
                !navigation.TryNearest(footing.Centre, out var nearest, allOpen)
                || nearest.DistanceTo(feet) > LongestGap
            )
                findings.Add("a player can stand too far from where enemies walk", footing.Centre);
            if (footing.Doors != 0)
                continue;

            var neighbour = footing.Exits.FirstOrDefault(exit => regionOf[exit.Index] >= 0 && IsJoined(exit.Centre));
            int region = neighbour is null ? regions.FindIndex(IsJoined) : regionOf[neighbour.Index];
            regionOf[footing.Index] = region < 0 ? regions.Count : region;
            if (region < 0)
                regions.Add(footing.Centre);

            bool IsJoined(Vector3 place) =>
                navigation.FindPath(footing.Centre, place, shut, path) == PathStatus.Complete;
        }
    }

    private void Check(Stage stage, Footing footing, List<SpawnPoint> inUse)
    {
        if (!inUse.Exists(point => point.Zombie))
            findings.Add("no zombie can spawn for a player", footing.Centre, stage);
        if (Map.BossType != BossType.None && !inUse.Exists(point => point.Boss))
            findings.Add("no boss can spawn for a player", footing.Centre, stage);
        foreach (var point in inUse.Where(point => !Reaches(point, regionOf[footing.Index], stage)))
            findings.Add(
                $"no path leads from {point.Object.Name} {point.Position:0.0} to a player",
                footing.Centre,
                stage
            );
    }

    private bool Reaches(SpawnPoint point, int region, Stage stage)
    {
        if (!proven.TryGetValue((point, region), out var doorSets))
            proven[(point, region)] = doorSets = [];
        if (doorSets.Exists(doors => (doors & ~stage.Open) == 0))
            return true;

        // Of all the windows, only its own lets an enemy in.
        var filter = world.Navigation.Surface!.FilterFor(
            NavKind.Friend,
            obstacle =>
                stage.OpenDoors.Exists(door => obstacle.Object.IsOrIsBeneath(door.Object))
                || point.TargetBarricade is { } own && obstacle.Object.IsOrIsBeneath(own.Object)
        );
        var window = point.TargetBarricade?.BarricadeDestination.Position ?? point.Position;
        bool reaches =
            world.Navigation.FindPath(point.Position, window, filter, path) == PathStatus.Complete
            && world.Navigation.FindPath(window, regions[region], filter, path) == PathStatus.Complete;
        if (reaches)
            doorSets.Add(stage.Open);
        return reaches;
    }
}
