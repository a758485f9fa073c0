namespace PaleTide.Content.Materials;

/// <summary>A covering as applied to one thing.</summary>
/// <param name="Wear">From 0 to 1: how much has flaked off to show the layer beneath.</param>
public readonly record struct Finish(Covering Covering, Vector3 Tint, float Wear)
{
    public const float UsualWear = 0.35f;

    public static implicit operator Finish(Covering covering) => new(covering, Vector3.One, UsualWear);

    public Finish Shaded(float factor) => this with { Tint = Tint * factor };
}
