namespace PaleTide.Engine.Graphics;

/// <summary>How much the picture may cost.</summary>
public enum GraphicsLevel
{
    Low = 0,
    Medium = 1,
    High = 2,
}

/// <summary>A colour that play can change in one place, such as that of blood, for all that is drawn in it.</summary>
public sealed class SharedColour(Colour initial)
{
    public Colour Initial { get; } = initial;
}

/// <summary>How a world wants to be drawn.</summary>
public sealed class GraphicsSettings(World world)
{
    private readonly Dictionary<SharedColour, Colour> colours = [];

    public GraphicsLevel Level { get; set; } = GraphicsLevel.Medium;

    /// <summary>Whether things that move cast shadows.</summary>
    public bool Shadows { get; set; } = true;

    /// <summary>Above 1, models keep their finer versions further away.</summary>
    public float DetailBias { get; set; } = 2;

    /// <summary>How far away grass and other small scenery is still drawn, at most.</summary>
    public float DetailDistance { get; set; } = 200;

    /// <summary>How many times textures are halved in size.</summary>
    public int MipmapLimit { get; set; }

    public bool AnisotropicFiltering { get; set; }

    /// <summary>Frames a second at most; 0 for no limit.</summary>
    public int FrameCap { get; set; } = 60;

    public bool VerticalSync { get; set; }

    /// <summary>The size of the picture in pixels, which the window keeps up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    public MarkList Marks { get; } = new();

    /// <summary>The camera being shown, if any is live.</summary>
    public Camera? Camera
    {
        get
        {
            Camera? shown = null;
            foreach (var camera in world.All<Camera>())
            {
                if (shown is null || camera.Priority >= shown.Priority)
                    shown = camera;
            }
            return shown;
        }
    }

    /// <summary>The newest live atmosphere, whose fog play may change.</summary>
    public Atmosphere? Atmosphere
    {
        get
        {
            Atmosphere? newest = null;
            foreach (var atmosphere in world.All<Atmosphere>())
                newest = atmosphere;
            return newest;
        }
    }

    public Colour this[SharedColour colour]
    {
        get => colours.GetValueOrDefault(colour, colour.Initial);
        set => colours[colour] = value;
    }
}
