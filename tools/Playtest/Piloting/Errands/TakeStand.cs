/*
 * Prepare keeps a stand, the reachable haven with the most open havens around it, and Run walks
 * there.
 */
namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>Waits for the enemies where there is most room to run, and not in the dead end of the last errand.</summary>
internal sealed class TakeStand(Soldier soldier) : Errand(soldier)
{
    private const float Elbowroom = 8;
    private const float NearEnough = 5;

    private readonly NavPath path = new();
    private List<Vector3>? roomiestFirst;
    /// <summary>
    /// No count of doors equals -1, so the first Prepare must choose a stand.
    /// </summary>
    private (int Doors, Vector3 Place) stand = (-1, default);

    public override IEnumerable<Tick> Run()
    {
        Soldier.Legs.Goal = stand.Place;
        while (Legs.FeetOf(Player).DistanceTo(stand.Place) > 1)
            yield return Tick.Next;
    }

    protected override bool Prepare()
    {
        // Sorted once and kept, since Room compares a haven with all others: 200 havens mean 40000
        // comparisons.
        roomiestFirst ??= [.. Soldier.Ground.Havens.OrderByDescending(Room)];
        int doors = World.All<Door>().ToList().Count(door => !door.Unlocked);
        // If no haven can be reached, the stand is where the pilot is, and the errand is not due.
        if (doors != stand.Doors || !IsReachable(stand.Place))
            stand = (doors, roomiestFirst.FirstOrDefault(IsReachable, Legs.FeetOf(Player)));
        // Due beyond 5 but walked to within 1, so small shifts do not restart it.
        return Legs.FeetOf(Player).DistanceTo(stand.Place) > NearEnough;
    }

    private bool IsReachable(Vector3 place) => Soldier.Ground.Find(Player.Position, place, path) == PathStatus.Complete;

    private int Room(Vector3 place) =>
        Soldier.Ground.Havens.Count(other =>
            other.DistanceTo(place) < Elbowroom
            && !World.Physics.IsBlocked(place + Vectors.Up, other + Vectors.Up, Layers.Walkable)
        );
}
