/*
 * Stores, loads and deletes one value, the current nickname, under a single key through the base
 * class's Begin, which logs a CloudException; loading overwrites the nickname only when the key is
 * present.
 */
namespace PaleTide.Game.Online.Cloud;

/// <summary>Keeps the nickname in the player's cloud save.</summary>
public sealed class CloudSave : CloudBehaviour
{
    private const string Key = "firstData";

    public void SaveData() => Begin(() => Client.Save(new() { [Key] = GameManager.Current.TargetPlayerName }));

    public void LoadData() =>
        Begin(async () =>
        {
            bool isThere = (await Client.Load(Key)).TryGetValue(Key, out string? nickname);
            if (isThere)
                GameManager.Current.TargetPlayerName = nickname ?? "";
            Say(isThere ? "There is data" : "No data found");
        });

    public void DeleteKey() => Begin(() => Client.Delete(Key));
}
