namespace PaleTide.Game.Session;

/// <summary>The damage of blasts, and of each one-second tick of a lasting wound.</summary>
public static class Damages
{
    /// <summary>Kills a zombie or a hellhound whatever its health.</summary>
    public const float Outright = -1;

    public const float StandardExplosionDamage = 1000;
    public const float FrostbiteExplosionDamage = 750;
    public const float ShockExplosionDamage = 1500;
    public const float AcidExplosionDamage = 2500;
    public const float BrainZapExplosionDamage = 4000;

    public const float ShockEffectDamage = 400;
    public const float AcidEffectDamage = 1600;
    public const float BleedEffectDamage = 1200;
    public const float FlameDamage = 2500;

    public static float OfExplosion(Element element) =>
        element switch
        {
            Element.Frost => FrostbiteExplosionDamage,
            Element.Shock => ShockExplosionDamage,
            Element.Acid => AcidExplosionDamage,
            Element.BrainZap => BrainZapExplosionDamage,
            _ => StandardExplosionDamage,
        };
}
