/*
 * Puts a framed slate on the wall with the outline of what it sells, and makes the root the
 * trigger volume and WallBuy that a player deals with. Build takes the pictures from Outlines and
 * adds one object for each. Melee goods have several in the same spot, so a MeleeWallBuy on the
 * board receives them to show in turn.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;
using PaleTide.Game.Player.Stations;

namespace PaleTide.Content.Kit.Wiring;

/// <summary>Builds a wall-buy, on an object at the foot of its wall that faces the buyer.</summary>
internal static class WallBuys
{
    private const float BoardHeight = 1.95f;
    private const float BoardWidth = 1.8f;

    private static readonly Asset<SurfaceMesh> Slate = Drawing.Loose(
        new(k =>
        {
            k.Box(Forward * 0.03f, V(BoardWidth, 1.05, 0.06), Woods.Paint.Tinted(0x343C3C, 0.2f));
            foreach (var (x, y) in Quadrants)
            {
                // Each beam runs from one corner to the next, a quarter turn on, so four of them
                // close the frame. The top and bottom come out at 0.085 and the sides at 0.075,
                // which keeps their faces from coinciding at the corners.
                k.Beam(
                    V(x * 0.92, y * 0.54, 0.045),
                    V(-y * 0.92, x * 0.54, 0.045),
                    0.08 + x * y * 0.005,
                    0.08,
                    Woods.Timber
                );
                // The same path drawn a little smaller, as a glowing line inside the frame.
                k.Tube(
                    [V(x * 0.83, y * 0.45, 0.07), V(-y * 0.83, x * 0.45, 0.07)],
                    0.009,
                    0.009,
                    4,
                    Wares.Glow(V(1.1, 2, 1.7)),
                    SurfacePass.Emissive
                );
            }
        })
    );

    public static WallBuy Build(SceneObject root, Goods goods)
    {
        var board = root.AddChild("Board", Up * BoardHeight);
        board.Add(new SurfaceRenderer { Mesh = Slate });
        board.AddChild("Glow", Forward * 0.2f).Add(new Halo { Radius = 1.5f, Tint = Colour.Hex(0x1C4C40) });
        SceneObject[] outlines = [.. Outlines.Of(goods).Select(picture => AddOutline(board, picture))];
        if (goods.Kind == WallBuyKind.Melee)
            board.Add(new MeleeWallBuy { Items = outlines });

        (root.Tag, root.Layer) = (Tags.WallBuy, Layers.PlayerVolume);
        // Starts at the wall and runs out into the room, since a wall-buy is used from one side.
        // It is 3 wide: 1.8 of board and 0.6 past each edge.
        root.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = V(0, 1.3, Reach.Out / 2),
                Size = V(BoardWidth + 2 * Reach.Aside, 2.6, Reach.Out),
            }
        );
        return root.Add(
            new WallBuy
            {
                Kind = goods.Kind,
                WeaponPrice = goods.Price,
                WeaponName = goods.WeaponName,
                CanAIBuy = goods.Kind is WallBuyKind.Gun or WallBuyKind.Armor,
            }
        );
    }

    private static SceneObject AddOutline(SceneObject board, Sprite picture)
    {
        // The slate's face is at 0.06, so the picture floats 0.015 clear of it.
        var outline = board.AddChild("Outline", Forward * 0.075f);
        // Pictures are read from behind their +Z side, so this one is turned to face the buyer.
        outline.LocalRotation = Rotations.Yaw(180);
        outline.Add(
            new SpriteRenderer
            {
                Sprite = picture,
                Size = new(1.56f, 0.78f),
                Glows = true,
                Tint = Chalk.Tint,
            }
        );
        return outline;
    }
}
