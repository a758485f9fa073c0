/*
 * Checks the texts and either one map or all of them, prints each finding, and passes only if
 * there are none.
 */
using System.CommandLine;
using PaleTide.Content.Maps;
using PaleTide.Playtest.Checks;

namespace PaleTide.Playtest.Verbs;

/// <summary>Finds in the content what the compiler cannot.</summary>
internal sealed class CheckVerb : Verb
{
    private readonly Option<int> map = Choices.Map();

    public CheckVerb()
        : base("check", "Proves that maps can be played; all of them, unless one is named.")
    {
        // Takes away the default of 1, so that a missing --map reads as 0 and Run checks the whole
        // Atlas.
        map.DefaultValueFactory = null;
        Add(map);
    }

    protected override Outcome Run(ParseResult given, Harness harness)
    {
        var maps = given.GetValue(map) is var number and > 0 ? [Atlas.Map(number)] : Atlas.Maps;
        // Texts belong to no one map, so they are checked on every run, even with --map.
        var texts = new Findings("Texts");
        NameCheck.CheckTexts(texts);
        var problems = maps.Select(recipe => MapCheck.Run(recipe, harness.Options(drawn: false)))
            .Append(texts)
            .SelectMany(findings => findings.Lines)
            .ToList();
        problems.ForEach(Harness.Say);
        return new(problems.Count == 0, new { Maps = maps.Count, Problems = problems.Count });
    }
}
