/*
 * Compares names and texts that the rules rely on with what the content really holds. CheckTexts
 * uses reflection alone and needs no world, while CheckAnimators and UnsetSounds walk the
 * components of a loaded one. The animator names are listed by hand in NeedsOf, so a rule that
 * begins to use another name needs an entry there.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using PaleTide.Content;
using PaleTide.Game.Enemies.Zombies;
using PaleTide.Game.Weapons;

namespace PaleTide.Playtest.Checks;

/// <summary>Every text, sound, animation state, parameter and event that a rule names exists.</summary>
internal static partial class NameCheck
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void CheckTexts(Findings findings)
    {
        // One type from each assembly serves to reach all its types. Should a phrase be met twice,
        // Findings keeps its fault once.
        var types = new[] { typeof(Campaign), typeof(GameManager) }.SelectMany(type => type.Assembly.GetTypes());
        // A static field of an open generic type has no single value, and reading it would throw.
        foreach (
            var field in types
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type => type.GetFields(Statics))
        )
        {
            // The type is compared first, so that GetValue, which may run a static constructor, is
            // called for phrases only. Null stands for the instance, which a static field does not
            // have.
            if (field.FieldType != typeof(Phrase) || field.GetValue(null) is not Phrase phrase)
                continue;
            foreach (var language in Enum.GetValues<Language>())
            {
                // A phrase that is blank in English must be blank in each language, and the other
                // way round. Arguments are compared as sets, so "{0} of {1}" agrees with "{1}:
                // {0}, {0}", but not with "{0}".
                if (string.IsNullOrWhiteSpace(phrase[language]) != string.IsNullOrWhiteSpace(phrase.English))
                    findings.Add($"\"{phrase.English}\" is missing in {language}");
                else if (!Slots(phrase[language]).SetEquals(Slots(phrase.English)))
                    findings.Add($"\"{phrase.English}\" takes other arguments in {language}");
            }
        }
    }

    /// <summary>
    /// Findings without a place are merged by their text, so many objects of one name that lack the
    /// same thing give one line.
    /// </summary>
    public static void CheckAnimators(World world, Findings findings)
    {
        foreach (var component in world.Scenes.Roots.SelectMany(root => root.FindAllBeneath<Component>()))
        {
            foreach (var (animator, needs) in NeedsOf(component))
            {
                foreach (string missing in needs.MissingFrom(animator.Graph))
                    findings.Add($"{component.Object.Name} has no {missing}");
            }
        }
    }

    /// <summary>The sounds that the rules on a map would play, but that no template has given them.</summary>
    public static IEnumerable<string> UnsetSounds(World world) =>
        world
            .Scenes.Roots.SelectMany(root => root.FindAllBeneath<Component>())
            .Where(component => component.GetType().Assembly == typeof(GameManager).Assembly)
            .SelectMany(component => UnsetSounds(component, component.GetType().Name));

    /// <summary>
    /// Looks only at properties with a public setter, which a template could fill. A property
    /// called Sounds that holds a set instead of a single sound is searched in turn, and its path
    /// starts afresh from the set's type. The same gap in several holders thus gives the same text,
    /// which the caller can reduce with Distinct.
    /// </summary>
    private static IEnumerable<string> UnsetSounds(object holder, string path) =>
        holder
            .GetType()
            .GetProperties()
            .Where(property => property.SetMethod is { IsPublic: true })
            .SelectMany(property =>
                property.PropertyType == typeof(Sound) && property.GetValue(holder) is null
                    ? [$"{path}.{property.Name}"]
                : property.Name == nameof(PlayerBase.Sounds) && property.GetValue(holder) is { } set and not Sound
                    ? UnsetSounds(set, set.GetType().Name)
                : []
            );

    /// <summary>
    /// The arrays stand in the order of Needs: states, bools, ints, events. A component of no
    /// listed kind yields nothing.
    /// </summary>
    private static IEnumerable<(Animator, Needs)> NeedsOf(Component component)
    {
        if (component is ZombieBase zombie)
            yield return (
                zombie.ZombieAnimator,
                new(
                    ["React"],
                    ["getup", "attack", "barricadeattack"],
                    ["run", "MoveAnim", "death"],
                    ["DealDamage", "CheckAttack", "DamageBarricade"]
                )
            );
        if (component is WeaponBase gun)
            yield return (
                gun.WeaponAnimator,
                new(
                    gun.Info.PumpAction ? ["Draw", "Fire", "FireAuto"] : ["Draw", "Fire"],
                    ["Aim", "Run", "Reload"],
                    [],
                    []
                )
            );
        // The pattern also asks for an animator that is not null, so a barricade without sandbags
        // is passed over.
        if (component is Barricade { SandbagsAnimator: { } sandbags })
            yield return (sandbags, new([], ["Fall"], [], []));
    }

    private static HashSet<string> Slots(string text) =>
        [.. Slot().Matches(text).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// Takes the brace and the digits only, so "{0:F1}" and "{0}" both give 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Slot();

    private sealed record Needs(string[] States, string[] Bools, string[] Ints, string[] Events)
    {
        /// <summary>
        /// A parameter must exist with the right kind: an int called "run" passes, a bool of that
        /// name is reported as missing.
        /// </summary>
        public IEnumerable<string> MissingFrom(StateGraph graph) =>
            [
                .. States.Where(name => !graph.HasState(name)).Select(name => $"state {name}"),
                .. Bools.Where(name => !graph.HasParameter(name, ParameterKind.Bool)).Select(name => $"bool {name}"),
                .. Ints.Where(name => !graph.HasParameter(name, ParameterKind.Int)).Select(name => $"int {name}"),
                .. Events.Where(name => !graph.HasEvent(name)).Select(name => $"event {name}"),
            ];
    }
}
