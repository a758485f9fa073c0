using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Content.Quests;
using PaleTide.Content.Templates;
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Props;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>
/// The flight in, the two balls, the helicopters that pass in the breaks, and the sniper who comes once every barrel
/// has gone up. The quest itself is the keeper's: his medals, the crows' skulls and the centre circle.
/// </summary>
internal static class PitchQuest
{
    private const float BallRadius = 0.17f;

    /// <summary>Where the sniper comes out of the tunnel, and the corner that he keeps.</summary>
    private static readonly (Vector3 From, Vector3 Post) Sniper = (V(-20, 0, 11.5), V(18.5, 0, -13.2));

    private static readonly IntroTiming Timing = new(HelicopterDelay: 1, Shots: [6, 4, 4, 4], Fade: 1.2f, Pause: 0.5f);

    public static void Populate(MapScene scene)
    {
        var kit = new QuestKit(scene);
        var balls = new[]
        {
            Ball(scene, kit, "Football", Field.BallPath, Football()),
            Ball(scene, kit, "Basketball", KeepersHouse.BallPath, Basketball()),
        };
        var post = scene.Root.AddChild("Sniper's post", Sniper.Post);
        var sniper = CompanionTemplates.Sniper(post).BuildUnder(scene.Root, active: false);
        sniper.Object.Position = Sniper.From;
        kit.Add(
            new Map3Script
            {
                Areas = kit.Areas(balls),
                AllCollectibles = kit.Collectibles(Medal()),
                AllShootables = kit.Shootables(),
                AllCollectors = kit.Collectors(),
                AllPassers = [.. Passes.Select(route => scene.AddFlight(route, 24))],
                SniperAI = sniper.Object,
            }
        );
        scene.AddIntro(Timing, FlightIn, Eyes);
    }

    /// <summary>From over the town, round the stand, and down to the centre circle.</summary>
    private static Curve FlightIn { get; } =
        new(
            (0, V(110, 34, 70)),
            (0.35f, V(45, 24, 28)),
            (0.6f, V(10, 17, -14)),
            (0.85f, V(0, 10, -6)),
            (1, V(0, 7, -6))
        );

    private static Vector3[] Eyes => [V(-20, 3, -13), V(40, 4, -12), V(-10, 10.5, 16), V(12, 2.2, -13)];

    /// <summary>Helicopters that cross high up and never stop: the army, looking for somewhere else.</summary>
    private static Curve[] Passes =>
        [
            new((0, V(-160, 48, 60)), (1, V(170, 44, -40))),
            new((0, V(120, 52, -150)), (0.5f, V(10, 46, -10)), (1, V(-80, 50, 160))),
            new((0, V(-40, 40, 170)), (1, V(60, 46, -170))),
        ];

    /// <summary>A ball that floats at chest height from one place to the next each time a blade or a fist meets it.</summary>
    private static Basketball Ball(MapScene scene, QuestKit kit, string name, Vector3[] path, Prop look)
    {
        var positions = path.Select((point, index) => scene.Root.AddChild($"{name} waypoint {index + 1}", point))
            .ToArray();
        return kit.At(
            name,
            new Site(path[0], 0),
            piece =>
            {
                piece.Layer = Layers.Thrown;
                var body = piece.Add(
                    new ThrownBody
                    {
                        Radius = BallRadius,
                        Bounciness = 0.6f,
                        Drag = 0.4f,
                    }
                );
                piece.Add(new SphereCollider { Radius = BallRadius });
                piece.AddModel(Drawing.Loose(look), Up * -BallRadius);
                piece.AddGlint(default, 0.8f);
                piece.AddTarget(0.45f);
                return new Basketball
                {
                    UseSound = Workings.Kick,
                    Positions = positions,
                    Body = body,
                };
            }
        );
    }

    /// <summary>An old leather ball, laced, with its panels worn pale.</summary>
    private static Prop Football() =>
        new(k =>
        {
            k.Ball(Up * BallRadius, Grey(BallRadius), Fabrics.Upholstery.Tinted(0xC8B898, 0.3f));
            k.Hoop(Up * BallRadius, BallRadius * 1.005f, 0.008, Fabrics.Cloth.Tinted(0x5C4838));
            using (k.At(Up * BallRadius, roll: 90))
                k.Hoop(default, BallRadius * 1.005f, 0.008, Fabrics.Cloth.Tinted(0x5C4838));
        });

    private static Prop Basketball() =>
        new(k =>
        {
            k.Ball(Up * BallRadius, Grey(BallRadius), Fabrics.Cloth.Tinted(0xC05424, 0.3f));
            foreach (float yaw in new[] { 0f, 90 })
                using (k.At(Up * BallRadius, yaw: yaw, roll: 90))
                    k.Hoop(default, BallRadius * 1.004f, 0.005, Fabrics.Cloth.Tinted(0x202020));
        });

    /// <summary>A winner's medal on its ribbon, lying flat.</summary>
    private static Prop Medal() =>
        new(k =>
        {
            k.Box(V(0, 0.004, 0.12), V(0.05, 0.008, 0.2), Fabrics.Cloth.Tinted(Ground.Maroon, 0.2f));
            k.Lathe(default, 16, Metals.Brass.Shaded(1.5f), [0.06, 0, 0.06, 0.012, 0, 0.014]);
            k.Lathe(Up * 0.014f, 16, Relics.SeaLight, [0.035, 0, 0, 0.002], SurfacePass.Emissive);
        });
}
