using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Session.Evacuation;

/// <summary>Starts the evacuation on the radio's terms, once Blinded's quest has found all its parts.</summary>
public sealed class Vehicle : Radio
{
    /// <summary>Loops the sound of its engine.</summary>
    public required AudioSource AS { get; init; }

    public override Prompt? PromptFor(PlayerBase player) =>
        QuestScript.Instance is Map6Script { AllCollected: true } ? base.PromptFor(player) : new(PromptLine.NeedParts);

    public override void Use(PlayerBase player)
    {
        if (!RoundManagerBase.Current.IsBossRound)
            Object.Get<NetworkView>().Call(nameof(StartUp), Target.All);
        base.Use(player);
    }

    [Remote(Sender.Anyone)]
    private void StartUp() => AS.Play();
}
