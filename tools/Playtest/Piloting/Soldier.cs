using PaleTide.Playtest.Piloting.Devices;
using PaleTide.Playtest.Piloting.Errands;

namespace PaleTide.Playtest.Piloting;

/// <summary>The pilot in play: its legs, its gun and its errands, working one player through one device.</summary>
internal sealed class Soldier
{
    private const float TurnSpeed = 500;
    private const float ErrandInterval = 0.5f;

    private readonly IReadOnlyList<Errand> errands;
    private (Errand Errand, IEnumerator<Tick> Steps, double DueAt)? task;
    private float untilChoice;
    private Vector3 lastFeet;

    /// <param name="errands">The most pressing first.</param>
    public Soldier(PlayerBase player, Device device, Dice dice, Func<Soldier, IEnumerable<Errand>> errands)
    {
        (Player, Device, Dice, Menus) = (player, device, dice, new(player.World, device));
        (Ground, Threats) = (new(player.World), new(player));
        (Legs, Marksman) = (new(player, Ground, Threats, dice), new(player, device, Threats));
        this.errands = [.. errands(this)];
    }

    public PlayerBase Player { get; }
    public Device Device { get; }
    public Dice Dice { get; }
    public MenuWalker Menus { get; }
    public Ground Ground { get; }
    public Threats Threats { get; }
    public Legs Legs { get; }
    public Marksman Marksman { get; }

    /// <summary>What an errand wants to look at when there is nothing to shoot.</summary>
    public Vector3? Gaze { get; set; }

    public bool HoldsFire { get; set; }

    /// <summary>How often each kind of errand has been seen through, by its name.</summary>
    public SortedDictionary<string, int> Done { get; } = new(StringComparer.Ordinal);

    /// <summary>It cannot be killed, and so need not be careful.</summary>
    public bool IsFearless { get; init; }

    /// <summary>So many enemies are about that a walk into a tunnel or a dead end would be the last.</summary>
    public bool IsHardPressed => !IsFearless && RoundManagerBase.Current.ActiveZombieAmount > 4;

    public Errand? Errand => task?.Errand;

    public void Step(float seconds)
    {
        bool isInPlay = Player.World.Ui.Menu is null && Player.IsAlive;
        if (!isInPlay)
            Device.Rest();
        if (Player.IsAlive)
            RunErrands(seconds);
        else
            Drop();
        if (!isInPlay)
        {
            if (task is null)
                Dismiss();
            return;
        }
        var heading = Legs.Step(seconds);
        var aim = HoldsFire ? null : Marksman.Step(seconds);
        var eye = Player.View.Eye.Position;
        Look((aim ?? Gaze) - eye ?? heading, seconds);

        var local = heading.Rotated(Quaternion.Conjugate(Player.Object.Rotation));

        // A player who is pressed against a window or a wall lets go of run, or the gun stays in its run pose.
        bool isPressed = (Player.Position - lastFeet).Flat().Length() < Player.Movement.MovementSpeed * seconds / 2;
        lastFeet = Player.Position;
        bool runs =
            aim is null && !isPressed && local.Z > 0.8f && Player.Stamina.Value > (Player.Movement.IsRunning ? 40 : 80);
        Device.Walk(new(local.X, local.Z), runs);
    }

    /// <summary>Closes a screen that no errand has opened, such as the one that explains the controls.</summary>
    private void Dismiss()
    {
        if (Player.Clock.Frame % 30 != 0 || Player.World.Ui.Menu is not { } menu)
            return;
        if (menu.Continue is not null)
            Device.Continue();
        else if (menu.Back is not null)
            Device.Back();
    }

    private void Look(Vector3 direction, float seconds)
    {
        var (view, angles) = (Player.View, Rotations.Look(direction).ToEuler());
        var error = new Vector2(
            Scalar.DeltaAngle(view.YRotation, angles.Y),
            Scalar.DeltaAngle(view.XRotation + view.Recoil.Kick, -angles.X)
        );
        var turn = error * Math.Min(1, TurnSpeed * seconds / Math.Max(error.Length(), 1e-3f));
        Device.Turn(Player, direction == default ? default : turn, seconds);
    }

    private void RunErrands(float seconds)
    {
        double now = Player.Clock.Time;
        if ((untilChoice -= seconds) <= 0 && Player.World.Ui.Menu is null)
        {
            untilChoice = ErrandInterval;
            var chosen = errands.TakeWhile(errand => errand != Errand).FirstOrDefault(errand => errand.IsDue(now));
            if (chosen is not null && Errand?.CanWait != false)
            {
                Drop();
                task = (chosen, chosen.Run().GetEnumerator(), now + chosen.TimeLimit);
            }
        }
        if (task is not var (current, steps, dueAt) || now < dueAt && steps.MoveNext())
            return;
        current.Postpone(now, hasFailed: now >= dueAt);
        Drop();
    }

    private void Drop()
    {
        task?.Steps.Dispose();
        (task, Legs.Goal, Legs.IsReckless, Gaze, HoldsFire) = (null, null, false, null, false);
        (Marksman.Wanted, Marksman.Mark, Marksman.Spares) = (null, null, null);
    }
}
