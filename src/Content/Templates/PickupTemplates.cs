using PaleTide.Content.Tables;
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Content.Templates;

/// <summary>Power-ups and loot: a glowing emblem, with a shape and a colour for each kind.</summary>
public static class PickupTemplates
{
    private const int EmblemPixels = 128;

    private static readonly Dictionary<PowerUpKind, Emblem> PowerUps = new()
    {
        [PowerUpKind.LeadFest] = new(PickupIcons.Ammo, 0x6fe36a),
        [PowerUpKind.LethalProfit] = new(PickupIcons.Double, 0xffd23c),
        [PowerUpKind.Retailation] = new(PickupIcons.Skull, 0xff4a3c),
        [PowerUpKind.FreePerk] = new(PickupIcons.Bottle, 0xc77dff),
        [PowerUpKind.Fortification] = new(PickupIcons.Hammer, 0x5fb8ff),
        [PowerUpKind.Purge] = new(PickupIcons.Blast, 0xff9432),
    };

    private static readonly Dictionary<LootKind, Emblem> Loots = new()
    {
        [LootKind.Ammo] = new(PerkIcons.ArmsDealer, 0xe8d9a8),
        [LootKind.Points] = new(PickupIcons.Coin, 0xffd23c),
        [LootKind.Health] = new(PickupIcons.Cross, 0xff4a4a),
        [LootKind.Armor] = new(PickupIcons.Shield, 0x5fb8ff),
        [LootKind.Grenade] = new(PickupIcons.Grenade, 0x9fd06a),
    };

    public static Template<PowerUp> PowerUp { get; } =
        new("PowerUp", root => root.Add(new PowerUp { AllPowerUps = Dress(root, PowerUps, size: 0.8f) }));

    public static Template<Loot> Loot { get; } =
        new("Loot", root => root.Add(new Loot { AllPowerUps = Dress(root, Loots, size: 0.42f) }));

    public static Template<Loot> Health { get; } =
        new(
            "Health",
            root =>
                root.Add(
                    new Loot
                    {
                        AllPowerUps = Dress(root, Loots.Where(loot => loot.Key == LootKind.Health), size: 0.55f),
                    }
                )
        );

    private static Dictionary<TKind, SceneObject> Dress<TKind>(
        SceneObject root,
        IEnumerable<KeyValuePair<TKind, Emblem>> emblems,
        float size
    )
        where TKind : struct, Enum
    {
        root.Layer = Layers.PlayerVolume;
        root.Add(new SphereCollider { Radius = 0.7f, IsTrigger = true });
        return emblems.ToDictionary(
            each => each.Key,
            each => each.Value.Show(root.AddChild(each.Key.ToString()), size)
        );
    }

    private sealed class Emblem(Icon icon, int rgb)
    {
        private readonly Sprite sprite = new(new Asset<Bitmap>("Emblem", () => Draw(icon)) { Cost = 0.02f });

        public SceneObject Show(SceneObject look, float size)
        {
            var colour = Colour.Hex(rgb);
            look.Add(
                new SpriteRenderer
                {
                    Sprite = sprite,
                    Size = new(size),
                    Tint = colour,
                    Glows = true,
                    FacesCamera = true,
                }
            );
            look.Add(new Halo { Radius = size * 1.3f, Tint = colour with { A = 0.35f } });
            look.Add(
                new Light
                {
                    Colour = colour,
                    Intensity = size * 3,
                    Range = size * 6,
                }
            );
            return look;
        }

        private static Bitmap Draw(Icon icon)
        {
            // The margin keeps the edge of the picture from bleeding into the emblem.
            const int margin = 8;
            const int inner = EmblemPixels - 2 * margin;
            byte[] coverage = icon.Rasterise(inner, inner).Coverage;
            return Bitmap.Paint(
                EmblemPixels,
                EmblemPixels,
                (u, v) =>
                {
                    var (x, y) = ((int)(u * EmblemPixels) - margin, (int)((1 - v) * EmblemPixels) - margin);
                    bool isInside = x is >= 0 and < inner && y is >= 0 and < inner;
                    return Colour.White with { A = isInside ? coverage[y * inner + x] / 255f : 0 };
                }
            );
        }
    }
}
