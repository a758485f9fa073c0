using System.Diagnostics;
using PaleTide.Desktop.Rendering;

namespace PaleTide.Playtest.Windows;

/// <summary>
/// Plays the game's own window from the title into a round by keys alone, then resizes it, hides it and brings it
/// back, as a player's desk would, keeping a picture of each.
/// </summary>
internal static class WindowTrial
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>Long enough for a page of the menu to come in, on a busy machine.</summary>
    private static readonly TimeSpan PageTime = TimeSpan.FromSeconds(2.5);

    /// <summary>A window whose pixels average darker than this shows nothing.</summary>
    private const float Blank = 0.02f;

    /// <param name="locale">The system's locale as the game sees it, or null for this process's own.</param>
    public static TrialFigures Run(string pictures, string? locale)
    {
        if (locale is not null && !GameProcess.HasLocale(locale))
            throw new ArgumentException(
                $"This system has no locale {locale}. Make one with localedef, and name its folder in LOCPATH."
            );
        var scratch = Directory.CreateTempSubdirectory();
        var clock = Stopwatch.StartNew();
        List<string> blank = [];
        try
        {
            using var game = new GameProcess(Path.Combine(scratch.FullName, "data"), locale);
            void Keep(string name)
            {
                var picture = game.Grab();
                Photographer.Save(picture, Path.Combine(pictures, $"{name}.png"));
                if (Brightness(picture) < Blank)
                    blank.Add(name);
                Harness.Say($"{name}: {picture.Width}×{picture.Height}");
            }

            double title = game.WaitFor($"Showing scene {GameManager.MenuScene}", Patience).TotalSeconds;
            Thread.Sleep(PageTime);
            Keep("1-title");

            // Past the title, then Play, Solo, the first map, the usual difficulty and Start: each is what the page
            // has in focus when it opens.
            foreach (string key in (string[])["space", "Return", "Return", "Return", "Return"])
            {
                game.Press(key);
                Thread.Sleep(PageTime);
            }
            Keep("2-options");
            game.Press("Return");

            // The map waits for a key once it has loaded.
            while (!game.Log().Any(line => line.Contains("Showing scene 1")))
            {
                if (clock.Elapsed > Patience || game.HasExited)
                    throw new TimeoutException("House never came up.");
                game.Press("space");
                Thread.Sleep(PageTime);
            }
            double round = game.WaitFor("Round 1 begins", Patience).TotalSeconds;
            game.Hold("w", TimeSpan.FromSeconds(1));
            game.Sweep(400);
            for (int shot = 0; shot < 3; shot++)
            {
                game.Click();
                Thread.Sleep(300);
            }
            Keep("3-round");

            game.Resize(960, 540);
            Thread.Sleep(PageTime);
            Keep("4-resized");
            game.Hide();
            Thread.Sleep(PageTime);
            game.Show();
            Thread.Sleep(PageTime);
            Keep("5-back-paused");
            game.Resize(1280, 720);
            game.Press("Escape");
            Thread.Sleep(PageTime);
            Keep("6-playing-on");

            var errors = game.Errors();
            foreach (string error in errors.Take(10))
                Harness.Say(error);
            return new(
                !game.HasExited && errors.Count == 0 && blank.Count == 0,
                Math.Round(title, 1),
                Math.Round(round, 1),
                errors.Count,
                blank
            );
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static float Brightness(Bitmap picture) =>
        (float)
            picture.Pixels.Average(pixel =>
                ((pixel & 0xFF) + (pixel >> 8 & 0xFF) + (pixel >> 16 & 0xFF)) / (3 * 255.0)
            );
}

/// <summary>How the window trial went.</summary>
/// <param name="Blank">The pictures in which the window showed nothing.</param>
internal sealed record TrialFigures(
    bool GoalMet,
    double TitleSeconds,
    double RoundSeconds,
    int GameErrors,
    IReadOnlyList<string> Blank
);
