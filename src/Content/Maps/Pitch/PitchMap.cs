using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>
/// A small club's ground under its floodlights. The game begins on the pitch; the stand along the north holds the
/// concourse, the dressing rooms and the bar, and the car park to the east leads round to the groundsman's store.
/// The keeper's house lies across the field to the south, and only a ball leads there.
/// </summary>
public sealed class PitchMap : MapRecipe
{
    internal const float Floor = 0.25f;

    public override int Number => 3;
    public override string Title => "Pitch";
    public override MapRules Rules { get; } = new(BossType.Skeleton, Rippers: true, Flamers: true, HasCutscenes: true);
    public override Sound Ambience => Ambiences.Stadium;
    public override IReadOnlyList<Note> Notes => [ClubNotes.Programme, ClubNotes.Groundsman];

    // A thin old moon low in the east, so that the floodlights do the lighting.
    public override Sky Sky { get; } =
        new(
            ToMoon: Heading(110, 14),
            Moonlight: V(0.22, 0.27, 0.4),
            Skylight: V(0.075, 0.09, 0.14),
            Fill: V(0.07, 0.08, 0.11),
            Fog: V(0.05, 0.055, 0.075)
        )
        {
            DiscSize = 0.7f,
            CloudCover = 0.3f,
            Afterglow = V(0.06, 0.05, 0.07),
        };

    protected override Air Air { get; } = new(FogDensity: 0.005f, MistDensity: 0.006f);

    protected override Terrain MakeTerrain() =>
        new()
        {
            Finish = Ground.RoughGrass,
            Surface = Surface.Dirt,
            Relief = (x, z) =>
                Ramp(62, 120, Hypot(x - 5, z + 8)) * 14 * (0.6f + 0.5f * Pattern.World(V(x, 0, z) * 0.02f, 2)),
            Trails =
            [
                new(3.2f, IsRutted: true, (44, 4), (60, 6), (90, 14)),
                new(1.6f, IsRutted: false, (-30, -20), (-26, -32), (-16, -40), (-14, -47)),
            ],
        };

    /// <summary>Its windows are boarded with the old green hoarding over tyres from the training ground.</summary>
    private static readonly BarricadeStyle Barricading = BarricadeStyle.Tyres(0x5C6C58);

    protected override void Describe(MapBuilder map)
    {
        map.Barricading = Barricading;
        var zones = new Zones(map);
        Field.Describe(map, zones);
        Stand.Describe(map, zones);
        CarPark.Describe(map, zones);
        KeepersHouse.Describe(map, zones.House);
        Outskirts.Describe(map);
    }

    protected override void Enliven(MapScene scene) => Field.Glare(scene);

    protected override void Populate(MapScene scene) => PitchQuest.Populate(scene);
}

/// <summary>The parts of the ground that open one by one, and the keeper's house apart from them.</summary>
internal sealed class Zones(MapBuilder map)
{
    public Zone Pitch { get; } = map.Zone("Pitch");
    public Zone Concourse { get; } = map.Zone("Concourse");
    public Zone Dressing { get; } = map.Zone("Dressing rooms");
    public Zone Bar { get; } = map.Zone("Clubhouse bar");
    public Zone CarPark { get; } = map.Zone("Car park");
    public Zone Store { get; } = map.Zone("Groundsman's store");
    public Zone House { get; } = map.Zone("Keeper's house");
}
