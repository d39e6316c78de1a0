using System.Runtime.InteropServices;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Keeps the C heap from holding on to the large blocks the start-up passes through (decoded pages, font
/// atlases, blank textures). By default the C library raises its threshold for mapping a block on its own
/// each time such a block is freed, so the next ones land in the shared heap, where a freed block below a
/// live one stays in the process for good; a fixed threshold hands each one back the moment it is freed.
/// </summary>
public static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ThresholdBytes = 128 * 1024;

    /// <summary>Fixes the threshold; on a C library without the call, nothing changes.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, ThresholdBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // another C library: its own policy stands
        }
        catch (DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
