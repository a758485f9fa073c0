/*
 * Plants faults in map 1 and checks that MapCheck reports them. Spoil builds the house, then
 * breaks it through its MapGuide and MapSettings, and the spoilt recipe stands in for scene 1.
 * Each phrase has to occur in some line of the findings, so extra findings do not fail the test.
 */
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Maps;
using PaleTide.Game.Weapons.Explosives;
using PaleTide.Playtest.Checks;

namespace PaleTide.Playtest.Tests;

public sealed class CheckTests
{
    [Fact]
    public void FindsTheFaultsThatArePlantedInAMap()
    {
        var house = Atlas.Map(1);
        using var harness = new Harness();
        var scenes = new Dictionary<int, SceneRecipe> { [1] = new("Spoilt", draft => Spoil(house, draft)) };
        var findings = MapCheck.Run(house, harness.Options(drawn: false) with { Scenes = scenes });

        string[] faults =
        [
            "outside every zone",
            "no zombie can spawn",
            "no path leads from",
            "Lump blocks the doorway",
            "cannot be used",
            "stands in Workbench",
            "stands in Barrel",
        ];
        Assert.All(faults, fault => Assert.Contains(findings.Lines, line => line.Contains(fault)));
    }

    private static void Spoil(MapRecipe map, SceneDraft draft)
    {
        // The map must be built first, since everything below is looked up among the draft's
        // roots.
        map.Build(draft);
        var guide = draft.Roots.SelectMany(root => root.FindAllBeneath<MapGuide>()).Single();
        var start = guide.Plan.Zones[0];

        guide.Barricades.Last(each => each.Key.Zone != start).Value.Object.SetActive(false);
        // With each point of the first zone locked, that zone has nowhere for a zombie to appear.
        foreach (var (_, point) in guide.SpawnPoints.Where(each => each.Key.Zone == start))
            point.IsUnlocked = false;
        // JoinedTo may include the zone it starts from, so that one is taken out and a boss point
        // beyond it is chosen.
        var behindDoors = guide.Plan.JoinedTo(start).Except([start]);
        guide
            .SpawnPoints.Last(each => each.Key.Kind == SpawnKind.Boss && behindDoors.Contains(each.Key.Zone))
            .Value.IsUnlocked = true;
        guide.WallBuys.Values.First().Object.Position += Vectors.Up * 50;
        var settings = draft.Roots.SelectMany(root => root.FindAllBeneath<MapSettings>()).Single();
        // Two stations now share one spot, as do the barrel and the vending machine's last
        // position below.
        settings.Workbench!.Positions[0].Position = settings.WeaponLocker!.Positions[0].Position;
        var barrel = draft.Roots.SelectMany(root => root.FindAllBeneath<Barrel>()).First();
        barrel.Object.Position = settings.VendingMachine!.Positions[^1].Position;
        draft.Add("Lump", guide.Plan.Doors[^1].Site.Position + Vectors.Up).Add(new BoxCollider());
    }
}
