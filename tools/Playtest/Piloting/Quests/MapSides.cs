using PaleTide.Content.Kit.Wiring;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Playtest.Piloting.Quests;

/// <summary>Tells the two areas of a map apart.</summary>
internal static class MapSides
{
    /// <summary>The area with the nearest zone, so that a target above the fence belongs to one too.</summary>
    public static MapArea AreaAt(TwoAreaScript script, Vector3 point)
    {
        var plan = MapGuide.Current.Plan;
        var zone = plan.Zones.MinBy(zone => zone.Areas.Min(area => area.Bounds.ClosestPoint(point).DistanceTo(point)));
        return script.Areas[plan.JoinedTo(plan.Zones[0]).Contains(zone!) ? 0 : 1];
    }
}
