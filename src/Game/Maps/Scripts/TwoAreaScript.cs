namespace PaleTide.Game.Maps.Scripts;

/// <summary>The script of a map with two areas, between which the whole party is sent by each area's exit.</summary>
public abstract class TwoAreaScript : QuestScript
{
    private Routine? departure;

    /// <summary>The game begins in the first.</summary>
    public required IReadOnlyList<MapArea> Areas { get; init; }

    public int ActiveArea { get; private set; }
    public MapArea Here => Areas[ActiveArea];

    /// <summary>The area whose first arrival ends a waiting stage 0; null if the quest does not wait for one.</summary>
    protected virtual int? QuestArea => null;

    /// <summary>Whether the exit must still be open when the wait is over.</summary>
    protected virtual bool ExitMustBeHeld => false;

    protected static Wait BossRoundsEnd =>
        Wait.Until(static () => RoundManagerBase.Instance is not { IsBossRound: true });

    /// <summary>What passes between the opening of an exit and the move.</summary>
    protected abstract IEnumerable<Wait> AwaitDeparture();

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var area in Areas)
        {
            area.Show(area == Here);
            foreach (var piece in area.Exit)
                piece.Used += () => CheckExit(area);
        }
    }

    protected void CheckExit(MapArea area)
    {
        if (area != Here || !area.IsExitOpen)
            return;
        departure?.Stop();
        departure = Run(Depart());
    }

    // Every client waits, so that the move still comes if the master client leaves meanwhile.
    private IEnumerable<Wait> Depart()
    {
        foreach (var wait in AwaitDeparture())
            yield return wait;
        departure = null;
        if (World.Network.IsMaster && (Here.IsExitOpen || !ExitMustBeHeld) && !RoundManagerBase.Current.GameFinished)
            View.Call(nameof(Teleport), Target.All);
    }

    [Remote(Sender.Master)]
    private void Teleport()
    {
        departure?.Stop();
        var map = MapSettings.Current;
        map.PlayTeleportSound();
        Here.Leave(map);
        ActiveArea = 1 - ActiveArea;
        Here.Enter(map);
        if (ActiveArea == QuestArea && World.Network.IsMaster)
            EndStage(0);
    }
}
