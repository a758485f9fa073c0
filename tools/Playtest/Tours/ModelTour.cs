/*
 * Photographs the exhibits in a bare studio with its own sky and floor. For each one wanted,
 * ShowSides takes three turned copies and perhaps a close-up, and ShowClips lays out its clips as
 * strips of poses. Portraits and the enemy line-up follow. Most subjects are built by Row, framed
 * by Aim and cleared by Strike, all sharing one camera and one world, so a subject must be struck
 * before the next is added. The set of clips already shown also carries over from one exhibit to
 * the next.
 */
using PaleTide.Content.Materials;
using PaleTide.Content.Models.Figures;
using static PaleTide.Content.Kit.Shorthand;

namespace PaleTide.Playtest.Tours;

/// <summary>Contact sheets of every model from all sides, and of every clip from start to end.</summary>
internal sealed class ModelTour(Harness harness, Album album, World world, Camera camera)
{
    private const int FramesOfAClip = 7;
    private const int ClipsOnASheet = 4;

    private static readonly Sky Studio = new(
        ToMoon: Vector3.Normalize(new(-0.7f, 0.65f, -0.3f)),
        Moonlight: new(1.15f, 1.15f, 1.2f),
        Skylight: new(0.06f, 0.08f, 0.12f),
        Fill: new(0.04f, 0.045f, 0.06f),
        Fog: new(0.026f, 0.033f, 0.048f)
    )
    {
        Stars = 0,
    };

    private static readonly Asset<Model> Floor = new("studio floor", MakeFloor);

    /// <summary>
    /// Filled as exhibits are shown. Those the album doesn't want add nothing, so in a filtered run
    /// a shared clip appears on the first wanted exhibit.
    /// </summary>
    private readonly HashSet<Clip> shown = [];

    public static void Run(Harness harness, Album album)
    {
        var camera = new Camera { FieldOfView = 24 };
        using var world = harness.Stage(draft =>
        {
            draft.Add("Camera").Add(camera);
            draft
                .Add("Air")
                .Add(
                    new Atmosphere
                    {
                        Sky = Studio,
                        FogDensity = 0.002f,
                        MistDensity = 0,
                    }
                );
            draft.Add("Floor").Add(new ModelRenderer { Model = Floor, CastsShadow = false });
        });
        world.Graphics[SharedColours.Eyes] = Colour.Black;
        var tour = new ModelTour(harness, album, world, camera);
        foreach (var exhibit in Exhibits.All.Where(exhibit => album.Wants(FileName(exhibit))))
        {
            tour.ShowSides(exhibit);
            tour.ShowClips(exhibit);
        }
        tour.ShowPortraits();
        // Comes last because it widens the camera's field of view and does not put it back.
        tour.ShowLineUp();
    }

    /// <summary>
    /// A pool of light on dark, mottled ground that fades into the haze, so that no edge of the world shows behind a model.
    /// </summary>
    private static Model MakeFloor()
    {
        const int Texels = 256;
        const float Reach = 150;
        // A square 300 units across, with texture coordinates running from 0 to 1 over the whole
        // of it, so the painted pool lies at the origin, where the models stand.
        var corners = new Vector3[] { new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1) }.Select(
            corner => new ModelVertex(
                corner * Reach,
                new(corner.X * 0.5f + 0.5f, corner.Z * 0.5f + 0.5f),
                default,
                Vector4.UnitX
            )
        );
        var colours = new uint[Texels * Texels];
        for (int y = 0; y < Texels; y++)
        {
            for (int x = 0; x < Texels; x++)
            {
                // Samples the middle of each texel, which keeps the pattern centred on the floor.
                float u = (x + 0.5f) / Texels,
                    v = (y + 0.5f) / Texels;
                // Distance from the middle of the floor: u = 0.6 and v = 0.5 give 300 * 0.1 = 30.
                float metres = Reach * 2 * MathF.Sqrt((u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f));
                float mottle = 0.8f + 0.4f * Pattern.Fractal(u, v, 40, 40, 7, 3);
                float shade = Mix(0.24f, 0.06f, Ramp(2f, 36f, metres)) * mottle;
                colours[y * Texels + x] = Bitmap.Pack(new Vector3(shade * 0.92f, shade, shade * 1.12f), 0.9f);
            }
        }

        // Half shut in, or the rim light that models get would turn it white.
        var paint = new ModelAtlas(
            Texels,
            colours,
            [.. Enumerable.Repeat(Bitmap.Pack(new(0.5f, 1, 0.5f), 0.35f), Texels * Texels)],
            new ushort[Texels * Texels]
        );
        return new([new([.. corners], [0, 1, 2, 0, 2, 3], [new("floor", 0, 6)], paint)]);
    }

    private static string FileName(Exhibit exhibit) => $"model-{exhibit.Name.ToLowerInvariant().Replace(' ', '-')}";

    private void ShowSides(Exhibit exhibit)
    {
        var row = Row(exhibit, 3, spacing: 0.55f, out float size, out float width);
        // Zip stops at the shorter side, so the number of copies asked for above must match the
        // number of angles.
        foreach (var (copy, yaw) in row.Children.Zip([160, 90, 10]))
        {
            copy.Rotation = Rotations.Yaw(yaw);
            if (AnimatorOf(copy) is { } animator)
                animator.Preview(animator.Graph.FindState("Idle") ?? animator.Graph.States[0], 0);
        }
        // The view must hold both the height of a copy and the width of the row, the latter turned
        // into a height by the frame's shape. For size 2 and width 4 in a 16:9 frame, that is the
        // larger of 1.9 and 4 * 1.08 * 9 / 16 = 2.43.
        var extent = camera.HalfExtent(camera.FieldOfView);
        Aim(Vectors.Up * size * 0.41f, MathF.Max(size * 0.95f, width * 1.08f * extent.Y / extent.X));
        album.Take(world, FileName(exhibit));
        // Looked for in the first copy, after it has been turned and posed, so the close-up
        // follows the part to where it now is. An exhibit with no match gets no close-up.
        if (row.Children[0].SelfAndDescendants().FirstOrDefault(each => each.Name == exhibit.Detail) is { } detail)
        {
            Aim(detail.Position, size * 0.22f);
            album.Take(world, $"{FileName(exhibit)}-close");
        }
        Strike(row);
    }

    /// <summary>A clip that several models share is shown on the first of them.</summary>
    private void ShowClips(Exhibit exhibit)
    {
        var row = Row(exhibit, FramesOfAClip, spacing: 0.62f, out float size, out _);
        // The filter changes the set of shown clips as it runs, so this may be enumerated just
        // once; a second pass would find nothing. Looping additive clips are turned away before
        // they are recorded, and an exhibit with no animator gives no states.
        var states =
            AnimatorOf(row)
                ?.Graph.States.Where(state =>
                    state.Clip is { } clip and not { IsAdditive: true, Loops: true } && shown.Add(clip)
                )
            ?? [];
        var caption = row.AddChild("Caption", Vectors.Up * size * 1.02f).Add(new TextRenderer { Size = size * 0.08f });
        // Strip keeps 9/20 of this height, about 1.17 times the size, centred on the model's
        // middle. That leaves room for the caption at 1.02.
        Aim(Vectors.Up * size * 0.5f, size * 2.6f);
        foreach (var (index, sheet) in states.Chunk(ClipsOnASheet).Index())
            album.Keep(Stack([.. sheet.Select(Strip)]), $"{FileName(exhibit)}-clips-{index + 1}");
        Strike(row);

        Bitmap Strip(AnimationState state)
        {
            caption.Text = state.Name;
            // The caption is a child of the row too, after the copies, so Take keeps it from being
            // treated as one.
            foreach (var (i, copy) in row.Children.Take(FramesOfAClip).Index())
            {
                copy.Rotation = Rotations.Yaw(130);
                // A looping clip ends where it starts, so its seven poses fall at 0, 1/7 and on to
                // 6/7. Other clips use sixths, so that the last pose is the very end.
                AnimatorOf(copy)!.Preview(state, i / (FramesOfAClip - (state.Clip!.Loops ? 0f : 1f)));
            }
            var picture = album.Look(world);
            // Cuts out the middle band. At a picture height of 1080 it is 486 rows, starting at
            // row 297; whole rows lie together in the array, so one slice is enough.
            int height = picture.Height * 9 / 20,
                first = (picture.Height - height) / 2 * picture.Width;
            return new(picture.Width, height, picture.Pixels[first..(first + height * picture.Width)]);
        }
    }

    private void ShowPortraits()
    {
        var row = world.Add(new("Portraits"));
        // Centres on index 1. A spacing of 2.1 leaves a gap of 0.1 between pictures 2 wide.
        foreach (var (i, portrait) in Portraits.All.Index())
            row.AddChild("Portrait", new((i - 1) * 2.1f, 1.6f, 0))
                .Add(new SpriteRenderer { Sprite = portrait, Size = new(2, 2.5f) });
        Aim(Vectors.Up * 1.6f, 3.7f);
        album.Take(world, "model-pejak");
        Strike(row);
    }

    /// <summary>The enemies side by side, as a player sees them from 25 m and from 8 m.</summary>
    private void ShowLineUp()
    {
        var row = world.Add(new("Line-up"));
        foreach (var (i, enemy) in Exhibits.Enemies.Index())
        {
            // Spaces enemies by 1.05 up to index 8, then by 1.75, to give the later ones more
            // room. Index 0 stands at -7.14, index 8 at 1.26 and index 9 at 3.01.
            var place = row.AddChild(enemy.Name, new((i - 6.8f) * 1.05f + Math.Max(i - 8, 0) * 0.7f, 0, 0));
            place.Rotation = Rotations.Yaw(170);
            enemy.Dress(place);
            var animator = AnimatorOf(place)!;
            // Goes round six walks in turn and falls back on a run, so each enemy must have one or
            // the other.
            var gait = animator.Graph.FindState($"Walk {i % 6 + 1}") ?? animator.Graph.FindState("Run")!;
            // Staggers the poses so that neighbours are out of step: 0, 0.37, 0.74, then 0.11.
            animator.Preview(gait, i * 0.37f % 1);
        }
        camera.FieldOfView = 60;
        foreach (int metres in (int[])[25, 8])
        {
            camera.Object.Place(new(0, 2, -metres), Quaternion.Identity);
            album.Take(world, $"model-line-up-{metres}m");
        }
        Strike(row);
    }

    /// <summary>Stands copies side by side on the floor.</summary>
    /// <param name="spacing">As a share of the size.</param>
    /// <param name="size">Roughly how far one copy reaches, corner to corner.</param>
    /// <param name="width">How far the row reaches from side to side.</param>
    private SceneObject Row(Exhibit exhibit, int copies, float spacing, out float size, out float width)
    {
        // The row is measured and spaced before it joins the world. It and its copies still lie at
        // the origin then, so world positions serve as positions within a copy.
        var row = new SceneObject(exhibit.Name);
        for (int i = 0; i < copies; i++)
            exhibit.Dress(row.AddChild("Copy"));
        // Measures the first copy's vertices, not its objects, and uses each model's last level.
        // Meshes drawn by a SurfaceRenderer are counted as well.
        var bounds = (
            from renderer in row.Children[0].FindAllBeneath<ModelRenderer>()
            from vertex in harness.Assets.Get(renderer.Model).Levels[^1].Vertices
            select renderer.Object.ToWorld(vertex.Position)
        )
            .Concat(
                from renderer in row.Children[0].FindAllBeneath<SurfaceRenderer>()
                from vertex in harness.Assets.Get(renderer.Mesh).Vertices
                select renderer.Object.ToWorld(vertex.Position)
            )
            .Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        size = bounds.Size.Length();

        // Turned copies of a long, low thing such as a chest would otherwise stand in one another.
        float step = MathF.Max(size * spacing, (bounds.Size.X + bounds.Size.Z) * 0.55f);
        // Steps run between the copies' middles, so one more copy's width covers the two outer
        // halves: three copies 0.6 wide at a step of 1.07 reach 2.74.
        width = step * (copies - 1) + bounds.Size.X;
        // Centres the row on the origin and lifts or lowers each copy until its lowest point
        // touches the floor at height 0.
        foreach (var (i, copy) in row.Children.Index())
            copy.LocalPosition = new((i - (copies - 1) / 2f) * step, -bounds.Min.Y, 0);
        return world.Add(row);
    }

    private void Aim(Vector3 target, float heightInView)
    {
        // Treats the half extent as what is seen at distance 1: for a height of 2 and a half
        // extent of 0.2, the camera stands 5 back. It also rises 0.06 for each unit of distance,
        // to look slightly down.
        float distance = heightInView / 2 / camera.HalfExtent(camera.FieldOfView).Y;
        camera.Object.Position = target + new Vector3(0, 0.06f, -1) * distance;
        camera.Object.LookAt(target);
    }

    private void Strike(SceneObject row)
    {
        row.Destroy();
        // Steps the world by no time after the row is destroyed, before another takes its place.
        world.Step(0);
    }

    /// <summary>
    /// Given a whole row, this yields the first animator found beneath it, which is enough to list
    /// the states because the copies are dressed alike.
    /// </summary>
    private static Animator? AnimatorOf(SceneObject root) => root.FindAllBeneath<Animator>().FirstOrDefault();

    /// <summary>A bitmap's rows run upward, so the first strip goes in last.</summary>
    private static Bitmap Stack(Bitmap[] strips) =>
        new(
            strips[0].Width,
            strips.Sum(strip => strip.Height),
            [.. Enumerable.Reverse(strips).SelectMany(strip => strip.Pixels)]
        );
}
