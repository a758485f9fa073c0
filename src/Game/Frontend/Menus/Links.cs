namespace PaleTide.Game.Frontend.Menus;

/// <summary>The pages on the web that buttons may lead to.</summary>
public enum LinkKind
{
    Store,
    ShortVideos,
    Chat,
    Videos,
    Photos,
    Support,
    Promotion,
}

/// <summary>Reads the game's links from a file of "Kind = address" lines.</summary>
public static class Links
{
    /// <summary>The links of the file beside the game; none if it cannot be read.</summary>
    public static IReadOnlyDictionary<LinkKind, Uri> Configured()
    {
        try
        {
            return Parse(File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "links.ini")));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Parse([]);
        }
    }

    /// <summary>Keeps only http and https addresses: the system would run anything else that it was asked to open.</summary>
    public static IReadOnlyDictionary<LinkKind, Uri> Parse(IEnumerable<string> lines)
    {
        var links = new SortedDictionary<LinkKind, Uri>();
        foreach (string line in lines)
        {
            if (
                line.Split('=', 2, StringSplitOptions.TrimEntries) is [var name, var address]
                && Enum.GetNames<LinkKind>().Contains(name)
                && Uri.TryCreate(address, UriKind.Absolute, out var link)
                && link.Scheme is "http" or "https"
            )
                links[Enum.Parse<LinkKind>(name)] = link;
        }
        return links;
    }
}
