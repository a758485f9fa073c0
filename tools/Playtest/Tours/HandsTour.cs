/*
 * Makes contact sheets of guns and gear hung on the camera as the player would hold them, and of
 * the wall buys seen from in front. Run first works out what the album wants, then stages the
 * first map once and shows everything in that world. ShowGun and ShowGear hang a new object on the
 * eye, gather pictures between stretches of Play, and finish in Keep, which joins them through
 * Sheet and destroys the object. Nothing held may be left behind, since the next item uses the
 * same eye.
 */
using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Maps;
using PaleTide.Content.Models.Firearms;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Tables;
using PaleTide.Content.Templates.Held;
using PaleTide.Game.Weapons;

namespace PaleTide.Playtest.Tours;

/// <summary>All that the player holds, through the player's own eyes, in the first map's light.</summary>
internal sealed class HandsTour(Harness harness, Album album, World world, SceneObject eye)
{
    private const string Walls = "held-wall-outlines";
    private const int Columns = 3;
    private const float Frame = 1f / 60;

    public static void Run(Harness harness, Album album)
    {
        var camera = new Camera();
        // Settled into lists before staging, so that a run with nothing wanted returns without
        // building the map.
        var guns = Guns.All.Where(gun => album.Wants(FileName(gun.WeaponName))).ToList();
        var gear = Gear().Where(each => album.Wants(FileName(each.Name))).ToList();
        if (guns.Count + gear.Count == 0 && !album.Wants(Walls))
            return;
        using var world = harness.Stage(draft =>
        {
            Atlas.Map(1).BuildPlace(draft);
            draft.Add("Camera").Add(camera);
        });
        using var _ = world.Enter();
        var view = MapGuide.Current.Plan.Viewpoints[1];
        camera.Object.Place(view.Eye, view.Rotation);
        var tour = new HandsTour(harness, album, world, camera.Object);
        guns.ForEach(tour.ShowGun);
        gear.ForEach(each => tour.ShowGear(each.Name, each.Add));
        // The walls come last because showing them moves the eye away from the viewpoint used for
        // held things.
        if (album.Wants(Walls))
            tour.ShowWalls();
    }

    private static IEnumerable<(string Name, Func<SceneObject, HeldRig> Add)> Gear() =>
        [
            .. MeleeWeapons.All.Select(melee => Named(melee.Name, root => HeldTemplates.Dress(root, melee))),
            .. Enum.GetValues<EquipmentKind>()
                .Select(kind => Named($"{kind}", root => HeldTemplates.Dress(root, kind))),
            Named("Bottle", HeldTemplates.DressBottle),
        ];

    /// <summary>
    /// The prefix becomes part of the file name, so the bottle is saved as "held-gear-bottle",
    /// while guns have "held-" straight before their own name.
    /// </summary>
    private static (string, Func<SceneObject, HeldRig>) Named(string name, Func<SceneObject, HeldRig> add) =>
        ($"gear {name}", add);

    private static string FileName(string name) => $"held-{name.ToLowerInvariant().Replace(' ', '-')}";

    /// <summary>
    /// Needs at least one picture, and all of one size, as the first sets the cell. Rows round up:
    /// 7 pictures give (7 + 2) / 3 = 3 rows, with blank cells at the end.
    /// </summary>
    private static Bitmap Sheet(List<Bitmap> pictures)
    {
        var (width, height, rows) = (pictures[0].Width, pictures[0].Height, (pictures.Count + Columns - 1) / Columns);
        var sheet = new Bitmap(width * Columns, height * rows);
        foreach (var (i, picture) in pictures.Index())
        {
            // Pixel rows run upward, so the first row of pictures goes at the high end of the
            // array. With 9 pictures, number 4 starts one cell height up and one width in, which
            // is the centre.
            int corner = (rows - 1 - i / Columns) * height * sheet.Width + i % Columns * width;
            for (int y = 0; y < height; y++)
                Array.Copy(picture.Pixels, y * width, sheet.Pixels, corner + y * sheet.Width, width);
        }
        return sheet;
    }

    /// <summary>At the hip, aimed, and firing; three moments of a reload; then its end, running, and camouflaged.</summary>
    private void ShowGun(GunInfo info)
    {
        var root = new SceneObject(info.WeaponName);
        var dressing = GunTemplates.Dress(root, info);
        harness.Assets.Get(Armoury.Named(info.WeaponName).Fine);
        eye.AddChild(root);
        var (animator, pictures) = (dressing.Animator, new List<Bitmap>());
        // Sets the one flag that matches the state and clears the rest, so "Idle", which matches
        // none, clears all three.
        void Take(string state, float seconds, Vector3 place)
        {
            root.LocalPosition = place;
            foreach (string name in (string[])["Aim", "Run", "Reload"])
                animator.SetBool(name, name == state);
            Play(seconds);
            pictures.Add(album.Look(world));
        }

        Take("Idle", 0.3f, dressing.Hip);
        Take("Aim", 0.3f, dressing.Aimed);
        // Returns to the hip without a picture, so that the shot does not start from the aimed
        // pose.
        animator.SetBool("Aim", false);
        root.LocalPosition = dressing.Hip;
        Play(0.3f);
        animator.Play("Fire");
        var flash = Gunfire.StandardFlash.DressOn(new("Flash"));
        eye.AddChild(flash)
            .Place(eye.Get<Camera>().FirstPersonToWorld(dressing.Muzzle.Position), dressing.Muzzle.Rotation);
        // Catches a quick gun just after its shot, but one with a delay of, say, 0.9 seconds half
        // a second in, during the wait before its next shot.
        Take("Idle", info.Standard.FireDelay > 0.7f ? 0.5f : 0.04f, dressing.Hip);
        flash.Destroy();
        // The shares add up, as the reload flag stays on between pictures: 0.25, 0.37, 0.62 and
        // 0.95 of the whole. For delays that sum to 2 seconds, the pictures fall at 0.5, 0.74,
        // 1.24 and 1.9.
        foreach (float share in (float[])[0.25f, 0.12f, 0.25f, 0.33f])
            Take("Reload", share * info.ReloadDelays.Sum(), dressing.Hip);
        Take("Run", 0.6f, dressing.Hip);
        // Picks by place in the table and wraps round, so with 5 camouflages the gun at index 12
        // would wear number 2.
        root.FindAllBeneath<ModelRenderer>().First().Camouflage = Camos
            .All[Guns.All.ToList().IndexOf(info) % Camos.All.Count]
            .Look;
        Take("Idle", 0.4f, dressing.Hip);
        Keep(root, pictures);
    }

    private void ShowGear(string name, Func<SceneObject, HeldRig> add)
    {
        var root = new SceneObject(name);
        var rig = add(root);
        harness.Assets.Get(rig.Design.Fine);
        eye.AddChild(root);
        var (pictures, shown) = (new List<Bitmap>(), 0f);
        // These are places within the clip, so just the difference from the last one is played.
        // For a 2 second clip, the first wait is 0.08 seconds and the second 0.22. The graph's
        // first state must have a clip.
        foreach (float phase in (float[])[0.04f, 0.15f, 0.33f, 0.5f, 0.72f, 0.9f])
        {
            Play((phase - shown) * rig.Animator.Graph.States[0].Clip!.Seconds);
            shown = phase;
            pictures.Add(album.Look(world));
        }
        Keep(root, pictures);
    }

    private void ShowWalls()
    {
        var pictures = new List<Bitmap>();
        // Goods sold at several places are pictured once.
        foreach (var wall in MapGuide.Current.WallBuys.Values.DistinctBy(each => (each.Kind, each.WeaponName)))
        {
            // Stands 3 units out along the wall buy's own forward axis and 2 up, then turns half
            // round to look back at it.
            eye.Place(wall.Object.ToWorld(new(0, 2, 3)), wall.Object.Rotation * Rotations.Yaw(180));
            Play(Frame);
            pictures.Add(album.Look(world));
        }
        album.Keep(Sheet(pictures), Walls);
    }

    private void Keep(SceneObject root, List<Bitmap> pictures)
    {
        // The object's name doubles as the file name, so it must be the same name that Run checked
        // with the album.
        album.Keep(Sheet(pictures), FileName(root.Name));
        root.Destroy();
    }

    private void Play(float seconds)
    {
        // The last step is cut short so that the total matches: 0.04 seconds runs as two full
        // frames and a step of about 0.007.
        for (; seconds > 0; seconds -= Frame)
            world.Step(Math.Min(seconds, Frame));
    }
}
