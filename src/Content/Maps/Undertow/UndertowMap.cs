using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Undertow;

/// <summary>
/// A pumping shaft. Each of its seven floors is a gallery round the same open well, and has one barred stair to the
/// next; the game begins at the bottom, just above the sump.
/// </summary>
public sealed class UndertowMap : MapRecipe
{
    public override int Number => 12;
    public override string Title => "Undertow";
    public override MapRules Rules { get; } = new(BossType.None, Rippers: true, HasWater: true);
    public override Sound Ambience => Ambiences.Shaft;
    public override IReadOnlyList<Note> Notes => [ShiftLog.Warning, ShiftLog.Confession];
    public override Sky Sky { get; } = Skies.Storm with { ToMoon = Heading(25, 62), Moonlight = V(0.8, 1.05, 1.3) };

    protected override Air Air { get; } =
        new(Exposure: 1.25f, FogDensity: 0.012f, MistDensity: 0.02f, MistLevel: Gallery.LevelOf(0) - 2);

    protected override Terrain MakeTerrain() => new() { Finish = Soils.Mud };

    protected override void Describe(MapBuilder map)
    {
        Gallery[] galleries = [.. Floors.All.Select((floor, index) => new Gallery(map, index, floor))];
        map.Viewpoint("Shaft", V(-4.2, Gallery.LevelOf(0) + 3.4, -3), yaw: 72, pitch: 0);
        galleries[0].Viewpoint("Sump", -5.2f, -1, yaw: 75, pitch: 22);
        galleries[2].Viewpoint("Stairs", -9.5f, 6, yaw: 62);
        foreach (var gallery in galleries)
            gallery.Furnish();
        foreach (var (below, above) in galleries.Zip(galleries.Skip(1)))
            below.LeadUpTo(above);
        Shaft.Describe(map, galleries[0].Room, galleries[^1].Room);
    }

    protected override void Enliven(MapScene scene) => Flood.AddWater(scene);

    protected override void Populate(MapScene scene) => Flood.Control(scene);
}
