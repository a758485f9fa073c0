/*
 * Holds the finishes, room decors, stair styles, window and door that the parts of the house
 * share. Plain finishes come first, and decors are built from them, either through Papered or by
 * copying another decor with a few changes. Static fields are set from top to bottom, so a field
 * must stand below those it uses; moved above them, it would read values not yet set, with no
 * error from the compiler.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.House;

/// <summary>How the farm was decorated. Each zone keeps to a colour of its own.</summary>
internal static class Styles
{
    /// <summary>
    /// Used by Papered as the floor of each papered room, so a change here shows in all of them.
    /// </summary>
    public static readonly Finish Boards = Woods.Floorboards.Tinted(0xFFFFFF, wear: 0);
    public static readonly Finish Trim = Woods.Paint.Tinted(0xB4AE9C, 0.36f);
    public static readonly Finish Cladding = Woods.Weatherboard.Tinted(0xD0CEC2, 0.42f);
    public static readonly Finish BarnRed = Woods.Boards.Tinted(0x964C40, 0.45f);
    public static readonly Finish Ceiling = Plasters.Plaster.Tinted(0xE0E0E0, 0.31f);
    public static readonly Finish Panelling = Woods.Boards.Tinted(0x6C7C74, 0.3f);
    public static readonly Finish Flags = Masonry.Flagstones.Tinted(0xD0D0CC);

    /// <summary>
    /// Papered sets no dado, so rooms that want one add it to the copy with a with expression.
    /// </summary>
    public static readonly Decor Hall = Papered(Plasters.Stripes.Tinted(0xFFFFFF, 0.41f)) with { Dado = Panelling };
    /// <summary>
    /// Takes only the hall's paper, tint and wear included, and not its panelling: the wall is
    /// passed to Papered, which starts a new decor.
    /// </summary>
    public static readonly Decor Landing = Papered(Hall.Wall);
    public static readonly Decor Parlour = Papered(Plasters.Damask.Tinted(0xFFFFFF, 0.42f));
    public static readonly Decor Dining = Papered(Plasters.Damask.Tinted(0xF0A8A0, 0.4f)) with { Dado = Woods.Varnish };
    public static readonly Decor Bedroom = Papered(Plasters.Sprigs.Tinted(0xE0CCC8, 0.44f));
    public static readonly Decor Nursery = Papered(Plasters.Sprigs.Tinted(0xB8D4F0, 0.42f)) with
    {
        Dado = Woods.Boards.Tinted(0xB8B8AC),
    };
    public static readonly Decor Study = Papered(Plasters.Damask.Tinted(0xC8D4F8, 0.42f)) with { Dado = Woods.Varnish };
    public static readonly Decor BoxRoom = Papered(Plasters.Stripes.Tinted(0xC8E0D0, 0.48f));
    /// <summary>
    /// Built without Papered, as it has a ceiling of bare boards and is given no trim.
    /// </summary>
    public static readonly Decor Attic = new(Plasters.Plaster.Tinted(0xFFFFFF, 0.6f), Boards, Woods.BareBoards);

    /// <summary>
    /// The Trim on the left is the decor's own property, the one on the right the field above.
    /// Papered does the same for its rooms.
    /// </summary>
    public static readonly Decor Kitchen = new(
        Plasters.Distemper.Tinted(0xB8AC80, 0.43f),
        Masonry.Chequer.Tinted(0xD8D8D0, 0.3f),
        Ceiling
    )
    {
        Trim = Trim,
        Dado = Masonry.GlazedTiles.Tinted(0xC0CCB8, 0.28f),
        Underfoot = Surface.Concrete,
    };

    /// <summary>
    /// A copy of Kitchen with another wall and floor. Ceiling, trim, tiled dado and concrete
    /// underfoot carry over, so changes to those in Kitchen reach the scullery too.
    /// </summary>
    public static readonly Decor Scullery = Kitchen with
    {
        Wall = Masonry.Concrete.Tinted(0xFFFFF0, 0.5f),
        Floor = Flags,
    };
    public static readonly Decor Cellar = new(Masonry.Rubble, Flags, Woods.BareBoards)
    {
        Frames = Woods.Timber,
        Underfoot = Surface.Concrete,
    };

    /// <summary>Old brick below ground, darkened by coal dust and the damp that rises in it.</summary>
    public static readonly Finish CellarBrick = Masonry.Brick.Tinted(0xA89C90, 0.55f);
    /// <summary>
    /// Changes the wall alone, keeping the cellar's flagstones and timber frames. CellarBrick has
    /// to be set before this line and the tunnel's.
    /// </summary>
    public static readonly Decor CoalHole = Cellar with { Wall = CellarBrick };
    /// <summary>
    /// Floor and Underfoot are separate settings: with mud in place of flagstones, the surface has
    /// to be changed to dirt as well, or the cellar's concrete would carry over.
    /// </summary>
    public static readonly Decor Tunnel = Cellar with
    {
        Wall = CellarBrick,
        Floor = Soils.Mud,
        Underfoot = Surface.Dirt,
    };

    public static readonly Decor Strongroom = new(
        Masonry.Concrete.Tinted(0xE0F0E8, 0.38f),
        Masonry.Concrete.Tinted(0xB0B0B0, 0),
        Masonry.Concrete.Tinted(0xFFFFFF, 0.2f)
    )
    {
        Frames = Metals.Iron,
        Underfoot = Surface.Concrete,
    };

    /// <summary>
    /// Also names the surface of its walls, which the other decors here leave at its default.
    /// </summary>
    public static readonly Decor Barn = new(
        Woods.BareBoards,
        Soils.StrewnEarth.Tinted(0xFFFFFF, 0.47f),
        Woods.BareBoards
    )
    {
        Underfoot = Surface.Dirt,
        WallSurface = Surface.Wood,
    };

    public static readonly StairStyle MainStairs = new(
        Woods.Varnish.Tinted(0xFFFFFF, 0.46f),
        Woods.Joinery,
        Panelling,
        Balustrade.Turned
    )
    {
        Runner = Fabrics.Cloth.Tinted(0x74403A),
    };

    public static readonly StairStyle CellarStairs = new(
        Masonry.Stone,
        Masonry.Brick,
        Masonry.Brick,
        Balustrade.Rough,
        Surface.Concrete
    );

    public static readonly Glazing Window = Frames.Dressed(shutters: 0x647870);
    public static readonly DoorStyle HouseDoor = DoorStyle.Panelled(0x546864);

    /// <summary>
    /// Runs while the fields above are being set, so Boards, Ceiling and Trim must come before the
    /// first decor that calls it.
    /// </summary>
    private static Decor Papered(Finish paper) => new(paper, Boards, Ceiling) { Trim = Trim };
}
