namespace PaleTide.Game.Enemies;

/// <summary>Someone whom enemies hunt: a player or a companion.</summary>
public interface IQuarry
{
    SceneObject Object { get; }
    bool IsAlive { get; }

    void Strike(float damage, Enemy attacker);
}
