namespace PaleTide.Game.Maps.Scripts;

/// <summary>What every player gets for a quest.</summary>
public enum QuestReward
{
    None,

    /// <summary>Every perk.</summary>
    Übermensch,

    /// <summary>The rail gun; the quest then starts over, and gives every perk the second time.</summary>
    TwoStep,
}
