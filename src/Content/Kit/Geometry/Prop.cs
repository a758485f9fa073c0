using System.Runtime.CompilerServices;

namespace PaleTide.Content.Kit.Geometry;

/// <summary>
/// The recipe for a piece of scenery: how it looks, where it is solid and what light it gives. It stands on its
/// origin, with its front toward -Z and its back toward +Z.
/// </summary>
public sealed class Prop(Action<Sketch> build, [CallerMemberName] string name = "")
{
    public string Name { get; } = name;

    /// <summary>A prop with nothing solid or shining in it, which a world with no window can skip.</summary>
    public static Prop Dressing(Action<Sketch> build, [CallerMemberName] string name = "") =>
        new(
            k =>
            {
                if (k.Drawing is not null)
                    build(k);
            },
            name
        );

    /// <summary>This prop with another on it or beside it.</summary>
    public Prop With(Prop other, Vector3 at, float yaw = 0) =>
        new(
            k =>
            {
                build(k);
                k.Place(other, at, yaw);
            },
            Name
        );

    /// <summary>How far behind its origin its solid parts reach.</summary>
    public float MeasureBack()
    {
        var sketch = new Sketch(new());
        build(sketch);
        return sketch.Solids.Select(solid => solid.Bounds.Max.Z).DefaultIfEmpty().Max();
    }

    internal void BuildOn(Sketch sketch) => build(sketch);
}
