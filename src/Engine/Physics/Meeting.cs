namespace PaleTide.Engine.Physics;

/// <summary>What physics has to tell a behaviour about another collider.</summary>
internal enum Meeting
{
    Enter,
    Stay,
    Exit,
    Collision,
}
