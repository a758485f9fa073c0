/*
 * Queues additive quads for halos and beams, using three stock sheets that must all be at hand
 * before anything is added. A halo becomes one quad facing the camera. A beam becomes a strip of
 * quads between its ends, each turned towards the eye, with width and brightness blended along it.
 * First-person ones are moved into world space before their quads are built.
 */
namespace PaleTide.Desktop.Rendering.Sprites;

/// <summary>Turns halos and beams into sprites.</summary>
internal static class GlowSprites
{
    private const float LeapsPerSecond = 24;

    public static void Gather(Frame frame, SpriteBatch batch)
    {
        var view = frame.View;
        if (
            frame.Assets.Get(StockSprites.Halo.Sheet) is not { } halos
            || frame.Assets.Get(StockSprites.Beam.Sheet) is not { } beams
            || frame.Assets.Get(StockSprites.Shaft.Sheet) is not { } shafts
        )
            return;
        foreach (var halo in frame.World.All<Halo>())
        {
            if (view.Shows(halo) && view.Contains(halo.Position, halo.Radius))
                Add(view, batch, halos, halo);
        }
        foreach (var beam in frame.World.All<Beam>())
        {
            if (view.Shows(beam))
                Add(view, batch, beam.IsSoft ? shafts : beams, beam);
        }
    }

    private static void Add(View view, SpriteBatch batch, Texture sheet, Halo halo)
    {
        var centre = halo.IsFirstPerson ? view.Camera.FirstPersonToWorld(halo.Position) : halo.Position;
        float distance = centre.DistanceTo(view.Eye);

        // It floats in front of its lamp to clear the wall behind, and shrinks up close instead of filling the picture.
        float radius = Math.Clamp(halo.Radius, distance * halo.LeastAngle, distance * 0.4f);
        // The shift is 0.45 of the radius and the softness below 0.4 of it, both capped at a
        // radius of 1, so the fade ends short of the lamp's own depth.
        centre += (view.Eye - centre).Normalized() * (MathF.Min(radius, 1) * 0.45f);
        var ink = Ink.Glow(halo.ShownTint, halo.IsFirstPerson ? 0 : MathF.Min(radius, 1) * 0.4f).Faded(0.7f);
        batch.Add(sheet, StockSprites.Halo, centre, view.Right * radius, view.Up * radius, ink);
    }

    private static void Add(View view, SpriteBatch batch, Texture sheet, Beam beam)
    {
        var start = beam.IsFirstPerson ? view.Camera.FirstPersonToWorld(beam.Position) : beam.Position;
        var span = beam.Object.Forward * beam.Length;
        // The ball is centred halfway along the beam and padded for its width at the far end.
        if (!view.Contains(start + span / 2, beam.Length / 2 + beam.Width * beam.Spread))
            return;
        var ink = Ink.Glow(beam.ShownTint, beam.Width);
        // The seed changes 24 times a second, so frames within one such step repeat the same
        // jitter instead of shaking at the frame rate.
        var luck = new Luck((int)beam.Order * 977 + (int)(view.Time * LeapsPerSecond) * 31);

        // A cone needs several pieces too, or its picture would kink along the quad's diagonal.
        int pieces =
            beam.Jitter > 0 ? Math.Clamp((int)(beam.Length * 5), 4, 40)
            : beam.Spread == 1 ? 1
            : 8;
        // A jittery beam 2 metres long gets 10 pieces. Each piece starts at the edge where the
        // last one ended, which leaves no gaps.
        SpriteBatch.Edge last = default;
        for (int i = 0; i <= pieces; i++)
        {
            float t = (float)i / pieces;
            var point = start + span * t;
            // Both ends stay put, so only the points between them leap.
            if (i > 0 && i < pieces)
                point += new Vector3(luck.Signed(), luck.Signed(), luck.Signed()) * beam.Jitter;
            // Square to both the beam and the line of sight, so the strip shows the eye its broad
            // side.
            var across =
                Vector3.Cross(span, point - view.Eye).Normalized() * (beam.Width / 2 * Scalar.Lerp(1, beam.Spread, t));
            var edge = new SpriteBatch.Edge(point, across, ink.Colour.W * Scalar.Lerp(1, beam.EndBrightness, t));
            // Beam and Shaft pictures vary only across their width, so each piece can reuse the
            // same middle band without a seam.
            if (i > 0)
                batch.Add(sheet, new(0, 0.4f, 1, 0.6f), last, edge, ink);
            last = edge;
        }
    }
}
