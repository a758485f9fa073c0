using PaleTide.Game.Weapons;

namespace PaleTide.Content.Templates.Held;

/// <summary>What the player holds in place of a gun. Each hangs at the eye, and moves a child called "Model".</summary>
public static class HeldTemplates
{
    public static Template<HeldItem> Bottle { get; } =
        Item("Bottle", Game.Player.Perks.PerkSet.DrinkSeconds, Handling.Drink);

    public static Template<HeldItem> Equipment(EquipmentKind kind) =>
        Item(kind.ToString(), Game.Player.Equipment.SecondsFor(kind), Handling.Draw);

    public static Template<Melee> Melee(MeleeInfo info) => Melee<Melee>(info);

    public static Template<Melee> Melee<T>(MeleeInfo info)
        where T : Melee, new() =>
        new(
            info.Name,
            root =>
                root.Add(
                    new T
                    {
                        Info = info,
                        ShowSFX = Handling.Swing,
                        HitSounds = Handling.Stab,
                        Animator = root.AddChild("Model").Add(new Animator(HeldMotions.Stab(info.AttackDelay))),
                    }
                )
        );

    private static Template<HeldItem> Item(string name, float seconds, Sound sound) =>
        new(
            name,
            root =>
                root.Add(
                    new HeldItem
                    {
                        ShowSFX = sound,
                        Animator = root.AddChild("Model").Add(new Animator(HeldMotions.Use(seconds))),
                    }
                )
        );
}
