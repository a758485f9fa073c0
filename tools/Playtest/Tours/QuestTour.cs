using PaleTide.Content;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Props;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Playtest.Tours;

/// <summary>Pictures of a map's intro, and of every quest piece where it lies.</summary>
internal static class QuestTour
{
    private const float IntroInterval = 2.5f;

    public static void Run(Harness harness, Album album, int number)
    {
        using var world = Campaign.Start(harness.Options(drawn: true));
        using var scope = world.Enter();
        Harness.FinishLoading(world);
        world.Scenes.Load(number);
        Harness.FinishLoading(world);
        for (int shot = 1; PlayerBase.Local is null && world.All<Intro>().ToList().Count > 0; shot++)
        {
            Play(IntroInterval);
            album.Take(world, $"quest-{number}-intro-{shot:00}");
        }

        var pieces = world.Scenes.Roots.SelectMany(root => root.FindAllBeneath<QuestPiece>()).ToList();
        pieces.ForEach(piece => piece.Object.SetActive(true));
        var camera = world.Add(new SceneObject("Camera"));
        camera.Add(new Camera { Priority = 100 });
        Play(PlayerBase.BlackScreenSeconds + 1);
        PlayerBase.Local?.Object.SetActive(false);
        foreach (var piece in pieces)
        {
            var middle = Middle(piece);
            float headroom = Headroom(middle);
            var over = middle + Vectors.Up * headroom;
            camera.Position = Enumerable
                .Range(0, 16)
                .Select(turn =>
                    middle
                    + (piece.Object.Forward * 2.6f).Rotated(Rotations.Yaw(20 + turn * 45))
                    + Vectors.Up * (turn < 8 ? Math.Min(0.7f, headroom) : -0.7f)
                )
                .FirstOrDefault(
                    eye =>
                        Sees(eye, middle, piece.Object)
                        && Sees(eye, Vectors.MoveTowards(over, eye, 0.2f), piece.Object),
                    middle + Vectors.Up * 2
                );
            camera.LookAt(middle);
            album.Take(world, $"quest-{number}-{piece.Object.Name.ToLowerInvariant().Replace(' ', '-')}");
        }

        // The sandstorm comes only after a long calm, so no other picture would show it.
        if (world.All<Map10Script>().ToList() is [var storm, ..])
        {
            Play(storm.FirstCalmSeconds + 15);
            var view = MapGuide.Current.Plan.Viewpoints[0];
            camera.Place(view.Eye, view.Rotation);
            camera.Get<Camera>().ShowsSky = !storm.IsVeiled;
            album.Take(world, $"quest-{number}-sandstorm");
        }

        // A lever's place is at the foot of its wall, so the picture is aimed at what it is made of.
        static Vector3 Middle(QuestPiece piece) =>
            piece is KillCollector ? piece.Position + Vectors.Up
            : piece.Object.FindAllBeneath<Collider>().ToList() is { Count: > 0 } shapes
                ? shapes.Aggregate(Bounds.Empty, (all, shape) => all.Including(shape.Bounds)).Centre
            : piece.Position + Vectors.Up * 0.2f;

        // Seen from the eye, so that a piece against a wall is not pictured from behind it. The piece's own bulk does
        // not count: a collector's reaches over its rim, and would leave only the view from straight above.
        bool Sees(Vector3 eye, Vector3 middle, SceneObject piece) =>
            !world.Physics.Raycast(eye, middle - eye, eye.DistanceTo(middle), Layers.Opaque, out var hit)
            || hit.Object.IsOrIsBeneath(piece);

        // The eye must also see over the piece, so that it is not pictured from under a table; under a low
        // ceiling it keeps below the ceiling, since a ray that sets out inside the slab passes through it.
        float Headroom(Vector3 middle) =>
            world.Physics.Raycast(middle, Vectors.Up, 1.45f, Layers.Opaque, out var above)
                ? Math.Max(0.1f, above.Distance - 0.15f)
                : 1.3f;

        void Play(float seconds)
        {
            for (int frame = 0; frame < seconds * 60; frame++)
                world.Step(1f / 60);
        }
    }
}
