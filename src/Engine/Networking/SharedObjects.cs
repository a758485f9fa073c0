using PaleTide.Rooms.Protocol;

namespace PaleTide.Engine.Networking;

/// <summary>The objects that every client has, by id: those of the scene, and those that members have created.</summary>
internal sealed class SharedObjects(World world, IReadOnlyList<Template<NetworkView>> templates)
{
    /// <summary>Each scene has ids of its own, so a call left over from the last scene reaches nothing in this one.</summary>
    private const int IdsPerScene = 1000;

    private readonly Dictionary<int, NetworkView> views = [];
    private readonly PacketWriter writer = new();
    private int lastSerial;

    public NetworkView? Find(int id) => views.GetValueOrDefault(id).OrNull();

    /// <summary>Numbers a scene's views. Every client builds the scene alike, so all agree on the numbers.</summary>
    public void Adopt(int scene, IEnumerable<SceneObject> roots)
    {
        foreach (var (id, view) in views)
        {
            if (view.IsDestroyed)
                views.Remove(id);
        }
        foreach (var shared in roots.SelectMany(root => root.FindAllBeneath<IShared>()).ToList())
            NetworkView.Of((Component)shared);

        int next = scene * IdsPerScene;
        foreach (var view in roots.SelectMany(root => root.FindAllBeneath<NetworkView>()))
            views[view.Id = ++next] = view;
    }

    public NetworkView Create(string name, Vector3 position, Quaternion rotation, int data)
    {
        var template =
            Listed(name) ?? throw new ArgumentException($"\"{name}\" is not a listed template.", nameof(name));
        int id = NextId();
        writer.Clear();
        writer.Write(name);
        writer.Write(position);
        writer.Write(rotation);
        writer.Write(data);
        world.Network.Client?.Send(new CreateObject(id, writer.Take()));
        return Admit(template.Build().Handle, id, position, rotation, data);
    }

    public void Receive(Relayed from, CreateObject created)
    {
        var reader = new PacketReader(created.Payload);
        var template = Listed(reader.ReadString()) ?? throw new InvalidDataException("The template is not listed.");
        if (Find(created.View) is not null)
            return;

        var view = template.Build().Handle;
        if (view.IsMastersToCreate && !from.FromMaster)
            throw new InvalidDataException($"Only the master client creates a {template.Name}.");
        Admit(view, created.View, reader.ReadVector(), reader.ReadRotation(), reader.ReadInt());
    }

    /// <returns>False if it was gone already.</returns>
    public bool Destroy(int id)
    {
        if (ViewIds.OwnerOf(id) == ViewIds.SceneOwner || !views.Remove(id, out var view))
            return false;
        view.Object.Destroy();
        return true;
    }

    public void DestroyCreatedBy(Func<int, bool> isOwner)
    {
        foreach (
            int id in views
                .Keys.Where(id => ViewIds.OwnerOf(id) is not ViewIds.SceneOwner and var owner && isOwner(owner))
                .ToList()
        )
        {
            // It must not play out the frame under a master, or in a room, that has changed beneath it.
            views[id].Object.SetActive(false);
            Destroy(id);
        }
    }

    private Template<NetworkView>? Listed(string name) => templates.FirstOrDefault(template => template.Name == name);

    private int NextId()
    {
        int id;
        do
        {
            lastSerial = lastSerial % (ViewIds.BlockSize - 1) + 1;
            id = world.Network.Actor * ViewIds.BlockSize + lastSerial;
        } while (Find(id) is not null);
        return id;
    }

    private NetworkView Admit(NetworkView view, int id, Vector3 position, Quaternion rotation, int data)
    {
        (view.Id, view.Data, views[id]) = (id, data, view);
        view.Object.Place(position, rotation);
        world.Add(view.Object);
        return view;
    }
}
