using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Content.Quests;
using PaleTide.Content.Templates;
using PaleTide.Game.Maps.Props;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>
/// The flight out to the ship, the last calls on her radio, and the quest of the white boxes: the seal tags, the red
/// lamps, the collector on the deck, the three release levers, and what the boxes hold.
/// </summary>
internal static class DerelictQuest
{
    /// <summary>What the three boxes hold, in a solo game.</summary>
    private const int Stowaways = 3;

    /// <summary>How far in front of its doors something from an unlisted box stands.</summary>
    private const float Threshold = Cargo.ContainerLength / 2 + 1.5f;

    private static readonly IntroTiming Timing = new(
        HelicopterDelay: 0.3f,
        Shots: [6, 4.7f, 3.7f, 3.7f],
        Fade: 2.7f,
        Pause: 1.7f
    );

    public static void Populate(MapScene scene)
    {
        var kit = new QuestKit(scene);
        var speakers = scene.Root.AddChild("Ship's speakers", V(-23, DerelictMap.MainDeck + 3, 0));
        kit.Add(
            new StowawayScript
            {
                AllCollectibles = kit.Collectibles(SealTag()),
                AllShootables = kit.Shootables(RedLamp()),
                AllCollectors = kit.Collectors(),
                AllLevers = kit.Levers(ReleasePanel()),
                AllContainers = [.. Decks.Unlisted.Select((site, index) => Container(scene, site, index))],
                Drowners =
                [
                    .. Enumerable
                        .Range(0, Stowaways)
                        .Select(_ => BossTemplates.Archura.BuildUnder(scene.Root, active: false)),
                ],
                Intro = scene.AddIntro(Timing, FlightIn, Eyes),
                IntroEndHelicopter = scene.AddFlight(FlightOut, 25),
                TransmissionSounds = Transmissions.Log,
                Speakers = speakers.Add(new AudioSource { IsSpatial = false, Volume = 0.8f }),
            }
        );
    }

    /// <summary>In from the sea to the east, down the length of her, and round to the foredeck.</summary>
    private static Curve FlightIn { get; } =
        new(
            (0, V(180, 36, -90)),
            (0.35f, V(80, 26, -34)),
            (0.6f, V(20, 24, -22)),
            (0.85f, V(18, 19, 4)),
            (1, V(24, 17, 0))
        );

    private static Curve FlightOut { get; } = new((0, V(24, 17, 0)), (0.25f, V(36, 24, 14)), (1, V(230, 70, 190)));

    /// <summary>Off her stern on the bank, off her side, on top of the house, and on the deck as it comes down.</summary>
    private static Vector3[] Eyes =>
        [
            V(-78, 4, 36),
            V(-10, 3, -45),
            V(-15.5f, DerelictMap.BridgeDeck + Zone.Storey + 1.8f, -3),
            V(10, DerelictMap.MainDeck + 2, -7),
        ];

    private static BioweaponContainer Container(MapScene scene, Site site, int index)
    {
        var root = scene.At($"Unlisted box {index + 1}", site);
        var door = root.AddChild("Doors");
        door.LocalPosition = V(0, 0, -Threshold);
        var (whole, burst) = (
            root.AddModel(Drawing.Loose(Cargo.Sealed())),
            root.AddModel(Drawing.Loose(Cargo.Burst()))
        );
        return root.Add(
            new BioweaponContainer
            {
                OriginalMesh = whole,
                DestroyedMesh = burst,
                Door = door.Add(new SpawnPoint { GroundType = Surface.Metal }),
            }
        );
    }

    /// <summary>
    /// A release lever's case in safety yellow, on a steel plate welded to the bulkhead, with its cable run up into the
    /// deckhead and the hazard stripes stencilled over it.
    /// </summary>
    private static Prop ReleasePanel() =>
        new(k =>
        {
            k.Box(V(0, 0.1, 0.12), V(0.86, 1.3, 0.3), Steel.Dark, 0.02);
            foreach (var (x, y) in Quadrants)
                k.Box(V(x * 0.36, 0.1 + y * 0.58, -0.035), V(0.05, 0.05, 0.02), Metals.Galvanised, 0.01);
            k.Box(Forward * -0.08f, V(0.5, 0.8, 0.16), Steel.Safety, 0.03);
            k.Box(V(0, 0, -0.165), V(0.38, 0.62, 0.02), Wares.Rubber, 0.006);
            for (int stripe = -2; stripe <= 2; stripe++)
            {
                using (k.At(V(stripe * 0.09, 0.36, -0.162), roll: 35))
                    k.Box(default, V(0.04, 0.07, 0.004), Steel.Dark);
            }
            k.Lathe(V(0, Switchgear.LampHeight - 0.04f, -0.1), 10, Steel.Dark, [0.04, 0, 0.05, 0.06, 0, 0.115]);
            k.Tube([V(0.18, 0.4, -0.05), V(0.18, 0.9, -0.05), V(0.18, 2.6, -0.05)], 0.03, 0.03, 6, Metals.Galvanised);
            k.Box(V(0.18, 0.92, -0.06), V(0.12, 0.14, 0.1), Steel.Dark, 0.01);
        });

    /// <summary>A brass seal tag on its wire, the box's number stamped in it.</summary>
    private static Prop SealTag() =>
        new(k =>
        {
            k.Box(V(0, 0.006, 0), V(0.09, 0.012, 0.16), Metals.Brass.Shaded(1.6f), 0.004);
            k.Rod(V(0, 0.01, 0.08), V(0.12, 0.01, 0.2), 0.004, Metals.Galvanised);
            k.Lathe(V(0, 0.012, -0.04), 10, Relics.SeaLight, [0.018, 0, 0, 0.002], SurfacePass.Emissive);
        });

    /// <summary>
    /// One of the agent's red lamps: a well-glass fitting, its red globe in a wire guard under a cast cap, hung from
    /// the conduit that its mounting leaves ready (see <see cref="Fittings.LampHanger"/>).
    /// </summary>
    private static Prop RedLamp() =>
        new(k =>
        {
            const float Cage = 0.15f;
            k.Lathe(
                V(0, -0.17, 0),
                10,
                Wares.Glow(V(2.6, 0.15, 0.1)),
                [0.03, 0, 0.11, 0.06, 0.125, 0.17, 0.1, 0.27, 0.08, 0.3],
                SurfacePass.Emissive
            );
            k.Lathe(V(0, 0.12, 0), 10, Steel.Dark, [0.09, 0, 0.16, 0.03, 0.15, 0.07, 0.035, 0.14, 0.035, 0.32]);
            k.Lathe(V(0, -0.215, 0), 8, Steel.Dark, [0, 0, 0.05, 0.02, 0.04, 0.05]);
            foreach (float yaw in new[] { 0f, 90, 180, 270 })
                using (k.At(default, yaw: yaw))
                    k.Tube(
                        [V(0, 0.13, 0.15), V(0, 0.02, Cage), V(0, -0.08, Cage - 0.01f), V(0, -0.2, 0.05)],
                        0.009,
                        0.009,
                        3,
                        Steel.Dark
                    );
        });
}
