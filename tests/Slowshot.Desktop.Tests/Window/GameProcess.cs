using System;
using System.Diagnostics;
using System.IO;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>Runs the built game as its own process, the way a player or CI would.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static Result Run(string arguments, Action<ProcessStartInfo>? adjust = null, int timeoutSeconds = 120)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "slowshot.dll");
        var start = new ProcessStartInfo("dotnet", "\"" + program + "\" " + arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        adjust?.Invoke(start);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(true);
            throw new TimeoutException("slowshot " + arguments + " did not end within " + timeoutSeconds + " s.");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }
}
