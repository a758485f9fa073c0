namespace PaleTide.Engine.Audio;

/// <summary>Something to hear. Each time it plays, one of its takes is chosen at random.</summary>
public sealed class Sound(string name, IReadOnlyList<Asset<Recording>> takes)
{
    public string Name { get; } = name;
    public IReadOnlyList<Asset<Recording>> Takes { get; } = takes;
}
