using static PaleTide.Content.Models.Figures.Rigging.Bone;

namespace PaleTide.Content.Models.Figures.Rigging;

/// <summary>
/// Where a creature's joints are. Figures are sculpted and posed life-size in centimetres, so that real anatomy
/// applies, and only then scaled into the larger world.
/// </summary>
internal sealed class Anatomy
{
    public const float MetresPerCm = 2.15f / 180;

    // The right-hand bone stands for both of a pair.
    private static readonly Dictionary<Bone, Bone> Parents = new()
    {
        [Spine] = Hips,
        [Chest] = Spine,
        [Neck] = Chest,
        [Head] = Neck,
        [Jaw] = Head,
        [CollarR] = Chest,
        [ShoulderR] = CollarR,
        [ArmR] = CollarR,
        [ForearmR] = ArmR,
        [HandR] = ForearmR,
        [ThighR] = Hips,
        [ShinR] = ThighR,
        [FootR] = ShinR,
    };

    /// <summary>With no rotation its limbs hang straight down and its palms face backward.</summary>
    public static readonly Anatomy Human = new(
        new()
        {
            [Hips] = V(0, 98, 0),
            [Spine] = V(0, 11, -1),
            [Chest] = V(0, 16, -1),
            [Neck] = V(0, 26, -1),
            [Head] = V(0, 12, 3),
            [Jaw] = V(0, 3, 2),
            [CollarR] = V(3, 22, 1),
            [ShoulderR] = V(14.5, -1.5, -0.5),
            [ArmR] = V(14.5, -1.5, -0.5),
            [ForearmR] = V(0, -31, 0),
            [HandR] = V(0, -28, 0),
            [ThighR] = V(9, -4, 0),
            [ShinR] = V(0, -42, 0),
            [FootR] = V(0, -43, 0),
        },
        spread: new()
        {
            [ShoulderR] = 42,
            [ArmR] = 42,
            [ThighR] = 4,
            [FootR] = -4,
        }
    )
    {
        Toe = V(0, -9, 17),
    };

    /// <summary>Its arms are forelegs, and its hands and feet the long bones between hock and paw.</summary>
    public static readonly Anatomy Hound = new(
        new()
        {
            [Hips] = V(0, 64, -38),
            [Spine] = V(0, 2, 22),
            [Chest] = V(0, -2, 24),
            [Neck] = V(0, 3, 26),
            [Head] = V(0, -5, 20),
            [Jaw] = V(0, -5.7, 4),
            [CollarR] = V(8, 6, 17),
            [ShoulderR] = V(3, -10, 6),
            [ArmR] = V(3, -10, 6),
            [ForearmR] = V(4, -22, -14),
            [HandR] = V(0, -24, 12),
            [ThighR] = V(8, -4, -3),
            [ShinR] = V(4, -21, 14),
            [FootR] = V(0, -17, -21),
        },
        spread: []
    )
    {
        Toe = V(0, -22, 9),
        ForeToe = V(0, -14, 9),
    };

    private readonly Dictionary<Bone, Vector3> offsets;
    private readonly Dictionary<Bone, float> spread;

    /// <param name="spread">Degrees of roll in the sculpting pose, so that limbs do not fuse with their neighbours.</param>
    private Anatomy(Dictionary<Bone, Vector3> offsets, Dictionary<Bone, float> spread)
    {
        (this.offsets, this.spread) = (offsets, spread);
        Rig = new(
            Enum.GetValues<Bone>()
                .Select(bone => new Joint(
                    (int?)Parent(bone) ?? -1,
                    Offset(bone) * MetresPerCm,
                    Quaternion.CreateFromRotationMatrix(BindTurn(bone))
                ))
        );
    }

    public Rig Rig { get; }

    /// <summary>Where a foot meets the ground, from its own joint.</summary>
    public Vector3 Toe { get; private init; }

    /// <summary>The same for the hands of a creature that walks on them.</summary>
    public Vector3 ForeToe { get; private init; }

    public static Bone? Parent(Bone bone) =>
        bone == Hips ? null
        : bone.Side() > 0 ? Parents[bone]
        : Parents[bone + 1] is >= CollarL and var paired ? paired - 1
        : Parents[bone + 1];

    public Vector3 Offset(Bone bone) => bone.Side() > 0 ? offsets[bone] : offsets[bone + 1] * V(-1, 1, 1);

    /// <summary>A bone's rotation from its parent in the sculpting pose.</summary>
    public Matrix4x4 BindTurn(Bone bone) =>
        Turn(0, 0, spread.GetValueOrDefault(bone.Side() > 0 ? bone : bone + 1) * bone.Side());

    /// <summary>A bone's frame in the sculpting pose.</summary>
    public Matrix4x4 Bind(Bone bone) =>
        BindTurn(bone) * Move(Offset(bone)) * (Parent(bone) is { } parent ? Bind(parent) : Matrix4x4.Identity);
}
