/*
 * Pairs a burst of particles with a lasting mark for each surface. Concrete and Wood are put
 * together by hand, while Sand, Snow and Dirt share the recipe in Soft and differ only in name and
 * two colours.
 */
using static PaleTide.Content.Effects.EffectSprites;
using static PaleTide.Content.Effects.Extras;
using static PaleTide.Content.Effects.Styles;

namespace PaleTide.Content.Effects;

/// <summary>A bullet striking each kind of surface. They face out of it.</summary>
public static class SurfaceImpacts
{
    /// <summary>
    /// The only surface here that throws sparks and a flash.
    /// </summary>
    public static Effect Concrete { get; } =
        new(
            "Concrete impact",
            Puffs(4, Colour.Hex(0xC8C4BC, 0.6f), size: 0.8f, speed: 2.4f, life: 0.8f),
            Debris(8, 0xB8B4AC, size: 0.045f, speed: 4.5f),
            Sparks(6, 0xFFC070, size: 0.016f, speed: 8, life: 0.25f),
            Flash(Glow, 0xFFD8A0, size: 0.3f, life: 0.06f)
        )
        {
            Extras = [Scar(Hole, 0.16f, Colour.Hex(0xB4B0A8))],
        };

    /// <summary>
    /// A stretch of 5 draws the debris out into splinters.
    /// </summary>
    public static Effect Wood { get; } =
        new(
            "Wood impact",
            Puffs(3, Colour.Hex(0xC8B090, 0.55f), size: 0.7f, speed: 2, life: 0.7f),
            Debris(10, 0xE0C090, size: 0.025f, speed: 5) with
            {
                Stretch = 5,
            }
        )
        {
            Extras = [Scar(Hole, 0.15f, Colour.Hex(0xC8A470))],
        };

    public static Effect Sand { get; } = Soft("Sand impact", dust: 0xE0CCA0, grains: 0xC8B080);
    public static Effect Snow { get; } = Soft("Snow impact", dust: 0xFFFFFF, grains: 0xF0F6FF);
    public static Effect Dirt { get; } = Soft("Dirt impact", dust: 0xA08C70, grains: 0x6C5840);

    /// <summary>
    /// The three layers part by weight: dust hangs at a gravity of 1, the spray of grains falls at
    /// 7, and the debris keeps its 11. The narrower cones hold the plume closer to the way it
    /// faces.
    /// </summary>
    private static Effect Soft(string name, int dust, int grains) =>
        new(
            name,
            Puffs(4, Colour.Hex(dust, 0.65f), size: 0.9f, speed: 3, life: 0.8f) with
            {
                Cone = (0, 20),
                Gravity = 1,
            },
            Puffs(3, Colour.Hex(grains), size: 0.6f, speed: 4.5f, life: 0.5f) with
            {
                Sprite = Spray,
                Cone = (0, 15),
                Gravity = 7,
            },
            Debris(12, grains, size: 0.045f, speed: 4.5f) with
            {
                Cone = (0, 35),
            }
        )
        {
            // Multiplying by a dark, slightly blue grey gives a deeper shade of the grains, so the
            // mark suits each surface without a colour of its own.
            Extras = [Scar(Scorch, 0.26f, Colour.Hex(grains) * Colour.Hex(0x606068, 0.8f))],
        };
}
