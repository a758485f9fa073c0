using PaleTide.Playtest.Piloting.Devices;
using PaleTide.Playtest.Piloting.Errands;

namespace PaleTide.Playtest.Piloting.Quests;

/// <summary>Puts the gun up and goes for the nearest enemy with the blade, for as long as melee kills are wanted.</summary>
internal sealed class Stab(Soldier soldier, Func<bool> isWanted) : Errand(soldier)
{
    private const float Reach = 1.9f;

    private Enemy? quarry;

    public override float TimeLimit => 60;

    public override IEnumerable<Tick> Run()
    {
        while (Prepare())
        {
            var chest = quarry!.Head.Position + Vectors.Down * 0.3f;
            bool isNear = chest.DistanceTo(Player.View.Eye.Position) < Reach;
            (Soldier.Legs.Goal, Soldier.Legs.IsReckless) = (isNear ? null : quarry.Position, Soldier.IsFearless);
            Swing(Soldier, chest, isNear);
            yield return Tick.Next;
        }
    }

    /// <summary>Looks at a point, and strikes when it is near and straight ahead.</summary>
    public static void Swing(Soldier soldier, Vector3 point, bool isNear)
    {
        var player = soldier.Player;
        (soldier.Gaze, soldier.HoldsFire) = (point, true);
        soldier.Device.Trigger(false);
        bool isAhead = Vectors.Angle(player.View.Eye.Forward, point - player.View.Eye.Position) < 6;
        if (isNear && isAhead && player.Hands.AreFree && player.Clock.Frame % 6 == 0)
            soldier.Device.Press(Deed.Melee);
    }

    protected override bool Prepare() =>
        isWanted()
        && (
            quarry = RoundManagerBase
                .Current.ActiveTargets.Where(enemy => enemy.IsAlive)
                .MinBy(enemy => enemy.Position.DistanceTo(Player.Position))
        )
            is { IsBoss: false };
}
