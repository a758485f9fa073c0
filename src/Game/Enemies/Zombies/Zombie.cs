/*
 * Supplies the solo zombie's numbers and choices to ZombieBase, which drives its life from rising
 * to death. Most values are picked by difficulty from three, easiest first, and the gait also
 * depends on the round. The repeating target check switches walkers between walking and running,
 * and the repeating wound tick also heals on the harder settings.
 */
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Enemies.Zombies;

/// <summary>The zombie of a solo game, whose strength follows the difficulty.</summary>
public sealed class Zombie : ZombieBase
{
    /// <summary>Further than this from its target, even a walker runs.</summary>
    private const float RunDistance = 25;

    /// <summary>Gaits are drawn from below a bound, so the higher the bound, the more runners.</summary>
    private static readonly (int LastRound, int Usual, int Hard, int Hardest)[] GaitBounds =
    [
        (2, 6, 10, 15),
        (6, 18, 26, 32),
        (9, 27, 34, 48),
        (12, 36, 45, 64),
        (15, 48, 60, 88),
        (18, 60, 72, 110),
        (21, 75, 90, 136),
        (24, 85, 106, 178),
        (30, 99, 120, 210),
        (int.MaxValue, 140, 150, 240),
    ];

    /// <summary>
    /// A ripper on the easiest setting deals 24 + 6 = 30, and so 15 through a barricade.
    /// </summary>
    protected override float DefaultDamage => Game.ByDifficulty(24, 30, 36) + (IsRipper ? 6 : 0);
    protected override float DamageThroughBarricade => DefaultDamage / 2;
    protected override float ArmorFactor => 1.5f;

    private static GameManager Game => GameManager.Current;

    protected override int RollWalkAnimation()
    {
        // Find takes the first row that fits, so rows must stay in ascending order, with the last
        // catching all later rounds. Round 8 on the middle setting uses the row ending at 9 and
        // draws below 34, where anything above 6 runs.
        var bounds = Array.Find(GaitBounds, static row => Rounds.Round <= row.LastRound);
        return Dice.Range(1, Game.ByDifficulty(bounds.Usual, bounds.Hard, bounds.Hardest));
    }

    protected override float RollRunningSpeed() =>
        Game.ByDifficulty(4f, 4.2f, 4.4f) + Dice.Value * Game.ByDifficulty(0.5f, 0.6f, 0.6f);

    protected override void CalculateTargetDistance()
    {
        ChooseNearestTarget();
        if (IsOutside || IsRunner || CurrentTarget is null || Agent.Speed == 0)
            return;
        // SetRunner leaves the drawn gait alone, so a walker that ran to catch up walks again once
        // within 25.
        if (Position.DistanceTo(CurrentTarget.Object.Position) > RunDistance)
            SetRunner();
        else
            SetMovementAnimations();
    }

    protected override void OnHurt()
    {
        base.OnHurt();
        UIManager.Instance?.PlayHitMarker();
    }

    /// <summary>On the two hardest difficulties a zombie may fight on without its head, bleeding out.</summary>
    protected override void OnHeadShotOff(PlayerBase? attacker)
    {
        // With 1500 health on the middle setting, 500 is left, and the endless beheading wound
        // then takes 500 a tick.
        ReceiveDamage(Game.ByDifficulty(Health, 1000, 400), attacker);
        Behead(damagePerTick: Game.ByDifficulty(0, 500, 200), attacker);
    }

    protected override void ConstantDamage()
    {
        // Armour lifts health above OriginalHealth, so an armoured zombie heals only once worn
        // down to that level. Losing the head ends healing.
        if (Health <= OriginalHealth && HeadLimb.IsOn)
            Health += Game.ByDifficulty(0, 20, 40) * Clock.DeltaTime;
        base.ConstantDamage();
    }

    protected override void PowerUpCheck(PlayerBase? killer) => RoundManager.Current.Drops.RollForZombie(DropPlace);

    protected override void BlowUp(PlayerBase? killer)
    {
        Explosion.SetOff(Position + Vectors.Up * 1.2f, new(Damage: 200, Radius: 5) { Owner = PlayerBase.Local });
        Pools.FireAreas.Show(Position + Vectors.Up * 0.4f);
        Depart();
    }
}
