using System.Runtime.InteropServices;

namespace Pelmora.Desktop;

/// <summary>
/// Keeps the GNU C library from hoarding freed memory. Left alone, it gives every baking thread a heap of its own and
/// puts whole images into them, between small blocks that keep it from ever handing the room back.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int MostHeapsOption = -8;
    private const int SmallestMappedBlock = 32 << 10;
    private const int MostHeaps = 2;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MappingThresholdOption, SmallestMappedBlock);
        setOption(MostHeapsOption, MostHeaps);
    }
}
