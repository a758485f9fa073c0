namespace PaleTide.Playtest.Checks;

/// <summary>One set of doors that players could have opened, and where they can then stand.</summary>
internal sealed record Stage(ulong Open, List<Door> OpenDoors, List<Footing> Footings)
{
    /// <summary>Fewest doors first, so that a fault is reported with the simplest way to meet it.</summary>
    public static IEnumerable<Stage> AllOf(Roaming roaming)
    {
        HashSet<ulong> seen = [0];
        Queue<ulong> waiting = new([0]);
        while (waiting.TryDequeue(out ulong open))
        {
            var footings = roaming.Within(open);
            yield return new(open, [.. roaming.Doors.Where((_, index) => (open >> index & 1) != 0)], footings);

            ulong atHand = footings
                .SelectMany(footing => footing.Exits)
                .Aggregate(0ul, (doors, exit) => doors | exit.Doors);
            for (ulong left = atHand & ~open; left != 0; left &= left - 1)
            {
                ulong next = open | 1ul << BitOperations.TrailingZeroCount(left);
                if (seen.Add(next))
                    waiting.Enqueue(next);
            }
        }
    }

    public override string ToString() =>
        Open == 0
            ? "with no door open"
            : $"after opening {string.Join(", ", OpenDoors.Select(door => door.Object.Name))}";
}
