using PaleTide.Content.Models.Figures.Rigging;

namespace PaleTide.Content.Models.Figures;

/// <summary>What a zone of a figure belongs to.</summary>
public enum BodyPart
{
    Head,
    Torso,
    LeftArm,
    RightArm,
    Leg,
}

/// <summary>A capsule that wraps part of a figure and follows it, centred on its object and along that object's Y.</summary>
/// <param name="Height">From tip to tip. Like the radius, in the object's own scale.</param>
public readonly record struct BodyZone(BodyPart Part, SceneObject Object, float Radius, float Height);

/// <summary>A skinned, animated creature that stands with its feet at its object's origin.</summary>
public class Figure
{
    internal Figure(SceneObject root, Breed breed)
    {
        Object = root.AddChild("Figure");
        Object.LocalScale = Vector3.One * breed.Size;
        Skeleton = Object.Add(new Skeleton(breed.Anatomy.Rig));
        Renderer = Object.Add(new ModelRenderer { Model = breed.Model, Skeleton = Skeleton });
        Animator = root.Add(new Animator(breed.Graph, Skeleton));
        Zones = [.. breed.Zones.Select(Wrap)];
        Face = Socket(Bone.Head).AddChild("Face");
        if (breed.Eyes is not var (eye, colour))
            return;
        foreach (int side in Sides)
        {
            // An eye is too small to survive in the far model, so a glint stands in for it. The settings add the flare.
            // Both keep a few pixels at a distance, and no more: the glint's faint rim tints all it covers, so if it
            // grew before the head had shrunk to a few pixels, a far face would turn from grey to tan.
            var socket = Face.AddChild("Eye", eye * V(side, 1, 1) * Anatomy.MetresPerCm);
            socket.Add(
                new Halo
                {
                    Radius = 0.035f * breed.Size,
                    LeastAngle = 0.0015f,
                    Tint = Colour.Hex(colour),
                }
            );
            socket.Add(
                new Halo
                {
                    Radius = 0.1f * breed.Size,
                    LeastAngle = 0.004f,
                    SharedTint = SharedColours.Eyes,
                }
            );
        }
    }

    /// <summary>The child of the dressed object that holds the model and its sockets.</summary>
    public SceneObject Object { get; }

    public Skeleton Skeleton { get; }
    public ModelRenderer Renderer { get; }

    /// <summary>It is on the dressed object itself.</summary>
    public Animator Animator { get; }

    /// <summary>Where to put hit zones. There is one for the head, and one for each arm that is not a leg.</summary>
    public IReadOnlyList<BodyZone> Zones { get; }

    /// <summary>Follows the head, and holds the light of the eyes.</summary>
    private protected SceneObject Face { get; }

    /// <summary>The middle of the first zone of a part.</summary>
    public SceneObject CentreOf(BodyPart part) => Zones.First(zone => zone.Part == part).Object;

    public SceneObject Socket(Bone bone) => Skeleton.Socket((int)bone);

    private BodyZone Wrap(ZoneShape shape)
    {
        var centre = Socket(shape.Bone).AddChild($"{shape.Part}", (shape.From + shape.To) / 2 * Anatomy.MetresPerCm);
        centre.LocalRotation = Rotations.Look(shape.To - shape.From) * Rotations.Euler(90, 0, 0);
        float height = shape.From.DistanceTo(shape.To) + 2 * shape.Radius;
        return new(shape.Part, centre, shape.Radius * Anatomy.MetresPerCm, height * Anatomy.MetresPerCm);
    }
}
