/*
 * Runs the real executable in cases where it should end by itself, and checks its exit code, what
 * it prints and the crash report it leaves. Each test starts a GameProcess and waits for its end,
 * and the failures share AssertFailsWith. Where a VirtualScreen is needed it is declared before
 * the game, so that it is disposed after it.
 */
namespace PaleTide.Desktop.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("--help", true, "--platform <desktop|mobile>")]
    [InlineData("--frobnicate", false, "Usage:")]
    [InlineData("--platform toaster", false, "Usage:")]
    public void OptionsAreAnsweredWithoutAWindow(string options, bool succeeds, string expected)
    {
        // Splitting at the space turns "--platform toaster" into two arguments, as a shell would.
        using var game = new GameProcess(display: null, options.Split(' '));
        var (code, output, _) = game.WaitForExit();

        Assert.Equal(succeeds, code == 0);
        Assert.Contains(expected, output);
    }

    [WindowFact]
    public void NoDisplayGivesOneClearLine()
    {
        using var game = new GameProcess(display: null);
        AssertFailsWith("no display", game);
    }

    [WindowFact]
    public void AnOldOpenGlGivesOneClearLine()
    {
        using var screen = new VirtualScreen();
        // Mesa reports the version named here instead of its own, so the game sees a driver that
        // is too old.
        using var game = new GameProcess(screen.Display, variables: new() { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });
        AssertFailsWith("OpenGL 3.3", game);
    }

    [WindowFact]
    public void ACrashLeavesALogWithVersionAndStack()
    {
        // A driver that claims OpenGL 3.3 and then refuses its shaders.
        using var screen = new VirtualScreen();
        using var game = new GameProcess(
            screen.Display,
            variables: new() { ["MESA_GL_VERSION_OVERRIDE"] = "3.3", ["MESA_GLSL_VERSION_OVERRIDE"] = "150" }
        );
        AssertFailsWith("has crashed", game);

        string report = File.ReadAllText(
            Assert.Single(Directory.GetFiles(game.Data, "crash-*", SearchOption.AllDirectories))
        );
        Assert.Contains(Application.Version, report);
        Assert.Contains("at PaleTide.Desktop.", report);
    }

    private static void AssertFailsWith(string reason, GameProcess game)
    {
        var (code, _, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        // Trim drops the final line break, so Single fails as soon as the error stream holds a
        // second line.
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
