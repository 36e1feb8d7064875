using System;
using System.Diagnostics;
using System.IO;

namespace Slowshot.Bench;

/// <summary>Runs one of the programs built beside the benchmark to its end and hands back what it logged.</summary>
internal static class ProgramRun
{
    public const string Game = "slowshot.dll";
    public const string Reference = "slowshot-window-reference.dll";

    /// <summary>The program's standard error; the game gets a fresh data folder, removed afterwards.</summary>
    public static string Errors(string program, params string[] arguments)
    {
        var data = Path.Combine(Path.GetTempPath(), "slowshot-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var start = new ProcessStartInfo("dotnet")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, program));
            foreach (var argument in arguments)
            {
                start.ArgumentList.Add(argument);
            }
            if (program == Game)
            {
                start.ArgumentList.Add("--data");
                start.ArgumentList.Add(data);
            }
            using var process = Process.Start(start)!;
            _ = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return errors;
        }
        finally
        {
            if (Directory.Exists(data))
            {
                Directory.Delete(data, true);
            }
        }
    }
}
