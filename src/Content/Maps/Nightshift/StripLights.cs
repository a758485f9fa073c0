using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Maps.Props;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>The fittings set in the hung ceiling, long along X at yaw 0. Those that fail are lit by moving lights.</summary>
internal static class StripLights
{
    public static readonly Vector3 Cold = V(0.8, 0.94, 1);

    /// <summary>The yellowed tubes of the older stock, in the rooms that facilities never got round to.</summary>
    public static readonly Vector3 WarmWhite = V(1, 0.8, 0.55);

    private const float Length = 1.5f;
    private const float Width = 0.62f;
    private const float Power = 2.8f;

    // A tube throws its light down and not far, so that the floor lies in pools under the ones that work and the bay
    // under a dead one is dark. It reaches just far enough to light the floor beneath it fully, and hangs below the
    // louvre so that the tiles round it take little of the light the carpet should have.
    public const float Reach = 6.5f;

    // Along a corridor and in the rooms off it a tube lights the floor under it and the walls beside it, and is gone
    // before the next one, so that the way runs bright, dim, bright, and warm where a machine still glows.
    public const float Pooled = 4.2f;
    private const float Gain = 3.4f;
    private const float Below = 0.45f;

    // The failing tubes flicker by the frame, so theirs stays short: each costs the renderer as far as it reaches.
    private const float FailingReach = 5;

    /// <summary>
    /// A recessed fitting flush with the ceiling: three bare tubes along its length over a white reflector, between two
    /// steel rails and a cross-blade at each end and the middle. A dead one is only grey tubes.
    /// </summary>
    /// <param name="reach">How far its light goes; a corridor's are shorter, so that it lies in pools along its length.</param>
    public static Prop Fitting(bool isLit = true, float power = Power, Vector3? colour = null, float reach = Reach) =>
        Prop.Dressing(k =>
        {
            var tube = colour ?? Cold;
            k.Box(Up * -0.02f, V(Length + 0.06, 0.04, Width + 0.06), Interiors.Steel, 0.005);
            var (reflector, glass, pass) = isLit
                ? (Wares.Glow(tube * 0.3f), Wares.Glow(tube * 2.2f), SurfacePass.Emissive)
                : (Wares.Plain.Tinted(0x8C9094, 0.2f), Wares.Plain.Tinted(0xC8CCD0, 0.1f), SurfacePass.Lightmapped);
            k.Patch(1, 1, reflector, pass, (u, v) => V((u - 0.5) * Length, -0.06, (0.5 - v) * Width));
            foreach (int row in new[] { -1, 0, 1 })
                k.Patch(
                    1,
                    1,
                    glass,
                    pass,
                    (u, v) => V((u - 0.5) * (Length - 0.1f), -0.075, row * Width * 0.27f + (0.5 - v) * 0.05f)
                );
            foreach (int bar in new[] { -1, 0, 1 })
                k.Box(V(bar * (Length / 2 - 0.03f), -0.09, 0), V(0.02, 0.035, Width), Interiors.Steel);
            foreach (int side in Sides)
                k.Box(V(0, -0.09, side * (Width / 2 - 0.02f)), V(Length, 0.035, 0.02), Interiors.Steel);
            if (isLit)
                k.Light(Up * -Below, tube * power * Gain, reach, halo: 0.3f, downward: 1);
        });

    /// <summary>
    /// The directors' own light over their table, long along X: a slim bar of brushed aluminium hung on two wires, its
    /// opal underside lit warmer than the tubes, and the only fitting on the floor that anybody chose.
    /// </summary>
    public static Prop Pendant(float length, float drop = 1.3f, float power = 24) =>
        Prop.Dressing(k =>
        {
            var warm = Mix(Cold, Lamps.Warm, 0.9f);
            foreach (int side in Sides)
                k.Rod(
                    V(side * (length / 2 - 0.2f), 0, 0),
                    V(side * (length / 2 - 0.2f), -drop, 0),
                    0.004,
                    Interiors.Steel
                );
            k.Box(V(0, -drop - 0.04f, 0), V(length, 0.07, 0.12), Interiors.Steel, 0.01);
            k.Patch(
                1,
                1,
                Wares.Glow(warm * 1.8f),
                SurfacePass.Emissive,
                (u, v) => V((u - 0.5) * (length - 0.04), -drop - 0.076, (0.5 - v) * 0.1)
            );
            // Short reach, so that the table lies in a pool of its own and the chairs' backs fall off into the room.
            foreach (int lamp in new[] { -1, 0, 1 })
                k.Light(V(lamp * length / 3, -drop - 0.2f, 0), warm * power, 3.4f, halo: 0.4f, downward: 0.95f);
        });

    /// <summary>The light and glow of a failing tube, switched on and off as it fails.</summary>
    public static void Fail(MapScene scene, Vector3 at, int seed, float darkness)
    {
        var fitting = scene.Root.AddChild("Failing tube", at);
        var glow = fitting.AddChild("Glow", Up * -0.25f);
        glow.Add(
            new Light
            {
                Colour = new(Cold.X, Cold.Y, Cold.Z),
                Intensity = Power * Gain * 1.3f,
                Range = FailingReach,
            }
        );
        glow.Add(new Halo { Radius = 0.9f, Tint = new(0.8f, 0.9f, 1) });
        fitting.Add(
            new FailingLight
            {
                Glow = glow,
                Seed = seed,
                Darkness = darkness,
                Tick = fitting.Add(
                    new AudioSource
                    {
                        Clip = Workings.Ballast,
                        Group = MixerGroup.Ambiance,
                        Range = 14,
                        Volume = 0.3f,
                    }
                ),
            }
        );
    }
}
