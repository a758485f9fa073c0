/*
 * Copies a player's round, position, points, vitals, guns and perks into the world's key-value
 * store and puts them back. SaveProgress writes them all under keys that CheckProgress must read
 * by the same names, so the two change together. Most numbers are read through Checked, which
 * turns one out of range into null, and the caller then keeps the player's present value or skips
 * the entry. Position and gun names have tests of their own. One bad entry therefore doesn't keep
 * the others from loading.
 */
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Session;

/// <summary>
/// The one quick-save, which only a developer's key writes and every solo start on the same map loads. Of a damaged
/// save it takes what is sound, and logs the rest.
/// </summary>
public sealed class SaveSlot(PlayerController player)
{
    /// <summary>
    /// A saved round of 1000 passes and resumes at 1001, while 1001 is rejected, counts as 0 and
    /// resumes at round 1.
    /// </summary>
    private const int HighestRound = 1000;
    private const float MostPoints = 1e9f;
    private const string EquippedKey = "Equipped_Weapon";

    private Store Store => player.World.Store;
    private int Scene => player.World.Scenes.ActiveIndex;

    public void SaveProgress()
    {
        Store.SetInt("Saved_Scene", Scene);
        Store.SetInt("Saved_Round", RoundManager.Current.Round);
        for (int axis = 0; axis < 3; axis++)
            Store.SetFloat(PositionKey(axis), player.Position[axis]);
        Store.SetFloat("Saved_Points", player.Wallet.Points);
        Store.SetFloat("Saved_Health", player.Vitals.Health);
        Store.SetFloat("Saved_Armor", player.Vitals.Armor);
        Store.SetString(EquippedKey, player.Arsenal.EquippedWeapon.WeaponName);
        // Every slot is written, even one without a gun, so that a gun from an earlier save can't
        // linger under its key.
        for (int slot = 0; slot < Arsenal.SlotCount; slot++)
        {
            var gun = player.Arsenal.Slots.ElementAtOrDefault(slot);
            Store.SetString(WeaponKey(slot), gun?.WeaponName ?? "");
            Store.SetInt(WeaponKey(slot) + "Mag", gun?.Magazine ?? 0);
            Store.SetInt(WeaponKey(slot) + "Ammo", gun?.StockAmmo ?? 0);
        }
        foreach (var perk in player.Perks.AllPerks)
            Store.SetInt("Saved_" + perk.PerkName, (int)perk.Level);
    }

    /// <summary>Loads the slot if it was saved on this map.</summary>
    public void CheckProgress()
    {
        if (Store.GetInt("Saved_Scene") != Scene)
            return;
        // The saved round had been played, or begun: the game goes on with the one after it.
        RoundManager.Current.SkipTo((Whole("Saved_Round", HighestRound) ?? 0) + 1);
        LoadPosition();

        // Perks first, since they raise what health and ammunition may be.
        foreach (var perk in player.Perks.AllPerks)
        {
            // Level 0 is skipped without a warning, since there is nothing to restore. A level
            // above Pro is logged and skipped.
            if (Whole("Saved_" + perk.PerkName, (int)PerkLevel.Pro) is > 0 and int level)
                player.Perks.RestorePerk(perk, (PerkLevel)level);
        }
        // Health above the maximum is lowered to it, but armour above its maximum is rejected and
        // the present armour stays. The lower bound of float.Epsilon, the smallest positive float,
        // rejects a health of zero.
        var (vitals, wallet) = (player.Vitals, player.Wallet);
        vitals.Health = Amount("Saved_Health", 0, float.Epsilon, float.MaxValue) is { } health
            ? MathF.Min(health, vitals.MaximumHealth)
            : vitals.Health;
        vitals.Armor = Amount("Saved_Armor", 0, 0, vitals.MaximumArmor) ?? vitals.Armor;
        wallet.Points = Amount("Saved_Points", 500, 0, MostPoints) ?? wallet.Points;
        LoadWeapons();
    }

    private static string PositionKey(int axis) => "Saved_PlayerPosition" + "XYZ"[axis];

    /// <summary>
    /// Slot 0 gives Saved_Weapon1, and its rounds go under Saved_Weapon1Mag and Saved_Weapon1Ammo.
    /// </summary>
    private static string WeaponKey(int slot) => $"Saved_Weapon{slot + 1}";

    private void LoadPosition()
    {
        var saved = new Vector3(
            Store.GetFloat(PositionKey(0)),
            Store.GetFloat(PositionKey(1)),
            Store.GetFloat(PositionKey(2))
        );
        // The length test comes first and also fails for NaN or infinity, so navigation only gets
        // a finite point. The player goes to the saved point itself; the ground found merely
        // proves that it lies near somewhere walkable.
        if (
            saved.Length() < 1e5f
            && player.World.Navigation.TryNearest(saved, out var ground)
            && ground.DistanceTo(saved) < 3
        )
            player.Teleport(saved);
        else
            Reject("Saved_PlayerPosition", saved);
    }

    private void LoadWeapons()
    {
        // The list is built at once because it is read twice below, and a lazy query would look up
        // each gun again and repeat its warnings.
        var saved = Enumerable
            .Range(0, Arsenal.SlotCount)
            .Select(WeaponKey)
            .Select(key => (Key: key, Gun: Gun(key, "")))
            .Where(slot => slot.Gun is not null)
            .ToList();
        var equipped = Gun(EquippedKey, "Nomad");
        player.Arsenal.RestoreWeapons(saved.Select(slot => slot.Gun).Append(equipped).OfType<WeaponBase>());
        foreach (var (key, gun) in saved)
        {
            // An upgrade is not saved, so what an upgraded gun held may be more than now fits.
            gun!.Magazine = Math.Min(Whole(key + "Mag", int.MaxValue) ?? gun.Magazine, gun.MaxMagazine);
            gun.StockAmmo = Math.Min(Whole(key + "Ammo", int.MaxValue) ?? gun.StockAmmo, gun.MaxStockAmmo);
        }
        // Ownership is checked after the restore, so a gun that the arsenal does not hold is not
        // equipped.
        if (equipped is not null && player.Arsenal.Owns(equipped))
            player.Arsenal.EquipWeapon(equipped);
    }

    private WeaponBase? Gun(string key, string fallback)
    {
        string name = Store.GetString(key, fallback);
        var gun = player.Arsenal.Find(name);
        if (gun is null && name.Length > 0)
            Reject(key, name);
        return gun;
    }

    private int? Whole(string key, int most) => Checked(key, Store.GetInt(key), 0, most);

    private float? Amount(string key, float fallback, float least, float most) =>
        Checked(key, Store.GetFloat(key, fallback), least, most);

    /// <summary>
    /// Both bounds are allowed. NaN fails each comparison, so it is rejected too.
    /// </summary>
    private T? Checked<T>(string key, T value, T least, T most)
        where T : struct, INumber<T>
    {
        if (value >= least && value <= most)
            return value;
        Reject(key, value);
        return null;
    }

    private void Reject(string key, object value) =>
        player.Log.Warning("The quick-save's {Key:l} cannot be {Value}, and is left out", key, value);
}
