namespace PaleTide.Game.Frontend.Menus;

/// <summary>How the menu's selectors step the options of a game. Each takes -1 or 1, and wraps at its ends.</summary>
public static class SessionOptions
{
    private static readonly int[] StartingRounds = [1, 5, 10, 15, 20, 25];

    private static GameManager Game => GameManager.Current;

    public static int NextStartingRound(int round, int direction) =>
        StartingRounds[Scalar.Repeat(Array.IndexOf(StartingRounds, round) + direction, StartingRounds.Length)];

    public static float NextRoundInterval(float seconds, int direction) => Wrap((int)seconds + direction * 5, 10, 30);

    public static void ChangeStartingRound(int direction) =>
        Game.StartingRound = NextStartingRound(Game.StartingRound, direction);

    public static void ChangeRoundInterval(int direction) =>
        Game.RoundInterval = NextRoundInterval(Game.RoundInterval, direction);

    /// <summary>The most zombies at once that a desktop allows.</summary>
    public const int MostZombies = 40;

    public static void ChangeMaxZombies(int direction)
    {
        var (fewest, most) = Game.World.Application.IsMobile ? (12, 24) : (20, MostZombies);
        Game.MaxZombies = Wrap(Game.MaxZombies + direction * 4, fewest, most);
    }

    public static void ChangeGameSpeed(int direction) => Game.GameSpeed = Wrap((int)Game.GameSpeed + direction, 18, 40);

    public static void ChangeCompanionAmount(int direction) =>
        Game.AICompanionAmount = Wrap(Game.AICompanionAmount + direction, 1, 3);

    /// <summary>The options under which a record counts, given one of the three harder difficulties.</summary>
    public static void WorldRecordGameSettings()
    {
        (Game.StartingRound, Game.AICompanion) = (5, false);
        (Game.MaxZombies, Game.GameSpeed) = (GameManager.DefaultMaxZombies, GameManager.NormalGameSpeed);
    }

    private static int Wrap(int value, int lowest, int highest) =>
        value < lowest ? highest
        : value > highest ? lowest
        : value;
}
