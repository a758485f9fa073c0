namespace PaleTide.Rooms.Protocol;

/// <summary>Each actor numbers the objects that it creates in a block of its own, so an id tells who owns it.</summary>
public static class ViewIds
{
    public const int BlockSize = 100_000;

    /// <summary>The block of the views that a scene brings, which belong to whoever is the master client.</summary>
    public const int SceneOwner = 0;

    public const int HighestActor = int.MaxValue / BlockSize - 1;

    public static int OwnerOf(int view) => view / BlockSize;
}
