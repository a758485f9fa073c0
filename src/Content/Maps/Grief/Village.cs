/*
 * Holds the finishes, room decors, fence and gate styles that the village's maps and props share,
 * with the two procedural patterns behind its cobbles and tiles. Static fields are initialised
 * from top to bottom, and later ones read earlier ones: Slate needs VillagePantiles, Passage needs
 * Oak, and Taproom and Nave need Passage. Moving a field above one it reads would give it an unset
 * value.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Grief;

/// <summary>What the village is made of: wet cobbles, oak and daub, red tiles, and the army's canvas.</summary>
internal static class Village
{
    public static readonly Covering VillageCobbles = new(2.6f, CobblesAt, under: Soils.Mud);
    public static readonly Covering VillagePantiles = new(2.4f, PantilesAt);

    public static readonly Finish Oak = Woods.Timber.Tinted(0x786458);
    public static readonly Finish Ashlar = Masonry.Flagstones.Tinted(0xF0F0E0);
    public static readonly Finish Slate = VillagePantiles.Tinted(0x70B0C0);
    public static readonly Finish Canvas = Fabrics.Cloth.Tinted(0x8C9470, 0.2f);
    public static readonly Finish Linen = Fabrics.Cloth.Tinted(0xE0E0D4, 0.2f);

    /// <summary>
    /// Taproom and Nave are copies of this with a few members replaced, so a change here reaches
    /// them wherever they don't override it. Classroom is built separately and is untouched.
    /// </summary>
    public static readonly Decor Passage = new(Masonry.Rubble, Masonry.Flagstones, Woods.BareBoards)
    {
        Frames = Oak,
        Underfoot = Surface.Concrete,
    };
    public static readonly Decor Taproom = Passage with { Wall = Daub(0xD8B070), Trim = Oak, Dado = Woods.Varnish };
    public static readonly Decor Nave = Passage with
    {
        Wall = Ashlar,
        Floor = Masonry.Flagstones.Tinted(0xC8BCB0, 0.35f),
    };

    /// <summary>Limewash over brown matchboard, as every village school was done.</summary>
    public static readonly Decor Classroom = new(
        Daub(0xD8CCA4),
        Woods.Floorboards.Tinted(0xFFFFFF, 0.22f),
        Plasters.Plaster
    )
    {
        Trim = Woods.Joinery,
        Dado = Woods.Boards.Tinted(0x6C4C34, 0.35f),
    };

    /// <summary>A low wall with spiked bars on it.</summary>
    public static readonly FenceStyle Railings = new(
        (k, from, to) =>
        {
            k.Beam(from + Up * 0.3f, to + Up * 0.3f, k.Dice.Range(0.36f, 0.44f), 1.1, Masonry.Rubble);
            k.Tube([from + Up * 1.9f, to + Up * 1.9f], 0.025, 0.025, 4, Metals.Iron);
            // Nine bars whatever the length, so long panels have wider gaps. The limit of 0.95
            // keeps rounding in t from adding a bar at the far end.
            for (float t = 0.1f; t < 0.95f; t += 0.1f)
                k.Tube([Mix(from, to, t) + Up * 0.8f, Mix(from, to, t) + Up * 2.3f], 0.028, 0.01, 3, Metals.Iron);
        },
        Masonry.Stone,
        2.4f,
        SolidHeight: 0.8f
    );

    public static readonly DoorStyle Gate = new(
        (width, height) =>
            new(k =>
            {
                foreach (float y in new[] { 0.25f, 1.2f, height - 0.7f })
                    k.Box(V(width / 2, y, 0), V(width, 0.08, 0.05), Metals.Iron);
                // Bar tops climb from height - 0.6 at the x = 0 edge to nearly height - 0.1 at the
                // other, giving the gate a sloping top.
                for (float x = 0.06f; x < width; x += 0.19f)
                    k.Tube([V(x, 0.1, 0), V(x, height - 0.6 + 0.5 * x / width, 0)], 0.028, 0.018, 4, Metals.Iron);
            })
    );

    public static readonly DoorStyle OakDoor = DoorStyle.Panelled(0x6C4030);

    public static Finish Daub(int wash) => Plasters.Distemper.Tinted(wash, 0.34f);

    private static Texel CobblesAt(float u, float v)
    {
        // Setts small enough to read as a street, dark with rain, their tops worn smooth and shining, mud in the joints.
        var (_, edge, id) = Cells(u, v, 22, 401);
        // The square root lifts the stone steeply out of the joint and flattens its top: a ramp of
        // 0.25 already gives a dome of 0.5. Dome then drives colour, height and the last value
        // together.
        float dome = Sqrt(Ramp(0.02f, 0.3f, edge)),
            rough = Fractal(u, v, 30, 30, 402),
            worn = Ramp(0.5f, 0.9f, Fractal(u, v, 4, 4, 405));
        var stone = Mix(Rgb(0x3C4448), Rgb(0x6C665C), id) * (0.65f + 0.5f * rough) * (0.85f + 0.2f * worn);
        return new(Mix(Rgb(0x28261C), stone, dome), dome * 0.02f, 0.35f + 0.5f * dome);
    }

    private static Texel PantilesAt(float u, float v)
    {
        // Ten rolls and seven courses fill the unit square. Roll is 0 wherever u * 10 is whole, so
        // the hash below, taken on the same cells, changes shade exactly at the joints. At u =
        // 0.25, v = 0.1, roll is 1 and lap 0.7, giving a height of 0.014.
        float roll = Abs(Sin(u * PI * 10)),
            lap = Fract(v * 7),
            moss = Ramp(0.52f, 0.7f, Fractal(u, v, 6, 6, 403, 5));
        var clay = Mix(Rgb(0x70443A), Rgb(0x9C6850), Hash((int)(u * 10), (int)(v * 7), 404));
        return new(
            Mix(clay, Rgb(0x505838), moss * 0.7f) * (0.55f + 0.45f * roll) * (0.5f + 0.5f * Ramp(1, 0.8f, lap)),
            roll * 0.035f - lap * 0.03f,
            0.6f
        );
    }
}
