using PaleTide.Game.Player.Stations;
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Playtest.Checks;

/// <summary>
/// No two stations stand on one spot, nor a station on a barrel. A machine is met at any of its places, whichever the
/// others were dealt, so each of its places is tried against every place of the others and against every station and
/// barrel that stays put.
/// </summary>
internal static class CrowdingCheck
{
    /// <summary>Stations may stand side by side; they may not stand in each other.</summary>
    private const float Touching = 0.05f;

    public static void Run(World world, IReadOnlyList<Machine> machines, Findings findings)
    {
        var fixedStations = world
            .Scenes.Roots.Where(root => root.IsActive)
            .SelectMany(root => root.FindAllBeneath<Component>())
            .Where(component =>
                component is IStation and not Door or Barrel
                && component.IsLive
                && !machines.Any(machine => Owns(machine, component))
            )
            .Select(station => new Footprint(station.Object.Name, station.Object, Solid(station.Object)))
            .Where(footprint => footprint.Bounds is not null)
            .ToList();

        var placed = new List<Footprint>();
        foreach (var machine in machines)
        {
            machine.Object.SetActive(true);
            foreach (var place in machine.Positions)
            {
                machine.Object.PlaceAt(place);
                placed.Add(new Footprint(place.Name, machine.Object, Solid(machine.Object)));
            }
            machine.Object.SetActive(false);
        }

        foreach (var (index, one) in placed.Index())
        {
            foreach (var other in placed.Skip(index + 1).Concat(fixedStations))
            {
                if (other.Owner != one.Owner && one.Bounds is { } a && other.Bounds is { } b && a.Overlaps(b))
                    findings.Add($"{one.Name} stands in {other.Name}", a.Centre);
            }
        }
    }

    private static bool Owns(Machine machine, Component component) => component.Object.IsOrIsBeneath(machine.Object);

    /// <summary>What a body bumps into, a little shrunk so that two things that only touch pass.</summary>
    private static Bounds? Solid(SceneObject station)
    {
        var solids = station.FindAllBeneath<Collider>().Where(collider => !collider.IsTrigger).ToList();
        if (solids.Count == 0)
            return null;
        var bounds = solids.Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.Bounds));
        return bounds.Grown(-Touching);
    }

    private sealed record Footprint(string Name, SceneObject Owner, Bounds? Bounds);
}
