using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>
/// A dig camp inside mud-brick walls by an oasis, at dusk. The camp opens east to the trenches and north to the palm
/// grove, which joins them again; the stores lie west. Plates in the grove send the party to the temple hall under
/// the dunes to the north, and the hall's own plates send it back.
/// </summary>
public sealed class OasisMap : MapRecipe
{
    internal static readonly (float X, float Z) TempleCentre = (0, 64);

    public override int Number => 10;
    public override string Title => "Oasis";
    public override MapRules Rules { get; } = new(BossType.Hellhounds, Flamers: true, IsSandy: true);
    public override Sound Ambience => Ambiences.Oasis;
    public override IReadOnlyList<Note> Notes => [DigNotes.Register, DigNotes.Foreman];

    public override Sky Sky { get; } =
        Skies.Dusk with
        {
            // High enough to clear the camp's walls over most of its floor, so that what stands there stands in its own
            // shade, and still low enough that every palm, tent and wall lays a long blue shadow.
            ToMoon = Heading(-62, 21),
            Moonlight = V(2.4, 1.15, 0.5),
            // A thin sky and a low fill, so that the walls' shade stays shade and a lamp's pool shows in it.
            Skylight = V(0.12, 0.1, 0.17),
            Fill = V(0.06, 0.05, 0.07),
            Fog = V(0.16, 0.1, 0.09),
            Afterglow = V(0.7, 0.26, 0.05),
        };

    internal static float DefaultFog => 0.006f;

    protected override Air Air { get; } = new(FogDensity: DefaultFog, MistDensity: 0.008f);

    protected override Terrain MakeTerrain() =>
        new()
        {
            Finish = Desert.DuneSand,
            Surface = Surface.Sand,
            // The trails are beaten sand: nothing stands in their ruts.
            Wetness = 0,
            // The dunes rise a little way beyond the walls, and stand back from the hall they buried.
            Relief = (x, z) =>
                Ramp(10, 60, Min(BeyondWalls(x, z), Hypot(x - TempleCentre.X, z - TempleCentre.Z) + 8 - 24))
                    * (12 + 9 * Pattern.World(V(x, 0, z) * 0.025f, 2) + Crests(x, z))
                - Dig.Depth(x, z),
            Trails =
            [
                // The lorry's track stops where the dunes begin, and the wind has filled in whatever went on up them.
                new(3, IsRutted: true, (0, -10), (1, -24)),
                new(2.4f, IsRutted: false, (0, 28), (0, 52)),
                new(3.4f, IsRutted: false, (-12, 5), (-26, 5)),
            ],
        };

    /// <summary>
    /// The crests the wind has built across the dunes, running from north-west to south-east: a long slope up the
    /// windward side and a short steep fall on the lee, the lines wandering where the dunes bend them.
    /// </summary>
    private static float Crests(float x, float z)
    {
        const float Spacing = 26;
        float across = (x * 0.8f + z * 0.6f + 14 * Pattern.World(V(x, 3, z) * 0.015f, 2)) / Spacing;
        float phase = across - Floor(across);
        float rise = phase < 0.8f ? phase / 0.8f : (1 - phase) / 0.2f;
        return 3.2f * rise * rise * (3 - 2 * rise) - 1.6f;
    }

    /// <summary>How far a point lies outside the compound's walls.</summary>
    private static float BeyondWalls(float x, float z) =>
        Hypot(Max(0, Max(-26 - x, x - 30)), Max(0, Max(-10 - z, z - 28)));

    protected override void Describe(MapBuilder map)
    {
        var zones = new Zones(map);
        var campWest = Camp.Describe(map, zones);
        Dig.Describe(map, zones);
        Grove.Describe(map, zones, campWest);
        Camp.DescribeStores(map, zones);
        TempleHall.Describe(map, zones.Temple);
        Grove.Horizon(map);
        Skyline.Describe(map);
        // Only the corners where nothing stands that a drift would bury.
        foreach (var (x, z) in new[] { (-12f, -10f), (12, -10), (30, 10), (-12, 28), (30, 28) })
            map.Place(Desert.Drift(1.7f), x, z, fineness: Fineness.Outdoor);
    }

    protected override void Enliven(MapScene scene) => Grove.Fill(scene);

    protected override void Populate(MapScene scene) => OasisQuest.Populate(scene);
}

/// <summary>The parts of the dig that open one by one, and the hall that the plates lead to.</summary>
internal sealed class Zones(MapBuilder map)
{
    public Zone Camp { get; } = map.Zone("Camp");
    public Zone Trenches { get; } = map.Zone("Trenches");
    public Zone Grove { get; } = map.Zone("Palm grove");
    public Zone Stores { get; } = map.Zone("Stores");
    public Zone Temple { get; } = map.Zone("Temple hall");
}
