using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ribbonfall.Desktop;

/// <summary>
/// Pictures and their textures live in large blocks of native memory that come and go with the screens. Once such a block
/// has been freed, the C library raises its own threshold and keeps later ones of that size in its heap, where the gaps
/// between them stay the process's; it then holds about the most it ever held. A fixed threshold hands each large block
/// back to the system as it is freed. The drawing threads would each also get a heap of their own, whose free pages the
/// process keeps; two heaps are shared among them instead.
/// </summary>
static partial class PictureMemory
{
    /// <summary>From this size, a block is mapped from the system on its own.</summary>
    public const int LargeBlock = 256 << 10;

    /// <summary>
    /// How much free memory the top of a heap may hold before a free hands it back. The OpenGL driver takes and frees
    /// several megabytes in a busy frame; at the C library's own 128 KB, each such frame gave them back and then took them
    /// again page by page, which was half of its time. <see cref="HandBackFreePages"/> still hands them back every few
    /// seconds.
    /// </summary>
    const int KeptFreeTop = 32 << 20;

    const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;
    const int Heaps = 2;

    /// <summary>
    /// Done at the first call into this assembly, which for the game is before it starts a thread of its own: once glibc has
    /// more than eight heaps, it settles how many it may make and no longer asks.
    /// </summary>
    [ModuleInitializer]
    internal static void SetUp() => HandBackLargeBlocks();

    /// <summary>
    /// Sets the heaps up, and the top of each to keep what a frame frees. Call it before the first pictures are made.
    /// Elsewhere than glibc, nothing changes.
    /// </summary>
    public static void HandBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, LargeBlock);
            mallopt(ArenaMax, Heaps);
            mallopt(TrimThreshold, KeptFreeTop);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>
    /// Hands back the free pages inside the C library's heaps. Smaller blocks than <see cref="LargeBlock"/> stay in them
    /// when freed, and after a screen has gone its many small ones leave whole pages free that the process would keep.
    /// </summary>
    public static void HandBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
