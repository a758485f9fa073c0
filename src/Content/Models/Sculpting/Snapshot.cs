namespace PaleTide.Content.Models.Sculpting;

/// <summary>Looks straight at the front of a sculpt, for flat pictures that need no mesh.</summary>
public static class Snapshot
{
    private const float Depth = 20;
    private const float Touch = 0.02f;

    /// <summary>The point seen along -Z at a place and its paint, or null where there is nothing.</summary>
    public static (Spot Spot, Coating Coating)? At(Sculpt sculpt, float x, float y)
    {
        for (var p = V(x, y, Depth); p.Z > -Depth; )
        {
            float distance = sculpt.Distance(p, out var layer);
            if (distance < Touch)
            {
                var normal = sculpt.Normal(p, Touch * 2, out _);
                float open = 1;
                for (float reach = 2.4f; reach > 0.2f; reach /= 3)
                    open *= 0.35f + 0.65f * Saturate(sculpt.Distance(p + normal * reach) / reach * 1.1f);
                var spot = new Spot(p, normal, open, 0);
                return (spot, layer!.Paint(spot));
            }
            p.Z -= Max(distance * 0.9f, Touch * 2);
        }
        return null;
    }
}
