/*
 * Tests input from end to end: SDL events go through InputDevices into a running game, and the
 * asserts look at the player, the menus and the key labels. The constructor opens a window on a
 * virtual screen and plays into the first map. Events have no effect until Play polls them, so
 * each test raises its input first, then plays some frames, then checks.
 */
using PaleTide.Content;
using PaleTide.Desktop.Devices;
using PaleTide.Desktop.Windowing;
using PaleTide.Game.Player.Stations;
using SDL;
using static SDL.SDL3;

namespace PaleTide.Desktop.Tests;

/// <summary>A game on the first map with the mobile rules, fed by a real window's events.</summary>
public sealed unsafe class DeviceTests : IDisposable
{
    private const ushort Sony = 0x054c;
    private const ushort DualShock4 = 0x09cc;
    private const ushort Microsoft = 0x045e;
    private const ushort XboxOne = 0x02ea;

    private readonly VirtualScreen screen = new();
    private readonly GameWindow window;
    private readonly InputDevices devices;
    private readonly TestWorld game = new(
        Campaign.Complete(new() { Application = new() { Platform = Platform.Mobile } })
    );

    public DeviceTests()
    {
        // Must come before the window is made, since SDL picks its display then. It sets the
        // variable through SDL because on Unix .NET's own setter does not change the environment
        // that native code reads.
        SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Lets pad events through while the window does not have the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        window = new();
        devices = new(window.Handle, game.World);

        game.World.Store.SetInt("FirstTime", 1);
        // Passes through the menu before map 1, with half a second of frames after each load.
        foreach (int scene in (int[])[GameManager.MenuScene, 1])
        {
            game.World.Scenes.Load(scene);
            Play(0.5f);
        }
    }

    private static PlayerController Player => PlayerController.Instance!;

    [WindowTheory]
    [InlineData(Sony, DualShock4, "<sprite=26>")]
    [InlineData(Microsoft, XboxOne, "<sprite=33>")]
    public void APadTakesOverWithItsOwnSymbolsAndPausesTheGameWhenPulledOut(
        ushort vendor,
        ushort product,
        string prefix
    )
    {
        // SDL checks the version field against the struct's size. Declaring every gamepad axis and
        // button lets the test set any of them by its gamepad number.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            vendor_id = vendor,
            product_id = product,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        Play(1.1f);
        Assert.StartsWith(prefix, TranslationManager.Current.Describe(new(PromptLine.Use)));
        Assert.Null(game.World.Ui.Find("Joystick"));

        var pad = SDL_GetJoystickFromID(id);
        var (start, rounds) = (Player.Position, Player.Arsenal.EquippedWeapon.Magazine);
        // The stick's Y axis is negative when pushed away, so the minimum means full speed
        // forward; the trigger's maximum is a full pull.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Play(0.3f);
        // The dot product counts movement along the player's facing alone, so sliding sideways
        // would not pass.
        Assert.True(Vector3.Dot(Player.Position - start, Player.Object.Forward) > 0.5f);
        Assert.True(Player.Arsenal.EquippedWeapon.Magazine < rounds);

        SDL_DetachVirtualJoystick(id);
        Play(0.1f);
        Assert.Equal((SettingsManager.Current.PauseMenu, 0), (game.World.Ui.Menu, game.World.Clock.TimeScale));
    }

    [WindowFact]
    public void TwoFingersMoveAndLookAtOnceAndTheMouseIsAFingerToo()
    {
        var (start, yaw) = (Player.Position, Player.View.YRotation);
        // Finger positions are fractions of the window, with Y growing downwards. Finger 1 starts
        // low on the left and moves up by 0.2 to walk, while finger 2 moves right by 0.05 to look.
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, 0.15f, 0.8f);
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, 0.6f, 0.3f);
        Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 1, 0.15f, 0.6f);
        Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 2, 0.65f, 0.3f);
        Play(0.3f);
        Assert.True(Player.Position.DistanceTo(start) > 0.5f);
        // Finger 2's drag from 0.6 to 0.65 has to turn the view by 32, give or take 1.
        Assert.Equal(32, Player.View.YRotation - yaw, tolerance: 1f);

        var pause = game.World.Ui.Find("PauseButton")!.Rect.Centre;
        // This click goes through the virtual screen and not through SDL's queue, so it tests the
        // real path of a mouse.
        screen.Send(
            $"search --name \"Pale Tide\" windowfocus sleep 0.2 mousemove {pause.X} {pause.Y} sleep 0.6 click 1"
        );
        // The click arrives at a time the test does not control, so it keeps playing 0.1 seconds
        // at a time until a menu opens, or fails after 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => Play(0.1f).Ui.Menu is not null, TimeSpan.FromSeconds(30)));
    }

    [WindowFact]
    public void KeysAreNamedAsTheKeyboardsLayoutPrintsThem()
    {
        Assert.Equal(("W", "Q"), (game.World.Input.LabelOf(Key.W), game.World.Input.LabelOf(Key.Q)));

        // Key names a position on the keyboard. A French layout prints Z where W was and A where Q
        // was, while S stays, which shows that unchanged keys keep their label.
        screen.Run("setxkbmap", "fr");
        Play(0.2f);
        Assert.Equal(
            ("Z", "A", "S"),
            (game.World.Input.LabelOf(Key.W), game.World.Input.LabelOf(Key.Q), game.World.Input.LabelOf(Key.S))
        );
    }

    public void Dispose()
    {
        // The order matters: the devices were built on the window's handle, the window needs SDL,
        // and SDL needs the screen's display until it quits.
        devices.Dispose();
        window.Dispose();
        SDL_Quit();
        screen.Dispose();
        game.Dispose();
    }

    private static void Finger(SDL_EventType type, ulong id, float x, float y)
    {
        var touch = new SDL_Event
        {
            tfinger = new()
            {
                type = type,
                fingerID = (SDL_FingerID)id,
                x = x,
                y = y,
            },
        };
        // SDL copies the event into its queue, so passing the address of a local is fine.
        SDL_PushEvent(&touch);
    }

    /// <summary>
    /// Runs whole frames until the time is used up, so a remainder shorter than a frame still costs
    /// a full one. Each frame first handles all waiting events, then steps the game, then lets the
    /// devices follow the new state. The world is returned so that a check can be chained to it.
    /// </summary>
    private World Play(float seconds)
    {
        for (; seconds > 0; seconds -= game.FrameSeconds)
        {
            for (SDL_Event happening; SDL_PollEvent(&happening); )
                devices.Handle(happening);
            game.Step();
            devices.FollowWorld();
        }
        return game.World;
    }
}
