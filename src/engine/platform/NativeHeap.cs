using System.Runtime.InteropServices;

namespace Zenvale.Engine.Platform;

/// <summary>
/// The C heap that the graphics driver, the canvas library and the sound library allocate from. On Linux it keeps
/// the pages of freed blocks for reuse unless asked to give them back, so a scene's pictures and buffers, once
/// freed, would still count against the game; <see cref="GiveBack"/> returns them.
/// </summary>
public static partial class NativeHeap
{
    private static bool unavailable;

    /// <summary>Returns the heap's unused pages to the system, where the platform allows it.</summary>
    public static void GiveBack()
    {
        if (unavailable || !OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = Trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it (not every Linux has the same one): freed pages stay with the heap.
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
