using System.Reflection;
using System.Runtime.CompilerServices;

namespace PaleTide.Content.Materials;

/// <summary>
/// The recipe for a surface material. Declare one as a static field of any class here or beside a map; it is painted
/// only for the maps that use it. Grain runs along u, and up is +v. Keep its features small and even: whatever is big
/// enough to be seen repeating belongs in the baked weathering.
/// </summary>
public sealed class Covering
{
    public const int Size = SurfaceTexture.Size;

    /// <summary>The tile of a picture that covers its surface once.</summary>
    public const float Stretched = 0;

    private static readonly Lazy<Dictionary<string, SurfaceMaterial>> ByName = new(() =>
        typeof(Covering)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(field => field.FieldType == typeof(Covering))
            .Select(field => ((Covering)field.GetValue(null)!).Material)
            .ToDictionary(material => material.Name)
    );

    private readonly Lazy<SurfaceMaterial> material;

    /// <summary>A cut-out, whose texels keep their coverage in <see cref="Texel.Gloss"/>.</summary>
    public Covering(Func<Texel[]> draw, [CallerMemberName] string name = "")
        : this(draw, draw, name) { }

    private Covering(Func<Texel[]> draw, Delegate recipe, string name)
    {
        // A map's own coverings follow its folder, and need not mind what other maps call theirs.
        string[] folder = recipe.Method.DeclaringType!.Namespace!.Split('.')[2..];
        Under = this;
        material = new(() =>
            new(
                new($"Covering {folder[^1]} {name}", () => Pack(draw()))
                {
                    Codec = SurfaceTexture.Codec,
                    WaitsOnDisk = true,
                    Sources = Source.Of("Materials/", "Kit/Shorthand.cs", $"{string.Join('/', folder)}/"),
                    Cost = 0.1f,
                }
            )
            {
                Flakes = Flakes,
            }
        );
    }

    /// <param name="under">What shows where it has worn away.</param>
    public Covering(
        float tile,
        Func<float, float, Texel> painter,
        Covering? under = null,
        [CallerMemberName] string name = ""
    )
        : this(() => Rasterise(painter), painter, name) => (Tile, Under) = (tile, under ?? this);

    /// <summary>Metres to a repeat.</summary>
    public float Tile { get; }

    public Covering Under { get; }

    /// <inheritdoc cref="SurfaceMaterial.Flakes"/>
    public Vector2 Flakes { get; init; } = new(0.61f);

    public SurfaceMaterial Material => material.Value;

    /// <summary>Finds again the material that a cached mesh names.</summary>
    public static SurfaceMaterial Find(string name) => ByName.Value[name];

    public Finish Tinted(int hex, float wear = Finish.UsualWear) => new(this, Rgb(hex), wear);

    private static Texel[] Rasterise(Func<float, float, Texel> painter)
    {
        var texels = new Texel[Size * Size];
        Parallel.For(
            0,
            Size,
            y =>
            {
                for (int x = 0; x < Size; x++)
                    texels[y * Size + x] = painter((x + 0.5f) / Size, (y + 0.5f) / Size);
            }
        );
        return texels;
    }

    private SurfaceTexture Pack(Texel[] texels)
    {
        var colour = new uint[texels.Length];
        var slope = new uint[texels.Length];
        float scale = Size / (4 * Max(Tile, 0.5f));
        var sum = Vector3.Zero;
        for (int i = 0; i < texels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, Size);
            var tilt = V(Height(x - 1, y) - Height(x + 1, y), Height(x, y - 1) - Height(x, y + 1), 0);
            colour[i] = Bitmap.Pack(texels[i].Colour, texels[i].Gloss);
            slope[i] = Bitmap.Pack(tilt * scale + Grey(0.5), 1);
            sum += texels[i].Colour * texels[i].Colour;
        }
        return new(colour, slope, sum / texels.Length);

        float Height(int x, int y) => texels[(y & (Size - 1)) * Size + (x & (Size - 1))].Height;
    }
}

/// <summary>One painted pixel: its colour as a screen shows it, and its height in metres.</summary>
public readonly record struct Texel(Vector3 Colour, float Height = 0, float Gloss = 0.1f);
