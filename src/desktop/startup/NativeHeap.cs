using System.Runtime.InteropServices;

namespace Pelmora.Desktop;

/// <summary>
/// Keeps the GNU C library from hoarding freed memory. Left alone, it gives every baking thread a heap of its own and
/// puts whole images into them, between small blocks that keep it from ever handing the room back.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MappingThresholdOption = -3;
    private const int MostHeapsOption = -8;
    private const int MostHeaps = 2;

    // Any lower, and what a graphics driver takes and frees in every frame would come from the system each time.
    private const int SmallestMappedBlock = 256 << 10;
    private const int MostKeptFree = 8 << 20;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MappingThresholdOption, SmallestMappedBlock);
        setOption(TrimThresholdOption, MostKeptFree);
        setOption(MostHeapsOption, MostHeaps);
    }
}
