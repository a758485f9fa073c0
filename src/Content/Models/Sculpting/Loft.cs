namespace PaleTide.Content.Models.Sculpting;

/// <summary>Ribbons through cross-sections, for hair and anything else thinner than a sampling cell.</summary>
public sealed class Loft
{
    private readonly List<Vector3> points = [];
    private readonly List<Triangle> triangles = [];

    /// <summary>A strip seen from both sides. A section of no width is a point and saves its triangles.</summary>
    public void Ribbon(Vector3 across, params (Vector3 Centre, double HalfWidth)[] sections)
    {
        foreach (int face in Sides)
        {
            for (int s = 0; s < sections.Length; s++)
            {
                (Vector3 centre, double half) = sections[s];
                int at = points.Count;
                points.Add(centre - across * (float)half * face);
                points.Add(centre + across * (float)half * face);
                if (s > 0 && sections[s - 1].HalfWidth > 0)
                    triangles.Add(new Triangle(at - 2, at - 1, at + 1));
                if (s > 0 && half > 0)
                    triangles.Add(new Triangle(at - 2, at + 1, at));
            }
        }
    }

    public Mesh ToMesh() => new([.. points], [.. triangles]);
}
