using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Content.Quests;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>The plates, the temple's vessels, circles and faces, and the sandstorm that blows in now and then.</summary>
internal static class OasisQuest
{
    public static void Populate(MapScene scene)
    {
        var kit = new QuestKit(scene);

        // The hall's own echoes, heard only while the party is down there.
        var (x, z) = OasisMap.TempleCentre;
        var echoes = scene.AddNoise(V(x, 3, z), Ambiences.Ruins, range: 30).Object;
        kit.Add(
            new OasisScript
            {
                Areas = kit.Areas(kit.Plates(), [], [echoes]),
                AllCollectibles = kit.Collectibles(Vessel()),
                AllRitualAreas = kit.RitualAreas(),
                AllShootables = kit.Shootables(),
                AllCollectors = kit.Collectors(),
            }
        );

        var weather = scene.Root.AddChild("Weather");
        var sand = weather.AddChild("Blown sand");
        sand.Add(Weather.BlownSand());
        weather.Add(
            new Map10Script
            {
                Air = scene.Root.Get<Atmosphere>(),
                SandstormVFX = sand,
                DefaultFogDensity = OasisMap.DefaultFog,
                SandstormFogDensity = 0.05f,
                SandstormColor = Colour.Hex(0xB08660),
                SandstormDrawDistance = 60,
            }
        );
    }

    /// <summary>A canopic jar with a jackal's head, lit from inside.</summary>
    private static Prop Vessel() =>
        new(k =>
        {
            k.Lathe(default, 12, Desert.Dressed, [0.08, 0, 0.12, 0.08, 0.13, 0.2, 0.1, 0.3, 0.08, 0.32]);
            k.Lathe(Up * 0.32f, 10, Desert.Carved, [0.085, 0, 0.09, 0.06, 0.05, 0.14, 0, 0.15]);
            foreach (int side in Sides)
                k.Beam(V(side * 0.035, 0.44, 0), V(side * 0.05, 0.53, 0.02), 0.025, 0.03, Desert.Carved);
            k.Lathe(Up * 0.12f, 12, Relics.SeaLight, [0.132, 0, 0.132, 0.04], SurfacePass.Emissive);
        });
}
