namespace Pelmora.Engine;

/// <summary>Gives back to the system what the process holds and no longer uses.</summary>
public static class SpareMemory
{
    /// <summary>
    /// Whether giving back starts with a full collection that compacts the managed heap and returns its empty regions,
    /// a pause of several milliseconds. The game in a window turns it on, since the collector would otherwise keep
    /// about twice what is alive; tools that play thousands of boards at once would spend their time collecting.
    /// </summary>
    public static bool CompactsManagedHeap { get; set; }

    /// <summary>Call it where a pause would not show, such as behind a curtain.</summary>
    public static void GiveBack()
    {
        if (CompactsManagedHeap)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }
}
