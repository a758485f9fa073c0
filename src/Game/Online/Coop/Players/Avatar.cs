/*
 * Mirrors a player's actions onto the body that team-mates see. On the owner's copy OnWake
 * subscribes to the player's events and turns them into calls to the other copies, whose RPC
 * methods drive the animator, sounds and props. Movement input travels separately in the stream
 * and is fed to the animator in each frame. Calls can arrive before Dress has built the body, so
 * uses of Body allow for null, and the gun and stance are stored until then.
 */
using PaleTide.Game.Enemies.Companions;
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Online.Coop.Players;

/// <summary>A co-op player as team-mates see and hear them. The owner's copy tells the others what to act out.</summary>
public sealed class Avatar : Behaviour, IStreamed
{
    private const float WeaponSwapTime = 0.5f;
    private const float ReloadSeconds = 0.8f;
    private const float MeleeSeconds = 0.7f;
    private const float SlideSeconds = 0.8f;
    private const float BloodHeight = 0.8f;

    /// <summary>The waits before each of a reload's sounds.</summary>
    private static readonly float[] ReloadSteps = [0.2f, 0.8f, 0.4f];

    /// <summary>
    /// Holds, by gesture name, the routine that will end it, so that a repeat can stop the earlier
    /// one.
    /// </summary>
    private readonly Dictionary<string, Routine> gestures = [];
    private PlayerControllerOnline player = null!;
    private Vector2 movement;
    private Stance stance;

    /// <summary>By slot.</summary>
    public required IReadOnlyList<Template<AvatarBody>> Bodies { get; init; }

    /// <summary>Plays from where the player stands, unlike the sources of their own rig.</summary>
    public required AudioSource AS { get; init; }

    /// <summary>Null until the player has a slot.</summary>
    public AvatarBody? Body { get; private set; }

    /// <summary>The gun that a team-mate has last drawn.</summary>
    public WeaponBase? Gun { get; private set; }

    public CarriedGun? Carried => Gun is null ? null : Body?.AllMPWeapons[Gun.WeaponName];

    private NetworkView PV => player.PV;

    public void Write(PacketWriter stream)
    {
        stream.Write(player.Movement.Input.Y);
        stream.Write(player.Movement.Input.X);
    }

    /// <summary>
    /// The order must match Write, which sends Y before X; C# evaluates the two reads from left to
    /// right.
    /// </summary>
    public void Read(ref PacketReader stream) => (movement.Y, movement.X) = (stream.ReadFloat(), stream.ReadFloat());

    internal void Dress(int slot)
    {
        Body = Bodies[slot].BuildUnder(Object, active: !player.IsLocal);
        (Body.NameTag.Text, Body.NameTag.Tint) = (
            $"{player.PlayerName} {slot}",
            GameManager.Current.PlayerColors[slot]
        );
        // A gun may have been announced before there was a body to show it on.
        ShowGun();
    }

    /// <summary>Players see their own body only as it falls.</summary>
    internal void ShowAlive(bool alive)
    {
        Body?.Root.SetActive(!player.IsLocal || !alive);
        Body?.NameTag.Enabled = alive;
        Body?.PlayerBodyAnimator.SetBool("Die", !alive);
    }

    internal void Repair(float seconds) => Act("Repair", seconds + 0.2f);

    internal void TellDrawn(WeaponBase gun) =>
        PV.Call(nameof(RPC_EquipWeapon), Target.Others, (int)gun.Info.Stance, gun.WeaponName);

    internal void TellReload(WeaponBase gun) => PV.Call(nameof(RPC_Reload), Target.Others, (int)gun.Info.Stance);

    internal void TellMelee(bool hit) => PV.Call(nameof(RPC_Melee), Target.Others, hit);

    protected override void OnWake()
    {
        player = Object.Get<PlayerControllerOnline>();
        // The calls are accepted from the owner only, so the other copies subscribe to nothing.
        if (!player.IsLocal)
            return;

        player.Vitals.Hurt += _ => PV.Call(nameof(RPC_ReceiveDamage), Target.Others);
        player.Slide.Began += () => PV.Call(nameof(RPC_Slide), Target.Others);
        player.Arsenal.Swapped += () => PV.Call(nameof(RPC_SwapWeapons), Target.Others);
        player.Hands.Took += item =>
        {
            // Drawing the knife sends hit as false, which makes RPC_Melee play its show sounds
            // instead of its hit sounds.
            if (item is Melee)
                TellMelee(hit: false);
            else
                PV.Call(player.Hands.IsDrinking ? nameof(RPC_Drink) : nameof(RPC_SwapWeapons), Target.Others);
        };
    }

    protected override void OnFrame()
    {
        Body?.PlayerBodyAnimator.SetFloat("V", movement.Y);
        Body?.PlayerBodyAnimator.SetFloat("H", movement.X);
    }

    [Remote(Sender.Owner)]
    private void RPC_EquipWeapon(int reloadid, string weaponname)
    {
        // Carried follows Gun, so the old model must be hidden before Gun changes, or it would
        // stay visible.
        Carried?.Model.SetActive(false);
        Gun = player.Arsenal.Find(weaponname);
        // An undefined number keeps the former stance.
        stance = Enum.IsDefined((Stance)reloadid) ? (Stance)reloadid : stance;
        ShowGun();
    }

    [Remote(Sender.Owner)]
    private void RPC_Reload(int weapon)
    {
        // Any stance other than Rifle, even an undefined number, gets the pistol reload.
        Act((Stance)weapon == Stance.Rifle ? "RifleReload" : "PistolReload", ReloadSeconds);
        if (Gun is not null)
            Run(ReloadSounds(Gun.Sounds.ReloadSFX));
    }

    [Remote(Sender.Owner)]
    private void RPC_SwapWeapons() => Act("SwapWeapons", WeaponSwapTime);

    [Remote(Sender.Owner)]
    private void RPC_Melee(bool hit)
    {
        var knife = player.Arsenal.CurrentMeleeWeapon;
        AS.PlayVaried(hit ? knife.HitSounds : knife.ShowSFX);
        Act("Melee", MeleeSeconds, Body?.ThirdPersonKnife);
    }

    [Remote(Sender.Owner)]
    private void RPC_Slide()
    {
        AS.PlayVaried(player.Sounds.SlideSFX);
        Act("Slide", SlideSeconds);
    }

    [Remote(Sender.Owner)]
    private void RPC_Drink() => Act("Drink", PerkSet.DrinkSeconds, Body?.ThirdPersonPerkBottle);

    [Remote(Sender.Owner)]
    private void RPC_ReceiveDamage()
    {
        Body?.PlayerBodyAnimator.Play("React");
        ObjectPooler.Current.BloodVFXs.Show(Position + Vectors.Up * BloodHeight);
    }

    private void ShowGun()
    {
        Carried?.Model.SetActive(true);
        Body?.PlayerBodyAnimator.SetBool("PistolAnimations", stance == Stance.Pistol);
        Body?.PlayerBodyAnimator.SetBool("RifleAnimations", stance == Stance.Rifle);
    }

    /// <summary>Holds one of the body's bools for a while, with something in the free hand.</summary>
    private void Act(string gesture, float seconds, SceneObject? prop = null)
    {
        // Without this stop, the first timer would cut a repeat short: a slide begun at 0 seconds
        // and again at 0.5 would end at 0.8 instead of 1.3.
        gestures.GetValueOrDefault(gesture)?.Stop();
        Hold(true);
        gestures[gesture] = RunAfter(seconds, () => Hold(false));

        void Hold(bool state)
        {
            Body?.PlayerBodyAnimator.SetBool(gesture, state);
            prop?.SetActive(state);
        }
    }

    private IEnumerable<Wait> ReloadSounds(IEnumerable<Sound> sounds)
    {
        // The waits add up, so the sounds play at about 0.2, 1.0 and 1.4 seconds, the last two
        // after the 0.8-second gesture has ended. Zip stops at the shorter list, so a gun with two
        // sounds ends after the second, and a fourth would not play.
        foreach (var (seconds, sound) in ReloadSteps.Zip(sounds))
        {
            yield return Wait.Seconds(seconds);
            AS.PlayOnce(sound);
        }
    }
}
