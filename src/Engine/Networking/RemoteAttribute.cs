namespace PaleTide.Engine.Networking;

/// <summary>Who may make a remote call.</summary>
[Flags]
public enum Sender
{
    Master = 1,

    /// <summary>The creator of the view's object; for a scene's view, the master client.</summary>
    Owner = 2,
    Anyone = 4,
}

/// <summary>
/// Lets other clients call a method of a component that sits beside a <see cref="NetworkView"/>. Nothing else can be
/// called from outside. The method still has to check any index or name that it is given.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteAttribute(Sender from) : Attribute
{
    public Sender From { get; } = from;
}
