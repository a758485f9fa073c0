namespace PaleTide.Game.Player.Stations;

/// <summary>The display at the melee wall-buy, which shows the weapon that this device's player would get next.</summary>
public sealed class MeleeWallBuy : Behaviour
{
    /// <summary>From the spade on.</summary>
    public required IReadOnlyList<SceneObject> Items { get; init; }

    protected override void OnFrame()
    {
        int next = Math.Min(PlayerBase.Local?.Arsenal.CurrentMeleeWeapon.Info.MeleeLevel ?? 0, Items.Count - 1);
        for (int i = 0; i < Items.Count; i++)
            Items[i].SetActive(i == next);
    }
}
