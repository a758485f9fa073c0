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
            lamp.AddChild("Ray", Forward * 0.4f)
                .Add(
                    new Beam
                    {
                        Length = 40,
                        Width = 0.6f,
                        Spread = 6,
                        EndBrightness = 0.12f,
                        Tint = Colour.Hex(0xFFF4E0, 0.3f),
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

    /// <summary>A drum on a yoke, its lens toward +Z, the way it shines.</summary>
    private static Prop DrumModel() =>
        new(k =>
        {
            using (k.At(default, pitch: 90))
            {
                k.Lathe(Up * -0.45f, 16, Prison.Grey, [0.2, 0, 0.42, 0.1, 0.42, 0.7, 0.46, 0.8]);
                k.Lathe(Up * 0.34f, 16, Wares.Glow(V(6, 6.4, 7)), [0.4, 0, 0, 0.02], SurfacePass.Emissive);
            }
            foreach (int side in Sides)
                k.Box(V(side * 0.5, -0.2, 0), V(0.06, 0.7, 0.16), Prison.Steel);
            k.Box(Up * -0.55f, V(1.06, 0.06, 0.16), Prison.Steel);
        });
}
