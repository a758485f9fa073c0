/*
 * Turns the pose that a clip writes into bone matrices for a held thing and the hands round it.
 * The animator fills the shared HeldPose; OnLateFrame eases the rotor and calls Settle, which
 * places the object, then poses the parts, the right hand and the left hand. That order matters:
 * the left hand follows the part matrices that PoseParts has just written, and both hands borrow
 * one joints buffer, so the right one is bent before the left one overwrites it. Lengths stay in
 * centimetres until they reach a palette or the object's position.
 */
using PaleTide.Game.Weapons;

namespace PaleTide.Content.Models.Hands;

/// <summary>Shows a design in the player's own hands, posed as its animator says. Its object is the design's space.</summary>
public sealed class HeldRig : Behaviour
{
    private const float Cm = HeldDesign.MetresPerCm;
    private const float RotorEasing = 22;

    /// <summary>How far a forearm gives up the line of its hand to point at its elbow.</summary>
    private const float WristBend = 0.6f;

    // All three as the eye sees them, however the thing is turned.
    private static readonly Vector3 ToPouch = V(-12, -44, -16);
    private static readonly Vector3 ToRightElbow = V(0.45, -0.75, -0.5);
    private static readonly Vector3 ToLeftElbow = V(-0.5, -0.8, -0.4);

    private readonly HeldPose pose = new();
    /// <summary>
    /// In centimetres, indexed by Mover, for Reach to read. The palette repeats them in metres for
    /// the renderer, apart from a hidden magazine.
    /// </summary>
    private readonly Matrix4x4[] parts = new Matrix4x4[Enum.GetValues<Mover>().Length];
    private readonly Matrix4x4[] palette;
    private readonly HandRig right = new(Grasps.Relaxed);
    private readonly HandRig left = new(Grasps.Relaxed.Mirrored);
    private readonly Vector3[] joints = new Vector3[Grasp.JointCount];
    private readonly ModelRenderer renderer;
    private float rotor;
    private float rotorGoal;

    private HeldRig(SceneObject model, HeldDesign design, StateGraph graph, bool isNeededAtOnce)
    {
        (Design, palette) = (design, [.. parts]);
        Animator = model.Add(new Animator(graph, pose));
        renderer = Show(isNeededAtOnce ? design.Fine : design.Coarse, palette);
        Show(Glove.RightHand, right.Palette);
        if ((Mechanism.Support ?? Mechanism.OnMagazine) is not null)
            Show(Glove.LeftHand, left.Palette);

        ModelRenderer Show(Asset<Model> asset, Matrix4x4[] bones) =>
            model.Add(
                new ModelRenderer
                {
                    Model = asset,
                    Palette = bones,
                    IsFirstPerson = true,
                }
            );
    }

    public HeldDesign Design { get; }
    public Animator Animator { get; }

    private Mechanism Mechanism => Design.Mechanism;

    /// <param name="isNeededAtOnce">
    /// If not, no load waits for its fine model: that is made when it is first brought out, and the coarse one stands in.
    /// </param>
    public static HeldRig AddTo(SceneObject parent, HeldDesign design, StateGraph graph, bool isNeededAtOnce)
    {
        var model = parent.AddChild("Model");
        return model.Add(new HeldRig(model, design, graph, isNeededAtOnce));
    }

    /// <summary>
    /// A shot moves only the goal, and OnLateFrame lets the shown rotor catch up, so quick shots
    /// add up instead of cutting a turn short.
    /// </summary>
    protected override void OnWake() =>
        Object.FindAbove<WeaponBase>()?.Fired += () => rotorGoal += Mechanism.RotorTurnPerShot;

    protected override void OnEnable()
    {
        (rotor, rotorGoal) = (0, 0);
        Settle();
    }

    protected override void OnLateFrame()
    {
        rotorGoal += Mechanism.RotorTurnPerSecond * Clock.DeltaTime;
        rotor = Scalar.Lerp(rotor, rotorGoal, Scalar.Ease(RotorEasing, Clock.DeltaTime));
        Settle();
    }

    private static Matrix4x4 TurnRound(Vector3 pivot, Vector3 angles) =>
        Move(-pivot) * Turn(angles.X, angles.Y, angles.Z) * Move(pivot);

    private void Settle()
    {
        var turn = Rotations.Euler(pose[Lane.Angles]);
        Object.LocalRotation = turn;
        // Makes the object turn round the design's origin instead of its own: the point Origin
        // lands at Origin.Rotated(turn) + Shift + Origin - Origin.Rotated(turn), which is Origin +
        // Shift whatever the turn.
        Object.LocalPosition = (pose[Lane.Shift] + Design.Origin - Design.Origin.Rotated(turn)) * Cm;
        if (World.Application.Assets is not { } assets)
            return;

        // Both models have the same bones, so the palette fits either and the swap can come in any
        // frame.
        if (renderer.Model != Design.Fine && assets.TryGet(Design.Fine) is not null)
            renderer.Model = Design.Fine;
        // Undoes the object's own turn, so that a direction given as the eye sees it still points
        // that way after the object has turned it.
        var fromEye = Quaternion.Conjugate(turn);
        PoseParts(fromEye);
        PoseRightHand(fromEye);
        PoseLeftHand(fromEye);
    }

    private void PoseParts(Quaternion fromEye)
    {
        var (magazine, action) = (pose[Lane.Magazine], pose[Lane.Action]);
        var hinge = TurnRound(Mechanism.HingePivot, Mechanism.HingeAngles * action.Z);
        var chambers = Mechanism.HingeCarriesChambers ? hinge : Matrix4x4.Identity;
        parts[(int)Mover.Frame] = Matrix4x4.Identity;
        parts[(int)Mover.Hinge] = hinge;
        parts[(int)Mover.Slide] =
            Turn(0, 0, Mechanism.SlideTurn * action.Y) * Move(-Forward * Mechanism.SlideWay * action.X);
        parts[(int)Mover.Rotor] = TurnRound(Mechanism.RotorCentre, Forward * rotor) * chambers;
        // The steps apply from left to right: out of the seat, round with the hinge if that
        // carries it, then off to the pouch. The pouch comes last so that an open hinge does not
        // bend the way there.
        parts[(int)Mover.Magazine] =
            Move(Mechanism.MagazineWay * magazine.X) * chambers * Move(ToPouch.Rotated(fromEye) * magazine.Y);
        for (int i = 0; i < parts.Length; i++)
            palette[i] = parts[i] with { Translation = parts[i].Translation * Cm };
        // The magazine shares a mesh with the other parts, so its bone is shrunk to almost
        // nothing. Its entry in parts is left alone, and a hand that holds it stays in place.
        if (magazine.Z > 0.5f)
            palette[(int)Mover.Magazine] = Matrix4x4.CreateScale(1e-4f);
    }

    private void PoseRightHand(Quaternion fromEye)
    {
        float open = pose[Lane.RightHand].X;
        renderer.Enabled = open < 0.5f;
        for (int i = 0; i < joints.Length; i++)
            joints[i] = Mix(Design.RightHand.Joints[i], Grasps.Relaxed.Joints[i], open).Through(Design.Grip);
        Bend(right, ToRightElbow.Rotated(fromEye));
    }

    private void PoseLeftHand(Quaternion fromEye)
    {
        if ((Mechanism.Support ?? Mechanism.OnMagazine) is not { } rest)
            return;
        var gone = pose[Lane.LeftHand];
        // The four weights add up to 1, which makes the joints a weighted mean of the holds.
        float resting = 1 - gone.X - gone.Y - gone.Z;

        // Between two holds it swings out, instead of passing through what it holds.
        float between = 1 - resting * resting - gone.LengthSquared();
        // Without a support, rest is the hold on the magazine, and this offset keeps the idle hand
        // down by the pouch.
        var idle = Mechanism.Support is null ? ToPouch.Rotated(fromEye) * resting : default;
        // Starts the sum that Reach adds to. Half way between two holds, between is 1 - 0.25 -
        // 0.25 = 0.5 and the hand is pushed out by (-3.5, -2, 0) cm; wholly on one hold it is 0.
        joints.AsSpan().Fill(V(-7, -4, 0) * between + idle);
        Reach(rest, resting);
        // A missing hold falls back to the resting one, so its weight still counts and the joints
        // are not drawn towards zero.
        Reach(Mechanism.OnMagazine ?? rest, gone.X);
        Reach(Mechanism.OnSlide ?? rest, gone.Y);
        Reach(Mechanism.OnHinge ?? rest, gone.Z);
        Bend(left, ToLeftElbow.Rotated(fromEye));
    }

    private void Reach(Hold hold, float weight)
    {
        for (int i = 0; weight != 0 && i < joints.Length; i++)
            joints[i] += hold.Grasp.Joints[i].Through(parts[(int)hold.Part]) * weight;
    }

    private void Bend(HandRig hand, Vector3 toElbow) =>
        hand.Pose(joints, Mix(HandRig.Backward(joints), toElbow, WristBend));
}
