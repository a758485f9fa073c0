namespace PaleTide.Engine.Graphics;

/// <summary>Shows one section of a model for as long as its object is switched on.</summary>
public sealed class ShownSection : Component
{
    private readonly ModelRenderer renderer;
    private readonly string section;

    public ShownSection(ModelRenderer renderer, string section)
    {
        (this.renderer, this.section) = (renderer, section);
        renderer.SetSectionVisible(section, false);
    }

    protected override void OnEnable() => renderer.SetSectionVisible(section, true);

    protected override void OnDisable() => renderer.SetSectionVisible(section, false);
}
