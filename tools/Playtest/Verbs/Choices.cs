using System.CommandLine;
using PaleTide.Content.Maps;

namespace PaleTide.Playtest.Verbs;

/// <summary>Options that several verbs take, and that refuse what is out of range.</summary>
internal static class Choices
{
    public static Option<int> Map() =>
        new Option<int>("--map") { DefaultValueFactory = _ => 1 }.AcceptOnlyFromAmong([
            .. Atlas.Maps.Select(map => $"{map.Number}"),
        ]);

    /// <summary>Of the world's dice, so that a run can be played again as it was.</summary>
    public static Option<int> Seed() => new("--seed") { DefaultValueFactory = _ => 1 };

    /// <summary>How many rounds the goal of a game asks for.</summary>
    public static Option<int> Rounds() => Between("--rounds", 1, 1000, usual: 5);

    public static Option<bool> Assist() =>
        new("--assist") { Description = "Unkillable, with points and ammunition topped up." };

    public static Option<int> Between(string name, int least, int most, int usual)
    {
        var option = new Option<int>(name) { DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            if (
                result.Tokens is [var token]
                && int.TryParse(token.Value, out int value)
                && (value < least || value > most)
            )
                result.AddError($"{name} runs from {least} to {most}.");
        });
        return option;
    }
}
