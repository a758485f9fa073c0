namespace PaleTide.Desktop.Rendering.Resources;

/// <summary>
/// The assets that are on the graphics card. A scene's are sent there when it begins and freed when a scene without
/// them does; any other is sent when it is first ready to be drawn.
/// </summary>
internal sealed class GpuAssets(Device device, AssetLoader loader)
{
    private const int CopiesBetweenCollections = 12;

    private readonly Dictionary<Asset, IDisposable> uploaded = [];
    private AssetList? scene;

    private Device Device => device;

    public MaterialArray Materials { get; } = new(device, loader);

    /// <summary>Whether to wait for an asset that is not ready, where play would leave it out of the frame.</summary>
    public bool Waits { get; init; }

    /// <summary>True if the scene is another than last time.</summary>
    public bool Follow(AssetList assets)
    {
        if (assets == scene)
            return false;
        scene = assets;
        foreach (var (asset, resource) in uploaded)
        {
            if (assets.Contains(asset))
                continue;
            resource.Dispose();
            uploaded.Remove(asset);
            loader.Forget(asset);
        }
        Materials.Keep(assets);
        ReturnMemory();
        int sent = 0;
        foreach (var asset in assets.Items)
        {
            _ = asset switch
            {
                Asset<Model> model => Get(model),
                Asset<SurfaceMesh> mesh => Get(mesh),
                Asset<BakedScenery> scenery => Get(scenery),
                _ => (IDisposable?)null,
            };

            // The copies of what has been sent are let go as it goes, or they would all be held beside the sent ones.
            if (asset is Asset<Model> or Asset<BakedScenery> && ++sent % CopiesBetweenCollections == 0)
                ReturnMemory();
        }
        ReturnMemory();
        Materials.Write();
        ReturnMemory();
        return true;
    }

    public GpuModel? Get(Asset<Model> asset) =>
        Get(asset, static (assets, model) => new GpuModel(assets.Device, model), releases: true);

    public GpuSurfaceMesh? Get(Asset<SurfaceMesh> asset) =>
        Get(asset, static (assets, mesh) => new GpuSurfaceMesh(assets.Device, mesh, assets.Materials));

    public GpuScenery? Get(Asset<BakedScenery> asset) =>
        Get(
            asset,
            static (assets, scenery) => new GpuScenery(assets.Device, scenery, assets.Materials),
            releases: true
        );

    public Texture? Get(Asset<Bitmap> asset) =>
        Get(asset, static (assets, bitmap) => Texture.Of(assets.Device, bitmap, tiles: true));

    /// <summary>
    /// The last scene and the making of this one leave a heap of garbage, and so do the copies that have been sent, and
    /// the driver holds on to what the last scene's textures took. No moment hides a pause better than a change of scene.
    /// </summary>
    private static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private TResource? Get<T, TResource>(Asset<T> asset, Func<GpuAssets, T, TResource> upload, bool releases = false)
        where T : class
        where TResource : class, IDisposable
    {
        if (uploaded.TryGetValue(asset, out var known))
            return (TResource)known;
        if ((Waits ? loader.Get(asset) : loader.TryGet(asset)) is not { } value)
            return null;
        var resource = upload(this, value);
        uploaded[asset] = resource;
        if (releases)
            loader.Release(asset);
        return resource;
    }
}
