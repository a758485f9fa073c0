namespace PaleTide.Game.Enemies.Zombies;

/// <summary>A head or an arm: what shows it, where it is hit, and how much more it can take.</summary>
public sealed class Severable(SceneObject model, SceneObject hitBox)
{
    public float Health { get; private set; }
    public bool IsOn => Health > 0;
    public Vector3 Position => hitBox.Position;

    public void Restore(float health) => SetHealth(health);

    public bool IsLostTo(float damage) => IsOn && (Health -= MathF.Max(damage, 0)) <= 0;

    public void Sever() => SetHealth(0);

    private void SetHealth(float health)
    {
        Health = health;
        model.SetActive(IsOn);
        hitBox.SetActive(IsOn);
    }
}
