namespace PaleTide.Game.Frontend;

/// <summary>An action whose key the player may choose. Its name begins its keys in the store.</summary>
public enum BoundAction
{
    Action,
    Reload,
    Melee,
    Slide,
    Grenade,
    Claymore,
    C4,
    BearTrap,
}

/// <summary>The keys of the keyboard-and-mouse scheme, and their rebinding.</summary>
public sealed class InputManager : Manager<InputManager>
{
    public const Key FireKey = Key.Mouse0;
    public const Key AimKey = Key.Mouse1;
    public const Key OrdersKey = Key.Q;

    /// <summary>By <see cref="BoundAction"/>.</summary>
    private static readonly Key[] DefaultKeys = [Key.F, Key.R, Key.V, Key.C, Key.G, Key.X, Key.Z, Key.B];

    /// <summary>In ascending order; all but those that move, run, fire, aim, command, pause or serve the window.</summary>
    private static readonly Key[] DefaultAllowedKeys =
    [
        .. Enum.GetValues<Key>()
            .Except([Key.None, Key.Escape, Key.Return, Key.W, Key.A, Key.S, Key.D, Key.LeftShift, FireKey, AimKey])
            .Except([OrdersKey])
            .Where(key => key is not ((>= Key.UpArrow and <= Key.LeftArrow) or (>= Key.F1 and <= Key.F12))),
    ];

    private readonly Key[] keys = [.. DefaultKeys];

    /// <summary>The action that is waiting for its new key.</summary>
    public BoundAction? Rebinding { get; private set; }

    public Key ActionKey => this[BoundAction.Action];

    protected override bool SurvivesLoads => true;

    public Key this[BoundAction action] => keys[(int)action];

    public string NameOfKey(BoundAction action) => Enum.GetName(this[action])!;

    /// <summary>The bound key as the player's keyboard prints it.</summary>
    public string LabelOfKey(BoundAction action) => World.Input.LabelOf(this[action]);

    public void StartKeyRebind(BoundAction action) => Rebinding = action;

    public void CancelKeyRebind() => Rebinding = null;

    /// <summary>Binds and stores every default.</summary>
    public void RefreshKeys()
    {
        CancelKeyRebind();
        foreach (var action in Enum.GetValues<BoundAction>())
            AssignKey(action, DefaultKeys[(int)action]);
    }

    protected override void OnWake()
    {
        foreach (var action in Enum.GetValues<BoundAction>())
        {
            if ((Key)World.Store.GetInt($"{action}Key") is var stored && DefaultAllowedKeys.Contains(stored))
                keys[(int)action] = stored;
        }

        // Only a damaged store gives two actions one key.
        if (keys.Distinct().Count() < keys.Length)
            DefaultKeys.CopyTo(keys, 0);
    }

    protected override void OnFrame()
    {
        if (Rebinding is not { } action)
            return;
        foreach (var key in DefaultAllowedKeys)
        {
            if (keys.Contains(key) || !World.Input.Take(key))
                continue;
            AssignKey(action, key);
            Rebinding = null;
            return;
        }
    }

    private void AssignKey(BoundAction action, Key key)
    {
        keys[(int)action] = key;
        World.Store.SetInt($"{action}Key", (int)key);
        World.Store.SetString($"{action}KeyString", NameOfKey(action));
    }
}
