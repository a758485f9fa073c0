/*
 * Looks for things on a map that a player cannot use, shoot or get near, judging by the footings
 * that the roaming found. Run switches on quest pieces and the areas' objects, gathers the
 * components once, and sweeps them kind by kind. The sweeps share one world and change it, moving
 * machines and boat parts about, so stations are tested first, where they stand. FootingsFor picks
 * where a thing may be used from; CheckReach, CheckNear and CanShoot ask whether one such footing
 * will do.
 */
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Weapons;

namespace PaleTide.Playtest.Checks;

/// <summary>Every station can be walked up to, at each place where it may stand, and every target can be shot.</summary>
internal static class StationCheck
{
    private const float BlowReach = 1.6f;

    public static void Run(World world, Roaming roaming, IEnumerable<Machine> machines, Findings findings)
    {
        // Every stage of a quest is shown at once.
        foreach (var piece in QuestScript.Instance?.Stages.SelectMany(stage => stage.Pieces) ?? [])
            piece.Object.SetActive(true);
        foreach (var thing in roaming.Areas.SelectMany(area => area.Shown))
            thing.SetActive(true);
        // Gathered after the switching on above, because a root that is inactive now is left out.
        var components = world
            .Scenes.Roots.Where(root => root.IsActive)
            .SelectMany(root => root.FindAllBeneath<Component>())
            .ToList();
        // The pattern reads as a station that is no door, or else a pressure plate. Doors have
        // their own sweep below, each tried with itself shut.
        foreach (
            var station in components.Where(component =>
                component is IStation and not Door or PressurePlate && component.IsLive
            )
        )
            CheckReach(station.Object, FootingsFor(station), station.Object.Name);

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
            // Off again, so that it does not stand in the way of the next machine or of the shots
            // below.
            machine.Object.SetActive(false);
        }

        // A boat part may lie at any of its places.
        foreach (var part in components.OfType<BoatPart>())
        {
            foreach (var place in part.Places)
            {
                // The parent is moved, and carries the part with it, so a part must have one.
                part.Object.Parent!.PlaceAt(place);
                CheckReach(part.Object, roaming.Footings, place.Name);
            }
        }

        foreach (var target in components.Where(component => component is IDamageable && component.IsLive))
        {
            var footings = FootingsFor(target);
            var middles = target
                .Object.FindAllBeneath<Collider>()
                .Where(collider => !collider.IsTrigger)
                .Select(collider => collider.Bounds.Centre);
            if (!middles.Any(middle => footings.Exists(footing => CanShoot(footing, middle, target.Object))))
                findings.Add($"{target.Object.Name} cannot be shot", target.Position);
        }

        // A footing's centre is half a body above the ground, so the point is raised as much
        // before measuring.
        foreach (var piece in components.OfType<QuestPiece>().Where(piece => piece is Destructible or KillCollector))
            CheckNear(piece, piece.Position + Vectors.Up * roaming.HalfHeight, 2, "walked up to");
        foreach (var ball in components.OfType<Basketball>())
        {
            // Lowering the point by the eye height makes the distance from a footing's centre
            // equal to that from the eye to the ball. The last position is not tested.
            foreach (var rest in ball.Positions.SkipLast(1))
                CheckNear(ball, rest.Position - Vectors.Up * PlayerView.EyeHeight, BlowReach, "struck");
        }
        foreach (var (index, area) in roaming.Areas.Index())
        {
            if (area.Exit.Count == 0)
                findings.Add("an area has no way out", area.SpawnPosition.Position);
            // Ground keeps the area from which it was first found. If area 1 lands on ground
            // already walked from area 0, its arrival says 0 and is reported.
            if (roaming.Arrivals.ElementAtOrDefault(index)?.Area != index)
                findings.Add("an arrival has no ground of its own area", area.SpawnPosition.Position);
        }

        // A way out is worked from its own side, and a door's buttons while that door is shut.
        List<Footing> FootingsFor(Component thing)
        {
            // Doors with a live volume count as open, the others as shut. With volumes on doors 0
            // and 2 but not 1, the mask is binary 101, and ground reached only through door 1 is
            // left out.
            if (thing is DoorButton)
                return roaming.Within(
                    roaming
                        .Doors.Index()
                        .Where(door => Volumes(door.Item.Object).Any())
                        .Aggregate(0ul, (open, door) => open | 1ul << door.Index)
                );
            int area = roaming.Areas.ToList().FindIndex(area => area.Exit.Contains(thing));
            return area < 0 ? roaming.Footings : roaming.Footings.FindAll(footing => footing.Area == area);
        }

        void CheckNear(QuestPiece piece, Vector3 point, float reach, string deed)
        {
            if (!FootingsFor(piece).Exists(footing => footing.Centre.DistanceTo(point) < reach))
                findings.Add($"{piece.Object.Name} cannot be {deed}", point);
        }

        void CheckReach(SceneObject station, List<Footing> footings, string name)
        {
            var volumes = Volumes(station).ToList();
            var near = footings.Where(footing =>
                volumes.Exists(volume => volume.Bounds.Grown(1).Contains(footing.Centre))
            );
            // The footings were found before anything was moved here, so a solid machine may now
            // fill one, and touching a volume from there does not count. A station without a live
            // volume always fails.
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
            // The ray stops at the middle, and its first hit must belong to the target, so cover
            // in between rules this footing out.
            return world.Physics.Raycast(eye, middle - eye, eye.DistanceTo(middle), Layers.Shootable, out var hit)
                && hit.Object.IsOrIsBeneath(target);
        }
    }

    private static bool Blocks(Collider collider) => !collider.IsTrigger && Layers.Walkable.Has(collider.Object.Layer);

    private static IEnumerable<Collider> Volumes(SceneObject station) =>
        station.FindAllBeneath<Collider>().Where(collider => collider is { IsTrigger: true, IsLive: true });
}
