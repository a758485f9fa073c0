/*
 * Holds the tables that give each power-up and loot kind its Trinket, made of a drawing method, a
 * shine colour and a size. The tables are built once, and a Trinket keeps one mesh for all the
 * objects it dresses. The drawing methods work in a space about a unit across, facing -Z, and
 * Trinket applies the size afterwards. They share the finishes above the tables, and Coins calls
 * Coin for each piece of its heap.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Content.Models.Stations;

/// <summary>Power-ups and loot. Each has its own outline and its own colour, and loot is half the size.</summary>
public static class Trinkets
{
    /// <summary>
    /// Trinket gives a light and sparks from a size of 0.7 up, so Big has to stay at or above that
    /// and Small below it to keep loot plain.
    /// </summary>
    private const float Big = 0.8f;
    private const float Small = 0.42f;

    // Handled, chipped and tarnished, so that they read as things found on the dead rather than toys.
    private static readonly Finish Gold = Wares.Plain.Tinted(0xD8A434);

    // Struck gold, a shade deeper than the trinkets' own, so that the coins' faces keep their colour in the shine.
    private static readonly Finish Minted = Wares.Plain.Tinted(0xC08A24);
    private static readonly Finish Red = Metals.Enamel.Tinted(0xB82A1E, 0.3f);

    /// <summary>
    /// A kind without an entry makes the indexer throw, so a new PowerUpKind needs a line here. The
    /// finishes stand above the tables because static initialisers run in order.
    /// </summary>
    public static IReadOnlyDictionary<PowerUpKind, Trinket> PowerUps { get; } =
        new Dictionary<PowerUpKind, Trinket>
        {
            [PowerUpKind.LeadFest] = new(FullCan, 0x6FE36A, Big),
            [PowerUpKind.LethalProfit] = new(TimesTwo, 0xFFD23C, Big),
            [PowerUpKind.Retailation] = new(Skull, 0xFF4A3C, Big),
            [PowerUpKind.FreePerk] = new(k => k.Flask(Up * -0.55f, 1.15f, V(1.3, 0.6, 2)), 0xC77DFF, Big),
            [PowerUpKind.Fortification] = new(HammerAndPlank, 0x5FB8FF, Big),
            [PowerUpKind.Purge] = new(Bomb, 0xFF9432, Big),
        };

    public static IReadOnlyDictionary<LootKind, Trinket> Loots { get; } =
        new Dictionary<LootKind, Trinket>
        {
            [LootKind.Ammo] = new(Clip, 0xE8D9A8, Small),
            [LootKind.Points] = new(Coins, 0xFFD23C, Small),
            [LootKind.Health] = new(FirstAid, 0xFF4A4A, Small),
            [LootKind.Armor] = new(Shield, 0x5FB8FF, Small),
            [LootKind.Grenade] = new(Pineapple, 0x9FD06A, Small),
        };

    private static void FullCan(Sketch k)
    {
        // The scale applies inside this block alone; the cartridges after it are placed in plain
        // units.
        using (k.At(Up * -0.45f, scale: 1.9f))
            AmmoCrates.Can(k);
        // Five rounds in a row, the middle one largest: 0.6, then 0.56 and 0.52 towards each end.
        for (int i = -2; i <= 2; i++)
            k.Cartridge(V(i * 0.16, -0.05, 0), 0.6f - Abs(i) * 0.04f, 0.12f);
    }

    private static void TimesTwo(Sketch k)
    {
        // Side flips the slope of the bar about the same centre, (-0.36, -0.16), so the two passes
        // make the cross.
        foreach (int side in Sides)
            k.Beam(
                V(-0.56, side * 0.21 - 0.16, 0),
                V(-0.16, side * -0.21 - 0.16, 0),
                0.17 + side * 0.005,
                0.12,
                Gold,
                0.03
            );
        // The head of the 2: the angle runs from 0 to 3.84 radians, from (0.03, 0.2) over the top
        // at 0.41 and round to (0.40, 0.07). The point added next draws the straight slant down to
        // the foot.
        var hook = Enumerable.Range(0, 9).Select(i => V(0.24 - 0.21 * Cos(i * 0.48f), 0.2 + 0.21 * Sin(i * 0.48f), 0));
        Vector3[] stroke = [.. hook, V(0.04, -0.32, 0)];
        k.Tube(stroke, 0.085, 0.085, 8, Gold, SurfacePass.Lightmapped);
        // Slightly wider than the tube, to round off the start of the stroke.
        k.Ball(stroke[0], Grey(0.087), Gold);
        k.Box(V(0.24, -0.35, 0), V(0.58, 0.16, 0.18), Gold, 0.04);
    }

    private static void Skull(Sketch k)
    {
        var bone = Wares.Plain.Tinted(0xE8DCC4);
        k.Ball(V(0, 0.14, 0.06), V(0.34, 0.33, 0.4), bone, SurfacePass.Lightmapped);
        k.Box(V(0, -0.11, -0.16), V(0.36, 0.3, 0.32), bone, 0.1);
        k.Tube(
            [
                V(-0.22, -0.14, 0.06),
                V(-0.19, -0.36, -0.04),
                V(-0.11, -0.42, -0.25),
                V(0.11, -0.42, -0.25),
                V(0.19, -0.36, -0.04),
                V(0.22, -0.14, 0.06),
            ],
            0.05,
            0.05,
            6,
            bone
        );
        k.Ball(V(0, -0.1, -0.305), V(0.042, 0.065, 0.03), Hardware.Black);
        foreach (int side in Sides)
        {
            k.Ball(V(side * 0.21, -0.07, -0.16), V(0.1, 0.07, 0.13), bone);
            k.Ball(V(side * 0.135, 0.05, -0.255), V(0.105, 0.09, 0.075), Hardware.Black);
            // Reaches z -0.351, past the black socket's -0.33, so the glow isn't buried in it.
            k.Ball(V(side * 0.135, 0.05, -0.315), Grey(0.036), Wares.Glow(V(4, 0.7, 0.4)), SurfacePass.Emissive);
            k.Tube(
                [V(side * 0.01, 0.1, -0.32), V(side * 0.15, 0.16, -0.3), V(side * 0.27, 0.13, -0.18)],
                0.04,
                0.035,
                6,
                bone
            );
            // Each side gives one row of seven teeth on an arc of 120 degrees about the front. The
            // rows are centred on y -0.275 and -0.355, and teeth 0.07 high leave a bite line of
            // 0.01 between them.
            for (int tooth = -3; tooth <= 3; tooth++)
                k.Box(
                    V(0, side * 0.04 - 0.315, -0.16) + Heading(180 + tooth * 20) * 0.135f,
                    V(0.038, 0.07, 0.035),
                    bone,
                    0.01
                );
        }
    }

    private static void HammerAndPlank(Sketch k)
    {
        // Closed before the hammer's frame opens, so that the two rolls don't add up. The plank
        // lies along X and the hammer along Y, so rolls of 35 and 30 cross them at 85 degrees,
        // with the hammer in front.
        using (k.At(Forward * 0.07f, roll: 35))
            k.Box(default, V(1.05, 0.24, 0.06), Woods.Timber, 0.01);
        using var _ = k.At(Forward * -0.03f, roll: 30);
        k.Box(Up * -0.05f, V(0.085, 0.9, 0.075), Woods.Paint.Tinted(0xE0B878, 0), 0.03);
        k.Box(Up * -0.34f, V(0.11, 0.36, 0.1), Wares.Plain.Tinted(0x3888F0), 0.04);
        k.Box(Up * 0.4f, V(0.24, 0.17, 0.14), Hardware.Steel, 0.02);
        k.Box(V(0.2, 0.4, 0), V(0.17, 0.19, 0.19), Hardware.Steel, 0.04);
        foreach (int side in Sides)
            k.Tube(
                [V(-0.08, 0.42, side * 0.03), V(-0.24, 0.39, side * 0.04), V(-0.36, 0.25, side * 0.05)],
                0.055,
                0.012,
                5,
                Hardware.Steel
            );
    }

    private static void Bomb(Sketch k)
    {
        var orange = Metals.Enamel.Tinted(0xFF8820, 0.1f);
        using var _ = k.At(default, roll: -50);
        // The profile runs from the nose at -0.55, through the widest point of 0.28, to the tail
        // at 0.42.
        k.Lathe(default, 14, orange, [0, -0.55, 0.15, -0.49, 0.25, -0.33, 0.28, -0.12, 0.24, 0.1, 0.08, 0.4, 0, 0.42]);
        // The band follows the casing's slope and stands about 0.01 proud of it; a change to the
        // casing's profile has to be carried over here.
        k.Lathe(default, 14, Hardware.Black, [0.262, -0.3, 0.285, -0.18]);
        k.Hoop(Up * 0.5f, 0.25, 0.025, Metals.Iron);
        // Two plates crossed at right angles make four fins, and their half width of 0.25 meets
        // the hoop.
        for (int fin = 0; fin < 2; fin++)
        {
            using (k.At(Up * 0.38f, fin * 90))
                k.Box(default, V(0.5, 0.3, 0.025), Metals.Iron);
        }
    }

    private static void Clip(Sketch k)
    {
        k.Box(Up * -0.42f, V(0.72, 0.14, 0.24), Hardware.Black, 0.02);
        // The rounds start at y -0.45, inside the black strip, which spans -0.49 to -0.35, so
        // their bases are held in it.
        for (int i = -1; i <= 1; i++)
            k.Cartridge(V(i * 0.23, -0.45, 0), 1, 0.105f);
    }

    /// <summary>
    /// A leather purse tipped over and the coins run out of it in a heap: flat discs with raised rims, lying at odds,
    /// one standing on its edge against the pile, so that the shape reads as money and not as a bar or a can.
    /// </summary>
    private static void Coins(Sketch k)
    {
        var leather = Wares.Plain.Tinted(0x6A4026);
        using (k.At(V(-0.22, -0.34, 0.1), yaw: 20, roll: -76, scale: 0.8f))
        {
            k.Lathe(
                default,
                10,
                leather,
                [0, -0.22, 0.16, -0.2, 0.23, -0.08, 0.22, 0.06, 0.15, 0.17, 0.08, 0.24, 0.1, 0.3, 0.16, 0.36]
            );
            // Sits at the profile's neck, where the radius is 0.08, as a drawstring below the
            // flared mouth.
            k.Hoop(Up * 0.24f, 0.09, 0.025, leather.Shaded(0.6f));
        }
        // Where each coin lies, how it is tipped, and how it is turned, from the purse's mouth outward.
        (Vector3 At, float Pitch, float Roll)[] heap =
        [
            (V(0.08, -0.47, 0.02), 4, -6),
            (V(0.3, -0.48, -0.1), -8, 5),
            (V(0.22, -0.48, 0.2), 6, 3),
            (V(-0.05, -0.46, -0.2), 10, -4),
            (V(0.16, -0.41, 0.02), 14, 8),
            (V(0.36, -0.44, 0.1), -20, -12),
            (V(0.06, -0.35, -0.1), -16, 18),
            (V(0.24, -0.37, -0.02), 24, -10),
            (V(0.45, -0.39, -0.22), 70, 0),
            (V(0.14, -0.24, 0.1), 80, 25),
        ];
        foreach (var (at, pitch, roll) in heap)
        {
            // The yaw comes from the coin's own x, so the heap looks scattered yet is the same
            // each time: x 0.08 turns it 24 degrees and x 0.45 turns it 135.
            using (k.At(at, yaw: at.X * 300, pitch: pitch, roll: roll))
                Coin(k);
        }
    }

    /// <summary>A coin lying flat, its face sunk a little within its rim.</summary>
    private static void Coin(Sketch k) =>
        k.Lathe(default, 12, Minted, [0, -0.03, 0.17, -0.03, 0.19, 0, 0.17, 0.03, 0.14, 0.03, 0.13, 0.016, 0, 0.016]);

    private static void FirstAid(Sketch k)
    {
        k.Box(default, V(1, 0.76, 0.34), Red, 0.07);
        k.Tube([V(-0.2, 0.36, 0), V(-0.16, 0.5, 0), V(0.16, 0.5, 0), V(0.2, 0.36, 0)], 0.035, 0.035, 5, Hardware.Black);
        // The two passes make a cross from bars of 0.55 by 0.17 and 0.17 by 0.55. Both run through
        // the box, 0.34 deep, and show on its front and back. Depths of 0.374 and 0.366 keep their
        // faces out of one plane where they overlap.
        foreach (int side in Sides)
            k.Box(default, V(0.36 + side * 0.19, 0.36 - side * 0.19, 0.37 + side * 0.004), Wares.Plain);
    }

    private static void Shield(Sketch k)
    {
        // Here u runs across and v up. The width grows from a point at v 0 to its full 0.84 at
        // about v 0.59; the top edge is at 0.5 in the middle and 0.4 at the corners, and the face
        // bulges 0.12 towards -Z.
        static Vector3 Face(float u, float v) =>
            V(
                (u * 2 - 1) * 0.42 * Sqrt(Min(v * 1.7f, 1)),
                v * (1 - 0.2 * Abs(u - 0.5f)) - 0.5,
                -0.12 * Sin(u * PI) * Sqrt(v)
            );

        // Yaws of 0 and 180 set two shells back to back. Each pass edges just the u 0 side, and
        // the half turn carries the second pass's edge to the other side.
        foreach (int side in Sides)
        {
            using var _ = k.At(default, 90 + side * 90);
            k.Patch(8, 8, Metals.Enamel.Tinted(0x3870B0, 0.3f), SurfacePass.Lightmapped, Face);
            k.Tube([.. Enumerable.Range(0, 9).Select(i => Face(0, i / 8f))], 0.04, 0.04, 5, Hardware.Steel);
            k.Tube([.. Enumerable.Range(0, 9).Select(i => Face(i / 8f, 1))], 0.04, 0.04, 5, Hardware.Steel);
            k.Ball(Face(0.5f, 0.6f), V(0.13, 0.13, 0.07), Hardware.Steel);
        }
    }

    private static void Pineapple(Sketch k)
    {
        var olive = Wares.Plain.Tinted(0x6C9040);
        k.Ball(Up * -0.12f, V(0.3, 0.4, 0.3), olive.Shaded(0.5f));
        for (int row = -2; row <= 2; row++)
        {
            for (int column = 0; column < 8; column++)
            {
                // Forty blocks follow an ellipsoid just inside the dark core's surface, and the
                // core shows between them as grooves. The blocks narrow from 0.19 in the middle
                // row to 0.13 in the outer ones, where the circles are smaller. The shift of 0.12
                // matches the core's centre.
                using (k.At(Heading(column * 45, row * 24) * V(0.29, 0.39, 0.29) - Up * 0.12f, column * 45, row * -20))
                    k.Box(default, V(0.19 - row * row * 0.015, 0.13, 0.08), olive);
            }
        }
        k.Box(Up * 0.36f, V(0.17, 0.2, 0.17), Hardware.Steel, 0.03);
        k.Tube([V(0, 0.46, 0), V(0.22, 0.4, 0), V(0.39, 0.08, 0), V(0.4, -0.25, 0)], 0.045, 0.03, 4, Hardware.Steel);
        using (k.At(V(-0.2, 0.36, 0), pitch: 90))
            k.Hoop(default, 0.11, 0.018, Hardware.Steel);
    }
}
