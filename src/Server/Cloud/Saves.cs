/*
 * Stores and fetches players' texts in the saves table, within limits on number and length. The
 * player id is taken as given, so callers must have checked it.
 */
namespace PaleTide.Server.Cloud;

/// <summary>Each player's texts by key.</summary>
internal sealed class Saves(Database database)
{
    private const int MostKeys = 64;
    private const int LongestKey = 64;
    private const int LongestValue = 4096;

    public void Write(string player, Dictionary<string, string> entries) =>
        database.Atomically(() =>
        {
            foreach (var (key, value) in entries)
            {
                Refused.Unless(
                    key.Length is > 0 and <= LongestKey && value is { Length: <= LongestValue },
                    "A key or a value is too long, or missing."
                );
                database.Run("INSERT OR REPLACE INTO saves VALUES (?1, ?2, ?3)", player, key, value);
            }
            // Counted after writing, because replaced keys add nothing: a save of 64 keys may
            // still overwrite one. It relies on Atomically undoing the writes when this throws.
            Refused.Unless(
                database.Run("SELECT key FROM saves WHERE player = ?1", player).Count <= MostKeys,
                "The save is full."
            );
        });

    public Dictionary<string, string> Read(string player, string[] keys)
    {
        Refused.Unless(keys.Length <= MostKeys && keys.All(key => key is not null), "Those are not keys, or too many.");
        // A repeated key would make ToDictionary throw, hence Distinct. A key with no row is
        // simply absent from the result.
        return keys.Distinct()
            .SelectMany(
                key => database.Run("SELECT value FROM saves WHERE player = ?1 AND key = ?2", player, key),
                KeyValuePair.Create
            )
            .ToDictionary();
    }

    public void Delete(string player, string key) =>
        database.Run("DELETE FROM saves WHERE player = ?1 AND key = ?2", player, key);
}
