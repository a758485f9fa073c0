/*
 * Picks one of three benches, for the frames of a single map, the whole windowed game, or the
 * rules alone, and passes if its figures are within budget.
 */
using System.CommandLine;
using PaleTide.Playtest.Benches;

namespace PaleTide.Playtest.Verbs;

/// <summary>Measures the game against its budgets.</summary>
internal sealed class BenchVerb : Verb
{
    private readonly Option<int> seconds = Choices.Between("--seconds", 1, 3600, usual: 300);
    private readonly Option<bool> window = new("--window")
    {
        Description = "Starting, loading, drawing and memory, in place of the rules.",
    };

    private readonly Option<int> map = Choices.Map();

    public BenchVerb()
        : base("bench", "Measures the game against its budgets.")
    {
        Add(seconds);
        map.Description = "With --window: only this map's frames, using the lasting cache.";
        // Without its default of 1, a missing --map reads as 0, which Run takes to mean no single
        // map.
        map.DefaultValueFactory = null;
        Add(window);
        Add(map);
    }

    protected override Outcome Run(ParseResult given, Harness harness)
    {
        if (given.GetValue(window))
            BudgetCores.Keep();
        // Must come before the plain --window case, which would otherwise catch this one too.
        // Without --window, --map has no effect.
        if (given.GetValue(window) && given.GetValue(map) > 0)
        {
            using var game = new DrawnGame(harness);
            game.Load(given.GetValue(map));
            var frames = FrameBench.Run(game);
            return new(frames.IsWithinBudget, frames);
        }
        if (given.GetValue(window))
        {
            var drawn = WindowBench.Run(harness);
            return new(drawn.IsWithinBudget, drawn);
        }
        var figures = LogicBench.Run(harness, given.GetValue(seconds));
        return new(figures.IsWithinBudget, figures);
    }
}
