/*
 * Samples each playing emitter's particles by index and queues a quad for those that pass the
 * quality share, the view test and the closeness fade. Light, tint and the first-person shift are
 * worked out once per emitter and shared by its particles. Axes then picks how each quad is
 * turned, from the style's facing.
 */
namespace PaleTide.Desktop.Rendering.Sprites;

/// <summary>Turns the living particles of every emitter into sprites.</summary>
internal static class ParticleSprites
{
    public static void Gather(Frame frame, SpriteBatch batch)
    {
        foreach (var emitter in frame.World.All<ParticleEmitter>())
        {
            if (
                emitter.IsPlaying
                && frame.View.Shows(emitter)
                && frame.Assets.Get(emitter.Style.Sprite.Sheet) is { } sheet
            )
                Gather(frame, batch, emitter, sheet);
        }
    }

    private static void Gather(Frame frame, SpriteBatch batch, ParticleEmitter emitter, Texture sheet)
    {
        var (view, style, tint) = (frame.View, emitter.Style, emitter.ShownTint);
        // One sample, half a metre along the axis, lights the whole emitter; glowing styles need
        // none.
        var light = style.Glows ? default : frame.GlowAt(emitter.Position + emitter.Axis * 0.5f);
        var shift = emitter.IsFirstPerson
            ? view.Camera.FirstPersonToWorld(emitter.Position) - emitter.Position
            : default;
        // Emitters of three particles or fewer ignore the quality share, since losing one would
        // show. At a share of 0.5, particles 0 and 2 of the first four stay, as their fractions
        // are 0 and 0.236, while 0.618 and 0.854 drop out.
        float share = style.Count > 3 ? frame.Quality.ParticleShare : 1;
        for (int i = 0; i < style.Count; i++)
        {
            // Those left out are spread evenly through the order of birth.
            if (i * 0.618f % 1 >= share || !emitter.TrySample(i, out var particle))
                continue;
            var centre = particle.Position + shift;
            // Tests only the picture's edges, not the walls, which keeps the cost per particle
            // low.
            if (!view.Frames(centre, particle.Size * style.Stretch))
                continue;

            float distance = centre.DistanceTo(view.Eye);

            // One that fills the picture would blind the player and cost a whole frame's worth of pixels.
            float room = emitter.IsFirstPerson ? 1 : Scalar.Clamp01(distance / particle.Size * 2 - 1);
            // Outside first person, a particle of size 1 is whole from 1 metre away, half faded at
            // 0.75 and gone at 0.5. This also keeps a distance of zero from reaching the division
            // below.
            if (room <= 0)
                continue;
            // A flat particle lying on a surface would fade itself out with the wider softness.
            float softness = emitter.IsFirstPerson
                ? 0
                : particle.Size * (style.Facing == ParticleFacing.Flat ? 0.01f : 0.2f);
            var ink = style.Glows
                ? Ink.Glow(particle.Colour * tint, softness)
                : Ink.Lit(particle.Colour * tint, light, softness);
            var (right, up) = Axes(view, emitter, particle);

            // A puff stands for a ball, so it is drawn at the ball's near side, where it wraps what is inside it.
            float nearer = style.Facing == ParticleFacing.Flat ? 0 : MathF.Min(particle.Size * 0.4f, 0.6f) / distance;
            // Shrinks by the same share as the move towards the eye, so the apparent size holds:
            // size 1 at 4 metres is drawn 0.9 wide at 3.6.
            float half = particle.Size / 2 * (1 - nearer);
            batch.Add(
                sheet,
                style.Sprite,
                Vector3.Lerp(centre, view.Eye, nearer),
                right * half,
                up * (half * style.Stretch),
                ink.Faded(room)
            );
        }
    }

    /// <summary>
    /// Flight points up along the velocity and ignores the particle's angle; the other facings turn
    /// their pair of axes by it.
    /// </summary>
    private static (Vector3 Right, Vector3 Up) Axes(View view, ParticleEmitter emitter, in Particle particle)
    {
        if (emitter.Style.Facing == ParticleFacing.Flight)
        {
            var along = particle.Velocity.Normalized();
            return (Vector3.Cross(along, particle.Position - view.Eye).Normalized(), along);
        }
        // A flat style that rises lies level in the world, whichever way its emitter is turned.
        var (right, up) =
            emitter.Style.Facing == ParticleFacing.Camera ? (view.Right, view.Up)
            : emitter.Style.Rises ? (Vectors.Right, Vectors.Forward)
            : (emitter.Object.Right, emitter.Object.Up);
        var (sin, cos) = MathF.SinCos(particle.Angle);
        return (right * cos + up * sin, up * cos - right * sin);
    }
}
