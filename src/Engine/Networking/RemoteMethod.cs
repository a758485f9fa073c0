/*
 * Finds and runs the methods marked with RemoteAttribute by an integer key. RemoteCalls gets the
 * key from KeyOf when sending or from the packet when receiving, and Find looks it up in a table
 * kept for the component's type. The caller then checks Accepts, has ReadArguments unpack a
 * received payload, and calls Invoke. KeyOf and Key must hash in the same way, or no call finds
 * its method.
 */
using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;

namespace PaleTide.Engine.Networking;

/// <summary>A method marked as remote. On the wire it goes by a hash of its name and its exact argument types.</summary>
internal sealed class RemoteMethod(MethodInfo method)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // A memo of what reflection says, which is the same for every world.
    private static readonly ConcurrentDictionary<Type, FrozenDictionary<int, RemoteMethod>> ByType = [];

    private readonly Type[] parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
    private readonly Sender from = method.GetCustomAttribute<RemoteAttribute>()!.From;

    public string Name => method.Name;

    /// <summary>
    /// Chains the declared parameter types in order, where KeyOf chains the runtime types of the
    /// values. An argument of a derived type therefore does not match a parameter declared as its
    /// base.
    /// </summary>
    private int Key => parameters.Aggregate(Hash(Name), (hash, type) => Hash(type.Name, hash));

    public static int KeyOf(string name, ReadOnlySpan<Argument> arguments)
    {
        int hash = Hash(name);
        foreach (var argument in arguments)
            hash = Hash(argument.Value.GetType().Name, hash);
        return hash;
    }

    public static RemoteMethod? Find(Component component, int key) =>
        ByType.GetOrAdd(component.GetType(), ListFor).GetValueOrDefault(key);

    /// <summary>
    /// Everyone counts as Anyone, so a role of 0 becomes 4: it passes a method marked Anyone, but
    /// not one marked Master or Owner (3 &amp; 4 is 0).
    /// </summary>
    public bool Accepts(Sender sender) => (from & (sender | Sender.Anyone)) != 0;

    public object[] ReadArguments(ref PacketReader reader)
    {
        object[] arguments = new object[parameters.Length];
        for (int i = 0; i < arguments.Length; i++)
            arguments[i] = reader.Read(parameters[i]);
        return reader.IsAtEnd ? arguments : throw new InvalidDataException("The packet is too long.");
    }

    /// <summary>
    /// Without this flag, an exception from the method would arrive wrapped in a
    /// TargetInvocationException.
    /// </summary>
    public void Invoke(Component target, object[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    private static FrozenDictionary<int, RemoteMethod> ListFor(Type type)
    {
        Dictionary<int, RemoteMethod> found = [];
        // Climbs the base types one by one, since reflection on a derived type leaves out the
        // private methods of its bases.
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
        {
            foreach (
                var marked in declaring.GetMethods(Declared).Where(each => each.IsDefined(typeof(RemoteAttribute)))
            )
            {
                var remote = new RemoteMethod(marked);
                // The most derived type comes first, so its method keeps the key when a base
                // declares the same one.
                found.TryAdd(remote.Key, remote);
            }
        }
        return found.ToFrozenDictionary();
    }

    // FNV-1a, since the runtime's own string hashes differ from one process to the next.
    private static int Hash(string text, int hash = unchecked((int)2166136261))
    {
        foreach (char letter in text)
            hash = (hash ^ letter) * 16777619;
        return hash;
    }
}
