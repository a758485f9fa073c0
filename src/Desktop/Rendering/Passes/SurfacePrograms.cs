namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>The shader and state for each pass of a mesh in surface materials, linked when first needed.</summary>
internal sealed class SurfacePrograms(Device device, bool isGridLit)
{
    private readonly Dictionary<(SurfacePass, bool), ShaderProgram> programs = [];

    public static bool IsSolid(SurfacePass pass) => pass < SurfacePass.Shaft;

    public ShaderProgram Use(SurfacePass pass, Quality quality)
    {
        bool isSmooth = !quality.HasRelief && pass <= SurfacePass.Ground;
        if (!programs.TryGetValue((pass, isSmooth), out var program))
            program = programs[(pass, isSmooth)] = Link(pass, isSmooth);
        bool culls = IsSolid(pass) && pass != SurfacePass.Cutout;
        device.SetState(IsSolid(pass) ? Blend.Opaque : Blend.Screen, testsDepth: true, culls);
        return program.Use();
    }

    private ShaderProgram Link(SurfacePass pass, bool isSmooth)
    {
        (string Fragment, List<string> Defines) recipe = pass switch
        {
            SurfacePass.Lightmapped => ("Layered", []),
            SurfacePass.Ground => ("Layered", ["GROUND"]),
            SurfacePass.VertexLit => ("VertexLit", ["FLAT"]),
            SurfacePass.Cutout => ("VertexLit", ["FLAT", "CUTOUT"]),
            _ => (pass.ToString(), new List<string>()),
        };
        if (isGridLit)
            recipe.Defines.Add("GRID_LIT");
        if (isSmooth)
            recipe.Defines.Add("SMOOTH");
        return new(device, "Surface.vert", [$"{recipe.Fragment}.frag"], [.. recipe.Defines]);
    }
}
