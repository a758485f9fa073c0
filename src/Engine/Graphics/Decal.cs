namespace PaleTide.Engine.Graphics;

/// <summary>A mark on whatever surface lies in its object's XY plane. The forward axis points out of the surface.</summary>
public sealed class Decal : Visual
{
    public required Sprite Sprite { get; set; }

    /// <summary>Metres across, before the object's scale.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Lies level, whichever way its object faces.</summary>
    public bool IsLevel { get; init; }

    /// <summary>If above 0, each time it is switched off it leaves its mark behind for so many seconds.</summary>
    public float Lingers { get; init; }

    private int uses;

    /// <summary>The mark as it is now.</summary>
    public Mark Mark
    {
        get
        {
            var facing = IsLevel ? Rotations.Look(Vectors.Up) : Object.Rotation;
            var roll = Rotations.Euler(0, 0, new Luck((int)Order * 31 + uses).Next() * 360);
            return new(Sprite, Position, facing * roll, Size * Object.Scale.X, ShownTint, Clock.Time + Lingers);
        }
    }

    public override void NameAssets(AssetList assets) => assets.Add(Sprite.Sheet);

    protected override void OnDisable()
    {
        if (Lingers > 0 && World.Application.HasWindow)
            World.Graphics.Marks.Leave(Mark);
        uses++;
    }
}
