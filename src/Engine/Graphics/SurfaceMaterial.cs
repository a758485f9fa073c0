namespace PaleTide.Engine.Graphics;

/// <summary>What walls, floors and props are made of: one layer of the scene's texture array.</summary>
public sealed class SurfaceMaterial(Asset<SurfaceTexture> texture)
{
    public Asset<SurfaceTexture> Texture { get; } = texture;
    public string Name => Texture.Name;

    /// <summary>Repeats of the break-up noise in one tile; unequal values make paint flake along the grain.</summary>
    public Vector2 Flakes { get; init; } = new(0.61f);
}

/// <summary>The pixels of a material, <see cref="Size"/> square.</summary>
/// <param name="Colour">Display colour; alpha is gloss, or coverage for a cut-out.</param>
/// <param name="Slope">Red and green are the tilt of the surface along u and v, with 0.5 for level.</param>
/// <param name="Average">The mean linear colour, for bounced light.</param>
public sealed record SurfaceTexture(uint[] Colour, uint[] Slope, Vector3 Average)
{
    public const int Size = 512;

    public static Codec<SurfaceTexture> Codec { get; } =
        new(
            (writer, texture) =>
            {
                writer.WriteArray(texture.Colour);
                writer.WriteArray(texture.Slope);
                writer.WriteValue(texture.Average);
            },
            reader => new(reader.ReadArray<uint>(), reader.ReadArray<uint>(), reader.ReadValue<Vector3>())
        );
}
