using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace PaleTide.Publish;

/// <summary>
/// Writes beside a published program the licence of every package whose files it holds, and of the runtime, as the
/// packages themselves state them: a licence file is copied, a licence expression is spelt out in the standard text.
/// </summary>
internal static class Licences
{
    public const string FileName = "THIRD-PARTY-LICENCES.txt";

    /// <summary>What some packages carry inside them under a licence of its own, which their own licence does not cover.</summary>
    private static readonly Dictionary<string, (string What, string Licence)> Carried = new(
        StringComparer.OrdinalIgnoreCase
    )
    {
        ["ppy.SDL3-CS"] = ("The SDL 3 library, Copyright (C) 1997-2025 Sam Lantinga", "Zlib"),
        ["SQLitePCLRaw.lib.e_sqlite3"] = (
            "The SQLite library, which its authors have dedicated to the public domain",
            "blessing"
        ),
    };

    /// <summary>
    /// Packages whose nuspec states no licence, with the one they are published under: these port the stb libraries,
    /// whose terms (the Unlicense or MIT, at the user's choice) their sibling StbImageSharp states in full.
    /// </summary>
    private static readonly Dictionary<string, string> Unstated = new(StringComparer.OrdinalIgnoreCase)
    {
        ["StbImageWriteSharp"] = "Unlicense OR MIT",
        ["StbTrueTypeSharp"] = "Unlicense OR MIT",
    };

    public static void Write(string program)
    {
        var text = new StringBuilder();
        text.AppendLine("Pale Tide holds the following, each under its own licence.").AppendLine();
        foreach (var (name, version) in Packages(program))
            Append(text, name, version);
        File.WriteAllText(Path.Combine(program, FileName), text.ToString());
    }

    /// <summary>The packages and runtime packs that the program's dependency file says it carries files of.</summary>
    private static IEnumerable<(string Name, string Version)> Packages(string program)
    {
        string deps = Directory.GetFiles(program, "PaleTide.*.deps.json").Single();
        using var json = JsonDocument.Parse(File.ReadAllText(deps));
        foreach (var library in json.RootElement.GetProperty("libraries").EnumerateObject())
        {
            string type = library.Value.GetProperty("type").GetString()!;
            if (type is not ("package" or "runtimepack"))
                continue;
            string[] parts = library.Name.Split('/');
            yield return (parts[0].Replace("runtimepack.", "", StringComparison.Ordinal), parts[1]);
        }
    }

    private static void Append(StringBuilder text, string name, string version)
    {
        var folder = PackageFolder(name, version);
        var nuspec = XDocument.Load(Directory.GetFiles(folder, "*.nuspec").Single());
        string Field(string field) =>
            nuspec.Descendants().FirstOrDefault(each => each.Name.LocalName == field)?.Value.Trim() ?? "";
        var licence = nuspec.Descendants().FirstOrDefault(each => each.Name.LocalName == "license");

        text.AppendLine(new string('=', 78)).AppendLine($"{name} {version}");
        string holder = Field("copyright") is { Length: > 0 } copyright ? copyright : Field("authors");
        text.AppendLine(holder).AppendLine();
        if (licence?.Attribute("type")?.Value == "file")
            text.AppendLine(File.ReadAllText(Path.Combine(folder, licence.Value)).Trim());
        else if (licence is not null)
            AppendExpression(text, licence.Value, name);
        else if (Unstated.TryGetValue(name, out string? expression))
            AppendExpression(text, expression, name);
        else
            throw new PublishFailed($"{name} {version} states no licence; find it before shipping the package.");
        foreach (string notices in Directory.GetFiles(folder, "THIRD-PARTY-NOTICES*"))
            text.AppendLine().AppendLine(File.ReadAllText(notices).Trim());
        if (Carried.TryGetValue(name, out var carried))
            text.AppendLine()
                .AppendLine($"It carries {carried.What}:")
                .AppendLine()
                .AppendLine(Standard(carried.Licence, name));
        text.AppendLine();
    }

    /// <summary>An expression such as "Unlicense OR MIT" is spelt out in every licence it names.</summary>
    private static void AppendExpression(StringBuilder text, string expression, string name)
    {
        text.AppendLine($"Licence: {expression}").AppendLine();
        var names = expression
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Where(word => word is not ("OR" or "AND"));
        foreach (string each in names)
            text.AppendLine(Standard(each.Trim('(', ')'), name)).AppendLine();
    }

    private static string Standard(string licence, string package)
    {
        using var stream =
            Assembly.GetExecutingAssembly().GetManifestResourceStream(licence)
            ?? throw new PublishFailed(
                $"{package} is under {licence}, whose text this program lacks; add it to Texts."
            );
        return new StreamReader(stream).ReadToEnd().Trim();
    }

    /// <summary>Packages are in the package cache; runtime packs may instead be in the SDK's own packs folder.</summary>
    private static string PackageFolder(string name, string version)
    {
        string cache =
            Environment.GetEnvironmentVariable("NUGET_PACKAGES")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        string dotnet = Path.GetDirectoryName(Environment.ProcessPath!)!;
        string[] places =
        [
            Path.Combine(cache, name.ToLowerInvariant(), version),
            Path.Combine(dotnet, "packs", name, version),
        ];
        return places.FirstOrDefault(Directory.Exists)
            ?? throw new PublishFailed($"{name} {version} is in none of: {string.Join(", ", places)}.");
    }
}
