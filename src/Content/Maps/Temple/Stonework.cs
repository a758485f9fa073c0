using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// What the ruins are made of: a pale limestone that the water has greyed and greened as high as it ever stood, and
/// the dark wet paving between.
/// </summary>
internal static class Stonework
{
    public static readonly Finish Limestone = Masonry.Stone.Tinted(0xB4B8AC, 0.25f);
    public static readonly Finish Ashlar = Masonry.Flagstones.Tinted(0x9CA49C, 0.3f);
    public static readonly Finish Rubble = Masonry.Rubble.Tinted(0x8A928A);
    public static readonly Finish Coping = Masonry.Flagstones.Tinted(0xB8BCB0);
    public static readonly Finish Paving = Masonry.Flagstones.Tinted(0x6C7470, 0.2f);

    /// <summary>Where the water stood for years: a green-black tidemark.</summary>
    public static readonly Finish Tidemark = Masonry.Stone.Tinted(0x667060, 0.45f);

    /// <summary>The cut ends of the column drums: the same stone, darker where the quarry bed shows.</summary>
    public static readonly Finish Bedding = Masonry.Stone.Tinted(0x9EA094, 0.4f);

    public static readonly Finish Moss = Fabrics.Cloth.Tinted(0x3C4C30, 0.1f);

    /// <summary>Bronze gone green and crusted in the wet, dull everywhere but where hands wore it.</summary>
    public static readonly Finish Bronze = Metals.Rust.Tinted(0x6C9080, 0.5f);

    /// <summary>A way filled with drums and blocks from the colonnade, blown apart when it is paid for.</summary>
    public static readonly DoorStyle Tumble = new((width, _) => Ruins.FallenColumn(width), IsDebris: true);

    /// <summary>The bronze leaves of the sanctum, green with age.</summary>
    public static readonly DoorStyle Sanctum = new(SanctumLeaf.Leaf);
}
