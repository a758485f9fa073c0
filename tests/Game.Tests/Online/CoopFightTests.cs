/*
 * Checks that fights in a co-op game come out the same for every player although each runs a
 * separate copy of the world over a slow, lossy network. A test usually spawns an enemy or boss
 * through the master, lets one or all players act on their own copy, and plays on until the
 * messages have crossed. Agreed then demands one answer from all the games, while In reads a
 * single one. Unless an arena asks for rounds, CoopGame stops the round routines, so the enemies
 * are those a test brings in.
 */
using PaleTide.Content.Templates.Stations;
using PaleTide.Game.Online.Coop;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Player.Pickups;
using PaleTide.Game.Weapons;
using PaleTide.Game.Weapons.Explosives;
using PaleTide.Game.Weapons.Locker;
using static PaleTide.Game.Tests.Online.CoopGame;
using static PaleTide.Game.Tests.Online.TestParty;

namespace PaleTide.Game.Tests.Online;

public sealed class CoopFightTests
{
    /// <summary>
    /// Lies about 42 m along the ground from the middle of the arena, which keeps an enemy away
    /// from the players while a test works on it.
    /// </summary>
    private static readonly Vector3 FarOff = new(30, 0, -30);

    /// <summary>
    /// Only the guest's game does the paying and earning, and the others must take over its result.
    /// The perk cuts the price of 1000 to 800, and the 1260 points for the two kills are doubled in
    /// the wallet. The party's total is neither lowered by spending nor doubled: 9500 at the start
    /// plus 1260.
    /// </summary>
    [Fact]
    public void DiscountsAndDoublingAreSettledByTheOwner()
    {
        // The two ranks differ, 0 for the master and 2 for the guest, and so do the points they
        // start with.
        using var game = new CoopGame(
            settings: new(StartingRound: 10),
            choose: number => World.Current.Store.SetInt("Rank", 2 * number)
        );
        Assert.Equal((4500f, 5000f), game.Agreed(() => (Slot(0).Wallet.Points, Slot(1).Wallet.Points)));

        game.Do(
            game.Guest,
            () =>
            {
                Own.Perks.RestorePerk(Own.Perks.WarProfiteer, PerkLevel.Standard);
                Own.Wallet.TryPay(1000);
                Own.PowerUps.DoublePoints();
                Own.Score.Credit(new(ZombieKills: 1, BossKills: 1));
            }
        );

        Assert.Equal(
            (5000 - 800 + 2 * 1260f, 2, 9500 + 1260f),
            game.Agreed(() => (Slot(1).Wallet.Points, Slot(1).Score.Kills, Rounds.Party.TotalPoints))
        );
        // Lifetime records belong to each player's own game, so the master's stay at zero. The
        // boss kill is not part of ZombieKills, which is why the guest has 1 here against 2 in the
        // score.
        Assert.Equal([0, 1], game.Worlds.Select(world => In(world, () => GameManager.Current.Statistics.ZombieKills)));
    }

    [Theory]
    [InlineData(PowerUpKind.Fortification, 750, 0, 1)]
    [InlineData(PowerUpKind.FreePerk, 500, 1, 1)]
    [InlineData(PowerUpKind.Purge, 500, 0, 0)]
    public void APowerUpThatBothTouchWorksOnceForEach(PowerUpKind kind, float points, int perks, int zombies)
    {
        using var game = new CoopGame();
        game.SpawnZombie(FarOff);
        game.Do(game.Master, () => TeamDrops.Drop(new(0, 1, 9), kind));

        // Both touch the drop before either has heard of the other. A player starts with 500
        // points, so Fortification must leave 750 for each; if one touch were paid twice, the sum
        // would be 1000.
        game.AllDo(() => World.Current.All<PowerUp>().ToList()[0].Interacted(Own));

        Assert.Equal(
            (points, points, perks, zombies),
            game.Agreed(() => (Slot(0).Wallet.Points, Slot(1).Wallet.Points, Own.Perks.OwnedPerks, Living.Count))
        );
    }

    [Fact]
    public void ATeamsBladesAskForMoreMeleeKillsThanALonePlayers()
    {
        using var game = new CoopGame();

        // No kill has been made yet, so these are the full demands, in the order in which the rig
        // holds the weapons.
        Assert.Equal(
            [10, 50, 100, 0],
            In(game.Guest, () => Own.Rig.AllMeleeWeapons.Select(melee => melee.KillsToGo).ToArray())
        );
    }

    [Theory]
    [InlineData(PerkLevel.Standard, 1)]
    [InlineData(PerkLevel.Pro, 2)]
    public void DeadeyeSpeedsAimingOnlyAtItsProLevelInAParty(PerkLevel level, float factor)
    {
        using var game = new CoopGame();

        var (plain, with) = In(
            game.Guest,
            () =>
            {
                var sights = Own.Arsenal.EquippedWeapon.Sights;
                // The speed is read before the perk is given and again after it from the same
                // sights, so the factor compares the two: 1 means no change at the standard level,
                // and 2 means twice as fast.
                float plain = sights.AimSpeed;
                Own.Perks.RestorePerk(Own.Perks.Deadeye, level);
                return (plain, sights.AimSpeed);
            }
        );

        Assert.Equal(plain * factor, with);
    }

    /// <summary>
    /// Havoc is already held, so the gift brings the 15 other perks at 100 experience each. That
    /// makes 1500 experience and 16 perks, with none left to buy.
    /// </summary>
    [Fact]
    public void AQuestsGiftOfEveryPerkIsDrunkPerkByPerkForItsExperience()
    {
        using var game = new CoopGame();

        game.Do(
            game.Guest,
            () =>
            {
                Own.Perks.RestorePerk(Own.Perks.Havoc, PerkLevel.Pro);
                Own.Perks.Übermensch();
            }
        );

        Assert.Equal(
            (15 * 100, 16, false),
            In(game.Guest, () => (Own.Score.CurrentXP, Own.Perks.OwnedPerks, Own.Perks.AvailablePerks.Any()))
        );
    }

    [Fact]
    public void InstaKillIsJudgedWhereTheShotIsFiredAndEndsForTheFallenToo()
    {
        using var game = new CoopGame(players: 3);
        // The drop is placed where the guest stands, so that the guest picks it up without having
        // to move.
        game.Do(game.Master, () => TeamDrops.Drop(Slot(1).Position, PowerUpKind.Retailation));
        game.Do(game.Worlds[2], () => Own.TakenDamage(1000));
        game.SpawnZombie(FarOff);
        // One point of damage against 1000 health kills only because insta-kill is on in the game
        // that fires. The zombie must then be dead in the other two games, that of the fallen
        // player included.
        game.Do(game.Guest, () => Living[0].ReceiveDamage(1, Own));
        Assert.Equal((true, 0), game.Agreed(() => (Rounds.HasInstaKill, Living.Count)));

        game.Play(24);
        Assert.False(game.Agreed(() => Rounds.HasInstaKill));
    }

    // Only the picture boss's wounds double under insta-kill, and only its death counts in the records, as in solo.
    [Theory]
    [InlineData(BossType.Skeleton, 700, 0)]
    [InlineData(BossType.Drowner, 700, 0)]
    [InlineData(BossType.Goatman, 700, 0)]
    [InlineData(BossType.Picture, 400, 1)]
    public void ACoopBossUnderInstaKillTakesItsWoundsAsTheyCome(BossType type, float health, int recorded)
    {
        using var game = new CoopGame(arena: new() { BossType = type });
        game.Do(game.Master, () => Rounds.Spawner.Release(type, 1000, FarOff));
        game.Do(game.Master, () => TeamDrops.Drop(Slot(1).Position, PowerUpKind.Retailation));
        game.Play(3);

        // With insta-kill on, any hit would fell a zombie, but a boss loses the damage itself:
        // 1000 - 300 = 700. The picture boss loses twice that: 1000 - 600 = 400. The second hit of
        // 1000 is enough to kill in each case.
        game.Do(game.Guest, () => Living[0].ReceiveDamage(300, Own));
        game.Play(1);
        Assert.Equal(health, game.Agreed(() => Living[0].Health));

        game.Do(game.Guest, () => Living[0].ReceiveDamage(1000, Own));
        game.Play(1);
        Assert.Equal(recorded, game.Agreed(() => GameManager.Current.Statistics.BossKills));
    }

    /// <summary>
    /// The zombie dies in both cases. With an owner, the kill and its 10 experience go to the guest
    /// alone; without one, neither player gets a kill or experience.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ALastingWoundIsCreditedOnItsOwnersClientOrToNobody(bool hasOwner, int kills)
    {
        using var game = new CoopGame();
        game.SpawnZombie(FarOff);

        game.Do(game.Guest, () => Living[0].Acidify(3, 600, hasOwner ? Own : null));
        game.Play(2);

        Assert.Equal((0, 0, kills), game.Agreed(() => (Living.Count, Slot(0).Score.Kills, Slot(1).Score.Kills)));
        Assert.Equal([0, 10 * kills], game.Worlds.Select(world => In(world, () => Own.Score.CurrentXP)));
    }

    // Every player shoots before any hears of the others: with 1000 damage each kills their own copy, and with 400
    // none does, so that each copy dies of another's shot, and never of the one the master names.
    [Theory]
    [InlineData(null, 100, 1000)]
    [InlineData(null, 1000, 400)]
    [InlineData(BossType.Drowner, 1000, 1000)]
    [InlineData(BossType.Goatman, 1000, 400)]
    public void OneDeathIsOneKillOnEveryClientHoweverTheShotsCross(BossType? boss, float health, float damage)
    {
        // With 400 damage against 1000 health a copy is left with 600 after its own player's shot
        // and falls at the third of the four, when 1200 has been dealt.
        using var game = new CoopGame(players: 4, arena: boss is null ? null : new() { BossType = boss.Value });
        if (boss is { } type)
            game.Do(game.Master, () => Rounds.Spawner.Release(type, health, FarOff));
        else
            game.SpawnZombie(FarOff, health);
        game.Play(5);

        game.AllDo(() =>
        {
            // Living holds only enemies that are alive, so the enemy is kept in a variable before
            // the shot; afterwards Living[0] might no longer find it.
            var enemy = Living[0];
            enemy.ReceiveDamage(damage, Own);
            // A player claims the kill here only if their own copy has died. Where it is still
            // alive, the credit has to come about later, as the other shots arrive.
            if (!enemy.IsAlive)
                enemy.Credit(KillClaim.Of(enemy), Own);
        });
        game.Play(3);

        int TeamKills() => Enumerable.Range(0, 4).Sum(slot => Slot(slot).Score.Kills);
        Assert.Equal((0, 1, 1), game.Agreed(() => (Living.Count, TeamKills(), Rounds.Party.TotalKills)));
        // Each game keeps the lifetime records of its own player, so they are summed over the
        // worlds, whereas the team's kills can be read whole in any one game. Both counters are
        // added because a boss kill need not land in ZombieKills.
        static int LifetimeKills()
        {
            var lifetime = GameManager.Current.Statistics;
            return lifetime.ZombieKills + lifetime.AnnihilatorKills;
        }
        Assert.Equal(1, game.Worlds.Sum(world => In(world, LifetimeKills)));
    }

    [Fact]
    public void TeamMatesSeeTheBoneBossDustWhereItIsShot()
    {
        using var game = new CoopGame(arena: new() { BossType = BossType.Skeleton });
        game.Do(game.Master, () => Rounds.Spawner.Release(BossType.Skeleton, 1000, FarOff));
        game.Play(2);

        game.Do(
            game.Guest,
            () =>
            {
                var body = Living[0].Object.FindAllBeneath<HitZone>().First(zone => zone.Kind == HitZoneKind.Body);
                var view = Own.View;
                var angles = Rotations.Look(body.Object.Get<Collider>().Bounds.Centre - view.Eye.Position).ToEuler();
                // Turn takes a change of angle and not a direction, so the current rotation is
                // subtracted from the wanted one. The pitch is negated because the view counts it
                // the other way round from the Euler angles.
                view.Turn(
                    new(Scalar.DeltaAngle(view.YRotation, angles.Y), Scalar.DeltaAngle(view.XRotation, -angles.X)),
                    90
                );
            }
        );
        // Do would let time pass after the tap. Entering the world directly leaves only the 0.3 s
        // below before the pools are examined, while the effect is still active.
        using (game.Guest.Enter())
            World.Current.Input.Feed.Tap(InputManager.FireKey);
        game.Play(0.3f);

        static bool Shown(Pool<SceneObject> pool) => pool.Members.Any(effect => effect.IsActive);
        // The master did not shoot, so an active effect in its pools must come from the guest's
        // shot: dust from the concrete pool, and nothing from the blood pool.
        Assert.Equal(
            (true, false),
            In(game.Master, () => (Shown(ObjectPooler.Current.ConcreteVFXs), Shown(ObjectPooler.Current.BloodVFXs)))
        );
    }

    // The kill is paid as its shooter's client saw it, although the master declares its own shot's kill before the shot
    // has made its claim, and a zombie torn apart is declared from a call that names no one.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void AKillIsPaidAsItsShooterSawIt(int shooter, bool tearsApart)
    {
        using var game = new CoopGame();
        game.SpawnZombie(FarOff);
        game.Play(5);

        game.Do(
            game.Worlds[shooter],
            () =>
            {
                var zombie = Living[0];
                if (tearsApart)
                    zombie.Explode();
                else
                    zombie.ReceiveDamage(5000, Own);
                // CountKill adds the kill to the tally it is handed, and CreditShot then pays the
                // whole tally at once. This comes after the zombie's death, so the claim follows a
                // kill that is already under way.
                Tally tally = default;
                zombie.CountKill(ref tally, Own, headshot: true);
                Own.Score.CreditShot(tally);
            }
        );
        game.Play(2);

        var shot = () => (Slot(shooter).Score.Kills, Slot(shooter).Score.Headshots, Slot(shooter).Wallet.TotalPoints);
        // A player starts with 500 points, so exactly one headshot kill may be added to that. A
        // kill paid twice, or paid as a body shot, would give another sum.
        float paid = 500 + In(game.Master, () => GameManager.Current.Scores.ZombieHeadshotScore);
        Assert.Equal((1, 1, paid), game.Agreed(shot));
        Assert.Equal((0, 0), game.Agreed(() => (Living.Count, Slot(1 - shooter).Score.Kills)));
    }

    [Theory]
    [InlineData("PlainZombieOnline")]
    [InlineData("WolfZombieOnline")]
    public void AFrozenEnemyThawsEverywhereAndItsCopiesKeepInStep(string template)
    {
        using var game = new CoopGame();
        game.SpawnZombie(FarOff, template: template);
        game.Do(game.Guest, () => Living[0].Freeze(3));
        Assert.False(game.Agreed(() => Living[0].Agent.Enabled));

        game.Play(2);
        // Pushes only the guest's copy about 2.8 m aside, the diagonal of 2 by 2. The copies must
        // then draw together again until they are at most 0.6 m apart.
        game.Do(game.Guest, () => Living[0].Agent.Nudge(new(2, 0, 2)));

        Assert.True(game.Agreed(() => Living[0].Agent.Enabled));
        Assert.InRange(
            In(game.Guest, () => Living[0].Position).DistanceTo(In(game.Master, () => Living[0].Position)),
            0,
            0.6f
        );
    }

    [Theory]
    [InlineData(EquipmentKind.Grenade)]
    [InlineData(EquipmentKind.Claymore)]
    [InlineData(EquipmentKind.BearTrap)]
    [InlineData(EquipmentKind.C4)]
    public void AGuestsEquipmentKillsOnceAndIsGoneEverywhere(EquipmentKind kind)
    {
        using var game = new CoopGame();
        game.Do(
            game.Guest,
            () =>
            {
                Own.Perks.RestorePerk(Own.Perks.Havoc, PerkLevel.Standard);
                // Turns the view straight down, so that a thrown grenade lands close by and not
                // across the arena.
                Own.View.Turn(new(0, -90), 90);
                Own.Equipment.Acquire(kind);
            }
        );
        game.Do(
            game.Guest,
            () =>
                (
                    kind switch
                    {
                        EquipmentKind.Grenade => Own.Equipment.Grenade,
                        EquipmentKind.Claymore => Own.Equipment.ClaymoreButton,
                        EquipmentKind.BearTrap => Own.Equipment.BearTrapButton,
                        _ => (Action)Own.Equipment.C4Button,
                    }
                )()
        );

        // The zombie appears only after the equipment has been used, right at the spot where a
        // claymore is laid, and its 100 health is low enough for one blast or trap to kill it.
        game.SpawnZombie(In(game.Guest, () => Own.Rig.ClaymorePoint.Position), health: 100);
        // Only C4 waits for a signal. With the other kinds CurrentC4 is null and nothing is
        // called.
        game.Do(game.Guest, () => Own.Equipment.CurrentC4?.Detonate());
        game.Play(2);

        Assert.Equal((0, 0, 1), game.Agreed(() => (Living.Count, Slot(0).Score.Kills, Slot(1).Score.Kills)));
        Assert.Empty(
            game.Master.All<NetworkView>()
                .ToList()
                .FindAll(view => view.Object.Name is "M67Online" or "ClaymoreOnline" or "BearTrapOnline")
        );
    }

    /// <summary>
    /// The module is sent ahead of the shot and must make no difference to the damage. A gun that
    /// launches nothing, such as Sable here, must do none at all, so its range shrinks to exactly
    /// zero.
    /// </summary>
    [Theory]
    [InlineData("Titan", Element.Standard, 2250)]
    [InlineData("Nomad", Element.Frost, 1500)]
    [InlineData("Sable", Element.Standard, 0)]
    public void AGuestsShellHitsAsAStandardGrenadeTimesItsLauncher(string gun, Element module, float blast)
    {
        using var game = new CoopGame();
        var target = In(game.Guest, () => Own.Rig.ClaymorePoint.Position);
        game.SpawnZombie(target, health: 5000);
        game.Do(
            game.Guest,
            () =>
            {
                Own.PV.Call("RPC_GrenadeModule", Target.Master, (int)module);
                Own.PV.Call("RPC_Launcher", Target.Master, gun, false, target + Vectors.Up, Quaternion.Identity);
            }
        );

        game.Play(2);

        // A quarter of the damage may be lost, so Titan has to take between 1687.5 and 2250. The
        // zombie's 5000 health outlasts that, which keeps Living[0] there to be read.
        Assert.InRange(5000 - game.Agreed(() => Living[0].Health), blast * 0.75f, blast);
    }

    [Fact]
    public void AFlamerLeavesItsKillersFireEverywhere()
    {
        using var game = new CoopGame(arena: new() { Flamers = true });
        game.SpawnZombie(FarOff, template: NetworkTemplates.FlamerZombie);

        game.Do(game.Guest, () => Living[0].ReceiveDamage(1000, Own));
        game.Play(1);

        // Assert.Single runs inside each game, so a second fire in any of them fails the test even
        // if the owners agree.
        Assert.Equal(
            "Player 1",
            game.Agreed(() => Assert.Single(World.Current.All<FlameArea>().ToList()).Owner?.PlayerName)
        );
    }

    [Theory]
    [InlineData(true, 99)]
    [InlineData(false, 100)]
    public void FriendlyFireReachesTheVictimsOwnClient(bool isOn, float health)
    {
        using var game = new CoopGame(settings: new(FriendlyFire: isOn));
        game.Do(game.Guest, () => Own.View.Turn(new(90, -20), 90));

        game.Do(game.Guest, () => game.Guest.Input.Feed.Tap(Key.Mouse0));

        // Each game is asked for its own player's health, the master's first. The guest's shot
        // takes one point from the master, and only with friendly fire on; the guest stays at 100.
        Assert.Equal([health, 100], game.Worlds.Select(world => In(world, () => Own.Vitals.Health)));
    }

    [Fact]
    public void ADrownerThatHasFallenBackHurtsOnlyWithinReach()
    {
        using var game = new CoopGame(arena: new() { BossType = BossType.Drowner });
        // The blow of 800 leaves 200 of the boss's 1000 health and names no player as its source.
        // For the next 15 s both players must stay unhurt at this distance.
        game.Do(game.Master, () => Rounds.Spawner.Release(BossType.Drowner, 1000, new(20, 0, 5)).ReceiveDamage(800));

        game.Play(15);
        Assert.Equal((true, true), game.Agreed(() => (Own.IsAlive, Own.Vitals.Health == 100)));
        game.Do(game.Guest, () => Own.Teleport(Living[0].Position + new Vector3(2, 1.3f, 0)));
        game.Play(4);
        // Being dead counts as being hurt, since the pattern fails as soon as either condition
        // does.
        Assert.False(In(game.Guest, () => Own is { IsAlive: true, Vitals.Health: 100 }));
    }

    [Fact]
    public void TheGoatmanWarpsWhereAndRunsAsTheMasterSays()
    {
        using var game = new CoopGame(
            arena: new() { BossType = BossType.Goatman },
            choose: number => GameManager.Current.Difficulty = 4 - 4 * number
        );
        game.Do(game.Master, () => Rounds.Spawner.Release(BossType.Goatman, 1000, FarOff));

        for (int warp = 0; warp < 4; warp++)
        {
            using (game.Guest.Enter())
                Living[0].ReceiveDamage(Living[0].Health / 4);
            game.Play(1.2f);
            // Only the speed is compared with a number, but Agreed also requires both games to
            // have the boss on the same side of the arena.
            Assert.Equal(9.6f, game.Agreed(() => (MathF.Sign(Living[0].Position.X), Living[0].Agent.Speed)).Speed);
        }
    }

    [Fact]
    public void OfTwoWhoOpenTheBoxAtOnceOnePaysAndOnlyTheyMayTake()
    {
        using var game = new CoopGame(
            arena: new() { Locker = draft => new(draft.Add(LockerTemplate.Box).Object, [draft.Add("Place", FarOff)]) },
            settings: new(StartingRound: 5)
        );

        // The same call opens the box and, later on, takes the weapon. Here both players open it
        // before either hears of the other, and only the master is charged, 1000 points less than
        // the guest keeps.
        game.AllDo(() => WeaponLocker.Current.Use(Own));
        game.Play(4);
        string? offer = game.Agreed(() => WeaponLocker.Current.ReceivedWeapon);
        Assert.Equal((1500f, 2500f), game.Agreed(() => (Slot(0).Wallet.Points, Slot(1).Wallet.Points)));
        Assert.Null(In(game.Guest, () => WeaponLocker.Current.PromptFor(Own)));

        game.Do(game.Master, () => WeaponLocker.Current.Use(Own));
        game.Play(1.5f);
        Assert.Equal(offer, In(game.Guest, () => Slot(0).Avatar.Gun?.WeaponName));
        Assert.True(game.Agreed(() => WeaponLocker.Current.IsAvailable));
    }

    /// <summary>
    /// The calls carry bad slots, unknown weapon names, negative or huge amounts and a view that is
    /// no door. Others are well formed but come from a guest on behalf of the master or the round.
    /// The master's game must look as it did before.
    /// </summary>
    [Fact]
    public void NonsenseFromAPeerChangesNothing()
    {
        using var game = new CoopGame();
        game.SpawnZombie(FarOff);

        game.Do(
            game.Guest,
            () =>
            {
                var (own, rounds, zombie) = (Own.PV, Rounds.PV, NetworkView.Of(Living[0]));
                own.Call("RPC_SetNickName", Target.Others, 0);
                own.Call("RPC_SetNickName", Target.Others, 7);
                own.Call("RPC_SetUp", Target.Others, 99);
                own.Call("RPC_EarnPoints", Target.Others, -400f);
                own.Call("RPC_RegisterKillComplex", Target.Others, 1, int.MaxValue, 0, -1, 0);
                own.Call("RPC_EquipWeapon", Target.Others, 9, "Trebuchet");
                own.Call("RPC_Laser", Target.Others, "Trebuchet", Vector3.Zero, Quaternion.Identity);
                own.Call("RPC_BloodVFX", Target.Others, Vector3.Zero, Quaternion.Identity, 99);
                own.Call("RPC_Grenade", Target.Master, Vector3.Zero, Quaternion.Identity, 99);
                own.Call("RPC_RemoveDoor", Target.Others, own.Id);
                own.Call("RPC_RepairBarricade", Target.Others, -5, 0.8f);
                Slot(0).PV.Call("RPC_FriendlyFire", Target.Others, 500f);
                zombie.Call("CheckLimbs", Target.Others, 99, (short)0, 12345);
                zombie.Call("RPC_Freeze", Target.Others, 1e9f);
                rounds.Call("RPC_PlayerLeft", Target.Others, 0);
                rounds.Call("RPC_GameOver", Target.Others, false);
                game.Guest.Network.Create(NetworkTemplates.RoundManager);
            }
        );

        // Stays entered to the end of the test, so that Rounds, Own, Slot and Living below are the
        // master's.
        using var scope = game.Master.Enter();
        Assert.Equal(
            (true, false, 2, 100f),
            (Rounds.PV.IsMine, Rounds.GameFinished, Rounds.Party.AlivePlayers, Own.Vitals.Health)
        );
        Assert.Equal((Own, 500f, 0), (Slot(0), Slot(1).Wallet.Points, Slot(1).Score.Kills));
        Assert.True(Living[0].Agent.Enabled);
        Assert.Empty(game.Master.All<M67Grenade>().ToList());
    }
}
