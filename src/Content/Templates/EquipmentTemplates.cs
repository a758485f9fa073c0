/*
 * Builds the templates for equipment out in the world: grenade and C4 as thrown bodies, claymore
 * and bear trap as trigger volumes. Throw and LieInWait give the root its layer and collider, and
 * Show hangs the enlarged model on a child. The behaviour joins the root last, because its
 * initialiser first builds the parts it refers to. The bear trap alone has an animator, which runs
 * the Jaws graph on its model.
 */
using PaleTide.Content.Models.Gear;
using PaleTide.Content.Models.Hands;
using PaleTide.Game.Weapons.Explosives;
using PaleTide.Game.Weapons.Traps;

namespace PaleTide.Content.Templates;

/// <summary>The player's equipment once it has left the hand.</summary>
public static class EquipmentTemplates
{
    /// <summary>
    /// One graph can serve all bear traps, because its clips keep no state: each writes to the
    /// palette of the renderer it is handed.
    /// </summary>
    private static readonly StateGraph Jaws = new StateGraphBuilder()
        .Bools("Close")
        .State("Open", Swing(0))
        .State("Closed", Swing(84), 0.07f, When.On("Close"))
        .Build();

    public static Template<M67Grenade> Grenade { get; } =
        new(
            "Grenade",
            root =>
                root.Add(
                    new M67Grenade
                    {
                        RB = Throw(root, Gadgets.Grenade, bounciness: 0.35f),
                        AS = root.Add(new AudioSource()),
                        TossSounds = Handling.Toss,
                        CollisionSFX = Handling.Bounce,
                    }
                )
        );

    public static Template<C4> C4 { get; } =
        new("C4", root => root.Add(new C4 { RB = Throw(root, Gadgets.C4, bounciness: 0.05f) }));

    public static Template<Claymore> Claymore { get; } =
        new(
            "Claymore",
            root =>
            {
                Show(root, Gadgets.Claymore);
                return LieInWait(root, radius: 1.3f).Add(new Claymore());
            }
        );

    public static Template<BearTrap> BearTrap { get; } =
        new(
            "BearTrap",
            root =>
                LieInWait(root, radius: 0.45f)
                    .Add(
                        new BearTrap
                        {
                            BearTrapAnimator = root.Add(new Animator(Jaws, Show(root, Gadgets.BearTrap))),
                            AS = root.Add(new AudioSource()),
                            PlantSound = Handling.TrapSet,
                            DetonateSound = Handling.TrapSnap,
                        }
                    )
        );

    /// <summary>Raises both jaws of a trap.</summary>
    private static Clip<ModelRenderer> Swing(float degrees) =>
        new(
            1,
            (trap, _, weight) =>
            {
                // The palette is filled with one identity matrix per Mover on first use, so parts
                // other than the two jaws stay at rest.
                var (bones, axle) = (
                    trap.Palette ??= [.. Enum.GetValues<Mover>().Select(_ => Matrix4x4.Identity)],
                    Up * 0.026f
                );
                // Each product carries the axle to the origin, turns there and carries it back;
                // without the shifts the jaws would swing about the model's origin. The angles are
                // opposite: 84 degrees at weight 0.5 gives -42 and 42.
                bones[(int)Mover.Hinge] = Move(-axle) * Turn(-degrees * weight) * Move(axle);
                bones[(int)Mover.Rotor] = Move(-axle) * Turn(degrees * weight) * Move(axle);
            }
        );

    /// <summary>Larger than life, as the maps are, so that it can be found on the floor.</summary>
    private static ModelRenderer Show(SceneObject root, HeldDesign design)
    {
        var look = root.AddChild("Look");
        // Only the child is scaled, so colliders on the root keep their stated radius.
        look.LocalScale = new(1.5f);
        return design.AddTo(look);
    }

    private static ThrownBody Throw(SceneObject root, HeldDesign design, float bounciness)
    {
        Show(root, design);
        root.Layer = Layers.Thrown;
        var body = root.Add(new ThrownBody { Bounciness = bounciness, Drag = 0.9f });
        // The radius is read back from the body, so that collider and body agree.
        root.Add(new SphereCollider { Radius = body.Radius });
        return body;
    }

    private static SceneObject LieInWait(SceneObject root, float radius)
    {
        // The sphere's centre is 0.3 above the root, so a radius of 0.45 spans heights from -0.15
        // to 0.75, and 1.3 spans -1 to 1.6.
        root.Layer = Layers.EnemyVolume;
        root.Add(
            new SphereCollider
            {
                Radius = radius,
                Centre = Vectors.Up * 0.3f,
                IsTrigger = true,
            }
        );
        return root;
    }
}
