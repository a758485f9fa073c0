using PaleTide.Content.Models.Sculpting;

namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>What one kind of figure has on top of the bare body.</summary>
internal abstract class Outfit
{
    public virtual void OnTorso(Sculpt sculpt, Look look) { }

    public virtual void OnArm(Sculpt sculpt, Look look, int side) { }

    public virtual void OnHead(Sculpt sculpt, Look look) { }

    /// <summary>What is too thin, or too far from the body, to be meshed with it.</summary>
    public virtual IEnumerable<Part> Extras(Look look) => [];

    /// <inheritdoc cref="Paints.Skin"/>
    public virtual Paint Skin(Look look, Func<Vector3, float> gore, Func<Vector3, float> rot) =>
        Paints.Skin(look, gore, rot);
}
