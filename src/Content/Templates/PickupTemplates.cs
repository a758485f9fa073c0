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
        new("PowerUp", root => root.Add(new PowerUp { AllPowerUps = DressPowerUp(root) }));

    public static Template<Loot> Loot { get; } =
        new("Loot", root => root.Add(new Loot { AllPowerUps = Dress(root, Loots, size: 0.5f) }));

    public static Template<Loot> Health { get; } =
        new(
            "Health",
            root =>
                root.Add(
                    new Loot { AllPowerUps = Dress(root, Loots.Where(loot => loot.Key == LootKind.Health), size: 0.6f) }
                )
        );

    public static Dictionary<PowerUpKind, SceneObject> DressPowerUp(SceneObject root) =>
        Dress(root, PowerUps, size: 0.9f);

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

    /// <summary>A dark medallion keeps the emblem clear against a bright wall, and three sparks show the spin.</summary>
    private sealed class Emblem(Icon icon, int rgb)
    {
        private const float IconShare = 0.62f;

        private static readonly Sprite Medallion = Draw(new Icon().Disc(12, 12, 11));
        private static readonly Sprite Rim = Draw(new Icon().Ring(12, 12, 10.6f, 0.7f));

        private readonly Sprite sprite = Draw(icon);

        public SceneObject Show(SceneObject look, float size)
        {
            var colour = Colour.Hex(rgb);
            AddSprite(Medallion, size, Colour.Black with { A = 0.9f }, glows: false);
            AddSprite(Rim, size, colour, glows: true);
            AddSprite(sprite, size * IconShare, colour, glows: true);
            look.Add(new Halo { Radius = size * 1.3f, Tint = colour with { A = 0.15f } });
            look.Add(
                new Light
                {
                    Colour = colour,
                    Intensity = size * 2,
                    Range = size * 6,
                }
            );
            for (int spark = 0; spark < 3; spark++)
            {
                look.AddChild("Spark", Heading(spark * 120, (spark - 1) * 20) * size * 0.65f)
                    .Add(new Halo { Radius = size * 0.1f, Tint = colour });
            }
            return look;

            void AddSprite(Sprite picture, float across, Colour tint, bool glows) =>
                look.Add(
                    new SpriteRenderer
                    {
                        Sprite = picture,
                        Size = new(across),
                        Tint = tint,
                        Glows = glows,
                        FacesCamera = true,
                    }
                );
        }

        private static Sprite Draw(Icon icon) => new(new Asset<Bitmap>("Emblem", () => Paint(icon)) { Cost = 0.02f });

        private static Bitmap Paint(Icon icon)
        {
            const int pixels = EmblemPixels;
            byte[] coverage = icon.Rasterise(pixels, pixels).Coverage;
            return Bitmap.Paint(
                pixels,
                pixels,
                (u, v) =>
                    Colour.White with
                    {
                        A = coverage[(int)((1 - v) * pixels) * pixels + (int)(u * pixels)] / 255f,
                    }
            );
        }
    }
}
