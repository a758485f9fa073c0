namespace PaleTide.Content.Models.Hands;

/// <summary>The bones of a held thing.</summary>
public enum Mover
{
    Frame,

    /// <summary>Whatever the left hand takes away: a magazine, shells, a pin, a cork.</summary>
    Magazine,

    /// <summary>Runs backward: a slide, a bolt, a pump.</summary>
    Slide,

    /// <summary>Swings open: a cover, a crane, a pair of barrels.</summary>
    Hinge,

    /// <summary>Turns round an axis parallel to the bore.</summary>
    Rotor,
}

/// <summary>The left hand's pose on a part, which it follows.</summary>
public sealed record Hold(Grasp Grasp, Mover Part = Mover.Frame);

/// <summary>How the parts of a held thing move, in centimetres and degrees, and where the left hand takes them.</summary>
public sealed class Mechanism
{
    /// <summary>From its seat until it is clear.</summary>
    public Vector3 MagazineWay { get; set; }

    public float SlideWay { get; set; }

    /// <summary>A bolt is turned this far round the bore before it is drawn.</summary>
    public float SlideTurn { get; set; }

    public Vector3 HingePivot { get; set; }
    public Vector3 HingeAngles { get; set; }

    /// <summary>The magazine and the rotor swing out with the hinge.</summary>
    public bool HingeCarriesChambers { get; set; }

    public Vector3 RotorCentre { get; set; }
    public float RotorTurnPerShot { get; set; }
    public float RotorTurnPerSecond { get; set; }

    /// <summary>Null for something that is held in one hand.</summary>
    public Hold? Support { get; set; }

    public Hold? OnMagazine { get; set; }
    public Hold? OnSlide { get; set; }
    public Hold? OnHinge { get; set; }
}
