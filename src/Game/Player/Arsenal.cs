using PaleTide.Game.Weapons;

namespace PaleTide.Game.Player;

/// <summary>The guns in the player's slots, and the melee weapon.</summary>
public sealed class Arsenal(PlayerBase player)
{
    public const int SlotCount = 3;

    private const int NewGunXP = 25;
    private const int RecruitsReserve = 32;
    private const float MeleeStamina = 20;

    private readonly List<WeaponBase> slots = new(SlotCount);
    private int meleeLevel;

    /// <summary>Raised when a blow lands, with whether it was critical.</summary>
    public event Action<bool>? HitLanded;

    /// <summary>Raised with the level of the new melee weapon.</summary>
    public event Action<int>? MeleeUpgraded;

    public event Action? Swapped;

    public IReadOnlyList<WeaponBase> AllWeapons => player.Rig.AllWeapons;

    /// <summary>The guns owned, in the order in which swapping goes through them.</summary>
    public IReadOnlyList<WeaponBase> Slots => slots;

    public WeaponBase EquippedWeapon { get; private set; } = null!;
    public Melee CurrentMeleeWeapon => player.Rig.AllMeleeWeapons[meleeLevel];
    public bool HasBestMeleeWeapon => meleeLevel == player.Rig.AllMeleeWeapons.Count - 1;
    public Element MeleeModule { get; set; }

    /// <summary>False while the gun is away, or still being drawn.</summary>
    public bool CanSwapWeapons => EquippedWeapon is { IsLive: true, IsDrawing: false };

    public WeaponBase? Find(string weaponName)
    {
        for (int i = 0; i < AllWeapons.Count; i++)
        {
            if (AllWeapons[i].WeaponName == weaponName)
                return AllWeapons[i];
        }
        return null;
    }

    public bool Owns(WeaponBase gun) => slots.Contains(gun);

    public bool Holds(string weaponName) => Find(weaponName) is { } gun && Owns(gun);

    /// <summary>Gives a gun that is not owned yet. With no slot free it takes the place of the one in hand.</summary>
    public void GetWeapon(string weaponName)
    {
        player.PlaySound(player.Sounds.PurchaseSFX);
        if (Find(weaponName) is not { } gun || Owns(gun))
            return;
        player.Score.RegisterXP(NewGunXP);
        gun.ResetWeapon();
        if (slots.Count < (player.Rank >= Ranks.ThirdSlot ? SlotCount : SlotCount - 1))
            slots.Add(gun);
        else
            slots[slots.IndexOf(EquippedWeapon)] = gun;
        EquipWeapon(gun);
    }

    /// <summary>Makes these guns, fresh, all that the player owns, with the first in hand.</summary>
    public void RestoreWeapons(IEnumerable<WeaponBase> guns)
    {
        var restored = guns.Distinct().Take(SlotCount).ToList();
        if (restored.Count == 0)
            return;
        slots.Clear();
        slots.AddRange(restored);
        slots.ForEach(gun => gun.ResetWeapon());
        EquipWeapon(slots[0]);
    }

    public void EquipWeapon(WeaponBase gun)
    {
        if (!Owns(gun))
            throw new ArgumentException($"{gun.WeaponName} is in none of the slots.", nameof(gun));
        player.Log.Information("equip {Weapon:l}", gun.WeaponName);
        EquippedWeapon.PutAwayWeapon();
        EquippedWeapon = gun;
        DrawEquipped();
    }

    public void SwapWeaponButton()
    {
        if (slots.Count < 2 || !CanSwapWeapons)
            return;
        Swapped?.Invoke();
        EquipWeapon(slots[(slots.IndexOf(EquippedWeapon) + 1) % slots.Count]);
    }

    public void FireButton(bool pressed)
    {
        if (pressed)
            EquippedWeapon.FireButtonDown();
        else
            EquippedWeapon.FireButtonUp();
    }

    public void MeleeAttack()
    {
        if (!player.Hands.AreFree)
            return;
        player.Movement.InterruptRun();
        if (player.Perks.Slasher.OwnsPro || player.Stamina.TrySpend(MeleeStamina))
            player.Hands.Use(CurrentMeleeWeapon, 1, CurrentMeleeWeapon.Attack());
    }

    public void UpgradeMelee()
    {
        if (HasBestMeleeWeapon)
            return;
        meleeLevel++;
        MeleeUpgraded?.Invoke(meleeLevel);
    }

    public void PlayHitMarker(bool critical = false)
    {
        player.Rig.AS.PlayOnce(player.Sounds.HitMarkerSFX);
        HitLanded?.Invoke(critical);
    }

    internal void SetUp()
    {
        EquippedWeapon = AllWeapons.First(gun => gun.Info == player.Rig.StartingGun);
        slots.Add(EquippedWeapon);
        EquippedWeapon.ResetWeapon();
        if (player.Rank < Ranks.FullStartingReserve)
            EquippedWeapon.StockAmmo = RecruitsReserve;
    }

    /// <summary>Brings the gun out, unless the hands are busy: they will draw it when they are done.</summary>
    internal void DrawEquipped()
    {
        if (player.IsAlive && player.Hands.Holding is null)
            EquippedWeapon.DrawWeapon();
    }
}
