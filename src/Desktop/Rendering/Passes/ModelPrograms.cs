/*
 * Picks the shader program for a model and uploads its pose. Programs are cached by shading,
 * skinning and light count, and linked when a combination is first asked for, which for a renderer
 * happens by way of the Use that takes plain values. The array of pose rows is shared by
 * successive calls, so it holds only the latest model's pose.
 */
namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>The ways in which a model can be drawn.</summary>
internal enum ModelShading
{
    Plain,
    Camouflaged,
    Shadow,
}

/// <summary>The shaders for models, linked when first needed.</summary>
internal sealed class ModelPrograms(Device device)
{
    private readonly Dictionary<(ModelShading, bool, int), ShaderProgram> programs = [];
    private readonly Vector4[] rows = new Vector4[Model.MaxBones * 3];

    /// <summary>Chooses the shader for a model, and gives it the model's pose.</summary>
    public ShaderProgram Use(ModelRenderer renderer, ModelShading shading, int lights = 0)
    {
        var palette = renderer.Palette;
        var program = Use(shading, isSkinned: palette is not null, lights);
        // A model without a palette is posed by its object's matrix alone, as one bone. A palette
        // may hold at most Model.MaxBones entries, the room there is in the row array.
        int bones = palette?.Length ?? 1;
        for (int i = 0; i < bones; i++)
        {
            // Transposing moves the translation into the fourth column, so three rows hold all of
            // an affine matrix and the fourth can be dropped. Bone 2 fills rows 6 to 8.
            var matrix = Matrix4x4.Transpose(
                palette is null ? renderer.Object.Matrix : palette[i] * renderer.Object.Matrix
            );
            (rows[i * 3], rows[i * 3 + 1], rows[i * 3 + 2]) = (matrix.X, matrix.Y, matrix.Z);
        }
        program.SetRows("palette", rows.AsSpan(0, bones * 3));
        return program;
    }

    public ShaderProgram Use(ModelShading shading, bool isSkinned, int lights)
    {
        if (!programs.TryGetValue((shading, isSkinned, lights), out var program))
            program = programs[(shading, isSkinned, lights)] = Link(shading, isSkinned, lights);
        return program.Use();
    }

    private ShaderProgram Link(ModelShading shading, bool isSkinned, int lights)
    {
        List<string> defines = [$"MAX_BONES {Model.MaxBones}", shading == ModelShading.Shadow ? "SHADOW" : "GRID_LIT"];
        if (lights > 0)
            defines.Add($"LIGHTS {lights}");
        if (isSkinned)
            defines.Add("SKINNED");
        if (shading == ModelShading.Camouflaged)
            defines.Add("CAMOUFLAGE");
        return new(device, "Model.vert", [shading == ModelShading.Shadow ? "Shadow.frag" : "Model.frag"], [.. defines]);
    }
}
