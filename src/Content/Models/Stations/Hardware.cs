/*
 * Holds the finishes, scene helpers and small drawn pieces that the station models share. Dress
 * methods call AddFront to show their mesh, then AddSign and AddGlow on its result; AddSign itself
 * ends by adding a glow. Cartridge and Flask are for use inside a drawing: they are modelled one
 * unit high and scaled to the length asked for.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Models.Stations;

/// <summary>What the stations are put together from.</summary>
internal static class Hardware
{
    public static readonly Finish Steel = Wares.Plain.Tinted(0xA8B0B4);
    public static readonly Finish Black = Wares.Plain.Tinted(0x282A2C);
    public static readonly Finish Brass = Wares.Plain.Tinted(0xD0A850);

    // A station has to be found in whichever dark corner it stands.
    private static readonly Colour Presence = new(0.42f, 0.42f, 0.42f);

    /// <summary>
    /// Shows a mesh that was drawn as a prop on an object that faces its user. The result keeps the prop's axes.
    /// </summary>
    public static SceneObject AddFront(this SceneObject root, Asset<SurfaceMesh> mesh)
    {
        var front = root.AddPiece("Front", mesh);
        // Props are drawn facing -Z, so the half turn points them along the root's +Z. Children
        // added to the result are turned too: x 0.66 there is x -0.66 on the root.
        front.LocalRotation = Rotations.Yaw(180);
        return front;
    }

    /// <summary>
    /// Returns the new object rather than its renderer, so that callers can go on to add animators,
    /// children or a rotation.
    /// </summary>
    public static SceneObject AddPiece(
        this SceneObject parent,
        string name,
        Asset<SurfaceMesh> mesh,
        Vector3 at = default
    ) => parent.AddChild(name, at).Add(new SurfaceRenderer { Mesh = mesh, Highlight = Presence }).Object;

    public static void AddGlow(this SceneObject parent, Vector3 at, float radius, int colour) =>
        parent.AddChild("Glow", at).Add(new Halo { Radius = radius, Tint = Colour.Hex(colour) });

    /// <summary>A shining emblem, which says what a station is for in every language.</summary>
    public static void AddSign(this SceneObject parent, Sprite emblem, Vector3 at, float size, int colour)
    {
        parent
            .AddChild("Sign", at)
            .Add(
                new SpriteRenderer
                {
                    Sprite = emblem,
                    Size = new(size),
                    Tint = Colour.Hex(colour),
                    Glows = true,
                }
            );
        // The shift divides the three colour channels by four at once, and the mask drops the bits
        // that slide into the channel below: 0xFFD860 becomes 0x3F3618. The glow is set 0.15
        // toward the viewer's side of the emblem.
        parent.AddGlow(at - Forward * 0.15f, size * 1.5f, colour >> 2 & 0x3F3F3F);
    }

    public static Sprite Emblem(Icon icon)
    {
        const int Pixels = 128;
        return new(new Asset<Bitmap>("Emblem", Paint) { Cost = 0.02f });

        Bitmap Paint()
        {
            byte[] coverage = icon.Rasterise(Pixels, Pixels).Coverage;
            // The picture is white with the icon's coverage as its alpha, so a renderer's tint
            // decides the colour. Rows of coverage run from the top while v runs from the bottom,
            // hence 1 - v. The lookup needs u below 1 and v above 0: v = 0 would ask for row 128
            // of 128.
            return Bitmap.Paint(
                Pixels,
                Pixels,
                (u, v) =>
                    Colour.White with
                    {
                        A = coverage[(int)((1 - v) * Pixels) * Pixels + (int)(u * Pixels)] / 255f,
                    }
            );
        }
    }

    public static void Cartridge(this Sketch k, Vector3 foot, float length, float girth = 0.09f)
    {
        // The scale applies to the profile as well, so girth is a share of the length: 0.11 on a
        // cartridge 0.29 long is a radius of about 0.032.
        using var _ = k.At(foot, scale: length);
        k.Lathe(default, 7, Brass, [0, 0, girth, 0, girth, 0.58, girth * 0.65, 0.68], SurfacePass.VertexLit);
        // The bullet starts at the exact radius and height where the case ends, so the two join
        // without a gap.
        k.Lathe(default, 7, Metals.Copper, [girth * 0.65, 0.68, girth * 0.5, 0.86, 0, 1], SurfacePass.VertexLit);
    }

    public static void Flask(this Sketch k, Vector3 foot, float height, Vector3 drink)
    {
        using var _ = k.At(foot, scale: height);
        k.Lathe(
            default,
            10,
            Wares.Glow(drink),
            [0, 0, 0.17, 0.02, 0.17, 0.52, 0.07, 0.72, 0.055, 0.94],
            SurfacePass.Emissive
        );
        // A band slightly wider than the glass, 0.178 against 0.17, so that it covers the glow.
        k.Lathe(default, 10, Wares.Crockery, [0.178, 0.17, 0.178, 0.4], SurfacePass.VertexLit);
        k.Lathe(default, 8, Brass, [0.07, 0.92, 0.07, 1, 0, 1], SurfacePass.VertexLit);
    }
}
