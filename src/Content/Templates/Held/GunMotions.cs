/*
 * Builds the state graph that drives a held gun. For joins the lasting states (idle, draw, reload,
 * run, aim) with the firing overlays, which are additive and so play on top of whichever state is
 * current. The reload clip comes from Reloading; the others are laid out here from the gun's
 * stance, recoil, fire delay and cycle. The Eject key announced while firing is what makes
 * GunTemplates throw a spent case.
 */
using PaleTide.Content.Models.Firearms.Kit;
using PaleTide.Content.Models.Hands;
using PaleTide.Game.Weapons;

namespace PaleTide.Content.Templates.Held;

/// <summary>How a gun moves in the hands. Sway and the kick of the whole gun are added by <see cref="GunSway"/>.</summary>
internal static class GunMotions
{
    /// <summary>The key event at which a case comes out.</summary>
    public const string Eject = "Eject";

    /// <summary>At the hip the barrel is turned in, to meet the line of sight some metres ahead.</summary>
    private static readonly Vector3 Converged = V(-1, -5, 0);

    /// <summary>
    /// Aim is a clip without poses, so it leaves out the inward turn that Idle and Draw end on.
    /// FireAuto uses the self-loading cycle whatever the design's own cycle is.
    /// </summary>
    public static StateGraph For(GunInfo info, GunDesign design) =>
        new StateGraphBuilder()
            .Bools("Aim", "Run", "Reload")
            .State("Idle", Idle())
            .State("Draw", Draw(design))
            .PlayThrough("Draw")
            .State("Reload", Reloading.Of(info, design), 0.24f, When.On("Reload"))
            .State("Run", Run(info), 0.22f, When.On("Run"))
            .State("Aim", new Choreography(1).ToClip(), 0.15f, When.On("Aim"))
            .From("Reload", "Idle", GunLoader.SettleSeconds * 0.8f)
            .FromAny("Idle", 0.2f)
            .Overlay("Fire", Fire(info, design.Cycle))
            .Overlay("FireAuto", Fire(info, Cycle.SelfLoading))
            .Build();

    /// <summary>
    /// The first and last poses are equal, so the loop has no visible seam; Run keeps the same
    /// rule.
    /// </summary>
    private static Clip Idle() =>
        new Choreography(3.6)
            .Pose(0, default, Converged)
            .Pose(1.6, V(0.06, 0.2, 0), Converged + V(-0.35, 0.1, 0.3))
            .Pose(3.6, default, Converged)
            .ToClip(loops: true);

    private static Clip Draw(GunDesign design)
    {
        var draw = new Choreography(0.9)
            .Pose(0, V(5, -30, -6), V(50, -25, -20))
            .Pose(0.36, V(-0.5, 0.8, 1), V(-6, -8, -10))
            .Pose(0.66, V(0, 0.3, 0), V(-3, -6, -8))
            .Pose(0.9, default, Converged);
        // Key changes the choreography in place, which is why its result can be dropped here and
        // in Fire.
        if (design.Cycle == Cycle.Pump)
            draw.Key(Lane.Action, (0.35, default), (0.5, Right), (0.66, default));
        return draw.ToClip();
    }

    private static Clip Run(GunInfo info)
    {
        // The gait below only adds small offsets to this base, so a new stance needs just another
        // pair.
        var (shift, angles) =
            info.Stance == Stance.Pistol ? (V(-2, -2.5, 3), V(16, -24, 14)) : (V(0, 0.5, 5), V(4, -40, 12));
        return new Choreography(0.62)
            .Pose(0, shift + V(-1.5, 0, 0), angles + V(0, -4, 2))
            .Pose(0.155, shift + V(0, -1.4, 0), angles + V(3, 0, 0))
            .Pose(0.31, shift + V(1.5, 0, 0), angles + V(0, 4, -2))
            .Pose(0.465, shift + V(0, -1.4, 0), angles + V(3, 0, 0))
            .Pose(0.62, shift + V(-1.5, 0, 0), angles + V(0, -4, 2))
            .ToClip(loops: true);
    }

    private static Clip Fire(GunInfo info, Cycle cycle)
    {
        // Recovery is held between 0.08 and 0.3 seconds, and the clip lasts for the longer of
        // delay and recovery. A delay of 0.05 gives a clip of 0.08; a delay of 1.2 recovers by 0.3
        // but lasts 1.2. The upper bound also keeps recovery ahead of the pump's pose at 0.42 and
        // the bolt's at 0.58.
        float delay = info.Standard.FireDelay;
        float jump = info.YRecoil.Max * (info.Stance == Stance.Pistol ? 2.6f : 0.7f);
        float recovered = Math.Clamp(delay, 0.08f, 0.3f);
        var fire = new Choreography(Max(delay, recovered))
            .Pose(0, default, default)
            .Pose(0.03, V(0, jump * 0.04, -0.6), V(-jump, 0, jump * 0.25))
            .Pose(recovered, default, default);
        // A cycle without a case here moves no action and announces no Eject.
        switch (cycle)
        {
            case Cycle.SelfLoading:
                fire.Key(Lane.Action, (0, default), (0.016, Right), (0.034, Right), (0.075, default))
                    .Announce(Eject, 0.012);
                break;
            // The action's times are fixed, so the fire delay must leave room for them: 0.6
            // seconds for the pump and 0.84 for the bolt.
            case Cycle.Pump:
                fire.Key(Lane.Action, (0.24, default), (0.4, Right), (0.45, Right), (0.6, default))
                    .Pose(0.42, V(0, 0, -1.5), V(-4, -2, -6))
                    .Pose(delay, default, default)
                    .Announce(Eject, 0.38);
                break;
            case Cycle.Bolt:
                fire.Key(Lane.LeftHand, (0.12, default), (0.34, Up), (0.84, Up), (delay, default))
                    .Key(Lane.Action, (0.34, default), (0.44, Up), (0.58, Up + Right), (0.74, Up), (0.84, default))
                    .Pose(0.58, V(0, 1, 2), V(-4, -5, -12))
                    .Pose(delay, default, default)
                    .Announce(Eject, 0.56);
                break;
        }
        // GunTemplates ejects on any key the animator reports, so announcing a second key would
        // throw a second case.
        return fire.ToClip(isAdditive: true);
    }
}
