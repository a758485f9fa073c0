using PaleTide.Content.Models.Figures;

namespace PaleTide.Content.Templates;

/// <summary>What every enemy is made of besides its figure and its rules.</summary>
public static class EnemyBody
{
    /// <summary>Gives the root its capsule, and returns the agent that walks it.</summary>
    public static NavAgent Stand(SceneObject root, float radius = 0.4f, float height = 2.5f)
    {
        (root.Tag, root.Layer) = (Tags.Zombie, Layers.Enemy);
        root.Add(
            new CapsuleCollider
            {
                Centre = Vectors.Up * height / 2,
                Radius = radius,
                Height = height,
            }
        );
        return root.Add(
            new NavAgent
            {
                Radius = radius,
                Height = height,
                Enabled = false,
            }
        );
    }

    /// <summary>Puts an enemy that has no limbs to lose into a figure.</summary>
    public static T Embody<T>(this Figure figure, T enemy)
        where T : Enemy
    {
        foreach (var zone in figure.Zones)
            Expose(zone, new() { Vessel = enemy, Kind = KindOf(zone.Part) });
        return figure.Animator.Object.Add(enemy);
    }

    public static HitZoneKind KindOf(BodyPart part) =>
        part switch
        {
            BodyPart.Head => HitZoneKind.Head,
            BodyPart.Torso => HitZoneKind.Body,
            _ => HitZoneKind.Misc,
        };

    /// <summary>Makes a zone of a figure something that bullets can hit.</summary>
    public static void Expose(BodyZone zone, HitZone hitZone)
    {
        zone.Object.Layer = Layers.HitZone;
        zone.Object.Tag = hitZone.Kind switch
        {
            HitZoneKind.Head => Tags.ZombieHead,
            HitZoneKind.Body => Tags.ZombieBody,
            _ => Tags.ZombieMisc,
        };
        zone.Object.Add(new CapsuleCollider { Radius = zone.Radius, Height = zone.Height });
        zone.Object.Add(hitZone);
    }
}
