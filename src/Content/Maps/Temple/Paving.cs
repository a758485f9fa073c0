using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>What the flood and the fall of the colossus did to the forecourt's floor.</summary>
internal static class Paving
{
    private static readonly Finish Slab = Stonework.Paving.Shaded(1.1f);

    /// <summary>
    /// The flags the head broke as it came down, round a point: split and heaved up at their edges, tipped into the
    /// hollow it made, with dark gaps between them and the chips of their corners round about.
    /// </summary>
    public static Prop Heaved(float radius, int count = 9) =>
        Prop.Dressing(k =>
        {
            for (int flag = 0; flag < count; flag++)
            {
                float bearing = flag * 360f / count + k.Dice.Spread(12);
                float reach = radius * k.Dice.Range(0.8f, 1.05f);
                var at = Heading(bearing) * reach;
                float tip = k.Dice.Range(6f, 16);
                using (k.At(at + Up * 0.05f, yaw: bearing + k.Dice.Spread(15), pitch: tip))
                    k.Box(default, V(k.Dice.Range(0.7f, 1.1f), 0.12, k.Dice.Range(0.7f, 1.0f)), Slab, 0.02);
                k.Box(at * 0.9f + Up * 0.004f, V(0.9, 0.008, 0.05), Wares.Plain.Tinted(0x101210, 0));
            }
            for (int chip = 0; chip < count * 2; chip++)
            {
                var at = Heading(k.Dice.Range(0f, 360)) * radius * k.Dice.Range(1.1f, 1.6f);
                float size = k.Dice.Range(0.06f, 0.16f);
                using (k.At(at + Up * size * 0.3f, yaw: k.Dice.Range(0f, 90), roll: k.Dice.Spread(25)))
                    k.Box(default, V(size * 1.3f, size * 0.6f, size), Slab, 0.01);
            }
        });

    /// <summary>
    /// Where the flood lay longest: a skin of grey silt dried on the flags, green with slime toward its middle, drift
    /// of dead reed along its edge and a few stones it rolled there.
    /// </summary>
    public static Prop Silt(float radius) =>
        Prop.Dressing(k =>
        {
            k.Stain(default, radius, V(0.55, 0.58, 0.5), wear: 0.3f);
            k.Stain(V(radius * 0.2f, 0, -radius * 0.1f), radius * 0.55f, V(0.35, 0.45, 0.3), wear: 0.5f);
            for (int stalk = 0; stalk < radius * 14; stalk++)
            {
                var at = Heading(k.Dice.Range(0f, 360)) * radius * k.Dice.Range(0.75f, 1.05f);
                using (k.At(at + Up * 0.01f, yaw: k.Dice.Range(0f, 180)))
                    k.Box(default, V(k.Dice.Range(0.2f, 0.5f), 0.012, 0.018), Wares.Plain.Tinted(0x7C6C48, 0.3f));
            }
            for (int stone = 0; stone < radius * 4; stone++)
            {
                var at = Heading(k.Dice.Range(0f, 360)) * radius * Sqrt(k.Dice.Value);
                k.Ball(at + Up * 0.02f, V(0.06, 0.035, 0.05) * k.Dice.Range(0.6f, 1.4f), Stonework.Rubble);
            }
        });
}
