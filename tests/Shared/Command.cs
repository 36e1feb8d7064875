using System.Diagnostics;

namespace Slowshot.Tests.Programs;

/// <summary>A system command a test needs done (mount, umount), run with an argument list and its output kept out of the test's.</summary>
public static class Command
{
    /// <summary>Runs <paramref name="program"/> to its end; true when it exited with 0.</summary>
    public static bool Succeeds(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
