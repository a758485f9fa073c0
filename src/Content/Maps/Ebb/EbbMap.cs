using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>
/// A fishing harbour with no water in it, at first light. The quay runs along the south; the pier and the mole reach
/// north from its two ends, and all three have steps down to the sands between them.
/// </summary>
public sealed class EbbMap : MapRecipe
{
    internal const float Quayside = 3;

    public override int Number => 15;
    public override string Title => "Ebb";
    public override MapRules Rules { get; } =
        new(BossType.Drowner, Rippers: true, Flamers: true, HasWater: true, IsSandy: true);
    public override Sound Ambience => Ambiences.Harbour;
    public override IReadOnlyList<Note> Notes => [HarbourNotes.TideTable, HarbourNotes.KeepersLog];

    public override Sky Sky { get; } =
        Skies.Dawn with
        {
            ToMoon = Heading(10, 7),
            // A low sun through the haze, no warmer than the cold morning it lights.
            Moonlight = V(1.1, 0.6, 0.37),
            Skylight = V(0.17, 0.22, 0.3),
            Fill = V(0.105, 0.128, 0.175),
            Fog = V(0.115, 0.135, 0.17),
            Afterglow = V(0.62, 0.3, 0.1),
            // Just risen out of the haze: large and gold, so that nobody takes it for the moon.
            Disc = V(0.8, 0.26, 0.05),
            DiscSize = 1.15f,
            Zenith = V(0.03, 0.055, 0.1),
            CloudCover = 0.55f,
        };

    protected override Air Air { get; } = new(FogDensity: 0.007f, MistDensity: 0.012f);

    protected override Terrain MakeTerrain() =>
        new()
        {
            Finish = Seaside.HarbourBed,
            Surface = Surface.Sand,
            Relief = (x, z) => 0.05f + Ramp(-11, -15, z) * 2.5f + Ramp(-28, -80, z) * 24 - Sands.PoolDepth(x, z),
            Trails =
            [
                new(3, IsRutted: false, (-15, -4), (-9, 4), (-8, 14), (-2, 24), (-3, 42), (8, 70)),
                new(2.4f, IsRutted: false, (14, -5), (10, 3), (11, 12), (6, 22), (-2, 26)),
                new(9, IsRutted: false, (-60, 30), (-30, 40), (0, 46), (40, 44)),
            ],
        };

    protected override void Describe(MapBuilder map)
    {
        var zones = new Zones(map);
        Quay.Describe(map, zones);
        Sheds.Describe(map, zones);
        Pier.Describe(map, zones);
        Mole.Describe(map, zones);
        Sands.Describe(map, zones);
        Coast.Describe(map);
    }

    protected override void Enliven(MapScene scene)
    {
        Sands.Fill(scene);
        Mole.Light(scene);
    }
}

/// <summary>The parts of the harbour that open one by one.</summary>
internal sealed class Zones(MapBuilder map)
{
    public Zone Quay { get; } = map.Zone("Quay");
    public Zone Market { get; } = map.Zone("Fish market");
    public Zone Boatyard { get; } = map.Zone("Boatyard");
    public Zone Pier { get; } = map.Zone("Pier");
    public Zone Mole { get; } = map.Zone("Mole");
    public Zone Sands { get; } = map.Zone("Sands");
}
