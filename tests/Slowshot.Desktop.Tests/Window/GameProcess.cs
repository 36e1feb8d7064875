/*
 * Launches the game through the dotnet host with its output streams redirected, waits for it under
 * a time limit, and hands back the exit code with both texts. Run lets the game end by itself,
 * while RunAndSignal watches stderr and sends a signal once a given line appears. Both go through
 * the same start and wait helpers, so a game that hangs is killed and reported as a
 * TimeoutException. CopyGame prepares a separate copy whose path can be passed to Run as the
 * program.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Text;
using System.Threading;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>Runs the built game as its own process, the way a player or CI would.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    private static string BuiltProgram => Path.Combine(AppContext.BaseDirectory, "slowshot.dll");

    public static Result Run(string arguments, Action<ProcessStartInfo>? adjust = null, int timeoutSeconds = 120, string? program = null)
    {
        using var process = Start(arguments, adjust, program);
        // Both streams are read from the start, before the wait. A child that fills a pipe nobody
        // empties would block and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        WaitFor(process, arguments, timeoutSeconds);
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Runs the game until it writes a line containing <paramref name="line"/> to stderr, then sends it <paramref name="signal"/> (a name for kill).</summary>
    public static Result RunAndSignal(string arguments, string line, string signal, int timeoutSeconds = 120)
    {
        using var process = Start(arguments, null, null);
        var errors = new StringBuilder();
        using var seen = new ManualResetEventSlim();
        // The handler runs on another thread, so the StringBuilder is locked here and again when
        // the result is built.
        process.ErrorDataReceived += (_, received) =>
        {
            // A null line marks the end of the stream.
            if (received.Data is null)
            {
                return;
            }
            lock (errors)
            {
                errors.AppendLine(received.Data);
            }
            if (received.Data.Contains(line, StringComparison.Ordinal))
            {
                seen.Set();
            }
        };
        process.BeginErrorReadLine();
        var output = process.StandardOutput.ReadToEndAsync();
        // If the line never comes, this waits out the whole timeout and sends no signal. WaitFor
        // then allows the same time again, so with 120 s a hanging game is killed after about 240
        // s.
        if (seen.Wait(timeoutSeconds * 1000))
        {
            using var kill = Process.Start("kill", "-" + signal + " " + process.Id);
            kill.WaitForExit();
        }
        WaitFor(process, arguments, timeoutSeconds);
        lock (errors)
        {
            return new Result(process.ExitCode, output.Result, errors.ToString());
        }
    }

    /// <summary>
    /// A copy of the built game in <paramref name="folder"/>, whose packaged data a test may change;
    /// answers the program to pass to <see cref="Run"/>.
    /// </summary>
    public static string CopyGame(string folder)
    {
        var source = Path.GetDirectoryName(BuiltProgram)!;
        Directory.CreateDirectory(folder);
        foreach (var pattern in new[] { "slowshot*", "Slowshot.Engine.*", "Slowshot.Game.*", "Raylib-cs.dll", "Jitter2.dll" })
        {
            // File.Copy without the overwrite flag throws when the target exists, so the folder
            // must not already hold a copy of the game.
            foreach (var file in Directory.GetFiles(source, pattern))
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }
        }
        foreach (var tree in new[] { "runtimes", "StreamingAssets" })
        {
            CopyTree(Path.Combine(source, tree), Path.Combine(folder, tree));
        }
        return Path.Combine(folder, "slowshot.dll");
    }

    /// <summary>
    /// Copies files first and then goes down into each subfolder. The source must exist, or listing
    /// it throws.
    /// </summary>
    private static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
        foreach (var folder in Directory.GetDirectories(from))
        {
            CopyTree(folder, Path.Combine(to, Path.GetFileName(folder)));
        }
    }

    private static Process Start(string arguments, Action<ProcessStartInfo>? adjust, string? program)
    {
        var start = new ProcessStartInfo("dotnet", "\"" + (program ?? BuiltProgram) + "\" " + arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Runs last before the start, so the caller can override anything set above, such as the
        // environment. Redirected streams need UseShellExecute to be false.
        adjust?.Invoke(start);
        return Process.Start(start)!;
    }

    private static void WaitFor(Process process, string arguments, int timeoutSeconds)
    {
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            // Kills the child processes as well, so nothing started by the game outlives the test.
            process.Kill(true);
            throw new TimeoutException("slowshot " + arguments + " did not end within " + timeoutSeconds + " s.");
        }
        // The wait with a time limit can return before the last stderr lines have reached the
        // handler. This one, without a limit, also waits for those, so RunAndSignal returns the
        // full text.
        process.WaitForExit();
    }
}
