/*
 * Works out the co-op servers, discovery address and cloud address from online.ini and the command
 * line. Read loads the file and hands its lines to Parse, which folds them one by one into an
 * immutable record through With; the command line's values are then laid on top.
 */
using System.Net;
using PaleTide.Cloud;
using PaleTide.Rooms.Regions;
using Serilog;

namespace PaleTide.Desktop;

/// <summary>Where the game looks for other players: online.ini beside it, unless the command line says otherwise.</summary>
/// <param name="Discovery">Where to ask for a host on the local network; null for nowhere.</param>
internal sealed record OnlineSettings(IReadOnlyList<ServerRegion> Servers, IPAddress? Discovery, Uri? Cloud)
{
    private const string RegionPrefix = "Region ";

    public static OnlineSettings Read(ServerRegion? server, Uri? cloud, ILogger log)
    {
        // Stays empty if the file cannot be read, so the game goes on with Parse's defaults.
        string[] lines = [];
        try
        {
            lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "online.ini"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning("Cannot read online.ini: {Reason:l}", exception.Message);
        }
        var settings = Parse(lines, log);
        settings = settings with { Cloud = cloud ?? settings.Cloud };
        // A server from the command line replaces the whole list and turns discovery off, leaving
        // it as the only region.
        return server is null ? settings : settings with { Servers = [server], Discovery = null };
    }

    public static OnlineSettings Parse(IEnumerable<string> lines, ILogger log)
    {
        // By default there are no servers and no cloud, and discovery asks the whole local network
        // by broadcast.
        var settings = new OnlineSettings([], IPAddress.Broadcast, null);
        foreach (string line in lines.Select(line => line.Trim()).Where(line => line is not ([] or [';', ..])))
        {
            // Splits at the first equals sign only, so a value may contain more. A line without
            // one gives a single part, matches no case and is logged, leaving the settings as they
            // were.
            if (settings.With(line.Split('=', 2, StringSplitOptions.TrimEntries)) is { } changed)
                settings = changed;
            else
                log.Warning("This line of online.ini is not understood, or is not safe: {Line:l}", line);
        }
        return settings;
    }

    /// <summary>
    /// Serves both the file and the --cloud option; null means not an absolute address, or refused
    /// by CloudClient.IsSafe.
    /// </summary>
    public static Uri? ParseCloud(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && CloudClient.IsSafe(uri) ? uri : null;

    /// <summary>
    /// A later Discovery or Cloud line replaces an earlier one, while regions add up in file order.
    /// "Region North = host:port" adds a region named North.
    /// </summary>
    private OnlineSettings? With(string[] entry) =>
        entry switch
        {
            ["Discovery", var text] when IPAddress.TryParse(text, out var address) => this with { Discovery = address },
            ["Cloud", var text] when ParseCloud(text) is { } cloud => this with { Cloud = cloud },
            [var key, var text]
                when key.StartsWith(RegionPrefix)
                    && ServerRegion.Parse(key[RegionPrefix.Length..], text) is { } region => this with
            {
                Servers = [.. Servers, region],
            },
            _ => null,
        };
}
