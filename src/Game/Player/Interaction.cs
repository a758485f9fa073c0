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

        // Overlapping stations take turns, unless the player faces one of them: then the one most nearly ahead wins.
        if (!OfferFaced() && !OfferNext())
            HideInteraction();
    }

    private bool OfferFaced()
    {
        (int Index, float Degrees, Prompt? Prompt) best = (-1, FacingDegrees, null);
        for (int index = 0; index < inReach.Count; index++)
        {
            var station = inReach[index].Station;
            float degrees = DegreesTo(((Component)station).Position);
            if (degrees <= best.Degrees && station.PromptFor(player) is { } prompt)
                best = (index, degrees, prompt);
        }
        if (best.Prompt is null)
            return false;
        (turn, Current, Prompt) = (best.Index, inReach[best.Index].Station, best.Prompt);
        return true;
    }

    private bool OfferNext()
    {
        for (int ahead = 1; ahead <= inReach.Count; ahead++)
        {
            int index = (turn + ahead) % inReach.Count;
            if (inReach[index].Station.PromptFor(player) is not { } prompt)
                continue;
            (turn, Current, Prompt) = (index, inReach[index].Station, prompt);
            return true;
        }
        return false;
    }

    // Measured to the station itself, not to the middle of its volume, which lies out in the room behind a player
    // who has walked right up to it.
    private float DegreesTo(Vector3 point)
    {
        var towards = (point - player.Position).Flat();
        return towards.LengthSquared() < 0.0001f ? 0 : Vectors.Angle(player.Object.Forward, towards);
    }
}
