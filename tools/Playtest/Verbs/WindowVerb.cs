/*
 * Hands the picture folder and the locale to WindowTrial.Run, which does the playing, and reports
 * the figures it returns, whose GoalMet is the verdict.
 */
using System.CommandLine;
using PaleTide.Playtest.Windows;

namespace PaleTide.Playtest.Verbs;

/// <summary>Plays the shipped window itself, which no other verb does.</summary>
internal sealed class WindowVerb : Verb
{
    private readonly Option<string> output = new("--out")
    {
        Description = "Where the pictures of the window go.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine("artifacts", "window"),
    };

    /// <summary>
    /// It has no default, so leaving it out passes null, which GameProcess takes to mean this
    /// process's own locale.
    /// </summary>
    private readonly Option<string> locale = new("--locale")
    {
        Description = "The system's locale as the game sees it, such as tr_TR.UTF-8.",
        HelpName = "NAME",
    };

    public WindowVerb()
        : base("window", "Plays the game's own window from the title into a round, resizing and hiding it on the way.")
    {
        Add(output);
        Add(locale);
    }

    protected override Outcome Run(ParseResult given, Harness harness)
    {
        var figures = WindowTrial.Run(given.GetValue(output)!, given.GetValue(locale));
        return new(figures.GoalMet, figures);
    }
}
