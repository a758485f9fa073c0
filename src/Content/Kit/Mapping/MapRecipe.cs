using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Lighting;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Game.Frontend.Overlays;
using PaleTide.Game.Maps.Props;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>
/// A map. Derive from this in a folder of its own under Maps, named as the class is, and the game finds it.
/// </summary>
public abstract class MapRecipe
{
    /// <summary>Its place in the list of maps, and the index of its scene.</summary>
    public abstract int Number { get; }

    public abstract string Title { get; }
    public abstract MapRules Rules { get; }
    public abstract Sky Sky { get; }

    /// <summary>What is heard all over the map.</summary>
    public virtual Sound Ambience => Ambiences.Farm;

    /// <summary>One for each place that it keeps for a note, in the order of the description.</summary>
    public virtual IReadOnlyList<Note> Notes => [];

    /// <summary>Describes the map afresh, and measures it without drawing anything.</summary>
    public MapPlan Survey() => Measure().Map.Plan;

    /// <summary>The map's triangles, before any light is baked.</summary>
    public Drawing Draw()
    {
        var (map, land) = Measure();
        return Draw(map, land).Drawing!;
    }

    public void Build(SceneDraft draft)
    {
        var scene = BuildPlace(draft);
        scene.Root.Add(
            new AudioSource
            {
                Clip = Ambience,
                Group = MixerGroup.Ambiance,
                IsSpatial = false,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        scene.Root.Add(
            new AmbientNoisePlayer
            {
                AmbientSounds = [Voices.Roar, Workings.Laugh, Workings.Stone],
                AS = scene.Root.Add(
                    new AudioSource
                    {
                        Group = MixerGroup.Ambiance,
                        IsSpatial = false,
                        Volume = 0.2f,
                    }
                ),
            }
        );
        Populate(scene);
        scene.Finish(Notes);
    }

    /// <summary>The place alone, with its doors and boards but no game in it: for pictures, and behind menus.</summary>
    public MapScene BuildPlace(SceneDraft draft)
    {
        var (map, land) = Measure();
        var scene = new MapScene(draft, map.Plan, Rules);
        scene.AddGround(land.BuildCollider(), map.Terrain.Surface);
        scene.Root.Add(Air.Under(Sky));
        scene.Root.Add(
            new Scenery
            {
                Baked = new($"Map {Title}", workshop => Bake(map, land, workshop))
                {
                    Codec = BakedScenery.Codec(Materials.Covering.Find),
                    WaitsOnDisk = true,
                    Sources = Source.Of("Kit/", "Materials/", $"Maps/{GetType().Namespace!.Split('.')[^1]}/"),
                    Cost = 6,
                },
            }
        );
        Enliven(scene);
        return scene;
    }

    protected abstract Terrain MakeTerrain();

    protected abstract void Describe(MapBuilder map);

    protected virtual Air Air { get; } = new();

    /// <summary>Adds what belongs in a picture of the place but cannot be baked: water, weather, smoke.</summary>
    protected virtual void Enliven(MapScene scene) { }

    /// <summary>Adds what only a game needs: noises, a controller, a quest.</summary>
    protected virtual void Populate(MapScene scene) { }

    private (MapBuilder Map, Land Land) Measure()
    {
        var map = new MapBuilder(Sky, MakeTerrain());
        Describe(map);
        var sketch = new Sketch(map.Terrain);
        map.Structure.SketchOn(sketch);
        map.Plan.Solids.AddRange(sketch.Solids.Where(solid => solid.Bounds.Overlaps(map.Plan.Reach.Grown(1))));
        map.Plan.Lamps.AddRange(sketch.Lamps);
        return (map, new(map.Terrain, map.Plan.Reach, map.Structure.Wells));
    }

    private static Sketch Draw(MapBuilder map, Land land)
    {
        var sketch = new Sketch(map.Terrain, new());
        sketch.Place(land.Ground);
        map.Structure.SketchOn(sketch);
        return sketch;
    }

    private BakedScenery Bake(MapBuilder map, Land land, Workshop workshop)
    {
        var sketch = Draw(map, land);
        var stage = new Stage(
            sketch.Drawing!,
            [.. sketch.Lamps],
            Sky,
            map.Terrain,
            [.. map.Structure.Interiors],
            map.Plan.Reach
        )
        {
            Stands = [.. map.Plan.Zones.SelectMany(zone => zone.Areas).Select(area => area.Bounds)],
            Openings = [.. map.Structure.Openings.Select(opening => opening.Bounds), .. map.Structure.Wells],
        };
        return LightBaker.Bake(stage, workshop);
    }
}

/// <summary>How the game is played on a map; see <see cref="MapSettings"/>.</summary>
public sealed record MapRules(
    BossType Boss,
    bool Rippers = false,
    bool Flamers = false,
    bool RandomPerks = false,
    bool HasCutscenes = false,
    bool HasWater = false,
    bool IsSnowy = false,
    bool IsSandy = false
);
