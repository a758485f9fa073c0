namespace PaleTide.Engine.Scenes;

// Adding and finding components. T may be a base class or an interface.
public sealed partial class SceneObject
{
    /// <summary>Adds a component, which wakes at once if this object is active.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new ArgumentException($"{component} already has an object.", nameof(component));
        component.Object = this;
        components.Add(component);
        if (world is not null)
            component.Order = world.Registry.NextOrder();
        if (IsActive)
        {
            component.OnActivated();
            component.Refresh();
        }
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this object, then on each parent in turn.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every match on this object and beneath it, whether switched on or not.</summary>
    public IEnumerable<T> FindAllBeneath<T>()
        where T : class => SelfAndDescendants().SelectMany(each => each.components.OfType<T>());

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);
}
