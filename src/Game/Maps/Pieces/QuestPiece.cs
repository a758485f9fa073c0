namespace PaleTide.Game.Maps.Pieces;

/// <summary>
/// A thing on the map that a quest or a puzzle waits for. It knows nothing of its map. Every use goes through the
/// master client, so that all clients see the same uses in the same order; alone, that is a plain call.
/// </summary>
public abstract class QuestPiece : Behaviour
{
    /// <summary>Raised on every client after a use, when <see cref="IsDone"/> is up to date.</summary>
    public event Action? Used;

    /// <summary>Is on the object above, so that it sounds on when the piece has gone.</summary>
    public AudioSource AS => Object.Parent!.Get<AudioSource>();

    public required Sound UseSound { get; init; }

    public bool IsDone { get; protected set; }

    /// <summary>Whether a use would count now.</summary>
    public virtual bool CanUse => IsLive && !IsDone;

    protected NetworkView View => Object.Get<NetworkView>();

    /// <summary>Uses it for everybody, unless someone else has just done so.</summary>
    public void Interact()
    {
        if (CanUse)
            View.Call(nameof(RequestUse), Target.Master);
    }

    /// <summary>Makes it as it was at the start, without showing or hiding it.</summary>
    public virtual void Reset() => IsDone = false;

    /// <summary>Does what a use does, on each client.</summary>
    protected abstract void Apply();

    protected void Vanish()
    {
        IsDone = true;
        Object.SetActive(false);
    }

    /// <summary>On the master client, has every client apply a use. Elsewhere it does nothing.</summary>
    protected void Grant()
    {
        if (World.Network.IsMaster)
            View.Call(nameof(Interacted), Target.All);
    }

    protected void Report() => Used?.Invoke();

    [Remote(Sender.Anyone)]
    private void RequestUse()
    {
        if (CanUse)
            Grant();
    }

    [Remote(Sender.Master)]
    private void Interacted()
    {
        AS.PlayVaried(UseSound);
        Apply();
        Report();
    }
}
