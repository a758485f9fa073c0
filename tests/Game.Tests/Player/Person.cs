/*
 * Lets a test say what a player does, such as turning, moving or pressing a button, and carries it
 * out on mouse and keyboard, gamepad or touch screen. Using picks the subclass for a control
 * scheme, and each subclass turns the request into input on the game's feed or pad, then plays
 * some frames so that the game reacts. Deeds are numbered from zero, and each subclass uses that
 * number to index its own table of keys or buttons.
 */
namespace PaleTide.Game.Tests.Player;

/// <summary>
/// The order matters: each subclass lists its inputs in this same order, so a new deed needs an
/// entry at the same position in all three tables.
/// </summary>
public enum Deed
{
    Fire,
    Aim,
    Reload,
    Action,
    Swap,
    Slide,
}

/// <summary>Someone at the devices of one control scheme, with the default settings.</summary>
public abstract class Person(TestGame game)
{
    protected TestGame Game => game;

    public static Person Using(ControlScheme scheme, TestGame game) =>
        scheme switch
        {
            ControlScheme.Touch => new WithThumbs(game),
            ControlScheme.Gamepad => new WithPad(game),
            _ => new AtDesk(game),
        };

    public abstract void TurnRight(float degrees);

    /// <summary>
    /// The direction stays held after the call, until another Move changes it; a zero direction
    /// stops the player.
    /// </summary>
    public abstract void Move(Vector2 direction, bool run = false);

    public abstract void Press(Deed deed);

    /// <summary>Presses a button of the menu that is up.</summary>
    public abstract void Choose(string button);

    /// <summary>
    /// Plays on briefly before looking, so that a menu just opened is in place. Single throws
    /// unless exactly one button has the name.
    /// </summary>
    public Vector2 PlaceOf(string button)
    {
        game.Play(0.3f);
        return game.World.All<Button>().ToList().Single(each => each.Object.Name == button).ScreenPosition;
    }

    private sealed class AtDesk(TestGame game) : Person(game)
    {
        /// <summary>
        /// Swap has no key here, because Press turns the wheel for it; None only keeps the later
        /// entries in position.
        /// </summary>
        private static readonly Key[] Keys = [Key.Mouse0, Key.Mouse1, Key.R, Key.F, Key.None, Key.C];

        public override void TurnRight(float degrees)
        {
            // A count of the mouse turns 0.08 degrees, so 90 degrees take 1125 counts.
            Game.Feed.MoveMouse(new(degrees / 0.08f, 0));
            Game.Play(0.5f);
        }

        public override void Move(Vector2 direction, bool run)
        {
            // Only forwards and backwards are supported here; the sideways part of the direction
            // is ignored.
            Game.Feed.Set(Key.W, direction.Y > 0);
            Game.Feed.Set(Key.S, direction.Y < 0);
            Game.Feed.Set(Key.LeftShift, run);
        }

        public override void Press(Deed deed)
        {
            if (deed == Deed.Swap)
                Game.Feed.Scroll(1);
            else
                Game.Feed.Tap(Keys[(int)deed]);
            Game.Step(3);
        }

        public override void Choose(string button)
        {
            Game.Feed.MousePosition = PlaceOf(button);
            // Fire is the left mouse button, so this clicks wherever the pointer was just put.
            Press(Deed.Fire);
        }
    }

    private sealed class WithPad : Person
    {
        private static readonly PadButton[] Buttons =
        [
            PadButton.RightTrigger,
            PadButton.LeftTrigger,
            PadButton.West,
            PadButton.South,
            PadButton.North,
            PadButton.East,
        ];

        private readonly Gamepad pad = new("Test pad", PadFamily.Xbox);

        public WithPad(TestGame game)
            : base(game)
        {
            game.Feed.Connect(pad);
            game.Play(1.1f);
        }

        public override void TurnRight(float degrees)
        {
            pad.SetRightStick(Vector2.UnitX);
            // A stick pushed fully over turns 300 degrees a second, so 90 degrees take 0.3
            // seconds. The angle becomes a playing time and so has to be positive.
            Game.Play(degrees / 300);
            pad.SetRightStick(default);
            Game.Play(0.5f);
        }

        public override void Move(Vector2 direction, bool run)
        {
            pad.SetLeftStick(direction);
            // Running is started by a click of the stick, not by holding a button.
            if (run)
                pad.Tap(PadButton.LeftStick);
        }

        public override void Press(Deed deed)
        {
            pad.Tap(Buttons[(int)deed]);
            Game.Step(3);
        }

        /// <summary>Confirms whatever has the focus, which must be the menu's main choice.</summary>
        public override void Choose(string button)
        {
            // Called for its wait and its check that the button exists; the position is not
            // needed.
            PlaceOf(button);
            Press(Deed.Action);
        }
    }

    private sealed class WithThumbs(TestGame game) : Person(game)
    {
        /// <summary>
        /// Movement and everything else use separate fingers, so the player can keep walking while
        /// turning or pressing.
        /// </summary>
        private const int Left = 0;
        private const int Right = 1;

        private static readonly string[] Buttons =
        [
            "FireButtonR",
            "AimButton",
            "ReloadButton",
            "ActionButton",
            "SwapWeaponButton",
            "SlideButton",
        ];

        public override void TurnRight(float degrees)
        {
            Vector2 start = new(700, 460);
            // Half a degree per pixel: a turn of 90 degrees drags the finger 180 pixels.
            Drag(Right, start, start + new Vector2(degrees / 0.5f, 0));
            Game.Feed.Lift(Right);
            Game.Play(0.5f);
        }

        public override void Move(Vector2 direction, bool run)
        {
            var stick = Game.Player.Controls.Touch.MovementJoystick!.ScreenPosition;
            // Lifts the finger left down by an earlier Move, so that the new drag starts from the
            // middle of the stick. The run flag has no effect here.
            Game.Feed.Lift(Left);
            Game.Step(2);
            Drag(Left, stick, stick + direction * 100);
        }

        public override void Press(Deed deed) => Choose(Buttons[(int)deed]);

        public override void Choose(string button)
        {
            // PlaceOf plays its frames before the finger goes down, so touch and lift reach the
            // game together as a short tap.
            Game.Feed.Touch(Right, PlaceOf(button));
            Game.Feed.Lift(Right);
            Game.Step(3);
        }

        /// <summary>
        /// Plays a frame between touching and moving, so that the game sees where the drag began.
        /// The finger stays down; lifting it is up to the caller.
        /// </summary>
        private void Drag(int finger, Vector2 from, Vector2 to)
        {
            Game.Feed.Touch(finger, from);
            Game.Step();
            Game.Feed.Touch(finger, to);
            Game.Step();
        }
    }
}
