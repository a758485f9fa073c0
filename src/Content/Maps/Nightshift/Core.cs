using PaleTide.Content.Kit.Mapping;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>
/// The lift core that the corridor runs round. Its lifts and risers are boarded, and the dead come up them; the four
/// doors at its corners are what make the corridor one loop.
/// </summary>
internal static class Core
{
    // The corridor round the core is 3.8 m between wall centres, so that 3.5 m of it is clear.
    public const float HalfWidth = 12.2f;
    public const float HalfDepth = 4.2f;

    public static void Describe(MapBuilder map, Room south, Room north, Room east, Room west)
    {
        var zones = (Lifts: south.Zone, OpenPlan: east.Zone, Boardroom: north.Zone, Records: west.Zone);
        south.North.Barricade(-5.5f, Approach.Closet(Interiors.Shaft, side: 1));
        south.North.Barricade(5.5f, Approach.Closet(Interiors.Shaft, side: -1));
        north.South.Barricade(-5.5f, Approach.Closet(Interiors.Shaft, side: -1));
        north.South.Barricade(5.5f, Approach.Closet(Interiors.Shaft, side: 1));
        west.East.Barricade(-2.4f, Approach.Closet(Interiors.Shaft, side: -1));
        east.West.Barricade(-2.4f, Approach.Closet(Interiors.Shaft, side: 1));
        foreach (float x in new[] { -5.5f, 5.5f })
        {
            south.North.Hang(Signs.LiftHead(), x, 3.05f);
            south.North.Hang(Signs.LiftDoors(), x, 0);
            north.South.Hang(Signs.LiftDoors(), x, 0);
            north.South.Hang(Signs.LiftHead(), x, 3.05f);
            south.North.Hang(Signs.CallPanel(), x - 1.75f, 1.3f);
            north.South.Hang(Signs.CallPanel(), x + 1.75f, 1.3f);
        }

        south.North.Door(14.2f, zones.OpenPlan, 750, Interiors.FireDoor, width: 2.8f);
        east.North.Door(14.2f, zones.Boardroom, 1000, Interiors.FireDoor, width: 2.8f);
        south.North.Door(-14.2f, zones.Records, 1250, Interiors.FireDoor, width: 2.8f);
        north.South.Door(-14.2f, zones.Records, 1250, Interiors.FireDoor, width: 2.8f);
        south.North.Hang(Signs.Exit(), 14.2f, 3.35f);
        north.South.Hang(Signs.Exit(), -14.2f, 3.35f);
    }
}
