namespace PaleTide.Engine.Graphics;

/// <summary>The linear light on the six faces of a small cube.</summary>
public record struct LightCube(Vector3 Right, Vector3 Left, Vector3 Up, Vector3 Down, Vector3 Forward, Vector3 Back)
{
    /// <summary>Marks a cell of the grid that lies inside a wall or under the ground.</summary>
    public static LightCube Buried => Uniform(new(-1));

    public readonly bool IsBuried => Right.X < 0;
    public readonly Vector3 Average => (Right + Left + Up + Down + Forward + Back) / 6;

    public static LightCube Uniform(Vector3 light) => new(light, light, light, light, light, light);

    public static LightCube operator +(in LightCube a, in LightCube b) =>
        new(a.Right + b.Right, a.Left + b.Left, a.Up + b.Up, a.Down + b.Down, a.Forward + b.Forward, a.Back + b.Back);

    public static LightCube operator *(in LightCube a, float k) =>
        new(a.Right * k, a.Left * k, a.Up * k, a.Down * k, a.Forward * k, a.Back * k);

    /// <summary>The light on a surface that faces along a unit vector.</summary>
    public readonly Vector3 Facing(Vector3 normal) =>
        (normal.X < 0 ? Left : Right) * (normal.X * normal.X)
        + (normal.Y < 0 ? Down : Up) * (normal.Y * normal.Y)
        + (normal.Z < 0 ? Back : Forward) * (normal.Z * normal.Z);
}

/// <summary>Baked light for things that move. Cell (x, y, z) lies at Origin + (x, y, z) × Spacing.</summary>
/// <param name="Cells">Indexed by (z × Layers + y) × Columns + x.</param>
public sealed record LightGrid(Vector3 Origin, float Spacing, int Columns, int Layers, int Rows, LightCube[] Cells)
{
    public static Codec<LightGrid> Codec { get; } =
        new(
            (writer, grid) =>
            {
                writer.WriteValue(grid.Origin);
                writer.Write(grid.Spacing);
                writer.Write(grid.Columns);
                writer.Write(grid.Layers);
                writer.Write(grid.Rows);
                writer.WriteArray(grid.Cells);
            },
            reader =>
                new(
                    reader.ReadValue<Vector3>(),
                    reader.ReadSingle(),
                    reader.ReadInt32(),
                    reader.ReadInt32(),
                    reader.ReadInt32(),
                    reader.ReadArray<LightCube>()
                )
        );

    /// <summary>Blends the eight cells round a point, leaving out buried ones. False if they all are.</summary>
    public bool TrySample(Vector3 position, out LightCube light)
    {
        var last = new Vector3(Columns - 1, Layers - 1, Rows - 1);
        var place = Vector3.Clamp((position - Origin) / Spacing, Vector3.Zero, last);
        var low = Vector3.Truncate(place);
        light = default;
        float total = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            var at = low + new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var nearness = Vector3.One - Vector3.Abs(place - at);
            at = Vector3.Min(at, last);
            ref readonly var cell = ref Cells[((int)at.Z * Layers + (int)at.Y) * Columns + (int)at.X];
            if (cell.IsBuried)
                continue;
            float weight = nearness.X * nearness.Y * nearness.Z + 1e-4f;
            light += cell * weight;
            total += weight;
        }
        light *= total > 0 ? 1 / total : 0;
        return total > 0;
    }
}
