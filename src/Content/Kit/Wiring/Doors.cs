/*
 * Builds what closes a passage: two hinged leaves, or a heap of debris with a charge on it, as the
 * site's style decides. Build gathers the collision, the navigation obstacle and any sale volume
 * and price sign under one "Closed" object, and passes that to the Door component. The leaves, the
 * heap and the charge hang from the root instead, so they do not depend on it. A site that is not
 * for sale gets no volume or sign.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Wiring;

/// <summary>Builds a pair of doors or a heap of debris, on an object that faces the way that it opens.</summary>
internal static class Doors
{
    // Nearly flat against the wall, where the leaves are out of everyone's way.
    private const float OpenAngle = 168;

    // Thicker than any leaf, so that it shows on both sides.
    private const float SignDepth = 0.2f;

    private static readonly Asset<SurfaceMesh> Sign = Drawing.Loose(
        new(k => k.Box(default, V(0.95, 0.4, SignDepth), Woods.Paint.Tinted(0x343C3C, 0.3f), 0.015))
    );

    /// <summary>
    /// Four sticks set a quarter turn apart, held by a band, with a glowing tip that ignores the
    /// light around it.
    /// </summary>
    private static readonly Asset<SurfaceMesh> Charge = Drawing.Loose(
        new(k =>
        {
            for (int stick = 0; stick < 4; stick++)
                k.Lathe(Heading(stick * 90) * 0.05f, 6, Wares.Plain.Tinted(0xB03828), [0.04, 0, 0.04, 0.4, 0, 0.4]);
            k.Box(Up * 0.2f, V(0.19, 0.08, 0.19), Wares.Rubber);
            k.Lathe(Up * 0.42f, 5, Wares.Glow(V(4, 3, 1)), [0, 0, 0.04, 0.04, 0, 0.12], SurfacePass.Emissive);
        })
    );

    public static Door Build(SceneObject root, DoorSite site)
    {
        // Debris fills 0.9 of depth, a pair of leaves 0.42.
        var size = V(site.Width, site.Height, site.Style.IsDebris ? 0.9 : 0.42);
        var closed = root.AddChild("Closed");
        closed.Add(new BoxCollider { Centre = Up * size.Y / 2, Size = size });
        closed.Add(new Interactable { Type = Surface.Wood });
        closed.Add(new NavObstacle { Centre = Up * size.Y / 2, Size = size });

        if (site.IsForSale)
            PutUpForSale(closed, site, size);

        return root.Add(
            new Door
            {
                Price = site.Price,
                BoxCollision = closed,
                AS = root.Add(new AudioSource { IsSpatial = true, Range = 30 }),
                OpenSFX = site.Style.IsDebris ? Workings.Fuse : Workings.Door,
                Leaves = site.Style.IsDebris ? [] : HangLeaves(root, site),
                Explosive = site.Style.IsDebris ? PileDebris(root, site) : null,
            }
        );
    }

    private static void PutUpForSale(SceneObject closed, DoorSite site, Vector3 size)
    {
        var volume = closed.AddChild("Volume");
        (volume.Tag, volume.Layer) = (Tags.Door, Layers.PlayerVolume);
        // Centred on the door and lengthened by the reach twice, so it can be bought from both
        // sides.
        volume.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Up * 1.3f,
                Size = V(size.X + 2 * Reach.Aside, 2.6, size.Z + 2 * Reach.Out),
            }
        );
        var sign = closed.AddChild("Price", V(0, 1.95, site.Style.IsDebris ? 0 : Faces.Half));
        // A tilt from -3 to 3 degrees that stays the same for a given price: 750 leaves 1 and
        // gives -2.
        sign.LocalRotation = Rotations.Euler(0, 0, site.Price % 7 - 3);
        sign.Add(new SurfaceRenderer { Mesh = Sign });
        // The figures stand 0.01 off each face of the board, or they would sink into it.
        foreach (int side in Sides)
            Chalk.Write(
                sign,
                $"{site.Price}",
                Forward * side * (SignDepth / 2 + 0.01f),
                facesForward: side > 0,
                size: 0.24f
            );
    }

    private static DoorLeaf[] HangLeaves(SceneObject root, DoorSite site)
    {
        // With leaves 0.005 shorter than half, a gap of 0.01 is left where they meet.
        float half = site.Width / 2 - 0.04f;
        var mesh = Drawing.Loose(site.Style.Build(half - 0.005f, site.Height - 0.06f));
        return
        [
            .. Sides.Select(side =>
            {
                // The hinge stands proud of the frame, so that the open leaf clears the wall.
                var hinge = root.AddChild("Hinge", V(side * half, 0.02, Faces.Half + 0.07));
                // Moves the leaf back by as much as the hinge stands proud, so that it closes in
                // the plane of the wall face.
                var leaf = hinge.AddChild("Leaf", Forward * -0.07f);
                // Both leaves share one mesh, so one is turned round to reach the middle from its
                // own hinge.
                leaf.LocalRotation = Rotations.Yaw(side > 0 ? 180 : 0);
                leaf.Add(new SurfaceRenderer { Mesh = mesh });
                return new DoorLeaf(hinge, Rotations.Yaw(side * OpenAngle));
            }),
        ];
    }

    private static SceneObject PileDebris(SceneObject root, DoorSite site)
    {
        // The heap is drawn on the root, at the full size of the opening.
        root.Add(new SurfaceRenderer { Mesh = Drawing.Loose(site.Style.Build(site.Width, site.Height)) });
        var charge = root.AddChild("Charge", V(0, 0.75, -0.25));
        charge.Add(new SurfaceRenderer { Mesh = Charge });
        return charge;
    }
}
