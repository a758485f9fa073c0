using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>Desks as the night shift left them: screens still on, chairs pushed back, work in the trays.</summary>
internal static class Workstations
{
    public const float DeskTop = 0.88f;

    /// <summary>One desk with its screen to -Z and its chair in front.</summary>
    public static Prop Desk(bool lit = true, float width = 1.8f) =>
        new(k =>
        {
            const float Depth = 0.95f;
            k.Box(Up * (DeskTop - 0.02f), V(width, 0.04, Depth), Interiors.Laminate, 0.01);
            // A steel frame at each end: two square legs on a foot bar, a rail under the top, and levelling feet.
            foreach (int side in Sides)
            {
                float x = side * (width / 2 - 0.05f);
                foreach (int end in Sides)
                    k.Box(V(x, DeskTop / 2, end * (Depth / 2 - 0.09)), V(0.05, DeskTop - 0.04, 0.05), Interiors.Steel);
                k.Box(V(x, 0.05, 0), V(0.06, 0.05, Depth - 0.06), Interiors.Steel, 0.01);
                k.Box(V(x, DeskTop - 0.07, 0), V(0.04, 0.06, Depth - 0.2), Interiors.Steel);
                foreach (int end in Sides)
                    k.Lathe(V(x, 0, end * (Depth / 2 - 0.05)), 8, Wares.Rubber, [0.025, 0, 0.025, 0.025, 0, 0.025]);
            }
            k.Box(V(0, DeskTop - 0.35, Depth / 2 - 0.05), V(width - 0.1, 0.5, 0.02), Interiors.Steel);
            k.Place(Monitor(lit && !k.Dice.OneIn(3)), V(k.Dice.Spread(0.2f), DeskTop, 0.18), k.Dice.Spread(12));
            k.Box(V(0, DeskTop + 0.015, -0.2), V(0.5, 0.025, 0.17), Interiors.Charcoal, 0.005);
            for (int sheet = 0; sheet < 4; sheet++)
                k.Box(
                    V(k.Dice.Range(-width / 2 + 0.25f, -0.4f), DeskTop + 0.004 + sheet * 0.003, k.Dice.Spread(0.25f)),
                    V(0.25, 0.003, 0.34),
                    Interiors.Paper
                );
            if (k.Dice.OneIn(2))
                k.Lathe(V(width / 2 - 0.3, DeskTop, -0.1), 10, Wares.Crockery, [0.045, 0, 0.05, 0.11, 0.045, 0.11]);
            k.Place(Pedestal(), V(width / 2 - 0.3, 0, 0.05));
            k.Obstacle(V(width, DeskTop, Depth), Surface.Wood);
        });

    /// <summary>Four desks back to back under one low screen, with their chairs.</summary>
    public static Prop Cluster(bool lit = true) =>
        new(k =>
        {
            foreach (int row in Sides)
            {
                foreach (int side in Sides)
                {
                    using var _ = k.At(V(side * 0.92, 0, row * 0.5), row > 0 ? 180 : 0);
                    k.Place(Desk(lit, 1.8f), Forward * 0.02f);
                    // Somebody on the night shift worked by their own lamp rather than the tubes.
                    if (lit && row == side)
                        k.Place(DeskLamp(), V(0.7, DeskTop, 0.25));
                    k.Place(Chair(toppled: k.Dice.OneIn(6)), V(k.Dice.Spread(0.3f), 0, -0.85), k.Dice.Spread(40));
                }
            }
            k.Box(Up * 1.2f, V(3.7, 0.65, 0.05), Interiors.Fabric, 0.015);
            k.Box(Up * 1.54f, V(3.72, 0.03, 0.07), Interiors.Steel);
        });

    public static Prop Chair(bool toppled = false) =>
        new(k =>
        {
            using var _ = k.At(Up * (toppled ? 0.35f : 0), roll: toppled ? 80 : 0);
            for (int leg = 0; leg < 5; leg++)
            {
                var foot = Heading(leg * 72 + 15) * 0.34f;
                k.Beam(Up * 0.08f, foot + Up * 0.06f, 0.035, 0.04, Interiors.Charcoal);
                k.Lathe(foot, 8, Wares.Rubber, [0.03, 0, 0.035, 0.03, 0, 0.06]);
            }
            k.Lathe(Up * 0.08f, 8, Interiors.Steel, [0.03, 0, 0.03, 0.42]);
            k.Box(Up * 0.5f, V(0.55, 0.09, 0.52), Interiors.Fabric, 0.04);
            k.Beam(V(0, 0.48, 0.22), V(0, 0.7, 0.28), 0.05, 0.03, Interiors.Charcoal);
            k.Box(V(0, 0.95, 0.3), V(0.5, 0.55, 0.08), Interiors.Fabric, 0.04);
        });

    /// <summary>
    /// A flat screen on its stand. A live one has dimmed itself to save power: a dark desktop, the window somebody left
    /// open on it and the bar along its foot. A dead one is black glass with the tubes' sheen across a corner.
    /// </summary>
    public static Prop Monitor(bool lit) =>
        new(k =>
        {
            const float Width = 0.57f,
                Height = 0.33f,
                Y = 0.42f;
            k.Box(Up * 0.01f, V(0.26, 0.02, 0.2), Interiors.Charcoal, 0.005);
            k.Box(Up * 0.18f, V(0.05, 0.34, 0.04), Interiors.Charcoal);
            k.Box(V(0, Y, 0.02), V(0.62, 0.38, 0.04), Interiors.Charcoal, 0.008);
            if (!lit)
            {
                k.Box(V(0, Y, -0.001), V(Width, Height, 0.002), Wares.Plain.Tinted(0x0C0E10, 0));
                k.Patch(
                    1,
                    1,
                    Wares.Plain.Tinted(0x2C3034, 0),
                    SurfacePass.VertexLit,
                    (u, v) => V(Width / 2 - 0.32f + u * 0.2f + v * 0.12f, Y + Height / 2 - 0.16f + v * 0.14f, -0.003)
                );
                return;
            }
            k.Pane(V(0, Y, -0.002), Width, Height, k.Dice.Pick(Desktops));
            var (across, up) = (k.Dice.Range(0.28f, 0.4f), k.Dice.Range(0.16f, 0.24f));
            var corner = V(k.Dice.Range(-0.22f, 0.2f - across), k.Dice.Range(-0.1f, 0.12f - up), 0);
            k.Pane(V(corner.X + across / 2, Y + corner.Y + up / 2, -0.003), across, up, V(0.11, 0.12, 0.13));
            k.Pane(V(corner.X + across / 2, Y + corner.Y + up - 0.012f, -0.004), across, 0.02, V(0.03, 0.06, 0.12));
            for (int line = 0; line < 4; line++)
                k.Pane(
                    V(corner.X + 0.03f + across * 0.3f, Y + corner.Y + up - 0.05f - line * 0.03f, -0.004),
                    across * k.Dice.Range(0.3f, 0.5f),
                    0.008,
                    V(0.05, 0.055, 0.06)
                );
            k.Pane(V(0, Y - Height / 2 + 0.01f, -0.003), Width, 0.02, V(0.02, 0.025, 0.035));
        });

    /// <summary>The wallpapers the firm's screens were set to, dimmed: its navy, a grey, and a photograph of the sea.</summary>
    private static readonly Vector3[] Desktops = [V(0.02, 0.035, 0.07), V(0.035, 0.04, 0.045), V(0.03, 0.05, 0.06)];

    /// <summary>A brass lamp under a green glass shade, the one warm light on the floor.</summary>
    public static Prop DeskLamp(float power = 9) =>
        Prop.Dressing(k =>
        {
            k.Lathe(default, 12, Metals.Brass, [0.09, 0, 0.09, 0.02, 0.02, 0.04]);
            k.Tube([Up * 0.03f, V(0, 0.34, 0.04)], 0.012, 0.012, 5, Metals.Brass);
            using (k.At(V(0, 0.36, -0.02), roll: 90))
            {
                k.Lathe(
                    V(0, -0.2, 0),
                    12,
                    Wares.Glow(V(0.08, 0.42, 0.16)),
                    [0.09, 0, 0.1, 0.02, 0.1, 0.38, 0.09, 0.4],
                    SurfacePass.Emissive
                );
                // The bulb, seen under the rim of the shade.
                k.Lathe(V(-0.04, -0.15, 0), 8, Wares.Glow(Lamps.Warm * 3), [0.03, 0, 0.03, 0.3], SurfacePass.Emissive);
            }
            // Under the shade, not inside it, so that its light falls on the desk and the floor round it.
            k.Light(V(0, 0.2, -0.08), Lamps.Warm * power, 6, halo: 0.35f, downward: 0.7f);
        });

    /// <summary>A cabinet of drawers on castors, under a desk.</summary>
    public static Prop Pedestal() =>
        Prop.Dressing(k =>
        {
            k.Box(Up * 0.34f, V(0.45, 0.6, 0.6), Interiors.Steel, 0.01);
            for (int drawer = 0; drawer < 3; drawer++)
                k.Box(V(0, 0.14 + drawer * 0.19, -0.305), V(0.18, 0.025, 0.02), Interiors.Charcoal);
        });

    /// <summary>
    /// A steel filing cabinet in one of the three colours the firm bought over the years: each drawer a pressed front
    /// with its card in a holder and a recessed grip, the lock at the top, and now and then one pulled out and riffled.
    /// </summary>
    public static Prop FilingCabinet(int drawers = 4) =>
        new(k =>
        {
            float height = drawers * 0.36f + 0.1f;
            var body = k.Dice.Pick(CabinetColours);
            k.Box(Up * (height / 2 + 0.02f), V(0.55, height - 0.04, 0.75), body, 0.012);
            k.Box(V(0, 0.03, 0.02), V(0.5, 0.06, 0.68), Interiors.Charcoal);
            // The pressed sides and back, each a panel raised inside its rim, and the lip round the top.
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.28, height / 2 + 0.03, 0.02), V(0.012, height - 0.22, 0.6), body.Shaded(1.08f), 0.004);
                k.Box(V(side * 0.281, height * 0.72, 0.3), V(0.006, 0.03, 0.06), Interiors.Charcoal);
            }
            k.Box(V(0, height / 2 + 0.03, 0.38), V(0.42, height - 0.22, 0.012), body.Shaded(0.9f), 0.004);
            k.Box(V(0, height + 0.005, 0), V(0.57, 0.02, 0.77), body.Shaded(1.12f), 0.006);
            k.Stain(V(0, 0.01, -0.5), 0.35f, V(0.3, 0.3, 0.3), wear: 0.3f);
            k.Lathe(V(0.18, height - 0.07, -0.375), 8, Metals.Galvanised, [0.018, 0, 0.018, -0.012, 0, -0.014]);
            for (int drawer = 0; drawer < drawers; drawer++)
            {
                bool open = k.Dice.OneIn(5);
                float y = 0.26f + drawer * 0.36f;
                float z = open ? -0.72f : -0.38f;
                var front = body.Shaded(1.06f);
                k.Box(V(0, y, z), V(0.5, 0.32, 0.025), front, 0.01);
                k.Box(V(0, y - 0.05, z - 0.016), V(0.2, 0.045, 0.01), Interiors.Charcoal);
                k.Box(V(0, y - 0.02, z - 0.022), V(0.24, 0.02, 0.025), Metals.Galvanised);
                k.Box(V(0, y + 0.09, z - 0.014), V(0.12, 0.06, 0.006), Metals.Galvanised);
                k.Box(V(0, y + 0.09, z - 0.018), V(0.1, 0.045, 0.004), Interiors.Paper);
                if (open)
                {
                    foreach (int side in Sides)
                        k.Box(V(side * 0.235, y - 0.02, -0.55), V(0.02, 0.26, 0.34), front);
                    for (int file = 0; file < 7; file++)
                        k.Box(
                            V(0, y + 0.02 + k.Dice.Spread(0.02f), -0.7 + file * 0.045),
                            V(0.44, 0.24, 0.012),
                            file % 3 == 0 ? Folder : Interiors.Paper
                        );
                }
                else if (drawer < drawers - 1)
                    k.Box(V(0, y + 0.175, -0.383), V(0.5, 0.012, 0.01), Interiors.Charcoal);
            }
            if (k.Dice.OneIn(3))
            {
                for (int box = 0; box < k.Dice.Range(1, 4); box++)
                    k.Box(
                        V(k.Dice.Spread(0.06f), height + 0.165 + box * 0.3, k.Dice.Spread(0.1f)),
                        V(0.4, 0.3, 0.32),
                        Folder,
                        0.01
                    );
            }
            k.Obstacle(V(0.55, height, 0.75), Surface.Metal);
        });

    private static readonly Finish Folder = Wares.Plain.Tinted(0x9C8C68, 0.2f);

    private static readonly Finish[] CabinetColours =
    [
        Wares.Plain.Tinted(0x8C9294, 0.15f),
        Wares.Plain.Tinted(0xB8B0A0, 0.15f),
        Wares.Plain.Tinted(0x6C7464, 0.15f),
    ];

    /// <summary>Grey steel shelving of ring binders in the firm's colours, reams of paper and boxes of files.</summary>
    public static Prop Binders(float width) =>
        new(k =>
        {
            const float Height = 2.2f,
                Depth = 0.4f;
            k.Box(V(0, Height / 2, Depth / 2 - 0.01f), V(width - 0.04f, Height, 0.02), Interiors.Steel);
            foreach (int side in Sides)
                k.Box(V(side * (width / 2 - 0.015f), Height / 2, 0), V(0.03, Height, Depth), Interiors.Steel);
            for (int shelf = 0; shelf < 5; shelf++)
            {
                float y = 0.08f + shelf * 0.5f;
                k.Box(V(0, y, 0.01), V(width - 0.04f, 0.025, Depth - 0.02f), Interiors.Steel);
                if (shelf == 4)
                    break;
                float x = -width / 2 + 0.06f;
                while (x < width / 2 - 0.1f)
                {
                    if (k.Dice.OneIn(5))
                    {
                        k.Box(V(x + 0.15, y + 0.13, 0), V(0.3, 0.24, 0.32), Folder, 0.01);
                        x += 0.34f;
                        continue;
                    }
                    var spine = Wares.Plain.Tinted(k.Dice.Pick(BinderColours), 0.2f);
                    float lean = k.Dice.OneIn(8) ? 12 : 0;
                    using (k.At(V(x + 0.04, y + 0.0125, 0), roll: -lean))
                        k.Box(Up * 0.16f, V(0.07, 0.32, 0.3), spine, 0.005);
                    x += 0.08f + lean * 0.01f;
                }
            }
            k.Obstacle(V(width, Height, Depth), Surface.Wood);
        });

    private static readonly int[] BinderColours = [0x2C3C5C, 0x3C5C4C, 0x8C2C28, 0x2C2C30, 0xB8A878];

    /// <summary>The kitchen's table: white laminate on a chrome pedestal.</summary>
    public static Prop CafeTable(float width = 1.6f, float depth = 0.9f) =>
        new(k =>
        {
            k.Box(Up * 0.74f, V(width, 0.03, depth), Wares.Plain.Tinted(0xE0DCD0, 0.2f), 0.01);
            k.Box(Up * 0.72f, V(width - 0.06, 0.02, depth - 0.06), Interiors.Charcoal);
            foreach (int side in Sides)
            {
                k.Tube([V(side * width / 3, 0.02, 0), V(side * width / 3, 0.72, 0)], 0.035, 0.035, 8, Interiors.Steel);
                k.Box(V(side * width / 3, 0.015, 0), V(0.08, 0.03, depth - 0.15), Interiors.Steel);
            }
            k.Lathe(V(width * 0.2, 0.755, 0.1), 10, Wares.Crockery, [0.045, 0, 0.05, 0.1, 0.045, 0.1]);
            k.Obstacle(V(width, 0.76, depth), Surface.Wood);
        });

    /// <summary>A fabric screen on feet.</summary>
    public static Prop Partition(float width) =>
        new(k =>
        {
            k.Box(Up * 0.92f, V(width, 1.6, 0.06), Interiors.Fabric, 0.02);
            k.Box(Up * 1.74f, V(width + 0.02, 0.04, 0.08), Interiors.Steel);
            foreach (int side in Sides)
            {
                k.Box(V(side * (width / 2), 0.9, 0), V(0.05, 1.8, 0.08), Interiors.Steel);
                k.Box(V(side * (width / 2 - 0.1), 0.03, 0), V(0.06, 0.06, 0.5), Interiors.Charcoal);
            }
            k.Obstacle(V(width, 1.8, 0.5), Surface.Wood);
        });

    /// <summary>
    /// A water cooler: a cream cabinet on a plinth, the blue bottle upturned on it, two taps over a drip tray, and the
    /// paper cups in their tube on the side.
    /// </summary>
    public static Prop WaterCooler() =>
        new(k =>
        {
            var body = Wares.Plain.Tinted(0xE0DED4, 0);
            k.Box(Up * 0.04f, V(0.36, 0.08, 0.36), Interiors.Charcoal, 0.01);
            k.Box(Up * 0.58f, V(0.34, 1, 0.34), body, 0.03);
            k.Box(V(0, 0.74, -0.16), V(0.26, 0.22, 0.04), body.Shaded(0.9f), 0.02);
            foreach (var (x, tap) in new[] { (-0.06f, 0x4878B8), (0.06f, 0xB83C30) })
                k.Box(V(x, 0.82, -0.2), V(0.04, 0.05, 0.05), Wares.Plain.Tinted(tap, 0), 0.01);
            k.Box(V(0, 0.66, -0.2), V(0.2, 0.02, 0.1), Interiors.Steel);
            k.Lathe(
                Up * 1.08f,
                14,
                Wares.Plain.Tinted(0x5C8CB8, 0),
                [0.035, 0, 0.035, 0.08, 0.14, 0.12, 0.15, 0.2, 0.15, 0.44, 0.13, 0.48, 0, 0.5]
            );
            k.Lathe(V(0.22, 0.8, 0), 10, Wares.Crockery, [0.035, 0, 0.035, 0.36, 0, 0.36]);
            k.Obstacle(V(0.45, 1.6, 0.45), Surface.Metal);
        });

    /// <summary>
    /// A palm in a tub that nobody has watered for weeks: three canes, each crowned with arching strap leaves, the
    /// lowest gone brown and hanging, and dead ones on the soil.
    /// </summary>
    public static Prop Planter() =>
        new(k =>
        {
            k.Lathe(default, 12, Wares.Plain.Tinted(0x3C4440, 0.3f), [0.3, 0, 0.36, 0.6, 0.32, 0.6, 0, 0.55]);
            k.Lathe(Up * 0.52f, 12, Masonry.Concrete.Tinted(0x3C3028, 0.2f), [0.31, 0, 0, 0.03]);
            for (int cane = 0; cane < 3; cane++)
            {
                var foot = Heading(cane * 120 + 20) * 0.1f + Up * 0.55f;
                var crown = foot + Heading(cane * 120 + 20) * 0.15f + Up * (0.7f + cane * 0.3f);
                k.Tube([foot, crown], 0.025, 0.018, 6, Woods.Bark.Tinted(0x6C5C48, 0.2f));
                for (int leaf = 0; leaf < 7; leaf++)
                {
                    float droop = leaf < 2 ? 1.6f : k.Dice.Range(0.3f, 0.8f);
                    int colour = leaf < 2 ? 0x7C6438 : k.Dice.Pick(Greens);
                    Leaf(k, crown, leaf * 51 + cane * 37 + k.Dice.Spread(15), droop, Wares.Plain.Tinted(colour, 0));
                }
            }
            for (int fallen = 0; fallen < 3; fallen++)
                k.Box(
                    Heading(fallen * 110) * 0.18f + Up * 0.565f,
                    V(0.05, 0.004, 0.3),
                    Wares.Plain.Tinted(0x6C5430, 0)
                );
            k.Obstacle(V(0.7, 1.2, 0.7), Surface.Dirt);
        });

    private static readonly int[] Greens = [0x3C5C2C, 0x4C6C34, 0x5C6C30];

    /// <summary>A strap leaf from <paramref name="root"/>, out along <paramref name="yaw"/> and down as it droops.</summary>
    private static void Leaf(Sketch k, Vector3 root, float yaw, float droop, Finish finish)
    {
        var (outward, side) = (Heading(yaw), Heading(yaw + 90));
        const float Length = 0.55f;
        foreach (int face in Sides)
            k.Patch(
                1,
                6,
                finish,
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    float width = 0.045f * Sin(MathF.PI * Mix(0.15f, 1, v)),
                        rise = Sin(v * 1.4f) * 0.25f - v * v * droop * 0.5f;
                    return root
                        + outward * (v * Length)
                        + Up * rise
                        + side * ((face > 0 ? u : 1 - u) - 0.5f) * 2 * width;
                }
            );
    }

    public static Prop Whiteboard(float width = 2.4f) =>
        Prop.Dressing(k =>
        {
            k.Box(default, V(width + 0.06, 1.26, 0.05), Metals.Galvanised, 0.01);
            k.Box(Forward * -0.028f, V(width, 1.2, 0.01), Wares.Plain.Tinted(0xE8ECEC, 0.05f));
            k.Box(V(0, -0.64, -0.05), V(width * 0.8, 0.03, 0.08), Metals.Galvanised);
            for (int line = 0; line < 5; line++)
                k.Box(
                    V(k.Dice.Spread(width * 0.25f), 0.35 - line * 0.15, -0.034),
                    V(k.Dice.Range(0.4f, width * 0.6f), 0.02, 0.002),
                    Wares.Plain.Tinted(line == 2 ? 0xA03028 : 0x283C70, 0)
                );
        });

    public static Prop ReceptionDesk(float width) =>
        new(k =>
        {
            var veneer = Woods.Varnish.Tinted(0xC09468, 0.2f);
            k.Box(Up * 0.6f, V(width, 1.2, 0.9), veneer.Shaded(0.6f), 0.02);
            k.Box(V(0, 1.22, -0.1), V(width + 0.1, 0.05, 1.1), Masonry.Stone.Tinted(0x383C40, 0.05f), 0.01);
            // The front in panels of veneer between shadow gaps, under a stone ledge for the visitors' book.
            int panels = (int)(width / 0.8f);
            for (int panel = 0; panel < panels; panel++)
                k.Box(
                    V((panel - (panels - 1) / 2f) * width / panels, 0.68, -0.455),
                    V(width / panels - 0.03f, 1, 0.02),
                    veneer,
                    0.006
                );
            k.Box(V(0, 1.22, -0.56), V(width * 0.6f, 0.03, 0.22), Masonry.Stone.Tinted(0x383C40, 0.05f), 0.006);
            k.Box(V(-0.3, 1.24, -0.57), V(0.42, 0.015, 0.2), Interiors.Paper);
            k.Box(V(-0.3, 1.245, -0.57), V(0.004, 0.016, 0.2), Interiors.Charcoal);
            k.Box(V(0, 0.05, -0.46), V(width - 0.1, 0.1, 0.04), Interiors.Charcoal);
            k.Pane(V(0, 0.14, -0.468), width - 0.3, 0.02, V(0.5, 0.8, 0.9));
            // The firm's name in brushed steel across the middle panels, where a visitor's eye first fell.
            k.Box(V(0, 0.86, -0.47), V(1.1, 0.22, 0.012), Interiors.Charcoal);
            Lettering.Write(k, "HALLORAN", V(0, 0.86, -0.478), 0.12f, Metals.Galvanised.Shaded(1.3f));
            k.Place(Monitor(true), V(-width / 4, 1.245, 0.15), 180);
            k.Place(Oddments.Row(0.8f), V(width / 4, 1.245, 0.1));
            k.Obstacle(V(width + 0.1, 1.25, 1.1), Surface.Wood);
        });

    public static Prop BoardTable(float length) =>
        new(k =>
        {
            var top = Woods.Varnish.Tinted(0x7C5038, 0.12f);
            k.Box(Up * 0.9f, V(1.6, 0.06, length), top, 0.02);
            k.Box(Up * 0.82f, V(1.44, 0.1, length - 0.16f), top.Shaded(0.8f), 0.01);
            // Two veneered pedestals on plinths, joined by the cable trough the screens and telephones ran along.
            foreach (int end in Sides)
            {
                float z = end * (length / 2 - 0.9f);
                k.Box(V(0, 0.43, z), V(0.8, 0.74, 0.5), top.Shaded(0.85f), 0.015);
                k.Box(V(0, 0.03, z), V(0.74, 0.06, 0.44), Interiors.Charcoal);
                foreach (int face in Sides)
                    k.Box(V(0, 0.43, z + face * 0.255f), V(0.66, 0.6, 0.012), top, 0.004);
            }
            k.Box(Up * 0.7f, V(0.3, 0.12, length - 1.8f - 0.5f), Interiors.Charcoal, 0.01);
            for (float z = -length / 2 + 0.7f; z < length / 2 - 0.5f; z += 1.1f)
            {
                foreach (int side in Sides)
                    k.Place(
                        Chair(toppled: k.Dice.OneIn(7)),
                        V(side * (1.15 + k.Dice.Range(0, 0.25f)), 0, z),
                        side * 90 + 180 + k.Dice.Spread(20)
                    );
                if (k.Dice.OneIn(2))
                    k.Box(V(k.Dice.Spread(0.4f), 0.935, z), V(0.25, 0.003, 0.34), Interiors.Paper);
            }
            k.Obstacle(V(1.6, 0.93, length), Surface.Wood);
        });

    /// <summary>The desks and cabinets that were dragged across a corridor to hold it.</summary>
    public static Prop Pile(float width) =>
        new(k =>
        {
            using (k.At(V(-width / 4, 0.96, 0), roll: 84))
                k.Place(Desk(lit: false, width / 2));
            k.Place(FilingCabinet(3), V(width / 4 + 0.1, 0, 0.1), 8);
            k.Place(Chair(toppled: true), V(0.3, 1.1, -0.1), 40);
            k.Place(Partition(width * 0.7f), V(0, 0, 0.45), 4);
            k.Place(Chair(), V(width / 2 - 0.4, 0, -0.5), 150);
        });
}
