namespace PaleTide.Game.Weapons;

/// <summary>One gun's noises. Any of them may be left out.</summary>
public sealed record GunSounds
{
    public Sound? FireSFX { get; init; }
    public Sound? UpgradedFireSFX { get; init; }
    public Sound? EmptySFX { get; init; }
    public Sound? DrawSFX { get; init; }
    public Sound? ShotgunPumpSFX { get; init; }

    /// <summary>One for the end of each of <see cref="GunInfo.ReloadDelays"/>.</summary>
    public IReadOnlyList<Sound> ReloadSFX { get; init; } = [];
}
