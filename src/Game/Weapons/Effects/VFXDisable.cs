namespace PaleTide.Game.Weapons.Effects;

/// <summary>Returns an effect to its pool some time after it was switched on.</summary>
public class VFXDisable : Behaviour
{
    private float age;

    public required float DisableTime { get; init; }

    protected virtual void Expire() => Object.SetActive(false);

    protected override void OnEnable() => age = 0;

    // Counted here and not in a routine, because every shot starts several effects and must allocate nothing.
    protected override void OnFrame()
    {
        if ((age += Clock.DeltaTime) >= DisableTime)
            Expire();
    }
}
