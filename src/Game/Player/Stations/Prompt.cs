namespace PaleTide.Game.Player.Stations;

/// <summary>What a station says to the player, in no language yet.</summary>
/// <param name="Amount">The price, or how much is lacking; shown in brackets.</param>
/// <param name="Subject">The name of the gun in question.</param>
public readonly record struct Prompt(PromptLine Line, float? Amount = null, string? Subject = null)
{
    /// <summary>Whether the action input does anything. The other prompts only say what is missing.</summary>
    public bool IsEnabled =>
        Line is not (PromptLine.NeedKills or PromptLine.NeedPoints or PromptLine.NeedParts or PromptLine.CantCarryIt);
}

public enum PromptLine
{
    Use,
    ReadNote,
    UpgradeWeapon,
    ChangeCamo,
    BuyWeapon,
    CallEvac,
    NeedKills,
    NeedPoints,
    TakeWeapon,
    AmmoStash,
    WeaponLocker,
    RepairBarricade,
    BuyLightArmor,
    BuyHeavyArmor,
    RepairArmor,
    BuyAmmo,
    BuyGrenades,
    BuyClaymores,
    BuyC4,
    RemoveObstacle,
    VendingMachine,
    TakePart,
    AddPart,
    NeedParts,
    CantCarryIt,
    Dig,
    Burn,
    PayRespect,
    PlayAudio,
    Travel,
    Open,
    Close,
}
