/*
 * Chooses the shader and device state for a surface pass, for both the lightmapped scenery and the
 * grid-lit props. Use reduces its arguments to a key, links a program if that key is new, then
 * sets blending, depth test and culling on every call. WarmUp runs through the passes ahead of
 * time, so that linking does not fall in the middle of play.
 */
namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>The shader and state for each pass of a mesh in surface materials, linked when first needed.</summary>
internal sealed class SurfacePrograms(Device device, bool isGridLit)
{
    private readonly Dictionary<(SurfacePass, bool, int), ShaderProgram> programs = [];

    /// <summary>
    /// This and the comparisons in Use depend on the order of the SurfacePass members, so a new
    /// member must be placed with care.
    /// </summary>
    public static bool IsSolid(SurfacePass pass) => pass < SurfacePass.Shaft;

    public ShaderProgram Use(SurfacePass pass, Quality quality, int lights)
    {
        // Passes from Emissive on take no lamps. Dropping the count before the lookup lets 0 and 4
        // lights share one program there.
        lights = pass < SurfacePass.Emissive ? lights : 0;
        bool isSmooth = !quality.HasRelief && pass <= SurfacePass.Ground;
        if (!programs.TryGetValue((pass, isSmooth, lights), out var program))
            program = programs[(pass, isSmooth, lights)] = Link(pass, isSmooth, lights);
        // Cutout surfaces are drawn from both sides.
        bool culls = IsSolid(pass) && pass != SurfacePass.Cutout;
        device.SetState(IsSolid(pass) ? Blend.Opaque : Blend.Screen, testsDepth: true, culls);
        return program.Use();
    }

    /// <summary>Draws one triangle of the scenery with each shader.</summary>
    public void WarmUp(Frame frame, int lights)
    {
        if (frame.Scenery is null)
            return;
        frame.Scenery.Bind();
        foreach (var pass in Enum.GetValues<SurfacePass>())
        {
            if (isGridLit && (pass is SurfacePass.Ground or SurfacePass.Shaft))
                continue;
            Use(pass, frame.Quality, lights);
            device.DrawIndices(0, 3);
        }
    }

    /// <summary>
    /// A pass without its own case uses the fragment shader that bears its name, so a new member
    /// needs either a case or a shader so named.
    /// </summary>
    private ShaderProgram Link(SurfacePass pass, bool isSmooth, int lights)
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
        if (lights > 0)
            recipe.Defines.Add($"LIGHTS {lights}");
        if (isSmooth)
            recipe.Defines.Add("SMOOTH");
        return new(device, "Surface.vert", [$"{recipe.Fragment}.frag"], [.. recipe.Defines]);
    }
}
