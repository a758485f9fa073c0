using PaleTide.Content.Models.Figures.Rigging;

namespace PaleTide.Content.Models.Figures.Clips;

/// <summary>The states of a zombie, under the names that its rules drive them by.</summary>
internal static class ZombieGraph
{
    private const double CorpseSeconds = 5;

    private static readonly Clip Rise = ZombieActions.Rise(3.9);
    private static readonly Clip Rake = ZombieActions.Rake().Bake();
    private static readonly Clip Maul = ZombieActions.Maul().Bake();
    private static readonly Clip Sink = ZombieActions.Sink(CorpseSeconds);

    /// <param name="stoop">Degrees by which this kind is bent in all that it does; negative throws the chest out.</param>
    /// <param name="mauls">It attacks with both arms instead of the right.</param>
    public static StateGraph Build(double stoop = 0, bool mauls = false)
    {
        var graph = new StateGraphBuilder()
            .Bools("getup", "attack", "barricadeattack")
            .Ints("run", "MoveAnim", "death")
            .State("Idle", ZombieActions.Idle)
            .Numbered("Death", "death", Deaths.All, 0.15f)
            .State("Rise", Rise, 0, When.On("getup"))
            .State("Batter", ZombieActions.Batter, 0.25f, When.On("barricadeattack"))
            .State("Attack", mauls ? Maul : Rake, 0.2f, When.On("attack"))
            .Numbered("Run", "run", ZombieGaits.Runs, 0.25f, When.Moving)
            .Numbered("Walk", "MoveAnim", ZombieGaits.Walks, 0.3f, When.Moving)
            .FromAny("Idle", 0.4f);
        return graph.Carriage(stoop, Sink).Overlay("React", ZombieActions.Flinch).Build();
    }

    /// <summary>A state for each clip, chosen when an int parameter holds its number, counted from 1.</summary>
    public static StateGraphBuilder Numbered(
        this StateGraphBuilder graph,
        string name,
        string parameter,
        IEnumerable<Clip> clips,
        float fade,
        params When[] conditions
    )
    {
        foreach (var (i, clip) in clips.Index())
            graph.State($"{name} {i + 1}", clip, fade, [When.Is(parameter, i + 1), .. conditions]);
        return graph;
    }

    /// <summary>A layer that bends the living figure, and lets go of it as it dies so that it can lie flat.</summary>
    public static StateGraphBuilder Carriage(this StateGraphBuilder graph, double stoop, Clip sink)
    {
        var bent = Motion
            .Loop(1)
            .Key(Bone.Spine, [stoop * 0.35])
            .Key(Bone.Chest, [stoop * 0.65])
            .Key(Bone.Neck, [stoop * -0.2])
            .Key(Bone.Head, [stoop * -0.7])
            .KeyBoth(Bone.ArmL, [stoop * -0.7]);
        return graph
            .Layer()
            .State("Alive", stoop == 0 ? null : bent.BakeAdditive())
            .State("Dead", sink, 0.5f, When.Above("death", 0));
    }
}
