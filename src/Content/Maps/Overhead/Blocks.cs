using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>The blocks of the street: brick up out of the water, a tarred roof, and a parapet round what is not a drop.</summary>
internal static class Blocks
{
    public const float ParapetHeight = 1.1f;

    /// <summary>A gable end or a chimney breast, tall enough to hang a board on.</summary>
    public const float FirewallHeight = 3.4f;

    public static readonly Finish Felt = Masonry.Concrete.Tinted(0x505654, 0.12f);
    public static readonly Finish Coping = Masonry.Stone.Tinted(0x9C9C94, 0.5f);
    public static readonly Finish Soot = Masonry.Brick.Tinted(0x6C5650, 0.5f);
    public static readonly Finish Weed = Wares.Plain.Tinted(0x2C3C30);

    /// <summary>The building up out of the water, to be roofed, marked all round where the flood stood higher.</summary>
    public static Shell Block(
        MapBuilder map,
        (float From, float To) x,
        (float From, float To) z,
        float roof,
        Finish brick
    )
    {
        foreach (
            var (corner, yaw, length) in new[]
            {
                (V(x.From, OverheadMap.Bed, z.From), 0f, x.To - x.From),
                (V(x.From, OverheadMap.Bed, z.To), 90f, z.To - z.From),
                (V(x.To, OverheadMap.Bed, z.To), 180f, x.To - x.From),
                (V(x.To, OverheadMap.Bed, z.From), 270f, z.To - z.From),
            }
        )
            map.Place(Tidemark(length), corner, yaw);
        return map.Shell(x, z, OverheadMap.Bed, roof - OverheadMap.Bed, brick, Weed, Coping);
    }

    /// <summary>How far above the water the flood stood for a week before it went down to where it is.</summary>
    public const float TideLine = 1.5f;

    public static readonly Finish Wet = Masonry.Brick.Tinted(0x2C2C26, 0.5f);
    public static readonly Finish TideScum = Masonry.Concrete.Tinted(0xB4AC94, 0.3f);
    public static readonly Finish Damp = Masonry.Concrete.Tinted(0x5C584C, 0.4f);

    // Along an outside face from its corner, running +X with the water to -Z: the brick black with wet up to the line,
    // the dried scum along it, and the fainter line below where the water stood again for a night.
    private static Prop Tidemark(float length) =>
        new(k =>
        {
            float face = -Faces.Half - 0.012f,
                line = TideLine - OverheadMap.Bed;
            k.Panel(V(0, 0, face), V(length, 0, 0), V(0, line, 0), Wet);
            k.Panel(V(0, line - 0.02f, face - 0.004f), V(length, 0, 0), V(0, 0.22f, 0), TideScum);
            k.Panel(V(0, 1.62f, face - 0.004f), V(length, 0, 0), V(0, 0.08f, 0), Damp);
        });

    /// <summary>
    /// The windows of a house's rooms over a canal, from one place along the wall to another, in two rows above the flood, with a light in every few where somebody
    /// stayed on, and a downpipe between them.
    /// </summary>
    public static void Overlook(Wall wall, float from, float to, int lit)
    {
        const float Bay = 3.4f;
        int bays = (int)((to - from) / Bay);
        float start = (from + to - (bays - 1) * Bay) / 2;
        for (int bay = 0; bay < bays; bay++)
        {
            foreach (var (row, height) in new[] { (0, 2.9f), (1, 6.1f) })
                wall.Hang(Rooftop.Window(lit: (bay * 2 + row + lit) % 5 == 0), start + bay * Bay, height);
        }
        wall.Hang(Downpipe, start + Bay * (bays / 2 - 0.5f), 0);
    }

    private static readonly Prop Downpipe = new(k =>
    {
        float top = OverheadMap.Roofline - OverheadMap.Bed;
        k.Box(V(0, (top - 0.7f) / 2, -0.1), V(0.13, top - 0.7f, 0.13), Metals.Rust.Tinted(0x4C4440, 0.5f));
        // The hopper head sits under the roof's slab and coping, where its gutter would run, not in line with them.
        k.Box(V(0, top - 0.75, -0.14), V(0.3, 0.26, 0.22), Metals.Rust.Tinted(0x6C5C50, 0.4f));
        k.Box(V(0, top - 0.61, -0.14), V(0.34, 0.04, 0.26), Metals.Iron);
        foreach (float y in new[] { 2f, 4.5f, 7f })
            k.Box(V(0, y, -0.05), V(0.22, 0.06, 0.14), Metals.Iron);
        k.Stain(V(0, OverheadMap.Waterline - OverheadMap.Bed + 1.5f, -0.05f), 1.2f, V(0.18, 0.22, 0.18), wear: 0.5f);
    });

    /// <summary>A roof, in tarred felt unless its house laid something else.</summary>
    public static Deck Roof(
        Zone zone,
        (float, float) x,
        (float, float) z,
        float roof,
        Finish? top = null,
        Surface surface = Surface.Concrete
    ) => zone.Deck(x, z, roof, top ?? Felt, Soot, surface, thickness: 0.4f);

    /// <summary>The paving slabs laid over the lofts' roof, for the pigeon keeper to walk on.</summary>
    public static readonly Finish Slabs = Masonry.Flagstones.Tinted(0x8C8A80, 0.35f);

    /// <summary>The stone paving of the hotel's roof terrace, where its bar was.</summary>
    public static readonly Finish Terrace = Masonry.Stone.Tinted(0x8C8074, 0.4f);

    /// <summary>The boathouse's deck of tarred planks.</summary>
    public static readonly Finish Planking = Woods.Floorboards.Tinted(0x6C5C4C, 0.45f);

    /// <summary>A parapet through the given points, clockwise, that stands for a firewall where its height says so.</summary>
    public static Wall Parapet(Zone zone, float level, float height, params (float X, float Z)[] points)
    {
        Wall? last = null;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            last = zone.Wall(V(from.X, level, from.Z), V(to.X, level, to.Z), height, Soot, Coping);
        return last!;
    }

    /// <summary>
    /// A barricade in a parapet, opening on the stair of the house next door: its brick goes down to the water below the
    /// back room where the zombies come up.
    /// </summary>
    public static void Stairhead(MapBuilder map, Wall parapet, float at, float edge, float floor, Finish brick)
    {
        parapet.Barricade(at, Approach.Closet(Landing, side: 1));
        float outward = Sign(edge);
        map.Place(Tower(outward, floor - OverheadMap.Waterline, brick), V(at, OverheadMap.Waterline, edge));
    }

    // A back stair of bare, sooted brick: the cold lamp behind the boards shows zombies on the landing, and nothing pale
    // there throws it back at the roof.
    private static readonly Decor Landing = new(
        Masonry.Brick.Tinted(0x4C3E36, 0.6f),
        Woods.BareBoards.Tinted(0x403428, 0.5f),
        Plasters.Plaster.Tinted(0x3C3C36, 0.8f)
    )
    {
        Trim = Woods.Timber,
    };

    /// <summary>
    /// The stair's brick below the back room and round it, which leaves its door and the room itself open to the roof,
    /// so that zombies show through the boards. The room runs 5 m to the right of its door and 1.7 m to the left.
    /// </summary>
    private static Prop Tower(float outward, float floor, Finish brick) =>
        new(k =>
        {
            const float Top = Zone.CeilingHeight + 0.3f;
            float half = Wall.DoorWidth / 2;
            (float From, float To)[] sides = [(-2.05f, -1.75f), (5.05f, 5.35f)];
            Slab((-2.05f, 5.35f), (0.2f, 3.65f), (0, floor - 0.06f));
            foreach (var along in sides)
                Slab(along, (0.2f, 3.65f), (floor, floor + Top + 0.2f));
            Slab((-1.75f, 5.05f), (3.3f, 3.65f), (floor, floor + Top + 0.1f));
            Slab((-1.75f, -half), (0.17f, 0.3f), (floor, floor + Top + 0.1f));
            Slab((half, 5.05f), (0.17f, 0.3f), (floor, floor + Top + 0.1f));
            Slab((-half, half), (0.17f, 0.3f), (floor + Wall.DoorHeight, floor + Top + 0.15f));
            Slab((-2.15f, 5.45f), (0.05f, 3.75f), (floor + Top, floor + Top + 0.3f), Coping);
            // A bare bulb over the stair, so that its open door shows a landing and not a black hole.
            var bulb = V(outward * 1.6f, floor + Top - 0.35f, outward * 2);
            k.Rod(bulb, bulb + Up * 0.3f, 0.01, Metals.Iron);
            k.Ball(bulb, new Vector3(0.05f), Wares.Glow(V(1.1, 0.75, 0.4)));
            k.Light(bulb - Up * 0.2f, V(1, 0.66, 0.38) * 1.6f, 4.5f, halo: 0.15f);

            void Slab(
                (float From, float To) along,
                (float From, float To) deep,
                (float From, float To) up,
                Finish? finish = null
            )
            {
                var centre = V(
                    outward * (along.From + along.To) / 2,
                    (up.From + up.To) / 2,
                    outward * (deep.From + deep.To) / 2
                );
                k.Box(centre, V(along.To - along.From, up.To - up.From, deep.To - deep.From), finish ?? brick);
            }
        });

    /// <summary>
    /// The railing across the end of a canal, clockwise. Its guard stands as high as the roofs, so that nobody who steps
    /// off a roof's corner can walk away along its top.
    /// </summary>
    public static void Floodgate(MapBuilder map, Zone zone, (float X, float Z) from, (float X, float Z) to)
    {
        zone.Fence(from, to, Rooftop.Floodgate);
        float top = OverheadMap.Roofline + 4 - OverheadMap.Bed;
        var (start, end) = (V(from.X, OverheadMap.Bed, from.Z), V(to.X, OverheadMap.Bed, to.Z));
        map.Place(new(k => k.Barrier((start + end) / 2 + Up * top / 2, V(Abs(end.X - start.X) + 0.4f, top, 0.6f))));
    }

    /// <summary>A railing of iron that goes with the fire escapes.</summary>
    public static readonly Balustrade Iron = new(Metals.Iron, Metals.Iron, Spacing: 0.35f);

    public static readonly StairStyle FireEscape = new(
        Metals.Rust.Tinted(0x5C4C44, 0.5f),
        Metals.Iron,
        Metals.Iron,
        Iron,
        Surface.Metal
    )
    {
        IsOpen = true,
    };
}
