using PaleTide.Content;

namespace PaleTide.Playtest.Soaks;

/// <summary>
/// Random input from the title on: keys, the mouse and fingers, in no sense at all. It favours the keys that move
/// through menus and play, so that it spends its time in games as well as in the menus. A world that quits is
/// started again, and the heap it leaves is weighed.
/// </summary>
internal sealed class Monkey(Harness harness, int seed, Platform platform)
{
    /// <summary>A frame that takes longer than this, with nothing drawn, is a hang.</summary>
    public static readonly TimeSpan Hang = TimeSpan.FromSeconds(5);

    /// <summary>The collector's own ups and downs, over a run's worth of worlds that went.</summary>
    public const long NoiseKb = 2048;

    private static readonly Key[] Favourites =
    [
        Key.Return,
        Key.Return,
        Key.Escape,
        Key.Space,
        Key.Space,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.E,
        Key.F,
        Key.R,
        Key.G,
        Key.V,
        Key.Q,
        Key.Tab,
        Key.LeftShift,
        Key.LeftControl,
        Key.Alpha1,
        Key.Alpha2,
        Key.Alpha3,
        Key.UpArrow,
        Key.DownArrow,
        Key.LeftArrow,
        Key.RightArrow,
        Key.Mouse0,
        Key.Mouse0,
        Key.Mouse1,
        Key.Backspace,
    ];

    private static readonly Key[] All = Enum.GetValues<Key>()[1..];

    private readonly Dice dice = new(seed);

    public int Restarts { get; private set; }
    public int GamesEntered { get; private set; }
    public int FramesInGame { get; private set; }
    public double SlowestFrameSeconds { get; private set; }

    /// <summary>The heap once the first world had gone, and once the last had.</summary>
    public long FirstGoneKb { get; private set; }

    public long LastGoneKb { get; private set; }

    /// <summary>
    /// What the worlds that never left the menus added to the heap, all told, once each had gone. A world that
    /// played a map may leave its ground's mesh for the next game on that map, in a cache of a few, so only these
    /// are counted: the heap should end where they found it.
    /// </summary>
    public long MenuGrowthKb { get; private set; }

    public void Run(int frames)
    {
        using var watchdog = Watchdog.EndingTheProcess(Hang, "monkey");
        var world = Start();
        var (wasInGame, hasPlayed) = (false, false);
        for (int frame = 0; frame < frames; frame++)
        {
            if (world.Application.IsQuitting)
            {
                Dispose(world);
                (world, Restarts, hasPlayed) = (Start(), Restarts + 1, false);
            }
            Feed(world);
            watchdog.Rest();
            Harness.FinishLoading(world);
            watchdog.Beat();

            bool isInGame = world.Scenes.ActiveIndex != GameManager.MenuScene;
            GamesEntered += isInGame && !wasInGame ? 1 : 0;
            hasPlayed |= isInGame;
            FramesInGame += isInGame ? 1 : 0;
            wasInGame = isInGame;
            if (frame % 20_000 == 0)
                Harness.Say(
                    $"Frame {frame}: scene {world.Scenes.ActiveIndex}, {GamesEntered} games, {Restarts} restarts"
                );
        }
        Dispose(world);
        SlowestFrameSeconds = watchdog.Longest.TotalSeconds;

        void Dispose(World gone)
        {
            gone.Dispose();
            long now = Heap.Kilobytes();
            if (Restarts > 0 && !hasPlayed)
                MenuGrowthKb += now - LastGoneKb;
            (FirstGoneKb, LastGoneKb) = (Restarts > 0 ? FirstGoneKb : now, now);
            watchdog.Rest();
        }
    }

    private World Start() => Campaign.Start(harness.Options(drawn: false, seed, platform));

    private void Feed(World world)
    {
        var feed = world.Input.Feed;
        var screen = world.Graphics.ScreenSize;
        Vector2 Anywhere() => new(dice.Range(0f, screen.X), dice.Range(0f, screen.Y));

        if (Chance(0.06f))
            Toggle(feed, Chance(0.9f) ? dice.Pick(Favourites) : dice.Pick(All));

        // Rarer than the rest, for it undoes what they have done.
        if (Chance(0.002f))
            feed.Tap(Key.Escape);
        if (Chance(0.02f))
            feed.ReleaseAll();
        if (platform == Platform.Mobile)
        {
            int finger = dice.Range(0, 4);
            if (Chance(0.05f))
                feed.Touch(finger, Anywhere());
            else if (Chance(0.05f))
                feed.Lift(finger);
            return;
        }
        if (Chance(0.5f))
            feed.MoveMouse(new(dice.Range(-200f, 200f), dice.Range(-200f, 200f)));
        if (Chance(0.05f))
            feed.MousePosition = Anywhere();
        if (Chance(0.01f))
            feed.Scroll(dice.Range(-3, 4));
        if (Chance(0.005f))
            feed.Type($"{(char)dice.Range(32, 0x17F)}");
    }

    private void Toggle(InputFeed feed, Key key) => feed.Set(key, Chance(0.6f));

    private bool Chance(float odds) => dice.Value < odds;
}
