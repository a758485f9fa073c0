using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>
/// The ninth floor of an office tower, at night. A corridor runs right round the lift core, and every wing opens off
/// it, so that once its four doors are bought it is one long loop; the wings beyond are deep rooms against the glass.
/// </summary>
public sealed class NightshiftMap : MapRecipe
{
    /// <summary>The floor, nine storeys above the street.</summary>
    internal const float Level = 36.25f;

    public override int Number => 13;
    public override string Title => "Nightshift";
    public override MapRules Rules { get; } = new(BossType.Picture);
    public override Sound Ambience => Ambiences.Office;
    public override IReadOnlyList<Note> Notes => [Memos.Handover, Memos.Facilities, Memos.LastMinutes];

    public override Sky Sky { get; } =
        new(
            ToMoon: Heading(196, 24),
            Moonlight: V(0.55, 0.66, 0.95) * 1.6f,
            Skylight: V(0.07, 0.076, 0.11),
            Fill: V(0.026, 0.027, 0.036),
            Fog: V(0.07, 0.06, 0.07)
        )
        {
            Zenith = V(0.012, 0.016, 0.035),
            Afterglow = V(0.13, 0.08, 0.06),
            CloudCover = 0.55f,
            Stars = 0.1f,
        };

    protected override Air Air { get; } = new(FogDensity: 0.003f, Exposure: 0.9f);

    protected override Terrain MakeTerrain() =>
        new()
        {
            // The streets far below are tarmac, darker than the pavements round the blocks.
            Finish = Masonry.Concrete.Tinted(0x4A4C50, 0.2f),
            Surface = Surface.Concrete,
            Wetness = 0,
        };

    protected override void Describe(MapBuilder map)
    {
        var zones = new Zones(map);
        map.Viewpoint("Nightshift", V(25, Level + Viewpoint.EyeHeight, 10.8), yaw: 196, pitch: 4);
        var south = Lifts.Describe(map, zones);
        var east = OpenPlan.Describe(map, zones);
        var north = Boardroom.Describe(map, zones);
        var west = Records.Describe(map, zones);
        Core.Describe(map, south, north, east, west);
        Tower.Describe(map);
    }

    protected override void Enliven(MapScene scene)
    {
        int seed = 0;
        foreach (var (x, z, darkness) in Ceilings.Failing)
            StripLights.Fail(scene, V(x, Level + Zone.CeilingHeight, z), ++seed, darkness);
    }

    protected override void Populate(MapScene scene) => Cleaner.Populate(scene);
}

/// <summary>The parts of the floor that open one by one.</summary>
internal sealed class Zones(MapBuilder map)
{
    public Zone Lifts { get; } = map.Zone("Lifts");
    public Zone OpenPlan { get; } = map.Zone("Open plan");
    public Zone Boardroom { get; } = map.Zone("Boardroom");
    public Zone Records { get; } = map.Zone("Records");
    public Zone ServerRoom { get; } = map.Zone("Server room");
    public Zone Executive { get; } = map.Zone("Executive");
}
