/*
 * Models quest props in code, each as a Prop whose function draws on a sketch when it is given
 * one. Solids are mostly turned on a lathe from pairs of radius and height, listed from the foot
 * up. Skull is a part as well as a prop: Effigy and Font place it inside their own drawings, and
 * Rites does the same. Font and Brine are drawn apart but share an axis and must fit each other.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Quests;

/// <summary>What the tide left for a quest: things to take, to blow up, to shoot and to fill.</summary>
public static class Relics
{
    public static readonly Finish Bone = Masonry.Stone.Tinted(0xFFF0D0, 0.1f).Shaded(1.5f);
    /// <summary>
    /// Colours the phial, the brine, the eyes of the font's skulls and the rings in Rites, so a
    /// change here shows in all of them.
    /// </summary>
    public static readonly Finish SeaLight = Wares.Glow(V(0.6, 2.4, 1.7));

    private static readonly Finish Verdigris = Metals.Enamel.Tinted(0x4C8878, 0.4f);
    private static readonly Finish Weathered = Wares.Plain.Tinted(0x3C7464);

    /// <summary>A phial of the pale water, in a brass cage.</summary>
    public static Prop Reliquary() =>
        new(k =>
        {
            k.Lathe(default, 12, Metals.Brass, [0.12, 0, 0.11, 0.025, 0.04, 0.05, 0.03, 0.1, 0.09, 0.13, 0, 0.13]);
            k.Lathe(Up * 0.13f, 10, SeaLight, [0.05, 0, 0.075, 0.08, 0.07, 0.16, 0.03, 0.22], SurfacePass.Emissive);
            // The glass below ends open at 0.13 + 0.22 = 0.35, and this cap starts at 0.34 to
            // cover the hole.
            k.Lathe(Up * 0.34f, 12, Metals.Brass, [0, 0, 0.07, 0, 0.045, 0.04, 0.012, 0.07, 0.024, 0.1, 0, 0.13]);
            for (int rib = 0; rib < 6; rib++)
            {
                // The ribs bulge to 0.1, clear of glass that is at most 0.075 in radius, while
                // their ends at 0.08 and 0.06 sink into the brass of foot and cap.
                var aside = Heading(rib * 60);
                k.Tube(
                    [aside * 0.08f + Up * 0.12f, aside * 0.1f + Up * 0.24f, aside * 0.06f + Up * 0.35f],
                    0.008,
                    0.008,
                    4,
                    Metals.Brass
                );
            }
        });

    /// <summary>A cluster of giant barnacles, alight inside.</summary>
    public static Prop Growth() =>
        new(k =>
        {
            k.Lathe(default, 10, Masonry.Stone.Tinted(0x586058), [0.55, -0.05, 0.42, 0.15, 0.25, 0.4, 0, 0.5]);
            for (int i = 0; i < 15; i++)
            {
                // Shells shrink from 1.25 in the middle to about 0.35 for the last. The size would
                // fall below zero from i = 28, which limits how far the count can grow.
                float size = 1.25f - Sqrt(i) * 0.24f;
                // Steps of 137 degrees, with a distance that grows as the root of i, spread the
                // shells evenly without lining them up in rows. The tilt grows from 12 to about 51
                // degrees towards the edge.
                using var _ = k.At(Heading(i * 137) * 0.105f * Sqrt(i), i * 137, 12 + i * 2.8f, scale: size);
                k.Lathe(
                    default,
                    7,
                    Masonry.Rubble.Tinted(0x90A8A0).Shaded(k.Dice.Range(0.55f, 1)),
                    [0.22, 0, 0.2, 0.35, 0.16, 0.4, 0.17, 0.7, 0.12, 0.76, 0.115, 1, 0.085, 0.95]
                );
                // The light starts at 0.94 with a radius of 0.09, just under and wider than the
                // shell's inner lip of 0.085 at 0.95, so no gap shows round it.
                k.Lathe(
                    Up * 0.94f,
                    7,
                    Wares.Glow(V(3, 1.3, 0.35)),
                    [0.09, 0, 0.07, 0.1, 0, 0.15],
                    SurfacePass.Emissive
                );
            }
        });

    /// <summary>A skull that faces -Z, 0.3 m high and standing on its jaw.</summary>
    public static Prop Skull(Vector3 eyeLight) =>
        new(k =>
        {
            k.Box(V(0, 0.2, 0.015), V(0.22, 0.22, 0.27), Bone, 0.105);
            k.Box(V(0, 0.095, -0.06), V(0.15, 0.12, 0.13), Bone, 0.035, p => p with { X = p.X * (1 + p.Y * 3.5f) });
            k.Box(V(0, 0.016, -0.05), V(0.125, 0.032, 0.14), Bone, 0.014);
            // The shaping function sees points relative to the box's centre. Y runs from -0.025 to
            // 0.025 here, so the width is scaled by 1.25 at the foot and 0.15 at the top, which
            // makes a nose hole.
            k.Box(
                V(0, 0.115, -0.124),
                V(0.036, 0.05, 0.01),
                Wares.Rubber.Shaded(0.2f),
                0,
                p => p with { X = p.X * (0.7f - p.Y * 22) }
            );
            // The teeth span 0.023 to 0.057 and so bridge the slit between jaw and face; the outer
            // ones sit further back to follow the curve.
            for (int tooth = -3; tooth <= 3; tooth++)
                k.Box(V(tooth * 0.016, 0.04, -0.124 + Abs(tooth) * 0.003), V(0.012, 0.034, 0.01), Wares.Crockery);
            foreach (int side in Sides)
            {
                // The pitch of -90 lays the lathe's axis along -Z, out of the face, and the yaw
                // turns each eye 16 degrees outwards.
                using var _ = k.At(V(side * 0.05, 0.17, -0.1), side * -16, -90);
                k.Lathe(default, 8, Wares.Rubber.Shaded(0.2f), [0.042, 0, 0.038, 0.018, 0, 0.019]);
                k.Lathe(default, 6, Wares.Glow(eyeLight), [0.015, 0.018, 0, 0.028], SurfacePass.Emissive);
            }
        });

    /// <summary>A skull in a hoop of driftwood, hung by a cord.</summary>
    public static Prop Effigy() =>
        new(k =>
        {
            // The skull stands on its origin and is about 0.31 high, so at a scale of 1.45 it has
            // to drop 0.22 to be centred in the hoop.
            using (k.At(Up * -0.22f, scale: 1.45f))
                k.Place(Skull(V(4, 0.5, 0.3)));
            k.Tube(
                [.. Enumerable.Range(0, 16).Select(i => V(Sin(i * Tau / 16), Cos(i * Tau / 16), 0) * 0.36f)],
                0.025,
                0.02,
                5,
                Woods.Bark
            );
            for (int spoke = 0; spoke < 8; spoke++)
            {
                using var _ = k.At(Forward * 0.05f, roll: spoke * 45 + 22);
                k.Tube([Up * 0.15f, Up * k.Dice.Range(0.46f, 0.58f)], 0.02, 0.006, 4, Bone);
            }
            k.Tube([Up * 0.2f, Up * 0.9f], 0.01, 0.01, 4, Fabrics.Cloth.Tinted(0xB09C70));
        });

    /// <summary>A stone font under a cage, from which <see cref="Brine"/> rises.</summary>
    public static Prop Font() =>
        new(k =>
        {
            k.Lathe(
                default,
                8,
                Masonry.Stone,
                [0.56, -0.1, 0.56, 0.14, 0.44, 0.2, 0.36, 0.3, 0.33, 0.75, 0.46, 0.9, 0.48, 1.02, 0, 1.02]
            );
            foreach (float height in new[] { 1.02f, 1.92f })
                k.Lathe(Up * height, 16, Metals.Brass, [0, 0, 0.37, 0, 0.39, 0.03, 0.37, 0.07, 0.3, 0.07]);
            // The dome is seen from above over the rim, so it is weathered in one even green: the enamel's chipping
            // would meet itself in a seam where its pattern goes round, and a baked chart in another.
            k.Lathe(
                Up * 1.98f,
                16,
                Weathered,
                [0.36, 0, 0.3, 0.13, 0.14, 0.22, 0.05, 0.26, 0.07, 0.34, 0, 0.5],
                SurfacePass.VertexLit
            );
            for (int bar = 0; bar < 8; bar++)
            {
                // Each bar starts and ends inside the two brass rings, at 1.05 and 1.95, and bows
                // out by an eighth between them.
                var foot = Heading(bar * 45) * 0.34f;
                k.Tube([foot + Up * 1.05f, foot * 1.12f + Up * 1.5f, foot + Up * 1.95f], 0.016, 0.016, 5, Verdigris);
            }
            foreach (var (x, z) in Quadrants)
            {
                // The yaw points +Z at the axis, so the skulls, which face -Z, look outwards with
                // their backs sunk in the stem.
                using var _ = k.At(V(x, 0, z) * 0.22f + Up * 0.42f, YawOf(V(-x, 0, -z)));
                k.Place(Skull(SeaLight.Tint));
            }
        });

    /// <summary>
    /// A column 0.95 high whose lower part hides in the font. Raised by 0.16 its top is at 1.11,
    /// just over the basin's 1.02; raised by 1 it reaches 1.95, the top of the bars. Its radius of
    /// 0.28 has to stay below the stem's 0.33 and the bars' 0.34.
    /// </summary>
    public static Prop Brine() =>
        new(k => k.Lathe(default, 14, SeaLight, [0.28, 0, 0.28, 0.93, 0.25, 0.95, 0, 0.95], SurfacePass.Emissive));
}
