using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Slowshot.Bench;

/// <summary>
/// CPU time (user and system) in microseconds, where the system tells it (Linux); null elsewhere. On a
/// shared machine wall time is mostly waiting for a core, while CPU time is the work.
/// </summary>
internal static partial class CpuClock
{
    private const int RusageThread = 1;
    private const int RusageChildren = -1;

    [StructLayout(LayoutKind.Sequential)]
    private struct Usage
    {
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;
        // The counters that follow (14 of them) are not read, but the call writes them.
        public Counters Rest;
    }

    [InlineArray(14)]
    private struct Counters
    {
        private long first;
    }

    /// <summary>The calling thread's.</summary>
    public static double? Thread() => Read(RusageThread);

    /// <summary>All the child processes' that have ended and been waited for: a run's own is the change across it.</summary>
    public static double? Children() => Read(RusageChildren);

    private static double? Read(int who)
    {
        if (!OperatingSystem.IsLinux() || GetUsage(who, out var usage) != 0)
        {
            return null;
        }
        return (usage.UserSeconds + usage.SystemSeconds) * 1_000_000.0 + usage.UserMicroseconds + usage.SystemMicroseconds;
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int GetUsage(int who, out Usage usage);
}
