namespace PaleTide.Game.Weapons;

/// <summary>
/// Something that the hands bring out in place of the gun: a grenade, a mine, a bottle, a blade. Its animator starts
/// afresh each time, so its first state is the whole act.
/// </summary>
public class HeldItem : Behaviour
{
    public Animator Animator { get; init; } = null!;

    /// <summary>Played as it comes out.</summary>
    public Sound? ShowSFX { get; init; }

    protected PlayerBase Player => field ??= Object.FindAbove<PlayerBase>()!;

    internal void Show(float speed)
    {
        Object.SetActive(true);
        Animator.Speed = speed;
        Player.PlaySound(ShowSFX);
    }

    /// <summary>Its act is over, and the gun is on its way back.</summary>
    internal virtual void Withdraw() => Object.SetActive(false);
}
