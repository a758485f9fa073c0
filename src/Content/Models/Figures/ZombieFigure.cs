using PaleTide.Content.Models.Figures.Bodies;

namespace PaleTide.Content.Models.Figures;

/// <summary>A figure that comes apart. Switch a limb's object off to leave a stump, and on to restore it.</summary>
public sealed class ZombieFigure : Figure
{
    internal ZombieFigure(SceneObject root, Breed breed)
        : base(root, breed)
    {
        Head = Face.Add(new ShownSection(Renderer, Sections.Head)).Object;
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
