using System.Runtime.InteropServices;
using Candlewick.Engine.RaylibBackend;

namespace Candlewick.Engine.Tests.Native;

public sealed class NativeHeapTests
{
    private const int MB = 1024 * 1024;

    /// <summary>
    /// A few pictures' worth of native blocks freed while a block made after them still lives (as the driver's
    /// own do) is handed back, even after a larger block has come and gone before them.
    /// </summary>
    [Fact]
    public void Large_native_blocks_freed_are_handed_back_to_the_system()
    {
        if (!OperatingSystem.IsLinux()) return;
        NativeHeap.ReturnLargeBlocks();
        // Freeing a 4 MB block is what would lift the threshold for the blocks after it.
        Marshal.FreeHGlobal(Touched(4 * MB));
        var before = ResidentBytes();

        var blocks = Enumerable.Range(0, 24).Select(_ => Touched(MB)).ToArray();
        var later = Touched(256 * 1024);
        foreach (var block in blocks) Marshal.FreeHGlobal(block);
        var after = ResidentBytes();
        Marshal.FreeHGlobal(later);

        Assert.True(after - before < 8 * MB, $"{(after - before) / MB} MB of freed blocks stayed resident");
    }

    // Marshal's blocks come from the C heap; every page is written so that it is resident.
    private static nint Touched(int bytes)
    {
        var block = Marshal.AllocHGlobal(bytes);
        for (var at = 0; at < bytes; at += Environment.SystemPageSize) Marshal.WriteByte(block, at, 1);
        return block;
    }

    private static long ResidentBytes() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture) * Environment.SystemPageSize;
}
