using System;
using System.Diagnostics;
using System.IO;
using System.Text;
using System.Text.Json;
using System.Threading;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>The game's window asked to stop from outside, by its close button or SIGTERM: it leaves through the quit path with the progress and the time it left saved.</summary>
[Collection(WindowCollection.Name)]
public sealed class QuitPathWindowTests : IDisposable
{
    private readonly string data = Path.Combine(Path.GetTempPath(), "slowshot-quit-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }

    [WindowFact]
    public void Closing_the_window_leaves_through_the_quit_path_with_the_progress_saved() =>
        StopAndCheck(3, process => WindowCloser.Close(process.Id));

    [WindowFact]
    public void Sigterm_to_the_window_leaves_through_the_quit_path_with_the_progress_saved() =>
        StopAndCheck(4, process =>
        {
            using var kill = Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            kill.WaitForExit();
            return kill.ExitCode == 0;
        });

    /// <summary>Starts the game at a stage, stops it once its first frame is up, and reads what it left.</summary>
    private void StopAndCheck(int stage, Func<Process, bool> stop)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "slowshot.dll"), "--data", data, "--stage", stage.ToString(System.Globalization.CultureInfo.InvariantCulture), "--window", "240x480" })
        {
            start.ArgumentList.Add(argument);
        }
        var errors = new StringBuilder();
        using var process = new Process { StartInfo = start };
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.AppendLine(line.Data);
            }
        };
        process.OutputDataReceived += (_, _) => { };
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        string Errors()
        {
            lock (errors)
            {
                return errors.ToString();
            }
        }
        try
        {
            var clock = Stopwatch.StartNew();
            var stopped = false;
            while (!stopped && !process.HasExited && clock.Elapsed < TimeSpan.FromSeconds(60))
            {
                stopped = Errors().Contains("First frame presented", StringComparison.Ordinal) && stop(process);
                Thread.Sleep(20);
            }
            Assert.True(stopped, "the game could not be stopped\n" + Errors());
            Assert.True(process.WaitForExit(60_000), "the game did not end\n" + Errors());
            process.WaitForExit();

            Assert.Equal(0, process.ExitCode);
            Assert.Contains("Slowshot stopped after", Errors(), StringComparison.Ordinal);
            using var saved = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data, "prefs.json")));
            Assert.Equal(stage - 1, saved.RootElement.GetProperty("ints").GetProperty("StageIndex").GetInt32());
            // The window took its focus with it, so the time the player left is kept too.
            Assert.True(saved.RootElement.GetProperty("texts").TryGetProperty("LastAccess", out _), "no LastAccess was saved");
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill(true);
            }
        }
    }
}
