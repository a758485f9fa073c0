/*
 * Builds the weapon box as one object that already contains every gun it can offer. Build dresses
 * the chest, hangs the light, the doll and the guns beneath it, then hands them all to a
 * WeaponLocker. Guns and radiance are built inactive, so opening the box only has to switch on
 * what exists.
 */
using PaleTide.Content.Effects;
using PaleTide.Content.Models.Firearms;
using PaleTide.Content.Models.Stations;
using PaleTide.Game.Maps.Props;
using PaleTide.Game.Weapons.Locker;

namespace PaleTide.Content.Templates.Stations;

/// <summary>The weapon box, with all that comes out of it.</summary>
public static class LockerTemplate
{
    private static readonly Effect Radiance = new(
        "Box radiance",
        Styles.Sparks(26, SeaChest.Shine, size: 0.025f, speed: 1, life: 1.6f).Upward(12) with
        {
            Loops = true,
            Scatter = V(0.8, 0, 0.3),
            Gravity = -0.6f,
            Stretch = 2,
        }
    )
    {
        Extras =
        [
            Extras.Glimmer(0xC0FFF0, intensity: 3, range: 5, V(0, 0.9, 0.8)),
            (Up * 0.3f, () => new Halo { Radius = 1.4f, Tint = Colour.Hex(0x1C5044) }),
        ],
    };

    public static Template<WeaponLocker> Box { get; } = new("Weapon box", Build);

    private static WeaponLocker Build(SceneObject root)
    {
        var lid = SeaChest.Dress(root);
        // Runs after Dress, so that the chest's beams are there to be found. ToList takes a copy
        // first, so components are not added while the search is still walking the tree.
        foreach (var beacon in root.FindAllBeneath<Beam>().ToList())
            beacon.Object.Add(new BeamStop());
        var carrier = root.AddChild("Carrier");
        var radiance = Radiance.DressOn(root.AddChild("Radiance", Up * 0.7f));
        radiance.SetActive(false);
        var doll = root.AddChild("Doll", Up * 0.5f);
        SailorDoll.Dress(doll);
        root.AddChild("Shimmer").AddNoise(Workings.Shimmer, range: 9);
        // Stand makes the chest solid and returns the same root, so the locker sits on the box
        // itself. ToDictionary throws if a weapon name is listed twice. A gun has 1.35 to rise,
        // from 0.75 to 2.1.
        return StationTemplates
            .Stand(root, SeaChest.Size, Surface.Wood)
            .Add(
                new WeaponLocker
                {
                    AllWeapons = LockerStock.AllWeapons.ToDictionary(name => name, name => AddGun(carrier, name)),
                    WeaponContainer = carrier,
                    StartPosition = root.AddChild("Low", Up * 0.75f),
                    EndPosition = root.AddChild("High", Up * 2.1f),
                    CenterVFX = radiance,
                    Doll = doll,
                    LockerAnimator = lid,
                    AS = root.Add(new AudioSource { Range = 25 }),
                    OpenSFX = Workings.BoxOpens,
                    LaughSFX = Workings.Laugh,
                }
            );
    }

    private static SceneObject AddGun(SceneObject carrier, string name)
    {
        var gun = carrier.AddChild(name);
        (gun.LocalRotation, gun.LocalScale) = (Rotations.Yaw(-90), Grey(1.35));
        var design = Armoury.Named(name);
        // Shifting the model by minus its middle puts that middle on the gun's origin, so the gun
        // turns and scales about its centre, not its grip.
        design.AddTo(gun.AddChild("Model", -design.Middle)).Highlight = Colour.Hex(0x306050);
        // All the guns share the carrier's origin and would show through one another if left
        // active.
        gun.SetActive(false);
        return gun;
    }
}
