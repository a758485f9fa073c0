namespace PaleTide.Engine.Graphics;

/// <summary>All of a place that never moves, in world space, with its light.</summary>
public sealed record BakedScenery(SurfaceMesh Mesh, Lightmap Lightmap, LightGrid Grid, Sightlines Sightlines)
    : IUsesAssets
{
    /// <inheritdoc cref="SurfaceMesh.Codec"/>
    public static Codec<BakedScenery> Codec(Func<string, SurfaceMaterial> findMaterial)
    {
        var mesh = SurfaceMesh.Codec(findMaterial);
        return new(
            (writer, scenery) =>
            {
                mesh.Write(writer, scenery.Mesh);
                Lightmap.Codec.Write(writer, scenery.Lightmap);
                LightGrid.Codec.Write(writer, scenery.Grid);
                Sightlines.Codec.Write(writer, scenery.Sightlines);
            },
            reader =>
                new(
                    mesh.Read(reader),
                    Lightmap.Codec.Read(reader),
                    LightGrid.Codec.Read(reader),
                    Sightlines.Codec.Read(reader)
                )
        );
    }

    public void NameAssets(AssetList assets) => Mesh.NameAssets(assets);
}

/// <summary>The light that falls on the broad surfaces of a place.</summary>
/// <param name="Light">Four to a texel: the linear light, then the wear mask.</param>
/// <param name="Direction">Where the light leans, as lean / 5 + 0.5; alpha is how much of the sky is in sight.</param>
public sealed record Lightmap(int Width, int Height, Half[] Light, uint[] Direction)
{
    public static Codec<Lightmap> Codec { get; } =
        new(
            (writer, map) =>
            {
                writer.Write(map.Width);
                writer.Write(map.Height);
                writer.WriteArray(map.Light);
                writer.WriteArray(map.Direction);
            },
            reader => new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadArray<Half>(), reader.ReadArray<uint>())
        );
}

/// <summary>Draws a place. Its light grid lights all that moves in it.</summary>
public sealed class Scenery : Component, IUsesAssets
{
    public required Asset<BakedScenery> Baked { get; init; }

    public void NameAssets(AssetList assets) => assets.Add(Baked);
}
