/*
 * Maps keys to cheats for testing the solo game. OnWake finds the player on its own object and
 * builds the table, and OnFrame runs the effect of each entry whose key was pressed. A key may
 * have several entries: P gives both points and XP.
 */
using PaleTide.Game.Player.Pickups;
using PaleTide.Game.Session.Evacuation;

namespace PaleTide.Game.Player.Developer;

/// <summary>The developer's keys, beside the solo player. They answer only when the game was started for a developer.</summary>
public sealed class DebugKeys : Behaviour
{
    /// <summary>
    /// F2 rounds to two decimals and stops at 0, so ten presses from 1 end on exactly 0. F3 has no
    /// upper limit.
    /// </summary>
    private const float TimeScaleStep = 0.1f;

    private (Key Key, Action Effect)[] keys = [];

    public required NoclipCamera NoclipPlayer { get; init; }

    protected override void OnWake()
    {
        Enabled = World.Application.IsDeveloper;
        var player = Object.Get<PlayerController>();
        // The C4 handler and the save slot are bound here, once, so the player's Equipment must
        // exist by now. The lambdas look up what they need at each press.
        keys =
        [
            (Key.LeftControl, () => World.Application.IsCursorLocked = false),
            (Key.Tab, () => World.Application.IsCursorLocked = true),
            (Key.F6, () => player.Arsenal.GetWeapon("Lamentation")),
            (
                Key.O,
                () => ObjectPooler.Current.PowerUps.Show(Position + Vectors.Up * Pickup.HoverHeight)?.SetUpBottle()
            ),
            (Key.F2, () => Clock.TimeScale = Math.Max(MathF.Round(Clock.TimeScale - TimeScaleStep, 2), 0)),
            (Key.F3, () => Clock.TimeScale += TimeScaleStep),
            (Key.P, () => player.Wallet.EarnPoints(5000)),
            (Key.P, () => player.Score.RegisterXP(50000)),
            (Key.Y, () => ObjectPooler.Current.FireAreas.Show(Position + Vectors.Down * 0.6f)),
            (Key.Y, player.Equipment.C4Button),
            (Key.H, new SaveSlot(player).SaveProgress),
            (Key.KeypadEnter, () => EvacManager.Instance?.InitiateEvac()),
            (Key.Home, () => NoclipPlayer.TakeOverFrom(player)),
        ];
    }

    protected override void OnFrame()
    {
        foreach (var (key, effect) in keys)
        {
            if (World.Input.WasPressed(key))
                effect();
        }
    }
}
