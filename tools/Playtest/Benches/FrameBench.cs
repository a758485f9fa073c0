using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Models.Figures;
using PaleTide.Content.Templates;

namespace PaleTide.Playtest.Benches;

/// <summary>The median frame at low and medium graphics, and the most that one at high graphics draws.</summary>
internal sealed record FrameFigures(double MsLow, double MsMedium, int DrawCalls, int Triangles)
{
    public bool IsWithinBudget => this is { MsLow: <= 33, MsMedium: <= 50, DrawCalls: <= 400, Triangles: <= 500_000 };
}

/// <summary>Times whole frames of play from each of a map's viewpoints, with a crowd between the player and the far wall.</summary>
internal static class FrameBench
{
    private const int Crowd = 24;
    private const int FramesPerView = 6;

    public static FrameFigures Run(DrawnGame game)
    {
        // The screen is black for the first moments of a game, and a map may have an intro before that.
        while (PlayerBase.Local is not { SecondsInPlay: > 6 })
            game.World.Step(0.1f);
        // After its first load a map may go on making what it asked for ahead of time, on most of the cores.
        while (game.World.Application.Assets is { Unmade: > 0 })
            Thread.Sleep(100);
        PlayerBase.Local.IsVulnerable = false;
        var crowd = Enumerable.Range(0, Crowd).Select(index => AddZombie(game.World, index)).ToList();

        var (calls, triangles) = (0, 0);
        double low = Median(GraphicsLevel.Low, FramesPerView);
        double medium = Median(GraphicsLevel.Medium, FramesPerView);
        (calls, triangles) = (0, 0);
        Median(GraphicsLevel.High, frames: 1);
        Choose(GraphicsLevel.Medium);
        return new(low, medium, calls, triangles);

        double Median(GraphicsLevel level, int frames)
        {
            Choose(level);
            List<double> times = [];
            foreach (var view in MapGuide.Current.Plan.Viewpoints)
            {
                Arrange(game.World, view, crowd);
                Settle(game.World);
                for (int frame = 0; frame < frames; frame++)
                    times.Add(game.PlayFrame());
                (calls, triangles) = (
                    Math.Max(calls, game.Photographer.DrawCalls),
                    Math.Max(triangles, game.Photographer.Triangles)
                );
            }
            return Math.Round(times.Order().ElementAt(times.Count / 2), 1);
        }
    }

    /// <summary>Arriving flashes the screen red for a second, which a player sees only on stepping off a teleporter.</summary>
    private static void Settle(World world)
    {
        for (float seconds = 0; seconds < 1.1f; seconds += 0.1f)
            world.Step(0.1f);
    }

    private static void Choose(GraphicsLevel level)
    {
        var setting = SettingsManager.Current.Picture.GraphicsQuality;
        while (setting.Value != (int)level)
            setting.Change(1);
    }

    private static SceneObject AddZombie(World world, int index)
    {
        var root = new SceneObject("Stand-in");
        Zombies.Dress(root, ZombieTemplates.Ordinary.ElementAt(index % ZombieTemplates.Ordinary.Count()), index);
        return world.Add(root);
    }

    private static void Arrange(World world, Viewpoint view, List<SceneObject> crowd)
    {
        var player = PlayerBase.Local!;
        var ahead = Vectors.Forward.Rotated(view.Rotation).Flat().Normalized();
        player.Teleport(view.Eye - Vectors.Up * 0.7f);
        player.View.Face(view.Rotation.ToEuler().Y);
        foreach (var (index, zombie) in crowd.Index())
        {
            var way = ahead.Rotated(Rotations.Yaw((index * 0.618f % 1 - 0.5f) * 60));
            float distance = 3 + index * 0.4f;
            if (world.Physics.Raycast(view.Eye, way, distance + 0.5f, Layers.Walkable, out var wall))
                distance = wall.Distance - 0.5f;
            zombie.Place(view.Eye + way * distance - Vectors.Up * Viewpoint.EyeHeight, Rotations.Look(-way));
        }
    }
}
