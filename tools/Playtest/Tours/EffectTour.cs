/*
 * Finds effects by reflection rather than from a list, then photographs each beside one plain
 * zombie on the first map, followed by the weathers and a flood. Run stages a single world and
 * passes each subject to Show, which adds it, steps the clock to the wanted moments, takes the
 * pictures and clears it away. Since that world is shared, each subject has to be gone before the
 * next one starts. Run ends by handing the same harness and album to SkyTour.
 */
using System.Reflection;
using PaleTide.Content.Effects;
using PaleTide.Content.Maps;
using PaleTide.Content.Models.Figures;

namespace PaleTide.Playtest.Tours;

/// <summary>Pictures of every effect, early and late, and of each kind of weather and water, in the first map's yard.</summary>
internal static class EffectTour
{
    private const float Frame = 1f / 60;

    public static void Run(Harness harness, Album album)
    {
        // A public static property of type Effect on an exported type is enough to be included.
        // The query is lazy, so the getters run as the loop below reaches them, and Kind keeps the
        // declaring type for choosing a place.
        var effects = typeof(Effect)
            .Assembly.GetExportedTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(Effect))
            .Select(property => (Kind: property.DeclaringType!, Effect: (Effect)property.GetValue(null)!));

        var map = Atlas.Map(1);
        var view = map.Survey().Viewpoints[0];
        // Flattening drops the viewpoint's pitch, so the zombie stands level with the ground seven
        // units ahead, however far the eye looks up or down.
        var ahead = Vectors.Forward.Rotated(view.Rotation).Flat().Normalized();
        var feet = view.Eye with { Y = 0 } + ahead * 7;
        using var world = harness.Stage(draft =>
        {
            map.BuildPlace(draft);
            draft.Add("Camera", view.Eye).Add(new Camera()).Object.LookAt(feet + Vectors.Up * 1.5f);
            var zombie = draft.Add("Zombie", feet);
            zombie.LocalRotation = Rotations.Look(-ahead);
            Zombies.Dress(zombie, ZombieKind.Plain, 0);
        });

        foreach (var (kind, effect) in effects)
        {
            // Where an effect goes depends on the name of the class that declares it. The guards
            // let Gore.RedMist, Lingering.IceBlock and Lingering.FirePatch fall through to the
            // last arm, which puts them at the feet, as it does effects of other classes.
            var (place, facing) = kind.Name switch
            {
                nameof(Gunfire) => (view.Eye + ahead * 0.9f + new Vector3(0.22f, -0.18f, 0), ahead),
                nameof(SurfaceImpacts) => (feet - ahead * 2.5f, Vectors.Up),
                nameof(Gore) when effect != Gore.RedMist => (feet + Vectors.Up * 1.7f - ahead * 0.2f, -ahead),
                nameof(Lingering) when effect != Lingering.IceBlock && effect != Lingering.FirePatch => (
                    feet + Vectors.Up,
                    -ahead
                ),
                _ => (feet, -ahead),
            };
            // The cap keeps long effects from being pictured late: one of 5 seconds counts as 2,
            // giving moments of 0.14 and 0.7 seconds, while one of 1 second gives 0.07 and 0.35.
            float life = Math.Min(effect.Seconds, 2);
            Show(
                effect.Name,
                root => effect.DressOn(root).Place(place, Rotations.Look(facing)),
                life * 0.07f,
                life * 0.35f
            );
        }
        Show("Rain", root => root.Add(Weather.Rain()), 1);
        Show("Snow", root => root.Add(Weather.Snow()), 1);
        Show("Sand", root => root.Add(Weather.BlownSand()), 1);
        Show("Flood", root => root.Add(new Water { Size = new(400) }).Object.Position = Vectors.Up * 0.45f, 1);

        SkyTour.Run(harness, album);

        void Show(string title, Action<SceneObject> dress, params float[] moments)
        {
            string name = $"effect-{title.ToLowerInvariant().Replace(' ', '-')}";
            // Asked before anything is added, so an unwanted subject costs no steps.
            if (!album.Wants(name))
                return;
            var root = new SceneObject(title);
            dress(root);
            world.Add(root);
            // Moments count from this one start, not from the picture before, so they must be
            // passed in rising order.
            double began = world.Clock.Time;
            foreach (var (index, moment) in moments.Index())
            {
                while (world.Clock.Time < began + moment)
                    world.Step(Frame);
                album.Take(world, $"{name}-{index + 1}");
            }

            // Long enough for any mark that it leaves to fade.
            root.Destroy();
            for (int i = 0; i < 100; i++)
                world.Step(Clock.LongestFrame);
        }
    }
}
