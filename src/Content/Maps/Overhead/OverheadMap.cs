using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>
/// The roofs of a drowned street, in the rain. Four blocks stand in a row from west to east with the flooded canals
/// between them; planks and fire escapes join them, and whoever goes over an edge into the water is hurt by the fall
/// and has to climb back out.
/// </summary>
public sealed class OverheadMap : MapRecipe
{
    /// <summary>The top of the high roofs.</summary>
    public const float Roofline = 7.2f;

    /// <summary>The canals' bed, under a metre of water: a fall to it from a roof is 8.2 m, and hurts.</summary>
    public const float Bed = -1;

    public const float Waterline = 0;

    public override int Number => 8;
    public override string Title => "Overhead";
    public override MapRules Rules { get; } = new(BossType.Skeleton, Flamers: true, HasWater: true, RandomPerks: true);
    public override Sound Ambience => Ambiences.Rooftops;
    public override IReadOnlyList<Note> Notes => [RooftopNotes.Ferryman, RooftopNotes.Pigeons];

    public override Sky Sky { get; } =
        Skies.Storm with
        {
            ToMoon = Heading(-140, 30),
            Moonlight = V(0.7, 0.84, 1.05),
            Skylight = V(0.16, 0.22, 0.3),
            Fill = V(0.1, 0.13, 0.17),
            Fog = V(0.06, 0.08, 0.1),
            Afterglow = V(0.07, 0.06, 0.06),
        };

    protected override Air Air { get; } = new(FogDensity: 0.009f, MistDensity: 0.03f, MistLevel: Waterline + 1.5f);

    protected override Terrain MakeTerrain() =>
        new()
        {
            Finish = Masonry.Flagstones.Tinted(0x58625C),
            Surface = Surface.Concrete,
            Relief = (_, _) => Bed,
        };

    protected override void Describe(MapBuilder map)
    {
        var zones = new Zones(map);
        map.Viewpoint("Over the canal", V(-21.6f, OverheadMap.Roofline + 2.6f, -1.5f), yaw: 128, pitch: 17);
        Tenement.Describe(map, zones);
        Lofts.Describe(map, zones);
        Boathouse.Describe(map, zones);
        Hotel.Describe(map, zones);
        Flotsam.Describe(map);
        map.Place(
            Skyline.City(),
            V(0, Waterline, 0),
            fineness: Fineness.Exterior with
            {
                DrawDistance = Sketch.Always,
            }
        );
    }

    protected override void Enliven(MapScene scene)
    {
        scene.AddWater(
            V(0, Waterline, 0),
            new()
            {
                Size = new(440),
                Ripple = 0.6f,
                Deep = Colour.Hex(0x1C2C30),
                Clarity = 0.25f,
            },
            V(120, Waterline - Bed + 0.5f, 60)
        );
        scene.Root.Add(Weather.Rain());
    }
}

/// <summary>The parts of the roofs that open one by one.</summary>
internal sealed class Zones(MapBuilder map)
{
    public Zone Tenement { get; } = map.Zone("Tenement roof");
    public Zone Lofts { get; } = map.Zone("Pigeon lofts");
    public Zone Boathouse { get; } = map.Zone("Boathouse");
    public Zone Hotel { get; } = map.Zone("Hotel roof");
    public Zone LiftHouse { get; } = map.Zone("Lift house");
}
