/*
 * Eases a heading, a pivot and an arm's reach towards the player each late frame, then places the
 * camera at the end of that arm. Enabling it finds the player, resets the three values and hides
 * the name tag, which disabling shows again. A living player is followed at one rate, a fallen one
 * more slowly and from a steeper pitch.
 */
using PaleTide.Game.Online.Coop.Players;

namespace PaleTide.Game.Online.Coop.Screens;

/// <summary>Follows the player above it from over the shoulder, and keeps out of walls. It also shows their own fall.</summary>
public sealed class SpectatorCamera : Behaviour
{
    private const float TurnRate = 6;
    private const float BackOffRate = 3;
    private const float Clearance = 0.25f;
    private const float Pitch = 12;
    private const float FallenPitch = 42;

    private static readonly Vector3 Arm = new(0.75f, 0.1f, -3.1f);
    private static readonly Vector3 Pivot = Vectors.Up * 0.65f;

    /// <summary>A body falls on its back.</summary>
    private static readonly Vector3 FallenPivot = new(-0.5f, -0.9f, -0.9f);

    private PlayerControllerOnline player = null!;
    private Quaternion heading;
    private Vector3 pivot;
    private float reach;

    protected override void OnEnable()
    {
        player = Object.FindAbove<PlayerControllerOnline>()!;
        (heading, pivot, reach) = (player.Object.Rotation, Pivot, 1);
        ShowNameTag(false);
        // Places the camera at once, so that it does not start from where it was last left.
        OnLateFrame();
    }

    protected override void OnDisable() => ShowNameTag(true);

    protected override void OnLateFrame()
    {
        float ease = Scalar.Ease(player.IsAlive ? TurnRate : BackOffRate, Clock.DeltaTime);
        var wanted = player.Object.Rotation * Rotations.Euler(player.IsAlive ? Pitch : FallenPitch, 0, 0);
        heading = Rotations.Slerp(heading, wanted, ease);
        pivot = Vectors.Lerp(pivot, player.IsAlive ? Pivot : FallenPivot, ease);

        var (from, arm) = (Object.Parent!.ToWorld(pivot), Arm.Rotated(heading));
        float room = World.Physics.SphereCast(from, Clearance, arm, arm.Length(), Layers.Opaque, out var wall)
            ? wall.Distance
            : arm.Length();
        // A near wall pulls the camera in at once, while open space lets it back off gradually.
        // From a reach of 3 with room for 1, the minimum is 1; from 1 with room for 3, the eased
        // value between them wins.
        reach = Math.Min(room, Scalar.Lerp(reach, room, Scalar.Ease(BackOffRate, Clock.DeltaTime)));
        Object.Place(from + arm.Normalized() * reach, heading);
    }

    private void ShowNameTag(bool state) => player.Avatar.Body?.NameTag.Object.SetActive(state);
}
