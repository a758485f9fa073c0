namespace PaleTide.Content.Kit.Wiring;

/// <summary>The pale writing that marks what can be bought.</summary>
internal static class Chalk
{
    public static readonly Colour Tint = Colour.Hex(0x98D4C0);

    /// <param name="facesForward">It is read from its parent's +Z side.</param>
    public static void Write(SceneObject parent, string text, Vector3 at, bool facesForward, float size)
    {
        var writing = parent.AddChild("Chalk", at);
        writing.LocalRotation = Rotations.Yaw(facesForward ? 180 : 0);
        writing.Add(
            new TextRenderer
            {
                Text = text,
                Size = size,
                Tint = Tint,
            }
        );
    }
}
