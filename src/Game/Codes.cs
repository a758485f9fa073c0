namespace PaleTide.Game;

// These numbers are stored on disk and sent to other players, so they never change.

/// <summary>The module fitted to a grenade, claymore or melee weapon, and the kind of blast or wound it gives.</summary>
public enum Element
{
    Standard = 0,
    Frost = 1,
    Shock = 2,
    Acid = 3,
    Bleed = 4,
    BrainZap = 5,
}

/// <summary>What scenery is made of, for footsteps and impacts.</summary>
public enum Surface
{
    Concrete = 0,
    Sand = 1,
    Snow = 2,
    Wood = 3,

    /// <summary>Splinters as concrete does, but rings underfoot.</summary>
    Metal = 4,
    Dirt = 5,
    Water = 6,
}

public enum ControlScheme
{
    KeyboardAndMouse = 0,
    Touch = 1,
    Gamepad = 2,
}

/// <summary>Who comes in a map's boss rounds.</summary>
public enum BossType
{
    None = -1,
    Skeleton = 0,
    Drowner = 1,
    Hellhounds = 2,
    Picture = 3,
    Goatman = 4,
}
