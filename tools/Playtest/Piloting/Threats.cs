using PaleTide.Game.Enemies.Zombies;

namespace PaleTide.Playtest.Piloting;

/// <summary>The enemies near the pilot, and how badly a way would go among them.</summary>
internal sealed class Threats(PlayerBase player)
{
    private const float Range = 22;
    private const float Beat = 0.25f;

    /// <summary>A little more than the reach of a blow.</summary>
    private const float Comfort = 3.6f;

    private readonly List<Chaser> chasers = [];
    private readonly List<Chaser> imagined = [];

    /// <summary>The length of the shortest way by which an enemy can come.</summary>
    public float Nearest { get; private set; }

    public void Look()
    {
        chasers.Clear();
        Nearest = float.PositiveInfinity;
        var feet = Legs.FeetOf(player);
        foreach (var enemy in player.World.All<Enemy>())
        {
            float straight = enemy.Position.DistanceTo(feet);
            if (!enemy.IsAlive || straight > Range)
                continue;
            float detour = enemy switch
            {
                ZombieBase { ClosestBarricade: { } boards } => boards.Health / 10
                    + enemy.Position.DistanceTo(boards.Position),
                { Agent.PathPending: false } when enemy.CurrentTarget == player => Math.Max(
                    enemy.Agent.RemainingDistance - straight,
                    0
                ),
                _ => 2,
            };

            // One that has stopped to strike will set off again.
            chasers.Add(
                new(enemy.Position, enemy.Agent.Speed > 0 ? enemy.Agent.Speed : 2.5f, detour, enemy.IsBoss ? 3 : 1)
            );
            Nearest = Math.Min(Nearest, straight + detour);
        }
    }

    /// <summary>Plays the chase forward along a path, and adds up how close the enemies come. 0 is safe.</summary>
    public float Danger(NavPath path, float seconds)
    {
        imagined.Clear();
        imagined.AddRange(chasers);
        var (place, corner, danger) = (path[0], 1, 0f);
        for (float time = Beat; time <= seconds; time += Beat)
        {
            for (float stride = player.Movement.MovementSpeed * Beat; stride > 0 && corner < path.Count; )
            {
                float gap = place.DistanceTo(path[corner]);
                place = Vectors.MoveTowards(place, path[corner], stride);
                corner += gap <= stride ? 1 : 0;
                stride -= gap;
            }
            for (int i = 0; i < imagined.Count; i++)
            {
                var chaser = imagined[i] = imagined[i].Towards(place);
                var offset = chaser.Position - place;

                // Walls hold off one that is still on its detour, unless the path itself leads round to it.
                float shelter = Math.Max(chaser.Detour - time * player.Movement.MovementSpeed, 0);
                float closeness = Math.Max(Comfort - offset.Length() - MathF.Abs(offset.Y) - shelter, 0);
                danger += closeness * closeness * chaser.Weight / (1 + time * time);
            }
        }
        return danger;
    }

    private readonly record struct Chaser(Vector3 Position, float Speed, float Detour, float Weight)
    {
        public Chaser Towards(Vector3 place) =>
            Detour > 0
                ? this with
                {
                    Detour = Detour - Speed * Beat,
                }
                : this with
                {
                    Position = Vectors.MoveTowards(Position, place, Speed * Beat),
                };
    }
}
