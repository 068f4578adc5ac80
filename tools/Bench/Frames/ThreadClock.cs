using System.Runtime.InteropServices;

namespace Gloomkin.Tools;

/// <summary>The processor time that this thread has used, which other programs disturb less. Linux only.</summary>
static class ThreadClock
{
    const int ThreadCpuTime = 3;

    public static double Milliseconds()
    {
        _ = clock_gettime(ThreadCpuTime, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeSpec time);

    readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
