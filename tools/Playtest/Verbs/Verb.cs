using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PaleTide.Playtest.Verbs;

/// <summary>What a verb found.</summary>
/// <param name="Fields">An object whose properties become the line of JSON, in camel case.</param>
internal sealed record Outcome(bool GoalMet, object Fields);

/// <summary>A playtest command. It succeeds only if its goal was met and no error was logged.</summary>
internal abstract class Verb : Command
{
    protected Verb(string name, string description)
        : base(name, description) => SetAction(Execute);

    protected abstract Outcome Run(ParseResult given, Harness harness);

    private int Execute(ParseResult given)
    {
        using var harness = new Harness();
        Outcome outcome;
        try
        {
            outcome = Run(given, harness);
        }
        catch (Exception exception)
        {
            harness.Trap.Log.Error(exception, "{Verb:l} could not finish", Name);
            outcome = new(false, new { goalMet = false });
        }

        foreach (string error in harness.Trap.Errors.Distinct().Take(10))
            Harness.Say(error);
        var line = (JsonObject)JsonSerializer.SerializeToNode(outcome.Fields, JsonSerializerOptions.Web)!;
        line["errors"] = harness.Trap.Errors.Count;
        Console.WriteLine(line.ToJsonString());
        return outcome.GoalMet && harness.Trap.Errors.Count == 0 ? 0 : 1;
    }
}
