using PaleTide.Engine.Ui.Lettering;

namespace PaleTide.Engine.Graphics;

/// <summary>Writing in the scene, centred on its object and laid out like a <see cref="SpriteRenderer"/>.</summary>
public sealed class TextRenderer : Visual
{
    public string Text { get; set; } = "";

    /// <summary>The height of a line, in metres.</summary>
    public float Size { get; set; } = 0.2f;

    public bool FacesCamera { get; init; }

    public override void NameAssets(AssetList assets) => assets.Add(LetterSheet.Sheet);
}
