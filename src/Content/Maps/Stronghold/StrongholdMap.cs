using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Frontend.Overlays;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Content.Maps.Stronghold;

/// <summary>
/// A sandstone fort in the desert, by night under a full moon. The courtyard lies between the south ramparts and the north range of
/// guardroom, gatehouse and magazine; the bastion west of it joins the guardroom, so that both ends of the range
/// come back round to the yard.
/// </summary>
public sealed class StrongholdMap : MapRecipe
{
    /// <summary>The rooms stand a step above the yard.</summary>
    internal const float Floor = 0.15f;

    /// <summary>How high the curtain walls stand: a parapet's height over the wall-walk.</summary>
    internal const float Rampart = Ramparts.Walk + 1.2f;

    public override int Number => 11;
    public override string Title => "Stronghold";
    public override MapRules Rules { get; } =
        new(BossType.Skeleton, Rippers: true, Flamers: true, RandomPerks: true, IsSandy: true);
    public override Sound Ambience => Ambiences.Desert;
    public override IReadOnlyList<Note> Notes => [GarrisonNotes.Orders, GarrisonNotes.Chaplain];

    /// <summary>A white moon over the dunes, whose cold light the garrison's fires stand against.</summary>
    public override Sky Sky { get; } =
        new(
            Heading(-40, 34),
            Moonlight: V(0.78, 0.95, 1.3),
            Skylight: V(0.12, 0.17, 0.3),
            Fill: V(0.085, 0.11, 0.17),
            Fog: V(0.045, 0.06, 0.1)
        )
        {
            Zenith = V(0.006, 0.012, 0.04),
            Afterglow = V(0.04, 0.06, 0.11),
            Disc = V(1.9, 2, 2.2),
            DiscSize = 1.5f,
            CloudCover = 0.12f,
            Stars = 1,
        };

    protected override Air Air { get; } = new(FogDensity: 0.006f, MistDensity: 0.006f);

    protected override Terrain MakeTerrain() =>
        new()
        {
            Finish = Sandstone.WindblownSand,
            Surface = Surface.Sand,
            Wetness = 0,
            Relief = (x, z) =>
                Ramp(34, 90, Hypot(x + 2, z - 5)) * (6 + 9 * Pattern.World(V(x, 0, z) * 0.02f, 2))
                + Ramp(34, 60, Hypot(x + 2, z - 5)) * Sin(x * 0.09f + z * 0.05f) * 1.5f
                + Ramp(45, 90, Hypot(x + 2, z - 5)) * Crests(x, z),
            Trails = [new(3.4f, IsRutted: true, (1, 19), (-3, 32), (6, 60), (2, 110))],
        };

    // The sharp crests that the wind heaps the far dunes into, each with a long slope to windward and a steep lee.
    private static float Crests(float x, float z)
    {
        float across = x * 0.05f + z * 0.028f + Pattern.World(V(x, 0, z) * 0.01f, 2) * 3;
        float slope = Fract(across / Tau);
        return 4 * (slope < 0.8f ? slope / 0.8f : (1 - slope) / 0.2f);
    }

    protected override void Describe(MapBuilder map)
    {
        var zones = new Zones(map);
        map.Viewpoint("Stronghold", V(4.6, Viewpoint.EyeHeight, -7), yaw: -24, pitch: 5);
        var range = Range.Describe(map, zones);
        Courtyard.Describe(map, zones, range);
        Bastion.Describe(map, zones);
        Ramparts.Describe(map, zones);
        Dunes.Describe(map);
    }

    protected override void Populate(MapScene scene)
    {
        var place = Courtyard.Shrine with { Position = Courtyard.Shrine.Position + Up * Fort.BottleHeight };
        scene.Root.AddChild("Shrine").Add(new Map11Script { PerkPosition = scene.At("Perk bottle", place) });
    }
}

/// <summary>The parts of the fort that open one by one.</summary>
internal sealed class Zones(MapBuilder map)
{
    public Zone Courtyard { get; } = map.Zone("Courtyard");
    public Zone Gatehouse { get; } = map.Zone("Gatehouse");
    public Zone Guardroom { get; } = map.Zone("Guardroom");
    public Zone Bastion { get; } = map.Zone("Bastion");
    public Zone Magazine { get; } = map.Zone("Magazine");
    public Zone Ramparts { get; } = map.Zone("Ramparts");
}
