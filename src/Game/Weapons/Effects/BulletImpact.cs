namespace PaleTide.Game.Weapons.Effects;

/// <summary>An effect that is heard as it appears: a bullet striking scenery, or something falling into water.</summary>
public sealed class BulletImpact : VFXDisable
{
    public required AudioSource AS { get; init; }
    public Sound? ImpactSounds { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        AS.PlayVaried(ImpactSounds);
    }
}
