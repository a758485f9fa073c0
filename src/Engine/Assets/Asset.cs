namespace PaleTide.Engine.Assets;

/// <summary>
/// The recipe for something costly that only a window needs: a mesh, a texture, a sound. It holds no result, so
/// content may keep it in a static field. What an <see cref="AssetLoader"/> makes of it lives as long as the recipe.
/// </summary>
public abstract class Asset(string name)
{
    /// <summary>Unique among cached assets, for it names the file.</summary>
    public string Name { get; } = name;

    /// <summary>Roughly the seconds that it takes to make, which is its share of a loading bar.</summary>
    public float Cost { get; init; } = 0.2f;

    /// <summary>
    /// True for something small that a menu shows as soon as it is asked for, such as a picture. It has a thread of
    /// its own and takes no turns, so that it never waits behind a map that is being made.
    /// </summary>
    public bool IsUrgent { get; init; }

    public override string ToString() => Name;

    internal abstract object Produce(Workshop workshop, AssetCache? cache);

    /// <summary>True if a result made ahead of its use may be let go, for the cache holds it whole.</summary>
    internal abstract bool WaitsIn(AssetCache? cache);
}

/// <inheritdoc cref="Asset"/>
/// <param name="make">Runs on a loading thread, and gives the same result every time.</param>
public sealed class Asset<T>(string name, Func<Workshop, T> make) : Asset(name)
    where T : class
{
    public Asset(string name, Func<T> make)
        : this(name, _ => make()) { }

    /// <summary>How the result is kept on disk; null for one that is quicker to make than to read.</summary>
    public Codec<T>? Codec { get; init; }

    /// <summary>The code that the result depends on. An edit there makes the cached copy stale.</summary>
    public Sources Sources { get; init; } = Sources.None;

    /// <summary>
    /// True for a result that is only ever copied elsewhere, such as a model for the graphics card. Made ahead of its
    /// use, it waits in the cache rather than on the heap, and is read back when it is asked for: a scene's many such
    /// results would otherwise all be held at once, beside the working memory of the slowest.
    /// </summary>
    public bool WaitsOnDisk { get; init; }

    internal override object Produce(Workshop workshop, AssetCache? cache) =>
        cache is null || Codec is null ? make(workshop) : cache.Fetch(Name, Sources.Hash, Codec, workshop, make);

    internal override bool WaitsIn(AssetCache? cache) =>
        WaitsOnDisk && Codec is not null && cache is not null && cache.Holds(Name, Sources.Hash);
}
