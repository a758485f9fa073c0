namespace PaleTide.Engine.Graphics;

/// <summary>
/// Which regions of a place (its rooms, and slices of the outdoors) can be seen from where, so that what is behind a
/// wall is not drawn. A set of regions is a bit for each.
/// </summary>
/// <param name="Seen">For each cell, the regions in sight of it. Indexed by (z × Layers + y) × Columns + x.</param>
/// <param name="Held">For each cell, the regions that it overlaps.</param>
public sealed record Sightlines(Vector3 Origin, float Spacing, int Columns, int Layers, ulong[] Seen, ulong[] Held)
{
    public const ulong Everywhere = ulong.MaxValue;

    public static Codec<Sightlines> Codec { get; } =
        new(
            (writer, lines) =>
            {
                writer.WriteValue(lines.Origin);
                writer.Write(lines.Spacing);
                writer.Write(lines.Columns);
                writer.Write(lines.Layers);
                writer.WriteArray(lines.Seen);
                writer.WriteArray(lines.Held);
            },
            reader =>
                new(
                    reader.ReadValue<Vector3>(),
                    reader.ReadSingle(),
                    reader.ReadInt32(),
                    reader.ReadInt32(),
                    reader.ReadArray<ulong>(),
                    reader.ReadArray<ulong>()
                )
        );

    public ulong SeenFrom(Vector3 eye) => Look(Seen, eye);

    /// <summary>False only if a small thing at the point is certainly hidden.</summary>
    public bool MaySee(Vector3 eye, Vector3 point) => (SeenFrom(eye) & Look(Held, point)) != 0;

    private ulong Look(ulong[] cells, Vector3 point)
    {
        var place = (point - Origin) / Spacing;
        if (
            !Vector3.GreaterThanOrEqualAll(place, Vector3.Zero)
            || !Vector3.LessThanAll(place, new(Columns, Layers, cells.Length / (Columns * Layers)))
        )
            return Everywhere;
        return cells[((int)place.Z * Layers + (int)place.Y) * Columns + (int)place.X];
    }
}
