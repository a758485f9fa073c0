using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Building;

/// <summary>A kind of fence: how to draw one bay of it, between two points of the ground, in a frame that it crosses along X.</summary>
/// <param name="SolidHeight">Up to what height it stops bullets.</param>
public sealed record FenceStyle(
    Action<Sketch, Vector3, Vector3> Bay,
    Finish Post,
    float PostHeight,
    float SolidHeight = 0
);

/// <summary>Fences that follow the ground. Whatever their look, nobody gets over them.</summary>
public static class Fences
{
    private const float BayLength = 2.6f;
    private const float GuardHeight = 9;

    // Bare timber would be the brightest thing under the moon, and hide whoever stands before it.
    private static readonly Finish Creosoted = Woods.Timber.Tinted(0xB0A498);

    public static FenceStyle Rails { get; } =
        new(
            (k, from, to) =>
            {
                foreach (float height in new[] { 0.4f, 0.9f, 1.4f })
                    k.Beam(from + Up * height, to + Up * (height + k.Dice.Spread(0.07f)), 0.04, 0.14, Creosoted);
                k.Tube([from + Up * 1.75f, (from + to) / 2 + Up * 1.66f, to + Up * 1.75f], 0.01, 0.01, 3, Metals.Rust);
            },
            Creosoted,
            1.85f
        );

    public static FenceStyle Pickets { get; } =
        new(
            (k, from, to) =>
            {
                foreach (float height in new[] { 0.35f, 1.1f })
                    k.Beam(from + Up * height, to + Up * height, 0.04, 0.13, Woods.Timber);
                for (float t = 0.04f; t < 1; t += 0.085f)
                {
                    using var _ = k.At(Mix(from, to, t), 0, k.Dice.Spread(3), k.Dice.Spread(4));
                    float height = k.Dice.OneIn(9) ? 0.85f : k.Dice.Range(1.4f, 1.52f);
                    k.Box(
                        V(0, height / 2, -0.035 - t * 0.01),
                        V(0.12, height, 0.025),
                        Woods.Joinery.Shaded(k.Dice.Range(0.85f, 1.15f))
                    );
                    using (k.At(V(0, height, -0.04), roll: 45))
                        k.Box(default, V(0.085, 0.085, 0.02), Woods.Joinery.Shaded(0.9f));
                }
            },
            Woods.Timber,
            1.6f
        );

    /// <summary>Tin sheets, too tall to see over.</summary>
    public static FenceStyle Sheets { get; } =
        new(
            (k, from, to) =>
            {
                foreach (float height in new[] { 0.6f, 2.1f })
                    k.Beam(from + Up * height, to + Up * height, 0.06, 0.12, Woods.Timber);
                for (int sheet = 0; sheet < 2; sheet++)
                {
                    using var _ = k.At(
                        Mix(from, to, 0.25 + sheet * 0.5) + Forward * (0.06f + sheet * 0.035f),
                        k.Dice.Spread(1.5f),
                        0,
                        k.Dice.Spread(2)
                    );
                    k.Box(
                        Up * 1.2f,
                        V(from.DistanceTo(to) * 0.54, k.Dice.Range(2.7f, 3.2f), 0.02),
                        Metals.Corrugated.Tinted(k.Dice.Pick([0x8C9490, 0x6C8078, 0x94786C]), 0.48f)
                    );
                }
            },
            Woods.Timber,
            2.9f,
            SolidHeight: 2.6f
        );

    public static FenceStyle Wire { get; } =
        new(
            (k, from, to) =>
            {
                k.Tube([from + Up * 2.8f, to + Up * 2.8f], 0.03, 0.03, 4, Metals.Galvanised);
                k.Card((from + to) / 2, (to - from) / 2, Up * 2.8f, Up, Metals.Netting);
            },
            Metals.Galvanised,
            3.1f
        );

    /// <summary>
    /// What blocks a gap of so much width along X in a fence, boarded to a height: two creosoted posts to nail the boards
    /// to, and above them, where the fence stands higher, a rail and tin sheets nailed on up to its top.
    /// </summary>
    public static Prop Gap(float width, float height, FenceStyle style) =>
        new(k =>
        {
            bool isPatched = style.PostHeight > height + 0.2f;
            float top = isPatched ? style.PostHeight : height - 0.1f;
            foreach (int side in Sides)
            {
                using (k.At(V(side * (width / 2 + 0.1), 0, 0), k.Dice.Spread(3), 0, side * k.Dice.Range(0.5f, 1.5f)))
                    k.Box(V(0, top / 2 - 0.15, 0.12), V(0.17, top + 0.3, 0.15), Creosoted, 0.02);
            }
            if (!isPatched)
                return;
            k.Box(V(0, height + 0.05, 0.12), V(width + 0.5, 0.16, 0.12), Creosoted, 0.02);
            for (int sheet = 0; height + 0.13f + sheet * 1.2f < style.PostHeight - 0.2f; sheet++)
            {
                float bottom = height + 0.13f + sheet * 1.2f,
                    rise = Min(1.3f, style.PostHeight - bottom);

                // Each overlaps the one below it, on its face.
                using var _ = k.At(
                    V(k.Dice.Spread(0.1f), bottom + rise / 2, 0.2 + sheet * 0.03),
                    0,
                    0,
                    k.Dice.Spread(2)
                );
                k.Box(
                    default,
                    V(width + 0.4, rise, 0.02),
                    Metals.Corrugated.Tinted(k.Dice.Pick([0x8C9490, 0x6C8078, 0x94786C]), 0.48f)
                );
            }
        });

    /// <summary>A run along +X from the origin.</summary>
    public static Prop Run(float length, FenceStyle style) =>
        new(k =>
        {
            // Down a slope it has to reach the lower end's ground, or whoever is there walks under it.
            var (start, end) = (k.Ground(0, 0).Y, k.Ground(length, 0).Y);
            float bottom = Min(start, end) - 1,
                top = Max(start, end) + GuardHeight - 1;
            k.Barrier(V(length / 2, (bottom + top) / 2, 0), V(length + 0.2, top - bottom, 0.3));
            if (style.SolidHeight > 0)
                k.Solid(V(length / 2, style.SolidHeight / 2, 0.05), V(length, style.SolidHeight, 0.15), Surface.Metal);
            int bays = (int)Ceiling(length / BayLength);
            for (int bay = 0; bay <= bays; bay++)
            {
                var foot = k.Ground(length * bay / bays, 0);
                using (k.At(foot, k.Dice.Spread(8), k.Dice.Spread(2), k.Dice.Spread(3)))
                    k.Box(V(0, style.PostHeight / 2 - 0.15, 0.02), V(0.16, style.PostHeight + 0.3, 0.16), style.Post);
                if (bay < bays)
                    style.Bay(k, foot, k.Ground(length * (bay + 1) / bays, 0));
            }
        });
}
