using PaleTide.Content.Kit.Mapping;

namespace PaleTide.Playtest.Tours;

/// <summary>A map with none of its rules, as a set to stage things on.</summary>
internal static class Backdrop
{
    public static void Add(SceneDraft draft, MapRecipe map)
    {
        var whole = new SceneDraft(draft.Application);
        map.Build(whole);
        foreach (var root in whole.Roots.Where(root => root.Find<Scenery>() is not null))
        {
            foreach (var rule in root.FindAllBeneath<Behaviour>())
                rule.Enabled = false;
            draft.Add(root);
        }
    }
}
