using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;

namespace PaleTide.Content.Models.Figures;

/// <summary>All that the figures of one kind share.</summary>
internal sealed class Breed(string name, Func<Part[]> parts, StateGraph graph, int atlasSize = 1024)
{
    public Asset<Model> Model { get; } =
        Modeller.Asset(
            $"figure {name}",
            parts,
            Anatomy.MetresPerCm,
            // The back of a crowd stands far enough off for a sixteenth of the triangles to show the same figure.
            [atlasSize, atlasSize / 4, atlasSize / 8],
            "Models/Figures/Breed",
            "Models/Figures/Bodies/",
            "Models/Figures/Outfits/",
            "Models/Figures/Rigging/Anatomy",
            "Models/Figures/Rigging/Bone"
        );

    public StateGraph Graph { get; } = graph;
    public Anatomy Anatomy { get; init; } = Anatomy.Human;
    public ZoneShape[] Zones { get; init; } = ZoneShape.Human();

    /// <summary>Where its right eye is in the head bone's frame, and the colour that both burn; null for the living.</summary>
    public (Vector3 At, int Colour)? Eyes { get; init; }

    public float Size { get; init; } = 1;
}
