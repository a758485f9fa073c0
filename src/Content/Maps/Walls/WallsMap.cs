using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Walls;

/// <summary>
/// A prison under a cold moon. The cell block stands on the north side of the exercise yard, between the mess hall
/// and the warden's wing; a sally port joins it to the mess, so that the yard and the block make one loop.
/// </summary>
public sealed class WallsMap : MapRecipe
{
    internal const float Ground = 0.25f;
    internal const float Upper = Ground + Zone.Storey;

    public override int Number => 5;
    public override string Title => "Walls";
    public override MapRules Rules { get; } = new(BossType.Hellhounds, Rippers: true, Flamers: true);
    public override Sound Ambience => Ambiences.Prison;
    public override IReadOnlyList<Note> Notes => [WardenNotes.Count, WardenNotes.Letter];

    public override Sky Sky { get; } =
        new(
            ToMoon: Heading(200, 30),
            Moonlight: V(0.62, 0.78, 1.1) * 2,
            Skylight: V(0.1, 0.135, 0.2),
            Fill: V(0.08, 0.1, 0.15),
            Fog: V(0.045, 0.055, 0.08)
        );

    protected override Air Air { get; } = new(FogDensity: 0.009f, MistDensity: 0.01f);

    protected override Terrain MakeTerrain() =>
        new()
        {
            Finish = Prison.Cinders,
            Relief = (x, z) =>
                Ramp(48, 130, Hypot(x * 0.8f, z + 10)) * 14 * (0.6f + Pattern.World(V(x, 0, z) * 0.02f, 2)),
            Trails =
            [
                new(3, IsRutted: false, (0, -2), (0, -26)),
                new(2.2f, IsRutted: false, (-21, -2), (-14, -12), (0, -14), (14, -12), (21, -2)),
                new(4, IsRutted: true, (0, -34), (-6, -60), (-30, -90)),
                // The van that came in at the gate and swung round to the block's side door, and the wet it left.
                new(3.4f, IsRutted: true, (0, -29), (-5, -22), (-12, -17), (-17, -9)),
                new(2.6f, IsRutted: false, (19, -28), (13, -19), (15, -7)),
            ],
        };

    protected override void Describe(MapBuilder map)
    {
        var zones = new Zones(map);
        Yard.Describe(map, zones);
        CellBlock.Describe(map, zones);
        Wings.Describe(map, zones);
        Surroundings.Describe(map);
    }

    protected override void Enliven(MapScene scene) => Searchlights.Light(scene);

    protected override void Populate(MapScene scene) => Fittings.Build(scene);
}

/// <summary>The parts of the prison that open one by one.</summary>
internal sealed class Zones(MapBuilder map)
{
    public Zone Block { get; } = map.Zone("Cell block");
    public Zone Yard { get; } = map.Zone("Yard");
    public Zone Galleries { get; } = map.Zone("Galleries");
    public Zone Mess { get; } = map.Zone("Mess hall");
    public Zone Wing { get; } = map.Zone("Warden's wing");
}
