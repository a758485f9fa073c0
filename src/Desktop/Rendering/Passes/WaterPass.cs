using Silk.NET.OpenGL;

namespace PaleTide.Desktop.Rendering.Passes;

/// <summary>
/// Draws the body of each sheet of water. Its reflection is added when the picture is finished, but searched for only
/// in the cells of the picture where some water showed: a sheet reaches under whole islands and through walls, and
/// may show in a few pixels of a crack or not at all.
/// </summary>
internal sealed class WaterPass
{
    private const int Columns = 4,
        Rows = 3;

    private readonly Device device;
    private readonly uint[] queries = new uint[Columns * Rows];
    private readonly bool[] asked = new bool[Columns * Rows];
    private readonly List<(Water Sheet, Vector2 From, Vector2 To)> inView = [];
    private ShaderProgram? program;

    public WaterPass(Device device)
    {
        this.device = device;
        for (int cell = 0; cell < queries.Length; cell++)
            queries[cell] = device.Gl.GenQuery();
    }

    /// <summary>Whether the last frame drew any water, which then asks for its reflection.</summary>
    public bool IsShown => inView.Count > 0;

    public static Bounds BoundsOf(Water water) => Bounds.Around(water.Position, new(water.Size.X, 0, water.Size.Y));

    /// <summary>Draws the water in view, tested against the depth so that it costs little where anything solid covers it.</summary>
    public void Draw(Frame frame, SceneBuffers buffers)
    {
        inView.Clear();
        foreach (var water in frame.World.All<Water>())
        {
            if (frame.View.Shows(water) && frame.View.Contains(BoundsOf(water)))
            {
                var (from, to) = frame.View.Covered(BoundsOf(water));
                inView.Add((water, from, to));
            }
        }
        Array.Clear(asked);
        if (inView.Count == 0)
            return;

        buffers.UseTested();
        device.SetState(Blend.Water, testsDepth: true);
        (program ??= new(device, "Water.vert", ["Water.frag"], "LIGHTS 2")).Use();
        program.Set("light", frame.Air.Sky.Skylight + frame.Air.Sky.Fill + frame.Air.Sky.Moonlight * 0.25f);
        device.Gl.Enable(EnableCap.ScissorTest);
        var (width, height) = buffers.Size;
        for (int cell = 0; cell < queries.Length; cell++)
        {
            var (low, high) = Cell(cell);
            foreach (var (water, from, to) in inView)
            {
                if (from.X > high.X || from.Y > high.Y || to.X < low.X || to.Y < low.Y)
                    continue;
                if (!asked[cell])
                {
                    // Each pixel is drawn once, for what is seen through water is dimmed by it.
                    Scissor(low, high, width, height);
                    device.Gl.BeginQuery(QueryTarget.AnySamplesPassed, queries[cell]);
                    asked[cell] = true;
                }
                program.Set("centre", water.Position);
                program.Set("halfSize", water.Size / 2);
                program.Set("deep", (water.Deep * water.ShownTint).Linear);
                program.Set("clarity", water.Clarity);
                program.Set("ripple", water.Ripple);
                device.DrawQuad();
            }
            if (asked[cell])
                device.Gl.EndQuery(QueryTarget.AnySamplesPassed);
        }
        device.Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Draws a quad over the picture, up to the given row, wherever some of the last frame's water was seen, with the
    /// program and states already chosen.
    /// </summary>
    public void DrawWhereSeen(int width, int height, int rows)
    {
        device.Gl.Enable(EnableCap.ScissorTest);
        for (int cell = 0; cell < queries.Length; cell++)
        {
            var (low, high) = Cell(cell);
            if (!asked[cell] || low.Y * height >= rows)
                continue;
            Scissor(low, high with { Y = Math.Min(high.Y, (float)rows / height) }, width, height);
            device.Gl.BeginConditionalRender(queries[cell], ConditionalRenderMode.Wait);
            device.DrawQuad();
            device.Gl.EndConditionalRender();
        }
        device.Gl.Disable(EnableCap.ScissorTest);
    }

    private static (Vector2 Low, Vector2 High) Cell(int cell)
    {
        var corner = new Vector2(cell % Columns, cell / Columns);
        return (corner / new Vector2(Columns, Rows), (corner + Vector2.One) / new Vector2(Columns, Rows));
    }

    private void Scissor(Vector2 low, Vector2 high, int width, int height)
    {
        var size = new Vector2(width, height);
        var (from, to) = (Vector2.Round(low * size), Vector2.Round(high * size));
        device.Gl.Scissor((int)from.X, (int)from.Y, (uint)(to.X - from.X), (uint)(to.Y - from.Y));
    }
}
