namespace PaleTide.Engine.Scenes;

/// <summary>A world's index of its components: the live ones by type, and the managers.</summary>
internal sealed class Registry
{
    private readonly LiveList<Component> everything = new();
    private readonly Dictionary<Type, ILiveList> lists = [];
    private readonly Dictionary<Type, Component> managers = [];
    private long lastOrder;

    public Registry() => lists[typeof(Component)] = everything;

    public long NextOrder() => ++lastOrder;

    public LiveList<T> All<T>()
        where T : Component
    {
        if (lists.TryGetValue(typeof(T), out var list))
            return (LiveList<T>)list;
        list = lists[typeof(T)] = new LiveList<T>();
        foreach (var component in everything.ToList())
            list.Update(component);
        return (LiveList<T>)list;
    }

    public void Update(Component component)
    {
        foreach (var list in lists.Values)
            list.Update(component);
    }

    public T? Manager<T>()
        where T : Component => (T?)managers.GetValueOrDefault(typeof(T)).OrNull();

    public void SetManager<T>(T manager)
        where T : Component => managers[typeof(T)] = manager;

    /// <summary>Lets go of destroyed components, any one of which would keep its whole scene in memory.</summary>
    public void Forget()
    {
        foreach (var list in lists.Values)
            list.Tidy();
        foreach (var (type, manager) in managers)
        {
            if (manager.IsDestroyed)
                managers.Remove(type);
        }
    }
}
