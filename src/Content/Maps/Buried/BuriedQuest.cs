using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Content.Quests;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Content.Maps.Buried;

/// <summary>The sexton's shaft between the cemetery and the tunnels, and what his ledger asks of whoever comes after.</summary>
internal static class BuriedQuest
{
    /// <summary>What a trip down the shaft or back costs, as the ledger says.</summary>
    public const float Fare = 1000;

    public static void Populate(MapScene scene)
    {
        var kit = new QuestKit(scene);
        var ambience = scene.Root.AddChild("Tunnel ambience");
        ambience.Add(
            new AudioSource
            {
                Clip = Ambiences.Burrows,
                Group = MixerGroup.Ambiance,
                IsSpatial = false,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        kit.Add(
            new Map2Script
            {
                Areas = kit.Areas(kit.TravelPoints(Fare), [], [ambience]),
                AllDiggables = kit.DigSpots(),
                AllCollectibles = kit.Collectibles(Urn()),
                AllRitualAreas = kit.RitualAreas(),
                AllShootables = kit.Shootables(),
                AllCollectors = kit.Collectors(),
            }
        );
    }

    /// <summary>A little burial urn of green bronze, with a light still inside it.</summary>
    private static Prop Urn() =>
        new(k =>
        {
            var bronze = Sandstone.Verdigris;
            k.Lathe(default, 14, bronze, [0.08, 0, 0.1, 0.03, 0.14, 0.12, 0.13, 0.2, 0.07, 0.25, 0.08, 0.29, 0, 0.3]);
            k.Lathe(Up * 0.3f, 10, Metals.Brass, [0.05, 0, 0.03, 0.05, 0, 0.07]);
            k.Lathe(Up * 0.14f, 14, Relics.SeaLight, [0.142, 0, 0.14, 0.025], SurfacePass.Emissive);
        });
}
