using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Wiring;

/// <summary>Builds the boards, volumes and sounds of a barricade, on an object that faces out through its opening.</summary>
internal static class Barricades
{
    private static readonly float[] Tilts = [4, -7, 3, -9, 5];

    private static readonly Asset<SurfaceMesh> Plank = Drawing.Loose(Board(Woods.Timber.Tinted(0xF0F0F0)));
    private static readonly Asset<SurfaceMesh> Plate = Drawing.Loose(Board(Metals.Galvanised));
    private static readonly Asset<SurfaceMesh> Sandbags = Drawing.Loose(SandbagWall());

    public static Barricade Build(SceneObject root)
    {
        var opening = V(Wall.DoorWidth, Wall.DoorHeight, 0.7);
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
            var board = root.AddChild("Board", V(tilt * 0.012, 2.68 - i * 0.4, -Faces.Half - 0.09 - i % 2 * 0.05));
            board.LocalRotation = Rotations.Euler(0, 0, tilt + i % 2 * 180);
            board.Add(
                new SurfaceRenderer { Mesh = Plank, Tint = Colour.Lerp(Colour.White, Colour.Black, i * 7 % 5 * 0.06f) }
            );
            board.Add(new SurfaceRenderer { Mesh = Plate, Enabled = false });
            boards.Add(board);
        }
        var bags = root.AddChild("Sandbags", Forward * -0.2f);
        bags.Add(new SurfaceRenderer { Mesh = Sandbags });

        root.Tag = Tags.Barricade;
        root.Layer = Layers.PlayerVolume;
        root.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = V(0, 1.5, -0.9),
                Size = V(Wall.DoorWidth, 3, 1.4),
            }
        );
        var barricade = root.Add(
            new Barricade
            {
                Boards = [.. boards, bags],
                BarricadeDestination = root.AddChild("Destination", Forward * 0.85f),
                AS = root.Add(new AudioSource { IsSpatial = true, Range = 30 }),
            }
        );
        barricade.Upgraded += () =>
        {
            foreach (var renderer in boards.SelectMany(board => board.FindAllBeneath<SurfaceRenderer>()))
                renderer.Enabled = renderer.Mesh == Plate;
        };
        return barricade;
    }

    private static Prop Board(Finish finish) =>
        new(k =>
        {
            k.Box(default, V(Wall.DoorWidth + 0.55, 0.23, 0.045), finish, 0.008, p => p with { X = p.X + p.Y * 0.3f });
            foreach (var (x, y) in Quadrants)
                k.Box(
                    V(x * (Wall.DoorWidth / 2 + 0.06) + k.Dice.Spread(0.03f), y * 0.055, -0.025),
                    Grey(0.024),
                    Metals.Iron
                );
        });

    private static Prop SandbagWall() =>
        new(k =>
        {
            for (int course = 0; course < 3; course++)
            {
                int bags = course == 2 ? 2 : 3;
                for (int i = 0; i < bags; i++)
                    k.Place(
                        Containers.Sandbag(),
                        V((i - (bags - 1) / 2f) * 0.72 + (course == 1 ? 0.08 : 0), course * 0.215 + 0.13, 0)
                    );
            }
        });
}
