namespace PaleTide.Content.Models.Sculpting;

/// <summary>What a paint is told about a point. Open and Edge (convexity) run from 0 to 1.</summary>
public readonly record struct Spot(Vector3 P, Vector3 Normal, float Open, float Edge);

/// <summary>What a paint answers. Colour is linear. Height, in centimetres, only bends the baked normal.</summary>
public record struct Coating(Vector3 Colour, float Roughness, float Height = 0, float Metal = 0, float Glow = 0)
{
    public void Stain(Vector3 colour, double amount) => Colour = Mix(Colour, colour, amount);

    public void Coat(Vector3 colour, double roughness, double amount)
    {
        Stain(colour, amount);
        Roughness = Mix(Roughness, roughness, amount);
    }
}

/// <summary>A material: what the surface looks like at each spot.</summary>
public delegate Coating Paint(Spot spot);
