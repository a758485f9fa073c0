namespace PaleTide.Engine.Scenes;

/// <summary>How to build one scene. <paramref name="Build"/> may run on a loading thread, and never sees a world.</summary>
public sealed record SceneRecipe(string Name, Action<SceneDraft> Build);
