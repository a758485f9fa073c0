/*
 * Feeds raw keys, touches and stick positions to the input code and checks what a game reads back.
 * Key and touch events are queued on the feed first, then Record steps the world and reads once a
 * frame. The stick test needs no world and sets a Gamepad directly.
 */
namespace PaleTide.Engine.Tests.Input;

public sealed class InputTests : TestWorld
{
    private InputState Input => World.Input;

    [Theory]
    [InlineData(Key.Q, "Q")]
    [InlineData(Key.Alpha4, "4")]
    [InlineData(Key.Semicolon, ";")]
    [InlineData(Key.LeftShift, "Left Shift")]
    [InlineData(Key.Keypad4, "Keypad 4")]
    [InlineData(Key.Space, "Space")]
    public void AKeyThatTheKeyboardDoesNotNameIsNamedAsItIsPrinted(Key key, string label) =>
        Assert.Equal(label, Input.LabelOf(key));

    [Fact]
    public void PressesShorterThanAFrameAreEachSeenWhole()
    {
        Input.Feed.Tap(Key.Mouse0);
        Input.Feed.Tap(Key.Mouse0);

        var frames = Record(
            5,
            () => (Input.WasPressed(Key.Mouse0), Input.IsHeld(Key.Mouse0), Input.WasReleased(Key.Mouse0))
        );

        // Both taps are queued before the first frame, so each needs two frames, one for the press
        // and one for the release; the fifth shows nothing left over.
        Assert.Equal(
            [
                (true, true, false),
                (false, false, true),
                (true, true, false),
                (false, false, true),
                (false, false, false),
            ],
            frames
        );
    }

    [Fact]
    public void ASwipeWithinOneFrameBeginsAndEndsWithAllItsMovement()
    {
        Input.Feed.Touch(7, new(10, 10));
        Input.Feed.Touch(7, new(40, 10));
        Input.Feed.Lift(7);
        Input.Feed.Touch(7, new(90, 90));

        // The end carries the whole move, 40 - 10 = 30, and the reused id 7 waits for the third
        // frame to begin again.
        Assert.Equal(
            [
                new(7, TouchPhase.Began, new(10, 10), default),
                new(7, TouchPhase.Ended, new(40, 10), new(30, 0)),
                new Touch(7, TouchPhase.Began, new(90, 90), default),
            ],
            Record(3, () => Assert.Single(Input.Touches.ToArray()))
        );
    }

    [Theory]
    [InlineData(0.1f, 0.05f, 0)]
    [InlineData(0.15f, 0.93f, 1)]
    public void AStickIgnoresDriftAndReachesFullForward(float x, float y, float forward)
    {
        var pad = new Gamepad("Pad", PadFamily.Other);
        pad.SetLeftStick(new(x, y));

        Assert.Equal(forward, pad.LeftStick.Y);
    }

    private List<T> Record<T>(int frames, Func<T> read) =>
        [
            .. Enumerable
                .Range(0, frames)
                .Select(_ =>
                {
                    // The step comes first, so entry 0 is the state after one frame.
                    Step();
                    return read();
                }),
        ];
}
