using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Slowshot.Bench;

/// <summary>
/// The CPU time (user and system) of the calling thread, in microseconds, where the system tells it
/// (Linux); null elsewhere. On a shared machine a frame's wall time is mostly waiting for a core,
/// while its CPU time is the work.
/// </summary>
internal static partial class ThreadCpu
{
    private const int RusageThread = 1;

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

    public static double? Microseconds()
    {
        if (!OperatingSystem.IsLinux() || GetUsage(RusageThread, out var usage) != 0)
        {
            return null;
        }
        return (usage.UserSeconds + usage.SystemSeconds) * 1_000_000.0 + usage.UserMicroseconds + usage.SystemMicroseconds;
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int GetUsage(int who, out Usage usage);
}
