/*
 * Builds a map in two stages. The constructor makes the solids, halos, barricades, spawn points,
 * wall-buys and doors of the plan, keeps those that others refer to in dictionaries keyed by site,
 * and links each door to what it frees. Finish comes last: it adds the fixtures and settings, then
 * bakes the navigation surface from all that stands by then. Ground, water and other scenery that
 * should count for navigation therefore have to be added between the two.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Templates;
using PaleTide.Content.Templates.Stations;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Kit.Wiring;

/// <summary>Turns a plan into the objects of a scene, and joins them up.</summary>
public sealed class MapScene
{
    // A player's origin is the middle of their capsule.
    internal const float PlayerLift = 1.35f;

    // A zone's zombies also come for a player who is this near it, on the same floor.
    private const float SpawnReach = 4;

    // In a big zone, points further than this from the player rest.
    private const float LongestWalk = 22;

    private readonly MapRules rules;
    /// <summary>
    /// These four map a site of the plan to what was built there. Each site may occur once, as a
    /// repeated key throws.
    /// </summary>
    private readonly Dictionary<BarricadeSite, Barricade> barricades;
    private readonly Dictionary<SpawnSite, SpawnPoint> spawnPoints;
    private readonly Dictionary<WallBuySite, WallBuy> wallBuys;
    private readonly Dictionary<DoorSite, Door> doors;

    /// <summary>
    /// The order matters: spawn points look up their barricades, and doors are linked only when
    /// every door exists, because they refer to one another.
    /// </summary>
    internal MapScene(SceneDraft draft, MapPlan plan, MapRules rules)
    {
        (Draft, Plan, this.rules) = (draft, plan, rules);
        Root = draft.Add("Map");
        foreach (var solid in plan.Solids)
            AddSolid(solid);
        // Halos are only for show, so they are left out when there is no window to draw in.
        foreach (var lamp in plan.Lamps.Where(lamp => lamp.Halo > 0 && draft.Application.HasWindow))
            AddHalo(lamp);
        barricades = plan.Barricades.ToDictionary(
            site => site,
            site => Barricades.Build(At($"Barricade of {site.Zone}", site.Site), site.Style, site.Height)
        );
        spawnPoints = plan.Spawns.ToDictionary(site => site, AddSpawnPoint);
        wallBuys = plan.WallBuys.ToDictionary(
            site => site,
            site => WallBuys.Build(At(site.Goods.Name, site.Site), site.Goods)
        );
        doors = plan.Doors.ToDictionary(
            site => site,
            site => Doors.Build(At($"{site.From} to {site.To}", site.Site), site)
        );
        foreach (var (site, door) in doors)
            Unlock(door, [site.From, site.To]);
        Root.Add(
            new MapGuide
            {
                Plan = plan,
                Doors = doors,
                Barricades = barricades,
                WallBuys = wallBuys,
                SpawnPoints = spawnPoints,
            }
        );
    }

    public SceneDraft Draft { get; }
    public MapPlan Plan { get; }
    public SceneObject Root { get; }

    /// <summary>
    /// The first zone in the plan is where play begins, so the order in which zones are described
    /// matters.
    /// </summary>
    private Zone Start => Plan.Zones[0];

    /// <summary>A new object at a site.</summary>
    public SceneObject At(string name, Site site)
    {
        var placed = Root.AddChild(name, site.Position);
        placed.LocalRotation = Rotations.Yaw(site.Yaw);
        return placed;
    }

    /// <summary>A new object at each place that the map keeps for a fixture, in the order of the description.</summary>
    public IReadOnlyList<SceneObject> PlacesFor(Fixture fixture) =>
        [.. Plan.SpotsFor(fixture).Select(spot => At($"{fixture} in {spot.Zone}", spot.Site))];

    /// <summary>A sound that goes on and on at a place: a hum, a fire, an engine.</summary>
    public AudioSource AddNoise(Vector3 position, Sound loop, float range = 20) =>
        Root.AddChild("Noise", position).AddNoise(loop, range, MixerGroup.Ambiance);

    /// <summary>A sheet of water, with a volume of the given size beneath its middle in which people wade.</summary>
    public SceneObject AddWater(Vector3 middle, Water sheet, Vector3 waded)
    {
        // The object lies at the surface and the volume hangs from it: a depth of 1.2 reaches from
        // 0 down to -1.2.
        var water = Root.AddChild("Water", middle);
        (water.Tag, water.Layer) = (Tags.Water, Layers.Hazard);
        water.Add(sheet);
        water.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Up * -waded.Y / 2,
                Size = waded,
            }
        );
        return water;
    }

    /// <summary>
    /// Ground comes as a finished collider, and has to be in place before Finish bakes the
    /// navigation surface.
    /// </summary>
    internal void AddGround(Collider ground, Surface surface)
    {
        var land = Root.AddChild("Ground");
        land.Add(ground);
        land.Add(new Interactable { Type = surface });
    }

    internal void Finish(IEnumerable<Note> notes)
    {
        // Exactly one start is allowed: none gives the message below, and a second makes
        // SingleOrDefault throw.
        var start =
            Plan.SpotsFor(Fixture.PlayerStart).SingleOrDefault()?.Site
            ?? throw new InvalidOperationException("The map has no place for the player to start.");
        // Comes before the settings, which take the machines, box, workbench and traps from it.
        var fixtures = new Furnishing(this, notes);
        // The Available lists hold what can be used from the outset, which is whatever belongs to
        // the start zone. The rest reaches play through the lists that Unlock fills on each door.
        var settings = Root.Add(
            new MapSettings
            {
                BossType = rules.Boss,
                Rippers = rules.Rippers,
                Flamers = rules.Flamers,
                RandomPerks = rules.RandomPerks,
                HasCutscenes = rules.HasCutscenes,
                HasWater = rules.HasWater,
                SnowyMap = rules.IsSnowy,
                SandyMap = rules.IsSandy,
                PlayerSpawnPoint = At("Player spawn", start with { Position = start.Position + Up * PlayerLift }),
                ZombieSpawnpoints = [.. spawnPoints.Values.Where(point => point.Zombie)],
                BossSpawnpoints = [.. spawnPoints.Values.Where(point => point.Boss)],
                AllBarricades = [.. barricades.Values],
                AvailableBarricades = [.. Where(barricades, site => site.Zone == Start)],
                AvailableWallBuys = [.. Where(wallBuys, site => site.Zone == Start)],
                AvailableDoors = [.. Where(doors, site => site.IsForSale && (site.From == Start || site.To == Start))],
                VendingMachine = fixtures.PerkMachine,
                WeaponLocker = fixtures.WeaponBox,
                Workbench = fixtures.Workbench,
                BearTraps = fixtures.BearTraps,
                GiftSpawnPoints = PlacesFor(Fixture.Gift),
                GameOverCamera = AddGameOverCamera(),
                AS = Root.Add(new AudioSource { IsSpatial = false }),
                TeleportSound = Workings.Teleport,
                StageSound = Cues.Stage,
            }
        );
        // Has to follow everything solid above, since it works from the objects already in the
        // draft.
        Root.Add(NavSurface.Bake(Draft.Roots, new() { Solids = Layers.Walkable, Limits = Plan.Reach.Grown(0.6f) }));
        MapFittings.Add(Draft, settings);
    }

    /// <summary>
    /// Picks built objects by a test on their sites. It runs lazily, so callers copy the result at
    /// once.
    /// </summary>
    internal static IEnumerable<T> Where<TSite, T>(IReadOnlyDictionary<TSite, T> built, Func<TSite, bool> test)
        where TSite : notnull => built.Where(pair => test(pair.Key)).Select(pair => pair.Value);

    // Either side may be the one that is still shut, so a door frees both.
    private void Unlock(Door door, Zone[] zones)
    {
        // The lists may name things that are already available, such as those of the start zone.
        door.UnlockedSpawnPoints.AddRange(Where(spawnPoints, site => zones.Contains(site.Zone)));
        door.UnlockedBarricades.AddRange(Where(barricades, site => zones.Contains(site.Zone)));
        door.UnlockedWallBuys.AddRange(Where(wallBuys, site => zones.Contains(site.Zone)));
        // With doors from A to B and from B to C, the first lists the second but not itself. Doors
        // that are not for sale are left out.
        door.UnlockedDoors.AddRange(
            Where(doors, site => site.IsForSale && (zones.Contains(site.From) || zones.Contains(site.To)))
                .Except([door])
        );
    }

    private void AddSolid(Solid solid)
    {
        var body = Root.AddChild(solid.Name, solid.Centre);
        body.LocalRotation = solid.Rotation;
        // The layer decides what the solid holds back; any value without a case of its own counts
        // as plain scenery.
        body.Layer = solid.Stops switch
        {
            Stops.Walkers => Layers.Fence,
            Stops.Flying => Layers.Roof,
            _ => Layers.Scenery,
        };
        body.Add(new BoxCollider { Size = solid.Size });
        body.Add(new Interactable { Type = solid.Surface });
    }

    private void AddHalo(Lamp lamp)
    {
        // Dividing by the strongest channel drops the lamp's brightness and keeps its hue. At
        // least one channel must be above zero.
        var tint = Vector3.SquareRoot(lamp.Colour / Max(lamp.Colour.X, Max(lamp.Colour.Y, lamp.Colour.Z)));
        // Together the two roots raise each channel to the power 0.75, which pales the colour:
        // 0.25 becomes about 0.35.
        tint *= Vector3.SquareRoot(tint);
        Root.AddChild("Halo", lamp.Position).Add(new Halo { Radius = lamp.Halo, Tint = new(tint.X, tint.Y, tint.Z) });
    }

    private SpawnPoint AddSpawnPoint(SpawnSite site)
    {
        bool isBoss = site.Kind == SpawnKind.Boss;
        var point = At($"{site.Kind} spawn of {site.Zone}", site.Site);
        point.Layer = Layers.PlayerVolume;
        // Only ordinary zombies get a volume that tells when a player is near enough; a boss point
        // has none.
        if (!isBoss)
        {
            // One box round all the areas of the zone, which may take in ground between them.
            var zone = site.Zone.Areas.Aggregate(Bounds.Empty, (all, area) => all.Including(area.Bounds));
            var near = Bounds.Around(site.Site.Position, Grey(LongestWalk * 2));
            var margin = V(SpawnReach, 0, SpawnReach);
            // Clamping both corners cuts the widened zone to the box around the point. For a zone
            // from 0 to 60 along X and a point at 10, the limits -4 to 64 become -4 to 32. The
            // margin has no height, which keeps other floors out.
            var served = new Bounds(near.ClosestPoint(zone.Min - margin), near.ClosestPoint(zone.Max + margin));

            // The volume turns with the point, so it has to enclose that box as the point sees it.
            var size = served.Size;
            var back = Rotations.Yaw(-site.Site.Yaw);
            // Adds up how far each side of the box reaches along the point's own axes. At a yaw of
            // 90 the X and Z sizes change places; at 45 a 10 by 10 box needs about 14.1 each way.
            var extent =
                Vector3.Abs(Right.Rotated(back)) * size.X + Up * size.Y + Vector3.Abs(Forward.Rotated(back)) * size.Z;
            // The collider is placed in the point's own frame, so the offset is turned back by its
            // yaw.
            point.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Centre = (served.Centre - site.Site.Position).Rotated(back),
                    Size = extent,
                }
            );
        }
        // A boss point is available from the start wherever it lies, though it counts as unlocked
        // only in the start zone. A barricade named by the site must be in the plan, or the lookup
        // throws.
        return point.Add(
            new SpawnPoint
            {
                Zombie = !isBoss,
                Boss = isBoss,
                IsUnlocked = site.Zone == Start,
                IsAvailable = isBoss || site.Zone == Start,
                Underground = site.Kind == SpawnKind.Rising,
                GroundType = site.Ground,
                TargetBarricade = site.Barricade is { } barricade ? barricades[barricade] : null,
            }
        );
    }

    private SceneObject AddGameOverCamera()
    {
        // The first viewpoint described serves as the closing view, so a map needs at least one.
        var view = Plan.Viewpoints.FirstOrDefault() ?? throw new InvalidOperationException("The map has no viewpoint.");
        var camera = Root.AddChild("Game-over camera", view.Eye);
        camera.LocalRotation = view.Rotation;
        camera.Add(new Camera { Priority = 10 });
        // Left off so that it does not take over the picture during play.
        camera.SetActive(false);
        return camera;
    }
}
