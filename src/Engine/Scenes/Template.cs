namespace PaleTide.Engine.Scenes;

/// <summary>A recipe for an object tree. <typeparamref name="T"/> is what its user wants a hold of.</summary>
/// <param name="build">Fills in the root that it is given. Nothing wakes until it has returned.</param>
public sealed class Template<T>(string name, Func<SceneObject, T> build)
    where T : class
{
    public string Name { get; } = name;

    /// <summary>Builds a copy that is in no world yet.</summary>
    public (SceneObject Root, T Handle) Build()
    {
        var root = new SceneObject(Name);
        return (root, build(root));
    }

    /// <summary>Builds it into the root of another template, which adds more of its own.</summary>
    public T BuildOn(SceneObject root) => build(root);

    /// <summary>Builds a copy beneath another object.</summary>
    public T BuildUnder(SceneObject parent, bool active = true)
    {
        var (root, handle) = Build();
        if (!active)
            root.SetActive(false);
        parent.AddChild(root);
        return handle;
    }
}
