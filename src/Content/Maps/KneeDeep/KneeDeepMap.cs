using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>
/// A fishing camp in a cypress swamp, at night. Three mud islands stand in a row from west to east, joined by board
/// bridges; north of them lies a long reach of knee-deep water, and beyond it the boathouse on its stilts, where the
/// airboat waits for its parts. The dead come up out of the water.
/// </summary>
public sealed class KneeDeepMap : MapRecipe
{
    /// <summary>The top of the water, everywhere.</summary>
    public const float Waterline = 0;

    /// <summary>The swamp's bed, knee deep.</summary>
    public const float Bed = -0.6f;

    /// <summary>The top of the islands.</summary>
    public const float Bank = 0.3f;

    /// <summary>The bridges, a step above the mud.</summary>
    public const float Bridge = 0.5f;

    /// <summary>The floors of the huts on their stilts, up a short flight from the mud.</summary>
    public const float Floor = 1;

    /// <summary>The boathouse's deck, high on its stilts.</summary>
    public const float Deck = 1.2f;

    private static readonly Oblong[] Islands =
    [
        new((-7, 7), (-10, 0)),
        new((-31, -14), (-10, 0)),
        new((14, 31), (-10, 0)),
        new((-46, -38), (18, 26)),
        new((40, 52), (20, 30)),
        new((-20, -12), (40, 46)),
    ];

    public override int Number => 7;
    public override string Title => "Knee Deep";
    public override MapRules Rules { get; } = new(BossType.Drowner, Rippers: true, HasWater: true);
    public override Sound Ambience => Ambiences.Swamp;
    public override IReadOnlyList<Note> Notes => [CampNotes.Ledger, CampNotes.Mechanic, CampNotes.Preacher];

    public override Sky Sky { get; } =
        new(
            ToMoon: Heading(200, 22),
            Moonlight: V(0.62, 0.86, 0.8) * 1.7f,
            Skylight: V(0.1, 0.15, 0.13),
            Fill: V(0.08, 0.12, 0.1),
            Fog: V(0.05, 0.075, 0.06)
        )
        {
            Zenith = V(0.015, 0.025, 0.03),
            Afterglow = V(0.07, 0.1, 0.07),
            CloudCover = 0.6f,
            Stars = 0.5f,
        };

    protected override Air Air { get; } = new(FogDensity: 0.012f, MistDensity: 0.05f, MistLevel: Waterline + 1.2f);

    /// <summary>How much of an island there is at a point, from 0 in open water to 1 on its top.</summary>
    public static float IslandAt(float x, float z)
    {
        float most = 0;
        foreach (var island in Islands)
        {
            float dx = Max(Max(island.Left - x, x - island.Right), 0),
                dz = Max(Max(island.Bottom - z, z - island.Top), 0);
            most = Max(most, Ramp(2.5f, 0, Hypot(dx, dz)));
        }
        return most;
    }

    protected override Terrain MakeTerrain() =>
        new()
        {
            Finish = Bayou.Silt,
            Surface = Surface.Dirt,
            WaterLevel = Waterline,
            Relief = (x, z) => Mix(Bed, Bank, IslandAt(x, z)),
            Trails =
            [
                new(2.4f, IsRutted: false, (-6, -3), (0, -1), (6, -3)),
                new(2, IsRutted: false, (-29, -3), (-22, -1), (-15, -3)),
                new(2, IsRutted: false, (15, -3), (22, -1), (29, -3)),
            ],
        };

    protected override void Describe(MapBuilder map)
    {
        var zones = new Zones(map);
        map.Viewpoint("Knee Deep", V(-9, KneeDeepMap.Bed + 2.2f, 6), yaw: 38, pitch: 1);
        Landing.Describe(map, zones);
        Smokehouse.Describe(map, zones);
        Still.Describe(map, zones);
        Shallows.Describe(map, zones);
        Boathouse.Describe(map, zones);
        Swamp.Describe(map);
    }

    protected override void Enliven(MapScene scene)
    {
        Swamp.Flood(scene);
        AirboatParts.Moor(scene);
        Landing.Kindle(scene);
        Smokehouse.Kindle(scene);
    }

    protected override void Populate(MapScene scene) => AirboatParts.Populate(scene);
}

/// <summary>The parts of the camp that open one by one.</summary>
internal sealed class Zones(MapBuilder map)
{
    public Zone Landing { get; } = map.Zone("Landing");
    public Zone Smokehouse { get; } = map.Zone("Smokehouse");
    public Zone Still { get; } = map.Zone("Still");
    public Zone Shallows { get; } = map.Zone("Shallows");
    public Zone Boathouse { get; } = map.Zone("Boathouse");
}
