/*
 * Choreographs the hands for melee weapons, equipment and the perk bottle. Each public member lays
 * timed poses on a Choreography and wraps the clip in a state graph, whose state names are "Use"
 * for gear and "Stab" or "StabFast" for blows. The private extension methods hold the movements
 * that several items share and return the same chain for further keys. Times are seconds from the
 * start of the clip.
 */
using PaleTide.Content.Models.Hands;
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Weapons;

namespace PaleTide.Content.Templates.Held;

/// <summary>Swinging, throwing, setting down and drinking. Places are centimetres from the eye.</summary>
internal static class GearMotions
{
    /// <summary>
    /// Below and to the right of the view; items enter from here or leave to here.
    /// </summary>
    private static readonly Vector3 OutOfSight = V(18, -40, 32);

    /// <summary>
    /// A new graph is built at each read. The fixed times run to 1.7, so PerkSet.DrinkSeconds must
    /// be longer for the last pose to come after them.
    /// </summary>
    public static StateGraph Drink =>
        Once(
            new Choreography(PerkSet.DrinkSeconds)
                .Pose(0, OutOfSight, V(30, -20, 0))
                .Pose(0.3, V(9, -9, 44), V(4, -25, 12))
                .Pose(0.55, V(8, -8, 44), V(0, -25, 18))
                .Pose(0.9, V(5, -4, 24), V(-100, -20, 12))
                .Pose(1.45, V(4, 1, 19), V(-128, -20, 12))
                .Pose(1.7, V(12, -11, 34), V(-30, -25, 5))
                .Pose(PerkSet.DrinkSeconds, OutOfSight, V(30, -20, -30))
                .Pulling(0.5)
        );

    public static StateGraph Use(EquipmentKind kind)
    {
        // The clip lasts as long as the game's own use of the item, so hands and effect end
        // together.
        float end = Equipment.SecondsFor(kind);
        var clip = new Choreography(end).Pose(
            0,
            kind is EquipmentKind.Grenade or EquipmentKind.C4 ? OutOfSight : V(0, -46, 48),
            V(30, 0, 0)
        );
        // The last arm serves the bear trap. The grenade's fixed poses run to 0.7 and its throw
        // begins at end - 0.32, so the order holds only while the use lasts more than 1.02
        // seconds.
        return Once(
            kind switch
            {
                EquipmentKind.Grenade => clip.Pose(0.28, V(8, -7, 38), V(0, -20, 10))
                    .Pose(0.5, V(7, -6, 38), V(-4, -20, 16))
                    .Pose(0.7, V(12, -6, 37), V(-8, -10, -4))
                    .Pulling(0.5)
                    .Throwing(end, windUp: 0.32),
                EquipmentKind.C4 => clip.Pose(0.25, V(14, -8, 40), V(0, -25, 5)).Throwing(end, windUp: 0.3),
                EquipmentKind.Claymore => clip.SettingDown(end, V(0, -22, 52), V(8, 0, 0)),
                _ => clip.SettingDown(end, V(0, -15, 66), V(-38, 0, 0)),
            }
        );
    }

    /// <summary>The wound is dealt at once, so the blow crosses the middle of the view in the first tenth of a second.</summary>
    public static StateGraph Swing(MeleeInfo info, bool chops)
    {
        // The fast blow is the same motion in two thirds of the time: a delay of 0.6 gives 0.6 and
        // 0.4 seconds.
        return new StateGraphBuilder()
            .State("Stab", Blow(info.AttackDelay))
            .State("StabFast", Blow(info.AttackDelay / 1.5f))
            .Build();

        // Poses sit at shares of the length, so both speeds keep their shape. A chop of 0.6
        // seconds reaches its second pose at 0.072.
        Clip Blow(double end) =>
            (
                chops
                    ? new Choreography(end)
                        .Pose(0, V(26, -6, 42), V(-15, -15, -22))
                        .Pose(end * 0.12, V(12, -9, 52), V(32, -42, -8))
                        .Pose(end * 0.28, V(3, -15, 48), V(60, -52, 0))
                        .Pose(end * 0.55, V(4, -19, 43), V(58, -52, 0))
                        .Pose(end, OutOfSight, V(95, -40, 0))
                    : new Choreography(end)
                        .Pose(0, V(27, -4, 40), V(-5, 25, -35))
                        .Pose(end * 0.15, V(8, -8, 46), V(22, -35, -5))
                        .Pose(end * 0.34, V(-10, -12, 43), V(52, -72, 0))
                        .Pose(end * 0.55, V(-10, -15, 40), V(68, -76, 0))
                        .Pose(end, V(2, -42, 30), V(95, -70, 0))
            ).ToClip();
    }

    private static StateGraph Once(Choreography clip) => new StateGraphBuilder().State("Use", clip.ToClip()).Build();

    /// <summary>The left hand comes up for a pin or a cork, and takes it away.</summary>
    private static Choreography Pulling(this Choreography clip, double time) =>
        clip.Key(Lane.LeftHand, (0.05, default), (time - 0.14, Right))
            .Key(Lane.Magazine, (time - 0.06, default), (time + 0.06, Right), (time + 0.4, Right + Up * 1.4f));

    /// <summary>
    /// Timed back from the end, so the right hand opens its key 0.13 seconds before the clip is
    /// over, however long the item was prepared.
    /// </summary>
    private static Choreography Throwing(this Choreography clip, double end, double windUp) =>
        clip.Pose(end - windUp, V(27, 2, 24), V(-55, 0, -20))
            .Pose(end - 0.11, V(10, 3, 52), V(-10, -15, 30))
            .Pose(end, V(4, -38, 44), V(55, -25, 50))
            .Key(Lane.RightHand, (end - 0.13, default), (end - 0.08, Right));

    /// <summary>
    /// Shares of the length are used here, so a longer use is slower throughout.
    /// </summary>
    private static Choreography SettingDown(this Choreography clip, double end, Vector3 raised, Vector3 angles) =>
        clip.Pose(end * 0.22, raised, angles)
            .Pose(end * 0.62, raised + V(0.5, 0.8, 1), angles + V(-4, 6, 3))
            .Pose(end, V(0, -54, 64), default);
}
