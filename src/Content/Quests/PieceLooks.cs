using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Quests;

/// <summary>Dresses an object that faces its user with +Z.</summary>
public static class PieceLooks
{
    /// <summary>The colour of all that belongs to a quest.</summary>
    public const int SeaGreen = 0x60F0C0;

    private const float WalkersWidth = 1;

    /// <summary>A child that shows a prop, turned to face the same way.</summary>
    public static SceneObject AddModel(this SceneObject parent, Asset<SurfaceMesh> mesh, Vector3 at = default)
    {
        var model = parent.AddChild("Model", at);
        var turned = model.AddChild("Mesh");
        turned.LocalRotation = Rotations.Yaw(180);
        turned.Add(new SurfaceRenderer { Mesh = mesh, Highlight = new(0.16f, 0.18f, 0.18f) });
        return model;
    }

    /// <summary>A glow with motes that twinkle in it, which draws the eye from across a room.</summary>
    public static SceneObject AddGlint(this SceneObject parent, Vector3 at, float size, int colour = SeaGreen)
    {
        var glint = parent.AddChild("Glint", at);
        glint.Add(new Halo { Radius = size, Tint = Colour.Hex(colour, 0.6f) });
        glint.Add(
            new ParticleEmitter(
                Styles.Flash(EffectSprites.Glow, colour, size: 0.09f, life: 1.3f).Upward(25) with
                {
                    Count = 9,
                    Loops = true,
                    Scatter = Grey(size * 0.4),
                    Speed = (0.1f, 0.3f),
                    Fade = (0.4f, 0.5f),
                }
            )
        );
        return glint;
    }

    /// <summary>The volume in which a player is offered the thing.</summary>
    public static void AddReach(this SceneObject parent, Vector3 centre, Vector3 size)
    {
        var volume = parent.AddChild("Volume", centre);
        (volume.Tag, volume.Layer) = (Tags.Interactive, Layers.PlayerVolume);
        volume.Add(new BoxCollider { IsTrigger = true, Size = size });
    }

    /// <summary>A ball that weapons hit, and that everything else passes through.</summary>
    public static void AddTarget(this SceneObject parent, float radius)
    {
        var target = parent.AddChild("Target");
        target.Layer = Layers.HitZone;
        target.Add(new SphereCollider { Radius = radius });
    }

    /// <summary>Makes a thing that stands on its origin solid, for as long as it is shown.</summary>
    public static void AddBulk(this SceneObject parent, float width, float height)
    {
        // Tall enough that nobody gets on top.
        var size = V(width, 3, width);
        var bulk = parent.AddChild("Bulk");
        bulk.Add(new NavObstacle { Centre = Up * size.Y / 2, Size = size + V(WalkersWidth, 0, WalkersWidth) });
        bulk.Add(new BoxCollider { Centre = Up * height / 2, Size = size with { Y = height } });
        var guard = bulk.AddChild("Guard");
        guard.Layer = Layers.Fence;
        guard.Add(new BoxCollider { Centre = Up * size.Y / 2, Size = size });
    }
}
