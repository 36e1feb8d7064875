using System.Runtime.InteropServices;

namespace Slowshot.Reliability.Kill;

/// <summary>Sends a process a signal by number, which .NET has no call for beyond SIGKILL.</summary>
public static partial class Signals
{
    public const int Terminate = 15;

    /// <returns>0 when the signal was sent.</returns>
    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    public static partial int Send(int pid, int signal);
}
