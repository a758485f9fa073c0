/*
 * Fills the top of the HUD with the round number, the enemy count, countdowns, a boss banner and a
 * frame counter. Add keeps the last round seen and the moment it began; its binding on the HUD
 * updates both, and the number and the banner time their animations from that moment. The managers
 * are looked up again on each read, and a missing one gives zeros or hides the readout.
 */
using PaleTide.Game.Session.Evacuation;
using static PaleTide.Content.Screens.Hud.PlayerHud;

namespace PaleTide.Content.Screens.Hud;

/// <summary>The top of the HUD: the round and its enemies, the countdowns, the clock and the frame rate.</summary>
internal static class RoundPanel
{
    private static RoundManagerBase? Rounds => RoundManagerBase.Instance;

    public static void Add(Widget hud)
    {
        // The round is polled against the last one shown, which starts at 0, so the panel stays
        // faded out until a round other than 0 has begun.
        var (began, shown) = (new Moment(), 0);
        hud.Bind(_ =>
        {
            if (Rounds is { HasBegun: true, Round: var round } && round != shown)
            {
                shown = round;
                began.Mark();
            }
        });

        var panel = hud.AddGroup("Round", Layout.At(Anchor.TopLeft, Margin, 24, 300, 72))
            .EaseOpacity(() => shown > 0 ? 1 : 0, perSecond: 2);
        var row = panel.Add("Row", new Widget { Flow = Flow.Across, Gap = 14 });
        row.Add(
                "Number",
                new Label
                {
                    Size = 64,
                    Weight = Weight.Bold,
                    HasShadow = true,
                    Hugs = true,
                }
            )
            .Bind(label =>
            {
                label.Write($"{shown}");
                // Full fade gives Bone and none gives Blood, so a new round flashes pale and
                // settles to red. During a break the colour swings between the two instead.
                label.Colour = Colour.Lerp(
                    Theme.Blood,
                    Theme.Bone,
                    Rounds is { RoundBreak: true } ? Throb(label, 4) : began.Fading(2)
                );
                // Cubing makes the swelling drop away fast: 1.35 at full fade, but about 1.04 at
                // half.
                label.Scale = 1 + 0.35f * Pow(began.Fading(0.6f), 3);
            });
        var side = row.AddGroup("Side", Layout.Column(160));
        side.Add("Name", Text(Layout.Row(18, 12), 14, Anchor.Left, capitals: true)).Phrase = HudTexts.RoundTitle;
        side.Add("Enemies", Text(Layout.At(Anchor.TopLeft, 0, 36, 160, 24), 19, Anchor.Left))
            .Bind(label => label.Write(HudTexts.Zombies, Rounds?.ActiveZombieAmount ?? 0));

        AddCountdowns(
            hud.Add(
                "Countdowns",
                new Widget
                {
                    Layout = Layout.At(Anchor.Top, 0, 28, 520, 110),
                    Flow = Flow.Down,
                    Gap = 4,
                }
            )
        );
        AddBossBanner(hud, began);
        AddFrameCounter(hud);
    }

    /// <summary>Swings between 0 and 1.</summary>
    public static float Throb(Widget widget, float rate) => 0.5f + 0.5f * (float)Math.Sin(widget.Clock.Time * rate);

    private static void AddCountdowns(Widget column)
    {
        // Without a manager both sums are null and fall back to 0. A game time of 125 reads 02:05.
        column
            .Add("Timer", Text(Layout.Row(24), 18, Anchor.Centre))
            .Bind(label =>
                label.Write(
                    $"{RoundManager.Instance?.GameTime / 60 ?? 0:00}:{RoundManager.Instance?.GameTime % 60 ?? 0:00}"
                )
            )
            .ShownWhile(() => GameManager.Current.SpeedRunTimer && RoundManager.Instance is not null);
        column
            .Add("Break", Text(Layout.Row(28), 20, Anchor.Centre, capitals: true))
            .Bind(label => label.Write(HudTexts.Round, (int)Round(Rounds?.BreakRemaining ?? 0)))
            .ShownWhile(() => Rounds?.BreakRemaining is not null);
        column
            .Add("Evacuation", Text(Layout.Row(30), 22, Anchor.Centre, Theme.Sea, capitals: true))
            .Bind(WriteEvacuation)
            .ShownWhile(() => EvacManager.Instance is { EvacInProgress: true, EvacCompleted: false });
    }

    private static void WriteEvacuation(Label label)
    {
        // Rounding up keeps 00:01 on show until the time has really run out, and 61.2 reads 01:02.
        // The clamp stops a negative time from being written.
        int seconds = (int)Max(0, Ceiling(EvacManager.Instance?.EvacuationTime ?? 0));
        // Sixteen characters hold the minutes and seconds of any int, at most eleven, so the write
        // fits without allocating a string.
        Span<char> time = stackalloc char[16];
        time.TryWrite($"{seconds / 60:00}:{seconds % 60:00}", out int length);
        label.Write(HudTexts.Evac, time[..length]);
    }

    private static void AddBossBanner(Widget hud, Moment began)
    {
        var banner = hud.Add(
            "Boss",
            Theme.Symbol(Layout.At(Anchor.Centre, 0, -190, 1100, 150), Icons.Glow, Colour.Black.Faded(0.6f))
        );
        var text = banner.Add("Text", Text(Layout.Fill, 40, Anchor.Centre, Theme.Blood, Weight.Bold, capitals: true));
        banner.Bind(_ =>
        {
            // The phrase is set first because the opacity below depends on it. Outside a boss
            // round it is null, which hides the banner; in one, the banner shows from the round's
            // beginning and grows from 1 to 1.06 as the fade runs out.
            text.Phrase = Rounds is { IsBossRound: true }
                ? HudTexts.Bosses.GetValueOrDefault(MapSettings.Current.BossType)
                : null;
            banner.Opacity = text.Phrase is null ? 0 : began.Showing(5);
            text.Scale = 1.06f - 0.06f * began.Fading(5);
        });
    }

    private static void AddFrameCounter(Widget hud)
    {
        // A ring of the last 50 frame times. The text is written only when the index wraps to 0,
        // so every average covers a full ring: 50 frames of 0.02 add up to 1 and read 50. The
        // floor on the sum prevents a division by zero.
        var (frameTimes, next) = (new float[50], 0);
        hud.Add(
                "Frame rate",
                Text(Layout.At(Anchor.TopRight, -8, 4, 120, 18), 13, Anchor.Right, Theme.Muted, Weight.Regular)
            )
            .ShownWhile(() => SettingsManager.Current.FPSCounter.IsOn)
            .Bind(label =>
            {
                frameTimes[next] = label.Clock.RealDeltaTime;
                next = (next + 1) % frameTimes.Length;
                if (next == 0)
                    label.Write($"FPS: {(int)Round(frameTimes.Length / Max(frameTimes.Sum(), 1e-3f))}");
            });
    }
}
