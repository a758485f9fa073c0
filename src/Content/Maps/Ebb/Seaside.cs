/*
 * Holds the harbour's shared surfaces and the styles made from them: coverings worked out point by
 * point, tinted finishes, a stair, a heap of debris and a store door. The texel methods turn a
 * position on the covering into colour, height and gloss, mostly by mixing layers through masks
 * that run from 0 to 1. The bed builds on the same sand method as the soaked sand, so a change to
 * the ripples shows in both. The other harbour classes take their finishes from here.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>What the harbour is made of: sand, granite, tar and limewash.</summary>
internal static class Seaside
{
    public static readonly Covering SoakedSand = new(3, (u, v) => SandAt(u, v, 0x7C7060, gloss: 0.6f));
    /// <summary>
    /// Static fields are set in the order they are written, so the soaked sand has to stand above
    /// this line; below it, this would be given an unset value. The stair style needs the granite
    /// above it for the same reason.
    /// </summary>
    public static readonly Covering HarbourBed = new(5, HarbourBedAt, under: SoakedSand);
    public static readonly Covering QuaySetts = new(2.4f, SettsAt);
    public static readonly Covering QuarryTiles = new(2.4f, QuarryTilesAt);
    public static readonly Covering HarbourLimewash = new(2, LimewashAt, under: Masonry.Rubble);

    public static readonly Finish Granite = Masonry.Flagstones.Tinted(0xE0DCD4);
    public static readonly Finish Tarred = Woods.Weatherboard.Tinted(0x505458, 0.36f);
    public static readonly Finish Slates = Woods.Shingles.Tinted(0xA8B8D0);
    public static readonly Finish Wrack = Masonry.Stone.Tinted(0x6C7840);
    public static readonly Finish Rope = Fabrics.Cloth.Tinted(0xB8A078);
    public static readonly Finish WhiteRail = Metals.Enamel.Tinted(0xE0E0D8);

    public static readonly Decor Store = new(Woods.BareBoards, Woods.Floorboards.Tinted(0xC0C8C8, 0), Woods.BareBoards);

    public static readonly StairStyle Steps = new(
        Masonry.Stone.Tinted(0xFFF8E8),
        Granite,
        Granite,
        Balustrade.Rough,
        Surface.Concrete
    );

    public static readonly DoorStyle Tackle = new(
        (width, _) =>
            new(k =>
            {
                // Stacks go one apart, starting 0.55 in from the left and stopping 0.3 short of
                // the right. A width of 3.6 gets three, at -1.25, -0.25 and 0.75, and a width of
                // 4.4 gets four. The height asked for is ignored, the beam being fixed at 2.1.
                for (float x = 0.55f - width / 2; x < width / 2 - 0.3f; x += 1)
                    k.Place(Fishing.FishBoxes(k.Dice.Range(3, 7)), Right * x, k.Dice.Spread(9));
                k.Place(Fishing.Net(width, 1.9f), V(0, 2.1, 0.42));
                k.Box(Up * 2.1f, V(width, 0.12, 0.16), Woods.Timber);
            }),
        IsDebris: true
    );

    /// <summary>
    /// A harbour store's door: tongued boards painted the colour of the boats, hung on long iron straps, with a
    /// rubbing strip at its foot against the fish boxes and a pair of little panes to see the weather through.
    /// </summary>
    public static DoorStyle StoreDoors(int paint) =>
        new(
            (width, height) =>
                new(k =>
                {
                    var boards = Woods.Boards.Tinted(paint, 0.42f);
                    // The leaf is drawn from its hung edge at x 0, not about its middle, which is
                    // why the straps and studs start near 0 and the ring handle sits near the full
                    // width.
                    k.Box(V(width / 2, height / 2, 0), V(width - 0.02, height - 0.02, 0.08), boards);
                    k.Box(V(width / 2, 0.15, -0.01), V(width - 0.04, 0.3, 0.1), Tarred);
                    foreach (float y in new[] { 0.55f, height * 0.52f, height - 0.4f })
                    {
                        // The boards' faces are at -0.04 and 0.04. This rail spans -0.03 to 0.07,
                        // so it stands out at the back alone, while the strap below it is bedded
                        // just into the front.
                        k.Box(V(width / 2, y, 0.02), V(width - 0.06, 0.16, 0.1), boards.Shaded(0.85f));
                        k.Box(V(width * 0.3, y, -0.045), V(width * 0.62, 0.06, 0.012), Metals.Iron);
                        k.Stud(V(0.08, y, -0.05), 0.04, 0.02, Metals.Iron);
                    }
                    for (int pane = 0; pane < 2; pane++)
                    {
                        var centre = V(width * (0.3 + pane * 0.4), height - 0.95, -0.045);
                        k.Box(centre, V(width * 0.32, 0.5, 0.02), Woods.Joinery);
                        k.Pane(centre - Forward * 0.005f, width * 0.26, 0.42, V(0.3, 0.33, 0.38));
                    }
                    using (k.At(V(width - 0.25, height * 0.45, -0.07), pitch: 90))
                        k.Hoop(default, 0.07, 0.012, Metals.Iron);
                })
        );

    public static Finish Washed(int colour) => HarbourLimewash.Tinted(colour, 0.3f);

    private static Texel SandAt(float u, float v, int colour, float gloss)
    {
        // The absolute sine repeats with each whole step, so 13 ripples meet themselves where the
        // covering repeats; a fraction would leave a seam. The noise added inside bends the
        // crests.
        float ripple = Abs(Sin((v * 13 + Fractal(u, v, 4, 3, 301, 3) * 3.2f) * PI));
        float grain = Fractal(u, v, 90, 90, 302, 2, 0.9f);
        var (centre, _, id) = Cells(u, v, 36, 303);
        // Cells with an id above 0.95 bear a fleck of shell, solid to 0.12 from the middle and
        // gone by 0.22.
        float shell = id > 0.95f ? Ramp(0.22f, 0.12f, centre) : 0;
        return new(
            Mix(Rgb(colour) * (0.74f + 0.16f * ripple + 0.24f * grain), Grey(0.8), shell),
            ripple * 0.022f + shell * 0.006f,
            gloss
        );
    }

    /// <summary>
    /// What the ebb leaves in a harbour: grey-brown sand rippled by the last of the water, slicks of mud that never
    /// dry, and banks of shingle and broken shell where the current dropped them.
    /// </summary>
    private static Texel HarbourBedAt(float u, float v)
    {
        var sand = SandAt(u, v, 0x988C74, gloss: 0.3f);
        // Mud wins over shingle: where mud is full the shingle falls to nothing, and the stones
        // with it.
        float mud = Ramp(0.5f, 0.62f, Fractal(u, v, 2, 2, 311, 4)),
            shingle = Ramp(0.56f, 0.66f, Fractal(u, v, 3, 2, 312, 4)) * (1 - mud),
            streak = Fractal(u, v, 14, 3, 313, 3);
        var (centre, _, id) = Cells(u, v, 64, 314);
        float stone = Ramp(0.45f, 0.15f, centre) * shingle;
        var pebble = Mix(Rgb(0x5C5C58), Rgb(0x9C9488), Hash((int)(id * 977), 315)) * (0.8f + 0.4f * streak);
        var silt = Rgb(0x48443A) * (0.75f + 0.35f * streak);
        var colour = Mix(Mix(sand.Colour, silt, mud), pebble, stone);
        // Shingle is darkened by up to 0.3 between its stones and left alone on top of them. The
        // sand's ripples flatten out under both mud and shingle.
        return new(
            colour * (1 - 0.3f * shingle * (1 - stone)),
            sand.Height * (1 - mud) * (1 - shingle) + stone * 0.012f,
            Mix(Mix(sand.Gloss, 0.5f, mud), 0.35f, stone)
        );
    }

    private static Texel SettsAt(float u, float v)
    {
        // Each row is shifted by its own amount to stagger the joints. Wrapping after the shift
        // keeps the stones numbered 0 to 7, so one cut by the covering's edge has the same colour
        // on both sides.
        float y = v * 12,
            x = Fract(u + Hash((int)y, 304)) * 8,
            rough = Fractal(u, v, 24, 24, 305);
        // This measures the distance to the nearest joint. With 8 stones to a row and 12 rows, a
        // stone is half as long again as it is deep, and the 1.5 puts both distances on one scale.
        // The roughness then frays the edge.
        float dome = Ramp(
            0,
            0.3f,
            Min((0.5f - Abs(Fract(x) - 0.5f)) * 1.5f, 0.5f - Abs(Fract(y) - 0.5f)) + (rough - 0.55f) * 0.25f
        );
        var stone = Mix(Rgb(0x687078), Rgb(0x948880), Hash((int)x, (int)y, 306)) * (0.7f + 0.6f * rough);
        // The root brings the stone's colour in sooner than its height: a dome of 0.25 is half
        // stone in colour but a quarter of full height.
        return new(Mix(Rgb(0x44402F), stone, Sqrt(dome)), dome * 0.016f, 0.55f * dome);
    }

    /// <summary>Slate-grey quarry tiles, hosed down so often that they never dry: glossy, and pooled where the floor sags.</summary>
    private static Texel QuarryTilesAt(float u, float v)
    {
        float x = u * 8,
            y = v * 8,
            edge = Min(0.5f - Abs(Fract(x) - 0.5f), 0.5f - Abs(Fract(y) - 0.5f));
        float grout = Ramp(0.05f, 0.03f, edge),
            pool = Ramp(0.55f, 0.75f, Fractal(u, v, 3, 3, 308, 3)),
            rough = Fractal(u, v, 40, 40, 309, 2);
        var tile = Mix(Rgb(0x646C6C), Rgb(0x4C5454), Hash((int)x, (int)y, 310)) * (0.85f + 0.25f * rough);
        var colour = Mix(tile, Rgb(0x3C3430), grout) * (1 - 0.25f * pool);
        // Pools change the colour and gloss but not the height, so the water lies flat. Grout
        // halves the shine, from 0.85 to 0.425 under a full pool.
        return new(colour, (1 - grout) * 0.008f, Mix(0.45f, 0.85f, pool) * (1 - 0.5f * grout));
    }

    private static Texel LimewashAt(float u, float v)
    {
        float lumps = Fractal(u, v, 6, 9, 307, 5, 0.6f);
        // One noise drives both shade and height, so the hollows are the darker parts. The result
        // is grey, leaving the hue to the tint.
        return new(Grey(0.72f + 0.22f * lumps), lumps * 0.035f, 0.12f);
    }
}
