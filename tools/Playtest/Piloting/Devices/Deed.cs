namespace PaleTide.Playtest.Piloting.Devices;

/// <summary>What one press of a button does in play.</summary>
internal enum Deed
{
    Action,
    Aim,
    Reload,
    Swap,
    Melee,
    Grenade,
    Claymore,
    C4,
    BearTrap,
}
