/*
 * Flies a helicopter along a timed route through a map, on its own or as the subject of an intro's
 * cameras. AddIntro takes its helicopter from AddFlight and sets a camera at each eye. Both move
 * through Playing, which wraps a pose function in an animation graph; Fly is the helicopter's
 * pose.
 */
using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Models.Figures;
using PaleTide.Content.Models.Stations;
using PaleTide.Game.Maps.Props;

namespace PaleTide.Content.Quests;

/// <summary>Builds intros, and any other flight of a helicopter over a map.</summary>
public static class FlightIn
{
    /// <param name="route">Where the helicopter is at each share of the time from its showing to the end of the fade.</param>
    /// <param name="eyes">Where the camera of each shot stands. All of them follow the helicopter.</param>
    public static Intro AddIntro(this MapScene scene, IntroTiming timing, Curve route, params Vector3[] eyes)
    {
        // The flight starts late by the delay yet ends with the fade: shots of 4, 5 and 3 s, a
        // fade of 1 s and a delay of 2 s give 11 s.
        var helicopter = scene.AddFlight(
            route,
            timing.Shots.Sum() + timing.Fade - timing.HelicopterDelay,
            hasParty: true
        );
        var root = scene.Root.AddChild("Intro");
        // One graph serves all the cameras, since the pose is handed its camera and reads the
        // helicopter's position afresh at each call.
        var following = Playing(1, (camera, _) => camera.LookAt(helicopter.Position));
        return root.Add(
            new Intro
            {
                Helicopter = helicopter,
                Timing = timing,
                Cameras = [.. eyes.Select(AddCamera)],
            }
        );

        SceneObject AddCamera(Vector3 eye)
        {
            var camera = root.AddChild("Camera", eye);
            camera.Add(new Camera { Priority = 10, FieldOfView = 48 });
            camera.Add(new AudioListener());
            camera.Add(new Animator(following));
            return camera;
        }
    }

    /// <summary>A helicopter, switched off, that flies its route whenever it is switched on.</summary>
    public static MH6 AddFlight(this MapScene scene, Curve route, float seconds, bool hasParty = false)
    {
        var root = scene.Root.AddChild("Helicopter", route.At(0));
        Helicopter.Dress(root);
        root.Add(new Animator(Playing(seconds, (body, phase) => Fly(body, route, phase))));
        // This hangs from the scene's root, so the helicopter's movement and tilt don't carry it
        // along.
        var dust = scene.Root.AddChild("Downwash");
        dust.Add(
            new ParticleEmitter(
                Styles.Puffs(14, Colour.Hex(0xA09C90, 0.25f), size: 5, speed: 16, life: 1.4f) with
                {
                    Loops = true,
                    Rises = true,
                    Cone = (78, 88),
                    Drag = 1.5f,
                }
            )
        );
        var helicopter = root.Add(
            new MH6
            {
                DustVFX = dust,
                Characters = hasParty ? [.. Quadrants.Select((seat, i) => Board(root, seat, i))] : [],
            }
        );
        helicopter.Deactive();
        return helicopter;
    }

    private static SceneObject Board(SceneObject helicopter, (int X, int Z) seat, int variant)
    {
        var soldier = helicopter.AddChild("Soldier", V(seat.X * 1.45, -1.6, 0.5 - seat.Z * 0.6));
        soldier.LocalRotation = Rotations.Yaw(seat.X * 70);
        Soldiers.Dress(soldier, variant);
        return soldier;
    }

    private static void Fly(SceneObject body, Curve route, float phase)
    {
        // The heading is taken from 0.08 before the phase to 0.08 after it, so the curve is also
        // asked for shares just below 0 and above 1.
        var way = (route.At(phase + 0.08f) - route.At(phase - 0.08f)).Flat();
        body.Position = route.At(phase);
        // When it hovers or climbs straight up, the way is too short to give a heading, and the
        // body keeps its last rotation. Otherwise the pitch grows with the way: 20 m gives 8
        // degrees, and 30 m or more gives 12.
        if (way.Length() > 0.05f)
            body.Rotation = Rotations.Euler(Min(way.Length() * 0.4f, 12), YawOf(way), 0);
    }

    private static StateGraph Playing(float seconds, Action<SceneObject, float> pose) =>
        new StateGraphBuilder()
            .State("Play", new Clip<SceneObject>(seconds, (subject, phase, _) => pose(subject, phase)))
            .Build();
}
