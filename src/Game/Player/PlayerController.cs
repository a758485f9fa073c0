/*
 * Sets the rules of solo play, puts equipment into the world and decides what follows a fall.
 * OnFallen either goes straight to Death or opens SecondChanceScreen, whose visibility is the only
 * record that an offer is pending. ConfirmRewardedAd and CancelRewardedAd both settle the offer
 * through CloseOffer, leading to Revive or to Death. Death waits and then calls GameOver, which
 * shows the results and switches the player's object off.
 */
using PaleTide.Game.Frontend.Adverts;
using PaleTide.Game.Frontend.Overlays;
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Player;

/// <summary>The player of a solo game, for whom menus stop time and whose fall ends the match.</summary>
public sealed class PlayerController : PlayerBase
{
    /// <summary>
    /// Used both as the end of DeathView and as the delay in Death, so that the results come up
    /// just as the view turns black.
    /// </summary>
    public const float DeathSeconds = 5;
    private const float DeathFadeSeconds = 2;

    private const int MobileRevives = 3;

    /// <summary>
    /// Indexed by Game.Difficulty, so a new difficulty needs an entry here. Score adds xp / divisor
    /// in whole numbers: a 10 XP kill pays 10 at index 0 or 1, 12 at 2, 13 at 3 and 15 at 4.
    /// </summary>
    private static readonly int[] XpBonusDivisors = [0, 0, 5, 3, 2];

    /// <summary>Null in the menu and in co-op.</summary>
    public static PlayerController? Instance => Local as PlayerController;

    public required Canvas SecondChanceScreen { get; init; }

    /// <summary>The second chances that an advert can still buy.</summary>
    public int ReviveChance { get; private set; }

    /// <summary>Time stands still while the fallen player decides whether to watch an advert.</summary>
    public bool IsOfferingSecondChance => SecondChanceScreen.Visible;

    /// <summary>
    /// Built afresh on each read, so a rank gained in mid-game counts from the next read.
    /// </summary>
    public override PlayerRules Rules =>
        new(
            FallDamageMultiplier: 15,
            HealthRegenSpeed: Game.HealthRegen ? 15 : 0,
            XpBonusDivisor: XpBonusDivisors[Game.Difficulty],
            CriticalMultiplier: Rank >= Ranks.TripleCriticals ? 3 : 2,
            UpgradedAmmoPrice: Rank >= Ranks.CheapUpgradedAmmo ? 2000 : 3000,
            PowerUpSeconds: Rank >= Ranks.LongPowerUps ? 40 : 30,
            DeathView: (DeathFadeSeconds, DeathSeconds),
            DrinksQuestPerks: false,
            CountsAnyBossKill: false,
            CountsOwnLifetimeKills: false,
            EarnsPowerUpButton: Rank >= Ranks.PowerUpButton,
            DeadeyeAimSpeed: (2, 2),
            Charge: (Damages.StandardExplosionDamage * 15, Radius: 18)
        );

    private static GameManager Game => GameManager.Current;
    private static ObjectPooler Pools => ObjectPooler.Current;

    public void ConfirmRewardedAd() =>
        AdvertManager.Instance?.ShowRewardedAd(() =>
        {
            if (!CloseOffer())
                return;
            // A chance is spent only once the advert's callback finds the offer still open;
            // opening the screen or cancelling costs none.
            ReviveChance--;
            Revive();
        });

    public void CancelRewardedAd()
    {
        // While an advert is awaited the cancel is ignored and the offer stays open. Without an
        // advert manager the pattern also passes, so the player can still decline.
        if (AdvertManager.Instance is not { IsWaiting: true } && CloseOffer())
            Death();
    }

    /// <summary>Ends the match, won or lost, and takes the player out of it.</summary>
    public void GameOver(bool evacuated)
    {
        Interrupt();
        var rounds = RoundManager.Current;
        rounds.InitiateRestart();
        MapSettings.Current.GameOverCamera.SetActive(true);
        var standing = Standing;
        UIManager.Current.ShowResults(
            new(rounds.Round, rounds.GameTime, evacuated, [standing, .. rounds.Squad.Dismiss()])
        );
        // Comes last because the player's camera hangs beneath this object; the game-over camera
        // must already be on to give a view.
        Object.SetActive(false);
    }

    /// <summary>
    /// Depends on the pool having an object to give. Kinds not named here are checked against the
    /// C4 pool.
    /// </summary>
    protected internal override bool CanDeploy(EquipmentKind kind) =>
        kind switch
        {
            EquipmentKind.Grenade => Pools.Grenades.Get() is not null,
            EquipmentKind.Claymore => Pools.Claymores.Get() is not null,
            EquipmentKind.BearTrap => Pools.BearTraps.Get() is not null,
            _ => Pools.C4s.Get() is not null,
        };

    protected internal override void Deploy(EquipmentKind kind)
    {
        // Pulls the starting point back to the near side of a wall, so that a grenade or C4
        // doesn't start beyond it.
        var hand = View.WithinReach(Rig.GrenadePoint.Position);
        switch (kind)
        {
            case EquipmentKind.Grenade:
                var blast = Blast.Grenade(Equipment.GrenadeModule) with { Owner = this };
                Pools.Grenades.Show(hand, View.Heading)?.SetUp(blast, launcher: false);
                break;
            case EquipmentKind.Claymore:
                Pools
                    .Claymores.Show(Rig.ClaymorePoint.Position, Object.Rotation)
                    ?.SetUp(this, Equipment.ClaymoreModule);
                break;
            case EquipmentKind.BearTrap:
                Pools.BearTraps.Show(Rig.ClaymorePoint.Position, Rotations.Yaw(Dice.Range(0, 360)))?.SetUp(this);
                break;
            case EquipmentKind.C4:
                Equipment.CurrentC4 = Pools.C4s.Show(hand, View.Heading);
                Equipment.CurrentC4?.SetUp(Blast.Charge(this), onDetonated: null);
                break;
        }
    }

    protected override void OnFallen()
    {
        if (ReviveChance == 0 || AdvertManager.Instance is not { Consent.IsOn: true } adverts)
        {
            Death();
            return;
        }
        adverts.LoadRewardedAd();
        UIManager.Current.Interrupt(SecondChanceScreen, true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ReviveChance = World.Application.IsMobile ? MobileRevives : 0;
        // A loaded quick-save keeps its points, and the starting credit comes on top of them.
        new SaveSlot(this).CheckProgress();
        Wallet.EarnPoints(BasicStartingPoints);
        Wallet.EarnPoints(Game.StartingBonus);
        if (World.Application.IsMobile && UIManager.Current.IsFirstTime)
            UIManager.Current.ToggleHowToPlayMenu(true);
    }

    private void Death() => RunAfter(DeathSeconds, () => GameOver(evacuated: false));

    /// <summary>
    /// Returns true only to the caller that actually closes the offer, so one fall can't lead to
    /// both a revival and a death, or to two revivals.
    /// </summary>
    private bool CloseOffer()
    {
        if (!IsOfferingSecondChance)
            return false;
        UIManager.Current.Interrupt(SecondChanceScreen, false);
        return true;
    }
}
