/*
 * Builds the furniture and belongings of the keeper's room as props, each drawn by a callback from
 * simple shapes standing on Y = 0. Each also sets one plain block as its obstacle, which does not
 * follow the shapes if they are resized. The finishes below are shared between pieces, and the
 * washing and cushions borrow the club's colours from Ground. Sizes and places are fixed, apart
 * from the sideboard's width; the only dice choose the colours of the balls.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>
/// How the keeper lived: the club's washing on his airer, the kit hamper, the net of balls, his fireside chair and the
/// set he watched the results on. Fronts are toward -Z.
/// </summary>
internal static class Household
{
    private static readonly Finish Beech = Woods.Varnish.Tinted(0xC8A478, 0.3f);
    private static readonly Finish Wicker = Woods.Timber.Tinted(0xB89860, 0.4f);
    private static readonly Finish Hide = Fabrics.Upholstery.Tinted(0x6C3C28, 0.35f);
    /// <summary>
    /// Shared by the armchair's feet, the television and the sideboard, which also shades it
    /// lighter and darker, so a new tint changes all three.
    /// </summary>
    private static readonly Finish Teak = Woods.Varnish.Tinted(0x7C5438, 0.3f);
    private static readonly Finish Leather = Fabrics.Cloth.Tinted(0xA07C54, 0.3f);

    /// <summary>A wooden airer opened out before the range, hung with Saturday's kit: shirts, shorts and socks.</summary>
    public static Prop Airer() =>
        new(k =>
        {
            const float Width = 1.7f,
                Height = 1.55f;
            k.Obstacle(V(Width, Height, 0.7), Surface.Wood);
            // Two pairs of legs lean together, from 0.34 either side at the floor to 0.04 at the
            // top.
            foreach (int end in Sides)
            foreach (int leg in Sides)
                k.Beam(V(end * Width / 2, 0, leg * 0.34), V(end * Width / 2, Height, leg * 0.04), 0.04, 0.03, Beech);
            float[] rails = [0.55f, 1.05f, Height - 0.04f];
            // Each rail is a pair that closes up with height, near the line of the legs: about
            // 0.22 either side at the low rail, 0.11 at the middle and 0.01 at the top, where the
            // two act as one ridge.
            foreach (float y in rails)
            foreach (int side in Sides)
                k.Tube(
                    [V(-Width / 2, y, side * 0.34 * (1 - y / Height)), V(Width / 2, y, side * 0.34 * (1 - y / Height))],
                    0.017,
                    0.017,
                    4,
                    Beech
                );
            // Shirts over the top rail, shorts over the middle, socks in pairs over the low one, all of a side.
            for (int shirt = 0; shirt < 3; shirt++)
            {
                float x = (shirt - 1) * 0.55f;
                var cloth = Fabrics.Cloth.Tinted(shirt == 2 ? 0x3C6C38 : Ground.Maroon, 0.3f);
                // A front and a back panel hang either side of the ridge, their upper edge level
                // with Height.
                foreach (int side in Sides)
                    k.Box(V(x, Height - 0.3, side * 0.045), V(0.5, 0.6, 0.02), cloth, 0.01);
                k.Box(V(x, Height - 0.1, -0.06), V(0.78, 0.18, 0.02), cloth, 0.01);
                k.Box(V(x, Height - 0.32, -0.06), V(0.12, 0.16, 0.01), Ground.GoldPaint);
            }
            // The warp measures p from the middle of the box, so adding 0.18 makes the hem zero.
            // Depth is scaled by 0.3 there and by 1.02 at the top, or from about 0.08 to 0.27,
            // which spans the two middle rails just above.
            for (int shorts = 0; shorts < 3; shorts++)
                k.Box(
                    V((shorts - 1) * 0.55, 0.86, 0),
                    V(0.42, 0.36, 0.26),
                    Fabrics.Cloth.Tinted(0xE4E0D4, 0.3f),
                    0.04,
                    p => p with { Z = p.Z * (0.3f + (p.Y + 0.18f) * 2) }
                );
            // The socks' tops reach 0.55, the height of the low rail, and they hang close to its
            // 0.22 offset. These numbers are not taken from rails, so they must be moved with it.
            for (int sock = 0; sock < 5; sock++)
                foreach (int side in Sides)
                    k.Box(
                        V((sock - 2) * 0.32, 0.38, side * 0.2),
                        V(0.09, 0.34, 0.03),
                        Fabrics.Cloth.Tinted(Ground.Maroon, 0.3f),
                        0.01
                    );
        });

    /// <summary>The club's wicker kit hamper with its lid thrown back and the spare shirts spilling over the rim.</summary>
    public static Prop Hamper() =>
        new(k =>
        {
            k.Obstacle(V(1.1, 0.7, 0.65), Surface.Wood);
            k.Box(V(0, 0.33, 0), V(1.1, 0.66, 0.65), Wicker, 0.04);
            // Six darker bands, from 0.08 to 0.63, stand 0.01 proud of the basket so that it reads
            // as woven.
            for (float y = 0.08f; y < 0.66f; y += 0.11f)
                k.Box(V(0, y, 0), V(1.12, 0.03, 0.67), Wicker.Shaded(0.7f), 0.01);
            foreach (int side in Sides)
                k.Box(V(side * 0.57, 0.5, 0), V(0.04, 0.06, 0.2), Fabrics.Cloth.Tinted(0x5C4830, 0.3f));
            // The frame sits on the back rim as a hinge, and the lid is drawn forward from it as
            // if shut. The turn of 105 degrees then carries it past upright, so the angle alone
            // sets how far it is open.
            using (k.At(V(0, 0.66, 0.32), pitch: -105))
                k.Box(V(0, 0.01, -0.33), V(1.1, 0.05, 0.65), Wicker, 0.02);
            k.Box(V(-0.1, 0.68, -0.05), V(0.8, 0.1, 0.5), Fabrics.Cloth.Tinted(Ground.Maroon, 0.3f), 0.05);
            using (k.At(V(0.25, 0.55, -0.34), pitch: 70))
                k.Box(default, V(0.4, 0.5, 0.02), Fabrics.Cloth.Tinted(Ground.Gold, 0.3f), 0.02);
            k.Box(V(0, 0.4, -0.33), V(0.36, 0.14, 0.01), Wares.Plain.Tinted(0xD8D0B8, 0.3f));
        });

    /// <summary>A string net of the club's balls, tied at the neck and dumped on its side.</summary>
    public static Prop Balls() =>
        new(k =>
        {
            k.Obstacle(V(0.9, 0.6, 0.7), Surface.Wood);
            (float X, float Y, float Z)[] balls =
            [
                (-0.24f, 0.12f, -0.12f),
                (0.02f, 0.12f, -0.16f),
                (0.26f, 0.12f, -0.08f),
                (-0.12f, 0.12f, 0.14f),
                (0.16f, 0.12f, 0.16f),
                (-0.1f, 0.34f, -0.02f),
                (0.15f, 0.34f, 0.02f),
            ];
            // Five balls lie on the floor and two rest on them. The cords are drawn from the same
            // list with the same lift of 0.01, so moving a ball takes its cord along.
            foreach (var (x, y, z) in balls)
            {
                var panel = k.Dice.OneIn(3) ? 0x8C6C44 : 0xD8D0C0;
                k.Ball(V(x, y + 0.01, z), V(0.12, 0.12, 0.12), Fabrics.Upholstery.Tinted(panel, 0.3f));
            }
            var net = Fabrics.Cloth.Tinted(0xC8C0A8, 0.2f);
            // A radius of 0.125 against the ball's 0.12 keeps the cord on the surface and not
            // buried in it.
            foreach (var (x, y, z) in balls)
                k.Hoop(V(x, y + 0.01, z), 0.125f, 0.005, net);
            // The tied neck starts just past the last ball and trails to the floor at X = 0.7,
            // beyond the obstacle's half width of 0.45.
            k.Tube([V(0.4, 0.2, 0), V(0.55, 0.16, 0.05), V(0.7, 0.04, 0.1)], 0.025, 0.015, 4, net);
        });

    /// <summary>His fireside chair, worn leather, its seat sunk and a cushion at the back; it faces -Z.</summary>
    public static Prop Armchair() =>
        new(k =>
        {
            k.Obstacle(V(0.95, 1, 0.95), Surface.Wood);
            k.Box(V(0, 0.3, 0), V(0.9, 0.3, 0.88), Hide, 0.08);
            // The warp lowers every point alike, so the cushion's top comes to 0.50 and not 0.53.
            // Its sides run 0.01 under the arms, which leaves no slit.
            k.Box(V(0, 0.47, -0.05), V(0.62, 0.12, 0.72), Hide.Shaded(1.15f), 0.06, p => p with { Y = p.Y - 0.03f });
            using (k.At(V(0, 0.45, 0.35), pitch: -12))
                k.Box(V(0, 0.32, 0), V(0.9, 0.7, 0.2), Hide, 0.09);
            foreach (int side in Sides)
                k.Box(V(side * 0.38, 0.62, -0.02), V(0.16, 0.3, 0.86), Hide, 0.07);
            k.Box(V(0, 0.72, 0.24), V(0.4, 0.36, 0.12), Fabrics.Cloth.Tinted(Ground.Gold, 0.35f), 0.06);
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 0.38, 0.07, z * 0.38), V(0.07, 0.14, 0.07), Teak);
        });

    /// <summary>The television in its teak cabinet on splayed legs, its screen lit grey by a channel that has gone.</summary>
    public static Prop Television() =>
        new(k =>
        {
            k.Obstacle(V(0.9, 1.2, 0.55), Surface.Wood);
            // The splayed legs end at 0.42, the underside of the cabinet.
            foreach (var (x, z) in Quadrants)
                k.Beam(V(x * 0.38, 0, z * 0.22), V(x * 0.33, 0.42, z * 0.18), 0.04, 0.04, Teak);
            k.Box(V(0, 0.8, 0), V(0.86, 0.76, 0.55), Teak, 0.05);
            // Surround and screen are set 0.08 toward -X to leave a strip for the knobs. Each
            // layer stands further out than the one behind, and the smaller screen leaves a dark
            // rim of 0.04.
            k.Box(V(-0.08, 0.82, -0.28), V(0.6, 0.5, 0.02), Metals.Iron.Shaded(0.5f), 0.05);
            k.Box(V(-0.08, 0.82, -0.29), V(0.52, 0.42, 0.02), Wares.Glow(V(0.5, 0.56, 0.6)), 0.06);
            for (int knob = 0; knob < 3; knob++)
                k.Lathe(V(0.34, 0.98 - knob * 0.14, -0.28), 8, Metals.Brass, [0.03, 0, 0.03, -0.03, 0, -0.03]);
            k.Tube([V(-0.1, 1.18, 0), V(-0.3, 1.5, 0.05)], 0.006, 0.006, 3, Metals.Galvanised);
            k.Tube([V(0.1, 1.18, 0), V(0.32, 1.48, 0.05)], 0.006, 0.006, 3, Metals.Galvanised);
            // Set 0.4 in front of the screen, at the same X and height, so that it lights the room
            // from outside the cabinet. Move it whenever the screen moves.
            k.Light(V(-0.08, 0.82, -0.7), V(0.6, 0.7, 0.85) * 1.2f, 4);
        });

    /// <summary>A long sideboard under the team photograph, with his cups and the framed results along its top.</summary>
    public static Prop Sideboard(float width) =>
        new(k =>
        {
            k.Obstacle(V(width, 0.9, 0.5), Surface.Wood);
            k.Box(V(0, 0.45, 0), V(width, 0.8, 0.5), Teak, 0.02);
            k.Box(V(0, 0.87, 0), V(width + 0.06, 0.05, 0.54), Teak.Shaded(1.2f), 0.01);
            // One door for each full 0.55 of width, then stretched to fill the front: a width of
            // 1.8 gives three doors of about 0.547 with gaps of 0.02. Below 0.55 there are none
            // and the loop is skipped.
            int doors = (int)(width / 0.55f);
            for (int door = 0; door < doors; door++)
            {
                float x = (door - (doors - 1) / 2f) * (width - 0.1f) / doors;
                k.Box(V(x, 0.45, -0.255), V((width - 0.16f) / doors, 0.66, 0.02), Teak.Shaded(0.85f), 0.01);
                // The handle's outer edge is 0.19 from the door's middle, which still fits the
                // narrowest door, 0.39 wide.
                k.Box(V(x + 0.18, 0.5, -0.27), V(0.02, 0.1, 0.02), Metals.Brass);
            }
            // The cups keep their places whatever the width, while the frames follow the ends. A
            // width above about 2.1 keeps the frames clear of the outer cups.
            for (int cup = 0; cup < 3; cup++)
                k.Lathe(
                    V(cup * 0.5 - 0.5, 0.9, 0),
                    12,
                    Metals.Brass.Shaded(1.5f),
                    [0.09, 0, 0.05, 0.08, 0.03, 0.2, 0.16, 0.38, 0.14, 0.52, 0, 0.5]
                );
            foreach (int side in Sides)
                using (k.At(V(side * (width / 2 - 0.25), 0.9, 0.05), pitch: 12))
                {
                    k.Box(V(0, 0.16, 0), V(0.3, 0.34, 0.02), Teak, 0.01);
                    // Lies slightly proud of the frame's -Z face and is smaller by 0.03 on each
                    // side, so the teak shows as a border.
                    k.Box(V(0, 0.16, -0.012), V(0.24, 0.28, 0.01), Wares.Plain.Tinted(0x9C8C70, 0.3f));
                }
            k.Box(V(0.65, 0.93, -0.05), V(0.3, 0.06, 0.22), Leather, 0.02);
        });
}
