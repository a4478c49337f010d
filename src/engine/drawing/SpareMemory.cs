namespace Pelmora.Engine;

/// <summary>Gives back to the system what the process holds and no longer uses.</summary>
public static class SpareMemory
{
    /// <summary>
    /// Whether memory is given back as soon as it is spare, for a pause of several milliseconds at each new board. The
    /// game in a window turns it on, since the collector would otherwise keep about twice what is alive, and the C heap
    /// the pages that baking freed; tools that play thousands of boards at once would spend their time giving back.
    /// </summary>
    public static bool IsEager { get; set; }

    /// <summary>
    /// Hands the C heap's free pages back and, eagerly, first compacts the managed heap and returns its empty regions.
    /// Call it where a pause would not show, such as behind a curtain.
    /// </summary>
    public static void GiveBack()
    {
        if (IsEager)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }
}
