/*
 * Builds a crosshair of a dot and four bars, and a hit marker, under the HUD widget it is given.
 * The crosshair reads the weapon and the spread through its bindings, while the marker is driven
 * by the HitLanded event, which leaves the kind of hit and its moment in two captured locals.
 */
namespace PaleTide.Content.Screens.Hud;

/// <summary>The crosshair, and the marker that answers a hit.</summary>
internal static class Reticle
{
    private const float BarLength = 9;

    private static readonly Icon Hit = new Icon().Stroke("M3 3 L8 8 M21 3 L16 8 M3 21 L8 16 M21 21 L16 16", 1.5f);

    public static void Add(Widget hud, PlayerBase player)
    {
        var crosshair = hud.AddGroup("Crosshair", Layout.Centred(0, 0))
            .EaseOpacity(
                () => player.Arsenal.EquippedWeapon is { IsLive: true, IsAiming: false } ? 1 : 0,
                perSecond: 12
            );
        crosshair
            .Add("Dot", Theme.Block(Layout.Centred(4, 4), Colour.Black.Faded(0.55f)))
            .Add("Core", Theme.Block(Layout.Inset(1), Colour.White));
        foreach (var direction in (Vector2[])[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
        {
            // The black backing is 11 by 4, so the white core inset by 1 is 9 long, which is
            // BarLength. With margin plus spread at 30, the bar's centre goes to 14.5 and the core
            // spans 10 to 19.
            var size = Vector2.Abs(direction) * (BarLength - 2) + new Vector2(4);
            var bar = crosshair.Add("Bar", Theme.Block(Layout.Centred(size.X, size.Y), Colour.Black.Faded(0.55f)));
            bar.Add("Core", Theme.Block(Layout.Inset(1), Colour.White));
            bar.Bind(each =>
            {
                // Drawn at a third of the rules' measure, which matches where the shots go.
                var wanted = direction * ((player.Crosshair.Margin + player.Crosshair.Spread) / 3 + BarLength / 2);
                each.Offset = Vector2.Lerp(each.Offset, wanted, Scalar.Ease(25, each.Clock.DeltaTime));
            });
        }

        var (landed, isCritical) = (new Moment(), false);
        player.Arsenal.HitLanded += critical =>
        {
            isCritical = critical;
            landed.Mark();
        };
        // Doubling the fade before clamping keeps the marker solid until the fade drops below a
        // half.
        hud.Add("Hit marker", Theme.Symbol(Layout.Centred(36, 36), Hit))
            .Bind(marker =>
            {
                (marker.Colour, marker.Opacity) = (
                    isCritical ? Theme.Blood : Colour.White,
                    Saturate(landed.Fading(0.3f) * 2)
                );
                marker.Scale = (isCritical ? 1.25f : 1) + 0.3f * landed.Fading(0.1f);
            });
    }
}
