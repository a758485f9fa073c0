using System.Diagnostics.CodeAnalysis;

namespace PaleTide.Engine.Scenes;

/// <summary>
/// Every look-up treats a destroyed thing as absent. These do the same for a reference that was kept from earlier.
/// </summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static SceneObject? OrNull(this SceneObject? sceneObject) => sceneObject.Exists() ? sceneObject : null;

    public static T? OrNull<T>(this T? component)
        where T : Component => component.Exists() ? component : null;
}
