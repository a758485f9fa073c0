using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.House;

/// <summary>The substation beyond the south fence, under lamps that never went out.</summary>
internal static class Substation
{
    public static void Describe(MapBuilder map)
    {
        map.Fence(Fences.Wire, (22, -40), (22, -23), (44, -23), (44, -40), (22, -40));
        foreach (float x in new[] { 27f, 33 })
            map.Place(Electrics.Transformer(), x, -28, yaw: 180, Fineness.Distant);
        map.Place(Electrics.Gantry(12), 30, -30.6f, yaw: 180, Fineness.Distant);
        foreach (float x in new[] { 24f, 36 })
            map.Place(Lamps.YardLamp(55, 16, Lamps.Mercury), V(x, 6, -30.45), yaw: 180, Fineness.Distant);

        var hut = map.Shell(x: (38, 43), z: (-33, -26), 0.2f, 4, Masonry.Brick, Masonry.Concrete, Masonry.Stone);
        hut.Roof(1.4f, Metals.Corrugated.Tinted(0x8C9490, 0.5f), ridgeRunsEast: false);
        map.Place(Leaves.Riveted(1.6f, 2.8f, Metals.Enamel.Tinted(0x5C7068)), V(39.7, 0.2, -25.8));
        hut.North.Hang(Lamps.YardLamp(14, 9, Lamps.Mercury), at: 40.5f, height: 3.5f);

        (float X, float Z)[] pylons = [(30, -46), (2, -62), (-36, -74)];
        foreach (var (x, z) in pylons)
            map.Place(Electrics.Pylon(), x, z, yaw: 60, Fineness.Distant);
    }
}
