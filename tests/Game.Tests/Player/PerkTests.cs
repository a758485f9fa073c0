/*
 * Measures what each perk changes by playing the same small trial at every perk level and
 * comparing the results with a table. Trials maps a name to a function that acts in a prepared
 * game and returns one number; the theory's rows name the trial and the three results expected.
 * Two further tests cover owning all perks and losing them. Small helpers measure wounds, stamina
 * and averages over many rolls.
 */
using PaleTide.Content.Tables;
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Player.Pickups;
using static PaleTide.Game.Player.Perks.PerkKind;

namespace PaleTide.Game.Tests.Player;

/// <summary>Each row plays one trial three times: without a perk, with its standard level, and with pro.</summary>
public sealed class PerkTests
{
    /// <summary>
    /// The rows below look trials up by these names, so renaming one means changing its rows too.
    /// Yes-or-no trials return 1 or 0.
    /// </summary>
    private static readonly Dictionary<string, Func<TestGame, float>> Trials = new()
    {
        ["seconds to empty a Wasp"] = game =>
        {
            game.Draw(Guns.Wasp);
            game.Feed.Set(InputManager.FireKey, true);
            return game.SecondsUntil(() => game.Gun.Magazine == 0);
        },
        ["body shot"] = game => Wound(game, 6, game.Shoot),
        ["seconds to reload"] = game =>
        {
            // Leaves one round in the magazine, so that there is something to reload.
            game.Gun.Magazine = 1;
            game.Tap(Key.R);
            return game.SecondsUntil(() => game.Gun.CanFire);
        },
        ["seconds from a grenade to a ready gun"] = game =>
        {
            game.Tap(Key.G);
            return game.SecondsUntil(() => game.Gun.CanFire);
        },
        ["health"] = game => game.Player.Vitals.Health,
        ["seconds to heal 30"] = game =>
        {
            game.Player.TakenDamage(30);
            // Waits for the maximum in force, so a perk that doubles health is timed from 170 back
            // to 200.
            return game.SecondsUntil(() => game.Player.Vitals.Health == game.Player.Vitals.MaximumHealth);
        },
        ["frames to aim"] = game =>
        {
            // The key goes straight to the feed, which plays no frames, so the count starts with
            // the press. Multiplying by 60 turns seconds into frames.
            game.Feed.Tap(InputManager.AimKey);
            return 60 * game.SecondsUntil(() => game.Player.Rig.PlayerCamera.FieldOfView < 46);
        },
        ["health after a headshot kill"] = game =>
        {
            // One point of health makes sure that the shot kills. The player is brought down to 50
            // first, so the 5 health that pro returns has room to show.
            game.AimAt(game.Dummy(6, health: 1), HitZoneKind.Head);
            game.Player.TakenDamage(50);
            game.Play(1);
            game.Shoot();
            return game.Player.Vitals.Health;
        },
        ["stab"] = game => Wound(game, 1.2f, () => game.Tap(Key.V)),
        ["stamina after a stab"] = game => StaminaAfter(game, Key.V),
        ["points for 2.5 s of repairs"] = game =>
        {
            game.Map.AllBarricades[0].DisableBoard(120);
            game.Player.Teleport(new(0, 1.3f, 18.5f));
            game.Play(0.25f);
            game.Tap(Key.F);
            game.Play(2.55f);
            // The player starts with 500 points, so the rest was earned by the repairs.
            return game.Player.Wallet.Points - 500;
        },
        ["rounds after Lead Fest"] = game => Refilled(game).Gun.StockAmmo,
        ["grenades after Lead Fest"] = game => Refilled(game).Player.Equipment.Grenades.Count,
        ["metres run in a second"] = game =>
        {
            game.Run();
            game.Play(58 / 60f);
            return game.Player.Position.Z;
        },
        ["seconds to regain all stamina"] = game =>
        {
            var stamina = game.Player.Stamina;
            stamina.Value = 0;
            // The time depends on both the maximum and the rate at which stamina returns.
            return game.SecondsUntil(() => stamina.Value == stamina.MaxStamina);
        },
        ["health after a 9 m fall"] = game =>
        {
            game.Drop(9);
            return game.Player.Vitals.Health;
        },
        ["hurt by a grenade underfoot"] = game =>
        {
            // The blast comes from the upgraded gun, not a thrown grenade: one shot into the floor
            // half a unit ahead.
            game.Gun.UpgradeWeapon(Camos.All[0]);
            game.AimAt(new(0, 0, 0.5f));
            game.Shoot();
            game.Play(1);
            return game.Player.Vitals.Health < 100 ? 1 : 0;
        },
        ["landing blast at 3.5 m"] = game => Wound(game, 3.27f, () => game.Drop(6)),
        ["loot from 100 kills"] = game =>
            PerHundred(() =>
            {
                game.Rounds.Drops.BeginBreak();
                game.Rounds.Drops.RollForZombie(new(30, 1, 0));
                var dropped = game.World.All<Loot>().ToList();
                // Loot already counted is switched off, so that the next roll does not count it
                // again.
                dropped.ForEach(loot => loot.Object.SetActive(false));
                return dropped.Count;
            }),
        ["reload burst at 3 m"] = game =>
            Wound(
                game,
                2.73f,
                () =>
                {
                    game.Gun.Magazine = 1;
                    game.Tap(Key.R);
                }
            ),
        ["burst at 3 m from two hits"] = game =>
            Wound(
                game,
                2.73f,
                () =>
                {
                    game.Player.TakenDamage(1);
                    game.Player.TakenDamage(1);
                }
            ),
        ["stamina after a slide"] = game =>
        {
            game.Run();
            return StaminaAfter(game, Key.C);
        },
        ["kills of a slide into three"] = game =>
        {
            // A slide covers about 6.7 units, which takes in the dummies at 3 and 5 but not the
            // one at 7; hence two kills with pro.
            foreach (int distance in (int[])[3, 5, 7])
                game.Dummy(distance);
            game.Run();
            game.Tap(Key.C);
            game.Play(0.6f);
            return game.Player.Score.Kills;
        },
        ["hits in 100 that feed armour"] = game =>
            PerHundred(() =>
            {
                (game.Player.Vitals.Health, game.Player.Vitals.Armor) = (100, 50);
                // Health and armour are set afresh before each hit, so earlier rolls leave no
                // trace, and only a hit that raises armour above 50 counts.
                game.Player.TakenDamage(1);
                return game.Player.Vitals.Armor > 50 ? 1 : 0;
            }),
        ["armour after healing 30"] = game =>
        {
            (game.Player.Vitals.Health, game.Player.Vitals.Armor) = (70, 10);
            game.Play(4);
            // Pro turns half of the healing into armour: 30 healed adds 15 to the 10 already
            // there.
            return game.Player.Vitals.Armor;
        },
        ["mean charge for 100"] = game =>
            PerHundred(() =>
            {
                game.Player.Wallet.Points = 1;
                game.Player.Wallet.TryPay(1);
                // With a single point in the wallet, the charge is whatever is missing afterwards:
                // 1 if it was paid, 0 if it was spared.
                return 1 - game.Player.Wallet.Points;
            }),
        ["shots fired while running"] = game =>
        {
            game.Run();
            game.Tap(InputManager.FireKey);
            // The magazine starts with eight rounds, so 0 means that running blocked the shot.
            return 8 - game.Gun.Magazine;
        },
        ["runs on with a grenade"] = game =>
        {
            game.Run();
            game.Tap(Key.G);
            game.Play(0.5f);
            return game.Player.Movement.IsRunning ? 1 : 0;
        },
    };

    /// <summary>
    /// The three numbers are the results without the perk, with its standard level and with pro. A
    /// metre row reads 8, then 8 × 1.06 = 8.48, then 8 × 1.12 = 8.96.
    /// </summary>
    [Theory]
    [InlineData(ArmsDealer, "seconds to empty a Wasp", 2.48, 2.09, 2.09)]
    [InlineData(ArmsDealer, "body shot", 50, 50, 67.5)]
    [InlineData(SwiftHands, "seconds to reload", 1.8, 0.92, 0.92)]
    [InlineData(SwiftHands, "seconds from a grenade to a ready gun", 2.4, 2.4, 1.2)]
    [InlineData(DeathResistance, "health", 100, 200, 200)]
    [InlineData(DeathResistance, "seconds to heal 30", 5, 5, 3.25)]
    [InlineData(Deadeye, "frames to aim", 12, 6, 6)]
    [InlineData(Deadeye, "health after a headshot kill", 50, 50, 55)]
    [InlineData(Slasher, "stab", 300, 450, 450)]
    [InlineData(Slasher, "stamina after a stab", 80, 80, 100)]
    [InlineData(Repairman, "points for 2.5 s of repairs", 30, 40, 80)]
    [InlineData(Bandolier, "rounds after Lead Fest", 72, 96, 96)]
    [InlineData(Bandolier, "grenades after Lead Fest", 4, 4, 6)]
    [InlineData(Marathon, "metres run in a second", 8, 8.48, 8.96)]
    [InlineData(Marathon, "seconds to regain all stamina", 5.56, 11.1, 5.56)]
    [InlineData(Marathon, "health after a 9 m fall", 40, 40, 100)]
    [InlineData(Havoc, "hurt by a grenade underfoot", 1, 0, 0)]
    [InlineData(Havoc, "landing blast at 3.5 m", 0, 0, 750)]
    [InlineData(Scavenger, "loot from 100 kills", 0, 25, 33.3)]
    [InlineData(Electrocution, "reload burst at 3 m", 0, 187.5, 750)]
    [InlineData(FrostyLimbs, "burst at 3 m from two hits", 0, 187.5, 500)]
    [InlineData(CombatRush, "stamina after a slide", 89.5, 99.5, 99.5)]
    [InlineData(CombatRush, "kills of a slide into three", 0, 0, 2)]
    [InlineData(PowerHouse, "hits in 100 that feed armour", 0, 20, 20)]
    [InlineData(PowerHouse, "armour after healing 30", 10, 10, 25)]
    [InlineData(WarProfiteer, "mean charge for 100", 100, 80, 68.6)]
    [InlineData(Overkill, "shots fired while running", 0, 1, 1)]
    [InlineData(Overkill, "runs on with a grenade", 0, 0, 1)]
    public void EachLevelDoesWhatItPromises(PerkKind perk, string trial, float without, float standard, float pro)
    {
        // GetValues returns the levels in order of their values, so PerkLevel must run from none
        // through standard to pro to pair up with the three results. Each level gets a new game,
        // since trials leave theirs changed.
        foreach (var (level, expected) in Enum.GetValues<PerkLevel>().Zip([without, standard, pro]))
        {
            using var game = ShootingRange.Start();
            game.Own(perk, level);

            // Allows three per cent of the expected value either way, so 25 may miss by 0.75 while
            // an expected 0 must be exact.
            Assert.Equal(expected, Trials[trial](game), expected * 0.03f);
        }
    }

    [Fact]
    public void FreePerksPassTheLimitUntilThereAreNoneLeft()
    {
        using var game = ShootingRange.Start();
        var perks = game.Player.Perks;

        // Forty is more than the 32 perks there are, so the last eight calls find none left and
        // must do no harm.
        for (int i = 0; i < 40; i++)
            perks.FreePerk();

        Assert.Equal((32, 32, false), (perks.OwnedPerks, perks.MaximumPerks, perks.AvailablePerks.Any()));
        Assert.Equal(1.5f, game.SecondsUntil(() => game.Gun.CanFire), 0.1f);
    }

    [Fact]
    public void LosingEveryPerkUndoesThemAllAndKeepsTheUpgrade()
    {
        using var game = ShootingRange.Start();
        game.Draw(Guns.Wasp, upgraded: true);
        game.Player.Perks.Übermensch();
        // Refills while the perks are held, when stocks may exceed the plain limits, so removing
        // the perks has to bring the grenades back to four. The damage of 105 is the upgraded
        // gun's own.
        Refilled(game);

        game.Player.Perks.RemoveAllPerks();

        Assert.Equal((100, 4, 105), (game.Player.Vitals.Health, game.Player.Equipment.Grenades.Count, game.Gun.Damage));
    }

    /// <summary>
    /// Returns the health a new dummy loses while act runs. Nothing is played afterwards, so act
    /// itself must last until the damage is done. Aiming comes first because some acts shoot.
    /// </summary>
    private static float Wound(TestGame game, float distance, Action act)
    {
        var zombie = game.Dummy(distance);
        game.AimAt(zombie, HitZoneKind.Body);
        float health = zombie.Health;
        act();
        return health - zombie.Health;
    }

    /// <summary>
    /// Reads stamina right after the press, before it has time to return: a stab that costs 20 of
    /// 100 gives 80.
    /// </summary>
    private static float StaminaAfter(TestGame game, Key key)
    {
        game.Tap(key);
        return game.Player.Stamina.Value;
    }

    /// <summary>
    /// Hands back the same game, so that a trial can read the refilled stock in one expression.
    /// </summary>
    private static TestGame Refilled(TestGame game)
    {
        game.Player.PowerUps.MaxAmmo();
        return game;
    }

    /// <summary>
    /// Sums 50000 rolls and divides by 500, which gives the total per hundred: 10000 successes make
    /// 20. So many rolls keep chance well within the three per cent allowed. They all share one
    /// game, so each roll must restore what it uses up.
    /// </summary>
    private static float PerHundred(Func<float> roll) => Enumerable.Range(0, 50000).Sum(_ => roll()) / 500;
}
