using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Grief;

/// <summary>
/// A village in the rain. The church stands north of the square, with a loop on either side of it: by the inn and the
/// smithy to the west, and by the field hospital and the churchyard to the east.
/// </summary>
public sealed class GriefMap : MapRecipe
{
    internal const float Doorstep = 0.09f;

    public override int Number => 4;
    public override string Title => "Grief";
    public override MapRules Rules { get; } = new(BossType.Goatman, Rippers: true);
    public override Sound Ambience => Ambiences.Rain;
    public override IReadOnlyList<Note> Notes => [ParishNotes.Sexton, ParishNotes.Surgeon];

    public override Sky Sky { get; } =
        Skies.Storm with
        {
            ToMoon = Heading(-25, 34),
            Moonlight = V(0.62, 0.86, 0.88),
            Skylight = V(0.2, 0.29, 0.3),
            Fill = V(0.11, 0.15, 0.16),
            Fog = V(0.05, 0.078, 0.078),
            Afterglow = V(0.05, 0.08, 0.07),
        };

    protected override Air Air { get; } = new(FogDensity: 0.012f, MistDensity: 0.014f);

    protected override Terrain MakeTerrain() =>
        new()
        {
            Finish = Village.VillageCobbles,
            Surface = Surface.Dirt,
            Relief = (x, z) => Ramp(48, 110, Hypot(x - 5, z - 6)) * 16,
            Trails =
            [
                new(2.2f, IsRutted: true, (-9.5f, 14), (-7, 3), (-3, -4.5f), (5, -3), (13, 3)),
                new(2.6f, IsRutted: true, (-24, 20), (-14, 16), (-9.5f, 11)),
                new(15, IsRutted: false, (21, 7), (34, 7), (34, -4), (27, -4)),
                new(3.4f, IsRutted: true, (13, 3), (40, 2), (70, 6)),
                new(30, IsRutted: false, (-10, 52), (46, 44), (56, 0), (50, -30)),
            ],
        };

    protected override void Describe(MapBuilder map)
    {
        // The village boarded its windows over the winter's firewood.
        map.Barricading = BarricadeStyle.Firewood;
        var zones = new Zones(map);
        Square.Describe(map, zones);
        Inn.Describe(map, zones);
        Church.Describe(map, zones);
        Hospital.Describe(map, zones);
    }

    protected override void Enliven(MapScene scene) => scene.Root.Add(Weather.Rain());

    protected override void Populate(MapScene scene) => GriefQuest.Populate(scene);
}

/// <summary>The parts of the village that open one by one.</summary>
internal sealed class Zones(MapBuilder map)
{
    public Zone Square { get; } = map.Zone("Square");
    public Zone Inn { get; } = map.Zone("Inn");
    public Zone Smithy { get; } = map.Zone("Smithy");
    public Zone Church { get; } = map.Zone("Church");
    public Zone Churchyard { get; } = map.Zone("Churchyard");
    public Zone Hospital { get; } = map.Zone("Field hospital");
    public Zone School { get; } = map.Zone("School");
}
