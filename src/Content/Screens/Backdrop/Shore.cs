/*
 * Builds the menu scene as one tree of objects: sky, sea, camera, three drawn meshes, lights and
 * standing figures. MenuBackdrop calls Build on a background task and adds the returned root to
 * the world in a later frame, so Build itself must not count on being in the world. Lighthouse,
 * Wreck and Pier draw in their own local space, and Build places them. AddLights puts glows where
 * those meshes have their lamps, so the shared positions must keep matching the drawn numbers.
 * Afterwards Sway moves the camera and the beacon in each frame.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;
using PaleTide.Content.Models.Figures;

namespace PaleTide.Content.Screens.Backdrop;

/// <summary>
/// The scene behind the menus: flats that the sea has left, a wreck, a lighthouse, and the dead standing in the
/// shallows. Nothing in it is baked, so it is quick to make.
/// </summary>
internal static class Shore
{
    /// <summary>
    /// Above the foot of the tower, and inside the glowing drum that Lighthouse draws from 23.5 to
    /// 25.6.
    /// </summary>
    private const float LanternHeight = 24.5f;

    private static readonly Vector3 Headland = V(14, 0, 215);
    /// <summary>
    /// Y is the height of the deck. Pier adds it while drawing, so Build places the mesh with Y =
    /// 0; keeping it there would raise the deck to 5.
    /// </summary>
    private static readonly Vector3 PierHead = V(-6.2, 2.5, 21);
    private static readonly Finish Tarred = Woods.Timber.Tinted(0x6C645C);

    /// <summary>
    /// The order matters a little, since the index sets the animation speed: 0.55 for the first and
    /// 0.55 + 6 * 0.07 = 0.97 for the last, which keeps the figures out of step.
    /// </summary>
    private static readonly (ZombieKind Kind, float X, float Z, float Yaw)[] Dead =
    [
        (ZombieKind.Plain, 3.3f, 8.6f, 200),
        (ZombieKind.Female, 3.6f, 17, 165),
        (ZombieKind.Plain, -1.2f, 26, 150),
        (ZombieKind.Female, 9.8f, 33, 215),
        (ZombieKind.Plain, 4.5f, 42, 180),
        (ZombieKind.Plain, -6, 48, 190),
        (ZombieKind.Female, 15, 55, 170),
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject("Shore");
        root.Add(
            new Atmosphere
            {
                Sky = new(
                    ToMoon: Heading(20.5f, 7),
                    Moonlight: V(0.6, 0.9, 1) * 1.8f,
                    Skylight: V(0.08, 0.13, 0.16),
                    Fill: V(0.06, 0.09, 0.11),
                    Fog: V(0.035, 0.066, 0.075)
                )
                {
                    Disc = V(0.95, 1.12, 1.05),
                    DiscSize = 1.9f,
                },
                FogDensity = 0.0022f,
                MistDensity = 0.011f,
            }
        );
        root.AddChild("Sea")
            .Add(
                new Water
                {
                    Size = new(760),
                    Ripple = 0.16f,
                    Deep = Colour.Hex(0x1c3434),
                }
            );
        // The camera's own object gets the Sway, which holds it about 1.5 above the origin,
        // looking a little off level.
        root.AddChild("Camera")
            .Add(new Camera { FieldOfView = 42 })
            .Object.Add(new Sway(V(0, 1.5, 0), V(0.5, 0.05, 0), V(-4.5, 0, 0), V(0.2, -1, 0)));

        Place(Lighthouse, Headland);
        Place(Wreck, V(13.5, -0.3, 27));
        Place(Pier, PierHead with { Y = 0 });
        AddLights(root);
        // The sea's object stays at the origin, so a height of -0.3 puts the feet under its
        // surface.
        foreach (var (index, (kind, x, z, yaw)) in Dead.Index())
        {
            var body = root.AddChild("Zombie", V(x, -0.3f, z));
            body.LocalRotation = Rotations.Yaw(yaw);
            Zombies.Dress(body, kind).Animator.Speed = 0.55f + 0.07f * index;
        }
        return root;

        // The method's name becomes the name of both the object and the mesh, so pass a named
        // method and not a lambda.
        void Place(Action<Sketch> build, Vector3 at) =>
            root.AddChild(build.Method.Name, at)
                .Add(new SurfaceRenderer { Mesh = Drawing.Loose(new(build, build.Method.Name)) });
    }

    private static void AddLights(SceneObject root)
    {
        var beacon = root.AddChild("Beacon", Headland + Up * LanternHeight);
        beacon.Add(new Halo { Radius = 7, Tint = Colour.Hex(0xffe2a8) });
        beacon.Add(
            new Beam
            {
                Length = 150,
                Width = 6,
                Spread = 2,
                EndBrightness = 0,
                Tint = Colour.Hex(0xffe8c0, 0.3f),
            }
        );
        // Sway sets the position as well as the turn, so it is given the present position and no
        // travel. The yaw swings 45 degrees about -85, between -130 and -40.
        beacon.Add(new Sway(beacon.LocalPosition, default, V(1, -85, 0), V(0, 45, 0)));

        // The offset repeats that of the lantern in Pier, 0.2 higher than the prop's own origin.
        var lantern = root.AddChild("Lantern", PierHead + V(0.9, 1.55, -0.2));
        lantern.Add(new Halo { Radius = 1.3f, Tint = Colour.Hex(0xffa850) });
    }

    private static void Lighthouse(Sketch k)
    {
        // The rocks run from x = -20 to 51.4. Their scale grows from 3.5 to 9.5 at x = 4 and then
        // holds, before the dice vary it by 0.7 to 1.2, so the headland slopes down at one end.
        for (int i = 0; i < 22; i++)
        {
            float x = -20 + i * 3.4f;
            using (
                k.At(
                    V(x, -1, k.Dice.Spread(7)),
                    k.Dice.Range(0, 360),
                    scale: (3.5f + 6 * Ramp(-20, 4, x)) * k.Dice.Range(0.7f, 1.2f)
                )
            )
                k.Place(GroundCover.Rock(1));
        }
        k.Lathe(default, 14, Plasters.Plaster, [3.6, 0, 2.1, 21.5, 3.1, 22.4, 3.1, 22.9, 1.7, 22.9, 1.7, 23.5]);
        k.Lathe(default, 10, Wares.Glow(V(2.6, 2.1, 1.3)), [1.4, 23.5, 1.4, 25.6], SurfacePass.Emissive);
        k.Lathe(default, 10, Metals.Iron, [2.1, 25.6, 1.3, 26.7, 0.15, 27.5, 0, 29]);
        // Thirteen points at steps of 30 degrees, because the last, at 360, repeats the first and
        // closes the ring.
        var rail = Enumerable.Range(0, 13).Select(i => Heading(i * 30) * 3 + Up * 24).ToList();
        k.Tube(rail, 0.08, 0.08, 4, Metals.Iron);
        // The posts reach from the rail at 24 down to 22.8, just into the gallery whose top is at
        // 22.9.
        rail.ForEach(top => k.Tube([top - Up * 1.2f, top], 0.07, 0.07, 4, Metals.Iron));
    }

    private static void Wreck(Sketch k)
    {
        const int Ribs = 15;
        // Heels the whole wreck, as it stays in force to the end of the method. The numbers below
        // are those of an upright ship.
        using var heeled = k.At(default, yaw: -58, pitch: -4, roll: 20);
        k.Tube([V(0, 0, -6.5), V(0, 0, 4.6), V(0, 0.9, 6), V(0, 2.6, 6.7), V(0, 4.1, 6.9)], 0.17, 0.13, 5, Tarred);
        foreach (int side in Sides)
        {
            for (int rib = 0; rib < Ribs; rib++)
            {
                // Ribs past the ninth are whole, with a reach of 1.1. Those nearer the stern break
                // off at random heights.
                float reach = rib > 8 ? 1.1f : k.Dice.Range(0.6f, 1.15f);
                k.Tube(
                    [.. Enumerable.Range(0, 7).Select(i => Hull(side, rib / (Ribs - 1f) * 0.95f, i / 6f * reach))],
                    0.1,
                    0.06,
                    4,
                    Tarred
                );
            }
            // One plank for each step in height, and both sides draw their own dice, so the damage
            // is not mirrored.
            for (float height = 0.2f; height < 1.05f; height += 0.085f)
            {
                // The higher the plank, the nearer to the bow it begins: about 0.14 along at
                // height 0.2 and 0.7 at height 1, before the dice. This bares the ribs aft while
                // the planks still meet at the bow.
                float from = Saturate(height * 0.7f + k.Dice.Spread(0.16f));
                for (int i = 0; i < 6; i++)
                    k.Beam(
                        Hull(side, Mix(from, 1, i / 6f), height),
                        Hull(side, Mix(from, 1, (i + 1) / 6f), height),
                        0.06,
                        0.24,
                        Tarred
                    );
            }
        }
        k.Tube([V(0, 0, 1), V(0, 8.6, 0.6)], 0.16, 0.08, 6, Tarred);
        k.Tube([V(-0.2, 5.4, -2), V(0.2, 7, 2.6)], 0.07, 0.05, 5, Tarred);
        k.Wire(V(0, 8.4, 0.6), V(0, 4, 6.9), 0.7f);
        // Asks Hull for the lower end, so that the wire stays on the ship's side if the shape
        // changes.
        k.Wire(V(0, 8.2, 0.6), Hull(1, 0.25f, 0.9f), 1.2f);

        // A point on the hull's skin, with along from 0 at the stern to 1 at the bow. The sine is
        // 0.68 at the stern, which leaves it broad, and 0 at the bow, where the sides meet. Height
        // 0 is the keel line, 1 is about the top edge, and a negative one has no square root.
        static Vector3 Hull(int side, float along, float height)
        {
            float beam = 2.2f * Sin(Mix(0.75f, PI, along)) * Sqrt(height);
            return V(side * beam, height * height * (2.5f + along * along), Mix(-6f, 5 + 1.7f * height, along));
        }
    }

    private static void Pier(Sketch k)
    {
        float deck = PierHead.Y;
        // Posts stand at 7.5, 5, 2.5, 0 and so on to -20. The first three, beyond the end of the
        // deck, are stumps of at most 1.5; the rest rise past the deck at 2.5.
        for (float x = 7.5f; x > -22; x -= 2.5f)
        {
            foreach (float z in (float[])[0, 2.2f])
            {
                float height = x > 1 ? k.Dice.Range(0.3f, 1.5f) : deck + k.Dice.Range(0.2f, 0.9f);
                k.Tube([V(x, -0.5f, z), V(x + k.Dice.Spread(0.15f), height, z)], 0.16, 0.13, 7, Tarred);
                // The brace climbs from this post to the place of the next one, 2.5 further on,
                // and is left out where there are stumps.
                if (x < 1)
                    k.Beam(V(x, 0.4f, z), V(x - 2.5f, deck - 0.3f, z), 0.06, 0.16, Tarred);
            }
        }
        k.Beam(V(0.6f, deck - 0.15f, -0.1f), V(-22, deck - 0.15f, -0.1f), 0.12, 0.24, Tarred);
        // Planks are 0.27 wide and 0.32 to 0.5 apart, so gaps of 0.05 to 0.23 stay open between
        // them.
        for (float x = 0.3f; x > -22; x -= k.Dice.Range(0.32f, 0.5f))
            k.Beam(
                V(x, deck, -0.4f + k.Dice.Spread(0.15f)),
                V(x, deck + k.Dice.Spread(0.05f), 2.6f),
                0.27,
                0.05,
                Tarred
            );
        k.Beam(V(0, deck, -0.2f), V(0.1f, deck + 2.2f, -0.2f), 0.1, 0.1, Tarred);
        k.Beam(V(-0.1f, deck + 2, -0.2f), V(1.05f, deck + 1.85f, -0.2f), 0.07, 0.07, Tarred);
        // Hangs below the arm's outer end. Move it together with the lantern's glow in AddLights.
        k.Place(Lamps.Lantern(), V(0.9f, deck + 1.35f, -0.2f));
    }

    /// <summary>Drifts slowly to and fro about a position and a turn.</summary>
    private sealed class Sway(Vector3 position, Vector3 travel, Vector3 angles, Vector3 turn) : Behaviour
    {
        protected override void OnFrame()
        {
            // Runs from -1 to 1 and back in about 39 seconds (2 * pi / 0.16). Both users read the
            // same clock, so camera and beam swing in step.
            float swing = (float)Math.Sin(Clock.RealTime * 0.16);
            Object.Place(position + travel * swing, Rotations.Euler(angles + turn * swing));
        }
    }
}
