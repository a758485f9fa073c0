using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Models.Stations;
using PaleTide.Game.Frontend.Overlays;
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Session.Evacuation;
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Content.Templates.Stations;

/// <summary>What stands about on every map to be used. Each faces its user along +Z.</summary>
public static class StationTemplates
{
    // Above the highest jump.
    private const float OutOfReach = 3.2f;

    private static readonly Effect BurningFuel = new("Burning fuel", Styles.Flames(14, size: 0.9f, V(0.2, 0, 0.2)))
    {
        Extras = [Extras.Glimmer(0xFFA050, intensity: 6, range: 7, Up * 0.6f)],
    };

    public static Template<VendingMachine> PerkMachine { get; } =
        new(
            "Perk machine",
            root =>
            {
                PerkCabinet.Dress(root);
                root.AddNoise(Workings.Hum, range: 9);
                return Stand(root, PerkCabinet.Size, Surface.Metal).Add(new VendingMachine());
            }
        );

    public static Template<Workbench> Workbench { get; } =
        new(
            "Workbench",
            root =>
            {
                GunsmithsBench.Dress(root);
                return Stand(root, GunsmithsBench.Size, Surface.Wood).Add(new Workbench());
            }
        );

    public static Template<AmmoStash> AmmoStash { get; } =
        new(
            "Ammunition stash",
            root =>
            {
                AmmoCrates.Dress(root);
                return Stand(root, AmmoCrates.Size, Surface.Wood).Add(new AmmoStash());
            }
        );

    public static Template<Radio> Radio { get; } =
        new(
            "Radio",
            root =>
            {
                FieldRadio.Dress(root);
                return Stand(root, FieldRadio.Size, Surface.Metal).Add(new Radio());
            }
        );

    public static Template<BearTrapRack> BearTraps { get; } =
        new(
            "Bear traps",
            root =>
            {
                TrappersRack.Dress(root);
                return AddVolume(root, Up, V(1.6, 2, 1.6)).Add(new BearTrapRack());
            }
        );

    public static Template<Barrel> Barrel { get; } =
        new(
            "Barrel",
            root =>
            {
                FuelDrum.Dress(root);
                MakeSolid(root, FuelDrum.Size, Surface.Metal);
                root.Add(Footprint(FuelDrum.Size));
                var fire = BurningFuel.DressOn(root.AddChild("Fire", Up * FuelDrum.Size.Y));
                fire.AddNoise(Booms.Fire, range: 18);
                return root.Add(new Barrel { FireVFX = fire });
            }
        );

    /// <summary>
    /// Its origin is on the wall, at the height of a face. The page is small, but a player who walks up to it stops a
    /// pace to one side as often as square in front, with a crate or a stool below it in the way: it reaches as far
    /// along the wall as a gun's board does.
    /// </summary>
    public static Template<Readable> Note(Note note) =>
        new(
            "Note",
            root =>
            {
                PinnedNote.Dress(root);
                return AddVolume(root, V(0, -0.5, Reach.Out / 2), V(NoteReach + 2 * Reach.Aside, 2, Reach.Out))
                    .Add(new Readable { Note = note });
            }
        );

    private const float NoteReach = 1.8f;

    internal static NavObstacle Footprint(Vector3 size) => new() { Centre = Up * size.Y / 2, Size = size };

    /// <summary>Makes it solid, and gives it the volume in which it can be used.</summary>
    internal static SceneObject Stand(SceneObject root, Vector3 size, Surface surface)
    {
        MakeSolid(root, size, surface);
        return AddVolume(root, V(0, 1.3, (size.Z + Reach.Out) / 2), V(size.X + 2 * Reach.Aside, 2.6, Reach.Out));
    }

    private static void MakeSolid(SceneObject root, Vector3 size, Surface surface)
    {
        root.Add(new BoxCollider { Centre = Up * size.Y / 2, Size = size });
        root.Add(new Interactable { Type = surface });
        var guard = root.AddChild("No climbing");
        guard.Layer = Layers.Fence;
        guard.Add(new BoxCollider { Centre = Up * OutOfReach / 2, Size = size with { Y = OutOfReach } });
    }

    private static SceneObject AddVolume(SceneObject root, Vector3 centre, Vector3 size)
    {
        var volume = root.AddChild("Volume");
        volume.Layer = Layers.PlayerVolume;
        volume.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = centre,
                Size = size,
            }
        );
        return root;
    }
}
