/*
 * Tests full screen in two ways. The first runs the game as its own process on a virtual screen of
 * a given size and inspects the screenshot it writes; the second opens a window inside the test,
 * moves the mouse and compares the engine's pointer with the position asked for. Both rest on a
 * game area twice as high as it is wide, centred on the monitor. Pictures go into a folder of the
 * test's own, which is removed at the end.
 */
using System;
using System.IO;
using Raylib_cs;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>Full screen shows the portrait game letterboxed across the whole monitor, and the mouse maps into it.</summary>
[Collection(WindowCollection.Name)]
public sealed class FullscreenTests : IDisposable
{
    private readonly string data = Path.Combine(Path.GetTempPath(), "slowshot-fullscreen-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The last two numbers are the bar and area widths. On 1920x1080 the height limits the area to
    /// 1080 / 2 = 540 wide, leaving (1920 - 540) / 2 = 690 on either side; on 1080x1920 an area of
    /// 960 leaves 60.
    /// </summary>
    [XvfbTheory]
    [InlineData(1920, 1080, 690, 540)]
    [InlineData(1080, 1920, 60, 960)]
    public void Full_screen_letterboxes_the_picture_across_the_monitor_and_its_screenshot_shows_it(int width, int height, int barWidth, int areaWidth)
    {
        using var screen = XvfbScreen.Start(width, height);
        Directory.CreateDirectory(data);
        var shot = Path.Combine(data, "fullscreen-" + width + "x" + height + ".png");

        // The display is set for the child process alone, so the game opens on the virtual screen
        // and the test's own environment stays as it was.
        var result = GameProcess.Run("--fullscreen --frames 20 --data \"" + data + "\" --screenshot \"" + shot + "\"", start => start.Environment["DISPLAY"] = screen.Display);

        Assert.True(result.ExitCode == 0, "exit " + result.ExitCode + "\n" + result.Errors);
        using var picture = new Picture(shot);
        Assert.Equal((width, height), (picture.Width, picture.Height));
        var areaHeight = areaWidth * 2;
        var top = (height - areaHeight) / 2;
        // Black bars either side; the game's own picture from edge to edge of the area between them.
        picture.AssertColour(barWidth / 2, height / 2, 0, 0, 0, tolerance: 0);
        picture.AssertColour(width - 1 - barWidth / 2, height / 2, 0, 0, 0, tolerance: 0);
        // Looks two pixels inside each corner of the area. For 1920x1080 the columns are 690 + 2 =
        // 692 and 690 + 540 - 3 = 1227, the area's last column being 1229.
        foreach (var (x, y) in new[] { (barWidth + 2, top + 2), (barWidth + areaWidth - 3, top + 2), (barWidth + 2, top + areaHeight - 3), (barWidth + areaWidth - 3, top + areaHeight - 3) })
        {
            var corner = picture.At(x, y);
            Assert.True(corner.R + corner.G + corner.B > 60, $"the game area's corner at ({x}, {y}) is black");
        }
        Assert.True(picture.DistinctColoursOnGrid(40) > 6, "the game area is blank");
    }

    [WindowFact]
    public void In_full_screen_the_mouse_maps_into_the_letterboxed_game_area()
    {
        using var window = new WindowSession(480, 960, fullscreen: true);
        window.RunFrames(1);
        var area = window.Host.Area;
        var monitor = Raylib.GetCurrentMonitor();
        var (monitorWidth, monitorHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Assert.Equal((monitorWidth, monitorHeight), (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        // The area takes the full height unless twice the monitor's width is less: 1920x1080 gives
        // min(1080, 3840) = 1080.
        Assert.Equal(Math.Min(monitorHeight, monitorWidth * 2), (int)area.Height);
        var size = window.Host.BackbufferSize;
        Assert.Equal(((int)area.Width, (int)area.Height), (size.Width, size.Height));

        foreach (var (u, v) in new[] { (0.5f, 0.5f), (0.1f, 0.9f), (0.9f, 0.2f) })
        {
            // The cast drops fractions of a pixel, hence the tolerance of 1.5 below. A frame has
            // to run before the input shows the new position.
            Raylib.SetMousePosition((int)(area.X + u * area.Width), (int)(area.Y + v * area.Height));
            window.RunFrames(1);
            var pointer = window.Context.Input.PointerPosition;
            // Window rows count down from the top, the engine's up from the bottom.
            Assert.Equal(u * size.Width, pointer.X, 1.5f);
            // With v = 0.9 and a height of 1080, the pointer is expected at 108.
            Assert.Equal((1f - v) * size.Height, pointer.Y, 1.5f);
        }
    }

    public void Dispose()
    {
        // The pictures must be copied before the folder goes. The mouse test never creates the
        // folder, and both steps allow for that.
        KeptPictures.CopyFrom(data);
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }
}
