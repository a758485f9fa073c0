namespace PaleTide.Playtest.Piloting;

/// <summary>Takes the pilot where it wants to go, unless enemies make that unwise: then it leads them a chase.</summary>
internal sealed class Legs(PlayerBase player, Ground ground, Threats threats, Dice dice)
{
    public const float ArrivalRadius = 0.2f;

    private const float ThinkInterval = 0.2f;
    private const float BearableDanger = 0.5f;
    private const int EscapesTried = 14;
    private const float SnagSeconds = 1.5f;

    private NavPath path = new();
    private NavPath trial = new();
    private int corner;
    private float untilThought;
    private Vector3? haven;
    private Vector3 anchor;
    private float heldUp;
    private (Vector3 Direction, float Seconds) sidestep;

    /// <summary>Where to go when it is safe; null to stand.</summary>
    public Vector3? Goal { get; set; }

    /// <summary>Makes straight for the goal, whatever is in the way.</summary>
    public bool IsReckless { get; set; }

    public bool IsFleeing => haven is not null;

    /// <summary>Where scenery held the pilot up although its path was free.</summary>
    public List<string> Snags { get; } = [];

    public static Vector3 FeetOf(PlayerBase player) =>
        player.Position + Vectors.Down * (player.Rig.CharController.Height / 2);

    /// <summary>The level direction in which to walk in this frame; zero to stand.</summary>
    public Vector3 Step(float seconds)
    {
        if ((untilThought -= seconds) <= 0)
            Think();
        while (corner < path.Count && (path[corner] - player.Position).Flat().Length() < ArrivalRadius)
            corner++;
        var direction = corner < path.Count ? (path[corner] - player.Position).Flat().Normalized() : default;
        WatchForSnags(direction, seconds);
        return (sidestep.Seconds -= seconds) > 0 ? sidestep.Direction : direction;
    }

    private void Think()
    {
        (untilThought, corner) = (ThinkInterval, 1);
        threats.Look();
        ground.Find(player.Position, Goal ?? player.Position, path);

        // Once on the run, it takes more room to turn back than it took to set off.
        if (IsReckless || threats.Danger(path, seconds: IsFleeing ? 1.5f : 1) <= BearableDanger)
        {
            haven = null;
            return;
        }
        float least = float.MaxValue;
        if (haven is { } present)
            Try(present, bias: 0.8f);
        for (var (tried, drawn) = (0, 0); tried < EscapesTried && drawn < 2000; drawn++)
        {
            var place = dice.Pick(ground.Havens);
            var offset = place - player.Position;
            if (offset.Length() is > 3 and < 18 && MathF.Abs(offset.Y) < 6)
                tried += Try(place, bias: 1) ? 1 : 0;
        }

        bool Try(Vector3 place, float bias)
        {
            if (ground.Find(player.Position, place, trial) != PathStatus.Complete)
                return false;
            float danger =
                (threats.Danger(trial, seconds: 3.5f) + 0.1f) * bias + (Goal?.DistanceTo(place) ?? 0) * 0.01f;
            if (danger < least)
                (least, haven, path, trial) = (danger, place, trial, path);
            return true;
        }
    }

    private void WatchForSnags(Vector3 direction, float seconds)
    {
        if (direction == default || anchor.DistanceTo(player.Position) > 0.5f)
            (anchor, heldUp) = (player.Position, 0);
        if ((heldUp += seconds) < SnagSeconds)
            return;
        heldUp = 0;
        sidestep = (direction.Rotated(Rotations.Yaw(dice.OneIn(2) ? 100 : -100)), 0.3f);
        List<Collider> around = [];
        var body = player.Rig.CharController;
        var toEnd = Vectors.Up * (body.Height / 2 - body.Radius - 0.1f);
        player.World.Physics.OverlapCapsule(
            player.Position - toEnd,
            player.Position + toEnd,
            body.Radius + 0.05f,
            Layers.Matrix.MetBy(Layers.Player),
            around,
            triggers: false
        );
        if (around.Exists(collider => collider.Object.Layer == Layers.Enemy))
            return;
        Snags.Add(
            $"the pilot at {player.Position:0.0}, against {string.Join(" and ", around.Select(collider => collider.Object))}"
        );
        ground.Survey();
    }
}
