using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>Paints a dead head: sunken sockets, wrinkles, blood and what is left of its hair.</summary>
internal static class DeadFace
{
    public static readonly Vector3 Eye = V(3.05, -0.15, 6.75);

    public static Paint Skin(Look look, Shape wounds)
    {
        Shape socket = Blob(Eye + V(0, -0.3, 0.6), V(1.7, 1.3, 2)).Paired();
        Shape nose = Ball(V(0, -3.1, 9.2), 0.7),
            mouth = Blob(V(0, -9.2, 6.5), V(3, 3.2, 3.5));
        Shape throat = Blob(V(0, -8.3, 3.2), V(3.2, 3.4, 4.2)),
            cheek = Ball(V(5, -5.2, 5.5), 0).Paired();
        Paint scalp = Paints.Hair(look.Face.HairColour);
        Paint skin = look.Outfit.Skin(
            look,
            gore: p =>
                Max(
                    Ramp(2.8, -0.3, Min(mouth(p), wounds(p))) * 0.74f,
                    Ramp(5, 0, Abs(p.X)) * Ramp(-8, -12, p.Y) * Ramp(-3, 0, p.Z) * 0.7f
                ),
            rot: p => Max(Ramp(1.7, -0.3, socket(p)), look.Face.HasNose ? 0 : Ramp(0.6, 0, nose(p))) + Weeping(p)
        );
        return spot =>
        {
            Vector3 p = spot.P;
            Coating s = skin(spot),
                strands = scalp(spot);
            s.Stain(LinearRgb(0x352c2b), Ramp(3.5, 0.5, cheek(p)) * 0.75);

            float lines = Wrinkles(p, socket(p)),
                hair = HairCover(p, look);
            s.Colour *= 1 - lines * 0.3f;
            s.Coat(strands.Colour, strands.Roughness, hair * 0.98);
            s.Height += hair * strands.Height * 0.5f - lines * 0.045f;
            s.Coat(LinearRgb(0x0c0303), 0.9, Ramp(0.8, -0.3, throat(p)));
            return s;
        };

        static float Weeping(Vector3 p) =>
            Ramp(1.8, 0.4, Abs(Abs(p.X) - Eye.X))
            * Ramp(-6.5, -1, p.Y)
            * Ramp(0, -1, p.Y)
            * Ramp(4, 6, p.Z)
            * Ramp(-0.1, 0.6, Streaks(p, 0.4, 8, 3))
            * 0.7f;
    }

    private static float Wrinkles(Vector3 p, float fromSocket)
    {
        float wander = Noise(p) * 2;
        float furrow =
            Sin(p.Y * 5.5f - Abs(p.X) * 0.9f + Noise(p * 0.6f) * 2.2f) * Ramp(2, 3, p.Y) * Ramp(7.5, 4.5, p.Y);
        float frown = Sin(p.X * 7 + wander) * Ramp(1.7, 0.6, Abs(p.X)) * Ramp(2.2, 0.5, Abs(p.Y - 1.8f));
        float bags = Sin(fromSocket * 11 + wander) * Ramp(1.8, 0.6, fromSocket) * Ramp(0.5, -1, p.Y);
        float lip = Sin(p.X * 10 + wander * 2) * Ramp(-3.8, -5.2, p.Y) * Ramp(-7, -6, p.Y);
        return (Ramp(0.3, 1, furrow) + Ramp(0.2, 1, frown) + Ramp(0.2, 1, bags) * 0.7f + Ramp(0.2, 1, lip))
            * Ramp(3, 6, p.Z);
    }

    private static float HairCover(Vector3 p, Look look)
    {
        float strands = Streaks(p, 0.14, 1.2, 3),
            hairline = p.Y + look.Slight * 1.5f - 1 - p.Z * 0.7f;
        return Ramp(-1, 1.5, hairline + Clouds(p, 3) * 2 + strands)
            * Ramp(-7, -4, p.Y)
            * Ramp(-0.6, 0.2, strands * 0.5 + Clouds(p, 4.5) + look.Face.Hair);
    }

    public static Paint Eyes(int glow) =>
        spot =>
        {
            float fromPupil = new Vector2(Abs(spot.P.X) - Eye.X, spot.P.Y - Eye.Y).Length();
            float iris = Ramp(0.62, 0.3, fromPupil);
            var fire = Mix(LinearRgb(glow), Vector3.One, Ramp(0.26, 0.05, fromPupil) * 0.5);
            return new Coating(Mix(LinearRgb(0x1c110e), fire, iris), 0.45f, Glow: iris * 0.85f);
        };
}
