using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Maps.Props;

namespace PaleTide.Content.Maps.Walls;

/// <summary>The lamps on the towers and the gatehouse, which still sweep the yard for someone to find.</summary>
internal static class Searchlights
{
    private const float Pitch = 32;

    private static readonly Asset<SurfaceMesh> Drum = Drawing.Loose(DrumModel());

    private static readonly (Vector3 Foot, float Yaw, float Arc, float Period, float Phase)[] Sites =
    [
        (Yard.WestTower + V(1.2, Yard.TowerHeight + 0.8f, 1.2), 45, 36, 15, 0),
        (Yard.EastTower + V(-1.2, Yard.TowerHeight + 0.8f, 1.2), -45, 36, 17, 0.5f),
        (Yard.Gatehouse + V(0, 9.8, 0.6), 0, 58, 23, 0),
    ];

    public static void Light(MapScene scene)
    {
        foreach (var (foot, yaw, arc, period, phase) in Sites)
        {
            var head = scene.Root.AddChild("Searchlight", foot);
            head.LocalRotation = Rotations.Yaw(yaw);
            head.Add(
                new Searchlight
                {
                    Arc = arc,
                    Period = period,
                    Phase = phase,
                }
            );
            var lamp = head.AddChild("Lamp", Up * 0.5f);
            lamp.LocalRotation = Rotations.Euler(Pitch, 0, 0);
            lamp.Add(new SurfaceRenderer { Mesh = Drum });
            // Seen in the night's haze, a shaft is a soft sheath round a brighter core, both dying away from the lens.
            var ray = lamp.AddChild("Ray", Forward * 0.45f);
            ray.Add(Shaft(length: 34, width: 1.3f, spread: 7, tint: Colour.Hex(0xB8C4D8, 0.32f)));
            ray.AddChild("Core").Add(Shaft(length: 24, width: 0.55f, spread: 6, tint: Colour.Hex(0xE8EEFF, 0.45f)));
            lamp.AddChild("Glare", Forward * 0.5f)
                .Add(
                    new Halo
                    {
                        Radius = 1.1f,
                        LeastAngle = 0.012f,
                        Tint = Colour.Hex(0xDCE6FF),
                    }
                );
            lamp.Add(
                new Light
                {
                    Colour = Colour.Hex(0xE4ECFF),
                    Intensity = 8000,
                    Range = 36,
                    ConeAngle = 18,
                }
            );
        }
    }

    private static Beam Shaft(float length, float width, float spread, Colour tint) =>
        new()
        {
            Length = length,
            Width = width,
            Spread = spread,
            EndBrightness = 0.04f,
            Tint = tint,
            IsSoft = true,
        };

    /// <summary>
    /// A drum on a yoke, its lens toward +Z, the way it shines: stepped glass that is hottest at the lamp behind its
    /// middle, under a bezel and the guard bars that keep stones off it.
    /// </summary>
    private static Prop DrumModel() =>
        new(k =>
        {
            using (k.At(default, pitch: 90))
            {
                k.Lathe(Up * -0.45f, 16, Prison.Grey, [0.2, 0, 0.42, 0.1, 0.42, 0.7, 0.46, 0.8, 0.36, 0.81]);
                k.Lathe(Up * 0.3f, 16, Wares.Glow(V(0.5, 0.56, 0.72)), [0.37, 0, 0.26, 0.03], SurfacePass.Emissive);
                k.Lathe(Up * 0.33f, 12, Wares.Glow(V(1.5, 1.6, 1.9)), [0.26, 0, 0.13, 0.03], SurfacePass.Emissive);
                k.Lathe(Up * 0.36f, 8, Wares.Glow(V(7, 7.2, 7.6)), [0.13, 0, 0, 0.02], SurfacePass.Emissive);
                foreach (float x in (float[])[-0.16f, 0.16f])
                    k.Box(V(x, 0.37, 0), V(0.025, 0.02, 0.76), Prison.Steel);
            }
            foreach (int side in Sides)
                k.Box(V(side * 0.5, -0.2, 0), V(0.06, 0.7, 0.16), Prison.Steel);
            k.Box(Up * -0.55f, V(1.06, 0.06, 0.16), Prison.Steel);
        });
}
