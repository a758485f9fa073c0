using PaleTide.Content;
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Props;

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
            var middle = piece.Position + Vectors.Up * (piece is KillCollector ? 1 : 0.2f);
            camera.Position = Enumerable
                .Range(0, 16)
                .Select(turn =>
                    middle
                    + (piece.Object.Forward * 2.6f).Rotated(Rotations.Yaw(20 + turn * 45))
                    + Vectors.Up * (turn < 8 ? 0.7f : -0.7f)
                )
                .FirstOrDefault(
                    eye =>
                        !world.Physics.IsBlocked(Vectors.MoveTowards(middle, eye, 0.8f), eye, Layers.Opaque)
                        && !world.Physics.IsBlocked(
                            eye,
                            Vectors.MoveTowards(middle, eye, 0.2f) + Vectors.Up * 1.3f,
                            Layers.Opaque
                        ),
                    middle + Vectors.Up * 2
                );
            camera.LookAt(middle);
            album.Take(world, $"quest-{number}-{piece.Object.Name.ToLowerInvariant().Replace(' ', '-')}");
        }

        void Play(float seconds)
        {
            for (int frame = 0; frame < seconds * 60; frame++)
                world.Step(1f / 60);
        }
    }
}
