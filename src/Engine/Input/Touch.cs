namespace PaleTide.Engine.Input;

/// <summary>How far a finger has come. Every touch begins in one frame and ends in a later one.</summary>
public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>A finger on the screen in this frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);
