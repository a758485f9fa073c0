namespace PaleTide.Content;

/// <summary>Names the code that a cached asset is made by.</summary>
public static class Source
{
    private static readonly SourceIndex Index = SourceIndex.EmbeddedIn(typeof(Source).Assembly);

    /// <param name="paths">Folders or files of this project, such as "Materials/" or "Models/Guns/Nomad".</param>
    public static Sources Of(params string[] paths) => Index.Of(paths);
}
