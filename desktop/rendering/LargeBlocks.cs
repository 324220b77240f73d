using System.Runtime.InteropServices;

namespace Brassline.Desktop;

/// <summary>How the C library hands out the large blocks that a software renderer keeps its textures and pictures in.</summary>
static class LargeBlocks
{
    /// <summary>From this size a block is mapped on its own.</summary>
    const int Threshold = 1 << 20;

    const int MmapThreshold = -3;

    /// <summary>
    /// Has every large block mapped on its own, so that a texture or picture let go is given back at once. Left to itself,
    /// the C library raises that threshold after each block freed, and keeps the later ones in a heap that seldom shrinks.
    /// </summary>
    public static void GiveBackWhenFreed()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            mallopt(MmapThreshold, Threshold);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [DllImport("libc")]
    static extern int mallopt(int parameter, int value);
}
