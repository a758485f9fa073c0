using PaleTide.Game.Enemies.Bosses;
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Props;
using PaleTide.Game.Online.Coop;
using PaleTide.Game.Online.Coop.Rounds;

namespace PaleTide.Game.Maps.Scripts;

/// <summary>
/// Derelict: gather the crew's tags, shoot out the lamps, fill the collector and throw the levers, which blow the three
/// containers that the manifest does not explain. What climbs out of them has to die before every perk is given.
/// </summary>
public sealed class StowawayScript : QuestScript
{
    public const int ContainerStage = 4;

    private const float ContainerInterval = 2;
    private const float HealthFactor = 2;
    private const float EndHelicopterSeconds = 25;

    /// <summary>From the start of the game to each of the radio's transmissions, and then from one to the next.</summary>
    private static readonly float[] TransmissionGaps = [2.5f, 4.5f, 17, 4, 4];

    private readonly List<Enemy> released = [];

    public required IReadOnlyList<Collectible> AllCollectibles { get; init; }
    public required IReadOnlyList<Shootable> AllShootables { get; init; }
    public required IReadOnlyList<KillCollector> AllCollectors { get; init; }
    public required IReadOnlyList<Lever> AllLevers { get; init; }
    public required IReadOnlyList<BioweaponContainer> AllContainers { get; init; }

    /// <summary>The drowners of a solo game, switched off until a container lets one out.</summary>
    public required IReadOnlyList<SwampMonster> Drowners { get; init; }

    public required Intro Intro { get; init; }

    /// <summary>Drops the party and flies off as the game begins.</summary>
    public required MH6 IntroEndHelicopter { get; init; }

    /// <summary>The last calls between the ship and the shore, played over the ship's speakers once the game begins.</summary>
    public required IReadOnlyList<Sound> TransmissionSounds { get; init; }

    public required AudioSource Speakers { get; init; }

    /// <summary>Every drowner that the containers let out has died.</summary>
    public bool AllKilled { get; private set; }

    protected override QuestReward Reward => QuestReward.Übermensch;

    protected override IReadOnlyList<QuestStep> ListStages() =>
        [
            new(AllCollectibles),
            new(AllShootables),
            new(AllCollectors),
            new(AllLevers),
            QuestStep.Waiting with
            {
                Begin = () => Run(ActivateBioWeapons()),
            },
        ];

    /// <summary>The first solo drowner that is still shut away; null when all of them are out.</summary>
    public SwampMonster? GetArchura() => Drowners.FirstOrDefault(drowner => !drowner.Object.IsActiveSelf);

    /// <summary>Ends the last stage once none of those let out is alive. Only the master decides it.</summary>
    public void CheckDrowners()
    {
        if (QuestStage != ContainerStage || released.Exists(drowner => drowner.IsAlive))
            return;
        AllKilled = true;
        EndStage(ContainerStage);
    }

    protected override void OnWake()
    {
        base.OnWake();
        IntroEndHelicopter.Deactive();
        Intro.Ended += () =>
        {
            Run(FlyOff());
            Run(Broadcast());
        };
    }

    private IEnumerable<Wait> FlyOff()
    {
        IntroEndHelicopter.Object.SetActive(true);
        yield return Wait.Seconds(EndHelicopterSeconds);

        IntroEndHelicopter.Deactive();
    }

    private IEnumerable<Wait> Broadcast()
    {
        foreach (var (gap, sound) in TransmissionGaps.Zip(TransmissionSounds))
        {
            yield return Wait.Seconds(gap);
            Speakers.PlayOnce(sound);
        }
    }

    private IEnumerable<Wait> ActivateBioWeapons()
    {
        foreach (var container in AllContainers)
        {
            yield return Wait.Seconds(ContainerInterval);
            if (container.Activate() && World.Network.IsMaster)
                Release(container);
        }
        if (!World.Network.IsMaster)
            yield break;

        while (QuestStage == ContainerStage)
        {
            CheckDrowners();
            yield return Wait.Seconds(0.5f);
        }
    }

    private void Release(BioweaponContainer container)
    {
        var rounds = RoundManagerBase.Current;
        float health = HealthFactor * rounds.Values.BossZombieHealth;
        if (RoundManagerOnline.Instance is { } online)
        {
            // One for each member of the party, as though each had let out his own.
            for (int i = 0; i < RoomManager.PlayerCount; i++)
                released.Add(online.Spawner.Release(BossType.Drowner, health, container.Door.Position));
        }
        else if (GetArchura() is { } drowner)
            released.Add(RoundManager.Current.Spawner.Release(drowner, health, container.Door));
    }
}
