using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>A grave or a shrine that asks for a moment's respect when the time is right, and nothing more.</summary>
public sealed class Memorial : HandledPiece
{
    /// <summary>Whether now is that time; the map's script says.</summary>
    public Func<bool> IsDue { get; set; } = () => false;

    public override bool CanUse => base.CanUse && IsDue();

    protected override PromptLine Line => PromptLine.PayRespect;

    protected override void Apply() => Vanish();
}
