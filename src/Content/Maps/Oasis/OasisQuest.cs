using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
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
                Areas = kit.Areas(kit.Plates(look: CausewaySlab()), [], [echoes]),
                AllCollectibles = kit.Collectibles(Vessel()),
                AllRitualAreas = kit.RitualAreas(SunCircle()),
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

    /// <summary>
    /// A sun carved in the floor, its rays cut to the rim, with oil burning in four bowls at the quarters: the old
    /// rite of the temple, that the diggers uncovered and should have covered again.
    /// </summary>
    private static Prop SunCircle() =>
        new(k =>
        {
            k.Lathe(Up * -0.1f, 24, Desert.Carved, [1.5, 0, 1.5, 0.12, 1.38, 0.14, 0, 0.14]);
            k.Lathe(Up * 0.14f, 16, Desert.Dressed, [0.5, 0, 0.46, 0.06, 0, 0.08]);
            for (int ray = 0; ray < 16; ray++)
            {
                var way = Heading(ray * 22.5f);
                k.Beam(way * 0.58f + Up * 0.15f, way * (ray % 2 == 0 ? 1.3f : 1.05f) + Up * 0.15f, 0.012, 0.06, Ochre);
            }
            k.Patch(
                48,
                1,
                Wares.Glow(V(1.2, 0.6, 0.18)),
                SurfacePass.Emissive,
                (u, v) => V(Cos(u * Tau), 0, Sin(u * Tau)) * (1.42f - v * 0.03f) + Up * 0.15f
            );
            foreach (int quarter in new[] { 45, 135, 225, 315 })
            {
                var at = Heading(quarter) * 1.25f + Up * 0.14f;
                k.Lathe(at, 10, Desert.Dressed, [0.06, 0, 0.14, 0.08, 0.13, 0.1, 0.03, 0.09]);
                k.Lathe(
                    at + Up * 0.09f,
                    6,
                    Wares.Glow(V(2.2, 1.1, 0.35)),
                    [0.035, 0, 0.01, 0.12],
                    SurfacePass.Emissive
                );
            }
            k.Light(Up * 0.5f, Lamps.Firelight * 2.5f, 5);
        });

    /// <summary>A slab of the causeway, 3 m square, with a sun cut into it and its bronze studs worn bright.</summary>
    private static Prop CausewaySlab() =>
        new(k =>
        {
            k.Box(Up * -0.08f, V(3, 0.4, 3), Desert.Dressed, 0.05);
            k.Box(Up * 0.118f, V(2.7, 0.01, 2.7), Desert.Carved.Shaded(0.9f));
            foreach (var (x, z) in Quadrants)
                k.Lathe(V(x * 1.22, 0.12, z * 1.22), 8, Metals.Brass, [0.13, 0, 0.1, 0.03, 0, 0.04]);
            k.Lathe(Up * 0.12f, 16, Desert.Carved, [0.42, 0, 0.38, 0.03, 0, 0.035]);
            for (int ray = 0; ray < 12; ray++)
            {
                var way = Heading(ray * 30 + 15);
                k.Beam(way * 0.5f + Up * 0.125f, way * 1.05f + Up * 0.125f, 0.01, 0.05, Ochre);
            }
        });

    private static readonly Finish Ochre = Desert.Carved.Shaded(0.45f);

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
