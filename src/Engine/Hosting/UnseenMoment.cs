using System.Runtime;

namespace Candlewick.Engine.Hosting;

/// <summary>
/// What the game does with a moment the player does not see, such as a new day's darkness. A day leaves
/// the copies of the pictures it painted or read back and the objects of its figures and pop-ups behind as
/// garbage, and the collector alone keeps the heap at the size that garbage took; here it compacts
/// everything, the large objects too, and hands what it no longer needs back to the system. It takes about
/// ten milliseconds of a frame the player does not see.
/// </summary>
public static class UnseenMoment
{
    public static void ReleaseMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
