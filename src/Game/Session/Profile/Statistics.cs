/*
 * Keeps no values of its own: every property reads from the store and writes straight back to it
 * under a fixed key. Numbers are checked when they are read rather than when they are written, so
 * a damaged entry counts as zero. Best rounds go through a key built from the scene number.
 */
namespace PaleTide.Game.Session.Profile;

/// <summary>The player's name and lifetime records. Each is stored the moment it changes.</summary>
public sealed class Statistics(Store store)
{
    public const int NicknameLength = 16;

    /// <summary>The maps that keep a best round, from scene 1 on, as their keys name them.</summary>
    public static IReadOnlyList<string> RecordMaps { get; } =
    [
        "House",
        "Buried",
        "Pitch",
        "Grief",
        "Walls",
        "Blinded",
        "KneeDeep",
        "Overhead",
        "Stowaway",
        "Oasis",
        "Stronghold",
    ];

    /// <summary>Trimmed, of limited length, and never empty.</summary>
    public string Nickname
    {
        // Tidied on reading too, so a missing or overlong stored name still comes out usable.
        get => Tidy(store.GetString("Nickname"));
        set => store.SetString("Nickname", Tidy(value));
    }

    /// <summary>Whether the hidden map is open in the map lists.</summary>
    public bool IsTempleUnlocked
    {
        // Any stored number other than 1 reads as locked.
        get => store.GetInt("Temple") == 1;
        set => store.SetInt("Temple", value ? 1 : 0);
    }

    public int ZombieKills
    {
        get => Count("ZombieKills");
        set => store.SetInt("ZombieKills", value);
    }

    public int AnnihilatorKills
    {
        get => Count("AnnihilatorKills");
        set => store.SetInt("AnnihilatorKills", value);
    }

    /// <summary>The bosses that have died in this player's games, by anyone's hand.</summary>
    public int BossKills
    {
        get => Count("BossKills");
        set => store.SetInt("BossKills", value);
    }

    public int Headshots
    {
        get => Count("Headshots");
        set => store.SetInt("Headshots", value);
    }

    public int MeleeKills
    {
        get => Count("MeleeKills");
        set => store.SetInt("MeleeKills", value);
    }

    public int Deaths
    {
        get => Count("Deaths");
        set => store.SetInt("Deaths", value);
    }

    public int FinishedGames
    {
        get => Count("FinishedGames");
        set => store.SetInt("FinishedGames", value);
    }

    public int BoardsRepaired
    {
        get => Count("BoardsRepaired");
        set => store.SetInt("BoardsRepaired", value);
    }

    public float EarnedPoints
    {
        get => Amount("EarnedPoints");
        set => store.SetFloat("EarnedPoints", value);
    }

    public float SpentPoints
    {
        get => Amount("SpentPoints");
        set => store.SetFloat("SpentPoints", value);
    }

    public float SpentTime
    {
        get => Amount("SpentTime");
        set => store.SetFloat("SpentTime", value);
    }

    /// <summary>
    /// Gives 0 both for a scene that keeps no record and for one that has none yet.
    /// </summary>
    public int BestRound(int scene) => BestRoundKey(scene) is { } key ? Count(key) : 0;

    public void RecordRound(int scene, int round)
    {
        // Writes only when the record is beaten, so an equal or lower round leaves the store
        // alone.
        if (BestRoundKey(scene) is { } key && round > Count(key))
            store.SetInt(key, round);
    }

    private static string Tidy(string name)
    {
        name = name.ReplaceLineEndings(" ").Trim();
        // The cut can fall just after a space, hence the second trim: 15 letters, a space and more
        // text are cut to 16 characters and end up as the 15 letters.
        return name.Length == 0 ? "Player" : name[..Math.Min(name.Length, NicknameLength)].TrimEnd();
    }

    /// <summary>
    /// Scene 1 gives "BestRoundHouse" and scene 11 "BestRoundStronghold"; 0 and 12 give null.
    /// Renaming or reordering the maps would detach scenes from their saved records.
    /// </summary>
    private static string? BestRoundKey(int scene) =>
        scene >= 1 && scene <= RecordMaps.Count ? "BestRound" + RecordMaps[scene - 1] : null;

    private int Count(string key) => Math.Max(store.GetInt(key), 0);

    /// <summary>
    /// NaN fails both comparisons, so it reads as 0 like negative and infinite amounts, and cannot
    /// spoil later sums.
    /// </summary>
    private float Amount(string key) =>
        store.GetFloat(key) is > 0 and < float.PositiveInfinity and var amount ? amount : 0;
}
