using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Frontend;

/// <summary>Words a station's prompt in the player's language, led by the control that answers it.</summary>
public sealed class TranslationManager : Manager<TranslationManager>
{
    public const int TouchSprite = 0;
    public const int DualShockSprite = 26;
    public const int XboxSprite = 33;

    private (Prompt, Language, ControlScheme, bool, string)? described;

    public required IReadOnlyDictionary<PromptLine, Phrase> Lines { get; init; }

    /// <summary>Whose symbols stand for a pad's buttons. A pad of neither family leaves it as it was.</summary>
    public bool Xbox { get; internal set; } = true;

    /// <summary>The last prompt that was worded.</summary>
    public string OutputString { get; private set; } = "";

    protected override bool SurvivesLoads => true;

    /// <summary>The prompt as rich text. Asking for the same one again costs nothing.</summary>
    public string Describe(Prompt prompt)
    {
        var (scheme, key) = (SettingsManager.Current.Scheme, World.Input.LabelOf(InputManager.Current.ActionKey));
        if (described == (prompt, World.Language, scheme, Xbox, key))
            return OutputString;
        described = (prompt, World.Language, scheme, Xbox, key);

        string prefix = prompt.IsEnabled ? ActionID(scheme, key) : "";
        string subject = prompt.Subject is null ? "" : $" {prompt.Subject}";
        string amount = prompt.Amount is null ? "" : $" [{prompt.Amount}]";
        return OutputString = prefix + Lines[prompt.Line].Now + subject + amount;
    }

    private string ActionID(ControlScheme scheme, string key) =>
        scheme switch
        {
            ControlScheme.Touch => $"<sprite={TouchSprite}>  ",
            ControlScheme.Gamepad => $"<sprite={(Xbox ? XboxSprite : DualShockSprite)}>  ",
            _ => $"[{key}] ",
        };
}
