/*
 * Builds started games and extends TestGame with helpers that arm the player, aim, fire, measure
 * time and place things in the world. Start has to come first, as the helpers count on a living
 * player with a gun in hand. A typical shot goes through Draw, Dummy, AimAt and Shoot in that
 * order, with Tap delivering the key presses. Helpers that need the game to react step it
 * themselves, so game time passes inside them.
 */
using PaleTide.Content.Tables;
using PaleTide.Game.Enemies.Zombies;
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Tests.Player;

/// <summary>What tests of the player and the weapons do again and again.</summary>
public static class ShootingRange
{
    /// <summary>A game whose player has landed, has drawn the starting gun and never hits critically.</summary>
    public static TestGame Start(
        int rank = 0,
        Arena? arena = null,
        Action<GameManager>? choose = null,
        bool mobile = false
    )
    {
        var options = new WorldOptions
        {
            Application = new() { Platform = mobile ? Platform.Mobile : Platform.Desktop },
        };
        // The store has to be filled before the TestGame is built from these options, because the
        // rank decides what the player starts with.
        options.Store.SetInt("Rank", rank);
        options.Store.SetInt("FirstTime", 1);
        options.Store.SetInt("AutoFire", 1);
        options.Store.SetInt("AutoAim", 1);
        var game = new TestGame(arena, choose, options);
        game.Player.CriticalHitFactor = int.MaxValue;
        // These 1.1 seconds are already on the clock and in the statistics when a test begins.
        game.Play(1.1f);
        return game;
    }

    extension(TestGame game)
    {
        public InputFeed Feed => game.World.Input.Feed;
        public WeaponBase Gun => game.Player.Arsenal.EquippedWeapon;

        public void Own(PerkKind kind, PerkLevel level) =>
            game.Player.Perks.RestorePerk(game.Player.Perks[kind], level);

        // The upgrade goes to whichever weapon is equipped, so it has to follow GetWeapon. The
        // method returns once the gun can fire.
        public WeaponBase Draw(GunInfo gun, bool upgraded = false)
        {
            game.Player.Arsenal.GetWeapon(gun.WeaponName);
            if (upgraded)
                game.Gun.UpgradeWeapon(Camos.All[0]);
            game.PlayUntil(() => game.Gun.CanFire);
            return game.Gun;
        }

        // Steps at least once and then until the input reports the key as held, so the press has
        // been seen on return, though its release may be still to come. Nothing limits the loop,
        // so the key must be one that the input reads.
        public void Tap(Key key)
        {
            game.Feed.Tap(key);
            do game.Step();
            while (!game.World.Input.IsHeld(key));
        }

        /// <summary>A zombie that stands where it is put, on the line ahead of the player, and drops nothing.</summary>
        public Zombie Dummy(float distance, float health = 50000)
        {
            var zombie = game.SpawnZombie(new(0, 0, distance), health, from: game.Map.ZombieSpawnpoints[0]);
            // With the agent and the animator off, neither walking nor animation moves the hit
            // zones between aiming and firing.
            zombie.Agent.Enabled = false;
            zombie.ZombieAnimator.Enabled = false;
            return zombie;
        }

        // Takes the first zone of the kind whose centre is in plain view from the eye, passing
        // over covered ones. First throws when there is none.
        public void AimAt(Enemy enemy, HitZoneKind kind) =>
            game.AimAt(
                enemy
                    .Object.FindAllBeneath<HitZone>()
                    .Where(zone => zone.Kind == kind)
                    .Select(zone => zone.Object.Get<Collider>().Bounds.Centre)
                    .First(point => game.Sees(point, kind))
            );

        public void AimAt(Vector3 point)
        {
            var view = game.Player.View;
            var angles = Rotations.Look(point - view.Eye.Position).ToEuler();
            // Turn takes differences, not absolute angles. DeltaAngle gives the short way round,
            // so from 350 to 10 degrees is +20 and not -340. The pitch is negated because
            // XRotation runs opposite to the Euler angle.
            view.Turn(
                new(Scalar.DeltaAngle(view.YRotation, angles.Y), Scalar.DeltaAngle(view.XRotation, -angles.X)),
                90
            );
            game.Play(0.4f);
        }

        /// <summary>Fires once, down the sights.</summary>
        public void Shoot()
        {
            if (!game.Gun.IsAiming)
                game.Tap(InputManager.AimKey);
            game.Tap(InputManager.FireKey);
        }

        // Measures on the world's clock, not in real time, and no finer than a step, so callers
        // compare with a tolerance.
        public float SecondsUntil(Func<bool> condition)
        {
            double start = game.World.Clock.Time;
            game.PlayUntil(condition, limit: 60);
            return (float)(game.World.Clock.Time - start);
        }

        // Both keys stay down, so the player keeps running after the return until the caller
        // releases them.
        public void Run()
        {
            game.Feed.Set(Key.W, true);
            game.Feed.Set(Key.LeftShift, true);
            game.Step(2);
        }

        /// <summary>Lifts the player, once falls have begun to hurt, and waits for the landing.</summary>
        public void Drop(float metres)
        {
            game.Play(PlayerBase.BlackScreenSeconds);
            // The one-unit box is centred half a unit below the wanted height, so its top lies at
            // that height: for 10 metres it spans 9 to 10. The player settles on it, and the fall
            // begins when it is switched off.
            var ledge = game.Add("Ledge", game.Player.Position.Flat() + Vectors.Up * (metres - 0.5f));
            ledge.Add(new BoxCollider { Size = Vector3.One });
            game.Player.Teleport(game.Player.Position + Vectors.Up * metres);
            game.Play(1.2f);
            ledge.SetActive(false);
            // Without these steps the player could still count as grounded on the ledge, and the
            // wait below would end at once.
            game.Step(2);
            game.PlayUntil(() => game.Player.Falling.IsGrounded);
        }

        /// <summary>A trigger that the player is standing in.</summary>
        /// <param name="offset">Where the station stands, from the player.</param>
        /// <param name="centre">Where the middle of its volume lies, from the station.</param>
        public T Surround<T>(T component, string tag = "", Vector3 offset = default, Vector3 centre = default)
            where T : Component
        {
            // An untagged volume goes on the layer for stations and a tagged one on the layer for
            // hazards. The box reaches 3 units from its centre along each axis, so a small offset
            // still encloses the player.
            var volume = new SceneObject("Volume")
            {
                Tag = tag,
                Layer = tag == "" ? Layers.PlayerVolume : Layers.Hazard,
            };
            volume.LocalPosition = game.Player.Position + offset;
            volume.Add(
                new BoxCollider
                {
                    Centre = centre,
                    Size = new(6),
                    IsTrigger = true,
                }
            );
            volume.Add(component);
            game.World.Add(volume);
            game.Step(4);
            return component;
        }

        // The first thing the ray strikes has to be a zone of this kind. A wall, or a zone of
        // another kind, gives false.
        private bool Sees(Vector3 point, HitZoneKind kind)
        {
            var eye = game.Player.View.Eye.Position;
            return game.World.Physics.Raycast(eye, point - eye, 100, Layers.Shootable, out var hit)
                && hit.Object.Find<HitZone>()?.Kind == kind;
        }
    }
}
