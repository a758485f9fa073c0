namespace PaleTide.Engine.Navigation;

/// <summary>Whose side a walker is on, which decides the obstacles that let it through.</summary>
public enum NavKind
{
    Friend,
    Enemy,
}
