/*
 * Works through quest pieces named by the `wanted` query, one piece per run. Prepare asks Plan for
 * a distance and a sequence of actions for each live piece, and keeps the nearest as the job that
 * Run plays back, so Prepare has to succeed first. The sequences steer through state shared with
 * the soldier: its goal, gaze, held fire and the marksman's wishes. Soldier.Drop clears all of
 * these when the errand ends or gives way, which is why some sequences leave them set.
 */
using PaleTide.Game.Enemies.Zombies;
using PaleTide.Game.Maps.Pieces;
using PaleTide.Playtest.Piloting.Devices;
using PaleTide.Playtest.Piloting.Errands;

namespace PaleTide.Playtest.Piloting.Quests;

/// <summary>Goes to the nearest of some pieces, and does to it what its kind asks for.</summary>
internal sealed class Solve(Soldier soldier, string deed, Func<IEnumerable<QuestPiece>> wanted) : Errand(soldier)
{
    private const float ShootingRange = 25;
    private const float BlowReach = 1.55f;

    /// <summary>
    /// Scratch space that each search overwrites, so a plan must copy out the end and length it
    /// needs before the next piece is planned.
    /// </summary>
    private readonly NavPath path = new();
    private (QuestPiece Piece, float Distance, IEnumerable<Tick> Steps) job;

    /// <summary>
    /// Feeding a collector lasts as long as the kills take, so it can never run out of time and
    /// count as failed.
    /// </summary>
    public override float TimeLimit => job.Piece is KillCollector ? float.PositiveInfinity : 60;

    private Vector3 Eye => Player.View.Eye.Position;

    public override IEnumerable<Tick> Run()
    {
        // TakeWhile tests after each step, so a piece that gets done or drops out of the query
        // ends even the sequences that loop forever.
        var piece = job.Piece;
        foreach (var tick in job.Steps.TakeWhile(_ => piece.IsLive && wanted().Contains(piece)))
            yield return tick;
        // A piece can also stop being live or wanted without being done, and that is not recorded
        // as a success.
        if (piece.IsDone)
            Record(deed);
    }

    public override string ToString() => $"solving {job.Piece?.Object.Name}";

    protected override bool Prepare()
    {
        job = wanted()
            .Where(piece => piece.IsLive)
            .Select(piece => (piece, plan: Plan(piece)))
            .Where(each => each.plan is not null)
            .Select(each => (each.piece, each.plan!.Value.Distance, each.plan.Value.Steps))
            .OrderBy(each => each.Distance)
            .FirstOrDefault();
        return job.Piece is not null;
    }

    /// <summary>
    /// Null means that nothing can be done to the piece now. A handled piece without a prompt, or
    /// with a price above the points in hand, falls through to the later cases; a prompt without an
    /// amount counts as free.
    /// </summary>
    private (float Distance, IEnumerable<Tick> Steps)? Plan(QuestPiece piece) =>
        piece switch
        {
            HandledPiece handled when handled.PromptFor(Player) is { } prompt && (prompt.Amount ?? 0) <= Points =>
                TripTo(handled) is { } trip ? (trip.Distance, Work(trip)) : null,
            Shootable when Quester.GunForTargets(Player) is { Upgraded: true } => FiringPlace(piece) is { } place
                ? From(place, 0.5f, Shoot(piece))
                : null,
            Destructible when Player.Equipment.Grenades.Count > 0 => From(piece.Position, 2, Bomb(piece)),
            KillCollector => From(piece.Position, 2, Feed(piece)),
            PressurePlate => From(piece.Position, 1, Tick.For(World, TimeLimit)),
            Basketball { CanUse: true, IsAtRest: true } ball => From(ball.Position, BlowReach, Strike(ball)),
            _ => null,
        };

    /// <summary>Walks to within some level distance of a point, and then does something.</summary>
    private (float, IEnumerable<Tick>)? From(Vector3 point, float within, IEnumerable<Tick> then)
    {
        if (Soldier.Ground.Find(Player.Position, point, path) != PathStatus.Complete)
            return null;
        var (place, gap) = (path.End, path.End - point);
        // Level and vertical gaps are judged apart, so a piece on a wall can be served from the
        // floor: 0.4 away and 2.5 up passes a limit of 0.5, but 3 up does not.
        return gap.Flat().Length() < within && MathF.Abs(gap.Y) < 3 ? (path.Length, Walk().Concat(then)) : null;

        IEnumerable<Tick> Walk()
        {
            Soldier.Legs.Goal = place;
            while (Legs.FeetOf(Player).DistanceTo(place) > 1.2f)
                yield return Tick.Next;
        }
    }

    /// <summary>
    /// Havens are tried from the nearest to the target outwards, with the path search last because
    /// it need only run for places with a clear shot. The sphere stops 0.7 short, so what the
    /// target is mounted on does not count as cover. The cast to a nullable makes "none" null
    /// rather than the zero vector.
    /// </summary>
    private Vector3? FiringPlace(QuestPiece target) =>
        Soldier
            .Ground.Havens.Where(place => place.DistanceTo(target.Position) < ShootingRange)
            .OrderBy(place => place.DistanceTo(target.Position))
            .Where(place =>
                !World.Physics.SphereCast(
                    EyeAt(place),
                    0.25f,
                    target.Position - EyeAt(place),
                    EyeAt(place).DistanceTo(target.Position) - 0.7f,
                    Layers.Opaque,
                    out _
                )
                && !World.Physics.IsBlocked(EyeAt(place), target.Position, Layers.Opaque)
                && (place - target.Position).Flat().Length() > 2
                && Soldier.Ground.Find(Player.Position, place, path) == PathStatus.Complete
            )
            .Cast<Vector3?>()
            .FirstOrDefault();

    private Vector3 EyeAt(Vector3 place) => place + (Eye - Legs.FeetOf(Player));

    private IEnumerable<Tick> Work(Trip<HandledPiece> trip)
    {
        // In a room the answer takes a while, and a second press would turn a dial too far or a lever back.
        return Use(trip, () => trip.Station.CanUse).Concat(Tick.For(World, 0.5f));
    }

    private IEnumerable<Tick> Shoot(QuestPiece target)
    {
        // The gun is chosen anew each frame. The marksman swaps to it and fires at the mark only
        // while it has no enemy as target.
        while (Quester.GunForTargets(Player) is { Upgraded: true } gun)
        {
            (Soldier.Marksman.Wanted, Soldier.Marksman.Mark) = (gun, target.Position);
            yield return Tick.Next;
        }
    }

    /// <summary>Drops a grenade at its own feet, where it cannot bounce away, and steps back if it is mortal.</summary>
    private IEnumerable<Tick> Bomb(QuestPiece target)
    {
        int before = Player.Equipment.Grenades.Count;
        Soldier.Device.Trigger(false);
        // Holding fire keeps Marksman.Step from running, so the gaze decides the view. The loop
        // lasts until the grenade count drops.
        for (Soldier.HoldsFire = true; Player.Equipment.Grenades.Count >= before; )
        {
            Soldier.Gaze = Legs.FeetOf(Player) + (target.Position - Player.Position).Flat().Normalized() * 0.5f;
            // A forward Y below -0.9 is a look more than about 64 degrees down. Presses are 12
            // frames apart, and the first lowers the sights if they are up.
            if (Player.View.Eye.Forward.Y < -0.9f && World.Clock.Frame % 12 == 0)
                Soldier.Device.Press(Player.Arsenal.EquippedWeapon.IsAiming ? Deed.Aim : Deed.Grenade);
            yield return Tick.Next;
        }
        foreach (var tick in Tick.For(World, 0.5f))
            yield return tick;
        (Soldier.HoldsFire, Soldier.Gaze) = (false, null);
        if (!Soldier.IsFearless)
            Soldier.Legs.Goal = MapSettings.Current.PlayerSpawnPoint.Position;
        foreach (var tick in Tick.For(World, 4))
            yield return tick;
    }

    private IEnumerable<Tick> Feed(QuestPiece collector)
    {
        // Only zombies too far from the collector are spared, so the marksman waits until they
        // come at least 1 inside its reach.
        Soldier.Marksman.Spares = enemy =>
            enemy is ZombieBase && enemy.Position.DistanceTo(collector.Position) > KillCollector.Reach - 1;
        while (true)
            yield return Tick.Next;
    }

    private IEnumerable<Tick> Strike(Basketball ball)
    {
        // A changed stage is the sign that the blow has counted.
        for (int stage = ball.Stage; ball.Stage == stage; )
        {
            bool isNear = Eye.DistanceTo(ball.Position) < BlowReach + 0.3f;
            // Clearing the goal stops the legs before they walk past the ball; until then the goal
            // set by the walk stands.
            Soldier.Legs.Goal = (ball.Position - Eye).Flat().Length() < 0.8f ? null : Soldier.Legs.Goal;
            Stab.Swing(Soldier, ball.Position, isNear);
            yield return Tick.Next;
        }
    }
}
