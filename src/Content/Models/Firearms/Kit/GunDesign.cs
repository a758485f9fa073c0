using PaleTide.Content.Models.Hands;

namespace PaleTide.Content.Models.Firearms.Kit;

/// <summary>What works a gun between shots.</summary>
public enum Cycle
{
    /// <summary>Its slide or bolt flies back by itself.</summary>
    SelfLoading,
    Pump,
    Bolt,

    /// <summary>Nothing runs backward, and no case comes out.</summary>
    Closed,
}

/// <summary>What the hands do during one of a reload's waits. Its sound comes at the end.</summary>
public enum ReloadStep
{
    Open,
    Remove,
    Insert,
    Close,
    Rack,

    /// <summary>One shell; it repeats.</summary>
    Feed,
}

/// <summary>One gun. The bore is the Z axis, and the receiver starts at the origin.</summary>
public sealed class GunDesign : HeldDesign
{
    public GunDesign(string weaponName, int atlas = 1024)
        : base(weaponName, "Firearms", atlas)
    {
        RightHand = Grasps.Trigger;
        Icon = new(
            $"Icon of {weaponName}",
            workshop => new Silhouette(workshop.Get(Coarse), 480, 160, Turn(0, 180)).Solid()
        );
    }

    /// <summary>Its side outline in white, three times as wide as it is high.</summary>
    public Asset<Bitmap> Icon { get; }

    public Cycle Cycle { get; set; }

    /// <summary>One for each of its reload delays.</summary>
    public ReloadStep[] Reload { get; set; } = [ReloadStep.Remove, ReloadStep.Insert, ReloadStep.Rack];

    public Vector3 Muzzle { get; set; }

    /// <summary>Where spent cases come out.</summary>
    public Vector3 Port { get; set; }

    /// <summary>The middle of the rear sight. The line of sight runs straight ahead from it.</summary>
    public Vector3 RearSight { get; set; }

    /// <summary>The bead or dot that covers the target; a scope has none.</summary>
    public Vector3? Bead { get; set; }

    /// <summary>From the eye to the rear sight when it is aimed.</summary>
    public float EyeRelief { get; set; } = 14;

    /// <summary>Where the origin is carried at the hip, from the eye.</summary>
    public Vector3 Hip { get; set; } = V(13, -9.4, 27);

    /// <summary>The places where it glows in the hand, with their colours.</summary>
    public List<(Vector3 Place, Colour Colour)> Glows { get; } = [];

    public Vector3 MuzzlePoint => FromOrigin(Muzzle);

    /// <summary>Roughly where it balances, in metres from the grip.</summary>
    public Vector3 Middle => FromOrigin(V(0, -3, (Muzzle.Z + Butt) / 2));

    /// <summary>How far back it reaches.</summary>
    public float Butt { get; set; }

    // The player sees its left side, and little of the stock.
    protected override float Focus(Vector3 point) =>
        Mix(0.6f, 1.25f, Ramp(-12, -3, point.Z))
        * Mix(1, 0.62f, Ramp(20, 50, point.Z))
        * Mix(1, 0.7f, Ramp(0.8, 1.6, point.X));
}
