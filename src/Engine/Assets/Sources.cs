using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace PaleTide.Engine.Assets;

/// <summary>A fingerprint of the code that an asset is made by.</summary>
public sealed record Sources(string Hash)
{
    public static Sources None { get; } = new("0");
}

/// <summary>The hash of each source file of an assembly, which its build embeds as lines of "path|hash".</summary>
public sealed class SourceIndex
{
    private readonly string[] lines;

    public SourceIndex(IEnumerable<string> lines) =>
        this.lines = [.. lines.Select(line => line.Replace('\\', '/')).Order(StringComparer.Ordinal)];

    public static SourceIndex EmbeddedIn(Assembly assembly)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream("SourceIndex")!);
        return new(reader.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Covers every file whose path begins with one of these, so each may be a folder or a file.</summary>
    public Sources Of(params string[] paths)
    {
        if (paths.FirstOrDefault(path => !lines.Any(line => Covers(path, line))) is { } unknown)
            throw new ArgumentException($"No source file is at or beneath \"{unknown}\".", nameof(paths));
        string covered = string.Concat(lines.Where(line => paths.Any(path => Covers(path, line))));
        return new(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(covered)), 0, 8));
    }

    private static bool Covers(string path, string line) => line.StartsWith(path, StringComparison.Ordinal);
}
