/*
 * Creates a hidden marker with icon and distance for three machines of the map, and gives each to
 * a WayPoint on the HUD's object to drive.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Screens.Hud;

/// <summary>The markers of the map's three machines.</summary>
internal static class Markers
{
    public static void Add(Widget hud)
    {
        // Grows by one marker per call, so the order of the three calls decides what each WayPoint
        // receives.
        var placed = new List<Widget>();
        Add("Workbench marker", Icons.Wrench, map => map.Workbench);
        Add("Weapon box marker", Icons.Chest, map => map.WeaponLocker);
        Add("Perk machine marker", Icons.Bottle, map => map.VendingMachine);

        void Add(string name, Icon icon, Func<MapSettings, Machine?> target)
        {
            var marker = hud.Add(name, new Widget { Layout = Layout.Centred(48, 48), Opacity = 0.7f }, visible: false);
            marker
                .Add("Disc", Theme.Symbol(Layout.At(Anchor.Top, 0, 0, 30, 30), Icons.Dot, Theme.Ink.Faded(0.6f)))
                .Add("Icon", Theme.Symbol(Layout.Inset(6), icon));
            var distance = marker.Add("Distance", PlayerHud.Text(Layout.Footer(16), 13, Anchor.Centre));
            // The target is a function of the map's settings and may give null. Before gets a copy
            // of the list as it is now: empty for the workbench, one marker for the weapon box,
            // two for the perk machine.
            hud.Object.Add(
                new WayPoint
                {
                    Target = target,
                    Marker = marker,
                    Distance = distance,
                    Before = [.. placed],
                }
            );
            placed.Add(marker);
        }
    }
}
