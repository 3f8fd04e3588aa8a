using System.Runtime.InteropServices;

namespace Zelkora.Engine;

/// <summary>How the GNU C library's allocator, which Skia and the other native libraries use, holds on to memory.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    // The allocator's own starting values: a block of more than this is mapped on its own, and a heap whose top has this
    // much free gives it back.
    private const int Threshold = 128 << 10;

    /// <summary>
    /// Keeps the allocator from raising its thresholds as it goes. Otherwise, once a large picture is freed, pictures of
    /// that size come from its heaps, where the scraps between them stay after they are freed: the process then grew
    /// by 8 to 10 MB over 200 visits to the screens, against 2 to 3 MB this way, with frames no slower.
    /// </summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Call(() =>
        {
            mallopt(MmapThreshold, Threshold);
            mallopt(TrimThreshold, Threshold);
        });
    }

    /// <summary>Gives the free pages within the allocator's heaps back to the system.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            Call(() => malloc_trim(0));
    }

    private static void Call(Action call)
    {
        try
        {
            call();
        }
        catch (Exception lacking) when (lacking is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library, whose allocator alone keeps freed pages until it is told to let go.
        }
    }

    [DllImport("libc.so.6")]
    private static extern int malloc_trim(nuint pad);

    [DllImport("libc.so.6")]
    private static extern int mallopt(int param, int value);
}
