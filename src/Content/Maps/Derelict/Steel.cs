using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>The ship's steel, as the yard painted it and the sea has had it since, and the rooms that are made of it.</summary>
internal static class Steel
{
    /// <summary>Welded strakes 1.5 m high with staggered butts, and rust weeping down from every seam.</summary>
    public static readonly Covering Plating = new(3, PlatingAt, under: Metals.Rust);

    /// <summary>Deck plate with its raised tread, its paint lifted by the weather in broad scabs of rust.</summary>
    public static readonly Covering Tread = new(1.2f, TreadAt, under: Metals.Rust) { Flakes = new(0.42f, 0.3f) };

    /// <summary>Tread plate below decks, where the damp works in small and close along the welds.</summary>
    public static readonly Covering Sole = new(1.2f, TreadAt, under: Metals.Rust) { Flakes = new(1.3f, 0.9f) };

    /// <summary>Tread plate that has lost its paint to boots, not to the sea: bare grey steel, never rust.</summary>
    public static readonly Covering BareTread = new(1.2f, BareTreadAt);

    /// <summary>Painted tread plate indoors, scuffed through to the bare steel along the ways the crew walked.</summary>
    public static readonly Covering IndoorTread = new(1.2f, TreadAt, under: BareTread) { Flakes = new(0.8f, 0.25f) };

    /// <summary>The bridge's linoleum, laid in sheets a metre wide, marbled, dulled by wet boots and worn through.</summary>
    public static readonly Covering Linoleum = new(2, LinoleumAt);

    /// <summary>
    /// Plating overhead, out of the weather and the boots, whose paint holds: only the seams weep. Its strakes are as
    /// wide as a ship's, so that between the beams it reads as one plate and not as a grid of tiles.
    /// </summary>
    public static readonly Covering Overhead = new(7, PlatingAt);

    /// <summary>A container's ribbed side, or a bulkhead's stiffened one.</summary>
    public static readonly Covering Ribbed = new(2.4f, RibbedAt, under: Metals.RustedSheets);

    public static readonly Finish Hull = Plating.Tinted(0x2C3438, 0.4f);

    /// <summary>Her topsides over the belt, where sun and spray have worn the paint back to the rust.</summary>
    public static readonly Finish Topsides = Plating.Tinted(0x48484A, 0.7f);
    public static readonly Finish Boot = Plating.Tinted(0x7C2C24, 0.62f);
    public static readonly Finish White = Plating.Tinted(0xA4A498, 0.4f);
    public static readonly Finish HoldPaint = Plating.Tinted(0x7C8478, 0.26f);
    public static readonly Finish Bulkhead = Ribbed.Tinted(0x8C907C, 0.4f);

    /// <summary>The open deck, whose paint holds out on the plate the wind dries and lifts where the rain stands.</summary>
    public static readonly Finish Deck = Tread.Tinted(0x5C5650, 0.33f) with { Wear = 0.2f };

    public static readonly Finish HoldFloor = Sole.Tinted(0x4C4A44, 0.3f);
    public static readonly Finish DeckGreen = Tread.Tinted(0x4C6454, 0.3f);
    public static readonly Finish Hatch = Plating.Tinted(0x445C68, 0.32f);
    public static readonly Finish Safety = Metals.Enamel.Tinted(0xB89430, 0.3f);
    public static readonly Finish Dark = Metals.Enamel.Tinted(0x28292A, 0.3f);
    public static readonly Finish Rail = Metals.Enamel.Tinted(0xB0B0A4, 0.45f);

    /// <summary>Plating that the tide still reaches, dark and slick.</summary>
    public static readonly Finish Wet = Plating.Tinted(0x1C2426, 0.6f);

    public static readonly Finish Deckhead = Overhead.Tinted(0x5C625C);

    /// <summary>The red lead of the beams and girders under a deck.</summary>
    public static readonly Finish RedLead = Overhead.Tinted(0x6C3C30);

    public static readonly Decor Hold = new(HoldPaint, HoldFloor, Deckhead)
    {
        Trim = Dark,
        Frames = Dark,
        Underfoot = Surface.Metal,
        WallSurface = Surface.Metal,
    };

    /// <summary>The back rooms of the forecastle and the poop, where the lockers are.</summary>
    public static readonly Decor Locker = new(Bulkhead, Deck, HoldPaint)
    {
        Trim = Dark,
        Frames = Dark,
        Underfoot = Surface.Metal,
        WallSurface = Surface.Metal,
    };

    /// <summary>The mess: painted bulkheads, a deck in red deck paint, and the deckhead's beams over it.</summary>
    public static readonly Decor Mess = new(
        Plating.Tinted(0xB8B4A0, 0.14f),
        IndoorTread.Tinted(0x6C3C30, 0.28f),
        Deckhead
    )
    {
        Trim = Metals.Enamel.Tinted(0x5C6C64, 0.4f),
        Frames = Rail,
        Underfoot = Surface.Metal,
        WallSurface = Surface.Metal,
    };

    /// <summary>The bridge: panelled in teak to the windows, on a floor of green linoleum.</summary>
    public static readonly Decor Wheelhouse = new(
        Woods.Varnish.Tinted(0x94704C, 0.35f),
        Linoleum.Tinted(0x5C7464),
        Deckhead
    )
    {
        Trim = Dark,
        Frames = Rail,
        Underfoot = Surface.Metal,
        WallSurface = Surface.Metal,
    };

    public static readonly Balustrade Railing = new(Rail, Rail, Spacing: 0.3f);

    public static readonly StairStyle Companionway = new(Deck, Safety, HoldPaint, Railing, Surface.Metal);

    public static readonly DoorStyle Watertight = DoorStyle.Riveted(0x6C7C74);

    private static Texel PlatingAt(float u, float v)
    {
        // Two strakes to a tile, each butted half a tile from the one below.
        float strake = v * 2,
            row = Floor(strake),
            along = Fract(u + row * 0.5f);
        float toSeam = Min(Fract(strake), 1 - Fract(strake)) * 1.5f,
            toButt = Min(along, 1 - along) * 3;
        float bead = Ramp(0.03f, 0, Min(toSeam, toButt));
        float weep = Ramp(0.9f, 0, Fract(strake) * 1.5f) * Ramp(0.45f, 0.8f, Fractal(u, v, 40, 3, 601, 3, 0.5f));
        float mottle = Fractal(u, v, 6, 6, 602, 5, 0.6f),
            dents = Fractal(u, v, 3, 3, 603, 2);
        var paint = Grey(0.7f + 0.2f * mottle) * (0.92f + 0.12f * dents);
        var colour = Mix(paint, Rgb(0x6C3C24), weep * 0.7f) * (1 - 0.25f * bead);
        return new(colour, bead * 0.01f + dents * 0.02f, 0.35f - 0.2f * weep);
    }

    private static Texel TreadAt(float u, float v)
    {
        // Raised bars in pairs at right angles, as on any chequer plate.
        float cellU = Fract(u * 10),
            cellV = Fract(v * 10);
        bool turned = (int)(Floor(u * 10) + Floor(v * 10)) % 2 == 0;
        var (a, b) = turned ? (cellU, cellV) : (cellV, cellU);
        float bar = Ramp(0.16f, 0.05f, Abs(a - 0.5f)) * Ramp(0.36f, 0.26f, Abs(b - 0.5f));
        float wear = Fractal(u, v, 5, 5, 604, 4, 0.6f),
            grit = Fractal(u, v, 60, 60, 605, 2);
        var colour = Grey(0.62f + 0.15f * grit) * (0.85f + 0.3f * wear) * (1 + 0.18f * bar);
        return new(colour, bar * 0.004f + grit * 0.001f, 0.2f + 0.25f * bar * wear);
    }

    private static Texel BareTreadAt(float u, float v)
    {
        // What shows under the paint is not tinted, so it is darkened here to the grey of steel that boots polish.
        var tread = TreadAt(u, v);
        return tread with { Colour = tread.Colour * 0.42f, Gloss = 0.45f };
    }

    private static Texel LinoleumAt(float u, float v)
    {
        // Two sheets to the tile, butted along v, each a little off the shade of the next, marbled along its run.
        float sheet = Fract(u * 2);
        float shade = Floor(u * 2) % 2 == 0 ? 0.7f : 0.66f;
        float joint = Ramp(0.006f, 0, Min(sheet, 1 - sheet));
        float marble = Fractal(u * 3, v, 12, 4, 610, 4, 0.55f);
        float scuff = Fractal(u, v, 7, 7, 608, 4, 0.6f),
            speck = Fractal(u, v, 90, 90, 609, 2);
        var colour =
            Grey(shade)
            * (0.86f + 0.16f * marble)
            * (0.84f + 0.22f * scuff)
            * (0.96f + 0.08f * speck)
            * (1 - 0.45f * joint);
        return new(colour, -joint * 0.002f, 0.4f - 0.25f * scuff);
    }

    private static Texel RibbedAt(float u, float v)
    {
        float rib = Sin(u * Tau * 8),
            streak = Ramp(0.5f, 0.85f, Fractal(u, v, 30, 2, 606, 3)),
            mottle = Fractal(u, v, 5, 5, 607, 4, 0.6f);
        var colour = Mix(Grey(0.68f + 0.2f * mottle), Rgb(0x704A30), streak * 0.5f) * (0.86f + 0.14f * rib);
        return new(colour, rib * 0.02f, 0.3f - 0.15f * streak);
    }
}
