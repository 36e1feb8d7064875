/*
 * Checks how command-line arguments become desktop options and how the window size is fitted to a
 * screen. Parsing reports failure by returning null and setting an error text, so the refusal
 * tests check both. The fitting test goes through the parser too, because FitWindowTo changes the
 * parsed options in place and returns whether it did.
 */
using Slowshot.Desktop;

namespace Slowshot.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void Options_are_read_with_their_values()
    {
        // The two flags at the end take no value; each other option consumes the argument after
        // it.
        var options = DesktopOptions.Parse(
            new[] { "--window", "800x600", "--data", "d", "--stage", "4", "--frames", "120", "--screenshot", "s.png", "--script", "x.txt", "--fullscreen", "--offline" },
            out var error);
        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal((800, 600), (options.WindowWidth, options.WindowHeight));
        Assert.Equal("d", options.DataFolder);
        Assert.Equal(4, options.Stage);
        Assert.Equal(120, options.Frames);
        Assert.Equal("s.png", options.ScreenshotPath);
        Assert.Equal("x.txt", options.ScriptPath);
        Assert.True(options.Fullscreen);
        Assert.True(options.Offline);
    }

    [Fact]
    public void No_options_give_the_portrait_default_window()
    {
        var options = DesktopOptions.Parse(System.Array.Empty<string>(), out _)!;
        Assert.Equal((480, 960), (options.WindowWidth, options.WindowHeight));
        Assert.False(options.Headless);
        Assert.False(options.Offline);
    }

    /// <summary>
    /// Blank values count as empty: a space or a tab is refused with the same message as no text.
    /// </summary>
    [Theory]
    [InlineData("--data", "")]
    [InlineData("--data", " ")]
    [InlineData("--script", "")]
    [InlineData("--screenshot", "\t")]
    public void An_empty_path_is_refused_with_a_message(string option, string value)
    {
        var options = DesktopOptions.Parse(new[] { option, value }, out var error);
        Assert.Null(options);
        Assert.Equal(option + " needs a path, not an empty text.", error);
    }

    /// <summary>
    /// The smaller of the two screen-to-window ratios scales both sides. For 480x960 on 1366x768
    /// that is 768/960 = 0.8, giving 384x768; 1000x3000 on a height of 1024 gives 341.33, cut to
    /// 341. A window that already fits is not enlarged, and a screen of 0x0 leaves the size alone.
    /// </summary>
    [Theory]
    [InlineData(16384, 16384, 1280, 1024, 1024, 1024)]
    [InlineData(480, 960, 1366, 768, 384, 768)]
    [InlineData(2000, 1000, 1280, 1024, 1280, 640)]
    [InlineData(1000, 3000, 1280, 1024, 341, 1024)]
    [InlineData(480, 960, 1920, 1080, 480, 960)]
    [InlineData(480, 960, 0, 0, 480, 960)]
    public void The_window_is_never_larger_than_the_screen_and_keeps_its_aspect_ratio(int width, int height, int screenWidth, int screenHeight, int expectedWidth, int expectedHeight)
    {
        var options = DesktopOptions.Parse(new[] { "--window", width + "x" + height }, out _)!;

        var fitted = options.FitWindowTo(new Slowshot.Engine.Hosting.PixelSize(screenWidth, screenHeight));

        Assert.Equal((expectedWidth, expectedHeight), (options.WindowWidth, options.WindowHeight));
        Assert.Equal(expectedWidth != width || expectedHeight != height, fitted);
    }

    /// <summary>
    /// In "--data --headless" the second option is not swallowed as the folder's name, so --data
    /// still lacks its value.
    /// </summary>
    [Theory]
    [InlineData("--window 80", "--window")]
    [InlineData("--window 10x10", "--window")]
    [InlineData("--stage 0", "--stage")]
    [InlineData("--frames -3", "--frames")]
    [InlineData("--data", "needs a value")]
    [InlineData("--data --headless", "needs a value")]
    [InlineData("--warp", "unknown option --warp")]
    [InlineData("--headless --screenshot a.png", "--screenshot")]
    public void Bad_options_are_refused_with_a_message_naming_them(string line, string expected)
    {
        var options = DesktopOptions.Parse(line.Split(' '), out var error);
        Assert.Null(options);
        Assert.Contains(expected, error, System.StringComparison.Ordinal);
    }
}
