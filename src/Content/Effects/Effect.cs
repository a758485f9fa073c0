using PaleTide.Game.Weapons.Effects;

namespace PaleTide.Content.Effects;

/// <summary>Something brief to see: particles, and perhaps a light, a mark or beams. It replays when switched on.</summary>
public sealed record Effect(string Name, params ParticleStyle[] Particles)
{
    /// <summary>A colour of the player's choosing that the particles are drawn in.</summary>
    public SharedColour? Tint { get; init; }

    /// <summary>Each makes one more component, such as a light, and says where on the effect it goes.</summary>
    public (Vector3 Place, Func<Component> Make)[] Extras { get; init; } = [];

    /// <summary>How long it stays on; infinite for one that loops until it is switched off.</summary>
    public float Seconds { get; init; } = Particles.Max(style => style.Loops ? float.PositiveInfinity : style.Seconds);

    /// <summary>The effect as a member of a pool, which switches itself off when it is done.</summary>
    public Template<SceneObject> Template =>
        new(Name, root => DressOn(root).Add(new VFXDisable { DisableTime = Seconds }).Object);

    /// <summary>Adds only what is seen, for an object with a rule of its own.</summary>
    public SceneObject DressOn(SceneObject root)
    {
        foreach (var style in Particles)
            root.Add(new ParticleEmitter(style) { SharedTint = Tint });
        foreach (var (place, make) in Extras)
            (place == default ? root : root.AddChild("Extra", place)).Add(make());
        return root;
    }
}
