/*
 * Adds the play screens, effects sounds and prepared pools to a map's draft, with the co-op
 * fittings put in before the pools for room drafts only.
 */
using PaleTide.Content.Screens;
using PaleTide.Content.Templates.Coop;

namespace PaleTide.Content.Templates;

/// <summary>What every map scene holds besides the place itself.</summary>
public static class MapFittings
{
    public static void Add(SceneDraft draft, MapSettings map)
    {
        PlayScreens.Add(draft);
        if (draft.IsForRoom)
            CoopTemplates.Fit(draft, map);
        draft.Require(SoundLibrary.Effects);
        draft.Add("Pools").Add(PoolTemplates.For(map)).Prepare(draft, map);
    }
}
