/*
 * Plays the start of the game on a virtual screen, from the title into a room, a turn of the view,
 * the pause menu and a resized window. Each input is followed by a wait for its effect in the log
 * or the pixels. Settle supplies the still picture with which the next one is compared.
 */
namespace PaleTide.Desktop.Tests;

public sealed class WindowTests
{
    [WindowFact]
    public void RealKeysAndAMouseLeadFromTheTitleIntoAGame()
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen.Display);
        game.WaitUntil("the title", () => game.Log.Contains("Showing scene 0") && Share(screen.Look(), 0.7f) > 0.01f);

        // Every page of the menu opens with the way on in focus.
        screen.Send("search --name \"Pale Tide\" windowfocus");
        game.WaitUntil(
            "the first map",
            () =>
            {
                // Pressed again at each poll, so the number of pages before the game starts does
                // not matter.
                screen.Send("key Return sleep 0.3");
                return game.Log.Contains("Showing scene 1");
            }
        );

        // A lit room, and then only small things stirring in it.
        game.WaitUntil("a view of the room", () => Share(screen.Look(), 0.2f) > 0.3f);
        var before = Settle(game, screen);
        screen.Send("mousemove_relative 300 0 sleep 0.2 mousemove_relative 300 0");
        // Four times the difference that Settle lets pass, so small movements in the room do not
        // count as a turn.
        game.WaitUntil("the mouse to turn the view", () => Difference(before, screen.Look()) > 0.04f);

        var playing = Settle(game, screen);
        screen.Send("key Escape");
        game.WaitUntil("the pause menu to dim the view", () => screen.Look().Average() < playing.Average() * 0.75f);

        screen.Send("search --name \"Pale Tide\" windowsize 1000 600");
        // Gives the game time to draw at its new size before the log is searched for errors.
        Settle(game, screen);
        Assert.DoesNotContain("[ERR]", game.Log);
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(game.Data, "cache")));
    }

    private static float[] Settle(GameProcess game, VirtualScreen screen)
    {
        float[] last = screen.Look();
        game.WaitUntil(
            "the picture to settle",
            () =>
            {
                // Each round compares pictures at least 0.7 seconds apart, and the newest becomes
                // the base for the next round.
                Thread.Sleep(700);
                (float[] earlier, last) = (last, screen.Look());
                return Difference(earlier, last) < 0.01f;
            }
        );
        return last;
    }

    /// <summary>How much of a picture is brighter than a level.</summary>
    private static float Share(float[] picture, float level) =>
        (float)picture.Count(pixel => pixel > level) / picture.Length;

    private static float Difference(float[] a, float[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Average();
}
