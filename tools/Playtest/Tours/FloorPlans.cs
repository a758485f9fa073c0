/*
 * Draws one plan for each storey of a map as a flat picture with text laid over it. Take sorts the
 * areas into floors and, for each one the album wants, stages a separate world through Draw. Draw
 * shows a bitmap from Paint, which slices the solids at waist height, and adds marks for doors,
 * barricades, spawns, wall buys and spots. World X runs across the picture and world Z up it, in
 * the bitmap and the marks alike, so the two must change together.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;

namespace PaleTide.Playtest.Tours;

/// <summary>Draws a map from above, a floor at a time, with north at the top.</summary>
internal static class FloorPlans
{
    private const float PixelsPerMetre = 14;
    /// <summary>
    /// Added to the floor's height to give the level of the slice, so a solid whose top is lower
    /// than this above the floor is left out.
    /// </summary>
    private const float WaistHeight = 0.65f;

    public static void Take(Harness harness, Album album, MapPlan plan, string name)
    {
        // Areas whose lowest points round to the same number of storeys share a floor: 0.4 of a
        // storey goes to floor 0, and 0.6 to floor 1.
        var floors = plan
            .Zones.SelectMany(zone => zone.Areas)
            .GroupBy(area => MathF.Round(area.Bounds.Min.Y / Zone.Storey))
            .OrderBy(floor => floor.Key);
        // Files are numbered by position from the lowest floor, not by storey, so a cellar takes
        // number 1. Skipped floors still count, which keeps the numbers steady when the album
        // wants just some of them.
        foreach (var (index, floor) in floors.Index())
        {
            if (!album.Wants($"{name}-{index + 1}"))
                continue;
            // Takes the highest base among the floor's areas, so that the slice does not run
            // beneath the ground of a raised one.
            using var world = harness.Stage(draft => Draw(draft, plan, floor.Max(area => area.Bounds.Min.Y)));
            album.Take(world, $"{name}-{index + 1}");
        }
    }

    private static void Draw(SceneDraft draft, MapPlan plan, float floor)
    {
        var reach = plan.Reach;
        var size = new Vector2(reach.Size.X, reach.Size.Z);
        var picture = new Asset<Bitmap>("Floor plan", () => Paint(plan, floor + WaistHeight, size));
        draft
            .Add("Plan")
            .Add(
                new SpriteRenderer
                {
                    Sprite = new(picture),
                    Size = size,
                    Glows = true,
                }
            );
        // Backs off far enough for the longer side, with width counted at 1.7 to 1. A map of 34 by
        // 30 gives max(30, 20) * 0.9 = 27.
        draft.Add("Camera", new(0, 0, -MathF.Max(size.Y, size.X / 1.7f) * 0.9f)).Add(new Camera { ShowsSky = false });

        foreach (var door in plan.Doors)
            Mark(door.Site, $"{door.Price}", 0xFFD040);
        foreach (var barricade in plan.Barricades)
            Mark(barricade.Site, "XX", 0xFF9040);
        foreach (var spawn in plan.Spawns)
            Mark(spawn.Site, $"{spawn.Kind}", 0xFF5050);
        foreach (var buy in plan.WallBuys)
            Mark(buy.Site, buy.Goods.Name, 0x60FFC0);
        foreach (var spot in plan.Spots)
            Mark(spot.Site, $"{spot.Fixture}", 0x90C0FF);

        void Mark(Site site, string text, int colour)
        {
            // Marks sit slightly nearer the camera than the picture. The limit of 0.6 of a storey
            // either way overlaps between floors, so a site halfway up a stair is marked on both
            // plans.
            var at = site.Position - reach.Centre;
            if (MathF.Abs(site.Position.Y - floor) < Zone.Storey * 0.6f)
                draft
                    .Add(text, new(at.X, at.Z, -0.05f))
                    .Add(
                        new TextRenderer
                        {
                            Text = text,
                            Size = 0.9f,
                            Tint = Colour.Hex(colour),
                        }
                    );
        }
    }

    private static Bitmap Paint(MapPlan plan, float height, Vector2 size)
    {
        Solid[] cut = [.. plan.Solids.Where(solid => solid.Bounds.Min.Y < height && solid.Bounds.Max.Y > height)];
        return Bitmap.Paint(
            (int)(size.X * PixelsPerMetre),
            (int)(size.Y * PixelsPerMetre),
            (u, v) =>
            {
                // Turns a share of the picture into a place on the map: u and v of 0.5 give the
                // middle of its reach.
                var point = (plan.Reach.Min + new Vector3(u * size.X, 0, v * size.Y)) with { Y = height };
                foreach (var solid in cut)
                {
                    // Turns the point back into the solid's own frame, so that a rotated solid can
                    // be tested as a plain box about the origin. The first solid that contains the
                    // point gives the colour.
                    if (
                        Bounds
                            .Around(default, solid.Size)
                            .Contains((point - solid.Centre).Rotated(Quaternion.Conjugate(solid.Rotation)))
                    )
                        return Colour.Hex(solid.Stops == Stops.Everything ? 0x989088 : 0x485860);
                }
                return plan.ZoneAt(point) is { } zone ? Shade(plan.Zones.IndexOf(zone)) : Colour.Black;
            }
        );
    }

    /// <summary>
    /// Keeps each channel between 0.12 and 0.24, dark enough for the marks to stand out. Zone 0
    /// gives about 0.18, 0.23 and 0.13.
    /// </summary>
    private static Colour Shade(int zone) =>
        new(
            0.18f + 0.06f * MathF.Sin(zone * 2.4f),
            0.18f + 0.06f * MathF.Sin(zone * 2.4f + 2),
            0.18f + 0.06f * MathF.Sin(zone * 2.4f + 4)
        );
}
