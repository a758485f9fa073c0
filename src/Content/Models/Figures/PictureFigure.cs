namespace PaleTide.Content.Models.Figures;

/// <summary>The Pejak's body: a photograph taller than a man, which hangs in the air and always shows its face.</summary>
public sealed class PictureFigure
{
    private static readonly Vector2 Size = new(1.84f, 2.3f);

    private static readonly StateGraph Graph = new StateGraphBuilder()
        .Bools("walk", "run", "attack")
        .State(
            "Hover",
            new ObjectClip(2.6f)
            {
                Loops = true,
                Position = new((0, Up * 1.4f), (0.5f, Up * 1.55f), (1, Up * 1.4f)),

                // Its frame creaks at the top of each bob, so that it is heard coming as the others are by their steps.
                Events = [new("FootStep", 0.5f)],
            }
        )
        .Overlay(
            "React",
            new ObjectClip(0.15f) { IsAdditive = true, Position = new((0, default), (0.3f, Up * 0.06f), (1, default)) }
        )
        .Build();

    public PictureFigure(SceneObject root)
    {
        var frame = root.AddChild("Frame", Up * 1.4f);
        Animator = root.Add(new Animator(Graph, frame));
        Zone = new(BodyPart.Torso, frame.AddChild("Canvas"), Size.X / 2, Size.Y + 0.3f);
        Pictures = [.. Portraits.All.Select(Hang)];

        SceneObject Hang(Sprite portrait)
        {
            var picture = frame.AddChild("Picture");
            picture.Add(
                new SpriteRenderer
                {
                    Sprite = portrait,
                    Size = Size,
                    FacesCamera = true,
                }
            );
            return picture;
        }
    }

    public Animator Animator { get; }
    public BodyZone Zone { get; }

    /// <summary>One for each of <see cref="Portraits.All"/>. Its wearer switches all but one off.</summary>
    public IReadOnlyList<SceneObject> Pictures { get; }
}
