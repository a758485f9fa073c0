using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>
/// The blocks across the canals from the roofs that are played: near enough to show their brick, their sashes and who
/// is still holding out behind the glass, where the city beyond them is only shapes against the rain.
/// </summary>
internal static class Fronts
{
    private const float Storey = 3.6f;

    /// <summary>How a house was built: the spacing of its bays and the shape of its windows.</summary>
    private readonly record struct Build(float Bay, float Pane, float Tall, bool EveryStorey);

    // Narrow tall sashes of the old terraces, the broad ones of the warehouses, and the squat ones of the flats.
    private static readonly Build[] Builds =
    [
        new(2.8f, 1.1f, 2, EveryStorey: true),
        new(3.6f, 1.8f, 1.7f, EveryStorey: false),
        new(3.2f, 1.3f, 1.5f, EveryStorey: true),
    ];

    // Soot-darkened brick, a stucco gone grey, and a paler brick, lighter than the roofs' own so that they hold the
    // moon through the rain.
    private static readonly Finish[] Walls =
    [
        Masonry.Brick.Tinted(0xB4948A, 0.3f),
        Masonry.Concrete.Tinted(0xB0ACA2, 0.45f),
        Masonry.Brick.Tinted(0xC8AC90, 0.3f),
        Masonry.Concrete.Tinted(0xC0A47C, 0.4f),
    ];

    private static readonly Finish Glass = Wares.Plain.Tinted(0x1C242C);
    private static readonly Finish Sash = Woods.Paint.Tinted(0x5C5850, 0.5f);
    private static readonly Finish Boards = Woods.Timber.Tinted(0x6C645C, 0.4f);
    private static readonly Finish Scum = Wares.Plain.Tinted(0x5C6458);
    private static readonly Finish Blind = Fabrics.Cloth.Tinted(0x807060, 0.4f);
    private static readonly Finish Iron = Metals.Rust.Tinted(0x4C4440, 0.5f);

    // What lamplight does through each of the curtains that people still draw.
    private static readonly Vector3[] Curtains = [V(0.42, 0.13, 0.07), V(0.62, 0.5, 0.24), V(0.2, 0.26, 0.34)];

    private static readonly Vector3 Lamp = V(1.3, 0.78, 0.36);

    /// <summary>A block standing out of the water on its origin, a facade of storeys on every side.</summary>
    public static Prop Block(float width, float depth, int storeys) =>
        Prop.Dressing(k =>
        {
            k.Detail = 1.5f;
            var wall = k.Dice.Pick(Walls);
            var build = k.Dice.Pick(Builds);
            float height = storeys * Storey + 1.2f;
            // The glass behind every window is the face of one dark core, set back by the depth of the reveals.
            k.Box(
                V(0, (height + OverheadMap.Bed) / 2, 0),
                V(width - 0.5, height - OverheadMap.Bed, depth - 0.5),
                Glass
            );
            // One face in three carries its iron stair down to the water, for the rooms that flooded under it.
            int escape = k.Dice.OneIn(3) ? k.Dice.Range(0, 4) : -1;
            for (int face = 0; face < 4; face++)
            {
                using var _ = k.At(default, face * 90);
                float across = face % 2 == 0 ? width : depth,
                    off = (face % 2 == 0 ? depth : width) / 2;
                if (!Cityscape.LooksToward(k, off, Skyline.Roofs))
                {
                    // Turned away from every roof that is played: only its brick, for the skyline.
                    k.Panel(
                        V(-across / 2, OverheadMap.Bed, -off),
                        V(across, 0, 0),
                        V(0, height - OverheadMap.Bed, 0),
                        wall
                    );
                    continue;
                }
                Facade(k, build, wall, across, off, storeys, height);
                if (face == escape)
                    Escape(k, build, across, off, storeys);
            }
            k.Box(V(0, height + 0.2, 0), V(width - 0.1, 0.4, depth - 0.1), Blocks.Felt);
            // One house in three was roofed in slate, pitched along its length, so that the roofline is not all flat.
            if (k.Dice.OneIn(3))
                Pitched(k, width, depth, height + 0.4f, wall);
            else
                Roofscape(k, width, depth, height);
        });

    private static void Facade(Sketch k, Build build, Finish wall, float across, float off, int storeys, float height)
    {
        int bays = Math.Max(1, (int)(across / build.Bay));
        float spacing = across / bays;
        var windows = new List<Oblong>();
        for (int storey = 0; storey < storeys; storey++)
        for (int bay = 0; bay < bays; bay++)
        {
            // The attic's windows are smaller, under the cornice.
            float tall = storey == storeys - 1 ? build.Tall * 0.75f : build.Tall;
            float x = (bay + 0.5f) * spacing - across / 2,
                y = storey * Storey + 0.9f;
            windows.Add(
                new(
                    x - build.Pane / 2 + across / 2,
                    y - OverheadMap.Bed,
                    x + build.Pane / 2 + across / 2,
                    y + tall - OverheadMap.Bed
                )
            );
            Window(k, x, y, -off, build.Pane, tall);
        }
        k.Panel(
            V(-across / 2, OverheadMap.Bed, -off),
            V(across, 0, 0),
            V(0, height - OverheadMap.Bed, 0),
            wall,
            windows
        );
        Tide(k, across, off, windows);
        // Half the fronts had a shop on the ground floor: its fascia over the flooded window, and what is left of the
        // awning hanging from it into the water.
        if (k.Dice.OneIn(2))
        {
            k.Box(V(0, Storey - 0.35f, -off - 0.1f), V(across - 0.8f, 0.6, 0.14), Sash);
            k.Box(V(0, Storey - 0.02f, -off - 0.16f), V(across - 0.7f, 0.06, 0.22), Blocks.Coping);
            // Its name in pale letters, the flood up to their feet.
            float letters = Min(across - 2, k.Dice.Range(4f, 8f));
            for (float letter = -letters / 2; letter < letters / 2 - 0.2f; letter += k.Dice.Range(0.3f, 0.45f))
                k.Panel(V(letter, Storey - 0.52f, -off - 0.175f), V(0.22f, 0, 0), V(0, 0.3f, 0), Lettering);
            float awning = across * k.Dice.Range(0.3f, 0.6f),
                at = k.Dice.Spread((across - awning) / 2 - 0.4f);
            using (k.At(V(at, Storey - 0.7f, -off - 0.2f), pitch: k.Dice.Range(28f, 55f), roll: k.Dice.Spread(8)))
                k.Box(V(0, 0, -0.8f), V(awning, 0.03, 1.6), Blind);
        }
        for (int storey = 1; storey < storeys; storey++)
            if (build.EveryStorey || storey % 2 == 0)
                k.Box(V(0, storey * Storey + 0.3, -off - 0.06), V(across - 1.3f, 0.14, 0.12), Blocks.Coping);
        // A frieze of darker brick under the cornice, which stands out far enough to shed the rain.
        k.Box(V(0, height - 0.75, -off - 0.03), V(across, 0.5, 0.06), Blocks.Soot);
        k.Box(V(0, height - 0.2f, -off - 0.2f), V(across + 0.4f, 0.4, 0.4), Blocks.Coping);
        k.Box(V(0, height - 0.45f, -off - 0.1f), V(across + 0.2f, 0.1, 0.2), Blocks.Coping);
        // Stone piers at the ends, proud of the brick up to the cornice, so that the front reads as built and not as a
        // slab cut with windows.
        float pier = height - 0.48f - OverheadMap.Bed;
        foreach (int end in Sides)
            k.Box(
                V(end * (across / 2 - 0.33f), OverheadMap.Bed + pier / 2, -off - 0.07f),
                V(0.5, pier, 0.14),
                Blocks.Coping
            );
        // A shop's or a pub's board on its bracket over the first floor, between two windows, to be read down the canal.
        if (bays > 1 && k.Dice.OneIn(3))
            Signboard(k, (k.Dice.Range(1, bays) * spacing) - across / 2, Storey + 1.5f, -off);
        // A pipe down beside one pier, its hopper under the cornice and its brackets in the brick.
        float corner = (across / 2 - 0.72f) * (k.Dice.OneIn(2) ? 1 : -1);
        k.Box(V(corner, height / 2, -off - 0.1f), V(0.12, height, 0.12), Iron);
        k.Box(V(corner, height - 1.1f, -off - 0.14f), V(0.34, 0.3, 0.24), Iron);
        // The balconies and the wreck against the front are small things, which the lower graphics levels may drop
        // across the canals.
        float reach = k.DrawDistance;
        k.DrawDistance = Small;
        if (storeys > 3 && k.Dice.OneIn(2))
            Balconies(k, build, spacing, bays, off, storeys);
        Drifted(k, across, off);
        k.DrawDistance = reach;
    }

    // Where the flood stood higher for a week and went down: the brick below black with wet up to the ground floor's
    // sills, a line of dried scum and silt where it stood, and the damp climbing the brick above it between the windows.
    private static void Tide(Sketch k, float across, float off, List<Oblong> windows)
    {
        const float Line = Blocks.TideLine;
        float face = -off - 0.012f;
        Band(OverheadMap.Bed, Line, face, Blocks.Wet);
        Band(Line - 0.02f, Line + 0.2f, face - 0.004f, Blocks.TideScum);
        // A fainter line under it, where the water stood again for a night on its way down.
        Band(0.62f, 0.7f, face - 0.004f, Blocks.Damp);
        // The damp rising, in the brick between the windows that stand over the line.
        var sills = windows
            .Where(window => window.Bottom < Line - OverheadMap.Bed)
            .Select(window => window.Left)
            .Order();
        float from = 0.6f;
        foreach (float left in sills.Append(across - 0.6f))
        {
            if (left - from > 0.4f)
                k.Panel(
                    V(from - across / 2, Line + 0.1f, face),
                    V(left - from, 0, 0),
                    V(0, k.Dice.Range(0.4f, 1.2f), 0),
                    Blocks.Damp
                );
            from = left + (windows.Count > 0 ? windows[0].Right - windows[0].Left : 0);
        }
        // The piers' stone is wet and scummed like the brick, standing proud of it.
        float pierFace = -off - 0.142f;
        foreach (int end in Sides)
        {
            float x = end * (across / 2 - 0.33f) - 0.25f;
            k.Panel(V(x, OverheadMap.Bed, pierFace), V(0.5f, 0, 0), V(0, Line - OverheadMap.Bed, 0), Blocks.Wet);
            k.Panel(V(x, Line - 0.02f, pierFace - 0.003f), V(0.5f, 0, 0), V(0, 0.22f, 0), Blocks.TideScum);
        }

        // A band across the whole front, with the ground floor's windows left open through it.
        void Band(float bottom, float top, float z, Finish finish)
        {
            float lift = bottom - OverheadMap.Bed;
            var holes = windows.Select(window =>
                window with
                {
                    Bottom = window.Bottom - lift,
                    Top = window.Top - lift,
                }
            );
            k.Panel(V(-across / 2, bottom, z), V(across, 0, 0), V(0, top - bottom, 0), finish, holes);
        }
    }

    // Iron balconies in front of a bay of the upper floors, their aprons rusted and their railing thin against the rain.
    private static void Balconies(Sketch k, Build build, float spacing, int bays, float off, int storeys)
    {
        // Never the first bay, where a fire escape comes down.
        int bay = bays > 1 ? k.Dice.Range(1, bays) : 0;
        float x = (bay + 0.5f) * spacing - spacing * bays / 2,
            width = Min(spacing - 0.3f, build.Pane + 1.2f);
        for (int storey = 2; storey < storeys - 1; storey += k.Dice.Range(1, 3))
        {
            float floor = storey * Storey + 0.8f,
                z = -off - 0.55f;
            k.Box(V(x, floor - 0.06f, z), V(width, 0.12, 1), Blocks.Coping);
            k.Box(V(x, floor + 0.95f, z - 0.47f), V(width, 0.05, 0.06), Iron);
            k.Panel(V(x - width / 2, floor - 0.12f, z - 0.505f), V(width, 0, 0), V(0, 0.3f, 0), Iron);
            for (float post = -width / 2 + 0.04f; post < width / 2; post += 0.3f)
                k.Panel(V(x + post, floor, z - 0.49f), V(0.035f, 0, 0), V(0, 0.95f, 0), Iron);
        }
    }

    private const float Small = 70;

    private static readonly Finish Drum = Metals.Enamel.Tinted(0x6C3424, 0.5f);

    // What the current has packed against the front where it laps: rafts of boards and doors, a drum, and the scum
    // between them, all lying on the water.
    private static void Drifted(Sketch k, float across, float off)
    {
        for (float x = -across / 2 + 0.3f; x < across / 2 - 1; )
        {
            float run = Min(k.Dice.Range(0.8f, 3.2f), across / 2 - x),
                reach = k.Dice.Range(0.3f, 0.9f);
            // Scum only shows from above, so it is one face on the water and not a box.
            k.Panel(V(x, OverheadMap.Waterline + 0.012f, -off - 0.05f - reach), V(run, 0, 0), V(0, 0, reach), Scum);
            if (k.Dice.OneIn(3))
                using (k.At(V(x + run / 2, OverheadMap.Waterline + 0.04f, -off - 1.6f), yaw: k.Dice.Spread(25)))
                    foreach (float board in new[] { -0.9f, -0.45f, 0, 0.45f, 0.9f })
                        k.Box(V(k.Dice.Spread(0.3f), 0, board), V(k.Dice.Range(2.4f, 3.4f), 0.1, 0.4), Boards);
            else if (k.Dice.OneIn(4))
                using (
                    k.At(V(x + run / 2, OverheadMap.Waterline + 0.2f, -off - 0.6f), pitch: 90, roll: k.Dice.Spread(30))
                )
                    k.Tube([V(0, -0.45, 0), V(0, 0.45, 0)], 0.3, 0.3, 8, Drum, SurfacePass.Lightmapped);
            x += run + k.Dice.Range(0.3f, 2);
        }
    }

    // Painted boards, faded by the weather: oxblood, bottle green, and a mustard that was once gold.
    private static readonly Finish[] Signs =
    [
        Woods.Paint.Tinted(0x6C2C24, 0.55f),
        Woods.Paint.Tinted(0x2C4C3C, 0.55f),
        Woods.Paint.Tinted(0x8C7440, 0.5f),
    ];

    private static readonly Finish Lettering = Woods.Paint.Tinted(0xC8BCA0, 0.4f);

    // A board hung edge-on to the street from an iron arm, its lettering in pale lines on both faces.
    private static void Signboard(Sketch k, float x, float y, float face)
    {
        k.Box(V(x, y + 0.56f, face - 0.6f), V(0.05, 0.05, 1.2), Iron);
        k.Box(V(x, y + 0.3f, face - 0.02f), V(0.16, 0.7, 0.04), Iron);
        k.Box(V(x, y, face - 0.68f), V(0.06, 0.9, 0.9), k.Dice.Pick(Signs));
        foreach (int side in Sides)
        foreach (var (line, width) in new[] { (0.15f, 0.7f), (-0.12f, 0.5f) })
            k.Box(V(x + side * 0.035f, y + line, face - 0.68f), V(0.01, 0.09, width), Lettering);
    }

    // A window at its sill, as the room behind it was left: lit, blind drawn, boarded, or dark.
    private static void Window(Sketch k, float x, float y, float face, float width, float tall)
    {
        // The sill's top and its front, all that shows of it from the roofs and the water.
        k.Panel(V(x - width / 2 - 0.12f, y, face - 0.19f), V(width + 0.24f, 0, 0), V(0, 0, 0.26f), Blocks.Coping);
        k.Panel(V(x - width / 2 - 0.12f, y - 0.1f, face - 0.19f), V(width + 0.24f, 0, 0), V(0, 0.1f, 0), Blocks.Coping);
        k.Panel(V(x - width / 2 - 0.1f, y + tall, face - 0.06f), V(width + 0.2f, 0, 0), V(0, 0.18f, 0), Blocks.Coping);
        if (k.Dice.OneIn(7))
            LitWindow(k, x, y, face, width, tall);
        else if (k.Dice.OneIn(9))
        {
            // Boarded from outside, the planks nailed across the reveals.
            for (float plank = 0.25f; plank < tall - 0.1f; plank += k.Dice.Range(0.4f, 0.6f))
                using (k.At(V(x, y + plank, face - 0.03f), roll: k.Dice.Spread(7)))
                    k.Box(default, V(width + 0.3f, 0.2, 0.04), Boards);
        }
        else if (k.Dice.OneIn(8))
            Broken(k, x, y, face, width, tall);
        else
        {
            if (k.Dice.OneIn(3))
            {
                float drawn = tall * k.Dice.Range(0.3f, 0.9f);
                k.Panel(V(x - width / 2, y + tall - drawn, face + 0.2f), V(width, 0, 0), V(0, drawn, 0), Blind);
            }
            Sashes(k, x, y, face, width, tall);
        }
    }

    // A lamp in a room behind the glass: the glow warmest low down where the lamp stands, the reveals catching it, a
    // chair back or a dresser dark against it, and a curtain half drawn, glowing through where it hangs.
    private static void LitWindow(Sketch k, float x, float y, float face, float width, float tall)
    {
        float glass = face + 0.24f,
            warmth = k.Dice.Range(0.6f, 1.1f);
        var lamp = Lamp * warmth;
        k.Pane(V(x, y + tall * 0.3f, glass), width, tall * 0.6f, lamp);
        k.Pane(V(x, y + tall * 0.8f, glass), width, tall * 0.4f, lamp * 0.55f);
        float side = k.Dice.OneIn(2) ? 1 : -1;
        k.Pane(
            V(x - side * width * 0.15f, y + 0.18f, glass - 0.02f),
            width * 0.45f,
            k.Dice.Range(0.25f, 0.45f),
            lamp * 0.28f
        );
        // The reveals, lit from inside, and the sill's inner edge.
        foreach (int edge in Sides)
            k.Patch(
                1,
                1,
                Wares.Glow(lamp * 0.3f),
                SurfacePass.Emissive,
                (u, v) => V(x + edge * width / 2, y + v * tall, face + (edge > 0 ? 1 - u : u) * 0.24f)
            );
        k.Patch(
            1,
            1,
            Wares.Glow(lamp * 0.4f),
            SurfacePass.Emissive,
            (u, v) => V(x + (u - 0.5f) * width, y + 0.005f, face + v * 0.24f)
        );
        var cloth = k.Dice.Pick(Curtains) * warmth;
        float hangs = width * k.Dice.Range(0.25f, 0.45f);
        k.Patch(
            3,
            1,
            Wares.Glow(cloth),
            SurfacePass.Emissive,
            (u, v) =>
                V(
                    x + side * (width / 2 - hangs * (side > 0 ? 1 - u : u)),
                    y + v * tall,
                    face + 0.16f - 0.03f * Cos(u * 3 * Tau)
                )
        );
        Sashes(k, x, y, face, width, tall);
    }

    private static readonly Finish Shard = Wares.Plain.Tinted(0x7C848C, 0.2f);

    // A window put in by the storm or by looters: the frame left, its top sash hanging askew, and the shards still in
    // its corners catching the sky where the rest of the glass is gone.
    private static void Broken(Sketch k, float x, float y, float face, float width, float tall)
    {
        const float Bar = 0.07f;
        float z = face + 0.1f;
        foreach (float left in new[] { x - width / 2, x + width / 2 - Bar })
            k.Panel(V(left, y, z), V(Bar, 0, 0), V(0, tall, 0), Sash);
        k.Panel(V(x - width / 2, y, z - 0.01f), V(width, 0, 0), V(0, Bar, 0), Sash);
        using (k.At(V(x, y + tall * 0.75f, z - 0.03f), roll: k.Dice.Range(8f, 20f) * (k.Dice.OneIn(2) ? 1 : -1)))
        {
            k.Panel(V(-width / 2 + Bar, -Bar / 2, 0), V(width - Bar * 2, 0, 0), V(0, Bar, 0), Sash);
            k.Panel(V(-width / 2 + Bar, tall * 0.2f, 0), V(width - Bar * 2, 0, 0), V(0, Bar, 0), Sash);
        }
        foreach (int side in Sides)
        {
            float corner = x - side * (width / 2 - Bar);
            k.Gable(
                V(Min(corner, corner + side * width * 0.4f), y + Bar, z + 0.02f),
                V(width * 0.4f, 0, 0),
                V(0, tall * k.Dice.Range(0.2f, 0.45f), 0),
                Shard,
                side > 0 ? 0 : 1
            );
        }
    }

    // The frame of a sash window, its meeting rail and its middle bar, a little back in the reveal.
    private static void Sashes(Sketch k, float x, float y, float face, float width, float tall)
    {
        const float Bar = 0.07f;
        float z = face + 0.1f;
        foreach (float left in new[] { x - width / 2, x - Bar / 2, x + width / 2 - Bar })
            k.Panel(V(left, y, z), V(Bar, 0, 0), V(0, tall, 0), Sash);
        foreach (float bottom in new[] { y, y + tall * 0.55f, y + tall - Bar })
            k.Panel(V(x - width / 2 + Bar, bottom, z - 0.01f), V(width - Bar * 2, 0, 0), V(0, Bar, 0), Sash);
    }

    // The iron stair that zigzags down a face from the top storey, a landing at every window.
    private static void Escape(Sketch k, Build build, float across, float off, int storeys)
    {
        // In from the corner pier, so that its landings clear the stone.
        float x = -across / 2 + build.Bay / 2 + 0.55f,
            z = -off - 0.7f;
        for (int storey = 1; storey < storeys; storey++)
        {
            float floor = storey * Storey + 0.75f;
            k.Box(V(x, floor, z), V(2.6, 0.06, 1.2), Iron);
            k.Box(V(x, floor + 0.9f, z - 0.58f), V(2.6, 0.05, 0.05), Iron);
            foreach (int end in Sides)
                k.Box(V(x + end * 1.28f, floor + 0.45f, z - 0.58f), V(0.05, 0.9, 0.05), Iron);
            float turn = storey % 2 == 0 ? 1 : -1;
            k.Beam(
                V(x + turn * 1.1f, floor, z + 0.3f),
                V(x - turn * 1.1f, floor - Storey + 0.1f, z + 0.3f),
                0.7,
                0.06,
                Iron
            );
        }
    }

    // A slate roof over the whole house, its ridge along the longer side, its gables in the walls' own brick, and a
    // stack on the ridge.
    private static void Pitched(Sketch k, float width, float depth, float eaves, Finish wall)
    {
        bool alongX = width >= depth;
        float length = alongX ? width : depth,
            span = alongX ? depth : width,
            rise = span * k.Dice.Range(0.28f, 0.4f);
        using var _ = k.At(default, alongX ? 0 : 90);
        // Each face twice, once in each winding, so that it shows from below its eaves as well as from above.
        foreach (int side in Sides)
        foreach (int wind in Sides)
            k.Patch(
                1,
                1,
                Blocks.Felt,
                SurfacePass.Lightmapped,
                (u, v) =>
                    V((wind * (u - 0.5f)) * (length + 0.3f), eaves + v * rise, side * (1 - v) * (span / 2 + 0.25f))
            );
        foreach (int end in Sides)
        foreach (int wind in Sides)
            k.Patch(
                1,
                1,
                wall,
                SurfacePass.Lightmapped,
                (u, v) => V(end * length / 2, eaves + v * rise, wind * (u - 0.5f) * span * (1 - v))
            );
        float stack = k.Dice.Spread(length / 2 - 1.5f);
        k.Box(V(stack, eaves + rise * 0.7f, 0), V(0.8, rise * 0.8f + 1.4f, 1.6), Blocks.Soot);
        k.Box(V(stack, eaves + rise * 1.1f + 0.75f, 0), V(0.95, 0.1, 1.75), Blocks.Coping);
    }

    // Stacks, a stair housing and now and then a tank: what breaks a roofline against the rain.
    private static void Roofscape(Sketch k, float width, float depth, float height)
    {
        for (int i = k.Dice.Range(1, 4); i > 0; i--)
        {
            var at = V(k.Dice.Spread(width / 2 - 1), height, k.Dice.Spread(depth / 2 - 1));
            float rise = k.Dice.Range(1, 2.2f);
            k.Box(at + Up * rise / 2, V(1.4, rise, 0.7), Blocks.Soot);
            k.Box(at + Up * (rise + 0.05f), V(1.55, 0.1, 0.85), Blocks.Coping);
            foreach (int pot in Sides)
                k.Box(at + V(pot * 0.35f, rise + 0.3f, 0), V(0.22, 0.5, 0.22), Blocks.Soot);
        }
        if (k.Dice.OneIn(2))
        {
            var housing = V(k.Dice.Spread(width / 2 - 2.5f), height, k.Dice.Spread(depth / 2 - 2.5f));
            k.Box(housing + Up * 1.3f, V(2.4, 2.6, 2.8), Blocks.Soot);
            k.Box(housing + Up * 2.65f, V(2.6, 0.1, 3), Blocks.Felt);
        }
        if (k.Dice.OneIn(3))
            k.Place(Rooftop.Tank(), V(k.Dice.Spread(width / 4), height, k.Dice.Spread(depth / 4)));
    }
}
