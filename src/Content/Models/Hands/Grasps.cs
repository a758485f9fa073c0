namespace PaleTide.Content.Models.Hands;

/// <summary>The ways in which the hands hold things. A handle runs down the Y axis from the origin.</summary>
public static class Grasps
{
    /// <summary>The right hand, half open. The glove is sculpted in this pose.</summary>
    // csharpier-ignore
    public static Grasp Relaxed { get; } = new([
        V(2.2, -5, -6.6),
        V(0.6, -2.4, -4.5), V(-1, 0.4, -3.1), V(-2, 2.6, -0.7), V(-1.9, 3.9, 1.8),
        V(3.1, -0.7, 0.8), V(1.6, 0, 4.7), V(-0.4, 0.3, 6.3), V(-2.3, 0.4, 6.8),
        V(3.4, -3, 0.8), V(1.8, -2.9, 4.6), V(-0.7, -2.8, 6.3), V(-2.9, -2.8, 6.7),
        V(3.4, -5.1, 0.5), V(1.9, -5.7, 4.2), V(-0.4, -6, 5.9), V(-2.5, -6.1, 6.3),
        V(3.1, -7.1, 0.2), V(2, -8.3, 3.1), V(0.2, -8.9, 4.5), V(-1.5, -9.1, 4.9),
    ]);

    /// <summary>The right hand on a pistol grip, with a finger on the trigger.</summary>
    // csharpier-ignore
    public static Grasp Trigger { get; } = new([
        V(2.2, -5, -6.6),
        V(0.6, -2.4, -4.5), V(-1.6, -0.3, -3.6), V(-2.7, 0.6, -0.6), V(-2.4, 1, 2.2),
        V(3.1, -0.7, 0.8), V(2.5, -0.1, 5), V(0.7, -0.4, 6), V(-1, -0.7, 5.2),
        V(3.4, -3, 0.8), V(1.7, -3, 4), V(-1.3, -3, 3.8), V(-2.5, -3.1, 1.8),
        V(3.4, -5.1, 0.5), V(1.7, -5.1, 3.8), V(-1.2, -5.1, 3.7), V(-2.5, -5.1, 1.8),
        V(3.1, -7.1, 0.2), V(1.9, -7.1, 3.3), V(-0.5, -7.1, 3.6), V(-2, -7.1, 2.6),
    ]);

    /// <summary>The right hand closed round a handle.</summary>
    public static Grasp Fist { get; } =
        Trigger
            .With(0, V(0.6, -2.4, -4.5), V(-1.7, -0.6, -3.4), V(-3, -0.2, -0.6), V(-2.9, -0.9, 1.9))
            .With(1, V(3.1, -0.7, 0.8), V(1.6, -0.7, 4.1), V(-1, -0.8, 3.9), V(-2.1, -1.1, 2.4));

    public static Grasp LeftFist { get; } = Fist.Mirrored;

    /// <summary>The left hand wrapped round the right, on a pistol.</summary>
    // csharpier-ignore
    public static Grasp Cup { get; } = new([
        V(-4.2, -7.6, -7),
        V(-3.4, -5, -4.8), V(-3.5, -2.7, -1.6), V(-3.1, -1.3, 1.7), V(-2.3, -0.2, 4.4),
        V(-4.3, -4.2, 0.4), V(-4.1, -3.1, 4.6), V(-1.9, -2.9, 6.3), V(0.4, -3, 6.2),
        V(-4.5, -6.4, 0.3), V(-4.2, -5.5, 4.7), V(-1.7, -5.2, 6.2), V(0.7, -5.2, 5.9),
        V(-4.3, -8.5, 0), V(-4.1, -7.9, 4.2), V(-1.7, -7.4, 5.8), V(0.6, -7.3, 5.6),
        V(-3.8, -10.4, -0.7), V(-3.8, -10.1, 2.8), V(-2, -9.6, 4.4), V(0, -9.3, 4.6),
    ]);

    /// <summary>The left hand under a fore-end whose underside is at the origin.</summary>
    // csharpier-ignore
    public static Grasp Cradle { get; } = new([
        V(-4.4, -3.7, -6),
        V(-4.3, -1.4, -4), V(-4.3, 0.9, -1.6), V(-3.8, 2.7, 1), V(-3.1, 3.5, 3.5),
        V(-2.4, -1.6, 2.6), V(1.1, -1.2, 5.2), V(3.1, 0.7, 5.9), V(3.4, 2.7, 6.1),
        V(-0.7, -1.7, 1.2), V(3, -0.7, 3.1), V(3.9, 2.2, 3.4), V(3.3, 4.2, 3.5),
        V(0.6, -1.8, -0.6), V(3.8, 0, 0.9), V(3.9, 2.9, 1.1), V(3.1, 4.7, 1.1),
        V(1.4, -1.9, -2.6), V(3.8, -0.2, -1.6), V(3.8, 2.1, -1.3), V(3.2, 3.7, -1.3),
    ]);

    /// <summary>The left hand over something at the origin that it pulls towards the body.</summary>
    public static Grasp Overhand { get; } = LeftFist.In(Move(V(0, 3, -1)) * Turn(-55) * Turn(0, 0, -35));
}
