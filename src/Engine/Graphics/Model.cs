namespace PaleTide.Engine.Graphics;

/// <summary>A figure, gun or item whose detail is baked into an atlas. Levels run from near to far.</summary>
public sealed record Model(ModelLevel[] Levels)
{
    /// <summary>The longest palette that a skinned model may use.</summary>
    public const int MaxBones = 56;

    public static Codec<Model> Codec { get; } =
        new((writer, model) => writer.WriteList(model.Levels, WriteLevel), reader => new(reader.ReadList(ReadLevel)));

    private static void WriteLevel(BinaryWriter writer, ModelLevel level)
    {
        writer.WriteArray(level.Vertices);
        writer.WriteArray(level.Indices);
        writer.WriteList(
            level.Sections,
            (writer, section) =>
            {
                writer.Write(section.Name);
                writer.Write(section.FirstIndex);
                writer.Write(section.IndexCount);
                writer.Write(section.TakesCamouflage);
            }
        );
        writer.Write(level.Atlas.Size);
        writer.WriteArray(level.Atlas.ColourRoughness);
        writer.WriteArray(level.Atlas.NormalOcclusion);
        writer.WriteArray(level.Atlas.MetalGlow);
    }

    private static ModelLevel ReadLevel(BinaryReader reader) =>
        new(
            reader.ReadArray<ModelVertex>(),
            reader.ReadArray<int>(),
            reader.ReadList(reader => new ModelSection(
                reader.ReadString(),
                reader.ReadInt32(),
                reader.ReadInt32(),
                reader.ReadBoolean()
            )),
            new(reader.ReadInt32(), reader.ReadArray<uint>(), reader.ReadArray<uint>(), reader.ReadArray<ushort>())
        );
}

/// <summary>One level of detail of a model, in its bind pose, in metres. Fronts are clockwise.</summary>
public sealed record ModelLevel(ModelVertex[] Vertices, int[] Indices, ModelSection[] Sections, ModelAtlas Atlas);

/// <summary>A corner of a model, with four indices into the palette and their weights.</summary>
public readonly record struct ModelVertex(Vector3 Position, Vector2 Uv, Vector4 Bones, Vector4 Weights);

/// <summary>A run of indices that can be hidden by name, such as a head.</summary>
public readonly record struct ModelSection(string Name, int FirstIndex, int IndexCount, bool TakesCamouflage = true);

/// <summary>The surface of a model, in square textures.</summary>
/// <param name="ColourRoughness">Display colour, with roughness in alpha.</param>
/// <param name="NormalOcclusion">The normal in the bind pose as n / 2 + 0.5, with openness in alpha.</param>
/// <param name="MetalGlow">Metalness in the low byte, and in the high byte how much it shines in its own colour.</param>
public sealed record ModelAtlas(int Size, uint[] ColourRoughness, uint[] NormalOcclusion, ushort[] MetalGlow);
