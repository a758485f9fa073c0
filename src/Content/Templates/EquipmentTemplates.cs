using PaleTide.Game.Weapons.Explosives;
using PaleTide.Game.Weapons.Traps;

namespace PaleTide.Content.Templates;

/// <summary>The player's equipment once it has left the hand.</summary>
public static class EquipmentTemplates
{
    private static readonly StateGraph Jaws = new StateGraphBuilder()
        .Bools("Close")
        .State("Open")
        .State("Closed", null, 0, When.On("Close"))
        .Build();

    public static Template<M67Grenade> Grenade { get; } =
        new(
            "Grenade",
            root =>
                root.Add(
                    new M67Grenade
                    {
                        RB = Throw(root, bounciness: 0.35f),
                        AS = root.Add(new AudioSource()),
                        TossSounds = Handling.Toss,
                        CollisionSFX = Handling.Bounce,
                    }
                )
        );

    public static Template<C4> C4 { get; } =
        new("C4", root => root.Add(new C4 { RB = Throw(root, bounciness: 0.05f) }));

    public static Template<Claymore> Claymore { get; } =
        new("Claymore", root => LieInWait(root, radius: 1.3f).Add(new Claymore()));

    public static Template<BearTrap> BearTrap { get; } =
        new(
            "BearTrap",
            root =>
                LieInWait(root, radius: 0.45f)
                    .Add(
                        new BearTrap
                        {
                            BearTrapAnimator = root.Add(new Animator(Jaws)),
                            AS = root.Add(new AudioSource()),
                            PlantSound = Handling.TrapSet,
                            DetonateSound = Handling.TrapSnap,
                        }
                    )
        );

    private static ThrownBody Throw(SceneObject root, float bounciness)
    {
        root.Layer = Layers.Thrown;
        var body = root.Add(new ThrownBody { Bounciness = bounciness, Drag = 0.9f });
        root.Add(new SphereCollider { Radius = body.Radius });
        return body;
    }

    private static SceneObject LieInWait(SceneObject root, float radius)
    {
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
