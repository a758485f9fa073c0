using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>The ship's deck gear and her lights, as she was left.</summary>
internal static class Fittings
{
    private static readonly Finish Lamp = Wares.Glow(V(1.6, 1.5, 1.3));
    private static readonly Finish Port = Wares.Glow(V(2.2, 0.2, 0.16));
    private static readonly Finish Starboard = Wares.Glow(V(0.2, 2, 0.7));
    private static readonly Finish Sodium = Wares.Glow(V(2.4, 1.3, 0.45));
    private static readonly Finish Dim = Wares.Glow(V(0.05, 0.07, 0.065));
    private static readonly Finish Hawser = Fabrics.Cloth.Tinted(0x8C7C60, 0.4f);

    public static readonly Vector3 SodiumLight = V(1, 0.55, 0.2);
    public static readonly Vector3 Emergency = V(1, 0.16, 0.1);
    public static readonly Vector3 Floodlight = V(0.72, 0.86, 1);

    /// <summary>The ring of a hawse pipe on the bow, streaked below with rust.</summary>
    public static Prop Hawse() =>
        new(k =>
        {
            k.Lathe(default, 12, Steel.Dark, [0.55, 0, 0.55, 0.12, 0.35, 0.16, 0.35, 0]);
            k.Stain(Up * -1.2f, 1.1f, V(0.4, 0.22, 0.12), wear: 0.4f);
        });

    /// <summary>The anchor windlass on the forecastle, its cable run out to nothing.</summary>
    public static Prop Windlass() =>
        new(k =>
        {
            k.Box(Up * 0.4f, V(3.2, 0.8, 1.4), Steel.DeckGreen, 0.05);
            foreach (int side in Sides)
            {
                using (k.At(V(side * 1.1, 1.05, 0), roll: 90))
                    k.Lathe(default, 14, Steel.Dark, [0.1, -0.35, 0.5, -0.3, 0.5, 0.3, 0.1, 0.35]);
            }
            k.Rod(V(-1.6, 1.05, 0), V(1.6, 1.05, 0), 0.12, Metals.Iron);
        });

    /// <summary>
    /// Where a pendant lamp hangs: the conduit it screws into, run <paramref name="drop"/> up from the lamp's centre to
    /// a rose on the deckhead, or to the strap across a jib's chords when <paramref name="strap"/> is its width.
    /// </summary>
    public static Prop LampHanger(float drop, float strap = 0) =>
        new(k =>
        {
            k.Tube([Up * 0.3f, Up * drop], 0.022, 0.022, 6, Steel.Dark);
            if (strap > 0)
            {
                k.Box(Up * (drop + 0.02f), V(strap, 0.04, 0.12), Steel.Safety);
                foreach (int side in Sides)
                    k.Box(V(side * (strap / 2 - 0.03f), drop / 2 + 0.1f, 0), V(0.04, drop - 0.2f, 0.1), Steel.Safety);
            }
            else
                k.Lathe(Up * (drop - 0.05f), 10, Steel.Dark, [0.03, 0, 0.1, 0.02, 0.1, 0.05, 0, 0.05]);
        });

    /// <summary>A lamp's arm off a mast: its band round the pole and the bracket out to the conduit it hangs from.</summary>
    public static Prop MastArm(float reach, float poleRadius) =>
        new(k =>
        {
            k.Lathe(V(reach, 0.42, 0), 12, Steel.Dark, [poleRadius + 0.03f, 0, poleRadius + 0.03f, 0.12]);
            k.Box(V(reach / 2, 0.52, 0), V(reach, 0.06, 0.06), Steel.Dark);
            using (k.At(V(reach * 0.6f, 0.42, 0), roll: 45))
                k.Box(default, V(0.04, 0.22, 0.04), Steel.Dark);
            k.Tube([Up * 0.3f, Up * 0.55f], 0.022, 0.022, 6, Steel.Dark);
        });

    /// <summary>A steel mast with its crosstree, masthead light and a floodlight that still burns.</summary>
    public static Prop Mast(float height) =>
        new(k =>
        {
            k.Tube([default, Up * height], 0.35, 0.2, 10, Steel.White);
            k.Box(Up * (height * 0.7f), V(0.2, 0.2, 4), Steel.White);
            k.Lathe(Up * height, 8, Lamp, [0.15, 0, 0.15, 0.3, 0, 0.32], SurfacePass.Emissive);
            k.Light(Up * (height + 0.15f), V(1, 0.95, 0.85) * 3, 9, halo: 1.2f);
            k.Box(V(-0.4, height * 0.7f - 0.3f, 0), V(0.5, 0.4, 0.5), Steel.Dark);
            k.Light(V(-0.8, height * 0.7f - 0.4f, 0), Floodlight * 14, 30, halo: 1.4f, downward: 0.7f);
            k.Solid(Up * height / 2, V(0.7, height, 0.7), Surface.Metal);
        });

    /// <summary>A pair of bollards on one plate.</summary>
    public static Prop Bollards() =>
        new(k =>
        {
            k.Box(Up * 0.04f, V(1.6, 0.08, 0.6), Steel.Dark);
            foreach (int side in Sides)
                k.Lathe(V(side * 0.45, 0.08, 0), 12, Steel.Dark, [0.2, 0, 0.18, 0.55, 0.26, 0.6, 0.26, 0.68, 0, 0.7]);
            k.Obstacle(V(1.6, 0.8, 0.6), Surface.Metal);
        });

    /// <summary>A hawser flaked down in a coil on the deck, with its end trailing.</summary>
    public static Prop Coil(float radius = 0.7f) =>
        new(k =>
        {
            // Four fat turns read as a coil at deck distance as well as six tight ones, for two thirds of the facets.
            for (int turn = 0; turn < 4; turn++)
                k.Hoop(Up * (0.05f + turn * 0.095f), radius - turn * 0.045f, 0.05, Hawser);
            k.Tube(
                [V(radius, 0.05, 0), V(radius + 0.6f, 0.04, -0.4f), V(radius + 1.3f, 0.04, -0.3f)],
                0.045,
                0.045,
                6,
                Hawser
            );
            k.Obstacle(V(2 * radius, 0.5, 2 * radius), Surface.Wood);
        });

    /// <summary>
    /// A cowl ventilator for the holds' air, on its coaming: the trunk bolted to the deck, bent over at the top into a
    /// bell mouth turned toward -Z, red lead inside it, and the salt and rust down its white.
    /// </summary>
    public static Prop Ventilator() =>
        new(k =>
        {
            k.Lathe(default, 12, Steel.Dark, [0.42, 0, 0.42, 0.08, 0.3, 0.1, 0, 0.1]);
            k.Tube([Up * 0.08f, Up * 1.1f, V(0, 1.45, -0.12), V(0, 1.6, -0.4)], 0.24, 0.26, 12, Steel.White);
            using (k.At(V(0, 1.62, -0.42), pitch: -80))
            {
                k.Lathe(default, 14, Steel.White, [0.26, 0, 0.4, 0.25, 0.46, 0.3]);
                k.Lathe(Up * 0.02f, 14, Steel.RedLead, [0, 0.05, 0.4, 0.26]);
            }
            k.Stain(V(0, 0.9, -0.26), 0.35f, V(0.4, 0.22, 0.12), wear: 0.5f);
            k.Obstacle(V(0.85, 1.7, 0.85), Surface.Metal);
        });

    /// <summary>The side lights on the bridge wings: red to port, green to starboard.</summary>
    public static Prop Sidelight(bool isPort) =>
        new(k =>
        {
            k.Box(V(0, 0, -0.13), V(0.5, 0.5, 0.3), Steel.Dark);
            k.Box(V(0, 0, -0.3), V(0.3, 0.3, 0.06), isPort ? Port : Starboard, 0.02);
            k.Light(V(0, 0, -0.5), (isPort ? V(1, 0.1, 0.08) : V(0.1, 1, 0.4)) * 3, 7, halo: 0.9f);
        });

    /// <summary>A caged bulkhead lamp: sodium in the holds, red where the emergency circuit still holds.</summary>
    public static Prop BulkheadLamp(Vector3 colour, float power = 6, float range = 11) =>
        new(k =>
        {
            k.Box(V(0, 0, -0.07), V(0.3, 0.4, 0.18), Steel.Dark);
            k.Lathe(
                V(0, -0.05, -0.16),
                8,
                Wares.Glow(colour * 2.3f),
                [0.11, 0, 0.11, 0.2, 0, 0.22],
                SurfacePass.Emissive
            );
            k.Light(V(0, 0, -0.35), colour * power, range, halo: 1);
        });

    /// <summary>
    /// A deckhead light for the house, hung below the beams on two short stems from the origin: a long steel housing
    /// with its tube behind a ribbed diffuser, throwing its own pool on the deck under it.
    /// </summary>
    public static Prop DeckheadLight(Vector3 colour, float power = 9, float range = 9) =>
        new(k =>
        {
            const float Drop = 0.72f;
            foreach (int end in Sides)
                k.Rod(V(end * 0.45f, 0, 0), V(end * 0.45f, -Drop + 0.05f, 0), 0.015, Steel.Dark);
            k.Box(V(0, -Drop + 0.04f, 0), V(1.3, 0.08, 0.26), Steel.White, 0.02);
            k.Box(V(0, -Drop - 0.02f, 0), V(1.2, 0.05, 0.2), Wares.Glow(colour * 2.2f), 0.02);
            foreach (float x in new[] { -0.4f, 0, 0.4f })
                k.Box(V(x, -Drop - 0.045f, 0), V(0.02, 0.02, 0.22), Steel.Dark);
            k.Light(V(0, -Drop - 0.15f, 0), colour * power, range, halo: 0.6f, downward: 0.85f);
        });

    /// <summary>
    /// A cargo floodlight on a short bracket welded to the bulwark: a square housing in a yoke, tilted down inboard over
    /// the deck, its lens behind a guard, and its cable run down the bracket in a loop to the junction box.
    /// </summary>
    public static Prop DeckLamp(float power = 34) =>
        new(k =>
        {
            // A length of pipe for the standard, bent over at its head into the arm that carries the yoke.
            k.Tube([V(0, 0, 0.04), V(0, 2.12, 0.04)], 0.065, 0.055, 6, Steel.White);
            k.Tube([V(0, 2.1, 0.04), V(0, 2.22, -0.06), V(0, 2.22, -0.32)], 0.05, 0.05, 6, Steel.White);
            k.Box(V(0, 0.9, -0.1), V(0.22, 0.26, 0.12), Steel.Dark, 0.02);
            using (k.At(V(0, 2.38, -0.32), pitch: 35))
            {
                foreach (int side in Sides)
                    k.Box(V(side * 0.26, -0.04, 0), V(0.03, 0.26, 0.06), Steel.Dark);
                k.Box(V(0, -0.16, 0), V(0.55, 0.04, 0.06), Steel.Dark);
                k.Box(V(0, 0.02, 0.06), V(0.46, 0.36, 0.3), Steel.Dark, 0.03);
                k.Box(V(0, 0.02, -0.1), V(0.38, 0.28, 0.02), Sodium);
                for (float x = -0.12f; x < 0.13f; x += 0.12f)
                    k.Box(V(x, 0.02, -0.13), V(0.012, 0.3, 0.012), Steel.Dark);
            }
            k.Wire(V(0, 2.25, 0.12), V(0, 0.95, 0.02), 0.25f);
            k.Light(V(0, 2.1, -1), SodiumLight * power, 6.5f, halo: 1.2f, downward: 0.8f);
            k.Obstacle(V(0.2, 2.4, 0.2), Surface.Metal);
        });

    /// <summary>
    /// A cluster of cargo lamps slung on a span wire between two points, to light the work over a hatch: three shaded
    /// bulbs under one hood, and the wire sagging to them from each end.
    /// </summary>
    public static Prop CargoCluster(Vector3 from, Vector3 to, float drop) =>
        Prop.Dressing(k =>
        {
            var middle = (from + to) / 2 - Up * drop;
            k.Wire(from, middle, drop * 0.15f);
            k.Wire(to, middle, drop * 0.15f);
            k.Rod(middle, middle - Up * 0.5f, 0.012, Metals.Iron);
            var hood = middle - Up * 0.55f;
            k.Lathe(hood, 12, Steel.Dark, [0.08, 0.1, 0.45, -0.12, 0.47, -0.18]);
            for (int bulb = 0; bulb < 3; bulb++)
                k.Ball(hood + Heading(bulb * 120) * 0.22f - Up * 0.12f, new Vector3(0.07f), Sodium);
            k.Light(hood - Up * 0.4f, SodiumLight * 24, 9, halo: 1.4f, downward: 0.9f);
        });

    /// <summary>
    /// A deck crane, slewed to port and stopped: a pedestal with its ladder, a slewing deck with its rail, the cab with
    /// its raked windows and the winch house behind it, and a lattice jib luffed up on its wires.
    /// </summary>
    public static Prop Crane() =>
        new(k =>
        {
            const float Deck = 4.4f;
            k.Lathe(default, 16, Steel.Safety, [1.25, 0, 1.1, 0.3, 1.1, 4.1, 1.4, 4.25, 1.4, Deck, 0, Deck]);
            // The ladder up the pedestal, on the side away from the jib.
            for (float y = 0.4f; y < Deck; y += 0.3f)
                k.Rod(V(-0.25, y, 1.2), V(0.25, y, 1.2), 0.015, Steel.Dark);
            foreach (int side in Sides)
                k.Rod(V(side * 0.25, 0.1, 1.2), V(side * 0.25, Deck + 1, 1.2), 0.02, Steel.Dark);

            // The slewing deck, its rail, and the machinery on it.
            k.Box(V(0, Deck + 0.1f, 0.6), V(3.4, 0.2, 4.6), Steel.Safety, 0.03);
            foreach (var (from, to) in new[] { (V(-1.7, 0, 2.9), V(1.7, 0, 2.9)), (V(1.7, 0, -1.7), V(1.7, 0, 2.9)) })
            {
                foreach (float y in new[] { 0.55f, 1.05f })
                    k.Rod(from + Up * (Deck + 0.2f + y), to + Up * (Deck + 0.2f + y), 0.02, Steel.Rail);
                for (float t = 0; t <= 1.01f; t += 0.25f)
                    k.Rod(
                        Mix(from, to, t) + Up * (Deck + 0.2f),
                        Mix(from, to, t) + Up * (Deck + 1.25f),
                        0.022,
                        Steel.Rail
                    );
            }
            // The winch house behind the cab, with its louvres and the drum the hoist wire comes off.
            k.Box(V(-0.3, Deck + 1.3f, 1.6), V(2.4, 2.2, 2), Steel.Safety, 0.06);
            for (float y = 0.5f; y < 1.9f; y += 0.22f)
                k.Box(V(0.92, Deck + 0.2f + y, 1.6), V(0.04, 0.08, 1.4), Steel.Dark);
            k.Box(V(-0.3, Deck + 2.44f, 1.6), V(2.6, 0.08, 2.2), Steel.Dark);

            // The cab: a steel box whose front is raked back, glazed on three sides, and a door on the rail side.
            using (k.At(V(0.4, Deck + 0.2f, -0.8)))
            {
                const float H = 2.3f;
                k.Box(V(0, 0.45, 0), V(1.8, 0.9, 1.9), Steel.Safety, 0.04);
                k.Box(V(0, H - 0.1f, 0.1), V(1.9, 0.2, 2.1), Steel.Safety, 0.04);
                k.Box(V(0, H + 0.02f, 0.1), V(2, 0.05, 2.2), Steel.Dark);
                k.Box(V(0, 1.6, 0.94), V(1.8, 1.4, 0.06), Steel.Safety);
                // The raked front: posts at its corners, and the glass between them.
                foreach (int side in Sides)
                {
                    k.Beam(V(side * 0.87, 0.9, -0.95), V(side * 0.87, H - 0.2f, -0.7), 0.08, 0.08, Steel.Safety);
                    k.Beam(V(side * 0.87, 0.9, 0.9), V(side * 0.87, H - 0.2f, 0.9), 0.08, 0.08, Steel.Safety);
                    k.Box(V(side * 0.88, 1.5, 0), V(0.02, 1.1, 1.7), Dim);
                }
                // Raked back, so that the driver sees down to the hook.
                using (k.At(V(0, 1.5, -0.83), pitch: 12))
                    k.Box(default, V(1.66, 1.2, 0.02), Dim);
                k.Rod(V(-0.85, 1.55, -0.85), V(0.85, 1.55, -0.85), 0.02, Steel.Safety);
                k.Rod(V(-0.2, 2.05, -0.78), V(0.45, 1.1, -0.96), 0.012, Steel.Dark);
                // The driver's seat and levers, dim behind the salt on the glass.
                k.Box(V(0, 0.95, 0.2), V(0.5, 0.1, 0.5), Steel.Dark);
                k.Box(V(0, 1.3, 0.45), V(0.5, 0.6, 0.08), Steel.Dark);
                foreach (int side in Sides)
                    k.Rod(V(side * 0.35, 0.9, -0.2), V(side * 0.38, 1.3, -0.3), 0.02, Steel.Dark);
            }

            // The jib: two chords and their lacing, luffed up from its heel pins, with the sheave at its head.
            const float Length = 16,
                Luff = 28;
            var heel = V(0, Deck + 0.6f, -1.6);
            var along = V(0, Sin(Luff * PI / 180), -Cos(Luff * PI / 180));
            var head = heel + along * Length;
            foreach (int side in Sides)
            {
                var chord = Right * (side * 0.45f);
                k.Beam(heel + chord, head + chord * 0.3f, 0.16, 0.16, Steel.Safety);
                k.Beam(heel + chord + Up * 0.7f, head + chord * 0.3f + Up * 0.2f, 0.12, 0.12, Steel.Safety);
                for (int bay = 0; bay < 10; bay++)
                {
                    float t0 = bay / 10f,
                        t1 = (bay + 1) / 10f;
                    var (a, b) = (heel + along * (Length * t0), heel + along * (Length * t1));
                    float w0 = 1 - 0.7f * t0,
                        w1 = 1 - 0.7f * t1;
                    k.Rod(a + chord * w0, b + chord * w1 + Up * (0.7f - 0.5f * t1), 0.035, Steel.Safety);
                    k.Rod(a + chord * w0 + Up * (0.7f - 0.5f * t0), a + chord * w0, 0.03, Steel.Safety);
                    k.Rod(a - chord * w0, a + chord * w0, 0.03, Steel.Safety);
                }
            }
            using (k.At(head + Up * 0.1f, roll: 90))
                k.Lathe(V(0, -0.1, 0), 14, Steel.Dark, [0.35, 0, 0.35, 0.2, 0, 0.2]);
            // The luffing wires from the gantry on the winch house to the jib's head, and the hoist down to the hook.
            var gantry = V(-0.3, Deck + 3.6f, 1.6);
            foreach (int side in Sides)
                k.Beam(V(side * 1, Deck + 2.4f, 1.6), gantry, 0.12, 0.12, Steel.Safety);
            foreach (int side in Sides)
                k.Rod(gantry + Right * (side * 0.1f), head + Right * (side * 0.15f) + Up * 0.2f, 0.015, Metals.Iron);
            k.Rod(head, head - Up * 4.4f, 0.02, Metals.Iron);
            var block = head - Up * 4.6f;
            k.Box(block, V(0.36, 0.44, 0.22), Steel.Safety, 0.05);
            k.Tube(
                [block - Up * 0.2f, block - Up * 0.5f, block + V(0.15, -0.62, 0), block + V(0.2, -0.45, 0)],
                0.04,
                0.03,
                6,
                Metals.Iron
            );

            // A work lamp under the cab that someone left burning.
            k.Box(V(0, Deck - 0.1f, -1.5), V(0.4, 0.25, 0.3), Steel.Dark);
            k.Box(V(0, Deck - 0.24f, -1.5), V(0.3, 0.03, 0.2), Sodium);
            k.Light(V(0, Deck - 0.4f, -1.8), SodiumLight * 20, 9, halo: 1.2f, downward: 0.8f);
            k.Solid(Up * 2.2f, V(2.2, 4.4, 2.2), Surface.Metal);
            k.Barrier(Up * 5.6f, V(2.4, 2.4, 3.2));
        });

    /// <summary>A lifebuoy in its bracket, with the ship's name half worn off.</summary>
    /// <summary>
    /// A porthole facing -X: its brass rim and the thick glass set back in it, dark with the store behind and holding a
    /// smear of the sky's grey across its upper part.
    /// </summary>
    public static Prop Porthole() =>
        Prop.Dressing(k =>
        {
            using (k.At(default, roll: 90))
            {
                k.Lathe(default, 16, Metals.Brass, [0.3, -0.08, 0.3, 0.08, 0.22, 0.1, 0.22, -0.02]);
                k.Hoop(Up * 0.06f, 0.26, 0.012, Steel.Dark);
                k.Lathe(Up * 0.03f, 16, PortholeGlass, [0.22, 0, 0, 0.01], SurfacePass.Emissive);
            }
            k.Ball(V(-0.045, 0.09, 0.03), V(0.004, 0.07, 0.15), SkyInGlass, SurfacePass.Emissive);
            foreach (float z in new[] { -0.3f, 0.3f })
                k.Box(V(-0.05, 0, z), V(0.06, 0.08, 0.05), Metals.Brass);
        });

    private static readonly Finish PortholeGlass = Wares.Glow(V(0.05, 0.065, 0.07));
    private static readonly Finish SkyInGlass = Wares.Glow(V(0.13, 0.16, 0.17));

    /// <summary>
    /// Rust run down a face from a leaking seal or a scupper: a soft brown streak, darkest where it starts and thinning
    /// as it falls, the paint barely lifted.
    /// </summary>
    public static void Weep(Sketch k, Vector3 from, float length)
    {
        int drops = Math.Max(3, (int)(length / 0.22f));
        for (int i = 0; i < drops; i++)
        {
            float along = (float)i / drops;
            var at = from - Up * (length * along) + V(0, 0, k.Dice.Range(-0.03f, 0.03f));
            k.Stain(at, 0.16f * (1 - along * 0.6f), V(0.7, 0.56, 0.46), wear: 0.14f * (1 - along));
        }
    }

    /// <summary>
    /// Where rain stands on the plate: a dark, wet-brown ground with the paint lifted to rust only at its heart, and a
    /// ring of smaller scabs round its edge so that no two read alike.
    /// </summary>
    public static Prop RustPool(float radius) =>
        Prop.Dressing(k =>
        {
            k.Stain(default, radius, V(0.62, 0.52, 0.44), wear: 0.3f);
            int scabs = 2 + (int)(radius * 3);
            for (int i = 0; i < scabs; i++)
            {
                var at = Heading(k.Dice.Range(0, 360f)) * radius * k.Dice.Range(0.7f, 1.3f);
                k.Stain(at, radius * k.Dice.Range(0.15f, 0.35f), V(0.7, 0.6, 0.5), wear: k.Dice.Range(0.15f, 0.45f));
            }
        });

    /// <summary>A lifebuoy facing -Z: the orange ring, its four white bands and the grab line round it.</summary>
    public static Prop Lifebuoy() =>
        new(k =>
        {
            using (k.At(default, pitch: 90))
            {
                k.Lathe(
                    default,
                    16,
                    Metals.Enamel.Tinted(0xD86838, 0.4f),
                    [0.2, -0.05, 0.36, -0.06, 0.36, 0.06, 0.2, 0.05]
                );
                foreach (var (x, z, yaw) in new[] { (0.28f, 0f, 0f), (-0.28f, 0, 0), (0, 0.28f, 90), (0, -0.28f, 90) })
                    using (k.At(V(x, 0, z), yaw: yaw))
                        k.Box(default, V(0.18, 0.135, 0.08), Metals.Enamel.Tinted(0xD8D4C8, 0.4f));
                k.Hoop(default, 0.385, 0.013, Hawser);
            }
        });
}
