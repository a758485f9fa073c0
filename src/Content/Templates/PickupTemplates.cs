/*
 * Builds power-ups and loot as trigger spheres on the player volume layer. Dress makes one child
 * per kind and returns them by kind, and the behaviour receives that dictionary to choose from.
 */
using PaleTide.Content.Models.Stations;
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Content.Templates;

/// <summary>Power-ups and loot.</summary>
public static class PickupTemplates
{
    public static Template<PowerUp> PowerUp { get; } =
        new("PowerUp", root => root.Add(new PowerUp { AllPowerUps = DressPowerUp(root) }));

    public static Template<Loot> Loot { get; } =
        new("Loot", root => root.Add(new Loot { AllPowerUps = Dress(root, Trinkets.Loots) }));

    /// <summary>
    /// The same Loot behaviour with just the health trinket to show.
    /// </summary>
    public static Template<Loot> Health { get; } =
        new(
            "Health",
            root =>
                root.Add(
                    new Loot { AllPowerUps = Dress(root, Trinkets.Loots.Where(loot => loot.Key == LootKind.Health)) }
                )
        );

    public static Dictionary<PowerUpKind, SceneObject> DressPowerUp(SceneObject root) => Dress(root, Trinkets.PowerUps);

    private static Dictionary<TKind, SceneObject> Dress<TKind>(
        SceneObject root,
        IEnumerable<KeyValuePair<TKind, Trinket>> trinkets
    )
        where TKind : struct, Enum
    {
        root.Layer = Layers.PlayerVolume;
        root.Add(new SphereCollider { Radius = 0.7f, IsTrigger = true });
        // ToDictionary throws on a repeated key, so each kind may occur once. The children are
        // named after their kinds.
        return trinkets.ToDictionary(each => each.Key, each => each.Value.Dress(root.AddChild(each.Key.ToString())));
    }
}
