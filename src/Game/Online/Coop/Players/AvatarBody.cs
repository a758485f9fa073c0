using PaleTide.Game.Enemies.Companions;

namespace PaleTide.Game.Online.Coop.Players;

/// <summary>A soldier with all that they may be seen to hold, each piece switched off.</summary>
/// <param name="AllMPWeapons">By weapon name.</param>
public sealed record AvatarBody(
    SceneObject Root,
    Animator PlayerBodyAnimator,
    IReadOnlyDictionary<string, CarriedGun> AllMPWeapons,
    SceneObject ThirdPersonKnife,
    SceneObject ThirdPersonPerkBottle,
    TextRenderer NameTag
);
