/*
 * Turns what the roaming has gathered about where a player can stand and step into findings:
 * leaks, footings outside the zones, zones without a footing, barriers far from a window, and
 * traps. It moves no player itself, so the roaming has to be built first, on a map that is loaded.
 */
using PaleTide.Content.Kit.Wiring;

namespace PaleTide.Playtest.Checks;

/// <summary>No player can leave the map, fall for ever or be trapped, and every zone can be walked to.</summary>
internal static class BoundaryCheck
{
    public static void Run(Roaming roaming, Findings findings)
    {
        var plan = MapGuide.Current.Plan;
        if (roaming.Footings.Count == 0)
            findings.Add("the player starts with no ground to stand on");
        foreach (var leak in roaming.Leaks)
            findings.Add("a player can leave the map", leak.Centre);

        // The margin of 1 lets a footing just over an area's edge pass; of those beyond it, one is
        // enough to report.
        var areas = plan.Zones.SelectMany(zone => zone.Areas).Select(area => area.Bounds.Grown(1)).ToList();
        foreach (
            var stray in roaming.Footings.Where(footing => !areas.Exists(area => area.Contains(footing.Centre))).Take(1)
        )
            findings.Add("a player can stand outside every zone", stray.Centre);
        foreach (
            var zone in plan.Zones.Where(zone => !roaming.Footings.Exists(footing => zone.Contains(footing.Centre)))
        )
            findings.Add($"{zone} cannot be reached");

        // A window's barrier that is too tall becomes an unseen wall on the floor above.
        foreach (
            var footing in roaming.Footings.Where(footing =>
                !plan.Barricades.Exists(window => window.Site.Position.DistanceTo(footing.Centre) < 3.5f)
            )
        )
        {
            if (roaming.Touched(footing, LayerMask.Of(Layers.PlayerBarrier), margin: 0.1f) is [var barrier, ..])
                findings.Add($"{barrier.Object} stops a player far from any window", footing.Centre);
        }

        // The exits turned round: if A leads to B, entries[B] holds A. Spreading along these goes
        // backwards, so a footing it misses has no way back to where the spread began. The mask
        // has every door's bit set, so no trap is put down to a closed door.
        var entries = roaming
            .Footings.SelectMany(from => from.Exits.Select(to => (from, to)))
            .ToLookup(step => step.to, step => step.from);
        foreach (var trap in roaming.Footings.Except(roaming.Spread(footing => entries[footing], ulong.MaxValue)))
            findings.Add("a player is trapped", trap.Centre);
    }
}
