using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Building;

/// <summary>
/// The faces of rooms and buildings. A wall is two faces back to back, each standing half its thickness off the line
/// on the plan and solid back to that line.
/// </summary>
public static class Faces
{
    public const float WallThickness = 0.3f;
    public const float Half = WallThickness / 2;

    private const float DadoHeight = 1.2f;

    /// <summary>A face that runs along +X from the origin, on the -Z side of its line.</summary>
    /// <param name="inset">How far short of its line's ends it stops: half a wall inside a room, less than none outside.</param>
    public static Prop Wall(float length, float height, float inset, Decor decor, Oblong[] holes, Oblong[] passages) =>
        new(k =>
        {
            float overlap = Max(-inset, 0);
            foreach (var piece in new Oblong(-overlap, 0, length + overlap, height + Half).Without(passages))
                k.Solid(
                    V(piece.Left + piece.Right, piece.Bottom + piece.Top, -Half) / 2,
                    V(piece.Width, piece.Height, Half),
                    decor.WallSurface
                );

            using var _ = k.At(V(inset, 0, -Half));
            float width = length - inset * 2;
            Oblong[] cuts = [.. holes.Select(hole => hole.Moved(-inset, 0))];
            k.Panel(default, Right * width, Up * height, decor.Wall, cuts);
            if (decor.Trim is not { } trim)
                return;
            Moulding(0, 0.22f, 0.045f);
            Moulding(0.22f, 0.26f, 0.03f);
            Moulding(height - 0.24f, height - 0.1f, 0.05f);
            Moulding(height - 0.1f, height, 0.13f);
            if (decor.Dado is not { } dado)
                return;
            k.Panel(Forward * -0.015f, Right * width, Up * DadoHeight, dado, cuts);
            Moulding(DadoHeight - 0.02f, DadoHeight + 0.06f, 0.05f);

            void Moulding(float bottom, float top, float depth)
            {
                // Its top and underside stop where the next wall's begin, so that no two share a plane in the corner.
                foreach (var run in new Oblong(0, bottom, width, top).Without(cuts))
                {
                    var ledge = Right * (Min(run.Right, width - depth) - run.Left);
                    k.Panel(V(run.Left, run.Bottom, -depth), Right * run.Width, Up * run.Height, trim);
                    k.Panel(V(run.Left, run.Top, -depth), ledge, Forward * depth, trim);
                    k.Panel(V(run.Left, run.Bottom, 0), ledge, Forward * -depth, trim);
                }
            }
        });

    /// <summary>The floor and ceiling of a room, in map space.</summary>
    public static Prop Decks(Bounds room, Decor decor, Oblong[] floorHoles, Oblong[] ceilingHoles) =>
        new(k =>
        {
            var plan = Oblong.Under(room);
            Slabs(floorHoles, room.Min.Y - WallThickness, room.Min.Y, decor.Underfoot);
            Slabs(ceilingHoles, room.Max.Y, room.Max.Y + Half, decor.WallSurface);
            k.Panel(
                room.Min,
                Right * plan.Width,
                Forward * plan.Height,
                decor.Floor,
                floorHoles.Select(hole => hole.Moved(-plan.Left, -plan.Bottom))
            );

            // Seen from below, with north at the bottom.
            k.Detail *= 0.7f;
            k.Panel(
                V(plan.Left, room.Max.Y, plan.Top),
                Right * plan.Width,
                Forward * -plan.Height,
                decor.Ceiling,
                ceilingHoles.Select(hole => new Oblong(
                    hole.Left - plan.Left,
                    plan.Top - hole.Top,
                    hole.Right - plan.Left,
                    plan.Top - hole.Bottom
                ))
            );

            void Slabs(Oblong[] holes, float low, float high, Surface surface)
            {
                foreach (var slab in plan.Without(holes).Select(piece => piece.Between(low, high)))
                    k.Solid(slab.Centre, slab.Size, surface);
            }
        });

    /// <summary>The four sides of a hole between a ceiling and the floor above, in map space.</summary>
    public static Prop Lining(Bounds hole, Finish finish) =>
        new(k =>
        {
            for (int side = 0; side < 4; side++)
            {
                using var _ = k.At(hole.Centre, side * 90);
                var size = side % 2 == 0 ? hole.Size : V(hole.Size.Z, hole.Size.Y, hole.Size.X);
                k.Panel(size * V(-0.5, -0.5, 0.5), Right * size.X, Up * size.Y, finish);
            }
        });

    /// <summary>How wide the pier at the end of a free-standing wall is.</summary>
    public const float Pier = 0.56f;

    /// <summary>The cap and end piers of a free-standing wall that runs along +X.</summary>
    public static Prop Coping(float length, float height, Finish finish, WallEnd first, WallEnd last) =>
        new(k =>
        {
            // A cap stops just inside a pier that it shares with a wall as high, where the other's cap already runs.
            const float Inset = Pier / 2 - 0.03f;
            var (start, end) = (first == WallEnd.IntoPier ? Inset : 0, length - (last == WallEnd.IntoPier ? Inset : 0));
            k.Box(V((start + end) / 2, height + 0.06, 0), V(end - start, 0.16, 0.5), finish, 0.04);
            k.Barrier(V(length / 2, height + 3, 0), V(length, 6, WallThickness));
            foreach (var (x, kind) in new[] { (0f, first), (length, last) })
            {
                // Around a lower wall's pier, a pier a little wider, that hides the other in it.
                float width = kind == WallEnd.AroundPier ? Pier + 0.02f : Pier;
                if (kind != WallEnd.IntoPier)
                    k.Box(V(x, height / 2, 0), V(width, height + 0.6, width), finish, 0.04);
            }
        });

    /// <summary>The corner board and plinth of an outside face that runs along +X.</summary>
    public static Prop Footing(float length, float height, Finish corner, Finish plinth) =>
        new(k =>
        {
            k.Box(V(-0.05, height / 2, -0.05), V(0.28, height, 0.28), corner);
            k.Block(V(-0.22, -0.8, -0.22), V(length - 0.1, -0.012, 0.1), plinth);
        });
}
