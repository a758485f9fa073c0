using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Clips;
using PaleTide.Content.Models.Figures.Rigging;

namespace PaleTide.Content.Models.Figures;

/// <summary>Gives objects the look and motion of a living soldier: a companion, or a team-mate seen from outside.</summary>
public static class Soldiers
{
    private static readonly StateGraph Graph = SoldierGraph.Build();

    private static readonly Breed[] Breeds =
    [
        .. Uniform.All.Select(
            (uniform, i) => new Breed($"soldier {i + 1}", () => SoldierBody.Parts(uniform), Graph) { Size = 1.04f }
        ),
    ];

    public static int Variants => Breeds.Length;

    /// <param name="variant">Any number; the looks repeat after <see cref="Variants"/>.</param>
    public static SoldierFigure Dress(SceneObject root, int variant) =>
        new(root, Breeds[Scalar.Repeat(variant, Variants)]);
}

/// <summary>A figure with hands to hold things in.</summary>
public sealed class SoldierFigure : Figure
{
    internal SoldierFigure(SceneObject root, Breed breed)
        : base(root, breed)
    {
        GunHand = Grip(Bone.HandR, SoldierArms.RightGrip);
        FreeHand = Grip(Bone.HandL, SoldierArms.LeftGrip);
    }

    /// <summary>The middle of a gun's grip, with +Z along the barrel and +Y up.</summary>
    public SceneObject GunHand { get; }

    /// <summary>The middle of the left fist, in which a knife or a bottle stands along +Y.</summary>
    public SceneObject FreeHand { get; }

    private SceneObject Grip(Bone hand, Matrix4x4 handFromGrip)
    {
        Matrix4x4.Invert(handFromGrip, out var frame);
        var grip = Socket(hand).AddChild("Grip", frame.Translation * Anatomy.MetresPerCm);
        grip.LocalRotation = Quaternion.CreateFromRotationMatrix(frame);
        return grip;
    }
}
