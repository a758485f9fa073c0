namespace PaleTide.Game.Enemies;

/// <summary>One lasting effect on an enemy, such as acid, with the pooled object that shows it.</summary>
/// <param name="look">Chooses the pool that shows it; without a free member the effect does not take hold.</param>
public sealed class Affliction(Func<ObjectPooler, Pool<SceneObject>>? look = null, float lookHeight = 0)
{
    private const float Longest = 60;

    private SceneObject? shown;
    private float time;

    public bool IsOn { get; private set; }

    /// <summary>The damage of each tick.</summary>
    public float Damage { get; private set; }

    /// <summary>Whether a peer's word for a wound is one that a weapon could deal.</summary>
    public static bool IsSound(float duration, float damage = 0) =>
        duration is >= 0 and <= Longest && damage is >= 0 and <= short.MaxValue;

    /// <summary>Takes hold unless it already has: a second dose neither stacks nor lasts longer.</summary>
    public bool Begin(Enemy victim, float duration, float damage = 0)
    {
        if (IsOn || !victim.IsAlive)
            return false;
        if (look is not null)
        {
            shown = look(ObjectPooler.Current).Show(victim.Position + Vectors.Up * lookHeight, victim.Object.Rotation);
            if (shown is null)
                return false;
            shown.SetParent(victim.Object);
        }
        (IsOn, time, Damage) = (true, duration, damage);
        return true;
    }

    public void CountDown(float seconds)
    {
        time -= seconds;
        if (IsOn && time <= 0)
            End();
    }

    public void End()
    {
        IsOn = false;
        shown?.SetActive(false);
        shown?.SetParent(null);
        shown = null;
    }
}
