using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>
/// The C library's heap. It keeps the pages of what Skia and the graphics driver free, scattered among what they still
/// hold, so that the process grows with every picture baked and let go unless it is asked to give them back.
/// </summary>
public static class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MappingThresholdOption = -3;
    private const int MostHeapsOption = -8;
    private const int MostHeaps = 2;

    // Any lower, and what a graphics driver takes and frees in every frame would come from the system each time.
    private const int SmallestMappedBlock = 256 << 10;
    private const int MostKeptFree = 8 << 20;

    private static bool _cannotTrim = !OperatingSystem.IsLinux();
    private static bool _isTuned;

    /// <summary>
    /// Keeps the GNU C library from hoarding freed memory. Left alone, it gives every baking thread a heap of its own
    /// and puts whole images into them, between small blocks that keep it from ever handing the room back. Call it
    /// before other threads start, since a thread keeps the heap that it first took.
    /// </summary>
    public static void Tune()
    {
        if (_cannotTrim || _isTuned)
            return;

        _isTuned = true;
        try
        {
            _ = mallopt(MappingThresholdOption, SmallestMappedBlock);
            _ = mallopt(TrimThresholdOption, MostKeptFree);
            _ = mallopt(MostHeapsOption, MostHeaps);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _cannotTrim = true;
        }
    }

    /// <summary>Hands the heap's free pages back to the system on a worker; nothing where the C library cannot.</summary>
    public static void ReturnFreePages()
    {
        if (!_cannotTrim)
            ThreadPool.QueueUserWorkItem(static _ => Trim(), 0, preferLocal: false);
    }

    private static void Trim()
    {
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _cannotTrim = true;
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
