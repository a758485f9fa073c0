/*
 * Turns a gun's list of reload steps into one clip. Of pairs each step with its delay and calls
 * Add, which writes the keys for the hands, magazine and action between that step's start and end.
 * Steps share the choreography and the presented pose, and each relies on where the step before
 * left the magazine and action, so their order matters.
 */
using PaleTide.Content.Models.Firearms.Kit;
using PaleTide.Content.Models.Hands;
using PaleTide.Game.Weapons;

namespace PaleTide.Content.Templates.Held;

/// <summary>Fits a design's reload steps to the gun's delays, so that each lands on its sound.</summary>
internal sealed class Reloading
{
    /// <summary>
    /// Values for the magazine lane: out of the gun, down at the pouch, and out of sight. They are
    /// sums of separate axes, so they can be combined, as Feed does.
    /// </summary>
    private static readonly Vector3 Clear = Right;
    private static readonly Vector3 InPouch = Right + Up;
    private static readonly Vector3 Hidden = Forward;

    private readonly GunDesign design;
    private readonly Choreography clip;
    /// <summary>
    /// The pose in which the gun is shown to the loading hand; other poses are offsets or fractions
    /// of it.
    /// </summary>
    private readonly (Vector3 Shift, Vector3 Angles) presented;

    private Reloading(GunInfo info, GunDesign design)
    {
        (this.design, clip) = (design, new(info.ReloadDelays.Sum()));
        bool isPistol = info.Stance == Stance.Pistol;
        presented =
            design.Mechanism.HingeCarriesChambers ? (V(-4, isPistol ? 1 : 4.5, 8), V(-14, -30, 4))
            : isPistol ? (V(-3, 5, 8), V(-22, -20, -26))
            : (V(-1, 5, 9), V(-14, -24, -20));
        // The reload starts at 70 per cent of the presented pose: a long gun's shift of (-1, 5, 9)
        // becomes (-0.7, 3.5, 6.3).
        clip.Pose(0, presented.Shift * 0.7f, presented.Angles * 0.7f);
    }

    public static Clip Of(GunInfo info, GunDesign design)
    {
        // Zip would silently drop the surplus of the longer list, so unequal lengths are refused
        // first.
        if (design.Reload.Length != info.ReloadDelays.Count)
            throw new ArgumentException($"{info.WeaponName} needs one reload step for each of its delays.");
        var reloading = new Reloading(info, design);
        double start = 0;
        // Arguments are evaluated from left to right, so the old start is passed before it is
        // advanced. Delays of 0.5, 1 and 0.7 give 0 to 0.5, 0.5 to 1.5 and 1.5 to 2.2.
        foreach (var (step, seconds) in design.Reload.Zip(info.ReloadDelays))
            reloading.Add(step, start, start += seconds);
        return reloading.clip.ToClip(loops: info.ShellsReload);
    }

    private void Add(ReloadStep step, double start, double end)
    {
        var (onMagazine, onSlide, onHinge) = (Right, Up, Forward);
        bool isBolt = design.Cycle == Cycle.Bolt;
        // A bolt is lifted and then drawn back, so Open passes through Up and Close returns by the
        // same way; a hinge passes through its half-open position.
        var (opener, open) = isBolt ? (onSlide, Right + Up) : (onHinge, Forward);
        double At(double share) => Mix(start, end, share);
        switch (step)
        {
            case ReloadStep.Open:
                clip.Key(Lane.LeftHand, (start, default), (At(0.5), opener), (end, opener))
                    .Key(Lane.Action, (At(0.5), default), (At(0.75), isBolt ? Up : open * 0.5f), (end, open));
                Jolt(end, V(0, -0.6, 0), V(3, 0, 2));
                break;
            case ReloadStep.Remove:
                clip.Key(Lane.LeftHand, (At(0.7), onMagazine))
                    .Key(Lane.Magazine, (At(0.8), default), (end + 0.05, Clear));
                // As first step, nothing has placed the left hand yet, so it needs a key at zero
                // to move from.
                if (start == 0)
                    clip.Key(Lane.LeftHand, (0, default));
                Jolt(end, V(0, -1, 0), V(3, 0, 2));
                break;
            case ReloadStep.Insert:
                // Without a Remove step the magazine is still in the gun, so it is taken out here
                // before the new one comes from the pouch.
                if (!design.Reload.Contains(ReloadStep.Remove))
                    clip.Key(Lane.Magazine, (start - 0.03, default), (start + 0.06, Clear));
                clip.Key(Lane.Magazine, (At(0.38), InPouch), (At(0.44), InPouch), (At(0.82), Clear), (end, default))
                    .Key(Lane.LeftHand, (At(0.35), onMagazine), (end + 0.03, onMagazine));
                Jolt(end + 0.03, V(0, 1.4, 0.5), V(-4, 0, -3));
                break;
            case ReloadStep.Close:
                clip.Key(Lane.LeftHand, (At(0.55), opener), (end, opener))
                    .Key(Lane.Action, (At(0.55), open), (At(0.82), isBolt ? Up : open * 0.5f), (end, default));
                Jolt(end, V(0, 0.6, 0), V(-3, 0, -4));
                break;
            case ReloadStep.Rack:
                clip.Key(Lane.LeftHand, (At(0.6), onSlide))
                    .Key(Lane.Action, (At(0.6), default), (end - 0.04, Right), (end, default))
                    .Pose(At(0.85), presented.Shift * V(1, 0.2, 0.8), presented.Angles * 0.5f);
                break;
            case ReloadStep.Feed:
                // The hidden part is dropped between 36 and 38 per cent of the step, so the round
                // appears only once it is at the hand. The poses at start and end are equal, so
                // repeated rounds join smoothly.
                var fetching = Clear + Up * 0.4f;
                clip.Key(Lane.LeftHand, (start, onMagazine))
                    .Key(
                        Lane.Magazine,
                        (start, Hidden),
                        (At(0.36), fetching + Hidden),
                        (At(0.38), fetching),
                        (At(0.78), Clear),
                        (end, default)
                    )
                    .Pose(start, presented.Shift + Forward, presented.Angles * 1.1f)
                    .Pose(At(0.6), presented.Shift, presented.Angles)
                    .Pose(end, presented.Shift + Forward, presented.Angles * 1.1f);
                break;
        }
    }

    /// <summary>
    /// The presented pose is set again 0.1 seconds before, so the knock stays short instead of
    /// drifting in from the previous pose.
    /// </summary>
    private void Jolt(double time, Vector3 shift, Vector3 angles) =>
        clip.Pose(time - 0.1, presented.Shift, presented.Angles)
            .Pose(time, presented.Shift + shift, presented.Angles + angles);
}
