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

    /// <summary>The same folder, for pictures of another size.</summary>
    public Album With(Photographer other) => new(other, folder, level, only);

    public void Take(World world, string name)
    {
        if (Wants(name))
            Keep(Look(world), name);
    }

    /// <summary>A picture that is not kept, to make a sheet from.</summary>
    public Bitmap Look(World world)
    {
        world.Graphics.Level = level;
        return photographer.Take(world);
    }

    public void Keep(Bitmap picture, string name)
    {
        string path = Path.Combine(folder, $"{name}.png");
        Photographer.Save(picture, path);
        Pictures++;
        Harness.Say($"{path}: {photographer.DrawCalls} calls, {photographer.Triangles} triangles");
    }
}
