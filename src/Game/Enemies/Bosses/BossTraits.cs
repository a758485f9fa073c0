/*
 * Works out the figures that a boss fights with, from its kind and the difficulty. Boss.Arm asks
 * once per set-up, calling Solo when the boss has no Link and Coop with the Link's difficulty
 * otherwise, and keeps the result. A later change of difficulty therefore does not reach a boss
 * already armed. A new kind needs a case in both methods, since each throws for one that it does
 * not list.
 */
namespace PaleTide.Game.Enemies.Bosses;

/// <summary>The numbers of one boss that differ by difficulty, or between solo and co-op.</summary>
/// <param name="InitializeDelay">The seconds from its set-up until it gives chase.</param>
/// <param name="CorpseSeconds">How long it lies where it fell.</param>
public readonly record struct BossTraits(
    float Damage,
    float WalkingSpeed,
    float RunningSpeed,
    float InitializeDelay,
    float CorpseSeconds = 7
)
{
    /// <summary>
    /// Indexed directly by a solo game's difficulty, which must be 0 to 4: difficulty 2 gives 4.2
    /// for walking and running alike, so a change of gait leaves the speed as it is.
    /// </summary>
    private static readonly float[] PictureSpeeds = [2.8f, 3.4f, 4.2f, 5, 6];

    /// <summary>A co-op boss's, where only the goatman's numbers change with the difficulty.</summary>
    public static BossTraits Coop(BossType type, int difficulty) =>
        type switch
        {
            BossType.Skeleton => new(Damage: 90, WalkingSpeed: 3.3f, RunningSpeed: 6.3f, InitializeDelay: 2.2f, 5),
            BossType.Drowner => new(Damage: 90, WalkingSpeed: 3.6f, RunningSpeed: 6.3f, InitializeDelay: 6, 10),
            BossType.Goatman => Goatman(difficulty) with { CorpseSeconds = 5 },
            BossType.Picture => new(Damage: 60, WalkingSpeed: 5, RunningSpeed: 5, InitializeDelay: 2.2f, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "That is not a boss."),
        };

    /// <summary>
    /// Kinds that name no CorpseSeconds lie for the default 7. The picture's 0 makes Boss.OnKilled
    /// call Depart at once, with no death animation.
    /// </summary>
    public static BossTraits Solo(BossType type, GameManager game) =>
        type switch
        {
            BossType.Skeleton => new(
                Damage: game.ByDifficulty(75, 90, 105),
                WalkingSpeed: game.ByDifficulty(3.2f, 3.5f, 3.8f),
                RunningSpeed: game.ByDifficulty(5.8f, 6.4f, 7),
                InitializeDelay: 2.2f
            ),
            BossType.Drowner => new(
                Damage: game.ByDifficulty(75, 90, 105),
                WalkingSpeed: game.ByDifficulty(3.6f, 4, 4.3f),
                RunningSpeed: game.ByDifficulty(5.5f, 5.8f, 6.3f),
                InitializeDelay: 6
            ),
            BossType.Goatman => Goatman(game.Difficulty),
            BossType.Picture => new(
                Damage: 1000,
                WalkingSpeed: PictureSpeeds[game.Difficulty],
                RunningSpeed: PictureSpeeds[game.Difficulty],
                InitializeDelay: 1,
                CorpseSeconds: 0
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "That is not a boss."),
        };

    /// <summary>
    /// Takes the difficulty as a number because co-op reads it from the Link. Solo keeps the
    /// default 7 corpse seconds, which Coop replaces with 5.
    /// </summary>
    private static BossTraits Goatman(int difficulty) =>
        new(
            Damage: GameManager.ByDifficulty(difficulty, 60, 75, 90),
            WalkingSpeed: GameManager.ByDifficulty(difficulty, 3.8f, 4.1f, 4.4f),
            RunningSpeed: GameManager.ByDifficulty(difficulty, 8.4f, 8.8f, 9.6f),
            InitializeDelay: 0.2f
        );
}
