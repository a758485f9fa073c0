using PaleTide.Content.Screens;

namespace PaleTide.Content.Templates;

/// <summary>What every map scene holds besides the place itself.</summary>
public static class MapFittings
{
    public static void Add(SceneDraft draft, MapSettings map)
    {
        PlayScreens.Add(draft);
        draft.Require(SoundLibrary.Effects);
        draft.Add("Pools").Add(PoolTemplates.For(map)).Prepare(draft, map);
    }
}
