namespace PaleTide.Game.Frontend.Settings;

/// <summary>A stored setting that is on or off. The store holds 0 for on and 1 for off.</summary>
public sealed class SwitchSetting(Store store, string key, bool onByDefault)
{
    public bool IsOn
    {
        get =>
            store.GetInt(key, -1) switch
            {
                0 => true,
                1 => false,
                _ => onByDefault,
            };
        set => store.SetInt(key, value ? 0 : 1);
    }

    public void Toggle() => IsOn = !IsOn;
}
