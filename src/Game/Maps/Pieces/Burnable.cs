/*
 * Swaps the intact body bag for the burnt one. Waking, resetting and each applied use all go
 * through SetBurnt, so IsDone and the two objects change together.
 */
using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>A body bag to set alight.</summary>
public sealed class Burnable : HandledPiece
{
    public required SceneObject BodyBag { get; init; }
    public required SceneObject BurntBodyBag { get; init; }

    protected override PromptLine Line => PromptLine.Burn;

    public override void Reset() => SetBurnt(false);

    protected override void OnWake() => Reset();

    protected override void Apply() => SetBurnt(true);

    private void SetBurnt(bool isBurnt)
    {
        IsDone = isBurnt;
        BodyBag.SetActive(!isBurnt);
        BurntBodyBag.SetActive(isBurnt);
    }
}
