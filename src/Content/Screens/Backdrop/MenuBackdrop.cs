using PaleTide.Game.Frontend.Menus;

namespace PaleTide.Content.Screens.Backdrop;

/// <summary>
/// Makes the scene behind the menus off the frame's thread, so that the title never waits. A photograph of it stands in
/// until it is ready.
/// </summary>
public sealed class MenuBackdrop : Behaviour
{
    private Task<SceneObject>? building;

    public bool IsShown { get; private set; }

    internal static void Add(SceneDraft draft)
    {
        draft.Application.Assets?.Get(MapPreviews.Shore);
        var root = draft.Add("Backdrop");
        var backdrop = root.Add(new MenuBackdrop());
        root.AddCanvas("Veil", new() { Layer = ScreenLayers.Backdrop }, visible: true)
            .Add("Photograph", new Image { Picture = MapPreviews.Shore })
            .EaseOpacity(() => backdrop.IsShown ? 0 : 1, perSecond: 0.7f)
            .Opacity = 1;
    }

    protected override void OnFirstFrame()
    {
        if (World.Application.Assets is { } loader)
            building = Task.Run(() => Build(loader));
    }

    protected override void OnFrame()
    {
        if (building is not { IsCompleted: true } built)
            return;
        (building, IsShown) = (null, true);
        World.Add(built.Result);
    }

    private static SceneObject Build(AssetLoader loader)
    {
        // Made here, since on a first start the loader's own threads are busy with the first map.
        loader.Get(MapPreviews.Of(0));
        for (int map = 0; map < MapCarousel.MapCount; map++)
            loader.Get(MapPreviews.ThumbnailOf(map));

        var (shore, needs) = (Shore.Build(), new AssetList());
        needs.AddUsedBy(shore);
        loader.Prepare(needs);
        return shore;
    }
}
