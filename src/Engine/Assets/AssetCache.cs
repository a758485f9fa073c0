using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Serilog;

namespace PaleTide.Engine.Assets;

/// <summary>
/// A folder of made assets, which several processes may share. Nothing that goes wrong in it costs more than time.
/// </summary>
public sealed class AssetCache(string folder, ILogger log)
{
    /// <summary>Raise this when a codec of the engine changes its layout.</summary>
    private const int Format = 1;

    /// <summary>Another build may share the folder, so an outdated copy is spared for a while after its last use.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromMinutes(20);

    private static readonly TimeSpan ShelfLife = TimeSpan.FromDays(180);

    private readonly ConcurrentDictionary<string, Workshop> makers = [];

    /// <summary>Deletes outdated copies, leftovers of interrupted writes, and what has long been out of use.</summary>
    public void Prune() =>
        Attempt(
            "prune",
            () =>
            {
                foreach (var copies in Directory.CreateDirectory(folder).GetFiles().GroupBy(StemOf))
                {
                    var newest = copies.Where(file => file.Extension == ".bin").MaxBy(file => file.LastWriteTimeUtc);
                    foreach (var file in copies)
                    {
                        if (DateTime.UtcNow - file.LastWriteTimeUtc > (file == newest ? ShelfLife : Grace))
                            file.Delete();
                    }
                }
            }
        );

    /// <summary>The cached copy, or else what the recipe makes, which is then cached.</summary>
    internal T Fetch<T>(string name, string hash, Codec<T> codec, Workshop workshop, Func<Workshop, T> make)
        where T : class
    {
        // A scene makes its recipes afresh at each load, so a twin of this one may be at work already.
        for (Workshop twin; (twin = makers.GetOrAdd(name, workshop)) != workshop; Thread.Sleep(10))
            workshop.Progress = twin.Progress;
        try
        {
            if (Read(name, hash, codec) is { } cached)
                return cached;
            var made = make(workshop);
            Write(name, hash, codec, made);
            return made;
        }
        finally
        {
            makers.TryRemove(name, out _);
        }
    }

    /// <summary>True if a copy is on disk. It may still turn out to be damaged, which costs a making.</summary>
    internal bool Holds(string name, string hash) => File.Exists(PathOf(name, hash));

    private T? Read<T>(string name, string hash, Codec<T> codec)
        where T : class
    {
        string path = PathOf(name, hash);
        if (!File.Exists(path))
            return null;
        try
        {
            using var file = File.OpenRead(path);
            using var reader = new BinaryReader(file);
            if (reader.ReadUInt32() != ChecksumOfRest(file))
                throw new InvalidDataException("The checksum is wrong.");
            file.Position = sizeof(uint);
            var value = codec.Read(reader);
            Attempt("touch", () => File.SetLastWriteTimeUtc(path, DateTime.UtcNow));
            return value;
        }
        catch (Exception exception)
        {
            log.Warning("Making {Asset:l} again, for its cached copy is damaged: {Reason:l}", name, exception.Message);
            return null;
        }
    }

    private void Write<T>(string name, string hash, Codec<T> codec, T value)
    {
        string path = PathOf(name, hash);
        string unfinished = $"{path}.{Guid.NewGuid():N}";
        Attempt(
            "write to",
            () =>
            {
                Directory.CreateDirectory(folder);
                using (var file = File.Create(unfinished))
                using (var writer = new BinaryWriter(file))
                {
                    writer.Write(0u);
                    codec.Write(writer, value);
                    file.Position = sizeof(uint);
                    uint checksum = ChecksumOfRest(file);
                    file.Position = 0;
                    writer.Write(checksum);
                }
                File.Move(unfinished, path, overwrite: true);
            }
        );
        if (File.Exists(unfinished))
            Attempt("tidy", () => File.Delete(unfinished));
    }

    private static string StemOf(FileInfo file) => file.Name.Split('.')[0];

    private static uint ChecksumOfRest(Stream stream)
    {
        uint sum = (uint)stream.Length;
        Span<byte> block = stackalloc byte[1 << 15];
        for (int count; (count = stream.ReadAtLeast(block, block.Length, throwOnEndOfStream: false)) > 0; )
        {
            block[count..].Clear();
            foreach (ulong word in MemoryMarshal.Cast<byte, ulong>(block))
                sum = BitOperations.Crc32C(sum, word);
        }
        return sum;
    }

    private string PathOf(string name, string hash)
    {
        string stem = Uri.EscapeDataString(name).Replace(".", "%2E");
        return Path.Combine(folder, $"{stem}.{Format}-{hash}.bin");
    }

    private void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning("Could not {What:l} the cache: {Reason:l}", what, exception.Message);
        }
    }
}
