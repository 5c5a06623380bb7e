using System.Runtime.InteropServices;

namespace Zuzared.Engine.Platform;

/// <summary>
/// The C allocator of Linux gives every new thread an arena of its own, up to eight for each core, and keeps the pages
/// that each arena once held. Without a graphics card, the game's OpenGL textures live in that memory, drawn by a
/// thread for every core, and sprites painted on workers pass through it; a match server's workers come and go over
/// its matches, each leaving an arena behind. A many-core machine would hold a hundred megabytes that nothing uses.
/// So the threads share two arenas, and what is free is given back every few seconds.
/// </summary>
/// <remarks>
/// A block of a megabyte or more, such as a texture or a painted sprite, gets pages of its own, which go back the moment
/// it is freed. Left to itself the allocator raises that size to the largest block freed so far, and the textures that
/// a zoom leaves behind would then lie in the arenas, as holes that a trim gives back only where whole pages are free:
/// tens of megabytes at the end of a match, when the camera has zoomed the most.
/// </remarks>
public static partial class NativeHeap
{
    private const int ArenaLimitOption = -8;
    private const int Arenas = 2;
    private const int OwnPagesThresholdOption = -3;
    private const int OwnPagesThreshold = 1 << 20;
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(2);

    private static Timer? _trimming;

    /// <summary>The process's first call, before its threads allocate. On another system it does nothing.</summary>
    public static void Economise()
    {
        if (!OperatingSystem.IsLinux() || _trimming is not null)
        {
            return;
        }

        try
        {
            _ = SetOption(ArenaLimitOption, Arenas);
            _ = SetOption(OwnPagesThresholdOption, OwnPagesThreshold);

            // Once here, so that a library without it fails inside this guard rather than on the timer's thread.
            _ = Trim(0);

            // On a worker: giving back takes up to a millisecond, which a frame would feel.
            _trimming = new Timer(static _ => _ = Trim(0), null, TrimInterval, TrimInterval);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with heaps of its own making.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
