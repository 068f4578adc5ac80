using System.Runtime;
using System.Runtime.InteropServices;

namespace Gloomkin.App;

/// <summary>What the process asks of the runtime and the C library, to start sooner and stay small.</summary>
static partial class ProcessTuning
{
    const int MmapThresholdOption = -3, LargeBlockBytes = 256 << 10;

    public static void Apply(DataFolder folder)
    {
        // Another core compiles ahead whatever the last start needed.
        ProfileOptimization.SetProfileRoot(folder.Location);
        ProfileOptimization.StartProfile("start-up.profile");

        // Left to itself, glibc learns to keep freed blocks as large as a backdrop, and in each thread's own heap.
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            _ = SetAllocatorOption(MmapThresholdOption, LargeBlockBytes);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
