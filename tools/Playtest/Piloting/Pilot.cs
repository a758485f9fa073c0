using PaleTide.Game.Online.Coop.Players;
using PaleTide.Playtest.Piloting.Devices;
using PaleTide.Playtest.Piloting.Errands;

namespace PaleTide.Playtest.Piloting;

/// <summary>
/// A player made of code. It reads its world to decide, and acts only through a device. It rolls dice of its own, so
/// the same seed gives the same run. Each world of a process may have one.
/// </summary>
internal sealed class Pilot
{
    private readonly World world;
    private readonly Device device;
    private readonly Dice dice;
    private IEnumerator<Tick>? script;
    private Assist? assist;

    public Pilot(World world, ControlScheme scheme, int seed)
    {
        (this.world, device, dice) = (world, Device.For(scheme, world), new(seed));
        Menus = new(world, device);
    }

    public required Func<Soldier, IEnumerable<Errand>> Errands { get; init; }
    public bool IsAssisted { get; init; }
    public MenuWalker Menus { get; }

    /// <summary>The pilot in its latest game; null before the first.</summary>
    public Soldier? Soldier { get; private set; }

    /// <summary>Sets a way through the menus, which is followed to its end before any play.</summary>
    public void Follow(IEnumerable<Tick> steps) => script = steps.GetEnumerator();

    /// <summary>Feeds the input for the world's next frame.</summary>
    public void Step(float seconds)
    {
        using var scope = world.Enter();
        if (script?.MoveNext() == true)
            return;
        script = null;
        if (
            PlayerBase.Local is not { IsLive: true, SecondsInPlay: > 0 } player
            || RoundManagerBase.Instance is null
            || player is PlayerControllerOnline { AllPlayersHere: false }
        )
        {
            device.Rest();
            return;
        }
        if (Soldier?.Player != player)
            (Soldier, assist) = (
                new(player, device, dice, Errands) { IsFearless = IsAssisted },
                IsAssisted ? new(player) : null
            );
        assist?.Step();
        Soldier.Step(seconds);
    }
}
