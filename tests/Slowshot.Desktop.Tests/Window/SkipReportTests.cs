/*
 * Runs a second dotnet test on this same built assembly, with the display variables taken out of
 * its environment, and reads what it prints. The child finds no display, so its window tests skip
 * themselves and the skip report must appear in the output. The temporary folder serves as the
 * child's working directory and is deleted afterwards.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>A plain dotnet test without a display says, at its default verbosity, how many window tests it skipped and how to run them.</summary>
public sealed class SkipReportTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "slowshot-skips-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public async Task Without_a_display_dotnet_test_says_in_one_line_how_many_window_tests_it_skipped_and_how_to_run_them()
    {
        Directory.CreateDirectory(folder);
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = folder,
        };
        // This assembly, as built, with only the three font-atlas window tests picked.
        foreach (var argument in new[] { "test", typeof(SkipReportTests).Assembly.Location, "--filter", "FullyQualifiedName~" + typeof(FontAtlasTests).FullName })
        {
            start.ArgumentList.Add(argument);
        }
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var run = Process.Start(start)!;
        // Both streams are read while the child runs; a full pipe would block it and the wait
        // below would reach its three-minute limit.
        var output = run.StandardOutput.ReadToEndAsync();
        var errors = run.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(3));
        await run.WaitForExitAsync(timeout.Token);
        var text = await output + await errors;

        // Skipped tests do not fail a run, so the exit code is still 0.
        Assert.True(run.ExitCode == 0, text);
        var lines = Array.FindAll(text.Split('\n'), line => line.Contains("tests skipped", StringComparison.Ordinal));
        var line = Assert.Single(lines);
        Assert.Contains("3 tests skipped: no usable display (no display found", line, StringComparison.Ordinal);
        Assert.Contains("xvfb-run -a dotnet test", line, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }
    }
}
