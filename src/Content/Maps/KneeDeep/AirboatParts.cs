using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Content.Quests;
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>The places that the description keeps for the airboat and its parts.</summary>
internal enum Spares
{
    Engine,
    Propeller,
    Blades,

    /// <summary>Where the boat is worked from, on the jetty beside it.</summary>
    Airboat,
}

/// <summary>The airboat at its mooring, and its three parts at one of their places each. A party plays without them.</summary>
internal static class AirboatParts
{
    private const int Signal = 0xFFC040;

    // Where the parts sit on the boat, which faces +Z.
    private static readonly Vector3 EngineMount = V(0, 0.62, -1.45);
    private static readonly Vector3 Hub = V(0, 1.55, -2.05);

    private const string BoatName = "Airboat";

    /// <summary>Ties the boat up at the jetty, with its parts on board but hidden, so that pictures show it.</summary>
    public static void Moor(MapScene scene)
    {
        if (scene.Draft.IsForRoom)
            return;
        var boat = scene.At(BoatName, Boathouse.Mooring);
        boat.AddModel(Drawing.Loose(AirboatLooks.Hull()));
        Fitting(boat, Spares.Engine, AirboatLooks.Engine(), EngineMount);
        Fitting(boat, Spares.Propeller, AirboatLooks.Hub(), Hub);
        Fitting(boat, Spares.Blades, AirboatLooks.Blades(), Hub + Forward * -0.18f);
    }

    // Mist, thrown back off the water by the fan.
    private static SceneObject AddSpray(SceneObject boat)
    {
        var spray = boat.AddChild("Spray", V(0, 0.3, -3.2));
        spray.LocalRotation = Rotations.Yaw(180);
        spray.Add(
            new ParticleEmitter(
                Styles.Puffs(28, Colour.Hex(0xA8BCB4, 0.3f), size: 1.8f, speed: 8, life: 1.8f) with
                {
                    Loops = true,
                    Cone = (5, 25),
                }
            )
        );
        spray.SetActive(false);
        return spray;
    }

    public static void Populate(MapScene scene)
    {
        if (scene.Draft.IsForRoom)
            return;
        var kit = new QuestKit(scene);
        var boat = scene.Root.Children.Single(child => child.Name == BoatName);
        var fitted = boat
            .Children.Where(child => Enum.TryParse<Spares>(child.Name, out _))
            .ToDictionary(child => Enum.Parse<Spares>(child.Name));
        var (engine, propeller, blades) = (fitted[Spares.Engine], fitted[Spares.Propeller], fitted[Spares.Blades]);
        var station = scene.Plan.Marked(Spares.Airboat).Single();
        kit.Add(
            new Map7Script
            {
                Parts =
                [
                    Part(kit, scene, Spares.Engine, AirboatLooks.Engine(), engine),
                    Part(kit, scene, Spares.Propeller, AirboatLooks.Hub(), propeller),
                    Part(kit, scene, Spares.Blades, AirboatLooks.Blades(), blades),
                ],
                Airboat = kit.At(
                    "Airboat station",
                    station,
                    piece =>
                    {
                        piece.AddReach(V(0, 0.9, 0.6), V(3.2, 1.8, 2.6));
                        piece.AddGlint(V(0, 1.2, 2.2), 1.4f, Signal);
                        return new Airboat { UseSound = Workings.BoardFitted };
                    }
                ),
                AirboatBlades = blades,
                PropellerVFX = AddSpray(boat),
                Engine = boat.Add(
                    new AudioSource
                    {
                        Clip = Workings.Propeller,
                        Loop = true,
                        Range = 45,
                    }
                ),
            }
        );
    }

    // What a part lying on the floor stands on.
    private static float Lift(Spares kind) =>
        kind switch
        {
            Spares.Propeller => 0.17f,
            Spares.Blades => 0.07f,
            _ => 0,
        };

    private static void Fitting(SceneObject boat, Spares part, Prop model, Vector3 at)
    {
        var fitted = boat.AddChild($"{part}", at);
        fitted.AddModel(Drawing.Loose(model));
        fitted.SetActive(false);
    }

    /// <summary>One piece at the first of its places, to be moved to any of them when the game begins.</summary>
    private static BoatPart Part(QuestKit kit, MapScene scene, Spares kind, Prop model, SceneObject fitted)
    {
        var sites = scene.Plan.Marked(kind).ToList();
        var places = sites.Select((site, index) => scene.At($"Place for the {kind} {index + 1}", site)).ToList();
        return kit.At(
            $"{kind}",
            sites[0],
            piece =>
            {
                var lying = piece.AddModel(Drawing.Loose(model), Up * Lift(kind));
                if (kind == Spares.Blades)
                    lying.LocalRotation = Rotations.Euler(90, 30, 0);
                piece.AddGlint(Up * 0.4f, 0.9f).AddNoise(Workings.Shimmer, range: 8);
                piece.AddReach(Up * 0.5f, V(2, 1.4, 2));
                return new BoatPart
                {
                    UseSound = Workings.Drawer,
                    Places = places,
                    Fitted = fitted,
                };
            }
        );
    }
}
