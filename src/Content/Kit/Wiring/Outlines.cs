/*
 * Supplies the chalk pictures that wall-buys show. Guns, gadgets and blades are drawn as
 * silhouettes of their coarse models, while armour, which has only an icon here, is traced from
 * that icon's coverage. Of(Goods) picks among sprites held in static fields, so wall-buys that
 * sell the same thing share one.
 */
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Models.Firearms;
using PaleTide.Content.Models.Gear;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Tables;

namespace PaleTide.Content.Kit.Wiring;

/// <summary>The outline of each thing that a wall sells, as a glowing picture twice as wide as it is high.</summary>
internal static class Outlines
{
    private const int Height = 256;
    private const int Line = 4;

    private static readonly Sprite Armour = new(
        new("Outline of armour", () => Trace(PickupIcons.Shield)) { Cost = 0.01f }
    );
    private static readonly Sprite Grenade = Of(Gadgets.Grenade.Coarse, Turn(0, 35));
    private static readonly Sprite Claymore = Of(Gadgets.Claymore.Coarse, Turn(0, 90));
    private static readonly Sprite C4 = Of(Gadgets.C4.Coarse, Turn(0, 180) * Turn(90));

    private static readonly Dictionary<string, Sprite> ByGun = Guns.All.ToDictionary(
        gun => gun.WeaponName,
        gun => Of(Armoury.Named(gun.WeaponName).Coarse, Matrix4x4.Identity)
    );

    /// <summary>The melee weapons that are sold, in turn.</summary>
    public static IReadOnlyList<Sprite> Melee { get; } =
    [.. MeleeWeapons.All.Skip(1).Select(melee => Of(Blades.Named(melee.Name).Coarse, Turn(80)))];

    /// <summary>
    /// A gun that is not in the table throws. Melee goods get the whole list, and the wall-buy goes
    /// through it.
    /// </summary>
    public static IReadOnlyList<Sprite> Of(Goods goods) =>
        goods.Kind switch
        {
            WallBuyKind.Gun => [ByGun[goods.WeaponName]],
            WallBuyKind.Armor => [Armour],
            WallBuyKind.Grenades => [Grenade],
            WallBuyKind.Claymore => [Claymore],
            WallBuyKind.C4 => [C4],
            _ => Melee,
        };

    /// <summary>
    /// Drawn at twice the size of the armour picture, with the line doubled to keep the same
    /// proportion.
    /// </summary>
    private static Sprite Of(Asset<Model> model, Matrix4x4 turn) =>
        new(
            new(
                $"Outline of {model.Name}",
                workshop => new Silhouette(workshop.Get(model), Height * 4, Height * 2, turn).Chalked(Line * 2)
            )
        );

    private static Bitmap Trace(Icon icon)
    {
        var stencil = icon.Rasterise((int)(Height * icon.Size.X / icon.Size.Y), Height);
        return Bitmap.Paint(
            Height * 2,
            Height,
            (u, v) =>
            {
                // Centres the icon and counts rows from the top: for a stencil 200 wide, a u of
                // 0.5 falls on column 100.
                var (x, y) = ((int)(u * Height * 2) - Height + stencil.Width / 2, (int)((1 - v) * Height));
                // Stays high only where all four diagonal neighbours are inked, so the middle
                // fades to 0.22 and a rim about 4 pixels wide stays solid.
                float inside = Quadrants.Min(corner => Ink(x + corner.X * Line, y + corner.Z * Line));
                return Colour.White with { A = Ink(x, y) * (1 - 0.78f * inside) };
            }
        );

        // The cast turns negative positions into huge ones, so one comparison covers both ends,
        // and anything outside counts as blank.
        float Ink(int x, int y) =>
            (uint)x < stencil.Width && (uint)y < Height ? stencil.Coverage[y * stencil.Width + x] / 255f : 0;
    }
}
