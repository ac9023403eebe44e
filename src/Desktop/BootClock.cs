using System.Runtime.InteropServices;

namespace NinefoldGuild.Desktop;

/// <summary>The system's uptime, with the time that it slept.</summary>
static partial class BootClock
{
    const int LinuxBootTime = 7;
    const int MacMonotonic = 6;

    public static long Milliseconds
    {
        get
        {
            // Only on Windows does the runtime's own tick count go on during sleep.
            if (OperatingSystem.IsWindows())
                return Environment.TickCount64;
            int clock = OperatingSystem.IsMacOS() ? MacMonotonic : LinuxBootTime;
            return ReadClock(clock, out var time) == 0 ? time.Seconds * 1000 + time.Nanoseconds / 1_000_000 : 0;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out ClockTime time);

    readonly record struct ClockTime(long Seconds, long Nanoseconds);
}
