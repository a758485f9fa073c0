using PaleTide.Game.Frontend.Overlays;
using PaleTide.Game.Online.Coop;
using PaleTide.Game.Online.Coop.Players;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Playtest.Piloting;
using PaleTide.Playtest.Runs;

namespace PaleTide.Playtest.Parties;

/// <summary>One client of a co-op run: its world, its pilot, and what it has been shown.</summary>
internal sealed class Seat(World world, Pilot pilot)
{
    public World World => world;
    public Pilot Pilot => pilot;
    public StuckWatch Watch { get; } = new(world);

    /// <summary>Null unless this client is in a game that is still being played.</summary>
    public RoundManagerOnline? Rounds { get; private set; }

    public Results? Results { get; private set; }
    public bool IsInMenu => world.Scenes.ActiveIndex == GameManager.MenuScene && world.Scenes.Loading is null;

    public T Read<T>(Func<T> read)
    {
        using var scope = world.Enter();
        return read();
    }

    public void Step()
    {
        pilot.Step(SoloRun.FrameSeconds);
        Harness.FinishLoading(world);

        using var scope = world.Enter();
        Rounds =
            PlayerBase.Local is PlayerControllerOnline { AllPlayersHere: true }
            && RoundManagerOnline.Instance is { GameFinished: false } rounds
            && !RoomManager.Current.IsLeaving
                ? rounds
                : null;
        Results = UIManager.Instance?.GameOverMenu.Results ?? Results;
        if (Rounds is not null && world.Clock.Frame % 15 == 0)
            Watch.Look();
    }
}
