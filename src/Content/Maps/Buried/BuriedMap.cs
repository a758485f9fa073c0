using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Buried;

/// <summary>
/// A cemetery on a hill of sand. The game begins in the lower graves; the terraces climb north to the chapel, with the
/// crypts to the west and the sexton's lodge to the east, so that both make loops. Under it all, and reached only by the
/// sexton's shaft, run the shored tunnels where the dead were taken when the hill would hold no more.
/// </summary>
public sealed class BuriedMap : MapRecipe
{
    /// <summary>
    /// The banks that step the hill up from the lower graves to the chapel: where each begins to climb, how far it runs
    /// north and how much it rises. Each is gentle enough to walk up, and faced with stone so that it reads as a step.
    /// </summary>
    internal static readonly (float From, float Run, float Rise)[] Banks =
    [
        (8.8f, 3, 1.6f),
        (15.6f, 2.8f, 1.6f),
        (22.2f, 2.8f, 1.6f),
    ];

    /// <summary>How far the terraces climb, from the lower graves to the chapel's door.</summary>
    internal const float HillRise = 4.8f;

    internal const float TunnelFloor = -10;

    public override int Number => 2;
    public override string Title => "Buried";
    public override MapRules Rules { get; } = new(BossType.Hellhounds, Flamers: true, IsSandy: true);
    public override Sound Ambience => Ambiences.Graveyard;
    public override IReadOnlyList<Note> Notes => [SextonNotes.Ledger, SextonNotes.Plea];

    public override Sky Sky { get; } =
        new(
            ToMoon: Heading(200, 22),
            Moonlight: V(0.58, 0.72, 1.08) * 1.1f,
            Skylight: V(0.1, 0.12, 0.19),
            Fill: V(0.07, 0.08, 0.115),
            Fog: V(0.05, 0.058, 0.078)
        )
        {
            Zenith = V(0.02, 0.024, 0.05),
            Afterglow = V(0.05, 0.05, 0.07),
            DiscSize = 1.6f,
            CloudCover = 0.25f,
            Stars = 0.8f,
        };

    /// <summary>
    /// The ground of the grounds: level by the gate, then stepping up in terraces to the chapel, with the land falling
    /// away beyond the walls to the valley floor. In the coffin yard, and beyond the west wall, the banks spread into one easy slope.
    /// </summary>
    internal static float Ground(float x, float z)
    {
        float spread = 1 + 2 * Ramp(14, 18, x) + 2 * Ramp(-30, -34, x),
            terraces = 0;
        foreach (var (from, run, rise) in Banks)
        {
            float middle = from + run / 2;
            terraces += rise * Ramp(middle - run * spread / 2, middle + run * spread / 2, z);
        }
        float fromCrown = FromCrown(x, z);
        return terraces
            + 0.25f * Ramp(30, 40, Hypot(x + 8, z - 8)) * Pattern.World(V(x, 0, z) * 0.06f, 2)
            - Valley * Ramp(34, 120, fromCrown);
    }

    /// <summary>How far the valley floor lies below the gate. The hills beyond it rise out of the floor (see <see cref="Hillside"/>).</summary>
    internal const float Valley = 24;

    /// <summary>Where the hill's crown is, that the valley and the hills round it are measured from.</summary>
    internal static float FromCrown(float x, float z) => Hypot(x + 3, z - 12);

    protected override Air Air { get; } = new(FogDensity: 0.008f, MistDensity: 0.018f, MistLevel: -4);

    protected override Terrain MakeTerrain() =>
        new()
        {
            Finish = Sandstone.DuneSand,
            Surface = Surface.Sand,
            Relief = Ground,
            Wetness = 0,
            Trails =
            [
                new(2.4f, IsRutted: false, (0, -30), (0, -12)),
                new(2.6f, IsRutted: false, (0, 8), (-1, 16), (0, 28)),
                new(2, IsRutted: false, (-22, 0), (-22, 28)),
            ],
        };

    /// <summary>Its windows are blocked with stones from the fallen walls.</summary>
    private static readonly BarricadeStyle Barricading = BarricadeStyle.Stones(Sandstone.Worn);

    protected override void Describe(MapBuilder map)
    {
        map.Barricading = Barricading;
        var zones = new Zones(map);
        LowerGraves.Describe(map, zones);
        Lodge.Describe(map, zones);
        Terraces.Describe(map, zones);
        Crypts.Describe(map, zones);
        Chapel.Describe(map, zones);
        Tunnels.Describe(map, zones);
        Revetments.Describe(map);
        Hillside.Describe(map);
    }

    protected override void Populate(MapScene scene) => BuriedQuest.Populate(scene);
}

/// <summary>The parts of the cemetery, and of the tunnels beneath, that open one by one.</summary>
internal sealed class Zones(MapBuilder map)
{
    public Zone LowerGraves { get; } = map.Zone("Lower graves");
    public Zone Terraces { get; } = map.Zone("Terraces");
    public Zone Lodge { get; } = map.Zone("Sexton's lodge");
    public Zone Crypts { get; } = map.Zone("Crypts");
    public Zone Chapel { get; } = map.Zone("Chapel");
    public Zone Galleries { get; } = map.Zone("Galleries");
    public Zone Vault { get; } = map.Zone("Ossuary");
}
