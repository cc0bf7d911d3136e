using System.Runtime.InteropServices;

namespace Holdout.Bench;

/// <summary>
/// CPU time of the calling thread (Linux). A slow frame whose CPU time is short was waiting
/// for a core, not working: on a shared machine that tells preemption from a real spike.
/// </summary>
static class ThreadClock
{
    [StructLayout(LayoutKind.Sequential)]
    struct Timespec { public long sec; public long nsec; }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGettime(int clock, out Timespec ts);

    const int CLOCK_THREAD_CPUTIME_ID = 3;

    /// <summary>Milliseconds of CPU this thread has used, or NaN where the clock is not there.</summary>
    public static double Ms()
    {
        if (!OperatingSystem.IsLinux()) return double.NaN;
        return ClockGettime(CLOCK_THREAD_CPUTIME_ID, out Timespec t) == 0 ? t.sec * 1e3 + t.nsec / 1e6 : double.NaN;
    }
}
