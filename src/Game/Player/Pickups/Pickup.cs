namespace PaleTide.Game.Player.Pickups;

/// <summary>A pooled thing that hovers and spins until a player walks into its trigger, or its time runs out.</summary>
public abstract class Pickup : Behaviour
{
    /// <summary>How far above the ground pickups are dropped.</summary>
    public const float HoverHeight = 1.1f;

    /// <summary>The seconds that it has left.</summary>
    public float DestroyTime { get; protected set; }

    protected abstract float Lifetime { get; }
    protected virtual float SpinSpeed => 160;

    /// <summary>Takes it for a player, who need not be the one who touched it.</summary>
    public virtual void Interacted(PlayerBase player)
    {
        if (!IsLive)
            return;
        Object.SetActive(false);
        GiveTo(player);
    }

    protected abstract void GiveTo(PlayerBase player);

    protected override void OnEnable() => DestroyTime = Lifetime;

    protected override void OnFrame()
    {
        Object.Rotate(0, SpinSpeed * Clock.DeltaTime, 0);
        DestroyTime = Math.Max(DestroyTime - Clock.DeltaTime, 0);
        if (DestroyTime == 0)
            Object.SetActive(false);
    }

    protected static void ShowOnly<TKind>(IReadOnlyDictionary<TKind, SceneObject> looks, TKind kind)
        where TKind : struct, Enum
    {
        foreach (var (each, look) in looks)
            look.SetActive(each.Equals(kind));
    }
}
