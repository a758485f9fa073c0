using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Clips;
using PaleTide.Content.Models.Figures.Rigging;

namespace PaleTide.Content.Models.Figures;

/// <summary>Gives objects the look and motion of the hellhound and the bosses.</summary>
public static class Monsters
{
    private const int BossAtlas = 1536;

    private static readonly Breed Hellhound = new("hellhound", HoundBody.Parts, HoundGraph.Build())
    {
        Anatomy = Anatomy.Hound,
        Size = 1.15f,
        Eyes = (V(6, 2.6, 13.4), 0xff9030),
        Zones =
        [
            new(BodyPart.Head, Bone.Head, V(0, -1, 4), V(0, -4, 20), 13),
            new(BodyPart.Torso, Bone.Chest, V(0, -6, -6), V(0, -3, 26), 21),
            new(BodyPart.Torso, Bone.Hips, V(0, -5, -4), V(0, 0, 24), 16),
        ],
    };

    // The giants are as tall as they can be with their heads still under a three-metre lintel.
    private static readonly Breed Annihilator = new(
        "annihilator",
        GiantBones.Parts,
        BossGraphs.Annihilator(),
        BossAtlas
    )
    {
        Size = 1.45f,
        Eyes = (V(3.5, 4.5, 10.5), 0xff2008),
    };

    private static readonly Breed Archura = new(
        "archura",
        () => Body.Parts(DeadLooks.Drowned),
        BossGraphs.Archura(),
        BossAtlas
    )
    {
        Size = 1.42f,
        Eyes = DeadHead.EyesOf(DeadLooks.Drowned),
        Zones = ZoneShape.Human(waist: 20),
    };

    private static readonly Breed Goatman = new("goatman", GoatBody.Parts, BossGraphs.Goatman(), BossAtlas)
    {
        Size = 1.3f,
        Eyes = (V(6.2, 6.9, 11.2), 0xffb020),
    };

    public static Figure DressHellhound(SceneObject root) => new(root, Hellhound);

    public static Figure DressAnnihilator(SceneObject root) => new(root, Annihilator);

    /// <summary>It climbs out of the ground, for nearly six seconds, each time that its object is switched on.</summary>
    public static Figure DressArchura(SceneObject root) => new(root, Archura);

    public static Figure DressGoatman(SceneObject root) => new(root, Goatman);
}
