using System.Runtime.InteropServices;

namespace Trelon.Desktop;

/// <summary>The C library's heap, from which the pictures' pixels come.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>In bytes: a block this large gets pages of its own, which go back to the system when it is freed.</summary>
    private const int OwnPages = 256 * 1024;

    /// <summary>
    /// Left to itself, glibc raises the threshold to the largest block yet freed, which at a high density is a whole
    /// backdrop: from then on every other picture shares the heap, and the holes that dropped ones leave stay resident.
    /// </summary>
    public static void GivePicturesPagesOfTheirOwn()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(MmapThreshold, OwnPages);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library manages its heap in its own way.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
