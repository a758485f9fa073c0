using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Maps;
using PaleTide.Content.Models.Stations;
using PaleTide.Game.Maps.Props;

namespace PaleTide.Playtest.Tours;

/// <summary>Pictures of a map: each of its viewpoints, each area from its far corner with the doors open, and a plan of each floor.</summary>
internal static class MapTour
{
    private const float CornerInset = 0.24f;

    /// <summary>Shown at every one of their places at once, so that a clash with the scenery can be seen.</summary>
    private static readonly (Fixture, Action<SceneObject>)[] Fixtures =
    [
        (Fixture.PerkMachine, PerkCabinet.Dress),
        (Fixture.WeaponBox, root => SeaChest.Dress(root)),
        (Fixture.Workbench, GunsmithsBench.Dress),
        (Fixture.BearTraps, TrappersRack.Dress),
        (Fixture.AmmoStash, AmmoCrates.Dress),
        (Fixture.Barrel, FuelDrum.Dress),
        (Fixture.Note, PinnedNote.Dress),
        (Fixture.Radio, FieldRadio.Dress),
    ];

    public static void Run(Harness harness, Album album, int number)
    {
        var map = Atlas.Map(number);
        var camera = new Camera();
        IReadOnlyList<SceneObject> boxes = [];
        using var world = harness.Stage(draft =>
        {
            var scene = map.BuildPlace(draft);
            foreach (var (fixture, dress) in Fixtures)
            {
                var places = scene.PlacesFor(fixture);
                foreach (var place in places)
                    dress(place);
                if (fixture == Fixture.WeaponBox)
                    boxes = places;
            }
            draft.Add("Camera").Add(camera);
        });
        using var _ = world.Enter();
        LightOneBeacon(boxes);
        var guide = MapGuide.Current;
        foreach (var view in guide.Plan.Viewpoints)
            Take(view);

        foreach (var door in guide.Doors.Values)
            ShowOpen(door);
        foreach (var zone in guide.Plan.Zones)
        {
            foreach (var (index, area) in zone.Areas.Index())
                Take(LookingBack(world, $"open {zone} {index + 1}", area));
        }
        FloorPlans.Take(harness, album, guide.Plan, $"map-{number}-plan");

        void Take(Viewpoint view)
        {
            camera.Object.Place(view.Eye, view.Rotation);
            album.Take(world, $"map-{number}-{view.Name.ToLowerInvariant().Replace(' ', '-')}");
        }
    }

    /// <summary>
    /// Play has one box, which moves between its places, so only the first of them sends up its beam, and that beam
    /// stops under a roof as it does in play.
    /// </summary>
    private static void LightOneBeacon(IReadOnlyList<SceneObject> boxes)
    {
        foreach (var (index, box) in boxes.Index())
        {
            var beacon = box.FindAllBeneath<Beam>().Single().Object;
            if (index == 0)
                beacon.Add(new BeamStop());
            else
                beacon.SetActive(false);
        }
    }

    private static void ShowOpen(Door door)
    {
        door.BoxCollision.SetActive(false);
        door.Object.SetActive(door.Explosive is null);
        foreach (var (hinge, opened) in door.Leaves)
            hinge.LocalRotation = opened;
    }

    /// <summary>
    /// An area seen across from its far corner. Where that corner stands in a solid or looks straight into one, as in a
    /// narrow area beside a big stack, the view is the one that sees farthest from any of a grid of places in it.
    /// </summary>
    private static Viewpoint LookingBack(World world, string name, Area area)
    {
        var corner = Views(world, name, area, CornerInset, CornerInset, 0).FirstOrDefault();
        if (corner is not null && Openness(world, corner) >= OpenEnough)
            return corner;
        return Grid.SelectMany(x =>
                    Grid.SelectMany(z => Turns.SelectMany(turn => Views(world, name, area, x, z, turn)))
                )
                .MaxBy(view => Openness(world, view))
            ?? new Viewpoint(name, area.Bounds.Centre + Vectors.Up * Viewpoint.EyeHeight, 0, 3);
    }

    private const float OpenEnough = 6;

    private static readonly float[] Grid = [0.12f, 0.3f, 0.5f, 0.7f, 0.88f];

    private static readonly float[] Turns = [0, -45, 45, -90, 90];

    /// <summary>The view from a place in the area, turned from its middle; none if a body could not stand there.</summary>
    private static IEnumerable<Viewpoint> Views(World world, string name, Area area, float x, float z, float turn)
    {
        var (min, size) = (area.Bounds.Min, area.Bounds.Size);
        var eye = area.At(min.X + size.X * x, min.Z + size.Z * (1 - z)) + Vectors.Up * Viewpoint.EyeHeight;
        var touched = new List<Collider>();
        world.Physics.OverlapBox(
            eye - Vectors.Up,
            new Vector3(0.6f, 1.8f, 0.6f),
            Quaternion.Identity,
            Layers.Opaque,
            touched
        );
        if (touched.Count == 0)
            yield return new(name, eye, Rotations.Look((area.Bounds.Centre - eye).Flat()).ToEuler().Y + turn, 3);
    }

    /// <summary>How far the eye sees across the middle of the frame, on the average; open sky counts for half.</summary>
    private static float Openness(World world, Viewpoint view)
    {
        const float Far = 40;
        return new[] { -25f, -10, 0, 10, 25 }
            .Select(turn => Vectors.Forward.Rotated(Rotations.Euler(view.Pitch, view.Yaw + turn, 0)))
            .Average(way =>
                world.Physics.Raycast(view.Eye, way, Far, Layers.Opaque, out var hit) ? hit.Distance : Far / 2
            );
    }
}
