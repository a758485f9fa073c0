using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Props;
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Maps.Scripts;

/// <summary>
/// Pitch: one ball leads to the keeper's house, and another back, which starts the quest. In a solo game a helicopter
/// passes in every break, and blowing every barrel brings a sniper.
/// </summary>
public sealed class Map3Script : TwoAreaScript
{
    private const float TeleportSeconds = 3;
    private const float PassingSeconds = 20;

    private Routine? passing;

    public required IReadOnlyList<Collectible> AllCollectibles { get; init; }
    public required IReadOnlyList<Shootable> AllShootables { get; init; }
    public required IReadOnlyList<KillCollector> AllCollectors { get; init; }
    public required IReadOnlyList<MH6> AllPassers { get; init; }

    /// <summary>Is switched off until he has been earned.</summary>
    public required SceneObject SniperAI { get; init; }

    protected override QuestReward Reward => QuestReward.Übermensch;
    protected override int? QuestArea => 0;

    protected override IReadOnlyList<QuestStep> ListStages() =>
        [QuestStep.Waiting, new(AllCollectibles), new(AllShootables), new(AllCollectors)];

    protected override IEnumerable<Wait> AwaitDeparture() => [Wait.Seconds(TeleportSeconds), BossRoundsEnd];

    protected override void OnFirstFrame()
    {
        foreach (var passer in AllPassers)
            passer.Deactive();
        CountBarrels();
        Run(JoinSoloGame());
    }

    // Barrels are there only in a solo game, and can go up from the first moment of it.
    private void CountBarrels()
    {
        var barrels = World.All<Barrel>().ToList();
        int left = barrels.Count;
        foreach (var barrel in barrels)
        {
            barrel.Detonated += () =>
            {
                if (--left == 0)
                    GiveBarrelsReward();
            };
        }
    }

    private IEnumerable<Wait> JoinSoloGame()
    {
        yield return Wait.Until(static () => RoundManager.Instance is not null);

        RoundManager.Current.BreakBegan += () =>
        {
            passing?.Stop();
            passing = Run(PassingHelicopter());
        };
    }

    private IEnumerable<Wait> PassingHelicopter()
    {
        foreach (var each in AllPassers)
            each.Deactive();
        var passer = Dice.Pick(AllPassers);
        passer.Object.SetActive(true);
        yield return Wait.Seconds(PassingSeconds);

        passer.Deactive();
    }

    private void GiveBarrelsReward()
    {
        var player = PlayerBase.Local!;
        player.PlaySound(player.Sounds.PowerUpSFX);
        SniperAI.SetActive(true);
    }
}
