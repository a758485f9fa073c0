/*
 * Builds the table of weapon camouflages from three colours, a pattern function and a shine value
 * per entry. Make turns each row into a painted picture and an opaque swatch, both coloured by its
 * local function Paint. The shine value does two jobs, since it sets the glow stored in the
 * picture and decides whether the camouflage is animated.
 */
using PaleTide.Game.Weapons;

namespace PaleTide.Content.Tables;

/// <summary>The camouflages: four patterns, each in three colourings, the last of which shines and moves.</summary>
public static class Camos
{
    private const int Pixels = 256;

    /// <summary>
    /// The same four patterns repeat in the same order three times. Only the last four rows have a
    /// shine of 1, so only they are animated; Ember at 0.4 and Gold Seam at 0.15 glow but stay
    /// still.
    /// </summary>
    public static IReadOnlyList<Camo> All { get; } =
    [
        Make(CamoPatterns.Lava, 0x1a1412, 0x5a2414, 0xe0621c, 0.4f, new("Ember", "Braise", "Brasa", "Ascua", "Kor")),
        Make(
            CamoPatterns.Charcoal,
            0x121315,
            0x3a3d42,
            0x8a8d90,
            0,
            new("Charcoal", "Fusain", "Carvão", "Carbón", "Kömür")
        ),
        Make(
            CamoPatterns.Crystal,
            0x16304a,
            0x5a9cc8,
            0xe0f4ff,
            0,
            new("Glacier", "Glacier", "Geleira", "Glaciar", "Buzul")
        ),
        Make(CamoPatterns.Coral, 0x4a1c28, 0xd8605a, 0xffd0b0, 0, new("Coral", "Corail", "Coral", "Coral", "Mercan")),
        Make(
            CamoPatterns.Lava,
            0x16161a,
            0x3c3424,
            0xf0c850,
            0.15f,
            new("Gold Seam", "Filon d'or", "Veio de ouro", "Veta de oro", "Altın Damar")
        ),
        Make(
            CamoPatterns.Charcoal,
            0x182014,
            0x4a5a30,
            0xa89868,
            0,
            new("Marsh", "Marais", "Brejo", "Marisma", "Bataklık")
        ),
        Make(
            CamoPatterns.Crystal,
            0x30060c,
            0xa01828,
            0xff8a80,
            0,
            new("Garnet", "Grenat", "Granada", "Granate", "Lal")
        ),
        Make(CamoPatterns.Coral, 0x3a342a, 0xb8ac90, 0xf4eedc, 0, new("Bone", "Ossement", "Osso", "Hueso", "Kemik")),
        Make(CamoPatterns.Lava, 0x240806, 0xc02808, 0xffd040, 1, new("Magma", "Magma", "Magma", "Magma", "Magma")),
        Make(
            CamoPatterns.Charcoal,
            0x060a14,
            0x203870,
            0x70c0ff,
            1,
            new("Squall", "Bourrasque", "Borrasca", "Borrasca", "Bora")
        ),
        Make(
            CamoPatterns.Crystal,
            0x1a0830,
            0x7030c0,
            0xf0b0ff,
            1,
            new("Amethyst", "Améthyste", "Ametista", "Amatista", "Ametist")
        ),
        Make(
            CamoPatterns.Coral,
            0x041414,
            0x107060,
            0x70ffd8,
            1,
            new("Pale Tide", "Marée pâle", "Maré pálida", "Marea pálida", "Solgun Gelgit")
        ),
    ];

    /// <param name="pattern">Says where each point lies between the dark, the middle and the bright colour.</param>
    /// <param name="shine">How much the bright colour glows. At 1 the camouflage also moves.</param>
    private static Camo Make(Func<Vector2, float> pattern, int dark, int middle, int bright, float shine, Phrase name)
    {
        // The painting is handed over as a delegate, so Asset decides when the 256 by 256 bitmap
        // is made.
        var picture = new Asset<Bitmap>(
            $"Camo {name.English}",
            () => Bitmap.Paint(Pixels, Pixels, (u, v) => Paint(pattern(new(u, v))))
        );
        // Uses the same colours as the picture but forces A to 1, because in the picture A carries
        // the glow and is 0 wherever nothing shines.
        var swatch = new Asset<Bitmap>(
            $"Swatch {name.English}",
            () => Bitmap.Paint(Pixels, Pixels, (u, v) => Paint(pattern(new(u, v))) with { A = 1 })
        );
        return new(name, new(name.English, picture), swatch, IsAnimated: shine >= 1);

        // Two blends make one ramp that meets at level 0.5, where the inner one has reached the
        // middle colour and the outer one is still at 0. At 0.75 the outer amount is 0.5, halfway
        // from middle to bright. Below 0.5 it is negative, so the ramp relies on Lerp holding
        // amounts within 0 to 1. The middle colour gets a quarter of the shine: 0.1 for Ember.
        Colour Paint(float level) =>
            Colour.Lerp(
                Colour.Lerp(Colour.Hex(dark, 0), Colour.Hex(middle, shine * 0.25f), level * 2),
                Colour.Hex(bright, shine),
                level * 2 - 1
            );
    }
}
