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

    public WindowVerb()
        : base(
            "window",
            "Plays the game's own window from the title into a round, resizing and hiding it on the way."
        ) => Add(output);

    protected override Outcome Run(ParseResult given, Harness harness)
    {
        var figures = WindowTrial.Run(given.GetValue(output)!);
        return new(figures.GoalMet, figures);
    }
}
