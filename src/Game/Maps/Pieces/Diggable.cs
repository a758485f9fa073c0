using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>Loose ground, which anything bigger than the knife can dig up.</summary>
public sealed class Diggable : HandledPiece
{
    protected override PromptLine Line => PromptLine.Dig;

    public const int SpadeLevel = 1;

    /// <summary>Set for ground that only the spade itself will turn: the blades beyond it are no use there.</summary>
    public bool WantsSpade { get; init; }

    public static bool CanDig(PlayerBase player) => player.Arsenal.CurrentMeleeWeapon.Info.MeleeLevel > 0;

    public override Prompt? PromptFor(PlayerBase player) => Suits(player) ? base.PromptFor(player) : null;

    private bool Suits(PlayerBase player) =>
        WantsSpade ? player.Arsenal.CurrentMeleeWeapon.Info.MeleeLevel == SpadeLevel : CanDig(player);

    protected override void Apply()
    {
        Vanish();
        ObjectPooler.Current.SandDiggingVFXs.Show(Position);
    }
}
