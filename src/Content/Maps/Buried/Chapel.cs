using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Buried;

/// <summary>The limewashed chapel on the crown of the hill, with its bell in a cote over the door.</summary>
internal static class Chapel
{
    public const float Floor = BuriedMap.HillRise + 0.2f;
    private const float Height = 6.4f;

    private static readonly Vector3 Dusk = V(0.64, 0.62, 0.82);

    /// <summary>
    /// Old glass with the moon behind it: mostly clear gone grey, with the blue, red and amber of the diamonds that were
    /// coloured for the founders, and the green of those put in after a storm.
    /// </summary>
    private static readonly Vector3[] Panes =
    [
        V(0.4, 0.44, 0.52),
        V(0.4, 0.44, 0.52),
        V(0.4, 0.44, 0.52),
        V(0.4, 0.44, 0.52),
        V(0.13, 0.2, 0.5),
        V(0.13, 0.2, 0.5),
        V(0.5, 0.12, 0.1),
        V(0.56, 0.4, 0.14),
        V(0.3, 0.44, 0.3),
    ];

    /// <summary>
    /// Pale glass in diamond leads, the moon behind it, under a stone sill: one pane in a few is a newer green one, put in
    /// after a storm.
    /// </summary>
    private static readonly Glazing Leaded = new(
        (width, height) =>
            new(k =>
            {
                k.Box(Up * 0.01f, V(width + 0.4, 0.1, 0.6), Sandstone.Worn, 0.015);
                k.Box(V(0, height / 2, 0.03), V(width, height, 0.02), Wares.Glow(Grey(0.04)));
                // From the graves the same glass shows the candles within, a warm pane in the cold.
                k.Box(V(0, height / 2, 0.045), V(width, height, 0.005), Wares.Glow(V(0.62, 0.4, 0.16)));
                var (across, up) = ((int)(width / 0.3f), (int)(height / 0.36f));
                // Its leads, seen against that glow, so that from outside it reads as glass and not as a board.
                for (int column = 1; column < across; column++)
                    k.Box(
                        V((column / (float)across - 0.5f) * width, height / 2, 0.052),
                        V(0.02, height, 0.01),
                        Metals.Iron
                    );
                for (int row = 1; row < up; row++)
                    k.Box(V(0, row / (float)up * height, 0.052), V(width, 0.02, 0.01), Metals.Iron);
                for (int row = 0; row <= up; row++)
                {
                    for (int column = row % 2; column <= across; column += 2)
                    {
                        var (x, y) = ((column / (float)across - 0.5f) * width, row / (float)up * height);
                        var glass = k.Dice.Pick(Panes) * k.Dice.Range(0.8f, 1.15f);
                        k.Patch(
                            1,
                            1,
                            Wares.Glow(glass),
                            SurfacePass.Emissive,
                            (u, v) =>
                            {
                                var (a, b) = (u - v, u + v - 1);
                                return V(
                                    Math.Clamp(x + a * 0.95f * width / across, -width / 2, width / 2),
                                    Math.Clamp(y + b * 0.95f * height / up, 0, height),
                                    0.015
                                );
                            }
                        );
                    }
                }
                for (float y = height / 3; y < height; y += height / 3)
                    k.Box(V(0, y, 0), V(width, 0.03, 0.03), Metals.Iron);
                k.Light(V(0, height * 0.6, -0.8), Dusk * 1.6f, 5);
            })
    );

    public static void Describe(MapBuilder map, Zones zones)
    {
        var shell = map.Shell(x: (-6, 6), z: (28, 44), Floor, Height, Sandstone.Lime, Sandstone.Worn, Sandstone.Worn);
        shell.Roof(3.2f, Sandstone.Ashlar.Tinted(0x9C8C78, 0.4f), ridgeRunsEast: false);
        var front = shell.South.In(zones.Terraces);
        front.Door(0, zones.Chapel, 1500, Sandstone.ChapelDoor, width: 2.6f, height: 3.4f);
        front.Hang(ChapelFittings.Bracket(6), -2.6f, height: 3.4f);
        front.Hang(ChapelFittings.Bracket(6), 2.6f, height: 3.4f);
        map.Place(BellCote(), V(0, Floor + Height + 2.9, 28), fineness: Fineness.Exterior);
        foreach (int side in Sides)
        foreach (float z in new[] { 28.4f, 33.4f })
            map.Place(Buttress(), side * 6.15f, z, yaw: side * 90 + 180);

        var nave = zones.Chapel.Room(x: (-6, 6), z: (28, 44), Floor, Sandstone.Nave, Height);
        nave.Viewpoint("Chapel", -1.4f, 29.4f, yaw: 12, pitch: -6);
        nave.Viewpoint("Altar", -3.4f, 37.6f, yaw: 28, pitch: 6);
        nave.East.Barricade(39.6f, Approach.FromTheEarth);
        nave.West.Barricade(39.6f, Approach.FromTheEarth);
        foreach (float z in new[] { 31.6f, 35.2f })
        {
            nave.East.Window(z, Leaded, width: 1.3f, height: 2.6f, sill: 2);
            nave.West.Window(z, Leaded, width: 1.3f, height: 2.6f, sill: 2);
        }
        nave.West.WallBuy(33.4f, Goods.Phantom);
        nave.East.Spot(Fixture.PerkMachine, 33.4f);
        nave.North.Spot(Fixture.WeaponBox, -4);
        nave.South.Spot(Fixture.Note, -2.4f);
        foreach (int side in Sides)
            nave.South.Window(side * 4.3f, Leaded, width: 1.1f, height: 2.2f, sill: 2.6f);

        nave.North.Place(Altar(), at: 1.2f);
        nave.Mark(Piece.Collectible, 1.2f, 43.1f, height: 1.08f);
        nave.North.Hang(Rood(), at: 1.2f, height: 3.6f);
        // The pews were shoved about when the doors were barred; the last on the west went to the barricade.
        foreach (var (row, z) in new[] { 31.4f, 33.4f, 35.4f, 37.4f }.Index())
        foreach (int side in Sides)
            if (!(side == -1 && z > 37))
                nave.Place(
                    Pew(),
                    side * (3.1f + row % 2 * 0.15f),
                    z + side * row * 0.06f,
                    yaw: 180 + (row * 5 + side * 3) % 9 - 4
                );
        nave.Place(Lamps.Candles(7, 2.4f), -4.6f, 42.8f);
        nave.Place(Lamps.Candles(5, 1.6f), 4.8f, 28.9f);
        nave.Hang(ChapelFittings.Corona(1.8f, 14), 0, 36.6f);
        foreach (float z in new[] { 37.4f, 42 })
        {
            nave.East.Hang(ChapelFittings.Bracket(3), z, height: 3);
            nave.West.Hang(ChapelFittings.Bracket(3), z, height: 3);
        }
        foreach (float z in new[] { 29.8f, 41.4f })
        {
            nave.East.Hang(Tablet(), z, height: 1.9f);
            nave.West.Hang(Tablet(), z, height: 1.9f);
        }
        nave.Place(ChapelFittings.Lectern(), -2.4f, 41.2f, yaw: 200);
        nave.Place(ChapelFittings.Pricket(), 3.9f, 42.9f);
        nave.Place(ChapelFittings.Font(), -4.4f, 29.9f);
        nave.North.Hang(ChapelFittings.Hanging(2.6f), -2.1f, height: 5.5f);
        nave.North.Hang(ChapelFittings.Hanging(2.6f, dye: 0x2C3C5C), 4.4f, height: 5.5f);
        nave.North.Hang(ChapelFittings.Reredos(3.4f, 2.4f), 1.2f, height: 1.13f);
        nave.West.Hang(ChapelFittings.Fallen(1.4f, 1.1f, over: 4.3f), 30.8f, height: 4.3f);
        nave.East.Hang(ChapelFittings.Fallen(1.1f, 1.5f, over: 4.6f), 37, height: 4.6f);
        nave.Hang(Hangings.CeilingHole(0.9f), 2.6f, 31.2f);
        nave.Place(Remains.Wound(Sandstone.Linen, Sandstone.Twine), -3.4f, 39.6f, yaw: 100);
        nave.Place(Graves.Drift(1.4f), 5, 30.2f);
        nave.Place(Oddments.Litter(1.8f, 40), 0.6f, 34);
        nave.Cobwebs();
    }

    /// <summary>A family's memorial let into the wall: a slab in a moulded frame, its lines cut and blacked, an urn on top.</summary>
    private static Prop Tablet() =>
        Prop.Dressing(k =>
        {
            float width = k.Dice.Range(0.55f, 0.75f),
                height = k.Dice.Range(0.7f, 0.95f);
            k.Box(V(0, 0, -0.03), V(width + 0.12, height + 0.12, 0.06), Sandstone.Worn, 0.015);
            k.Box(V(0, 0, -0.065), V(width, height, 0.02), Sandstone.Lime.Shaded(1.1f));
            for (float y = height / 2 - 0.14f; y > -height / 2 + 0.12f; y -= k.Dice.Range(0.07f, 0.1f))
                k.Box(V(0, y, -0.076), V(width * k.Dice.Range(0.4f, 0.8f), 0.018, 0.004), Wares.Plain.Tinted(0x2C2824));
            k.Box(V(0, -height / 2 - 0.1, -0.06), V(width + 0.2, 0.08, 0.12), Sandstone.Worn, 0.01);
            k.Lathe(
                V(0, height / 2 + 0.06, -0.05),
                10,
                Sandstone.Worn,
                [0.06, 0, 0.04, 0.04, 0.08, 0.14, 0.03, 0.2, 0, 0.22]
            );
        });

    /// <summary>A stepped pier of stone against a side wall, 0.7 m out from it at its foot.</summary>
    private static Prop Buttress() =>
        new(k =>
        {
            k.Box(V(0, 1.3, -0.35), V(0.7, 2.9, 0.7), Sandstone.Worn, 0.03);
            k.Box(V(0, 3.4, -0.22), V(0.6, 1.4, 0.44), Sandstone.Worn, 0.03);
            k.Beam(V(0, 2.75, -0.7), V(0, 3.3, -0.02), 0.7, 0.12, Sandstone.Stone);
            k.Beam(V(0, 4.1, -0.44), V(0, 4.5, -0.02), 0.6, 0.1, Sandstone.Stone);
        });

    private static Prop Pew() =>
        new(k =>
        {
            k.Obstacle(V(2.3, 1, 0.6), Surface.Wood);
            k.Box(Up * 0.46f, V(2.2, 0.06, 0.46), Woods.Varnish, 0.01);
            k.Box(V(0, 0.41, -0.22), V(2.2, 0.08, 0.03), Woods.Varnish);
            k.Box(V(0, 0.78, 0.24), V(2.2, 0.6, 0.05), Woods.Varnish, 0.01);
            k.Box(V(0, 1.09, 0.24), V(2.24, 0.04, 0.09), Woods.Varnish, 0.01);
            // The ledge for the books of the pew behind, and the kneeler it pulls down to.
            k.Box(V(0, 0.86, 0.33), V(2.2, 0.03, 0.14), Woods.Varnish);
            k.Box(V(0, 0.1, 0.5), V(2.1, 0.08, 0.2), Fabrics.Cloth.Tinted(0x5C2C2C, 0.4f), 0.03);
            for (float x = -0.9f; x < 1; x += k.Dice.Range(0.4f, 0.9f))
                using (k.At(V(x, 0.885, 0.33), yaw: k.Dice.Spread(10)))
                    k.Box(
                        Up * 0.02f,
                        V(0.14, 0.04, 0.1),
                        Fabrics.Cloth.Tinted(k.Dice.Pick([0x2C2C3C, 0x4C2424]), 0.3f)
                    );
            // Bench ends cut in a round shoulder above the arm.
            foreach (int side in Sides)
            {
                k.Box(V(side * 1.12, 0.5, 0.02), V(0.07, 1.0, 0.58), Woods.Varnish, 0.015);
                using (k.At(V(side * 1.12, 1.0, 0.12), roll: 90))
                    k.Lathe(V(0, -0.035, 0), 10, Woods.Varnish, [0.2, 0, 0.2, 0.07]);
            }
        });

    private static Prop Altar() =>
        new(k =>
        {
            k.Obstacle(V(2.6, 1.05, 1), Surface.Concrete);
            k.Box(Up * 0.5f, V(2.4, 1, 0.9), Sandstone.Stone, 0.03);
            k.Box(Up * 1.02f, V(2.6, 0.08, 1), Sandstone.Worn, 0.02);
            // A linen cloth over the top that falls at the ends, over a frontal of faded red.
            var linen = Sandstone.Linen.Shaded(1.15f);
            k.Box(Up * 1.075f, V(2.7, 0.02, 1.04), linen);
            foreach (int side in Sides)
                k.Box(V(side * 1.34, 0.8, 0), V(0.02, 0.55, 1.04), linen);
            k.Box(V(0, 0.6, -0.46), V(1.6, 0.84, 0.02), Fabrics.Cloth.Tinted(0x7C2C34, 0.3f));
            k.Box(V(0, 0.9, -0.475), V(0.1, 0.5, 0.01), Metals.Brass);
            k.Box(V(0, 0.98, -0.475), V(0.34, 0.08, 0.01), Metals.Brass);
            foreach (int side in Sides)
            {
                k.Lathe(
                    V(side * 1.05, 1.09, 0.2),
                    8,
                    Metals.Brass,
                    [0.1, 0, 0.03, 0.05, 0.025, 0.5, 0.05, 0.52, 0, 0.54]
                );
                k.Place(Lamps.Candles(1, 1.2f), V(side * 1.05, 1.63, 0.2));
            }
            k.Place(Lamps.Candles(4, 2), V(-0.6, 1.09, -0.1));
            k.Place(Lamps.Candles(3, 1.6f), V(0.6, 1.09, -0.05));
        });

    /// <summary>A plain wooden cross over the altar, in the one warm light of the room.</summary>
    private static Prop Rood() =>
        new(k =>
        {
            k.Box(Up * 0.9f, V(0.14, 2.2, 0.1), Woods.Varnish);
            k.Box(Up * 1.4f, V(1.2, 0.14, 0.1), Woods.Varnish);
            k.Light(V(0, 1.2, -0.6), Lamps.Warm * 3, 5);
        });

    /// <summary>Two piers and a gable over the door, with the bell that called them, and a lamp to be seen from the gate.</summary>
    private static Prop BellCote() =>
        new(k =>
        {
            foreach (int side in Sides)
                k.Box(V(side * 0.8, 0.9, 0), V(0.36, 1.8, 0.5), Sandstone.Worn, 0.02);
            k.Box(Up * 1.95f, V(2.1, 0.3, 0.6), Sandstone.Worn, 0.02);
            k.Lathe(Up * 2.1f, 4, Sandstone.Worn, [0.8, 0, 0, 0.9]);
            k.Lathe(Up * 0.75f, 14, Metals.Brass.Shaded(0.8f), [0.34, 0, 0.3, 0.1, 0.2, 0.5, 0.16, 0.75, 0, 0.8]);
            k.Box(Up * 1.62f, V(1.4, 0.08, 0.08), Metals.Iron);
            k.Place(Lamps.Lantern(14, 18), V(0, 0.05, -0.05));
        });
}
