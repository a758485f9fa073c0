/*
 * Checks the light that ModelLight.ForHands gives under two overhead light cubes, one dim and one
 * over twenty times as bright. Each test makes a ModelLight from a cube and a camera's view, then
 * compares it with what ForHands returns.
 */
using PaleTide.Desktop.Rendering;
using PaleTide.Desktop.Rendering.Passes;

namespace PaleTide.Desktop.Tests;

public sealed class ModelLightTests : TestWorld
{
    /// <summary>
    /// The weights add up to 1, so a grey light keeps its own value as its brightness.
    /// </summary>
    private static readonly Vector3 Luma = new(0.3f, 0.55f, 0.15f);

    /// <summary>The light at the eye: over a table with its lamp, and a few metres under a floodlight's pool.</summary>
    private static readonly LightCube Room = Overhead(0.9f, 0.2f),
        Floodlit = Overhead(22, 0.3f);

    [Fact]
    public void AGunUnderARoomLampTakesItsLightInFull()
    {
        var view = Looking();
        var light = ModelLight.Of(Room, view);

        var hands = light.ForHands(view);

        Assert.Equal(light.Soft.Up, hands.Soft.Up);
        Assert.Equal(light.Key * 1.9f, hands.Key);
    }

    [Fact]
    public void AGunUnderAFloodlightIsBrighterThanIndoorsButNotBurntWhite()
    {
        var view = Looking();
        var (room, floodlit) = (ModelLight.Of(Room, view).ForHands(view), ModelLight.Of(Floodlit, view).ForHands(view));

        // The cube's upper face is 22 against 0.9, about 24 times as bright, yet the result may
        // rise only 1.2 to 3 times.
        Assert.InRange(Brightness(floodlit), Brightness(room) * 1.2f, Brightness(room) * 3);
        // Normalized keys leave strength out, so this holds the colour to what it was.
        Assert.InRange(ModelLight.Of(Floodlit, view).Key.Normalized().DistanceTo(floodlit.Key.Normalized()), 0, 1e-4f);
    }

    private static float Brightness(ModelLight light) =>
        MathF.Max(Vector3.Dot(light.Key, Luma), Vector3.Dot(light.Soft.Up, Luma));

    private static LightCube Overhead(float up, float down)
    {
        // For 0.9 above and 0.2 below, each side gets 1.1 / 3, about 0.37.
        var side = new Vector3((up + down) / 3);
        return new(side, side, new(up), new(down), side, side);
    }

    private View Looking()
    {
        var view = new View();
        view.Look(Add().Add(new Camera()), []);
        return view;
    }
}
