using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Screens.Style;
using PaleTide.Content.Tables;

namespace PaleTide.Content.Kit.Wiring;

/// <summary>The outline of each thing that a wall sells, as a glowing picture twice as wide as it is high.</summary>
internal static class Outlines
{
    private const int Height = 192;
    private const int Line = 3;

    private static readonly Dictionary<Goods, Sprite> ByGoods = new Dictionary<Goods, Icon>
    {
        [Goods.Ranger] = Gun(
                "M1 11 L14 10.5 16 9.3 36 9.3 36 10 46 10 46 11 37 11 36 12.3 20 12.8 15 13.6 12 13.4 2 16.5 Z"
            )
            .Box(22, 12, 3, 4.4f)
            .Box(44, 8.8f, 0.8f, 1.6f)
            .Ring(18.5f, 13.6f, 1.3f, 0.5f),
        [Goods.Sable] = Gun("M13 6 L33 6 33 7.2 37 7.2 37 9 33 9 33 10.5 23 10.5 22 21 18.5 21 19 10.5 13 10.5 Z")
            .Ring(24.4f, 11.3f, 1.7f, 0.6f)
            .Box(31, 4.6f, 1, 2)
            .Box(14, 4.8f, 1.4f, 2),
        [Goods.Cottonmouth] = Gun("M1 12 L12 10.6 15 8.8 46 8.8 46 11.4 33 11.4 32 12.8 18 12.8 13 14 11 13.8 2 17.4 Z")
            .Ring(16.5f, 13.7f, 1.4f, 0.5f)
            .Stroke("M16 9 L14.8 7.4", 0.8f),
        [Goods.Wasp] = Gun(
                "M15 7 L37 7 37 8 42 8 42 9.4 37 9.4 36 11.2 30 11.2 Q30 16 32.5 19.6 L30 20.6 Q27 16 27 11.4 L21 11.4 19.4 17 16.4 16.4 17.4 11 15 10.6 Z"
            )
            .Stroke("M15 8.4 L6 8.4 6 13.5", 1.1f)
            .Ring(22.6f, 12.2f, 1.5f, 0.5f)
            .Box(35.5f, 5.4f, 1, 2),
        [Goods.Phantom] = Gun(
                "M1 9.6 L36 9.2 36 10 47 10 47 11.4 36 11.4 35 12.6 25 12.8 26 18.4 22.6 19 21.4 13 16.6 13 15 17.6 12.4 17 13.4 12.6 9 12.6 1.6 15.4 Z"
            )
            .Fill("M14 5.8 L25 6.2 28 5.4 28 8.4 25 7.8 14 8 Z")
            .Box(17, 7, 1.2f, 3)
            .Box(22, 7, 1.2f, 3),
        [Goods.Armour] = PickupIcons.Shield,
        [Goods.Grenades] = Icons.Grenade,
        [Goods.Claymores] = Icons.Claymore,
        [Goods.C4] = Icons.C4,
        [Goods.Melee] = Icons.Knife,
    }.ToDictionary(
        pair => pair.Key,
        pair => new Sprite(new($"Outline of {pair.Key.Name}", () => Trace(pair.Value)) { Cost = 0.01f })
    );

    public static Sprite Of(Goods goods) => ByGoods[goods];

    private static Icon Gun(string body) => new Icon(48, 24).Fill(body, 0.15f);

    private static Bitmap Trace(Icon icon)
    {
        var stencil = icon.Rasterise((int)(Height * icon.Size.X / icon.Size.Y), Height);
        return Bitmap.Paint(
            Height * 2,
            Height,
            (u, v) =>
            {
                var (x, y) = ((int)(u * Height * 2) - Height + stencil.Width / 2, (int)((1 - v) * Height));
                float inside = Quadrants.Min(corner => Ink(x + corner.X * Line, y + corner.Z * Line));
                return Colour.White with { A = Ink(x, y) * (1 - 0.78f * inside) };
            }
        );

        float Ink(int x, int y) =>
            (uint)x < stencil.Width && (uint)y < Height ? stencil.Coverage[y * stencil.Width + x] / 255f : 0;
    }
}
