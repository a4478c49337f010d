using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>
/// The C library's heap. It keeps the pages of what Skia and the graphics driver free, scattered among what they still
/// hold, so that the process grows with every picture baked and let go unless it is asked to give them back.
/// </summary>
public static class NativeHeap
{
    private static bool _cannotTrim = !OperatingSystem.IsLinux();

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

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
