using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>
/// A weather station high in the mountains, in a snowstorm, by a lake that has only half frozen. The truck stands in
/// the forecourt between the station house to the north and the lake shore to the east, which join through the
/// workshop; the weather hut lies west, behind a drift.
/// </summary>
public sealed class BlindedMap : MapRecipe
{
    /// <summary>The floors of the buildings stand a step above the snow.</summary>
    internal const float Floor = 0.2f;

    /// <summary>Where the lake's open water lies, and how far below the shore its bed goes down.</summary>
    internal const float WaterLevel = -0.12f;

    private const float LakeBed = -0.75f;
    private static readonly (float X, float Z) LakeCentre = (62, 6);
    private static readonly (float X, float Z) LakeRadii = (37, 30);

    // Only the lake's near edge is open: the far ice covers the rest, and water there would be drawn for nothing.
    private static readonly (float X, float Width) OpenWater = (33, 18);

    public override int Number => 6;
    public override string Title => "Blinded";
    public override MapRules Rules { get; } = new(BossType.Skeleton, Rippers: true, HasWater: true, IsSnowy: true);
    public override Sound Ambience => Ambiences.Blizzard;
    public override IReadOnlyList<Note> Notes => [StationNotes.Log, StationNotes.Mechanic];

    /// <summary>Where the moon stands low behind the storm, lighting the faces of the range turned to it.</summary>
    public static readonly Vector3 MoonDirection = Heading(200, 24);

    public override Sky Sky { get; } =
        Skies.Storm with
        {
            ToMoon = MoonDirection,
            Moonlight = V(0.15, 0.19, 0.3),
            Skylight = V(0.06, 0.075, 0.11),
            Fill = V(0.045, 0.055, 0.08),
            Fog = V(0.065, 0.075, 0.1),
            Afterglow = V(0.035, 0.045, 0.065),
            CloudCover = 1,
        };

    // The storm is carried by the snow driven across the yards, not by the air: one fog stands in every room as in the
    // open, so it is kept thin enough that the rooms stay clear and the ridge still stands dark beyond the firs, and
    // only the ground drift thickens it over the open snow.
    protected override Air Air { get; } = new(FogDensity: 0.016f, MistDensity: 0.014f, MistLevel: 1.5f);

    /// <summary>0 on the shore, rising to 1 over the middle of the lake.</summary>
    internal static float Lake(float x, float z) =>
        Ramp(1, 0.93f, Hypot((x - LakeCentre.X) / LakeRadii.X, (z - LakeCentre.Z) / LakeRadii.Z));

    protected override Terrain MakeTerrain() =>
        new()
        {
            Finish = Snowbound.Snow.Tinted(0xC0C8D4, 0.08f),
            Surface = Surface.Snow,
            Wetness = 0.2f,
            Relief = (x, z) =>
                // Only a gentle rise: the mountains stand on it as their own faces, tiled along the slope.
                Ramp(40, 130, Hypot(x - 8, z - 4)) * (3 + 5 * Pattern.World(V(x, 0, z) * 0.012f, 3)) * (1 - Lake(x, z))
                + Lake(x, z) * LakeBed,
            Trails =
            [
                new(3.2f, IsRutted: true, (2, 3), (2, -6), (-4, -12), (-10, -40)),
                // Where the plough turned in the yard on its last run, before the drifts closed the road behind it.
                new(2.8f, IsRutted: true, (4, 0), (-1, -3.5f), (-6, -5), (-9.5f, -2)),
                new(2.4f, IsRutted: false, (-5, 8), (-3, -2), (8, -3), (12, -3), (22, 2), (28, 12)),
                new(1.8f, IsRutted: false, (-12, 2), (-17, 3)),
            ],
        };

    protected override void Describe(MapBuilder map)
    {
        var zones = new Zones(map);
        map.Viewpoint("Blinded", V(-8.4, Viewpoint.EyeHeight, -7.8), yaw: 44, pitch: 3);
        var (front, side) = Station.Describe(map, zones);
        var hut = WeatherHut.Describe(map, zones);
        Forecourt.Describe(map, zones, front, hut);
        Lakeshore.Describe(map, zones, side);
        Mountains.Describe(map);
    }

    protected override void Enliven(MapScene scene)
    {
        scene.Root.Add(Weather.Blizzard());
        scene.Root.Add(Weather.Spindrift());
        scene.AddWater(
            V(OpenWater.X, WaterLevel, LakeCentre.Z),
            new()
            {
                Size = new(OpenWater.Width, LakeRadii.Z * 2),
                Ripple = 0.15f,
                Deep = Colour.Hex(0x1C2C30),
                Clarity = 0.35f,
            },
            V(OpenWater.Width, 1.2, LakeRadii.Z * 2)
        );
    }

    protected override void Populate(MapScene scene) => StationQuest.Populate(scene);
}

/// <summary>The parts of the station that open one by one.</summary>
internal sealed class Zones(MapBuilder map)
{
    public Zone Forecourt { get; } = map.Zone("Forecourt");
    public Zone Mess { get; } = map.Zone("Mess hall");
    public Zone Workshop { get; } = map.Zone("Workshop");
    public Zone Lakeshore { get; } = map.Zone("Lake shore");
    public Zone WeatherHut { get; } = map.Zone("Weather hut");
}
