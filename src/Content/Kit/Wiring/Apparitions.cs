using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Quests;
using PaleTide.Game.Maps.Props;

namespace PaleTide.Content.Kit.Wiring;

/// <summary>Figures that are there in one game of sixteen, and gone as soon as a player comes within reach.</summary>
public static class Apparitions
{
    public static SceneObject AddApparition(this MapScene scene, string name, Site site, Prop look, float reach)
    {
        var figure = scene.At(name, site);
        figure.Layer = Layers.Hazard;
        figure.AddModel(Drawing.Loose(look));
        figure.Add(new SphereCollider { IsTrigger = true, Radius = reach });
        figure.Add(new BlackFigure());
        return figure;
    }
}
