using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>
/// Memory for a baked image's pixels, on Linux in pages of its own. Pixels that go to the GPU live only until they are
/// uploaded. Taken from the C library's heap, they left holes among the graphics driver's blocks, which the heap kept;
/// pages of their own go back to the system the moment that the image is let go.
/// </summary>
internal static class PixelMemory
{
    private const int ReadAndWrite = 0x1 | 0x2;
    private const int PrivateAndAnonymous = 0x02 | 0x20;
    private static readonly nint Failed = -1;

    /// <summary>Memory of this many bytes, to be handed back to <see cref="Free"/>.</summary>
    public static nint Allocate(long bytes)
    {
        if (!OperatingSystem.IsLinux())
            return Marshal.AllocHGlobal((nint)bytes);

        nint pages = mmap(0, (nuint)bytes, ReadAndWrite, PrivateAndAnonymous, -1, 0);
        return pages == Failed ? throw new OutOfMemoryException($"no room for {bytes} bytes of pixels") : pages;
    }

    public static void Free(nint memory, long bytes)
    {
        if (OperatingSystem.IsLinux())
            _ = munmap(memory, (nuint)bytes);
        else
            Marshal.FreeHGlobal(memory);
    }

    [DllImport("libc")]
    private static extern nint mmap(nint address, nuint length, int protection, int flags, int file, nint offset);

    [DllImport("libc")]
    private static extern int munmap(nint address, nuint length);
}
