/*
 * Probes the physics world with rays and boxes at the places a map plan names, and reports what
 * has no ground, wall or support, or stands in a doorway. Run goes through spots, marks, spawns,
 * wall-buys and solids once, then checks the doorways without machines and again with each machine
 * at each of its places. It expects the machines to be switched off beforehand, and leaves them
 * so.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Weapons;

namespace PaleTide.Playtest.Checks;

/// <summary>Nothing floats, sinks into the floor or blocks a doorway.</summary>
internal sealed class PlacementCheck(World world, MapPlan plan, Findings findings)
{
    /// <summary>
    /// How far a thing may be off, in either direction, before it counts as floating or sunk.
    /// </summary>
    private const float Slack = 0.15f;

    /// <summary>A solid that is longer than this is part of a building, and is meant to reach into the ground.</summary>
    private const float LargestFurniture = 3;

    /// <summary>
    /// Shared by the overlap tests, so each result must be read before the next test is run.
    /// </summary>
    private readonly List<Collider> touched = [];

    public void Run(IEnumerable<Machine> machines)
    {
        foreach (var spot in plan.Spots.Where(spot => spot.Fixture is not (Fixture.Note or Fixture.Helicopter)))
            CheckGround($"the place for {spot.Fixture}", spot.Site.Position);
        foreach (
            var mark in plan.Marks.Where(mark =>
                mark.Kind
                    is Piece.Destructible
                        or Piece.DigSpot
                        or Piece.BodyBag
                        or Piece.RitualArea
                        or Piece.Plate
                        or Piece.Collector
                        or Piece.Arrival
            )
        )
            CheckGround($"the place for {mark.Kind}", mark.Site.Position);
        foreach (var mark in plan.Marks.Where(mark => mark.Kind is Piece.Dial or Piece.Lever or Piece.Button))
        {
            // HasWallBehind looks 1.8 above the site it is given, as suits a wall-buy. These
            // pieces are tested at their own height, so the same 1.8 is taken off first.
            if (!HasWallBehind(mark.Site with { Position = mark.Site.Position - Vectors.Up * 1.8f }))
                findings.Add($"a {mark.Kind} hangs on no wall", mark.Site.Position);
        }
        foreach (var spawn in plan.Spawns)
            CheckGround($"a spawn point of {spawn.Zone}", spawn.Site.Position);
        foreach (var wall in plan.WallBuys.Where(wall => !HasWallBehind(wall.Site)))
            findings.Add($"the wall-buy of {wall.Goods.Name} hangs on no wall", wall.Site.Position);
        foreach (
            var solid in plan.Solids.Where(solid =>
                solid.Stops == Stops.Everything && plan.ZoneAt(solid.Centre) is not null
            )
        )
            CheckSupport(solid);

        // The machines are still off here, so what this finds is in the way wherever they are
        // dealt.
        CheckDoorways();
        foreach (var machine in machines)
        {
            machine.Object.SetActive(true);
            foreach (var place in machine.Positions)
            {
                machine.Object.PlaceAt(place);
                CheckDoorways();
            }
            machine.Object.SetActive(false);
        }
    }

    private void CheckGround(string name, Vector3 foot)
    {
        // The ray starts 1 above the foot, so a distance of 1 is ground exactly at the foot.
        // Nothing within 1.15 means that it floats. A hit at 0.7 means something rises 0.3 over
        // it, which is a fault unless that is a station, something that takes damage or part of a
        // quest piece.
        if (!world.Physics.Raycast(foot + Vectors.Up, Vectors.Down, 1 + Slack, Layers.Opaque, out var ground))
            findings.Add($"{name} floats", foot);
        else if (
            ground.Distance < 1 - Slack
            && ground.Object.Find<IStation>() is null
            && ground.Object.Find<IDamageable>() is null
            && ground.Object.FindAbove<QuestPiece>() is null
        )
            findings.Add($"{name} is sunk in {ground.Object.Name}", foot);
    }

    /// <summary>
    /// The ray starts 0.15 in front of the site and runs 0.3 backwards, so the wall may lie up to
    /// 0.15 before or behind it.
    /// </summary>
    private bool HasWallBehind(Site site) =>
        world.Physics.Raycast(
            site.Position + Vectors.Up * 1.8f + site.Facing * Slack,
            -site.Facing,
            2 * Slack,
            Layers.Opaque,
            out _
        );

    private void CheckSupport(Solid solid)
    {
        var size = solid.Size;
        if (Math.Max(size.X, Math.Max(size.Y, size.Z)) > LargestFurniture)
            return;

        // Its own collider is among those that a grown copy of it touches.
        world.Physics.OverlapBox(solid.Centre, size + new Vector3(Slack), solid.Rotation, Layers.Opaque, touched);
        // A count of one is the solid alone, with nothing near enough to hold it up.
        if (touched.Count < 2)
            findings.Add($"{solid.Name} floats", solid.Centre);

        // What lies flush with the ground, like a threshold, is a piece of floor.
        float top = solid.Bounds.Size.Y / 2;
        // Looks up from the middle for a mesh over the solid, to 1 above its top. For a solid 1
        // high the top is at 0.5: a mesh met at 0.9 buries it, while one at 0.55 counts as flush.
        // Other kinds of collider are ignored.
        if (
            world.Physics.Raycast(solid.Centre, Vectors.Up, top + 1, Layers.Opaque, out var cover)
            && cover.Collider is MeshCollider
            && MathF.Abs(cover.Distance - top) > Slack
        )
            findings.Add($"{solid.Name} is sunk in the ground", solid.Centre);
    }

    private void CheckDoorways()
    {
        foreach (var door in plan.Doors)
        {
            // The box is 0.6 narrower than the door, to spare what stands close to its sides, and
            // its middle is raised to keep it off the floor.
            var (middle, size) = (door.Site.Position + Vectors.Up * 1.6f, new Vector3(door.Width - 0.6f, 1.6f, 2.4f));
            world.Physics.OverlapBox(middle, size, Rotations.Yaw(door.Site.Yaw), Layers.Walkable, touched);
            // The door's own colliders fill the opening while it is shut, so whatever belongs to a
            // door is left out.
            foreach (var thing in touched.Where(collider => collider.Object.FindAbove<Door>() is null))
                findings.Add(
                    $"{thing.Object.Name} blocks the doorway from {door.From} to {door.To}",
                    door.Site.Position
                );
        }
    }
}
