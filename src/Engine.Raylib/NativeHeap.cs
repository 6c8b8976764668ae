using System.Runtime.InteropServices;

namespace Candlewick.Engine.RaylibBackend;

/// <summary>
/// How the C heap under raylib and the graphics driver hands memory back. On Linux, glibc raises its
/// threshold for giving a block its own mapping each time such a block is freed, up to 32 MB; after the
/// first picture's pixels come and go, every texture's copy and every compressor's buffer is carved from
/// the heap instead, and the freed holes stay resident for the rest of the run (about 25 MB after a played
/// day). Holding the threshold at glibc's starting value gives every large block its own mapping, returned
/// whole when freed. Small blocks, where the heap is quick, are not affected.
/// </summary>
public static partial class NativeHeap
{
    // glibc's M_MMAP_THRESHOLD and its initial value: blocks of this size and more are mapped on their own.
    private const int MMAP_THRESHOLD = -3;
    public const int LARGE_BLOCK = 128 * 1024;

    private static bool _set;

    /// <summary>Holds the large-block threshold, once per process; elsewhere than glibc it does nothing.</summary>
    public static void ReturnLargeBlocks()
    {
        if (_set || !OperatingSystem.IsLinux()) return;
        _set = true;
        try
        {
            _ = MallOpt(MMAP_THRESHOLD, LARGE_BLOCK);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the setting keeps its own policy.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
