/*
 * Checks ray casts, sphere casts and overlap queries against known shapes and distances. Each test
 * places colliders in the world and queries World.Physics at once, without stepping a frame, so
 * the queries must see moves and switches immediately.
 */
namespace PaleTide.Tests.Physics;

public sealed class QueryTests : TestWorld
{
    /// <summary>
    /// Each shape has its surface 1 m from its centre on the side the query comes from, so one set
    /// of distances fits them all. Factories give each case its own collider.
    /// </summary>
    private static readonly Dictionary<string, Func<Collider>> Shapes = new()
    {
        ["box"] = () => new BoxCollider { Size = new(2) },
        ["sphere"] = () => new SphereCollider { Radius = 1 },
        ["capsule"] = () => new CapsuleCollider { Radius = 1, Height = 5 },
        ["mesh"] = () => new MeshCollider([new(-2, -2, -1), new(0, 2, -1), new(2, -2, -1)], [0, 1, 2]),
    };

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    public void FindsAShapeWhereItsParentHasPutItUntilItIsSwitchedOff(string shape)
    {
        var parent = Add();
        var collider = parent.AddChild("Shape", new(0, 0, 5)).Add(Shapes[shape]());
        // The parent moves after the collider was added. Its yaw turns the child's local z = 5
        // into x = 5, so the centre lies at 6 and the surface at 5.
        parent.Place(new(1, 0, 0), Rotations.Yaw(90));

        Assert.True(World.Physics.Raycast(default, Vectors.Right, 10, LayerMask.All, out var hit));
        Assert.Equal(5, hit.Distance, 0.001f);
        Assert.Equal(-1, hit.Normal.X, 0.001f);
        Assert.True(World.Physics.SphereCast(default, 0.5f, Vectors.Right, 10, LayerMask.All, out hit));
        // The distance is that of the sphere's centre at contact: 5 - 0.5.
        Assert.Equal(4.5f, hit.Distance, 0.001f);
        Assert.False(World.Physics.Raycast(default, Vectors.Right, 4.9f, LayerMask.All, out _));
        Assert.False(World.Physics.Raycast(default, Vectors.Right, 10, LayerMask.Of(3), out _));
        List<Collider> found = [];
        World.Physics.OverlapSphere(default, 4.9f, LayerMask.All, found);
        Assert.Empty(found);
        World.Physics.OverlapSphere(default, 5.1f, LayerMask.All, found);
        Assert.Equal([collider], found);

        collider.Enabled = false;
        Assert.False(World.Physics.Raycast(default, Vectors.Right, 10, LayerMask.All, out _));
    }

    [Fact]
    public void ASweepListsEachSolidOnceNearestFirst()
    {
        var ground = Add().Add(MeshCollider.Terrain(new(-5, 12), new(5, 20), 1, (_, z) => z - 16));
        var far = this.Block(new(0, 0, 9), Vector3.One);
        // This block starts at x = 0.3, so a thin ray along the axis would miss it but the 0.4
        // sphere touches it.
        var near = this.Block(new(0.8f, 0, 3), Vector3.One);
        // The sweep starts inside this block, and neither it nor the trigger below is listed.
        this.Block(default, Vector3.One);
        Add("Volume", new(0, 0, 6)).Add(new BoxCollider { IsTrigger = true });
        List<Contact> hits = [];
        World.Physics.SphereCastAll(default, 0.4f, Vectors.Forward, 30, LayerMask.All, hits);
        Assert.Equal([near, far, ground], hits.Select(hit => hit.Collider));
    }

    [Fact]
    public void NoRaySlipsBetweenTheTrianglesOfTerrain()
    {
        Add().Add(MeshCollider.Terrain(new(-20), new(20), 1, (x, z) => MathF.Sin(x * 0.7f) * MathF.Cos(z)));
        for (int i = -150; i <= 150; i++)
        {
            // These rays fall along the diagonal x = z, through the grid's corners, and the next
            // ones follow the grid line x = 3, where neighbouring triangles share edges.
            Assert.True(World.Physics.IsBlocked(new(i / 10f, 9, i / 10f), new(i / 10f, -9, i / 10f), LayerMask.All));
            Assert.True(World.Physics.IsBlocked(new(3, 30, i / 10f), new(3, -9, i / 9f), LayerMask.All));
        }
    }
}
