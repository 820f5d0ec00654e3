using System.Runtime.InteropServices;

namespace EightSeats.Desktop;

/// <summary>
/// Keeps the C library's heap from holding on to what drawing has freed. Rasters and textures come and go in blocks of
/// megabytes; by default each freed block raises the size from which blocks get pages of their own, so that later ones
/// are carved out of the heap, and what a scene leaves there stays resident long after it has ended.
/// </summary>
internal sealed partial class NativeHeap
{
    /// <summary>Blocks from this size get pages of their own, which go back to the system when they are freed.</summary>
    private const int OwnPagesFrom = 256 << 10;

    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    private bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Fixes the thresholds, where the C library has them.</summary>
    public NativeHeap() => Call(() =>
    {
        SetOption(MmapThreshold, OwnPagesFrom);
        SetOption(TrimThreshold, OwnPagesFrom);
    });

    /// <summary>Gives the system back the free pages inside the heap, as between scenes.</summary>
    public void Release() => Call(() => Trim(0));

    private void Call(Action call)
    {
        if (isMissing)
            return;
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
