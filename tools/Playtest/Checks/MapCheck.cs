/*
 * Starts a world of its own for one map, loads the map, explores it on foot and hands the result
 * to the checks, which all write to one Findings. The order matters: the machines are switched off
 * before the roaming is built, and the roaming comes before the stages and checks that read it.
 * The world is disposed of on return, so only the findings outlive it.
 */
using PaleTide.Content;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;

namespace PaleTide.Playtest.Checks;

/// <summary>Starts a game on a map, and puts it through every check.</summary>
internal static class MapCheck
{
    public static Findings Run(MapRecipe recipe, WorldOptions options)
    {
        using var world = Campaign.Start(options);
        using var scope = world.Enter();
        Harness.FinishLoading(world);
        world.Scenes.Load(recipe.Number);
        Harness.FinishLoading(world);
        // A session is started only if loading has not already brought a player, whom the roaming
        // needs.
        if (PlayerBase.Local is null)
            GameManager.Current.StartSinglePlayerSession();

        // Machines are checked at each of their places in turn, so the ground is explored without them.
        var map = MapSettings.Current;
        // OfType drops nulls, so a map that lacks one of the four gives a shorter array.
        Machine[] machines =
        [
            .. new[] { map.VendingMachine, map.WeaponLocker, map.Workbench, map.BearTraps }.OfType<Machine>(),
        ];
        foreach (var machine in machines)
            machine.Object.SetActive(false);

        var findings = new Findings(recipe.Title);
        // Too many places count as a fault just as too few do.
        int notePlaces = MapGuide.Current.Plan.SpotsFor(Fixture.Note).Count();
        if (notePlaces != recipe.Notes.Count)
            findings.Add($"there are {notePlaces} places for {recipe.Notes.Count} notes");
        var roaming = new Roaming(PlayerBase.Local!);
        var stages = Stage.AllOf(roaming).ToList();
        Harness.Say($"{recipe.Title}: {roaming.Footings.Count} footings, {stages.Count} sets of open doors");
        BoundaryCheck.Run(roaming, findings);
        new PursuitCheck(world, roaming, findings).Run(stages);
        StationCheck.Run(world, roaming, machines, findings);
        new PlacementCheck(world, MapGuide.Current.Plan, findings).Run(machines);
        CrowdingCheck.Run(world, machines, findings);
        new CoplanarCheck(world, roaming, findings).Run(recipe.Draw());
        NameCheck.CheckAnimators(world, findings);
        foreach (string sound in NameCheck.UnsetSounds(world).Distinct())
            findings.Add($"No sound is given for {sound}");
        return findings;
    }
}
