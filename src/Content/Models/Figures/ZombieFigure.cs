using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Rigging;

namespace PaleTide.Content.Models.Figures;

/// <summary>A figure that comes apart. Switch a limb's object off to leave a stump, and on to restore it.</summary>
public sealed class ZombieFigure : Figure
{
    internal ZombieFigure(SceneObject root, Breed breed)
        : base(root, breed)
    {
        Head = Piece(Socket(Bone.Head), Sections.Head);
        foreach (int side in Sides)
        {
            // The eyes always burn; this flare on top is the one that the settings turn on and colour.
            Head.AddChild("Eye", V(3.05 * side, 5, 10) * Anatomy.MetresPerCm)
                .Add(new Halo { Radius = 0.09f, SharedTint = SharedColours.Eyes });
        }
        LeftArm = Piece(Object, Sections.Arm(-1));
        RightArm = Piece(Object, Sections.Arm(1));
        Blade = Piece(RightArm, Sections.Blade);
    }

    public SceneObject Head { get; }
    public SceneObject LeftArm { get; }
    public SceneObject RightArm { get; }

    /// <summary>Shows nothing but on a ripper. It goes with the arm that it is wired to.</summary>
    public SceneObject Blade { get; }

    private SceneObject Piece(SceneObject parent, string section) =>
        parent.AddChild($"Shown {section}").Add(new ShownSection(Renderer, section)).Object;
}
