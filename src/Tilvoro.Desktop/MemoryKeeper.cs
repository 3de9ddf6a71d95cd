using System.Runtime;

namespace Tilvoro.Desktop;

/// <summary>
/// Gives back to the system what loading a screen left behind: a load reads and decodes large files, and their space stays
/// with the process until a full collection compacts it, which a steady screen never needs.
/// </summary>
internal sealed class MemoryKeeper
{
    /// <summary>
    /// Long enough for the graphics copies of the last screen's pictures to have been let go, four to five seconds after their
    /// last use, and for the new screen's intro to be under way.
    /// </summary>
    private const double SettlingSeconds = 6;

    /// <summary>Less is not worth the pause, which is a frame or two.</summary>
    private const long WorthwhileBytes = 8 << 20;

    private Scene? lastScene;
    private double dueAt = double.MaxValue;

    public static void Watch(World world)
    {
        var keeper = new MemoryKeeper();
        world.On(FramePhase.EndOfFrame, keeper.Check);
    }

    private void Check()
    {
        if (SceneLoader.Active != lastScene)
            (lastScene, dueAt) = (SceneLoader.Active, GameClock.RealTime + SettlingSeconds);
        if (GameClock.RealTime < dueAt)
        {
            Pace.WakeIn(dueAt - GameClock.RealTime);
            return;
        }

        dueAt = double.MaxValue;
        // What the last collection left unused, and all that has been allocated since: the load's garbage is mostly there.
        var heap = GC.GetGCMemoryInfo();
        var unused = heap.FragmentedBytes + heap.TotalCommittedBytes - heap.HeapSizeBytes + GC.GetTotalMemory(false) - heap.HeapSizeBytes;
        if (unused >= WorthwhileBytes)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        // The graphics copies that were let go leave their space with the native heap, however little the managed one holds.
        NativeHeap.Trim();
    }
}
