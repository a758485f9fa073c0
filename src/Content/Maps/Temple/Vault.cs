using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// What is left of the vault that roofed the cistern: the stone ribs that carried it, springing from the tops of the
/// walls, with the fill between them long since fallen into the basin. Where a rib has broken, only its springers
/// reach out, and the sky comes down through the gap onto the stele.
/// </summary>
internal static class Vault
{
    private const int Stones = 15;

    /// <summary>
    /// A rib springing from two wall tops <paramref name="span"/> apart along X, at the prop's height, rising
    /// <paramref name="rise"/> to its crown; a <paramref name="broken"/> rib keeps only that many stones at each end.
    /// </summary>
    public static Prop Rib(float span, float rise, int broken = 0) =>
        Prop.Dressing(k =>
        {
            float half = span / 2;
            float radius = (half * half + rise * rise) / (2 * rise);
            float reach = Asin(half / radius);
            var centre = Up * (rise - radius);
            Vector3 At(float t, float lift)
            {
                float angle = Mix(-reach, reach, t);
                return centre + V(Sin(angle), Cos(angle), 0) * (radius + lift);
            }
            for (int stone = 0; stone < Stones; stone++)
            {
                if (broken > 0 && stone >= broken && stone < Stones - broken)
                    continue;
                bool key = broken == 0 && stone == Stones / 2;
                var (from, to) = ((stone + 0.03f) / Stones, (stone + 0.97f) / Stones);
                // Each voussoir cut square to the curve, the keystone standing proud below and above its fellows.
                k.Beam(At(from, 0.3f), At(to, 0.3f), 0.8, key ? 0.8 : 0.6, Stonework.Coping);
            }
            // The springers' corbels, set into the wall's head under the first stones.
            foreach (int side in Sides)
                k.Box(V(side * (half - 0.35f), -0.35, 0), V(0.9, 0.7, 1.0), Stonework.Limestone);
        });
}
