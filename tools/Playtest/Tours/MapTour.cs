using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Maps;
using PaleTide.Content.Models.Stations;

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
        using var world = harness.Stage(draft =>
        {
            var scene = map.BuildPlace(draft);
            foreach (var (fixture, dress) in Fixtures)
            {
                foreach (var place in scene.PlacesFor(fixture))
                    dress(place);
            }
            draft.Add("Camera").Add(camera);
        });
        using var _ = world.Enter();
        var guide = MapGuide.Current;
        foreach (var view in guide.Plan.Viewpoints)
            Take(view);

        foreach (var door in guide.Doors.Values)
            ShowOpen(door);
        foreach (var zone in guide.Plan.Zones)
        {
            foreach (var (index, area) in zone.Areas.Index())
                Take(LookingBack(guide.Plan, $"open {zone} {index + 1}", area));
        }
        FloorPlans.Take(harness, album, guide.Plan, $"map-{number}-plan");

        void Take(Viewpoint view)
        {
            camera.Object.Place(view.Eye, view.Rotation);
            album.Take(world, $"map-{number}-{view.Name.ToLowerInvariant().Replace(' ', '-')}");
        }
    }

    private static void ShowOpen(Door door)
    {
        door.BoxCollision.SetActive(false);
        door.Object.SetActive(door.Explosive is null);
        foreach (var (hinge, opened) in door.Leaves)
            hinge.LocalRotation = opened;
    }

    private static Viewpoint LookingBack(MapPlan plan, string name, Area area)
    {
        var foot = area.At(
            area.Bounds.Min.X + area.Bounds.Size.X * CornerInset,
            area.Bounds.Max.Z - area.Bounds.Size.Z * CornerInset
        );
        for (
            int step = 0;
            step < 8 && plan.Solids.Exists(solid => solid.Bounds.Grown(0.4f).Contains(foot + Vectors.Up));
            step++
        )
            foot += new Vector3(0.4f, 0, -0.2f);
        float yaw = Rotations.Look((area.Bounds.Centre - foot).Flat()).ToEuler().Y;
        return new(name, foot + Vectors.Up * Viewpoint.EyeHeight, yaw, 3);
    }
}
