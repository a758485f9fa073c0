/*
 * Sets up the map's quest on a scene that is already planned. Populate is the entry point: it
 * hands the three part props to the map script, then builds the truck at its fixed place on the
 * forecourt and a snowman at each marked place in the plan. The truck and each snowman get their
 * own NetworkView, while one manager holds the whole list of snowmen. The remaining methods only
 * model the parts, standing on or just above their own origin.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Content.Quests;
using PaleTide.Game.Maps.Props;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Session.Evacuation;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>
/// The truck's three missing parts, the truck that takes the party down once they are back in it, and the crew's
/// snowmen, which only a laser melts.
/// </summary>
internal static class StationQuest
{
    /// <summary>What the description marks for this file to build.</summary>
    public enum Sight
    {
        /// <summary>
        /// AddSnowmen looks this value up in the plan, so each place marked with it yields one
        /// snowman.
        /// </summary>
        Snowman,
    }

    public static void Populate(MapScene scene)
    {
        var kit = new QuestKit(scene);
        // The progress sound is not spatial, so it plays alike wherever the listener stands.
        kit.Add(
            new Map6Script
            {
                AllCollectibles = kit.Collectibles(Battery(), Starter(), Rotor()),
                ProgressSound = Cues.PowerUp,
                AS = scene.Root.AddChild("Progress").Add(new AudioSource { IsSpatial = false }),
            }
        );
        AddTruck(scene);
        AddSnowmen(scene);
    }

    /// <summary>The volume by the driver's door, from which the evacuation is started.</summary>
    private static void AddTruck(MapScene scene)
    {
        var truck = scene.At("Truck", Forecourt.Truck);
        truck.Add(new NetworkView());
        var engine = truck.Add(
            new AudioSource
            {
                Clip = Workings.Engine,
                Loop = true,
                Range = 30,
            }
        );
        truck.Add(new Vehicle { AS = engine });
        // A trigger detects players without blocking them. In the truck's own space it spans x 1.2
        // to 2.6, y 0 to 2.6 and z -1.8 to 0.6, so it must move if the truck's model changes.
        var door = truck.AddChild("Volume", V(1.9, 1.3, -0.6));
        door.Layer = Layers.PlayerVolume;
        door.Add(new BoxCollider { IsTrigger = true, Size = V(1.4, 2.6, 2.4) });
    }

    private static void AddSnowmen(MapScene scene)
    {
        // Built once outside the loop, so all the snowmen share one mesh.
        var mesh = Drawing.Loose(Gear.Snowman());
        var root = scene.Root.AddChild("Snowmen");
        // Select is lazy: ToList makes it run exactly once, before the manager receives the list.
        // With no marks the list is simply empty.
        var snowmen = scene
            .Plan.Marked(Sight.Snowman)
            .Select(
                (place, index) =>
                {
                    var snowman = scene.At($"Snowman {index + 1}", place);
                    snowman.Add(new NetworkView());
                    snowman.AddModel(mesh);
                    snowman.AddBulk(1.1f, 1.9f);
                    // The hit sphere sits on a child so it can have its own layer; it reaches from
                    // 0.3 to 1.5 above the ground.
                    var body = snowman.AddChild("Body", Up * 0.9f);
                    body.Layer = Layers.HitZone;
                    body.Add(new SphereCollider { Radius = 0.6f });
                    return snowman.Add(new Snowman());
                }
            )
            .ToList();
        root.Add(new SnowmenManager { AllSnowmen = snowmen });
    }

    /// <summary>A heavy battery, its terminals greased against the cold.</summary>
    private static Prop Battery() =>
        new(k =>
        {
            k.Box(V(0, 0.12, 0), V(0.34, 0.24, 0.2), Wares.Plain.Tinted(0x2C2C2E), 0.015);
            k.Box(V(0, 0.245, 0), V(0.35, 0.02, 0.21), Wares.Plain.Tinted(0x3C3C40));
            // The terminals start at 0.25, just inside the lid, whose top is at 0.255, so no gap
            // shows.
            foreach (int side in Sides)
                k.Lathe(
                    V(side * 0.11, 0.25, 0),
                    8,
                    side > 0 ? Metals.Copper : Metals.Brass,
                    [0.022, 0, 0.018, 0.04, 0, 0.045]
                );
            k.Beam(V(-0.12, 0.27, 0), V(0.12, 0.27, 0), 0.015, 0.015, Wares.Rubber);
        });

    /// <summary>The starter motor: a drum with its gear and its cable.</summary>
    private static Prop Starter() =>
        new(k =>
        {
            using (k.At(V(0, 0.1, 0), pitch: 90))
            {
                // Pitched on its side, the drum of radius 0.09 clears the ground by 0.01, its axis
                // being at 0.1.
                k.Lathe(V(0, -0.15, 0), 12, Snowbound.Steel, [0.09, 0, 0.09, 0.24, 0.06, 0.26, 0.04, 0.32, 0, 0.33]);
                k.Lathe(V(0, 0.09, 0), 10, Metals.Copper, [0.05, 0, 0.05, 0.06, 0, 0.065]);
            }
            // Drawn outside the tilted block, so these points are upright again.
            k.Tube([V(0.08, 0.15, 0), V(0.18, 0.2, 0.05), V(0.24, 0.05, 0.1)], 0.012, 0.012, 4, Wares.Rubber);
        });

    /// <summary>The distributor's cap and rotor arm, which nothing starts without.</summary>
    private static Prop Rotor() =>
        new(k =>
        {
            k.Lathe(default, 12, Wares.Plain.Tinted(0x3C1C1C), [0.08, 0, 0.08, 0.08, 0.06, 0.12, 0, 0.13]);
            for (int lead = 0; lead < 4; lead++)
            {
                // Each lead starts 0.05 out, inside the cap, then arches to 0.09 and 0.13.
                var outward = Heading(lead * 90) * 0.05f;
                k.Tube(
                    [Up * 0.1f + outward, Up * 0.17f + outward * 1.8f, Up * 0.13f + outward * 2.6f],
                    0.008,
                    0.008,
                    4,
                    Wares.Rubber
                );
            }
        });
}
