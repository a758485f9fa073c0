/*
 * Reduces each picture, mark and decal to a centre, two half-edges and an Ink, and queues it in
 * the batch, which draws nothing until its Flush. Gather checks the camera's layers for pictures
 * and decals, and the Add overloads drop what is out of view or gets no sheet. Decals go through
 * the same Add as marks, at full strength.
 */
namespace PaleTide.Desktop.Rendering.Sprites;

/// <summary>Turns pictures, decals and the marks that effects have left into sprites.</summary>
internal static class FlatSprites
{
    private const float MarkFadeSeconds = 2;

    public static void Gather(Frame frame, SpriteBatch batch)
    {
        foreach (var picture in frame.World.All<SpriteRenderer>())
        {
            if (frame.View.Shows(picture))
                Add(frame, batch, picture);
        }
        // A mark with 0.5 seconds left gets strength 0.25, one with 2 or more gets 1, and one past
        // its time gets 0, which Add skips.
        foreach (ref readonly var mark in frame.View.Settings.Marks.Items)
            Add(frame, batch, mark, Scalar.Clamp01((float)(mark.GoneAt - frame.World.Clock.Time) / MarkFadeSeconds));
        // The batch keeps the order of adding among decals on one sheet, so these cover the marks.
        foreach (var decal in frame.World.All<Decal>())
        {
            if (frame.View.Shows(decal))
                Add(frame, batch, decal.Mark, 1);
        }
    }

    private static void Add(Frame frame, SpriteBatch batch, SpriteRenderer picture)
    {
        var (view, place) = (frame.View, picture.Object);
        // The length of this half-diagonal bounds the picture at any turn: 3 by 4 gives 2.5.
        var half = picture.Size * new Vector2(place.Scale.X, place.Scale.Y) / 2;
        if (!view.Contains(place.Position, half.Length()) || frame.Assets.Get(picture.Sprite.Sheet) is not { } sheet)
            return;
        var (right, up) = picture.FacesCamera ? (view.Right, view.Up) : (place.Right, place.Up);
        var ink = picture.Glows
            ? Ink.Glow(picture.ShownTint, 0.005f)
            : Ink.Lit(picture.ShownTint, frame.GlowAt(place.Position), 0.005f);
        batch.Add(sheet, picture.Sprite, place.Position, right * half.X, up * half.Y, ink);
    }

    private static void Add(Frame frame, SpriteBatch batch, in Mark mark, float strength)
    {
        if (
            strength <= 0
            || !frame.View.Contains(mark.Position, mark.Size)
            || frame.Assets.Get(mark.Sprite.Sheet) is not { } sheet
        )
            return;
        var normal = Vectors.Forward.Rotated(mark.Rotation);
        // Sampled half a metre off the surface, then weighed by the way the mark faces.
        var light = frame.LightAt(mark.Position + normal * 0.5f).Facing(normal);
        // Tolerance grows with size, so a mark 0.5 wide reaches 0.06 from its plane.
        var ink = Ink.Decal(mark.Colour.Linear * light, mark.Colour.A * strength, 0.03f + mark.Size * 0.06f);
        var (right, up) = (Vectors.Right.Rotated(mark.Rotation), Vectors.Up.Rotated(mark.Rotation));
        batch.Add(sheet, mark.Sprite, mark.Position, right * (mark.Size / 2), up * (mark.Size / 2), ink);
    }
}
