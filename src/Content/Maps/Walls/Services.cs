using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Walls;

/// <summary>
/// What a prison's ceilings carry: the poured beams of its floors, and the heating pipes and the conduit that were
/// run under them later, clipped to the beams, because nothing in the place may be chased into a wall.
/// </summary>
internal static class Services
{
    private const float Downstand = 0.4f;
    private static readonly Finish Heating = Metals.Enamel.Tinted(0x8C8470, 0.5f);

    /// <summary>Fits the room's ceiling with beams from east to west and the services along it from south to north.</summary>
    public static void Fit(Room room, int beams) =>
        room.Hang(
            Run(room.Bounds.Size.X - Faces.WallThickness, room.Bounds.Size.Z, beams, room.Decor.Ceiling),
            room.Bounds.Centre.X,
            room.Bounds.Centre.Z
        );

    /// <summary>Beams spanning X and services along Z, under a ceiling whose middle is the origin.</summary>
    private static Prop Run(float width, float depth, int beams, Finish ceiling) =>
        new(k =>
        {
            var across = new float[beams];
            for (int i = 0; i < beams; i++)
            {
                across[i] = depth * ((i + 0.5f) / beams - 0.5f);
                k.Box(V(0, -Downstand / 2, across[i]), V(width, Downstand, 0.34), ceiling);
            }
            // The flow and return of the heating, a hand's breadth under the beams near the west wall.
            float ends = depth / 2 - 0.2f;
            foreach (var (x, radius) in new[] { (0.6f, 0.055f), (0.8f, 0.045f) })
            {
                float at = x - width / 2;
                k.Tube([V(at, -Downstand - 0.12, -ends), V(at, -Downstand - 0.12, ends)], radius, radius, 8, Heating);
            }
            // Conduit down the other side, to a box at each beam where it fed the lights.
            float conduit = width / 2 - 1.4f;
            k.Tube(
                [V(conduit, -Downstand - 0.03, -ends), V(conduit, -Downstand - 0.03, ends)],
                0.02,
                0.02,
                5,
                Metals.Iron
            );
            foreach (float z in across)
            {
                // The pipes ride on a trapeze: a strap under them on two rods from the beam.
                k.Box(V(0.7 - width / 2, -Downstand - 0.19, z), V(0.5, 0.025, 0.05), Metals.Iron);
                foreach (float x in new[] { 0.47f, 0.93f })
                    k.Box(V(x - width / 2, -Downstand - 0.095, z), V(0.018, 0.19, 0.018), Metals.Iron);
                k.Box(V(conduit, -Downstand - 0.06, z), V(0.14, 0.1, 0.14), Metals.Iron);
            }
        });
}
