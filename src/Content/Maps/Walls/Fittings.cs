/*
 * Turns the marks left in a scene's plan into moving doors and drawers. Build skips marks of other
 * kinds, makes a root with a sound source at each site, and hands both to HangDoor or FitDrawer.
 * These add the moving part as a child, a trigger volume on the root, and the mech that ties part
 * and sound together.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Maps.Props;

namespace PaleTide.Content.Maps.Walls;

/// <summary>Hangs the cell doors that swing and fits the drawers that slide, where the description marked them.</summary>
internal static class Fittings
{
    private const float Swing = 80;
    private const float Pull = 0.4f;

    /// <summary>
    /// One mesh serves all the doors. Its width, 1.09, is also the hinge's offset in HangDoor, so
    /// the two must change together.
    /// </summary>
    private static readonly Asset<SurfaceMesh> CellLeaf = Drawing.Loose(Cells.Leaf(Cells.FrontWidth / 2 - 0.06f));
    private static readonly Asset<SurfaceMesh> DrawerBox = Drawing.Loose(Drawer());

    public static void Build(MapScene scene)
    {
        foreach (var mark in scene.Plan.Marks)
        {
            if (mark.Kind is not Fitting fitting)
                continue;
            // Marks face whoever uses them; the furniture faces the other way.
            var root = scene.At(fitting.ToString(), mark.Site with { Yaw = mark.Site.Yaw + 180 });
            root.Layer = Layers.PlayerVolume;
            var sound = root.Add(new AudioSource { IsSpatial = true, Range = 14 });
            if (fitting == Fitting.CellDoor)
                HangDoor(root, sound);
            else
                FitDrawer(root, sound);
        }
    }

    private static void HangDoor(SceneObject root, AudioSource sound)
    {
        // The leaf's origin is its hinge, so turning the child swings the door. Set at x 1.09 and
        // reaching toward -X, the closed leaf ends at 0, the middle of the front.
        var leaf = root.AddChild("Leaf", V(Cells.FrontWidth / 2 - 0.06f, 0, Faces.Half + 0.02f));
        leaf.Add(new SurfaceRenderer { Mesh = CellLeaf });
        root.Add(Volume(V(0, 1.3, -0.8), V(2.2, 2.6, 1.6)));
        root.Add(
            new DoorMech
            {
                Part = leaf,
                AS = sound,
                UseSound = Workings.Door,
                OpenRotation = V(0, Swing, 0),
            }
        );
    }

    private static void FitDrawer(SceneObject root, AudioSource sound)
    {
        var drawer = root.AddChild("Drawer");
        drawer.Add(new SurfaceRenderer { Mesh = DrawerBox });
        // Centred on the drawer's own height, reaching 1.2 above and below it, whereas the door's
        // volume rises from the floor.
        root.Add(Volume(V(0, 0, -0.8), V(1.2, 2.4, 1.4)));
        root.Add(
            new DrawerMech
            {
                Part = drawer,
                AS = sound,
                UseSound = Workings.Drawer,
                OpenPosition = Forward * -Pull,
            }
        );
    }

    private static BoxCollider Volume(Vector3 centre, Vector3 size) =>
        new()
        {
            IsTrigger = true,
            Centre = centre,
            Size = size,
        };

    /// <summary>A drawer whose front is at the origin, and what was left in it.</summary>
    private static Prop Drawer() =>
        new(k =>
        {
            var steel = Prison.Grey.Shaded(1.1f);
            k.Box(V(0, 0, -0.01), V(0.46, 0.24, 0.02), steel);
            k.Box(V(0, 0.04, -0.035), V(0.14, 0.025, 0.02), Metals.Galvanised);
            k.Box(V(0, -0.1, 0.25), V(0.42, 0.02, 0.5), steel.Shaded(0.7f));
            foreach (int side in Sides)
                k.Box(V(side * 0.2, -0.02, 0.25), V(0.02, 0.16, 0.5), steel.Shaded(0.7f));
            k.Box(V(0, -0.02, 0.5), V(0.42, 0.16, 0.02), steel.Shaded(0.7f));
            // Each strip lies 0.018 higher and 0.06 further back than the one before, ending at y
            // 0.01, below the sides' top edge at 0.06.
            for (int i = 0; i < 6; i++)
                k.Box(V(0, -0.08 + i * 0.018, 0.1 + i * 0.06), V(0.34, 0.012, 0.02), Wares.Plain.Tinted(0xD8D0B8));
            k.Box(V(0.08, -0.085, 0.3), V(0.12, 0.008, 0.09), Pictures.Portrait);
            k.Box(V(-0.1, -0.08, 0.38), V(0.05, 0.01, 0.02), Metals.Brass);
        });
}
