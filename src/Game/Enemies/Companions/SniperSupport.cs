using PaleTide.Game.Enemies.Bosses;
using PaleTide.Game.Enemies.Zombies;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Enemies.Companions;

/// <summary>
/// An ally whom a map switches on as a reward. He walks to his post and from there picks off zombies, or failing them
/// the skeleton, for the rest of the game. The player is paid for his hits but not for his kills.
/// </summary>
public sealed class SniperSupport : Behaviour
{
    private const float CallSeconds = 2;
    private const float SettleSeconds = 4;

    private readonly List<Enemy> zombies = [];

    public required SceneObject FirePosition { get; init; }
    public required float Damage { get; init; }
    public required float FireDelay { get; init; }
    public required NavAgent Agent { get; init; }
    public required Animator AIAnimator { get; init; }
    public required AudioSource AS { get; init; }
    public required SceneObject Muzzle { get; init; }
    public Sound? FireSFX { get; init; }
    public Sound? StartLine { get; init; }

    protected override void OnFirstFrame()
    {
        AIAnimator.SetInt("Weapon", (int)Stance.Rifle);
        Agent.SetDestination(FirePosition.Position);
        Run(StartDelay());
    }

    private IEnumerable<Wait> StartDelay()
    {
        yield return Wait.Seconds(CallSeconds);

        AS.PlayOnce(StartLine);
        yield return Wait.Seconds(SettleSeconds);

        while (true)
        {
            yield return Wait.Seconds(FireDelay);
            if (RoundManagerBase.Current is { ActiveZombieAmount: > 0, GameFinished: false } rounds)
                AttackTarget(PickTarget(rounds.ActiveTargets));
        }
    }

    private Enemy? PickTarget(List<Enemy> enemies)
    {
        zombies.Clear();
        zombies.AddRange(enemies.Where(static enemy => enemy is ZombieBase));
        return zombies.Count > 0 ? Dice.Pick(zombies) : enemies.Find(static enemy => enemy is SkeletonBase);
    }

    private void AttackTarget(Enemy? target)
    {
        if (target is null)
            return;
        Object.TurnTowards(target.Position, 1);
        AS.PlayOnce(FireSFX);
        AIAnimator.Play("Fire");
        ObjectPooler.Current.MuzzleFlashVFXs.Get()?.ToggleVFX(false, Muzzle.Position, Muzzle.Rotation);
        Impacts.CreateWound(target.Head.Position, Rotations.Look(Muzzle.Position - target.Head.Position), target);
        target.ReceiveDamage(Damage);
        Companion.Player.Wallet.EarnPoints(Tally.PointsPerHit);
    }
}
