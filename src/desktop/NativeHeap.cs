using System.Runtime.InteropServices;

namespace Tessaly.Desktop;

/// <summary>The C library's heap, where all pixels live.</summary>
public static partial class NativeHeap
{
    const int MapThreshold = -3, LargeBlock = 128 * 1024;

    /// <summary>
    /// Has large blocks go back to the system once they are freed. Left alone, glibc comes to keep them in a pool for each thread,
    /// and the game grows by a screenful with every case entered.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()) SetOption(MapThreshold, LargeBlock);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
