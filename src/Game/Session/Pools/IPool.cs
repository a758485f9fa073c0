namespace PaleTide.Game.Session.Pools;

/// <summary>A pool, whatever it holds.</summary>
public interface IPool
{
    /// <summary>Adds switched-off members.</summary>
    void Grow(World world, int count);

    /// <summary>Has a scene's load wait for all that the members need.</summary>
    void Prepare(SceneDraft draft);
}
