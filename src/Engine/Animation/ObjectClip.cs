/*
 * Samples up to three curves at a phase and blends each result into the object's present transform
 * by weight, so what was applied before it shows through below weight 1.
 */
namespace PaleTide.Engine.Animation;

/// <summary>Moves a plain scene object in its parent's space. What has no curve is left alone.</summary>
public sealed class ObjectClip(float seconds) : Clip(seconds)
{
    public Curve? Position { get; init; }
    public Curve? EulerAngles { get; init; }
    public Curve? Scale { get; init; }

    public override void Apply(object subject, float phase, float weight)
    {
        var target = (SceneObject)subject;
        if (Position?.At(phase) is { } position)
        {
            target.LocalPosition = IsAdditive
                ? target.LocalPosition + position * weight
                : Vector3.Lerp(target.LocalPosition, position, weight);
        }
        if (EulerAngles?.At(phase) is { } angles)
        {
            // Additive angles are scaled by the weight before they become a rotation, then turn
            // the object about its own axes.
            target.LocalRotation = IsAdditive
                ? target.LocalRotation * Rotations.Euler(angles * weight)
                : Rotations.Slerp(target.LocalRotation, Rotations.Euler(angles), weight);
        }
        // Additive scale multiplies: 2 under a curve value of 1.5 heads for 3, and reaches 2.5 at
        // weight 0.5.
        if (Scale?.At(phase) is { } scale)
            target.LocalScale = Vector3.Lerp(target.LocalScale, IsAdditive ? target.LocalScale * scale : scale, weight);
    }
}
