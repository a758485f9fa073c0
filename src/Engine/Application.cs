using PaleTide.Rooms.Regions;

namespace PaleTide.Engine;

/// <summary>Which rules of play and of layout apply.</summary>
public enum Platform
{
    Desktop,
    Mobile,
}

/// <summary>What the rules know of the program around them, and what they ask of it.</summary>
public sealed class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public Platform Platform { get; init; }
    public bool IsMobile => Platform == Platform.Mobile;

    /// <summary>Whether the developer keys and screens are on.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>False when nothing is drawn or heard, as in tests.</summary>
    public bool HasWindow { get; init; }

    /// <summary>Makes meshes, textures and sounds; null when nothing is drawn or heard.</summary>
    public AssetLoader? Assets { get; init; }

    /// <summary>Shows a web page in the system's browser.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>Where co-op can be played.</summary>
    public IReadOnlyList<IRegion> Regions { get; init; } = [];

    /// <summary>Where the cloud services are; null to do without them.</summary>
    public Uri? CloudAddress { get; init; }

    public bool IsCursorLocked { get; set; }
    public bool IsQuitting { get; private set; }

    public void Quit() => IsQuitting = true;
}
