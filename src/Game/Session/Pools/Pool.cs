namespace PaleTide.Game.Session.Pools;

/// <summary>Copies of one template, made before play. A copy is free whenever its object is switched off.</summary>
public sealed class Pool<T>(Template<T> template) : IPool
    where T : class
{
    private readonly List<SceneObject> roots = [];
    private readonly List<T> members = [];

    public IReadOnlyList<T> Members => members;

    public void Grow(World world, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var (root, member) = template.Build();
            root.SetActive(false);
            roots.Add(world.Add(root));
            members.Add(member);
        }
    }

    public void Prepare(SceneDraft draft) => draft.Require(template);

    /// <summary>The first free member, still switched off; null when all are in use.</summary>
    public T? Get() => FirstFree() is >= 0 and int index ? members[index] : null;

    /// <summary>Places the first free member and switches it on; null when all are in use.</summary>
    public T? Show(Vector3 position, Quaternion? rotation = null)
    {
        int index = FirstFree();
        if (index < 0)
            return null;
        roots[index].Place(position, rotation ?? Quaternion.Identity);
        roots[index].SetActive(true);
        return members[index];
    }

    private int FirstFree() => roots.FindIndex(static root => !root.IsActive);
}
