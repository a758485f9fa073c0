using PaleTide.Game.Session.Profile;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Player;

/// <summary>The player's kills and experience, in this game and over a lifetime.</summary>
public sealed class Score(PlayerBase player)
{
    private const int ZombieXP = 10;
    private const int BossXP = 250;
    private const int MeleeZombieXP = 25;
    private const int MeleeBossXP = 1000;
    private const float HealPerZombieHeadshot = 5;
    private const float HealPerBossHeadshot = 50;

    /// <summary>Raised with each award, bonus included.</summary>
    public event Action<int>? XPEarned;

    /// <summary>Raised with the kills of each shot, blast or blow, and whether it was a blow.</summary>
    public event Action<Tally, bool>? Counted;

    public int Kills { get; private set; }
    public int Headshots { get; private set; }
    public int CurrentXP { get; private set; }

    private static Statistics Lifetime => GameManager.Current.Statistics;

    public void RegisterXP(int xp)
    {
        int divisor = player.Rules.XpBonusDivisor;
        int total = xp + (divisor > 0 ? xp / divisor : 0);
        CurrentXP += total;
        XPEarned?.Invoke(total);

        var profile = ProfilesManager.Current;
        if (!profile.RegisterXP(total))
            return;
        player.Rank = profile.Rank;
        UIManager.Current.ToggleRankUpScreen(true, player.Rank);
    }

    /// <summary>Pays for the hits and kills of a blast, a trap or a lingering wound, and registers the kills.</summary>
    public void Credit(in Tally tally)
    {
        player.Wallet.EarnPoints(tally.Points(GameManager.Current.Scores));
        RegisterKillComplex(tally);
    }

    /// <summary>The same for a shot.</summary>
    public void CreditShot(in Tally tally)
    {
        player.Wallet.EarnPoints(tally.Points(GameManager.Current.Scores));
        RegisterGunKillComplex(tally);
    }

    public void RegisterGunKillComplex(in Tally tally)
    {
        if (!player.Rules.CountsAnyBossKill)
            Kills += tally.Bosses;
        RegisterKillComplex(tally);
    }

    /// <param name="isHeard">Whether the kill's sound has been played already, as soon as the blow landed.</param>
    public void RegisterKillComplex(in Tally tally, bool isHeard = false)
    {
        if (!tally.HasKills)
            return;
        Count(tally, isMelee: false, isHeard);
        if (player.Perks.Deadeye.OwnsPro && player.IsAlive)
        {
            player.Vitals.Health +=
                tally.ZombieHeadshotKills * HealPerZombieHeadshot + tally.BossHeadshotKills * HealPerBossHeadshot;
        }

        // A headshot is worth a second kill.
        RegisterXP(
            ZombieXP * (tally.Zombies + tally.ZombieHeadshotKills) + BossXP * (tally.Bosses + tally.BossHeadshotKills)
        );
        player.PowerUps.CheckPowerUpButton();
    }

    public void RegisterMeleeKill(bool boss, bool isHeard = false)
    {
        Count(boss ? new(BossKills: 1) : new(ZombieKills: 1), isMelee: true, isHeard);
        Lifetime.MeleeKills++;
        RegisterXP(boss ? MeleeBossXP : MeleeZombieXP);
    }

    /// <summary>Adds kills to those of this game, which is all that a team-mate's copy keeps.</summary>
    internal void Add(in Tally tally)
    {
        Kills += tally.Zombies + (player.Rules.CountsAnyBossKill ? tally.Bosses : 0);
        Headshots += tally.Headshots;
    }

    /// <summary>The sound of a kill, which a shooter hears at once even where the kill itself waits.</summary>
    public void RingKill() =>
        player.Rig.AS.PlayOnce(
            SettingsManager.Current.ChosenKillSound,
            pitch: player.World.Mixer.Dice.Range(0.7f, 1.3f)
        );

    private void Count(in Tally tally, bool isMelee, bool isHeard)
    {
        Add(tally);
        Counted?.Invoke(tally, isMelee);
        if (player.Rules.CountsOwnLifetimeKills)
        {
            Lifetime.ZombieKills += tally.Zombies;
            Lifetime.AnnihilatorKills += tally.Bosses;
        }
        Lifetime.Headshots += tally.Headshots;
        if (!isHeard)
            RingKill();
    }
}
