using System.CommandLine;
using PaleTide.Playtest.Benches;

namespace PaleTide.Playtest.Verbs;

/// <summary>Measures the game against its budgets.</summary>
internal sealed class BenchVerb : Verb
{
    private readonly Option<int> seconds = Choices.Between("--seconds", 1, 3600, usual: 300);

    public BenchVerb()
        : base("bench", "Measures the game against its budgets.") => Add(seconds);

    protected override Outcome Run(ParseResult given, Harness harness)
    {
        var figures = LogicBench.Run(harness, given.GetValue(seconds));
        return new(figures.IsWithinBudget, figures);
    }
}
