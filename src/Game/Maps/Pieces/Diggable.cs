using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>Loose ground, which anything bigger than the knife can dig up.</summary>
public sealed class Diggable : HandledPiece
{
    protected override PromptLine Line => PromptLine.Dig;

    public static bool CanDig(PlayerBase player) => player.Arsenal.CurrentMeleeWeapon.Info.MeleeLevel > 0;

    public override Prompt? PromptFor(PlayerBase player) => CanDig(player) ? base.PromptFor(player) : null;

    protected override void Apply()
    {
        Vanish();
        ObjectPooler.Current.SandDiggingVFXs.Show(Position);
    }
}
