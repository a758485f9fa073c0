using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Content.Quests;

/// <summary>
/// Builds a piece at each mark of its kind, in the order of the description. A model is a prop that stands on its
/// origin; every kind has one of its own for a map that gives none.
/// </summary>
public sealed class QuestKit(MapScene scene)
{
    private const int Blood = 0xFF4030;
    private const int Ember = 0xFF9838;

    /// <summary>Puts the map's script into the scene.</summary>
    public T Add<T>(T script)
        where T : QuestScript
    {
        var root = scene.Root.AddChild("Quest");
        root.Add(new NetworkView());
        return root.Add(script);
    }

    /// <param name="models">They take turns.</param>
    public Collectible[] Collectibles(params Prop[] models)
    {
        var meshes = Array.ConvertAll(models is [] ? [Relics.Reliquary()] : models, Drawing.Loose);
        return Build(
            Piece.Collectible,
            (piece, index) =>
            {
                piece.AddModel(meshes[index % meshes.Length]);
                piece.AddGlint(Up * 0.25f, 0.7f).AddNoise(Workings.Shimmer, range: 7);
                ReachRound(piece, 1.6f);
                return new Collectible { UseSound = Workings.Soul };
            }
        );
    }

    /// <param name="model">About 0.9 m across and 1.3 m high.</param>
    public Destructible[] Destructibles(Prop? model = null)
    {
        var mesh = Drawing.Loose(model ?? Relics.Growth());
        return Build(
            Piece.Destructible,
            (piece, _) =>
            {
                piece.AddModel(mesh);
                piece.AddGlint(Up * 0.8f, 1.3f, Ember).AddNoise(Workings.Hum, range: 9);
                piece.AddBulk(0.8f, 1.3f);
                return new Destructible { UseSound = Workings.Shatter };
            }
        );
    }

    /// <param name="wantsSpade">Ground that only the spade will turn, at marks of a kind of the map's own.</param>
    public Diggable[] DigSpots(Prop? model = null, Enum? kind = null, bool wantsSpade = false)
    {
        var mesh = Drawing.Loose(model ?? Rites.Mound());
        return Build(
            kind ?? Piece.DigSpot,
            (piece, _) =>
            {
                piece.AddModel(mesh);
                piece.AddGlint(Up * 0.45f, 0.9f);
                ReachRound(piece, 2);
                return new Diggable { UseSound = Workings.Dig, WantsSpade = wantsSpade };
            }
        );
    }

    /// <summary>Graves or shrines to pay respects at; the model stands about 1 m across.</summary>
    public Memorial[] Memorials(Prop model)
    {
        var mesh = Drawing.Loose(model);
        return Build(
            Piece.Memorial,
            (piece, _) =>
            {
                piece.AddModel(mesh);
                piece.AddGlint(Up * 0.6f, 0.8f, Ember);
                ReachRound(piece, 2);
                return new Memorial { UseSound = Workings.Soul };
            }
        );
    }

    public Burnable[] BodyBags()
    {
        var (whole, burnt) = (Drawing.Loose(Rites.BodyBag(false)), Drawing.Loose(Rites.BodyBag(true)));
        return Build(
            Piece.BodyBag,
            (piece, _) =>
            {
                var (bag, ashes) = (piece.AddModel(whole), piece.AddModel(burnt));
                bag.AddGlint(Up * 0.5f, 0.9f);
                ashes.Add(new ParticleEmitter(Styles.Flames(14, size: 0.7f, V(0.8, 0.1, 0.2))));
                ReachRound(piece, 2.2f);
                return new Burnable
                {
                    UseSound = Workings.Ignite,
                    BodyBag = bag,
                    BurntBodyBag = ashes,
                };
            }
        );
    }

    /// <param name="model">Centred on its origin, and about 0.6 m across. Keep it within 25 m of where players walk.</param>
    public Shootable[] Shootables(Prop? model = null)
    {
        var mesh = Drawing.Loose(model ?? Relics.Effigy());
        return Build(
            Piece.Shootable,
            (piece, _) =>
            {
                piece.AddModel(mesh);
                piece.AddGlint(default, 1.1f, Blood);
                piece.AddTarget(0.4f);
                return new Shootable { UseSound = Workings.Shatter };
            }
        );
    }

    /// <param name="restarts">See <see cref="Listenable.Restarts"/>.</param>
    public Listenable[] Recordings(Sound sound, Prop? model = null, bool restarts = false)
    {
        var mesh = Drawing.Loose(model ?? Switchgear.TapeRecorder());
        return Build(
            Piece.Recording,
            (piece, _) =>
            {
                piece.AddModel(mesh);
                ReachRound(piece, 1.8f);
                return new Listenable
                {
                    UseSound = Workings.Switch,
                    PlayedAudio = sound,
                    Restarts = restarts,
                };
            }
        );
    }

    /// <param name="circles">A map's own rings, one to each area in turn; the kit's ring of candles if none.</param>
    public RitualArea[] RitualAreas(params Prop[] circles)
    {
        var rings = (circles is [] ? [Rites.Circle()] : circles).Select(Drawing.Loose).ToArray();
        var skull = Drawing.Loose(Rites.Offering());
        return Build(
            Piece.RitualArea,
            (piece, index) =>
            {
                piece
                    .AddModel(rings[index % rings.Length])
                    .AddGlint(Up * 0.4f, 1.2f)
                    .AddNoise(Workings.Shimmer, range: 8);
                var offering = piece.AddModel(skull);
                offering.AddGlint(Up * 0.35f, 1, Blood);
                ReachRound(piece, 2);
                return new RitualArea { UseSound = Workings.Soul, Skull = offering };
            }
        );
    }

    /// <summary>They hang on a wall.</summary>
    public Rotatable[] Dials()
    {
        var (box, wheel) = (Drawing.Loose(Switchgear.DialBox()), Drawing.Loose(Switchgear.DialWheel()));
        var bulb = Drawing.Loose(Switchgear.Bulb());
        return Build(
            Piece.Dial,
            (piece, _) =>
            {
                piece.AddModel(box).AddGlint(V(0, 0, 0.25), 0.55f, Ember);

                // A dial turns about X, which has to point out of the wall; once set, it stands upright.
                var axle = piece.AddChild("Axle");
                axle.LocalRotation = Rotations.Yaw(90);
                var dial = axle.AddChild("Dial");
                var upright = dial.AddChild("Upright");
                upright.LocalRotation = Rotations.Euler(-Rotatable.SetAngle, 0, 0);
                upright.AddModel(wheel).LocalRotation = Rotations.Yaw(-90);
                ReachBefore(piece);
                return new Rotatable
                {
                    UseSound = Workings.Switch,
                    Dial = dial,
                    Lamp = AddLamp(piece, bulb),
                    StartRotations = [0, 30, 60, 90, 120, 150, 180],
                };
            }
        );
    }

    /// <inheritdoc cref="Dials"/>
    /// <param name="casing">The map's own box for the handle, made as <see cref="Switchgear.LeverBox"/> is.</param>
    public Lever[] Levers(Prop? casing = null)
    {
        var (box, handle) = (Drawing.Loose(casing ?? Switchgear.LeverBox()), Drawing.Loose(Switchgear.LeverHandle()));
        var bulb = Drawing.Loose(Switchgear.Bulb());
        return Build(
            Piece.Lever,
            (piece, _) =>
            {
                piece.AddModel(box).AddGlint(V(0, 0, 0.3), 0.55f, Ember);
                ReachBefore(piece);
                return new Lever
                {
                    UseSound = Workings.Lever,
                    Handle = piece.AddModel(handle, Forward * 0.2f),
                    Lamp = AddLamp(piece, bulb),
                };
            }
        );
    }

    /// <summary>They hang on a wall, each in its colour.</summary>
    public DoorButton[] Buttons(params int[] colours)
    {
        var box = Drawing.Loose(Switchgear.ButtonBox());
        return Build(
            Piece.Button,
            (piece, index) =>
            {
                piece.AddModel(box).AddGlint(Forward * 0.22f, 0.4f, colours[index]);
                ReachBefore(piece);
                return new DoorButton
                {
                    UseSound = Workings.Switch,
                    Cap = piece.AddModel(Drawing.Loose(Switchgear.ButtonCap(colours[index]))),
                };
            }
        );
    }

    /// <summary>Slabs 3 m square, for level ground.</summary>
    public PressurePlate[] Plates(Enum? kind = null, Prop? look = null)
    {
        var slab = Drawing.Loose(look ?? Rites.Slab());
        return Build(
            kind ?? Piece.Plate,
            (piece, _) =>
            {
                var plate = piece.AddModel(slab);
                plate.AddGlint(Up * 0.3f, 1.4f);
                piece.Layer = Layers.Hazard;
                piece.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Centre = Up,
                        Size = V(2.6, 2, 2.6),
                    }
                );
                return new PressurePlate
                {
                    UseSound = Workings.Stone,
                    Plate = plate,
                    MinY = -0.07f,
                    MaxY = 0,
                };
            }
        );
    }

    /// <summary>They stand 1 m across, and want open floor round them.</summary>
    public KillCollector[] Collectors()
    {
        var (font, liquid) = (Drawing.Loose(Relics.Font()), Drawing.Loose(Relics.Brine()));
        return Build(
            Piece.Collector,
            (piece, _) =>
            {
                piece.AddModel(font).AddGlint(Up * 1.5f, 1.6f).AddNoise(Workings.Shimmer, range: 12);
                piece.AddBulk(0.9f, 2.2f);
                return new KillCollector
                {
                    UseSound = Workings.Soul,
                    Liquid = piece.AddModel(liquid),
                    MinY = 0.16f,
                    MaxY = 1,
                };
            }
        );
    }

    /// <summary>They have a price and a glint; the lift or the gate itself is the map's scenery.</summary>
    public TravelArea[] TravelPoints(float cost) =>
        Build(
            Piece.Travel,
            (piece, _) =>
            {
                piece.AddGlint(Up * 1.3f, 1.2f);
                Chalk.Write(piece, $"{cost}", Up * 2.2f, facesForward: true, size: 0.26f);
                ReachRound(piece, 2.4f);
                return new TravelArea { UseSound = Workings.Lever, TravelCost = cost };
            }
        );

    /// <summary>A piece of a kind of the map's own at each mark: dress the object, and return its rule.</summary>
    public T[] Build<T>(Enum kind, Func<SceneObject, int, T> make)
        where T : QuestPiece =>
        [
            .. scene
                .Plan.Marked(kind)
                .Select((site, index) => At($"{kind} {index + 1}", site, piece => make(piece, index))),
        ];

    public T At<T>(string name, Site site, Func<SceneObject, T> make)
        where T : QuestPiece
    {
        var place = scene.At($"Place of {name}", site);
        place.Add(new AudioSource { Range = 25 });
        var piece = place.AddChild(name);
        piece.Add(new NetworkView());
        return piece.Add(make(piece));
    }

    /// <summary>The two areas of a map, each with those of the pieces that lie in it as its exit.</summary>
    /// <param name="shown">For each area, what is switched on only while the party is there.</param>
    public MapArea[] Areas(IReadOnlyList<QuestPiece> exits, params SceneObject[][] shown)
    {
        var (plan, guide) = (scene.Plan, scene.Root.Get<MapGuide>());
        var arrivals = plan.Marked(Piece.Arrival)
            .OrderByDescending(site => AreaOf(site.Position).Contains(plan.Zones[0]));
        return [.. arrivals.Select(Area)];

        Zone ZoneOf(Vector3 point) =>
            plan.ZoneAt(point + Up * 0.3f)
            ?? throw new InvalidOperationException($"The mark at {point} is in no zone.");

        HashSet<Zone> AreaOf(Vector3 point) => plan.JoinedTo(ZoneOf(point));

        MapArea Area(Site arrival, int index)
        {
            var (zone, zones) = (ZoneOf(arrival.Position), AreaOf(arrival.Position));
            return new()
            {
                SpawnPosition = scene.At(
                    $"Arrival in {zone}",
                    arrival with
                    {
                        Position = arrival.Position + Up * MapScene.PlayerLift,
                    }
                ),
                Exit = [.. exits.Where(piece => zones.Contains(ZoneOf(piece.Position)))],
                Spawnpoints = [.. MapScene.Where(guide.SpawnPoints, site => zones.Contains(site.Zone))],
                OpenSpawnpoints = [.. MapScene.Where(guide.SpawnPoints, site => site.Zone == zone)],
                Barricades = [.. MapScene.Where(guide.Barricades, site => site.Zone == zone)],
                WallBuys = [.. MapScene.Where(guide.WallBuys, site => site.Zone == zone)],
                Doors =
                [
                    .. MapScene.Where(guide.Doors, site => site.IsForSale && (site.From == zone || site.To == zone)),
                ],
                Shown = shown.ElementAtOrDefault(index) ?? [],
            };
        }
    }

    private static void ReachRound(SceneObject piece, float width) => piece.AddReach(Up * 0.5f, V(width, 1.4, width));

    private static void ReachBefore(SceneObject piece) => piece.AddReach(V(0, -0.3, 0.7), V(1.2, 1.8, 1.4));

    private static SceneObject AddLamp(SceneObject piece, Asset<SurfaceMesh> bulb)
    {
        var lamp = piece.AddModel(bulb, V(0, Switchgear.LampHeight, 0.1));
        lamp.Add(new Halo { Radius = 0.8f, Tint = Colour.Hex(PieceLooks.SeaGreen) });
        return lamp;
    }
}
