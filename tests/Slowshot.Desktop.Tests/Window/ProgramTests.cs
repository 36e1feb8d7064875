using System;
using System.IO;

namespace Slowshot.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class ProgramTests : IDisposable
{
    private readonly string data = Path.Combine(Path.GetTempPath(), "slowshot-program-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Without_a_display_the_program_says_so_and_exits_2()
    {
        var result = GameProcess.Run("--data \"" + data + "\"", start =>
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        });
        Assert.Equal(2, result.ExitCode);
        Assert.Contains("no display", result.Errors, StringComparison.Ordinal);
        Assert.Contains("--headless", result.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_lists_the_options_and_a_bad_option_exits_2()
    {
        var help = GameProcess.Run("--help");
        Assert.Equal(0, help.ExitCode);
        foreach (var option in new[] { "--window", "--fullscreen", "--data", "--stage", "--headless", "--frames", "--screenshot", "--script" })
        {
            Assert.Contains(option, help.Output, StringComparison.Ordinal);
        }
        var bad = GameProcess.Run("--window big");
        Assert.Equal(2, bad.ExitCode);
        Assert.Contains("--window", bad.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_bad_script_names_its_line_and_exits_2()
    {
        Directory.CreateDirectory(data);
        var script = Path.Combine(data, "bad.txt");
        File.WriteAllText(script, "wait 2\nfly away\n");
        var result = GameProcess.Run("--headless --data \"" + data + "\" --script \"" + script + "\"");
        Assert.Equal(2, result.ExitCode);
        Assert.Contains("bad.txt:2:", result.Errors, StringComparison.Ordinal);
    }

    [WindowFact]
    public void Escape_does_not_close_the_window()
    {
        Directory.CreateDirectory(data);
        var script = Path.Combine(data, "escape.txt");
        File.WriteAllText(script, "wait 2\nkey escape\nwait 10\nquit\n");
        var result = GameProcess.Run("--data \"" + data + "\" --script \"" + script + "\"");
        Assert.Equal(0, result.ExitCode);
        Assert.Contains("stopped after 14 frames", result.Errors, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }
}
