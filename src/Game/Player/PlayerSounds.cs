/*
 * Holds the sounds as data set at creation, which other classes pick from by event, as Sliding
 * does for a slide.
 */
namespace PaleTide.Game.Player;

/// <summary>The player's own noises. Any of them may be left out.</summary>
public sealed record PlayerSounds
{
    /// <summary>
    /// Empty rather than null when left out, so a lookup must allow for a surface with no entry.
    /// </summary>
    public IReadOnlyDictionary<Surface, Sound> Footsteps { get; init; } = new Dictionary<Surface, Sound>();
    public Sound? WaterDeepFootsteps { get; init; }
    public Sound? LandingSFX { get; init; }
    public Sound? SlideSFX { get; init; }
    public Sound? DamageSFX { get; init; }
    public Sound? PurchaseSFX { get; init; }
    public Sound? RefusedSFX { get; init; }
    /// <summary>
    /// AmmoStash plays this too, when it sells a reserve.
    /// </summary>
    public Sound? ArmorBuySounds { get; init; }
    public Sound? MeleeBuySounds { get; init; }
    public Sound? PowerUpSFX { get; init; }
    public Sound? PickUpSFX { get; init; }
    public Sound? PinPullSFX { get; init; }
    public Sound? GrenadeTossSFX { get; init; }
    public Sound? HitMarkerSFX { get; init; }

    /// <summary>Sliding through an enemy.</summary>
    public Sound? GibSounds { get; init; }
}
