namespace PaleTide.Content.Models.Figures.Rigging;

/// <summary>One foot's cycle. Times are fractions of the clip, lengths centimetres and angles degrees.</summary>
/// <param name="Stance">How long it stays on the ground.</param>
/// <param name="Ahead">Where the ankle is, ahead of the origin, half-way through the stance.</param>
/// <param name="HeelUp">How far the foot rolls onto its toe as it pushes off.</param>
internal readonly record struct Step(
    double Lands,
    double Stance,
    double Lift,
    double Wide,
    double Ahead,
    double HeelUp,
    double ToeOut = 8
)
{
    /// <summary>The foot's frame. A planted toe moves back exactly as fast as the figure travels.</summary>
    /// <param name="travel">How far and which way the figure goes in one loop.</param>
    public Matrix4x4 Foot(float phase, int side, Vector3 toe, Vector3 travel)
    {
        var (time, swing) = Timing(phase);
        double lift = Lift * Math.Sin(Math.PI * Math.Pow(swing, 0.8));
        double heel = HeelUp * Ramp(Stance * 0.45, Stance + 0.1, time) * Ramp(1, 0.35, swing);
        var place = V(Wide * side, lift, Ahead + toe.Z) + travel * (float)(Stance / 2 - time + Ramp(0, 1, swing));
        return Move(-toe) * Turn(heel, ToeOut * side) * Move(place);
    }

    /// <summary>1 while the foot is down, falling away soon after it lifts and rising again just before it lands.</summary>
    public float Load(float phase) => Ramp(0.3, 0.5, Math.Abs(Timing(phase).Swing - 0.5));

    private (double Time, double Swing) Timing(float phase)
    {
        double time = Fract(phase - (float)Lands);
        return (time, Math.Max(0, (time - Stance) / (1 - Stance)));
    }
}
