/*
 * Builds a page of switches that read and write CheatsManager directly, so the page holds no state
 * that could differ from it. The manager is looked up inside each lambda, at the time of use. Back
 * closes the page through UIManager.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Screens.Overlays;

/// <summary>The developer's switches.</summary>
internal static class CheatsScreen
{
    private static CheatsManager Cheats => CheatsManager.Current;

    public static Canvas Build(SceneObject root)
    {
        var page = new Page(root, "Cheats", MenuTexts.Paused, HudTexts.Cheats);
        page.Canvas.Back = () => UIManager.Current.ToggleCheatsMenu(false);
        var rows = new Rows(page.Body, "Rows", Layout.Column(706));
        Add(HudTexts.UnlimitedStamina, () => Cheats.UnlimitedStamina, on => Cheats.UnlimitedStamina = on);
        Add(HudTexts.UnlimitedAmmo, () => Cheats.UnlimitedAmmo, on => Cheats.UnlimitedAmmo = on);
        Add(HudTexts.UnlimitedPoints, () => Cheats.UnlimitedPoints, on => Cheats.UnlimitedPoints = on);
        Add(HudTexts.Invincibility, () => Cheats.Invincibility, on => Cheats.Invincibility = on);
        return page.Canvas;

        // The one phrase serves as both name and detail of the caption, and its English text names
        // the row.
        void Add(Phrase name, Func<bool> isOn, Action<bool> set) =>
            rows.AddSwitch(name.English, new(name, name), isOn, set);
    }
}
