using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Content.Quests;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Content.Maps.Buried;

/// <summary>Marks of Buried's own.</summary>
internal enum BuriedMark
{
    /// <summary>The sexton's strongbox, which only his own spade will dig up.</summary>
    Strongbox,
}

/// <summary>The sexton's shaft between the cemetery and the tunnels, and what his ledger asks of whoever comes after.</summary>
internal static class BuriedQuest
{
    private static readonly Finish Blossom = Fabrics.Cloth.Tinted(0xF0ECE0);
    private static readonly Finish Flame = Wares.Glow(V(4, 3, 1.6));

    /// <summary>What a trip down the shaft or back costs, as the ledger says.</summary>
    public const float Fare = 1000;

    public static void Populate(MapScene scene)
    {
        var kit = new QuestKit(scene);
        var ambience = scene.Root.AddChild("Tunnel ambience");
        ambience.Add(
            new AudioSource
            {
                Clip = Ambiences.Burrows,
                Group = MixerGroup.Ambiance,
                IsSpatial = false,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        kit.Add(
            new Map2Script
            {
                Areas = kit.Areas(kit.TravelPoints(Fare), [], [ambience]),
                AllDiggables = kit.DigSpots(),
                AllCollectibles = kit.Collectibles(Urn()),
                AllRitualAreas = kit.RitualAreas(
                    SaltRing(Slab()),
                    SaltRing(CoffinLid()),
                    SaltRing(BoneHeap()),
                    SaltRing(Slab())
                ),
                AllShootables = kit.Shootables(),
                AllCollectors = kit.Collectors(),
                Memorials = kit.Memorials(Wreath()),
            }
        );
        kit.DigSpots(Strongbox(), BuriedMark.Strongbox, wantsSpade: true);
    }

    /// <summary>A fresh grave under a plain wooden cross, hung with a wreath of bay and white flowers, and two candles that someone keeps alight.</summary>
    private static Prop Wreath() =>
        new(k =>
        {
            k.Place(Rites.Earth(), default);
            k.Beam(V(0, -0.1, 0.62), V(0, 1.25, 0.62), 0.09, 0.07, Woods.Timber);
            k.Beam(V(-0.36, 0.95, 0.6), V(0.36, 0.95, 0.6), 0.08, 0.07, Woods.Timber);
            Vector3 Ring(float turn) => V(Cos(turn) * 0.3f, 0.8f + Sin(turn) * 0.3f, 0.52f);
            k.Tube(
                [.. Enumerable.Range(0, 21).Select(i => Ring(i * Tau / 20))],
                0.075,
                0.075,
                6,
                Foliage.FirBough.Tinted(0x4C5C3C, 0.3f)
            );
            for (int flower = 0; flower < 9; flower++)
                k.Lathe(Ring(flower * Tau / 9 + 0.3f) - V(0, 0.03, 0.07), 6, Blossom, [0.06, 0, 0.05, 0.04, 0, 0.05]);
            foreach (float x in new[] { -0.4f, 0.45f })
            {
                var foot = V(x, 0.05, -0.62);
                float height = 0.14f + x * 0.1f;
                k.Lathe(
                    foot,
                    6,
                    Wares.Glow(V(0.8, 0.66, 0.48)),
                    [0.035, 0, 0.03, height, 0, height],
                    SurfacePass.Emissive
                );
                k.Lathe(foot + Up * height, 5, Flame, [0, 0, 0.016, 0.025, 0, 0.085], SurfacePass.Emissive);
            }
        });

    /// <summary>
    /// A ring of salt poured on the sand round something of the dead's, with candles stood in skulls at five points: the
    /// sexton's own rite, unlike any church's.
    /// </summary>
    private static Prop SaltRing(Prop heart) =>
        new(k =>
        {
            var salt = Wares.Glow(V(0.5, 0.48, 0.4));
            foreach (float radius in new[] { 1.15f, 0.95f })
                k.Tube(
                    [
                        .. Enumerable
                            .Range(0, 33)
                            .Select(i => Heading(i * 360f / 32) * (radius + 0.03f * Sin(i * 2.3f)) + Up * 0.01f),
                    ],
                    0.025,
                    0.025,
                    4,
                    salt,
                    SurfacePass.Emissive
                );
            for (int point = 0; point < 5; point++)
            {
                var at = Heading(point * 72 + 18) * 1.05f;
                using (k.At(at, point * 72 + 198, scale: 0.55f))
                    k.Place(Relics.Skull(V(0.6, 0.35, 0.1)));
                k.Place(Lamps.Candles(1, 1.2f), at + Up * 0.14f);
            }
            k.Place(heart);
        });

    /// <summary>A headstone laid flat, its name worn away.</summary>
    private static Prop Slab() =>
        new(k =>
        {
            using var _ = k.At(Up * 0.06f, k.Dice.Range(0, 40), 0, k.Dice.Spread(3));
            k.Box(default, V(0.62, 0.12, 0.9), Sandstone.Stone, 0.04);
        });

    /// <summary>The lid of a child's coffin, with a sprig of bay on it.</summary>
    private static Prop CoffinLid() =>
        new(k =>
        {
            using var _ = k.At(Up * 0.04f, 20);
            k.Box(
                default,
                V(0.5, 0.05, 1),
                Sandstone.Props,
                0.01,
                p => p with { X = p.X * (1 - 0.3f * Abs(p.Z + 0.2f)) }
            );
            k.Tube(
                [V(-0.1, 0.04, 0), V(0.05, 0.05, 0.12), V(0.12, 0.04, 0.25)],
                0.03,
                0.02,
                5,
                Foliage.FirBough.Tinted(0x4C5C3C, 0.3f)
            );
        });

    /// <summary>Long bones heaped as they came out of a grave that the sand was taking back.</summary>
    private static Prop BoneHeap() =>
        new(k =>
        {
            var bone = Wares.Plain.Tinted(0xC8B898, 0.4f);
            for (int i = 0; i < 14; i++)
            {
                using var _ = k.At(
                    Heading(i * 137.5f) * Sqrt(i / 14f) * 0.4f + Up * (0.04f + (13 - i) * 0.008f),
                    i * 47,
                    0,
                    90
                );
                k.Tube([Up * -0.2f, Up * 0.2f], 0.025, 0.022, 4, bone);
            }
        });

    /// <summary>An iron box half out of the sand, where the sexton hid his wages.</summary>
    private static Prop Strongbox() =>
        new(k =>
        {
            k.Place(Rites.Earth(), default);
            k.Box(V(0, 0.3, 0), V(0.72, 0.36, 0.48), Metals.Enamel.Tinted(0x5C4C40, 0.7f), 0.02);
            k.Box(V(0, 0.5, 0), V(0.76, 0.06, 0.52), Metals.Enamel.Tinted(0x4C4038, 0.8f), 0.015);
            k.Box(V(0, 0.42, -0.25), V(0.1, 0.14, 0.03), Metals.Brass);
            k.Tube([V(-0.2, 0.53, 0), V(-0.2, 0.6, 0), V(0.2, 0.6, 0), V(0.2, 0.53, 0)], 0.015, 0.015, 5, Metals.Iron);
        });

    /// <summary>A little burial urn of green bronze, with a light still inside it.</summary>
    private static Prop Urn() =>
        new(k =>
        {
            var bronze = Sandstone.Verdigris;
            k.Lathe(default, 14, bronze, [0.08, 0, 0.1, 0.03, 0.14, 0.12, 0.13, 0.2, 0.07, 0.25, 0.08, 0.29, 0, 0.3]);
            k.Lathe(Up * 0.3f, 10, Metals.Brass, [0.05, 0, 0.03, 0.05, 0, 0.07]);
            k.Lathe(Up * 0.14f, 14, Relics.SeaLight, [0.142, 0, 0.14, 0.025], SurfacePass.Emissive);
        });
}
