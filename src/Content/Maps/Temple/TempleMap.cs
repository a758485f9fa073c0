using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// The ruins where the tide went, under a red moon. The forecourt lies between the colonnade on the west and the
/// gong terrace on the north, so that the three make a ring; the sanctum of the statue opens off the terrace, and the
/// cistern past it. The flood stands all round, and in the pools between the columns.
/// </summary>
public sealed class TempleMap : MapRecipe
{
    /// <summary>The paving, a hand's breadth above the flood.</summary>
    internal const float Ground = 0.25f;

    internal const float Waterline = 0;

    /// <summary>How high the ruined walls still stand, below their broken crests.</summary>
    internal const float WallHeight = 5;

    public override int Number => 14;
    public override string Title => "Temple";
    public override MapRules Rules { get; } =
        new(BossType.Goatman, Rippers: true, Flamers: true, RandomPerks: true, HasWater: true);
    public override Sound Ambience => Ambiences.Ruins;
    public override IReadOnlyList<Note> Notes => [PilgrimNotes.Surveyor, PilgrimNotes.Keeper];

    public override Sky Sky { get; } =
        Skies.RedMoon with
        {
            ToMoon = Heading(-8, 17),
            Moonlight = V(1.5, 0.5, 0.42),
            Skylight = V(0.12, 0.12, 0.19),
            Fill = V(0.125, 0.115, 0.16),
            Stars = 0.8f,
        };

    protected override Air Air { get; } =
        new(FogDensity: 0.006f, MistDensity: 0.05f, MistLevel: Waterline + 0.9f, Exposure: 1.85f);

    protected override Terrain MakeTerrain() =>
        new()
        {
            Finish = Stonework.Paving,
            Surface = Surface.Concrete,
            Relief = (x, z) => Ground - Ramp(0, 9, Beyond(x, z)) * 1.8f - Pools.Depth(x, z) - Pools.Flooded(x, z),

            // Where the feet of the dead have worn the paving hollow between the breaches and the doors, and the
            // flood has left standing water.
            Trails =
            [
                new(2.6f, IsRutted: false, (-5, -12), (-2, -4), (0, 4), (1, 12), (0, 24)),
                new(2.2f, IsRutted: false, (5, -12), (3, -5), (-2, -4)),
                new(
                    2.2f,
                    IsRutted: false,
                    (13, -4.5f),
                    (4, -2),
                    (-9, -3.75f),
                    (-22, -1),
                    (-23, 14),
                    (-9, 14.5f),
                    (4, 12),
                    (15, 13),
                    (30, 12.5f)
                ),
            ],
        };

    protected override void Describe(MapBuilder map)
    {
        var zones = new Zones(map);
        map.Viewpoint("Temple", V(-17, Ground + 1.9, -8.7), yaw: -4, pitch: -2);
        map.Viewpoint("Head", V(0.6, Ground + 1.7, -3.2), yaw: -55, pitch: -5);
        Forecourt.Describe(map, zones);
        Colonnade.Describe(map, zones);
        Terrace.Describe(map, zones);
        Sanctum.Describe(map, zones);
        Cistern.Describe(map, zones);
        Drowned.Describe(map);
    }

    protected override void Enliven(MapScene scene) =>
        scene.AddWater(
            V(0, Waterline, 12),
            new()
            {
                Size = new(460),
                Ripple = 0.25f,
                Deep = Colour.Hex(0x0C1214),
                Clarity = 0.2f,
            },
            V(140, 2, 140)
        );

    protected override void Populate(MapScene scene)
    {
        Idol.Populate(scene);
        Pilgrim.Populate(scene);

        // Something still croaks in the reeds of the long basin.
        scene.AddNoise(V(-17, Ground + 0.5f, 6), Ambiences.Swamp, range: 16);
    }

    // How far a point lies outside the island of paving that the ruins stand on.
    private static float Beyond(float x, float z) => MathF.Max(MathF.Max(-34 - x, x - 36), MathF.Max(-18 - z, z - 43));
}

/// <summary>The parts of the ruins that open one by one.</summary>
internal sealed class Zones(MapBuilder map)
{
    public Zone Forecourt { get; } = map.Zone("Forecourt");
    public Zone Colonnade { get; } = map.Zone("Colonnade");
    public Zone Terrace { get; } = map.Zone("Gong terrace");
    public Zone Sanctum { get; } = map.Zone("Sanctum");
    public Zone Cistern { get; } = map.Zone("Cistern");
}
