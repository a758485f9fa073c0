using PaleTide.Desktop.Rendering;

namespace PaleTide.Playtest.Tours;

/// <summary>The folder that a tour puts its pictures in.</summary>
/// <param name="only">If given, only pictures whose names hold it are taken.</param>
internal sealed class Album(Photographer photographer, string folder, GraphicsLevel level, string? only)
{
    public int Pictures { get; private set; }
    public Photographer Photographer => photographer;

    /// <summary>Lets a tour skip the work of setting up a picture that will not be taken.</summary>
    public bool Wants(string name) => only is null || name.Contains(only, StringComparison.OrdinalIgnoreCase);

    public void Take(World world, string name)
    {
        if (!Wants(name))
            return;
        world.Graphics.Level = level;
        string path = Path.Combine(folder, $"{name}.png");
        photographer.Save(world, path);
        Pictures++;
        Harness.Say($"{path}: {photographer.DrawCalls} calls, {photographer.Triangles} triangles");
    }
}
