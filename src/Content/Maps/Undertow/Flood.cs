/*
 * Builds the scalding water at the foot of the shaft and gives it, with the outfalls and the
 * players' spawn points, to the Map12Script that runs the flood. AddWater must run before Control
 * on the same scene, because Control finds the water by its ScaldingWater component instead of
 * being handed it. Both lists run in floor order from the bottom up, so an index means the same
 * floor in either.
 */
using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Content.Maps.Undertow;

/// <summary>The scalding water, the outfalls that feed it, and the controller that raises it.</summary>
internal static class Flood
{
    /// <summary>
    /// The vertical size of the water's volume, not its level, which starts SumpDepth above
    /// Shaft.Sump.
    /// </summary>
    private const float Depth = 60;

    // Low enough that the first door can be earned in time on the hardest settings.
    private const float SumpDepth = 1;

    private static readonly Effect Torrent = new(
        "Torrent",
        Styles.Drops(46, 0xD8F0F0, size: 0.2f, speed: 2.4f, life: 1.3f) with
        {
            Loops = true,
            Speed = (1.8f, 2.4f),
            Cone = (0, 9),
            Scatter = Grey(0.12),
            Stretch = 5,
        }
    );

    private static readonly Effect Steam = new(
        "Steam",
        (
            Styles.Puffs(12, Colour.Hex(0xE0F0E8, 0.16f), size: 3.4f, speed: 0.7f, life: 4) with
            {
                Loops = true,
                Drag = 0.2f,
                Scatter = V(3.5, 0, 3.5),
                Fade = (0.3f, 0.6f),
            }
        ).Upward(20)
    );

    /// <summary>
    /// Single throws unless the scene holds exactly one ScaldingWater, so a missing or repeated
    /// AddWater fails here.
    /// </summary>
    public static void Control(MapScene scene)
    {
        // Seven floors give indices 0 to 6: a spawn point for each, but outfalls for 0 to 5 only,
        // as SkipLast drops the top floor.
        var floors = Enumerable.Range(0, Floors.All.Count).ToList();
        scene
            .Root.AddChild("Flood")
            .Add(
                new Map12Script
                {
                    Water = scene.Root.FindAllBeneath<ScaldingWater>().Single().Object,
                    WaterPipes = [.. floors.SkipLast(1).Select(floor => AddOutfall(scene, floor))],
                    PlayerSpawnPoints =
                    [
                        .. floors
                            .Select(Gallery.StartOf)
                            .Select(site =>
                                scene.At(
                                    "Floor spawn",
                                    site with
                                    {
                                        Position = site.Position + Up * MapScene.PlayerLift,
                                    }
                                )
                            ),
                    ],
                }
            );
    }

    public static void AddWater(MapScene scene)
    {
        // Wide enough for the culverts behind the barricades.
        const float Width = Gallery.HalfWidth * 2 + 7;
        // The extra 7 carries the water 3.5 past the gallery on each side.
        var water = scene.AddWater(
            Up * (Shaft.Sump + SumpDepth),
            new()
            {
                Size = new(Width),
                Deep = Colour.Hex(0x203430),
                Clarity = 0.35f,
                Ripple = 0.8f,
            },
            V(Width, Depth, Width)
        );
        water.Add(new ScaldingWater());
        Steam.DressOn(water);
    }

    private static SceneObject AddOutfall(MapScene scene, int floor)
    {
        var outfall = Torrent.DressOn(scene.At("Outfall", Shaft.Outfall(floor)));
        outfall.AddNoise(Workings.Torrent, 14, MixerGroup.Ambiance);
        // Starts inactive with its torrent and noise already attached, so one switch governs both.
        outfall.SetActive(false);
        return outfall;
    }
}
