/*
 * Gathers what makes up this map: its rules, notes, sky and terrain, the building of its parts,
 * and the quest. Describe makes one set of zones and passes it through the parts in turn, while
 * rooms that a later part joins on to are returned and handed along: the hall to Upstairs, the
 * scullery to Cellars, and the tunnel from there to Barn. Populate leaves the scene's quest to
 * HouseQuest.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.House;

/// <summary>
/// A farm at night. The house faces south across its yard, with the barn to the east; a tunnel joins their cellars,
/// so that every way out of the hall becomes part of a loop.
/// </summary>
public sealed class HouseMap : MapRecipe
{
    internal const float GroundFloor = 0.25f;
    internal const float UpperFloor = GroundFloor + Zone.Storey;
    /// <summary>
    /// Written outright, while UpperFloor follows GroundFloor. It lies 4.4 below the ground floor,
    /// a gap that changes if GroundFloor alone is moved.
    /// </summary>
    internal const float CellarFloor = -4.15f;

    public override int Number => 1;
    public override string Title => "House";
    public override MapRules Rules { get; } = new(BossType.Skeleton, Rippers: true);
    public override IReadOnlyList<Note> Notes =>
        [FarmNotes.OnTheDoor, FarmNotes.Diary, FarmNotes.Wiring, FarmNotes.LastEntry];

    public override Sky Sky { get; } =
        new(
            ToMoon: Heading(18, 25),
            Moonlight: V(0.6, 0.8, 1.12) * 2.1f,
            Skylight: V(0.11, 0.155, 0.23),
            Fill: V(0.085, 0.118, 0.17),
            Fog: V(0.04, 0.056, 0.078)
        );

    /// <summary>
    /// Relief depends on the nearer of two centres, (12, 2) by the house and (34, -34) to the
    /// south-east. The second has 26 added, so it meets the ramp's lower bound of 46 only 20 units
    /// out, against 46 for the first. At (34, -34) itself the distances are about 42.2 and 26, and
    /// the 26 counts.
    /// </summary>
    protected override Terrain MakeTerrain() =>
        new()
        {
            Relief = (x, z) =>
                Ramp(46, 100, Min(Hypot(x - 12, z - 2), Hypot(x - 34, z + 34) + 26))
                * 9
                * Pattern.World(V(x, 0, z) * 0.03f, 2),
            Trails =
            [
                new(3.6f, IsRutted: true, (13, -70), (16, -30), (17, -17), (18.5f, -8), (24, -1), (31, 3), (32, 8)),
                new(2, IsRutted: false, (18, -8), (9, -7.5f), (2, -7), (0, -3)),
                new(1.8f, IsRutted: false, (15, 4), (19, 2.5f), (23, -1)),
                new(3, IsRutted: false, (24, -27), (36, -27), (37, -37), (24, -37), (24, -27)),
                new(1.2f, IsRutted: false, (-1, 17), (-2, 23), (3, 30)),
            ],
        };

    protected override void Describe(MapBuilder map)
    {
        var zones = new Zones(map);
        Yard.Describe(map, zones);
        Farmhouse.Describe(map, zones);
        // Must come before Upstairs, just as Kitchens must before Cellars and Cellars before Barn:
        // each needs the room that the earlier call returns.
        var hall = FrontRooms.Describe(map, zones);
        Upstairs.Describe(map, zones, hall);
        var scullery = Kitchens.Describe(map, zones);
        var tunnel = Cellars.Describe(map, zones, scullery);
        Barn.Describe(map, zones, tunnel);
        Substation.Describe(map, zones.Substation);
        Countryside.Describe(map);
    }

    protected override void Populate(MapScene scene) => HouseQuest.Populate(scene);
}

/// <summary>The parts of the farm that open one by one.</summary>
internal sealed class Zones(MapBuilder map)
{
    /// <summary>
    /// Set once by an initialiser, so every part that reads it gets the same zone; an expression
    /// body would call map.Zone again at each read. Initialisers run from top to bottom, so moving
    /// these lines changes the order of the calls.
    /// </summary>
    public Zone Hall { get; } = map.Zone("Hall");
    public Zone Kitchen { get; } = map.Zone("Kitchen");
    public Zone Upstairs { get; } = map.Zone("Upstairs");
    public Zone Yard { get; } = map.Zone("Yard");
    public Zone Cellar { get; } = map.Zone("Cellar");
    public Zone Barn { get; } = map.Zone("Barn");
    public Zone Strongroom { get; } = map.Zone("Strongroom");
    public Zone Substation { get; } = map.Zone("Substation");
}
