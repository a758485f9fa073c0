using System.Runtime.InteropServices;

namespace PaleTide.Desktop.Rendering.Resources;

/// <summary>
/// The C library's heap, where a software driver keeps the textures and buffers that it is sent. On Linux the heap keeps
/// what is freed for later, so the textures of a scene that has gone would stay in the process unless it is asked to give
/// them back.
/// </summary>
internal static partial class NativeHeap
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Returns the free pages of every arena to the system. Elsewhere, or with another C library, does nothing.</summary>
    public static void Trim()
    {
        if (isMissing)
            return;
        try
        {
            Release(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Release(nuint keep);
}
