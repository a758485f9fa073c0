using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>
/// The working kit of the dig, left where it stood when the camp was given up: finds trays, sieves, the survey
/// tripod, the generator and its lamps, the cook fire, water and tarps.
/// </summary>
internal static class Works
{
    /// <summary>The hard white of the work lamps, against the fires' orange.</summary>
    public static readonly Vector3 Floodlight = V(0.8, 0.88, 1);

    private static readonly Finish Khaki = Metals.Enamel.Tinted(0x6C7050, 0.5f);
    private static readonly Finish Tray = Woods.Timber.Tinted(0xB89C78);
    private static readonly Finish Sherd = Desert.MudBrick.Tinted(0xC07850, 0.3f);
    private static readonly Finish Rope = Fabrics.Cloth.Tinted(0x9C8C68);

    /// <summary>A shallow wooden tray of sherds, each bagged find beside its label.</summary>
    public static Prop FindsTray() =>
        new(k =>
        {
            k.Box(Up * 0.01f, V(0.6, 0.02, 0.4), Tray);
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.29, 0.05, 0), V(0.02, 0.08, 0.4), Tray);
                k.Box(V(0, 0.05, side * 0.19), V(0.6, 0.08, 0.02), Tray);
            }
            for (int i = 0; i < 7; i++)
                k.Box(
                    V(k.Dice.Spread(0.22f), 0.03, k.Dice.Spread(0.14f)),
                    V(k.Dice.Range(0.05f, 0.11f), 0.02, k.Dice.Range(0.04f, 0.08f)),
                    Sherd,
                    0,
                    p => p + Up * (p.X * p.X * 3)
                );
        });

    /// <summary>A finds crate, its lid off and trays stacked on it.</summary>
    public static Prop FindsCrate() =>
        new(k =>
        {
            k.Place(Containers.Crate(0.8f));
            k.Place(FindsTray(), Up * 0.8f, k.Dice.Spread(8));
            k.Place(FindsTray(), Up * 0.9f, k.Dice.Spread(14));
        });

    /// <summary>A sieve laid across two trestles, with the bucket that filled it.</summary>
    public static Prop SieveTrestle() =>
        new(k =>
        {
            foreach (int side in Sides)
            {
                k.Beam(V(side * 0.7, 0.9, -0.45), V(side * 0.7, 0.9, 0.45), 0.08, 0.08, Desert.Poles);
                foreach (int leg in Sides)
                    k.Beam(V(side * 0.7, 0.9, leg * 0.3), V(side * 0.8, 0, leg * 0.5), 0.06, 0.06, Desert.Poles);
            }
            k.Box(V(0, 1, 0), V(1.3, 0.12, 0.8), Desert.Poles, 0.01);
            k.Box(V(0, 0.97, 0), V(1.2, 0.02, 0.7), Metals.Netting);
            k.Place(Remains.Heap(0.45f, Desert.DuneSand.Tinted(0xD0A070)), V(0, 0, 0.1));
            k.Place(Oddments.Pot(0.16f, Metals.Galvanised), V(1.2, 0, 0.2));
            k.Obstacle(V(1.7, 1.05, 1), Surface.Wood);
        });

    /// <summary>The surveyor's level on its tripod, a staff leaning beside it.</summary>
    public static Prop Tripod() =>
        new(k =>
        {
            foreach (int leg in new[] { 0, 120, 240 })
                k.Tube([Up * 1.35f, Heading(leg) * 0.55f], 0.02, 0.025, 5, Woods.Timber.Tinted(0xC89C58));
            k.Lathe(Up * 1.35f, 10, Metals.Brass, [0.09, 0, 0.09, 0.04, 0.05, 0.07]);
            k.Box(V(0, 1.48, 0), V(0.1, 0.1, 0.34), Khaki, 0.02);
            k.Lathe(V(0, 1.48, -0.17), 8, Metals.Brass, [0.04, 0, 0.035, 0.03]);
            // The staff, banded red and white by the decimetre so that the level can read it across the trench.
            for (int band = 0; band < 12; band++)
                k.Beam(
                    Mix(V(0.7, 0, 0.3), V(0.6, 2.4, 0.5), band / 12f),
                    Mix(V(0.7, 0, 0.3), V(0.6, 2.4, 0.5), (band + 1) / 12f),
                    0.08,
                    0.025,
                    Woods.Paint.Tinted(band % 2 == 0 ? 0xD8D0B8 : 0x9C3028)
                );
            k.Obstacle(V(1, 1.4, 1), Surface.Wood);
        });

    /// <summary>What a digger dropped when he ran: his sun helmet, his kit bag spilling its trowel and brushes.</summary>
    public static Prop DroppedKit() =>
        new(k =>
        {
            using (k.At(V(0.5, 0.08, -0.2), pitch: 70, roll: 20))
            {
                k.Lathe(default, 14, Fabrics.Cloth.Tinted(0xC8B890), [0.2, 0, 0.2, 0.12, 0.15, 0.2, 0, 0.24]);
                k.Lathe(default, 14, Fabrics.Cloth.Tinted(0xB8A880), [0.3, -0.01, 0.3, 0.01, 0.19, 0.02]);
            }
            k.Place(Containers.Sacks(1), V(-0.3, 0, 0.1), 70);
            k.Box(V(0.1, 0.01, 0.35), V(0.09, 0.01, 0.16), Metals.Iron, 0.003);
            k.Box(V(0.1, 0.02, 0.5), V(0.04, 0.03, 0.14), Woods.Varnish, 0.01);
            foreach (float x in new[] { -0.1f, 0.25f })
                k.Box(V(x, 0.015, 0.6), V(0.05, 0.03, 0.2), Woods.Varnish, 0.01);
        });

    /// <summary>A trestle table of pots being pieced together, with their broken parts laid out round them.</summary>
    public static Prop PotteryTable() =>
        new(k =>
        {
            k.Place(Furniture.Table(2.4f, 1));
            float top = Furniture.TableTop;
            k.Place(FindsTray(), V(-0.8, top, 0.1), 5);
            k.Place(FindsTray(), V(0.7, top, -0.15), -8);
            foreach (var (x, radius) in new[] { (-0.1f, 0.16f), (0.3f, 0.11f) })
                k.Lathe(
                    V(x, top, 0.25),
                    12,
                    Sherd,
                    [radius * 0.5, 0, radius, radius * 0.8, radius * 0.9, radius * 1.6, radius * 0.55, radius * 2]
                );
            k.Place(Lamps.Lantern(3, 6), V(1.05, top, 0.35));
        });

    /// <summary>
    /// The generator on its skids, cables run out over the sand to work lamps on stands: the dig's own light, hard
    /// and white where every other light is a flame.
    /// </summary>
    public static Prop Generator(params (float X, float Z, float Yaw)[] lamps) =>
        new(k =>
        {
            foreach (int side in Sides)
                k.Beam(V(-0.75, 0.05, side * 0.4), V(0.75, 0.05, side * 0.4), 0.1, 0.1, Metals.Iron);
            k.Box(V(0, 0.5, 0), V(1.3, 0.7, 0.7), Khaki, 0.04);
            k.Box(V(0.25, 1.0, 0), V(0.6, 0.3, 0.55), Metals.Enamel.Tinted(0xA83C28, 0.5f), 0.06);
            k.Lathe(V(0.25, 1.15, 0), 8, Metals.Iron, [0.06, 0, 0.05, 0.05]);
            k.Tube([V(-0.5, 0.8, 0.2), V(-0.5, 1.3, 0.2), V(-0.45, 1.4, 0.3)], 0.04, 0.04, 6, Metals.Rust);
            // The tube cage it is carried by, round the whole set, low over the tank.
            foreach (var (x, z) in Quadrants)
                k.Rod(V(x * 0.72, 0.1, z * 0.42), V(x * 0.72, 1.2, z * 0.42), 0.022, Metals.Iron);
            foreach (int side in Sides)
            {
                k.Rod(V(-0.72, 1.2, side * 0.42), V(0.72, 1.2, side * 0.42), 0.022, Metals.Iron);
                k.Rod(V(side * 0.72, 1.2, -0.42), V(side * 0.72, 1.2, 0.42), 0.022, Metals.Iron);
            }
            // The panel on its front: sockets for the lamps' cables, the meter, the switch; and the pull-starter at
            // the engine's end, with the finned cylinder beside it.
            k.Box(V(-0.25, 0.55, -0.36), V(0.55, 0.36, 0.02), Metals.Iron.Shaded(0.5f), 0.005);
            foreach (float x in new[] { -0.42f, -0.3f })
                k.Stud(V(x, 0.48, -0.37), 0.035, 0.03, Wares.Rubber);
            k.Stud(V(-0.12, 0.62, -0.37), 0.05, 0.01, Wares.Plain.Tinted(0xE8E4D8));
            k.Box(V(0.0, 0.48, -0.38), V(0.04, 0.07, 0.03), Metals.Enamel.Tinted(0xA83C28, 0.5f));
            using (k.At(V(0.66, 0.5, 0), yaw: -90))
                k.Stud(default, 0.16, 0.06, Metals.Iron.Shaded(0.7f));
            for (int fin = 0; fin < 5; fin++)
                k.Box(V(0.45, 0.3 + fin * 0.06, 0.36), V(0.3, 0.02, 0.04), Metals.Iron.Shaded(0.8f));
            k.Place(Containers.OilDrum(0xA83C28), V(-1.2, 0, 0.6));
            k.Obstacle(V(1.6, 1.3, 0.9), Surface.Metal);
            foreach (var (x, z, yaw) in lamps)
            {
                k.Wire(V(0.66, 0.3, -0.2), V(x, 0.03, z), 0.01f);
                using var _ = k.At(V(x, 0, z), yaw);
                k.Place(WorkLamp());
            }
        });

    /// <summary>A pair of floodlights on a tripod stand, tipped down toward -Z.</summary>
    public static Prop WorkLamp(float power = 12, float range = 8) =>
        new(k =>
        {
            foreach (int leg in new[] { 0, 120, 240 })
                k.Tube([Up * 0.7f, Heading(leg) * 0.5f], 0.018, 0.018, 4, Metals.Iron);
            k.Tube([Up * 0.6f, Up * 2.5f], 0.025, 0.025, 6, Metals.Galvanised);
            k.Beam(V(-0.4, 2.5, 0), V(0.4, 2.5, 0), 0.05, 0.05, Metals.Iron);
            foreach (int side in Sides)
            {
                using var _ = k.At(V(side * 0.28, 2.6, 0), pitch: -25);
                k.Box(default, V(0.3, 0.24, 0.14), Metals.Enamel.Tinted(0xC8A028, 0.5f), 0.02);
                foreach (int face in Sides)
                    k.Patch(
                        1,
                        1,
                        Wares.Glow(Floodlight * 4),
                        SurfacePass.Emissive,
                        (u, v) => V((u - 0.5f) * 0.24f * face, (v - 0.5f) * 0.18f, -0.076f)
                    );
            }
            // Out of doors, a pool on the sand at its feet rather than a glare that washes the whole yard one white.
            k.Light(V(0, 2.4, -0.5), Floodlight * power, range, halo: 1.4f, downward: 1);
            k.Wire(V(0, 0.03, 0.3), V(0, 2.45, 0.05), 0.05f);
        });

    /// <summary>The cook fire: a ring of stones, a kettle over it on a tripod, and the seats round it.</summary>
    public static Prop CookFire() =>
        new(k =>
        {
            for (int i = 0; i < 9; i++)
                k.Box(
                    Heading(i * 40 + k.Dice.Spread(8)) * 0.5f + Up * 0.08f,
                    V(0.22, 0.16, 0.18) * k.Dice.Range(0.8f, 1.2f),
                    Desert.Carved,
                    0.04
                );
            k.Stain(default, 0.5f, Grey(0.08), wear: 0.3f);
            for (int i = 0; i < 4; i++)
                k.Beam(
                    Heading(i * 90 + 20) * 0.35f + Up * 0.05f,
                    Heading(i * 90 + 200) * 0.1f + Up * 0.15f,
                    0.08,
                    0.08,
                    Woods.Bark
                );
            k.Place(Lamps.Fire(0.5f, 0.55f));
            k.Place(Lamps.Fire(0.5f, 0.45f), default, 90);
            foreach (int leg in new[] { 30, 150, 270 })
                k.Tube([Up * 1.3f, Heading(leg) * 0.65f], 0.02, 0.02, 4, Metals.Iron);
            k.Wire(Up * 1.3f, Up * 0.75f, 0);
            k.Place(Oddments.Pot(0.17f), Up * 0.45f);
            k.Light(Up * 0.9f, Lamps.Firelight * 11, 9, halo: 1.4f);
            k.Place(Containers.Crate(0.6f), Heading(110) * 1.5f, 20);
            k.Place(Containers.Crate(0.55f), Heading(230) * 1.5f, -15);
            k.Obstacle(V(1.3, 0.5, 1.3), Surface.Concrete);
        });

    /// <summary>Water drums with a tap, and the jerrycans filled from them.</summary>
    public static Prop WaterBarrels() =>
        new(k =>
        {
            k.Place(Containers.OilDrum(0x3C5C7C), V(-0.4, 0, 0));
            k.Place(Containers.OilDrum(0x3C5C7C), V(0.4, 0, 0.1));
            k.Lathe(V(-0.4, 0.25, -0.36), 6, Metals.Brass, [0.02, 0, 0.02, 0.08]);
            foreach (int i in new[] { 0, 1 })
                k.Box(V(-0.2 + i * 0.42, 0.25, -0.6), V(0.36, 0.5, 0.16), Khaki, 0.03);
            k.Stain(V(-0.4, 0, -0.5), 0.4f, V(0.3, 0.24, 0.18), wear: 0.5f);
            k.Obstacle(V(1.6, 1.08, 0.8), Surface.Metal);
        });

    /// <summary>A tarp over poles, thick at its hems, with its guys run down to pegs in the sand.</summary>
    public static Prop Tarp(float width, float depth, float height = 2.4f) =>
        new(k =>
        {
            var (hw, hd) = (width / 2, depth / 2);
            foreach (var (x, z) in Quadrants)
            {
                float top = height + z * 0.25f;
                k.Tube([V(x * hw, 0, z * hd), V(x * hw, top + 0.08, z * hd)], 0.035, 0.035, 5, Desert.Poles);
                Guy(k, V(x * hw, top, z * hd), V(x * (hw + 0.4), 0, z * (hd + 1.1)));
            }
            Canvas(
                k,
                Desert.Canvas,
                (u, v) =>
                    V(
                        (u - 0.5f) * width,
                        height + (v - 0.5f) * 0.5f - 0.12f * Sin(u * PI) * Sin(v * PI),
                        (v - 0.5f) * depth
                    )
            );
        });

    /// <summary>
    /// Canvas lashed along a wall's top at <paramref name="high"/> and run out toward -Z down to two poles at
    /// <paramref name="low"/>, guyed out in front, for a shelter against the wall.
    /// </summary>
    public static Prop LeanTo(float width, float depth, float high, float low) =>
        new(k =>
        {
            var hw = width / 2;
            foreach (int x in Sides)
            {
                k.Tube([V(x * hw, 0, -depth), V(x * hw, low + 0.08, -depth)], 0.035, 0.035, 5, Desert.Poles);
                Guy(k, V(x * hw, low, -depth), V(x * (hw + 0.6f), 0, -depth - 0.9f));
            }
            k.Beam(V(-hw - 0.1f, high + 0.05f, -0.04f), V(hw + 0.1f, high + 0.05f, -0.04f), 0.08, 0.08, Desert.Poles);
            Canvas(
                k,
                Desert.Canvas,
                (u, v) => V((u - 0.5f) * width, high + (low - high) * v - 0.1f * Sin(u * PI) * Sin(v * PI), -v * depth)
            );
        });

    /// <summary>A sheet of canvas seen from both sides, rolled at its hems so that it has body.</summary>
    public static void Canvas(Sketch k, Finish finish, Func<float, float, Vector3> shape, float thickness = 0.03f)
    {
        // Both faces lie together, or the bake takes the outer one for buried and leaves it black; the hems give
        // the sheet its body.
        k.Patch(8, 6, finish, SurfacePass.Lightmapped, shape);
        k.Patch(8, 6, finish.Shaded(0.8f), SurfacePass.Lightmapped, (u, v) => shape(1 - u, v));
        foreach (float v in new[] { 0f, 1 })
            k.Tube([.. Enumerable.Range(0, 7).Select(i => shape(i / 6f, v))], thickness, thickness, 4, finish);
        foreach (float u in new[] { 0f, 1 })
            k.Tube([.. Enumerable.Range(0, 5).Select(i => shape(u, i / 4f))], thickness, thickness, 4, finish);
    }

    /// <summary>A guy rope from a pole's head to a peg driven slanting into the sand.</summary>
    public static void Guy(Sketch k, Vector3 from, Vector3 peg)
    {
        k.Tube([from, Mix(from, peg, 0.5f) - Up * 0.05f, peg + Up * 0.12f], 0.012, 0.012, 3, Rope);
        k.Beam(peg - Up * 0.05f, peg + Up * 0.18f + (peg - from).Flat().Unit() * -0.05f, 0.04, 0.03, Desert.Poles);
    }

    /// <summary>
    /// The diggers' rubber baskets, cut from old tyres, that carried every load of spoil out of the trenches: some
    /// stacked, some dropped on their sides where the last shift left them.
    /// </summary>
    public static Prop Baskets(int count = 4) =>
        Prop.Dressing(k =>
        {
            double[] basket = [0, 0, 0.17, 0, 0.23, 0.26, 0.25, 0.28, 0.22, 0.27, 0.16, 0.04, 0, 0.04];
            int stacked = count / 2;
            for (int i = 0; i < stacked; i++)
                k.Lathe(Up * (i * 0.07f), 12, Wares.Rubber, basket);
            for (int i = stacked; i < count; i++)
            {
                var at = Heading(i * 110 + 30) * 0.6f;
                using (k.At(at + Up * 0.24f, yaw: i * 70, pitch: 75))
                    k.Lathe(default, 12, Wares.Rubber, basket);
            }
        });
}
