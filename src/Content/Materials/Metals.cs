/*
 * Builds metal surfaces as functions that turn u and v into a texel, plus a netting drawn with
 * brush strokes. Painted coverings name the rusty one beneath them through under, and finishes
 * tint a grey covering. Static initialisers run from top to bottom, so Rust, RustedSheets and
 * Enamel must stay above the fields that use them.
 */
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Materials;

/// <summary>Iron and steel, bare and painted.</summary>
public static class Metals
{
    public static readonly Covering Rust = new(1.2f, RustAt);
    public static readonly Covering Enamel = new(1.2f, EnamelAt, under: Rust);
    public static readonly Covering RustedSheets = new(2, (u, v) => Ribbed(u, RustAt(u, v)));
    public static readonly Covering Corrugated = new(2, (u, v) => Ribbed(u, EnamelAt(u, v)), under: RustedSheets)
    {
        Flakes = new(1.4f, 0.35f),
    };
    public static readonly Covering Netting = new(DrawNetting);

    public static readonly Finish Iron = Enamel.Tinted(0x3C3C3E, 0.42f);
    public static readonly Finish Galvanised = Enamel.Tinted(0x9CA4A8, 0.3f);
    public static readonly Finish Brass = Wares.Plain.Tinted(0x8C7440);
    public static readonly Finish Copper = Wares.Plain.Tinted(0x9C5C38);

    private static Texel RustAt(float u, float v)
    {
        float bloom = Fractal(u, v, 7, 7, 44, 6, 0.72f),
            scale = Fractal(u, v, 70, 70, 45, 2);
        return new(
            Mix(Rgb(0x362620), Rgb(0x845A3C), Ramp(0.3f, 0.72f, bloom)) * (0.8f + 0.4f * scale),
            bloom * 0.004f + scale * 0.001f,
            0.22f
        );
    }

    private static Texel EnamelAt(float u, float v)
    {
        // At speck 0 the paint is plain grey with gloss 0.68; at 1 it is four fifths brown and
        // gloss falls to 0.18, so rust spots look dull.
        float speck = Ramp(0.48f, 0.72f, Fractal(u, v, 8, 8, 46, 7, 0.85f)),
            dents = Fractal(u, v, 5, 5, 47, 3);
        return new(Mix(Grey(0.72f + 0.25f * dents), Rgb(0x8A5434), speck * 0.8f), dents * 0.012f, 0.68f - speck * 0.5f);
    }

    private static Texel[] DrawNetting()
    {
        var netting = new Brushwork(Grey(0.5));
        // Strokes slant at 45 degrees, so some that cross the sheet have to start beside it, hence
        // -1 to 2.
        for (float x = -1; x < 2; x += 1 / 14f)
        {
            foreach (int side in Sides)
                netting.Stroke(new(x, 0), side * PI / 4, 0, 1.42f, 0.006f, Grey(0.5), taper: 0);
        }
        return netting.Texels;
    }

    private static Texel Ribbed(float u, Texel flat)
    {
        // Fourteen whole waves fit one repeat, so the ribs meet at its edges, and paint and rust
        // share them.
        float rib = Sin(u * Tau * 14);
        return flat with { Colour = flat.Colour * (0.88f + 0.12f * rib), Height = flat.Height * 0.5f + rib * 0.012f };
    }
}
