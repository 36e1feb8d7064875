/*
 * Sends a POSIX signal to a process through libc's kill, which returns 0 on success.
 */
using System.Runtime.InteropServices;

namespace Slowshot.Reliability.Tests.Program;

internal static partial class Signals
{
    public const int Terminate = 15;

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    public static partial int Send(int pid, int signal);
}
