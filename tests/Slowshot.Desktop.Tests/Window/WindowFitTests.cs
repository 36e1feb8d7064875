/*
 * Starts the game on a small virtual screen with a window too big for it, and reads the resulting
 * size from the screenshot's dimensions.
 */
using System;
using System.IO;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>A window asked for larger than the screen is made as large as the screen shows, in the shape that was asked for.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowFitTests : IDisposable
{
    private readonly string data = Path.Combine(Path.GetTempPath(), "slowshot-fit-" + Guid.NewGuid().ToString("N"));

    [XvfbTheory]
    [InlineData("480x960", 800, 600, 300, 600)]
    [InlineData("1600x400", 800, 600, 800, 200)]
    public void A_window_cut_down_to_the_screen_keeps_the_asked_aspect_ratio(string asked, int screenWidth, int screenHeight, int width, int height)
    {
        using var screen = XvfbScreen.Start(screenWidth, screenHeight);
        Directory.CreateDirectory(data);
        var shot = Path.Combine(data, "fit-" + asked + ".png");

        var result = GameProcess.Run("--window " + asked + " --frames 5 --data \"" + data + "\" --screenshot \"" + shot + "\"", start => start.Environment["DISPLAY"] = screen.Display);

        Assert.True(result.ExitCode == 0, "exit " + result.ExitCode + "\n" + result.Errors);
        using var picture = new Picture(shot);
        Assert.Equal((width, height), (picture.Width, picture.Height));
    }

    public void Dispose()
    {
        // Pictures are copied out before the folder that holds them is deleted.
        KeptPictures.CopyFrom(data);
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }
}
