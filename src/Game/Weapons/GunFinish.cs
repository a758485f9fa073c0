namespace PaleTide.Game.Weapons;

/// <summary>A camouflage that the upgrade station sells. An animated one creeps over the gun.</summary>
/// <param name="Swatch">The pattern as a menu shows it.</param>
public sealed record Camo(Phrase Name, Camouflage Look, Asset<Bitmap> Swatch, bool IsAnimated = false);

/// <summary>Keeps the models beneath the gun beside it in that gun's camouflage.</summary>
public sealed class GunFinish : Behaviour
{
    private static readonly Vector2 Creep = new(0.11f, 0.05f);

    private WeaponBase gun = null!;
    private (ModelRenderer Renderer, Camouflage? Original)[] parts = [];

    protected override void OnWake()
    {
        gun = Object.Get<WeaponBase>();
        parts = [.. Object.FindAllBeneath<ModelRenderer>().Select(renderer => (renderer, renderer.Camouflage))];
    }

    protected override void OnLateFrame()
    {
        foreach (var (renderer, original) in parts)
        {
            renderer.Camouflage = gun.Camo?.Look ?? original;
            if (gun.Camo is { IsAnimated: true })
                renderer.CamouflageOffset += Creep * Clock.DeltaTime;
        }
    }
}
