namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>What makes one body differ from the next.</summary>
/// <param name="Skin">Linear.</param>
internal sealed record Look(int Seed, Vector3 Skin, Outfit Outfit)
{
    public Face Face { get; init; } = new();

    /// <summary>0 for a man's frame, 1 for a woman's.</summary>
    public float Slight { get; init; }

    /// <summary>0 for a starved body, 1 for a bloated one.</summary>
    public float Belly { get; init; }

    /// <summary>Scales the thickness of the limbs.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>The side of the face that has been ripped open: -1 left, 1 right.</summary>
    public int TornSide => Seed % 2 == 0 ? -1 : 1;

    /// <summary>Moves the noise, so that no two looks share a stain.</summary>
    public Vector3 Scatter { get; } = V(17.3, 5.1, 9.7) * Seed;
}

/// <summary>What has been torn out of a face.</summary>
internal enum Ruin
{
    Cheek,
    BothCheeks,
    Jaw,
    Eye,
}

/// <summary>What makes one dead head differ from the next.</summary>
internal sealed record Face
{
    public Ruin Ruin { get; init; }
    public bool HasNose { get; init; }
    public bool HasJowls { get; init; }

    /// <summary>How far the jaw hangs open, in degrees.</summary>
    public float Gape { get; init; } = 21;

    /// <summary>Scales the length of the upper teeth.</summary>
    public float Fangs { get; init; } = 1;

    /// <summary>Scales the whole skull.</summary>
    public Vector3 Stretch { get; init; } = Vector3.One;

    /// <summary>The colour of their glow, as 0xRRGGBB.</summary>
    public int Eyes { get; init; } = 0xff8a24;

    /// <summary>-2 for a bald scalp, 0 for patches, 1 for a full head.</summary>
    public float Hair { get; init; }

    public Vector3 HairColour { get; init; } = LinearRgb(0x1a1613);

    /// <summary>How many long locks hang from it.</summary>
    public int Locks { get; init; }
}
