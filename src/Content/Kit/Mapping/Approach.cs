using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>
/// What lies behind a barricade. It is closed on every other side, so that its zombies have no way in but through
/// their own boards. A <c>side</c> is -1 for the left and 1 for the right, looking out.
/// </summary>
public abstract record Approach
{
    internal virtual bool IsOpenToSky => true;

    /// <summary>Open ground, 6 m wide and 8 m deep, where zombies appear behind a prop that is at least 2.2 m wide and tall.</summary>
    public static Approach Behind(Prop screen, int side = 1) => new Pen(screen, side);

    /// <summary>The same ground for where it is overlooked: zombies climb out of it.</summary>
    public static Approach FromTheEarth { get; } = new Pen(null, 0);

    /// <summary>A room 3.2 m deep that runs 5 m along the wall to one side and 1.7 m to the other.</summary>
    public static Approach Closet(Decor decor, int side = 1) => new BackRoom(decor, side, null);

    /// <summary>
    /// The same room, dressed and lit by <c>furnishing</c> in place of the bare crate and cold lamp. The furnishing
    /// stands on the barricade with +X along the wall and +Z into the room; zombies walk in 0.95 m from the wall, from
    /// 4.1 m to the <c>side</c>, so that strip is kept clear.
    /// </summary>
    public static Approach Closet(Decor decor, int side, Prop furnishing) => new BackRoom(decor, side, furnishing);

    internal abstract SpawnSite LayOut(MapBuilder map, BarricadeSite barricade);

    private static Vector3 Beyond(BarricadeSite barricade, float aside, float deep) =>
        barricade.Site.Position + V(aside, 0, deep).Rotated(Rotations.Yaw(barricade.Site.Yaw));

    private sealed record Pen(Prop? Screen, int Side) : Approach
    {
        private const float HalfWidth = 3;
        private const float Depth = 8;

        internal override SpawnSite LayOut(MapBuilder map, BarricadeSite barricade)
        {
            map.Place(
                new(k =>
                {
                    k.Barrier(V(0, 1, Depth), V(HalfWidth * 2, 6, 0.3));
                    foreach (int side in Sides)
                        k.Barrier(V(side * HalfWidth, 1, Depth / 2), V(0.3, 6, Depth));
                }),
                barricade.Site.Position,
                barricade.Site.Yaw
            );
            foreach (var (x, z) in Quadrants)
                map.Reach(Bounds.Around(OnGround(x * HalfWidth, (z + 1) * Depth / 2), Grey(0.5)));
            if (Screen is null)
                return Spawn(OnGround(0, 4), SpawnKind.Rising);
            map.Place(Screen, OnGround(Side * 1.5f, 5), barricade.Site.Yaw, Fineness.Outdoor);
            return Spawn(OnGround(Side * 1.9f, 6.85f), SpawnKind.Hidden);

            Vector3 OnGround(float aside, float deep)
            {
                var point = Beyond(barricade, aside, deep);
                return point with { Y = map.Terrain.Height(point.X, point.Z) };
            }

            SpawnSite Spawn(Vector3 at, SpawnKind kind) =>
                new(
                    barricade.Zone,
                    new(at, barricade.Site.Yaw + 180),
                    kind,
                    map.Terrain.SurfaceAt(at.X, at.Z),
                    barricade
                );
        }
    }

    private sealed record BackRoom(Decor Decor, int Side, Prop? Furnishing) : Approach
    {
        internal override bool IsOpenToSky => false;

        internal override SpawnSite LayOut(MapBuilder map, BarricadeSite barricade)
        {
            var bounds = Bounds
                .Empty.Including(Beyond(barricade, Side * -1.7f, 0))
                .Including(Beyond(barricade, Side * 5, 3.2f) + Up * Zone.CeilingHeight);
            var room = new Room(map, null, bounds, Decor);
            if (Furnishing is not null)
                map.Place(Furnishing, barricade.Site.Position, barricade.Site.Yaw);
            else
                Bare(room, barricade);
            return new(
                barricade.Zone,
                new(Beyond(barricade, Side * 4.1f, 0.95f), barricade.Site.Yaw - Side * 90),
                SpawnKind.Hidden,
                Decor.Underfoot,
                barricade
            );
        }

        private void Bare(Room room, BarricadeSite barricade)
        {
            // A cold light behind them, so that zombies show through the boards.
            var (lamp, corner) = (Beyond(barricade, Side * 1.6f, 2.2f), Beyond(barricade, Side * -0.9f, 2.5f));
            room.Hang(Lamps.Pendant(0.4f, 7, 7, V(0.45, 0.65, 1)), lamp.X, lamp.Z);
            room.Place(Containers.Crate(), corner.X, corner.Z, 6);
        }
    }
}
