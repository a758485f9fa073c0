namespace PaleTide.Engine.Networking;

/// <summary>A component of a scene that every client knows by the same id. Its object is given a view when it loads.</summary>
public interface IShared;
