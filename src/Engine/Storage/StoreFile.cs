/*
 * Loads a store from its file, or from the backup if that gives nothing, and then compares
 * revisions on a timer to see whether to save. Save holds a lock, because timer callbacks can
 * overlap one another and the last save in Dispose. Replace writes a complete new file before it
 * touches the old one, which then becomes the backup.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Serilog;

namespace PaleTide.Engine.Storage;

/// <summary>
/// Keeps a <see cref="Store"/> on disk. It is read once, then written off the frame's thread soon after each change
/// and when disposed. Whenever the process dies, the file or its last good copy still loads.
/// </summary>
public sealed class StoreFile : IDisposable
{
    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// Null members are left out, so an int of 5 is stored as an object with the single member
    /// "int". Without the named literals, a float that is NaN or infinite could not be written.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string path;
    private readonly ILogger log;
    private readonly Lock saving = new();
    private readonly Timer timer;
    private long savedRevision;
    private bool mustNotWrite;
    private bool lastSaveFailed;

    public StoreFile(string path, ILogger log)
    {
        (this.path, this.log) = (path, log);
        // Loading raises the revision too, so it is noted here to keep the first tick from
        // rewriting an unchanged file. After a load from the backup it stays 0, and the first tick
        // writes the main file anew.
        if (Load(path))
            savedRevision = Store.Revision;
        else
            Load(BackupPath);
        timer = new(_ => Save(), null, SaveInterval, SaveInterval);
    }

    public Store Store { get; } = new();

    private string BackupPath => path + ".bak";

    public void Dispose()
    {
        timer.Dispose();
        Save();
    }

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// False means that nothing was loaded, but only a disk fault also stops saving for the whole
    /// run. That includes a fault while moving a damaged file aside.
    /// </summary>
    private bool Load(string from)
    {
        if (!File.Exists(from))
            return false;
        try
        {
            if (Parse(File.ReadAllBytes(from)) is not { } entries)
            {
                SetAside(from);
                return false;
            }
            foreach (var (key, value) in entries)
                Store.Write(key, value);
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // The file may be perfectly good, so it must not be replaced by whatever this run starts from.
            mustNotWrite = true;
            log.Warning("Cannot use {Path}, so progress will not be saved: {Reason}", from, exception.Message);
            return false;
        }
    }

    /// <summary>
    /// Null stands for damage: malformed or empty content, or a bare JSON null.
    /// </summary>
    private static Dictionary<string, Store.Value>? Parse(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Store.Value>>(bytes, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void SetAside(string damaged)
    {
        // Takes the lowest free number, so files kept earlier are not overwritten.
        string kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(p => !Path.Exists(p));
        File.Move(damaged, kept);
        log.Warning("{Path} was damaged, and has been kept as {Kept}", damaged, kept);
    }

    private void Save()
    {
        lock (saving)
        {
            // Read before the snapshot is taken. If this is 7 and a change makes it 8 during the
            // write, 7 is recorded and the next tick saves again; read afterwards, that change
            // could pass as saved.
            long revision = Store.Revision;
            if (mustNotWrite || revision == savedRevision)
                return;
            try
            {
                Replace();
                (savedRevision, lastSaveFailed) = (revision, false);
            }
            catch (Exception exception) when (IsDiskFault(exception))
            {
                // Logs only the first of a run of failures, as the unchanged savedRevision makes
                // each tick try again.
                if (!lastSaveFailed)
                    log.Warning("Cannot save progress to {Path}: {Reason}", path, exception.Message);
                lastSaveFailed = true;
            }
        }
    }

    private void Replace()
    {
        var file = new FileInfo(path);

        // Renaming over a file would get round its owner's wish to keep it as it is.
        if (file is { Exists: true, IsReadOnly: true })
            throw new UnauthorizedAccessException("The file is read-only.");

        file.Directory!.Create();
        string fresh = path + ".new";
        using (var stream = new FileStream(fresh, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            JsonSerializer.Serialize(stream, Store.Snapshot(), Format);
            // The data must be on disk before the renames, or a crash could leave the final name
            // on an incomplete file.
            stream.Flush(flushToDisk: true);
        }
        // Between the two moves there is no main file, and a load then falls back to the backup.
        // With no main file to begin with, the existing backup is left alone.
        if (file.Exists)
            File.Move(path, BackupPath, overwrite: true);
        File.Move(fresh, path, overwrite: true);
    }
}
