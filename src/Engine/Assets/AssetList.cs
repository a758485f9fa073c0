namespace PaleTide.Engine.Assets;

/// <summary>A component, or the result of an asset, that needs assets before it can be seen or heard.</summary>
public interface IUsesAssets
{
    void NameAssets(AssetList assets);
}

/// <summary>A set of assets to have ready.</summary>
public sealed class AssetList
{
    private readonly List<Asset> ordered = [];
    private readonly HashSet<Asset> known = [];

    public IReadOnlyList<Asset> Items => ordered;

    public bool Contains(Asset asset) => known.Contains(asset);

    public void Add(Asset? asset)
    {
        if (asset is not null && known.Add(asset))
            ordered.Add(asset);
    }

    /// <summary>Adds all that the components of a tree name, whether they are switched on or not.</summary>
    public void AddUsedBy(SceneObject root)
    {
        foreach (var user in root.FindAllBeneath<IUsesAssets>())
            user.NameAssets(this);
    }
}
