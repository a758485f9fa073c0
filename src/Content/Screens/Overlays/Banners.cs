/*
 * Builds two canvases on the banner layer, which show news without being menus. RankUp pairs its
 * canvas with a RankUpMenu and returns that component, whose Rank the bindings read.
 * MissionComplete needs no component, so it returns the bare canvas with fixed texts.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Screens.Overlays;

/// <summary>Good news that is shown while play goes on.</summary>
internal static class Banners
{
    /// <param name="isMobile">A phone's buttons stand down the right, so the news drops in at the top instead.</param>
    public static RankUpMenu RankUp(SceneObject root, bool isMobile)
    {
        var canvas = root.AddCanvas("Rank up", new() { FadesIn = true, Layer = ScreenLayers.Banners });
        var menu = canvas.Object.Add(new RankUpMenu { RankUpSFX = Cues.RankUp });
        // The glide matches the place: from above for a panel at the top, from the side for one at
        // the right edge.
        var panel = isMobile
            ? canvas.AddPanel("Panel", Layout.At(Anchor.Top, 0, 24, 380, 92)).Gliding(0, -60)
            : canvas.AddPanel("Panel", Layout.At(Anchor.TopRight, -32, 104, 380, 92)).Gliding(60);
        panel.Add("Mark", Theme.Block(Layout.Column(3), Theme.Sea));
        // The icon starts as null and is filled by the binding. Rank indexes both the badges here
        // and the rank names below, so the two tables must keep the same order.
        panel
            .Add("Badge", Theme.Symbol(Layout.At(Anchor.Left, 18, 0, 68, 68), null, Theme.Sea))
            .Bind(badge => badge.Icon = RankBadges.All[menu.Rank]);
        panel.Add("News", Theme.Kicker(Layout.Inset(102, 18, 16, 54), HudTexts.RankedUp));
        panel
            .Add("Rank", Theme.Heading(Layout.Inset(102, 40, 16, 16), size: 27))
            .Bind(label => label.Phrase = ProfileTexts.Ranks[menu.Rank].Name);
        return menu;
    }

    public static Canvas MissionComplete(SceneObject root)
    {
        var canvas = root.AddCanvas("Mission complete", new() { Layer = ScreenLayers.Banners });
        // The target is always 1, so this only ever fades in; at 2 per second a full fade takes
        // half a second.
        var cover = canvas
            .Add("Shade", Theme.Block(Layout.Fill, Theme.Ink.Faded(0.88f)))
            .EaseOpacity(() => 1, perSecond: 2);
        cover.Add("Icon", Theme.Symbol(Layout.At(Anchor.Centre, 0, -84, 64, 64), Icons.Flag, Theme.Sea));
        cover.Add("News", Theme.Heading(Layout.Centred(1100, 72), HudTexts.EvacuationSuccessful, 58, Anchor.Centre));
        cover.Add("Rule", Theme.Block(Layout.At(Anchor.Centre, 0, 56, 160, 2), Theme.Sea));
        return canvas;
    }
}
