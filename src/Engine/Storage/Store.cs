namespace PaleTide.Engine.Storage;

/// <summary>
/// Ints, floats and strings by key, in memory. A key that is missing or holds another type reads as the fallback.
/// <see cref="StoreFile"/> keeps one on disk.
/// </summary>
public sealed class Store
{
    private readonly Dictionary<string, Value> values = [];
    private readonly Lock gate = new();
    private long revision;

    /// <summary>Rises with every real change.</summary>
    internal long Revision => Interlocked.Read(ref revision);

    public bool Has(string key) => Read(key) != default;

    public int GetInt(string key, int fallback = 0) => Read(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Read(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => Read(key).String ?? fallback;

    public void SetInt(string key, int value) => Write(key, new(Int: value));

    public void SetFloat(string key, float value) => Write(key, new(Float: value));

    public void SetString(string key, string value) => Write(key, new(String: value));

    public void Delete(string key) => Write(key, default);

    internal SortedDictionary<string, Value> Snapshot()
    {
        lock (gate)
            return new(values, StringComparer.Ordinal);
    }

    internal void Write(string key, Value value)
    {
        lock (gate)
        {
            if (values.GetValueOrDefault(key) == value)
                return;
            if (value == default)
                values.Remove(key);
            else
                values[key] = value;
            Interlocked.Increment(ref revision);
        }
    }

    private Value Read(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    /// <summary>One of the three types, without boxing: statistics are written in the middle of a fight.</summary>
    internal readonly record struct Value(int? Int = null, float? Float = null, string? String = null);
}
