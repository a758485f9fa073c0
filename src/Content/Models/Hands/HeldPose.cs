namespace PaleTide.Content.Models.Hands;

/// <summary>Three numbers that a clip can key. All are 0 at rest.</summary>
public enum Lane
{
    /// <summary>Of the whole thing, in centimetres.</summary>
    Shift,

    /// <summary>Of the whole thing, round its grip.</summary>
    Angles,

    /// <summary>How far it is out of its seat, how far on its way to the pouch, and whether it is hidden.</summary>
    Magazine,

    /// <summary>How far the slide is drawn, the bolt is turned and the hinge is open.</summary>
    Action,

    /// <summary>How far the left hand has gone over to the magazine, the slide and the hinge.</summary>
    LeftHand,

    /// <summary>X is how far the right hand has let go.</summary>
    RightHand,
}

/// <summary>What the clips of a held thing move, and <see cref="HeldRig"/> shows.</summary>
public sealed class HeldPose
{
    internal static readonly Lane[] Lanes = Enum.GetValues<Lane>();

    private readonly Vector3[] values = new Vector3[Lanes.Length];

    public ref Vector3 this[Lane lane] => ref values[(int)lane];
}
