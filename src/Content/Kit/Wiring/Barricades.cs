/*
 * Assembles one barricade under an object whose +Z points out through the opening. Build puts up a
 * bar against players, a stack of planks that each carry a hidden metal plate, a standing and a
 * fallen footing, a trigger volume on the room side and two bursts that wait switched off. It then
 * hands these to a Barricade component, which works them during play. The plate, effects and
 * animation graph are static and shared between barricades, while the objects belong to one.
 */
using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Wiring;

/// <summary>Builds the boards, volumes and sounds of a barricade, on an object that faces out through its opening.</summary>
internal static class Barricades
{
    // The sandbags lie this far inside the window, and the repairer stands beyond them.
    private const float FootingDepth = 0.2f;

    /// <summary>
    /// Degrees for each board from the top down. The length also sets how many boards there are,
    /// and the same figure shifts a board sideways, so 5 moves it by 0.06.
    /// </summary>
    private static readonly float[] Tilts = [4, -7, 3, -9, 5];

    private static readonly Asset<SurfaceMesh> Plate = Drawing.Loose(BarricadeStyle.Board(Metals.Galvanised));

    private static readonly Effect Splinters = new(
        "Splinters",
        Styles.Puffs(4, Colour.Hex(0xC8B8A0, 0.35f), size: 1.3f, speed: 1.2f, life: 1.1f),
        Styles.Debris(12, 0xC0A884, size: 0.04f, speed: 3) with
        {
            Stretch = 5,
        }
    );

    private static readonly Effect Sand = new(
        "Spilt sand",
        Styles.Puffs(7, Colour.Hex(0xD0BC94, 0.5f), size: 1.5f, speed: 1.6f, life: 1.5f)
    );

    /// <summary>
    /// The fallen bags are scaled to nothing until Fall is set. The second state has to bring back
    /// the full scale itself as it drops them into place from above and outside.
    /// </summary>
    private static readonly StateGraph Toppling = new StateGraphBuilder()
        .Bools("Fall")
        .State("Stacked", new ObjectClip(1) { Scale = new((0, Vector3.Zero)) }, 0, When.Off("Fall"))
        .State(
            "Fallen",
            new ObjectClip(0.35f)
            {
                Position = new((0, V(0, 0.45, 0.3)), (0.5f, V(0, 0.32, 0.12)), (1, Vector3.Zero)),
                Scale = new((0, Vector3.One)),
            },
            0,
            When.On("Fall")
        )
        .Build();

    /// <param name="height">The top of its boarding.</param>
    public static Barricade Build(SceneObject root, BarricadeStyle style, float height = Wall.DoorHeight)
    {
        // Below a low top the boards close up, edge to edge, rather than stand on the footing.
        float top = height - 0.32f,
            gap = Min(0.4f, (top - 0.55f) / (Tilts.Length - 1));
        // The full doorway is barred whatever height the boarding has.
        var opening = V(Wall.DoorWidth, Wall.DoorHeight, 0.7);
        // The bar needs a layer of its own, since the root takes the one for player volumes.
        var bar = root.AddChild("Bar");
        bar.Layer = Layers.PlayerBarrier;
        bar.Add(new BoxCollider { Centre = V(0, opening.Y / 2, -0.1), Size = opening });
        bar.Add(
            new NavObstacle
            {
                Centre = V(0, opening.Y / 2, -0.1),
                Size = opening,
                Admits = NavKind.Enemy,
            }
        );

        List<SceneObject> boards = [];
        foreach (var (i, tilt) in Tilts.Index())
        {
            // A height of 1.67 gives a top of 1.35 and a gap of 0.2, so the fifth board hangs at
            // 0.55. Odd boards lie 0.05 further in, which keeps crossing planks out of one plane.
            var board = root.AddChild("Board", V(tilt * 0.012, top - i * gap, -Faces.Half - 0.09 - i % 2 * 0.05));
            board.LocalRotation = Rotations.Euler(0, 0, tilt + i % 2 * 180);
            // The shades run 0, 0.12, 0.24, 0.06, 0.18 down the stack, so no two boards match.
            board.Add(
                new SurfaceRenderer
                {
                    Mesh = style.Plank,
                    Tint = Colour.Lerp(Colour.White, Colour.Black, i * 7 % 5 * 0.06f),
                }
            );
            board.Add(new SurfaceRenderer { Mesh = Plate, Enabled = false });
            boards.Add(board);
        }
        var bags = root.AddChild("Footing", Forward * -FootingDepth);
        bags.Add(new SurfaceRenderer { Mesh = style.Footing });
        var spill = root.AddChild("Fallen footing");
        spill.Add(new SurfaceRenderer { Mesh = style.Fallen });

        root.Tag = Tags.Barricade;
        root.Layer = Layers.PlayerVolume;
        // Spans from the footing, at -0.2, to 3 metres inside.
        root.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = V(0, 1.5, -FootingDepth - Reach.Out / 2),
                Size = V(Wall.DoorWidth + 2 * Reach.Aside, 3, Reach.Out),
            }
        );
        var barricade = root.Add(
            new Barricade
            {
                Boards = [.. boards, bags],
                SandbagsAnimator = spill.Add(new Animator(Toppling)),
                DustVFX = Waiting(Splinters, height: 1.8f),
                SandbagsVFX = Waiting(Sand, height: 0.4f),
                BarricadeDestination = root.AddChild("Destination", Forward * 0.85f),
                AS = root.Add(new AudioSource { IsSpatial = true, Range = 30 }),
                HammeringSFX = Workings.Hammering,
                RepairSound = Workings.BoardFitted,
                BreakSounds = Workings.BoardTorn,
            }
        );
        // An upgrade swaps planks for plates. The footing is not in this list, so it stays as it
        // is.
        barricade.Upgraded += () =>
        {
            foreach (var renderer in boards.SelectMany(board => board.FindAllBeneath<SurfaceRenderer>()))
                renderer.Enabled = renderer.Mesh == Plate;
        };
        return barricade;

        SceneObject Waiting(Effect effect, float height)
        {
            // Turned round, because the root faces out and the burst should go into the room.
            var burst = effect.Template.BuildUnder(root, active: false);
            burst.LocalPosition = V(0, height, -0.3);
            burst.LocalRotation = Rotations.Yaw(180);
            return burst;
        }
    }
}
