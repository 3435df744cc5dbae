using System.Runtime.InteropServices;

namespace Fourlane.Playtest;

/// <summary>
/// The processor time that the calling thread has used. Unlike the wall clock it hardly grows when other programs share
/// the processor, so it compares two builds on a busy machine.
/// </summary>
public static class ThreadClock
{
    /// <summary>Linux's number for the clock of the calling thread.</summary>
    private const int ThreadCpuTime = 3;

    /// <summary>Zero where the system cannot tell.</summary>
    public static TimeSpan Elapsed =>
        OperatingSystem.IsLinux() && GetTime(ThreadCpuTime, out var time) == 0
            ? TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : TimeSpan.Zero;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Time
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
