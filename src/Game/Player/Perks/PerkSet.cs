using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Player.Perks;

/// <summary>A player's sixteen perks: how they are got and lost, and the two that burst.</summary>
public sealed class PerkSet(PlayerBase player)
{
    public const float DrinkSeconds = 2;

    private const int SommeliersLimit = 26;
    private const int DrinkXP = 100;

    public IReadOnlyList<Perk> AllPerks { get; } = [.. Enum.GetValues<PerkKind>().Select(kind => new Perk(kind))];

    /// <summary>Those that can still be raised.</summary>
    public IEnumerable<Perk> AvailablePerks => AllPerks.Where(perk => !perk.OwnsPro);

    /// <summary>The drinks taken, of either level.</summary>
    public int OwnedPerks { get; private set; }

    /// <summary>The most drinks that the shop will sell. Free ones push it up.</summary>
    public int MaximumPerks { get; internal set; } = 8;

    public Perk ArmsDealer => this[PerkKind.ArmsDealer];
    public Perk SwiftHands => this[PerkKind.SwiftHands];
    public Perk DeathResistance => this[PerkKind.DeathResistance];
    public Perk Deadeye => this[PerkKind.Deadeye];
    public Perk Slasher => this[PerkKind.Slasher];
    public Perk Repairman => this[PerkKind.Repairman];
    public Perk Bandolier => this[PerkKind.Bandolier];
    public Perk Marathon => this[PerkKind.Marathon];
    public Perk Havoc => this[PerkKind.Havoc];
    public Perk Scavenger => this[PerkKind.Scavenger];
    public Perk Electrocution => this[PerkKind.Electrocution];
    public Perk FrostyLimbs => this[PerkKind.FrostyLimbs];
    public Perk CombatRush => this[PerkKind.CombatRush];
    public Perk PowerHouse => this[PerkKind.PowerHouse];
    public Perk WarProfiteer => this[PerkKind.WarProfiteer];
    public Perk Overkill => this[PerkKind.Overkill];

    public Perk this[PerkKind kind] => AllPerks[(int)kind];

    /// <summary>Raises a perk by one level, with a drink.</summary>
    public void GetPerk(Perk perk)
    {
        if (!perk.OwnsPro)
            Drink(perk, perk.Level + 1);
    }

    private void Drink(Perk perk, PerkLevel level)
    {
        RestorePerk(perk, level);
        player.Score.RegisterXP(DrinkXP);
        if (player.IsAlive)
            player.Hands.Use(player.Rig.PerkBottleFPS, player.Hands.Speed, DrinkPerk());
    }

    /// <summary>Raises a random perk, whatever the drink limit.</summary>
    public void FreePerk()
    {
        var choices = AvailablePerks.ToList();
        if (choices.Count == 0)
        {
            player.Rig.AS.PlayOnce(player.Sounds.PowerUpSFX);
            return;
        }
        var perk = player.Dice.Pick(choices);
        GetPerk(perk);
        player.Announce(perk.PerkName + (perk.OwnsPro ? " Pro!" : "!"));
    }

    /// <summary>Gives a level at once, with no drink. It counts as one however far it raises the perk.</summary>
    public void RestorePerk(Perk perk, PerkLevel level)
    {
        if (level <= perk.Level)
            return;
        bool isNew = !perk.OwnsStandard;
        perk.Level = level;
        MaximumPerks = Math.Max(MaximumPerks, ++OwnedPerks);
        if (isNew && perk == DeathResistance)
            player.Vitals.Health = player.Vitals.MaximumHealth;
        if (isNew && perk == Marathon)
            player.Stamina.Value = player.Stamina.MaxStamina;
    }

    /// <summary>A quest's reward: every perk at its pro level, each one a single acquisition.</summary>
    public void GetAllPerks()
    {
        foreach (var perk in AvailablePerks.ToList())
        {
            if (player.Rules.DrinksQuestPerks)
                Drink(perk, PerkLevel.Pro);
            else
                RestorePerk(perk, PerkLevel.Pro);
        }
    }

    public void RemoveAllPerks()
    {
        foreach (var perk in AllPerks)
            perk.Level = PerkLevel.None;
        OwnedPerks = 0;
        player.Vitals.Restore();
        player.Stamina.Restore();
    }

    public void Sommelier()
    {
        player.Announce("Sommelier!");
        MaximumPerks = Math.Max(MaximumPerks, SommeliersLimit);
    }

    public void Übermensch()
    {
        player.Announce("Übermensch!");
        GetAllPerks();
    }

    internal void ElectricBurst() => AuraBurst(Electrocution, Element.Shock, radius: 4, cooldown: 5);

    internal void FrostBurst() => AuraBurst(FrostyLimbs, Element.Frost, radius: 6, cooldown: 10);

    internal void Step(float seconds)
    {
        Electrocution.CoolDown(seconds);
        FrostyLimbs.CoolDown(seconds);
    }

    /// <summary>The values given are the standard level's. Pro bursts twice as hard, half as far again, and sooner.</summary>
    private void AuraBurst(Perk perk, Element element, float radius, float cooldown)
    {
        if (!perk.IsAvailable)
            return;
        perk.ActivateCooldown(cooldown * perk.Choose(1, 1, 0.8f));
        float damage = Damages.OfExplosion(element) * perk.Choose(0, 0.5f, 1);
        player.SetOff(new Blast(damage, radius * perk.Choose(0, 1, 1.5f), element) { PlayerFriendly = true });
    }

    private IEnumerable<Wait> DrinkPerk()
    {
        yield return Wait.Seconds(DrinkSeconds / player.Hands.Speed);
    }
}
