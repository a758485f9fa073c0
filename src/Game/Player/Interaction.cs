using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Player;

/// <summary>The stations within the player's reach, the prompt that one of them shows, and the action input.</summary>
public sealed class Interaction(PlayerBase player)
{
    public const float TriggerCheckInterval = 0.2f;

    private const float FacingDegrees = 45;

    private readonly List<(Collider Volume, IStation Station)> inReach = [];
    private float untilRefresh;
    private int turn;

    /// <summary>The station whose prompt is showing, and which the action input will use.</summary>
    public IStation? Current { get; private set; }

    public Prompt? Prompt { get; private set; }
    public BarricadeRepair Repair { get; } = new(player);

    public bool IsAt(IStation station)
    {
        foreach (var each in inReach)
        {
            if (each.Station == station)
                return true;
        }
        return false;
    }

    public void ActionButton()
    {
        // The prompt on the screen may be a fifth of a second old.
        if (Current?.PromptFor(player) is not { IsEnabled: true })
            return;
        Current.Use(player);
        Prompt = Current?.PromptFor(player);
    }

    public void HideInteraction() => (Current, Prompt) = (null, null);

    internal void Enter(Collider volume)
    {
        if (volume.Object.FindAbove<IStation>() is not { } station)
            return;
        inReach.Add((volume, station));
        untilRefresh = 0;
    }

    internal void Leave(Collider volume)
    {
        for (int i = inReach.Count - 1; i >= 0; i--)
        {
            if (inReach[i].Volume == volume)
                inReach.RemoveAt(i);
        }
        if (Current is null || IsAt(Current))
            return;
        HideInteraction();
        untilRefresh = 0;
    }

    internal void Step(float seconds)
    {
        if ((untilRefresh -= seconds) > 0)
            return;
        untilRefresh = TriggerCheckInterval;

        // Overlapping stations take turns, but the player can settle on one by facing it.
        if (!OfferNext(onlyFaced: true) && !OfferNext(onlyFaced: false))
            HideInteraction();
    }

    private bool OfferNext(bool onlyFaced)
    {
        for (int ahead = 1; ahead <= inReach.Count; ahead++)
        {
            int index = (turn + ahead) % inReach.Count;
            var (volume, station) = inReach[index];
            if ((onlyFaced && !IsFacing(volume.Bounds.Centre)) || station.PromptFor(player) is not { } prompt)
                continue;
            (turn, Current, Prompt) = (index, station, prompt);
            return true;
        }
        return false;
    }

    private bool IsFacing(Vector3 point) =>
        Vectors.Angle(player.Object.Forward, (point - player.Position).Flat()) <= FacingDegrees;
}
