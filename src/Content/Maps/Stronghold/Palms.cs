using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Stronghold;

/// <summary>The date palms that the garrison planted in the yards and that grow wild round the wells outside.</summary>
internal static class Palms
{
    /// <summary>A length of frond: its rib up the middle, the leaflets raking toward the tip on both sides.</summary>
    private static readonly Covering Frond = new(DrawFrond);

    /// <summary>
    /// A date palm whose trunk bows where the wind has bent it, with a crown of fronds that arch out and droop at the
    /// tips, and the dead ones hanging below them in a skirt.
    /// </summary>
    public static Prop Palm(float height) =>
        new(k =>
        {
            var bend = Heading(k.Dice.Range(0f, 360f)) * height * k.Dice.Range(0.08f, 0.16f);
            Vector3 Trunk(float t) => bend * (t * t) + Up * (height * t);
            var bark = Woods.Bark.Tinted(0x8C7058);
            k.Tube([.. Enumerable.Range(0, 7).Select(i => Trunk(i / 6f))], 0.28, 0.17, 9, bark);
            // The stubs of cut fronds ring the trunk all the way up.
            for (float t = 0.12f; t < 0.94f; t += 0.1f)
                k.Lathe(Trunk(t), 9, bark.Shaded(0.8f), [0.28 - t * 0.1, 0, 0.32 - t * 0.1, 0.06, 0.2, 0.12]);
            var crown = Trunk(1);
            float reach = 1.5f + height * 0.17f;
            for (int frond = 0; frond < 14; frond++)
            {
                var outward = Heading(frond * 360 / 14f + k.Dice.Range(-9f, 9f));
                var across = Cross(Up, outward).Unit();
                var (rise, droop) = (frond % 2 == 0 ? 0.6f : 0.2f, k.Dice.Range(0.6f, 1f));
                var green = Frond.Tinted(frond % 4 == 0 ? 0xA89060 : 0x8C9458, 0.1f);
                var previous = crown;
                for (int step = 1; step <= 4; step++)
                {
                    float s = step / 4f;
                    var point = crown + outward * (reach * s) + Up * (reach * (rise * s - droop * s * s));
                    k.Beam(previous, point, 0.035, 0.035, Woods.Bark.Tinted(0x6C7040));
                    // Each length is cropped narrower than the last, so that the leaflets shorten toward the tip.
                    var side = across * (0.55f * (1 - (s - 0.25f) * 0.6f));
                    k.Card(previous, side, point - previous, Up, green, foot: 1, tip: 1 - 0.25f * s);
                    previous = point;
                }
            }
            for (int frond = 0; frond < 8; frond++)
            {
                var outward = Heading(frond * 45 + 20);
                k.Card(
                    crown,
                    Cross(Up, outward).Unit() * 0.35f,
                    outward * 0.55f - Up * 1.5f,
                    outward,
                    Frond.Tinted(0x7C6448, 0.1f),
                    tip: 0.6f
                );
            }
        });

    private static Texel[] DrawFrond()
    {
        var canvas = new Brushwork(Rgb(0x4C5430));
        var dice = new Dice(11);
        canvas.Stroke(new(0.5f, 0), 0, 0, 0.99f, 0.014f, Rgb(0x6C6C40), taper: 0);
        for (float y = 0.01f; y < 0.97f; y += 0.022f)
        {
            foreach (int side in Sides)
            {
                var colour = Mix(Rgb(0x3C4C28), Rgb(0x6C7440), dice.Value);
                canvas.Stroke(
                    new(0.5f, y + dice.Spread(0.006f)),
                    side * dice.Range(0.95f, 1.15f),
                    side * -0.35f,
                    dice.Range(0.46f, 0.56f),
                    0.011f,
                    colour,
                    0.7f,
                    taper: 0.85f
                );
            }
        }
        return canvas.Texels;
    }
}
