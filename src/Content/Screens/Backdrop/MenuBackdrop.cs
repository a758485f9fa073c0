namespace PaleTide.Content.Screens.Backdrop;

/// <summary>Makes the scene behind the menus off the frame's thread, so that the title never waits, and fades it in.</summary>
public sealed class MenuBackdrop : Behaviour
{
    private Task<SceneObject>? building;

    public bool IsShown { get; private set; }

    internal static void Add(SceneDraft draft)
    {
        var root = draft.Add("Backdrop");
        var backdrop = root.Add(new MenuBackdrop());
        root.AddCanvas("Veil", new() { Layer = ScreenLayers.Backdrop }, visible: true)
            .Add("Dark", new Image { Colour = Theme.Ink })
            .EaseOpacity(() => backdrop.IsShown ? 0 : 1, perSecond: 0.7f)
            .Opacity = 1;
    }

    protected override void OnFirstFrame()
    {
        if (World.Application.Assets is not { } loader)
            return;
        loader.Request(MapPreviews.All);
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
        var (shore, needs) = (Shore.Build(), new AssetList());
        needs.AddUsedBy(shore);
        loader.Prepare(needs);
        return shore;
    }
}
