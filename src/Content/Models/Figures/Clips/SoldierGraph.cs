/*
 * Builds the state graph that animates a soldier in two layers, one for the legs and one for the
 * arms. Build declares the parameters, Legs fills the first layer, Layer opens the second and Arms
 * fills it, so these calls must keep their order. Conditions find parameters by name, so a string
 * in a When call has to match a declared one exactly. In both layers the states run from the most
 * urgent down to a fallback without conditions, which makes their order their priority.
 */
namespace PaleTide.Content.Models.Figures.Clips;

/// <summary>The states of a soldier, with the parameters of both a companion and a team-mate's avatar.</summary>
internal static class SoldierGraph
{
    /// <summary>How far a stick must lean to count as a direction.</summary>
    private const float Lean = 0.3f;

    /// <summary>
    /// Tested only by the Sprint state, which is listed after the strafes, so a fast soldier who
    /// also leans sideways still gets a strafing jog.
    /// </summary>
    private const float SprintPace = 5.2f;

    /// <summary>
    /// Both Legs and Arms answer to Die: the first layer falls while the second goes limp. A change
    /// to how death is signalled has to reach both.
    /// </summary>
    public static StateGraph Build()
    {
        // The type of each parameter decides which test fits it: When.On reads the bools, When.Is
        // compares the int Weapon, and Above or Below compare the floats V and H.
        var graph = new StateGraphBuilder()
            .Bools("Idle", "Moving", "Running", "Die", "Slide", "PistolAnimations", "RifleAnimations")
            .Bools("PistolReload", "RifleReload", "SwapWeapons", "Melee", "Drink", "Repair")
            .Ints("Weapon")
            .Floats("V", "H");
        // Legs must come before Layer and Arms after it, since states join the layer that is open
        // when they are added. Flinch is the same additive clip that zombies use, so retuning it
        // changes both kinds of figure.
        return graph
            .Legs()
            .Layer()
            .Arms()
            .Overlay("Fire", SoldierArms.Recoil)
            .Overlay("React", ZombieActions.Flinch)
            .Build();
    }

    /// <summary>
    /// Death comes first so that nothing overrides it, and its way back to Stand has a fade of 0,
    /// so the figure does not blend up from the ground. Slide outranks all movement. Stand has no
    /// condition on its final transition and catches whatever is left, so a new state belongs above
    /// that call.
    /// </summary>
    private static StateGraphBuilder Legs(this StateGraphBuilder graph)
    {
        // Between -0.3 and 0.3 neither side holds, which keeps a slightly tilted stick from
        // starting a strafe. With V at 0.9 and H at 0.2 only "ahead" is true. No entry in the
        // table takes that alone, so the soldier ends up in Sprint or Jog.
        var (left, right) = (When.Below("H", -Lean), When.Above("H", Lean));
        // The diagonals stand before the pure directions in the table below because their
        // conditions overlap. With V at 0.5 and H at -0.5 both the -45 and the -90 entries match,
        // and the diagonal has to be tried first.
        var (back, ahead) = (When.Below("V", -Lean), When.Above("V", Lean));
        (float Heading, When[] Input)[] directions =
        [
            (-45, [ahead, left]),
            (45, [ahead, right]),
            (-135, [back, left]),
            (135, [back, right]),
            (-90, [left]),
            (90, [right]),
            (180, [back]),
        ];
        // The first state has no condition of its own here; it is entered again through the
        // transitions from Death and from any state.
        graph
            .State("Stand", SoldierLegs.Stand)
            .State("Death", Deaths.All[0], 0.15f, When.On("Die"))
            .From("Death", "Stand", 0)
            .State("Slide", SoldierLegs.Slide, 0.12f, When.On("Slide"));
        // Each entry bakes its own clip and requires Moving as well as its stick directions. The
        // entry for 45 becomes "Strafe 45", which needs Moving, V above 0.3 and H above 0.3
        // together. Adding a heading to the table is enough to add a state.
        foreach (var (heading, input) in directions)
            graph.State($"Strafe {heading}", SoldierLegs.Jog(heading), 0.18f, [When.Moving, .. input]);
        // Sprint must precede Jog, since a sprinting soldier is moving too and would satisfy both.
        // Straight ahead is left out of the table so that it can reach these two.
        return graph
            .State("Sprint", SoldierLegs.Sprint(), 0.2f, When.FasterThan(SprintPace))
            .State("Jog", SoldierLegs.Jog(0), 0.2f, When.Moving)
            .FromAny("Stand", 0.25f);
    }

    /// <summary>
    /// Limp has no clip, so the arms add no pose of their own over the fall in the leg layer. The
    /// actions come before the held weapon because Weapon stays at 1 during a rifle reload and
    /// would otherwise win. Conditions within one call must all hold, so the second way into Rifle
    /// is a separate FromAny: either Weapon 1 or RifleAnimations is enough. Pistol is the fallback
    /// for everything else.
    /// </summary>
    private static StateGraphBuilder Arms(this StateGraphBuilder graph) =>
        graph
            .State("Pistol", SoldierArms.Pistol)
            .State("Limp", null, 0.2f, When.On("Die"))
            .State("Melee", SoldierArms.Stab, 0.08f, When.On("Melee"))
            .State("Drink", SoldierArms.Drink, 0.2f, When.On("Drink"))
            .State("Swap", SoldierArms.Swap, 0.15f, When.On("SwapWeapons"))
            .State("Rifle reload", SoldierArms.RifleReload, 0.15f, When.On("RifleReload"))
            .State("Pistol reload", SoldierArms.PistolReload, 0.15f, When.On("PistolReload"))
            .State("Repair", SoldierArms.Repair, 0.2f, When.On("Repair"))
            .State("Rifle", SoldierArms.Rifle, 0.2f, When.Is("Weapon", 1))
            .FromAny("Rifle", 0.2f, When.On("RifleAnimations"))
            .FromAny("Pistol", 0.2f);
}
