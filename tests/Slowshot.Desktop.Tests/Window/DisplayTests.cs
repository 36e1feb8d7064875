using System;
using System.IO;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>A display that cannot be drawn on: the program says why in one line and exits 2, before Raylib can crash.</summary>
[Collection(WindowCollection.Name)]
public sealed class DisplayTests : IDisposable
{
    private readonly string data = Path.Combine(Path.GetTempPath(), "slowshot-display-" + Guid.NewGuid().ToString("N"));

    private GameProcess.Result RunOn(string display, string? openGlVersion = null) => GameProcess.Run("--data \"" + data + "\" --frames 3", start =>
    {
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (openGlVersion is not null)
        {
            // Mesa, which CI draws with, then offers no more than this version.
            start.Environment["MESA_GL_VERSION_OVERRIDE"] = openGlVersion;
        }
    });

    private static void AssertOneLine(GameProcess.Result result, string expected)
    {
        Assert.Equal(2, result.ExitCode);
        var lines = result.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Single(lines);
        Assert.Contains(expected, lines[0], StringComparison.Ordinal);
        Assert.Contains("--headless", lines[0], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("garbage")]
    public void A_display_that_no_x_server_serves_is_told_in_one_line(string? display)
    {
        display ??= XServer.Unserved();

        AssertOneLine(RunOn(display), "cannot open display \"" + display + "\"");
    }

    [XServerFact]
    public void An_x_server_without_glx_is_told_in_one_line()
    {
        using var server = XServer.Start("-extension GLX -screen 0 640x480x24");

        AssertOneLine(RunOn(server.Display), "has no GLX extension");
    }

    [XServerFact]
    public void An_x_server_whose_opengl_is_older_than_3_3_is_told_in_one_line()
    {
        using var server = XServer.Start("-screen 0 640x480x24");

        AssertOneLine(RunOn(server.Display, "2.1"), "has no OpenGL 3.3");
    }

    [XServerFact]
    public void The_window_opens_on_an_x_server_that_has_no_other_client()
    {
        // An X server resets when its last client leaves, refusing whoever connects meanwhile; -terminate makes that
        // reset an exit, so a probe that lets go of the display before the window connects fails every time, not now and then.
        using var server = XServer.Start("-terminate -screen 0 640x480x24");

        var result = RunOn(server.Display);

        Assert.True(result.ExitCode == 0, "exit " + result.ExitCode + "\n" + result.Errors);
    }

    public void Dispose()
    {
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }
}
