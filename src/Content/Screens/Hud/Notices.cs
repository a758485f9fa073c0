/*
 * Adds the passing messages of the HUD for one player: interaction prompt, experience,
 * announcements, an ammunition warning and power-up timers. Prompts, ammunition and timers are
 * read from the player whenever the widgets update. Announcements and experience arrive as events,
 * whose handlers mark a Moment from which the widgets work out their fading.
 */
using PaleTide.Content.Tables;
using static PaleTide.Content.Screens.Hud.PlayerHud;

namespace PaleTide.Content.Screens.Hud;

/// <summary>What comes and goes near the middle of the view: prompts, warnings, experience and power-ups.</summary>
internal static class Notices
{
    /// <summary>
    /// A power-up's icon throbs while less than this is left.
    /// </summary>
    private const float BlinkSeconds = 5;

    public static void Add(Widget hud, PlayerBase player)
    {
        AddPrompt(hud, player);
        AddExperience(hud, player);
        AddAnnouncement(hud, player);

        // Needs a live weapon with both magazine and stock at 0, so an empty magazine that can
        // still be reloaded gives no warning.
        hud.Add("Ammunition warning", Text(Layout.At(Anchor.Centre, 0, 66, 400, 22), 15, Anchor.Centre, capitals: true))
            .EaseOpacity(() => player.Arsenal.EquippedWeapon is { IsLive: true, Magazine: 0, StockAmmo: 0 } ? 1 : 0)
            .Bind(label => (label.Phrase, label.Colour) = (HudTexts.NoAmmo, Theme.Blood));

        var timers = hud.Add(
            "Power-ups",
            new Widget
            {
                Layout = Layout.At(Anchor.Bottom, 0, -104, 300, 64),
                Flow = Flow.Across,
                Gap = 12,
                Justify = 0.5f,
            }
        );
        AddTimer("Double points", PickupIcons.Double, () => player.PowerUps.DoublePointsDuration);
        AddTimer("Insta-kill", PickupIcons.Skull, () => player.PowerUps.InstaKillDuration);

        // Takes a function and not a number, since the tile's visibility, throb and bar each ask
        // for the time left again.
        void AddTimer(string name, Icon icon, Func<float> secondsLeft)
        {
            var tile = timers
                .Add(
                    name,
                    new Image
                    {
                        Layout = Layout.Column(58),
                        Radius = 6,
                        Colour = Theme.Ink.Faded(0.6f),
                    },
                    visible: false
                )
                .ShownWhile(() => secondsLeft() > 0);
            tile.Add("Icon", Theme.Symbol(Layout.At(Anchor.Top, 0, 8, 38, 38), icon, Theme.Sea))
                .Bind(each => each.Opacity = secondsLeft() < BlinkSeconds ? RoundPanel.Throb(each, 14) : 1);
            // The share of the rules' full duration: half the time left gives half a bar.
            tile.AddBar("Left", Layout.Footer(3, 8, 9), Theme.Bone, () => secondsLeft() / player.Rules.PowerUpSeconds);
        }
    }

    private static void AddAnnouncement(Widget hud, PlayerBase player)
    {
        // Nothing shows before the first announcement, as an unmarked Moment has an endless age.
        // Once marked, the plate appears in 0.15 seconds, begins to go at 2.3 and is gone at 2.8.
        // Its scale settles from 1.25 to 1 in the first 0.3, passing 1.0625 halfway.
        var announced = new Moment();
        var plate = hud.Add(
                "Announcement plate",
                Theme.Symbol(Layout.At(Anchor.Centre, 0, -130, 900, 130), Icons.Glow, Colour.Black.Faded(0.75f))
            )
            .Bind(each =>
                (each.Opacity, each.Scale) = (announced.Showing(2.8f), 1 + 0.25f * Pow(announced.Fading(0.3f), 2))
            );
        var banner = plate.Add(
            "Announcement",
            Text(Layout.Centred(900, 44), 32, Anchor.Centre, Theme.Sea, Weight.Bold, capitals: true)
        );
        // A new title replaces the one on show and starts the timing again.
        player.Announced += title =>
        {
            banner.Phrase = HudTexts.Announcement(title);
            announced.Mark();
        };
    }

    private static void AddPrompt(Widget hud, PlayerBase player)
    {
        var plate = hud.Add(
                "Prompt plate",
                Theme.Symbol(Layout.At(Anchor.Centre, 0, 124, 760, 96), Icons.Glow, Colour.Black.Faded(0.6f))
            )
            .EaseOpacity(() => player.Interaction.Prompt is null ? 0 : 1, perSecond: 10);
        plate
            .Add(
                "Prompt",
                new Label
                {
                    Size = 22,
                    Align = Anchor.Centre,
                    Weight = Weight.SemiBold,
                    HasShadow = true,
                    IsRich = true,
                    Sprites = PadIcons.PromptSprites,
                }
            )
            .Bind(label =>
            {
                // Without a prompt the label is left alone, so the last text stays readable while
                // the plate fades out.
                if (player.Interaction.Prompt is { } prompt)
                    (label.Text, label.Colour) = (
                        TranslationManager.Current.Describe(prompt),
                        prompt.IsEnabled ? Theme.Bone : Theme.Muted
                    );
            });
    }

    private static void AddExperience(Widget hud, PlayerBase player)
    {
        var (earned, total) = (new Moment(), 0);
        player.Score.XPEarned += xp =>
        {
            // Gains less than a second after the previous one add up: 50 and then 25 soon after
            // show 75, but 25 after a longer pause stands alone. The age must be read before Mark
            // resets it.
            total = earned.Age < 1 ? total + xp : xp;
            earned.Mark();
        };
        hud.Add("Experience", Text(Layout.At(Anchor.Centre, 108, -34, 120, 22), 16, Anchor.Left))
            .Bind(label =>
            {
                // The text holds an opacity of 0.85 for 0.8 seconds, until a third of the fading
                // is left, and is gone at 1.2. The offset shrinks from 10 to 0 over the whole
                // time.
                label.Write($"+ {total} VP");
                (label.Opacity, label.Offset) = (
                    Saturate(earned.Fading(1.2f) * 3) * 0.85f,
                    new(0, 10 * earned.Fading(1.2f))
                );
            });
    }
}
