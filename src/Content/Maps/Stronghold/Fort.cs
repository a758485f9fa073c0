using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Stronghold;

/// <summary>The garrison's things: torches, guns, powder, and the stone that has come down.</summary>
internal static class Fort
{
    /// <summary>
    /// Merlons on the coping of a wall whose top runs along +X from the origin, with embrasures between them to shoot
    /// through and a loophole through each. They stop short of both ends, where the corner piers stand.
    /// </summary>
    public static Prop Battlements(float length) =>
        new(k =>
        {
            const float Coping = 0.14f,
                Thick = 0.5f;
            for (float x = 1.2f; x < length - 0.8f; x += 1.8f)
            {
                // No two merlons were cut alike or have weathered alike: each leans, and the sand has bitten some down.
                float high = 1.1f + k.Dice.Spread(0.08f),
                    wide = 1.05f + k.Dice.Spread(0.06f);
                bool isBroken = k.Dice.OneIn(6);
                using (
                    k.At(V(x + k.Dice.Spread(0.04f), Coping, 0), yaw: k.Dice.Spread(1.5f), roll: k.Dice.Spread(1.2f))
                )
                {
                    if (isBroken)
                    {
                        high *= k.Dice.Range(0.55f, 0.75f);
                        k.Box(Up * (high / 2), V(wide, high, Thick), Sandstone.Ashlar, 0.04);
                        using (
                            k.At(
                                V(k.Dice.Spread(0.2f), high + 0.1f, 0),
                                yaw: k.Dice.Spread(20),
                                roll: k.Dice.Spread(14)
                            )
                        )
                            k.Box(default, V(0.5, 0.22, 0.36), Sandstone.Ashlar, 0.05);
                        continue;
                    }
                    k.Box(Up * (high / 2), V(wide, high, Thick), Sandstone.Ashlar, 0.04);
                    using (k.At(Up * (high + 0.05f), yaw: k.Dice.Spread(2), roll: k.Dice.Spread(1.5f)))
                        k.Box(default, V(wide + 0.12f, 0.14, Thick + 0.1), Sandstone.Coping, 0.03);
                    if (!k.Dice.OneIn(4))
                        k.Box(Up * (high * 0.56f), V(0.09, high * 0.56f, Thick + 0.02), Sandstone.Shadow);
                }
                // The embrasure's sill slopes down and out, so that a man may shoot into the foot of the wall.
                using (k.At(V(x + 0.9f, Coping + 0.03f, 0), pitch: 12))
                    k.Box(default, V(0.75, 0.06, Thick), Sandstone.Coping);
            }
        });

    /// <summary>
    /// A soldier's charpoy, along +Z: a palm-wood frame on four turned legs, strung with rope, and his bedroll
    /// rolled at the head or thrown open over it.
    /// </summary>
    public static Prop Charpoy() =>
        new(k =>
        {
            var frame = Sandstone.PalmWood.Shaded(0.75f);
            var rope = Fabrics.Cloth.Tinted(0xA08C64);
            foreach (var (x, z) in Quadrants)
                k.Lathe(V(x * 0.42, 0, z * 0.92), 6, frame, [0.045, 0, 0.035, 0.2, 0.05, 0.32, 0.04, 0.46]);
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.42, 0.42, 0), V(0.07, 0.08, 1.96), frame, 0.01);
                k.Box(V(0, 0.42, side * 0.92), V(0.9, 0.08, 0.07), frame, 0.01);
            }
            // The webbing, slack in the middle where the man lay.
            k.Box(
                V(0, 0.43, 0),
                V(0.78, 0.02, 1.78),
                rope,
                0,
                p => p - Up * (Cos(p.X * 3.8f) * Cos(p.Z * 1.7f) * 0.04f)
            );
            var blanket = Fabrics.Cloth.Tinted(k.Dice.OneIn(2) ? 0x6C4434 : 0x5C5440);
            if (k.Dice.OneIn(2))
                k.Tube([V(-0.36, 0.54, 0.72), V(0.36, 0.54, 0.72)], 0.11, 0.11, 7, blanket);
            else
                k.Box(
                    V(0.06, 0.44, 0.1),
                    V(0.84, 0.05, 1.5),
                    blanket,
                    0.03,
                    p => p + Up * (0.03f * Sin(p.Z * 7 + p.X * 3) - 0.02f * Cos(p.X * 3.8f))
                );
            k.Obstacle(V(0.95, 0.5, 2), Surface.Wood);
        });

    /// <summary>
    /// A leaf of a fort's door: thick planks of palm wood, held by iron straps with a row of studs along each, and
    /// a ring to pull it by.
    /// </summary>
    public static Prop PlankLeaf(float width, float height) =>
        new(k =>
        {
            var boards = Woods.BareBoards.Tinted(0x7C5434);
            k.Box(V(width / 2, height / 2, 0), V(width - 0.02, height - 0.02, 0.1), boards);
            foreach (float y in new[] { 0.35f, height / 2, height - 0.35f })
            {
                k.Box(V(width / 2, y, 0), V(width - 0.06, 0.12, 0.14), Metals.Iron, 0.01);
                for (float x = 0.14f; x < width - 0.05f; x += 0.24f)
                    k.Box(V(x, y, 0), V(0.05, 0.05, 0.18), Metals.Rust);
            }
            using (k.At(V(width - 0.2, 1.25, -0.09), pitch: 90))
                k.Lathe(default, 8, Metals.Iron, [0.09, -0.015, 0.1, 0, 0.09, 0.015]);
        });

    /// <summary>An iron cresset on a bracket, for a wall.</summary>
    public static Prop Torch(float power = 6) =>
        new(k =>
        {
            k.Beam(V(0, -0.35, 0), V(0, 0, -0.45), 0.05, 0.05, Metals.Iron);
            k.Lathe(V(0, 0, -0.5), 6, Metals.Iron, [0.05, -0.18, 0.16, 0, 0.17, 0.06]);
            k.Place(Lamps.Fire(0.28f, 0.5f), V(0, 0.02, -0.5));
            k.Light(V(0, 0.45, -0.6), Lamps.Firelight * power, 8, halo: 0.9f);
        });

    /// <summary>
    /// Dressed blocks come down in a heap across a way through, higher against the jambs, with the lintel fallen across
    /// them and sand drifted over the foot. Across a door that is for sale, the heap dips under the lintel, where the
    /// price can be chalked and read.
    /// </summary>
    public static Prop FallenMasonry(float width = 3, bool isForSale = false) =>
        new(k =>
        {
            float half = width / 2;
            for (int course = 0; course < 6; course++)
            for (float x = -half + k.Dice.Range(0.2f, 0.45f); x < half - 0.2f; x += k.Dice.Range(0.6f, 0.85f))
            {
                float y = course * 0.38f;
                bool isSaddle = isForSale && Abs(x) < 0.75f;
                if (y > (isSaddle ? 1.3f : 1.7f + 0.5f * Abs(x) / half))
                    continue;
                // The lower courses spread out to both faces, as a heap does.
                float spread = 0.5f - course * 0.07f;
                var size = V(k.Dice.Range(0.55f, 0.8f), k.Dice.Range(0.32f, 0.42f), k.Dice.Range(0.4f, 0.55f));
                using (
                    k.At(
                        V(x, y + size.Y / 2, k.Dice.Spread(spread)),
                        yaw: k.Dice.Spread(25),
                        pitch: k.Dice.Spread(10),
                        roll: k.Dice.Spread(12)
                    )
                )
                    k.Box(default, size, k.Dice.OneIn(4) ? Sandstone.Rubble : Sandstone.Ashlar, 0.05);
            }
            // Where no price is wanted, the lintel has come down onto the heap.
            using (k.At(V(0, isForSale ? 2.45f : 1.95f, 0.12f), yaw: k.Dice.Spread(6), roll: k.Dice.Spread(7)))
                k.Box(default, V(width * 0.95f, 0.42, 0.5), Sandstone.Coping, 0.05);
            k.Patch(
                8,
                4,
                Sandstone.WindblownSand.Tinted(0xC89C70),
                SurfacePass.Lightmapped,
                (u, v) => V((u - 0.5f) * (width + 1), 0.5f * Sin(u * PI) * Sin(v * PI) - 0.05f, (v - 0.5f) * 2.2f)
            );
            k.Obstacle(V(width, 2.9, 1.6), Surface.Concrete);
        });

    /// <summary>
    /// A bronze gun on a field carriage, its muzzle toward -Z: two cheeks on an axle between spoked wheels, and the
    /// trail on the ground behind.
    /// </summary>
    public static Prop Cannon() =>
        new(k =>
        {
            const float Axle = 0.62f;
            var bronze = Metals.Brass.Shaded(0.5f);
            var timber = Sandstone.PalmWood.Shaded(0.7f);
            // Breech knob, base ring, reinforces, chase and the swell of the muzzle, from the back to the front.
            double[] gun =
            [
                0,
                -0.3,
                0.06,
                -0.29,
                0.07,
                -0.22,
                0.04,
                -0.16,
                0.2,
                -0.09,
                0.25,
                0,
                0.27,
                0.04,
                0.24,
                0.09,
                0.23,
                0.6,
                0.26,
                0.62,
                0.26,
                0.7,
                0.22,
                0.73,
                0.21,
                1.3,
                0.235,
                1.32,
                0.235,
                1.39,
                0.19,
                1.42,
                0.17,
                2.02,
                0.2,
                2.07,
                0.215,
                2.17,
                0.14,
                2.2,
                0.1,
                2.2,
                0.1,
                2.12,
                0,
                2.12,
            ];
            var breech = V(0, Axle + 0.42, 0.95);
            Along(k, breech, bronze, gun);
            k.Tube([V(-0.36, Axle + 0.42, 0), V(0.36, Axle + 0.42, 0)], 0.065, 0.065, 8, bronze);
            foreach (int side in Sides)
            {
                float x = side * 0.3f;
                k.Box(V(x, Axle + 0.18, -0.05), V(0.11, 0.42, 0.75), timber, 0.02);
                k.Beam(V(x * 0.75f, Axle + 0.1f, 0.3f), V(x * 0.35f, 0.12f, 1.95f), 0.11, 0.24, timber, 0.02);
                k.Box(V(x, Axle + 0.42, 0), V(0.13, 0.06, 0.18), Metals.Iron);
                using (k.At(V(side * 0.56, Axle, 0), roll: 90))
                {
                    k.Lathe(default, 20, timber, [0.5, -0.05, 0.58, -0.05, 0.58, 0.05, 0.5, 0.05, 0.5, -0.05]);
                    k.Lathe(default, 20, Metals.Iron, [0.58, -0.045, 0.62, -0.045, 0.62, 0.045, 0.58, 0.045]);
                    k.Lathe(V(0, -0.13, 0), 10, timber, [0.08, 0, 0.12, 0.04, 0.12, 0.22, 0.08, 0.26, 0, 0.26]);
                    for (int spoke = 0; spoke < 6; spoke++)
                        k.Tube([Heading(spoke * 30) * 0.52f, Heading(spoke * 30) * -0.52f], 0.028, 0.028, 5, timber);
                }
            }
            k.Beam(V(-0.64, Axle, 0), V(0.64, Axle, 0), 0.1, 0.1, Metals.Iron);
            k.Box(V(0, 0.14, 1.92), V(0.34, 0.24, 0.2), timber, 0.02);
            k.Obstacle(V(1.5, 1.3, 3.3), Surface.Wood, Forward * 0.35f);
        });

    /// <summary>Spins a profile of (radius, distance) pairs about an axis that runs from a point toward -Z.</summary>
    private static void Along(Sketch k, Vector3 from, Finish finish, double[] profile)
    {
        int rows = profile.Length / 2 - 1;
        k.Patch(
            14,
            rows,
            finish,
            SurfacePass.Lightmapped,
            (u, v) =>
            {
                int row = (int)Round(v * rows) * 2;
                return from + V(Cos(u * Tau) * profile[row], Sin(u * Tau) * profile[row], -profile[row + 1]);
            }
        );
    }

    /// <summary>
    /// One of the garrison carried in on a litter of two palm poles and a sling of sacking, under his own striped
    /// blanket, and set down where there was nobody left to bury him; lying along X.
    /// </summary>
    public static Prop Litter() =>
        new(k =>
        {
            var poles = Sandstone.PalmWood.Shaded(0.8f);
            foreach (int side in Sides)
            {
                k.Tube([V(-1.35, 0.06, side * 0.38), V(1.35, 0.06, side * 0.38)], 0.035, 0.035, 6, poles);
                foreach (float x in new[] { -0.95f, 0.95f })
                    k.Box(V(x, 0.05, side * 0.38), V(0.07, 0.1, 0.07), poles);
            }
            k.Box(
                V(0, 0.09, 0),
                V(2, 0.02, 0.76),
                Fabrics.Cloth.Tinted(0x8C7C5C),
                0,
                p => p - Up * (0.04f * Cos(p.Z * 4))
            );
            using (k.At(Up * 0.06f, scale: 0.74f))
                k.Place(Remains.Shroud(Fabrics.Cloth.Tinted(0x7C3428, 0.3f)));
            foreach (float x in new[] { -0.55f, -0.15f, 0.25f, 0.65f })
                k.Box(
                    V(x, 0.12, 0),
                    V(0.09, 0.005, 0.8),
                    Fabrics.Cloth.Tinted(0xC8B48C),
                    0,
                    p => p + Up * (0.3f * (0.16f - p.Z * p.Z))
                );
            k.Place(Oddments.Pot(0.12f, Metals.Brass.Shaded(0.6f)), V(-1.6, 0, 0.5));
            k.Obstacle(V(2.8, 0.4, 0.9), Surface.Wood);
        });

    /// <summary>A keg that fell from the rack and burst its head, with its powder spilt black across the flags.</summary>
    public static Prop BurstKeg() =>
        new(k =>
        {
            using (k.At(V(0, 0.27, 0), pitch: 90, yaw: 10, scale: 0.6f))
                k.Place(Containers.Barrel());
            k.Stain(V(0, 0, -0.8), 0.6f, V(0.05, 0.05, 0.05));
            k.Stain(V(0.3, 0, -1.4), 0.4f, V(0.06, 0.055, 0.05));
            foreach (var (x, z) in new[] { (0.5f, -0.2f), (-0.4f, -1.1f), (0.9f, -1.6f) })
                Shot(k, V(x, 0, z));
            k.Obstacle(V(0.7, 0.55, 0.9), Surface.Wood);
        });

    /// <summary>A dressed block fallen from the battlements, lying where it landed.</summary>
    public static Prop Block() =>
        new(k =>
        {
            using (k.At(V(0, 0.17, 0), pitch: k.Dice.Spread(8), roll: k.Dice.Spread(10)))
                k.Box(default, V(0.7, 0.38, 0.48), Sandstone.Ashlar, 0.05);
            k.Box(V(0.55, 0.08, 0.3), V(0.22, 0.16, 0.2), Sandstone.Ashlar, 0.03);
            k.Obstacle(V(0.8, 0.4, 0.6), Surface.Concrete);
        });

    /// <summary>The gunners' rammers and sponges, leaning against a wall at +Z.</summary>
    public static Prop Rammers() =>
        new(k =>
        {
            var staff = Woods.Timber.Tinted(0xB09878);
            foreach (var (x, lean, isSponge) in new[] { (-0.3f, 8f, true), (0, -4f, false), (0.3f, 6f, true) })
                using (k.At(V(x, 0, -0.45), roll: lean, pitch: -10))
                {
                    k.Tube([default, Up * 2.6f], 0.025, 0.025, 6, staff);
                    if (isSponge)
                        k.Lathe(
                            Up * 2.6f,
                            8,
                            Fabrics.Cloth.Tinted(0x4C4034),
                            [0.05, 0, 0.07, 0.05, 0.07, 0.3, 0, 0.34]
                        );
                    else
                        k.Lathe(Up * 2.6f, 8, Woods.Timber, [0.03, 0, 0.08, 0.02, 0.08, 0.16, 0, 0.17]);
                }
        });

    /// <summary>
    /// Flagstones laid across the yard along a line on the ground, some sunk, some lifted and some gone, with the sand
    /// drifted between them.
    /// It is drawn in map space, to follow the ground, and so is placed at the origin.
    /// </summary>
    public static Prop Paving(Terrain ground, Vector3 from, Vector3 to, float width) =>
        new(k =>
        {
            var along = (to - from).Flat().Unit();
            var across = Cross(Up, along);
            float length = (to - from).Flat().Length();
            var stone = Sandstone.Ashlar.Shaded(0.92f);
            for (float s = 0.4f; s < length; s += k.Dice.Range(0.7f, 0.95f))
            for (float t = k.Dice.Range(0.3f, 0.5f) - width / 2; t < width / 2; t += k.Dice.Range(0.6f, 0.9f))
            {
                if (k.Dice.OneIn(5))
                    continue;
                var size = V(k.Dice.Range(0.45f, 0.75f), 0.18, k.Dice.Range(0.5f, 0.8f));
                var at = from + along * (s + k.Dice.Spread(0.1f)) + across * (t + k.Dice.Spread(0.1f));
                at.Y = ground.Height(at.X, at.Z);
                float yaw = Atan2(along.X, along.Z) * 180 / PI + k.Dice.Spread(9);
                // Thick slabs standing a few centimetres proud of the sand, their worn edges catching the light;
                // some are lifted at a corner where the sand has worked under them.
                bool isLifted = k.Dice.OneIn(6);
                using (
                    k.At(
                        at + Up * k.Dice.Range(-0.07f, -0.04f),
                        yaw: yaw,
                        pitch: isLifted ? k.Dice.Spread(5) : k.Dice.Spread(1),
                        roll: isLifted ? k.Dice.Spread(5) : k.Dice.Spread(1)
                    )
                )
                    k.Box(default, size, stone.Shaded(k.Dice.Range(0.85f, 1.05f)), 0.03);
            }
        });

    /// <summary>Round shot stacked in a pyramid on a timber frame.</summary>
    public static Prop ShotPile() =>
        new(k =>
        {
            const float Ball = 0.1f;
            k.Box(V(0, 0.04, 0), V(0.85, 0.08, 0.85), Sandstone.PalmWood.Shaded(0.7f));
            for (int layer = 0; layer < 4; layer++)
            {
                int count = 4 - layer;
                for (int i = 0; i < count; i++)
                for (int j = 0; j < count; j++)
                    Shot(
                        k,
                        V(
                            (i - (count - 1) / 2f) * Ball * 2,
                            0.08 + layer * Ball * 1.42,
                            (j - (count - 1) / 2f) * Ball * 2
                        )
                    );
            }
            k.Obstacle(V(0.9, 0.7, 0.9), Surface.Metal);
        });

    /// <summary>
    /// Round shot dumped by a gun: a ring of balls bedded a little in the sand with more rolled in on top of them.
    /// </summary>
    public static Prop ShotHeap() =>
        new(k =>
        {
            const float Bed = -0.03f;
            for (int ball = 0; ball < 6; ball++)
                Shot(k, Heading(ball * 60 + 15) * 0.2f + Up * Bed);
            Shot(k, Up * Bed);
            foreach (int side in Sides)
                Shot(k, V(side * 0.1, 0.14 + Bed, side * 0.05));
            k.Obstacle(V(0.6, 0.35, 0.6), Surface.Metal);
        });

    /// <summary>An iron ball resting on the point given.</summary>
    private static void Shot(Sketch k, Vector3 foot) =>
        k.Lathe(foot, 8, Metals.Iron, [0, 0, 0.07, 0.03, 0.1, 0.1, 0.07, 0.17, 0, 0.2], SurfacePass.VertexLit);

    /// <summary>The fire basket on the corner of the walk, kept lit for a relief that never came.</summary>
    public static Prop Beacon() =>
        new(k =>
        {
            k.Box(V(0, 0.35, 0), V(1.2, 0.7, 1.2), Sandstone.Coping, 0.04);
            k.Tube([V(0, 0.7, 0), V(0, 2.4, 0)], 0.08, 0.06, 8, Metals.Iron);
            k.Lathe(V(0, 2.3, 0), 10, Metals.Iron, [0.1, 0, 0.45, 0.35, 0.55, 0.55, 0.5, 0.58]);
            for (int bar = 0; bar < 8; bar++)
                k.Tube(
                    [Heading(bar * 45) * 0.2f + Up * 2.35f, Heading(bar * 45) * 0.56f + Up * 2.95f],
                    0.018,
                    0.018,
                    4,
                    Metals.Iron
                );
            k.Place(Lamps.Fire(1, 1.3f), Up * 2.7f);
            k.Place(Lamps.Fire(0.9f, 1.1f), Up * 2.7f, 90);
            k.Light(Up * 3.4f, Lamps.Firelight * 28, 16, halo: 2.2f);
            k.Obstacle(V(1.2, 3, 1.2), Surface.Concrete);
        });

    /// <summary>The garrison's colours on a staff, gone ragged at the fly.</summary>
    public static Prop Standard(int colour) =>
        new(k =>
        {
            k.Box(V(0, 0.2, 0), V(0.6, 0.4, 0.6), Sandstone.Coping, 0.03);
            k.Tube([V(0, 0.4, 0), V(0, 6.2, 0)], 0.05, 0.035, 6, Woods.Timber);
            k.Lathe(V(0, 6.2, 0), 6, Metals.Brass, [0.07, 0, 0.07, 0.06, 0, 0.2], SurfacePass.VertexLit);
            k.Box(
                V(1, 5.3, 0),
                V(2, 1.4, 0.02),
                Fabrics.Cloth.Tinted(colour),
                0,
                p => p + V(0, -0.06 * (p.X + 1) * (p.X + 1), 0.12 * Sin(p.X * 3.4f + p.Y))
            );
            k.Obstacle(V(0.6, 2, 0.6), Surface.Wood);
        });

    /// <summary>The fort's well: a round curb of dressed stone under an iron arch with a pulley, its rope and a bucket.</summary>
    public static Prop Well() =>
        new(k =>
        {
            k.Lathe(default, 16, Sandstone.Coping, [1.05, 0, 1.05, 0.85, 1.15, 0.88, 1.15, 1, 0.82, 1, 0.82, 0.3]);
            k.Lathe(default, 16, Sandstone.Shadow, [0.83, 0.3, 0, 0.3]);
            var arch = Enumerable.Range(0, 9).Select(i => V(-0.95 * Cos(i * PI / 8), 2.2 + 0.65 * Sin(i * PI / 8), 0));
            k.Tube([V(-0.95, 0.95, 0), .. arch, V(0.95, 0.95, 0)], 0.035, 0.035, 6, Metals.Iron);
            using (k.At(Up * 2.7f, roll: 90))
                k.Lathe(V(0, -0.04, 0), 12, Metals.Iron, [0.14, 0, 0.14, 0.08]);
            k.Tube([V(0.14, 2.7, 0), V(0.14, 1.45, 0)], 0.012, 0.012, 4, Fabrics.Cloth.Tinted(0x8C7C5C));
            k.Place(Oddments.Pot(0.18f, Metals.Iron), V(0.14, 1.05, 0));
            k.Place(Oddments.Pot(0.2f, Metals.Brass.Shaded(0.6f)), V(0.6, 1, -0.5));
            k.Obstacle(V(2.3, 1.1, 2.3), Surface.Concrete);
        });

    /// <summary>
    /// A striped shade cloth on two poles, pegged at its back to a wall; at yaw 0 the wall is behind it, to +Z.
    /// </summary>
    public static Prop Awning(float width, float depth, int stripe) =>
        new(k =>
        {
            const float Back = 3.4f,
                Front = 2.75f;
            const int Strips = 8;
            for (int i = 0; i < Strips; i++)
                k.Box(
                    V(-width / 2 + (i + 0.5f) * width / Strips, (Back + Front) / 2 + (i % 2) * 0.004f, -depth / 2),
                    V(width / Strips, 0.02, depth + 0.15),
                    Fabrics.Cloth.Tinted(i % 2 == 0 ? stripe : 0xD8CCB0),
                    0,
                    p => p + Up * (p.Z / depth * (Back - Front) - 0.14f * (1 - 4 * p.Z * p.Z / (depth * depth)))
                );
            k.Roof(V(0, Back, 0), V(0, Front, -depth), width, 0.2f, Surface.Dirt);
            k.Beam(V(-width / 2, Front - 0.05, -depth), V(width / 2, Front - 0.05, -depth), 0.07, 0.07, Woods.Timber);
            foreach (int side in Sides)
            {
                var foot = V(side * width / 2, 0, -depth);
                k.Tube([foot, foot + Up * (Front + 0.15f)], 0.055, 0.04, 6, Woods.Timber);
                k.Obstacle(V(0.2, Front, 0.2), Surface.Wood, foot);
            }
        });

    /// <summary>Casks of powder under sacking, and a spilt trail.</summary>
    public static Prop PowderKegs() =>
        new(k =>
        {
            k.Place(Containers.Barrel(), V(-0.45, 0, 0));
            k.Place(Containers.Barrel(), V(0.45, 0, 0.1), 30);
            k.Place(Containers.Barrel(), V(0, 1.02, 0.05), 70);
            k.Place(Containers.Sacks(2), V(1.3, 0, 0.2), 20);
            k.Stain(V(0.6, 0, -0.9), 0.7f, V(0.1, 0.09, 0.08));
        });

    /// <summary>
    /// A soldier buried where he fell, as the garrison buried its own in the sand: a low mound running toward -Z from a
    /// slab of sandstone with his name cut in it, and stones heaped along it against the jackals.
    /// </summary>
    public static Prop Cairn() =>
        new(k =>
        {
            k.Patch(
                8,
                10,
                Sandstone.WindblownSand.Tinted(0xC89C70),
                SurfacePass.Lightmapped,
                (u, v) => V((u - 0.5f) * 1.4f, Sin(u * PI) * Sqrt(Abs(Sin(v * PI))) * 0.3f - 0.08f, (v - 1) * 2.5f)
            );
            for (int i = 0; i < 14; i++)
            {
                float along = k.Dice.Range(0.1f, 0.9f),
                    size = k.Dice.Range(0.14f, 0.3f);
                var at = V(k.Dice.Spread(0.45f), 0.2f * Sin(along * PI) + size * 0.3f, -along * 2.5f);
                using (k.At(at, yaw: k.Dice.Range(0, 90f), roll: k.Dice.Spread(20)))
                    k.Box(default, V(size * 1.3f, size * 0.8f, size), Sandstone.Rubble, 0.04);
            }
            using (k.At(V(0, 0, 0.1), roll: k.Dice.Spread(6), pitch: k.Dice.Range(-4f, 8f)))
            {
                k.Box(
                    Up * 0.45f,
                    V(0.6, 0.9, 0.16),
                    Sandstone.Coping,
                    0.03,
                    p => p with { X = p.X * (1 - 0.25f * Saturate(p.Y * 2)) }
                );
                foreach (var (y, width) in new[] { (0.68f, 0.3f), (0.6f, 0.36f), (0.52f, 0.22f) })
                    k.Box(V(0, y, -0.082), V(width, 0.025, 0.005), Sandstone.Shadow);
            }
        });

    /// <summary>
    /// A rack of powder kegs along X against a wall at +Z: two tiers of small casks laid on their sides in a cradle of
    /// palm timber, their heads to the room and chalked with the garrison's tally.
    /// </summary>
    public static Prop KegRack(float length) =>
        new(k =>
        {
            const float Keg = 0.6f;
            var timber = Sandstone.PalmWood.Shaded(0.75f);
            var chalk = Wares.Plain.Tinted(0xD8D0C0);
            foreach (float x in new[] { -length / 2 + 0.06f, 0, length / 2 - 0.06f })
            foreach (float z in new[] { -0.3f, 0.3f })
                k.Box(V(x, 0.8, z), V(0.1, 1.6, 0.1), timber);
            foreach (float tier in new[] { 0.12f, 0.82f })
            {
                foreach (float z in new[] { -0.26f, 0.26f })
                    k.Box(V(0, tier, z), V(length, 0.1, 0.12), timber);
                for (float x = 0.36f - length / 2; x < length / 2 - 0.3f; x += 0.6f)
                {
                    var head = V(x, tier + 0.05f + 0.45f * Keg, -0.34f);
                    using (k.At(head, pitch: -90, scale: Keg))
                        k.Place(Containers.Barrel(), default);
                    if (k.Dice.OneIn(2))
                        k.Box(head + V(0, 0.02, -0.055), V(0.14, 0.03, 0.004), chalk);
                }
            }
            k.Box(V(0, 0.8, 0.42), V(length, 1.6, 0.06), timber.Shaded(0.7f));
            k.Obstacle(V(length, 1.6, 0.9), Surface.Wood);
        });

    /// <summary>
    /// The shrine that the perk bottle is left on: a plinth of dressed stone under a niche, with the garrison's
    /// candles. The bottle hovers <see cref="BottleHeight"/> up.
    /// </summary>
    public static Prop Shrine() =>
        new(k =>
        {
            k.Box(V(0, 0.15, 0), V(2.2, 0.3, 2.2), Sandstone.Coping, 0.03);
            k.Box(V(0, 0.65, 0), V(1.3, 0.7, 1.3), Sandstone.Ashlar, 0.04);
            k.Lathe(V(0, 1, 0), 10, Sandstone.Coping, [0.55, 0, 0.62, 0.08, 0.5, 0.14, 0, 0.14]);
            k.Box(V(0, 2, 1.05), V(2.4, 4, 0.4), Sandstone.Coping, 0.04);
            foreach (int side in Sides)
                k.Box(V(side * 0.95, 1.8, 0.75), V(0.4, 3.6, 0.4), Sandstone.Ashlar, 0.04);
            k.Box(V(0, 3.75, 0.75), V(2.6, 0.35, 0.7), Sandstone.Coping, 0.03);
            // A little dome on a drum over the niche, glazed in the blue of the niche and crowned with a brass finial.
            k.Lathe(V(0, 3.92, 0.75), 16, Sandstone.Coping, [0.72, 0, 0.72, 0.22, 0.8, 0.26, 0.8, 0.3, 0, 0.3]);
            k.Lathe(
                V(0, 4.22, 0.75),
                16,
                Metals.Enamel.Tinted(0x2C7C80, 0.5f),
                [0.7, 0, 0.74, 0.12, 0.7, 0.3, 0.56, 0.5, 0.34, 0.66, 0.12, 0.78, 0.04, 0.86, 0, 0.88]
            );
            k.Lathe(
                V(0, 5.06, 0.75),
                8,
                Metals.Brass,
                [0.05, 0, 0.06, 0.05, 0.02, 0.1, 0.035, 0.2, 0, 0.3],
                SurfacePass.VertexLit
            );
            // The niche is tiled in the blue of the bottles' glass and closes in a pointed arch.
            var tiles = Wares.Glow(V(0.08, 0.3, 0.32));
            k.Box(V(0, 2.05, 0.81), V(1.3, 1.5, 0.02), tiles);
            foreach (int side in Sides)
                using (k.At(V(side * 0.33, 3.08, 0.76 + side * 0.01), roll: side * -40))
                    k.Box(default, V(0.95, 0.5, 0.04), Sandstone.Ashlar, 0.02);
            k.Box(V(0, 3.1, 0.81), V(1.2, 0.5, 0.02), tiles);
            foreach (int side in Sides)
            {
                k.Beam(V(side * 1.05, 3.55, 0.5), V(side * 1.05, 3.55, -0.2), 0.05, 0.05, Metals.Iron);
                k.Place(HangingLamp(0.5f, 3, Turquoise), V(side * 1.05, 3.55, -0.2));
                k.Place(Oddments.Bottle(), V(side * 0.4, 0.3, -0.8));
            }
            k.Place(Oddments.Carpet(2.6f, 1.3f, 0x1C5C64), V(0, 0.01, -2.1), 90);
            k.Place(Lamps.Candles(5, 1.2f), V(-0.75, 0.3, -0.55));
            k.Place(Lamps.Candles(4, 1.2f), V(0.75, 0.3, -0.55));
            k.Place(Oddments.Jars(0.7f), V(0, 1.14, 0.45));
            k.Light(V(0, 2.2, -0.2), V(1, 0.78, 0.45) * 5, 6, halo: 1.2f);
            k.Light(V(0, 2.6, -0.6), Turquoise * 6, 7, halo: 1.4f);
            k.Obstacle(V(2.2, 1.1, 2.2), Surface.Concrete);
        });

    /// <summary>Where a bottle hovers over the plinth, as high as a dropped one.</summary>
    public const float BottleHeight = 2.25f;

    public static readonly Vector3 Ruby = V(1, 0.25, 0.2);
    public static readonly Vector3 Turquoise = V(0.3, 0.9, 0.85);
    public static readonly Vector3 Ember = V(1, 0.45, 0.12);

    /// <summary>A pierced brass lamp on a chain, with coloured glass behind its fretwork, as the garrison hung in its rooms.</summary>
    public static Prop HangingLamp(float drop, float power, Vector3 glass) =>
        new(k =>
        {
            using var _ = k.At(-Up * drop);
            var brass = Metals.Brass.Shaded(0.6f);
            k.Tube([Up * 0.5f, Up * drop], 0.012, 0.012, 4, Metals.Iron);
            k.Lathe(
                default,
                8,
                brass,
                [
                    0,
                    -0.32,
                    0.04,
                    -0.28,
                    0.08,
                    -0.1,
                    0.17,
                    -0.02,
                    0.2,
                    0.12,
                    0.17,
                    0.26,
                    0.07,
                    0.36,
                    0.09,
                    0.42,
                    0.02,
                    0.5,
                ],
                SurfacePass.VertexLit
            );
            k.Lathe(
                default,
                8,
                Wares.Glow(Vector3.SquareRoot(glass) * 2.4f),
                [0.172, -0.01, 0.205, 0.12, 0.175, 0.25],
                SurfacePass.Emissive
            );
            for (int rib = 0; rib < 8; rib++)
                k.Tube(
                    [
                        Heading(rib * 45 + 22.5f) * 0.18f,
                        Heading(rib * 45 + 22.5f) * 0.215f + Up * 0.12f,
                        Heading(rib * 45 + 22.5f) * 0.185f + Up * 0.25f,
                    ],
                    0.012,
                    0.012,
                    4,
                    brass
                );
            k.Light(Up * 0.1f, Mix(glass, Lamps.Firelight, 0.35) * power, 10, halo: 1, downward: 0.3f);
        });

    /// <summary>
    /// A watchtower of the same sandstone as the fort, far off on the dunes, whose garrison still holds it: battered out
    /// at its foot, a string course at each floor, loops between, a corbelled parapet with its merlons bitten away on
    /// one side, and one window lit near the top. The fallen stone lies heaped at its base with the sand over it.
    /// </summary>
    public static Prop Ruin(float height) =>
        new(k =>
        {
            const float Width = 8;
            float top = height * 0.7f;
            // Footings far down into the drift, since the dune is never as level as the stone.
            k.Box(V(0, -5, 0), V(Width + 2.4f, 10, Width + 2.4f), Sandstone.Rubble);
            k.Box(
                V(0, 1.5, 0),
                V(Width + 1.6f, 3, Width + 1.6f),
                Sandstone.Ashlar,
                0,
                p => p * V(1 - 0.08f * (p.Y + 1.5f) / 3, 1, 1 - 0.08f * (p.Y + 1.5f) / 3)
            );
            k.Box(V(0, top / 2, 0), V(Width, top, Width), Sandstone.Ashlar);
            for (float y = 5; y < top - 2; y += 5)
                k.Box(V(0, y, 0), V(Width + 0.4f, 0.35, Width + 0.4f), Sandstone.Coping);
            // The parapet on its corbels, and the merlons round it but where the guns of the last siege broke them.
            k.Box(V(0, top + 0.3f, 0), V(Width + 1, 0.6, Width + 1), Sandstone.Coping);
            k.Box(V(0, top + 1.1f, 0), V(Width + 0.8f, 1, Width + 0.8f), Sandstone.Ashlar);
            for (int face = 0; face < 4; face++)
                using (k.At(default, yaw: face * 90))
                {
                    for (float x = -Width / 2; x <= Width / 2; x += 1.6f)
                        if (face != 1 || x < 0)
                            k.Box(V(x, top + 2.2f, -Width / 2 - 0.2f), V(0.8, 1.2, 0.6), Sandstone.Ashlar);
                    for (float y = 3; y < top - 3; y += 5)
                        foreach (float x in new[] { -2f, 2f })
                            k.Box(V(x, y, -Width / 2 - 0.01f), V(0.3, 1.6, 0.04), Sandstone.Shadow);
                }
            k.Pane(V(0, top - 2.4f, -Width / 2 - 0.03f), 1, 1.6, V(2.6, 1.5, 0.6));
            k.Box(V(0, top - 1.5f, -Width / 2 - 0.15f), V(1.6, 0.25, 0.3), Sandstone.Coping);
            using (k.At(default, yaw: 90))
                k.Pane(V(1.5, top - 6, -Width / 2 - 0.03f), 0.8, 1.4, V(2.2, 1.2, 0.5));
            for (int i = 0; i < 6; i++)
            {
                var at = V(k.Dice.Range(-7f, -4.5f), 0, k.Dice.Spread(4.5f));
                var size = V(k.Dice.Range(0.8f, 1.8f), k.Dice.Range(0.5f, 1.1f), k.Dice.Range(0.8f, 1.6f));
                using (k.At(at + Up * (size.Y * 0.3f), yaw: k.Dice.Range(0, 90f), roll: k.Dice.Spread(18)))
                    k.Box(default, size, Sandstone.Rubble, 0.1);
            }
        });
}
