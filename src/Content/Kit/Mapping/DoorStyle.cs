/*
 * Pairs a function that builds a barrier's prop with a flag that tells a heap from a pair of
 * leaves. The prop is made only when Build is called with the size of an opening, so one style
 * serves doors of different sizes. Junk ignores the height it is given and spreads its pieces by
 * the width alone; the other styles pass both on to Leaves.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>The look of something that bars a way until it is paid for.</summary>
/// <param name="Build">Given a width and a height: one of a pair of leaves, or the whole heap.</param>
public sealed record DoorStyle(Func<float, float, Prop> Build, bool IsDebris = false)
{
    /// <summary>Furniture and planks, thrown together.</summary>
    public static DoorStyle Junk { get; } =
        new(
            (width, _) =>
                new(k =>
                {
                    k.Place(Containers.Crate(0.9f), V(0.55 - width / 2, 0, 0), 4);
                    k.Place(Containers.Barrel(), V(width / 2 - 0.5, 0, 0));
                    k.Place(Containers.Trunk(), V(0.05, 0, 0), 6);
                    // Rests on the 0.9 m crate below, hence the matching height.
                    k.Place(Containers.Crate(0.7f), V(0.6 - width / 2, 0.9, 0), -12);
                    k.Place(Seating.Chair(toppled: true), V(0.6, 0.72, 0), 12);
                    k.Box(Up * 1.2f, V(0.1, 1, 0.04), Woods.Timber);
                    // Parity picks the side and i / 2 the face, so each face gets two planks that
                    // cross. For i = 0 to 3, z is -0.4, -0.46, 0.4 and 0.46; the 0.06 keeps a
                    // crossing pair out of one plane.
                    for (int i = 0; i < 4; i++)
                    {
                        float side = i % 2 * 2 - 1;
                        float z = (i / 2 * 2 - 1) * (0.4f + i % 2 * 0.06f);
                        k.Beam(
                            V(side * (width / 2 - 0.15), 0.08, z * 1.2),
                            V(-side * (width / 2 - 0.3), k.Dice.Range(1.7f, 2.4f), z * 0.5),
                            0.05,
                            0.22,
                            Woods.Timber
                        );
                    }
                }),
            IsDebris: true
        );

    public static DoorStyle Panelled(int paint) =>
        new((width, height) => Leaves.Panelled(width, height, Woods.Paint.Tinted(paint, 0.38f)));

    public static DoorStyle Braced(Finish boards) => new((width, height) => Leaves.Braced(width, height, boards));

    public static DoorStyle Riveted(int paint) =>
        new((width, height) => Leaves.Riveted(width, height, Metals.Enamel.Tinted(paint, 0.45f)));
}
