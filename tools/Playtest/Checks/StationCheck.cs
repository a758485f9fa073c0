using PaleTide.Game.Player.Stations;
using PaleTide.Game.Weapons;

namespace PaleTide.Playtest.Checks;

/// <summary>Every station can be walked up to, at each place where it may stand, and every target can be shot.</summary>
internal static class StationCheck
{
    public static void Run(World world, Roaming roaming, IEnumerable<Machine> machines, Findings findings)
    {
        var components = world
            .Scenes.Roots.Where(root => root.IsActive)
            .SelectMany(root => root.FindAllBeneath<Component>())
            .ToList();
        foreach (var station in components.Where(component => component is IStation and not Door && component.IsLive))
            CheckReach(station.Object, roaming.Footings, station.Object.Name);

        // A door that no volume serves is opened by a quest.
        foreach (var (index, door) in roaming.Doors.Index().Where(each => Volumes(each.Item.Object).Any()))
            CheckReach(door.Object, roaming.Within(~(1ul << index)), $"the door {door.Object.Name}");

        foreach (var machine in machines)
        {
            machine.Object.SetActive(true);
            foreach (var place in machine.Positions)
            {
                machine.Object.PlaceAt(place);
                CheckReach(machine.Object, roaming.Footings, place.Name);
            }
            machine.Object.SetActive(false);
        }

        foreach (var target in components.Where(component => component is IDamageable && component.IsLive))
        {
            var middles = target
                .Object.FindAllBeneath<Collider>()
                .Where(collider => !collider.IsTrigger)
                .Select(collider => collider.Bounds.Centre);
            if (!middles.Any(middle => roaming.Footings.Exists(footing => CanShoot(footing, middle, target.Object))))
                findings.Add($"{target.Object.Name} cannot be shot", target.Position);
        }

        void CheckReach(SceneObject station, List<Footing> footings, string name)
        {
            var volumes = Volumes(station).ToList();
            var near = footings.Where(footing =>
                volumes.Exists(volume => volume.Bounds.Grown(1).Contains(footing.Centre))
            );
            if (
                !near.Any(footing =>
                    roaming.Touched(footing, LayerMask.All) is var touched
                    && touched.Intersect(volumes).Any()
                    && !touched.Exists(Blocks)
                )
            )
                findings.Add($"{name} cannot be used", station.Position);
        }

        bool CanShoot(Footing from, Vector3 middle, SceneObject target)
        {
            var eye = from.Centre + Vectors.Up * PlayerView.EyeHeight;
            return world.Physics.Raycast(eye, middle - eye, eye.DistanceTo(middle), Layers.Shootable, out var hit)
                && hit.Object.IsOrIsBeneath(target);
        }
    }

    private static bool Blocks(Collider collider) => !collider.IsTrigger && Layers.Walkable.Has(collider.Object.Layer);

    private static IEnumerable<Collider> Volumes(SceneObject station) =>
        station.FindAllBeneath<Collider>().Where(collider => collider is { IsTrigger: true, IsLive: true });
}
