namespace PaleTide.Playtest.Soaks;

/// <summary>What is still alive on the heap, once everything that can go has gone.</summary>
internal static class Heap
{
    public static long Kilobytes() => GC.GetTotalMemory(forceFullCollection: true) >> 10;

    public static long Megabytes() => Kilobytes() >> 10;
}
