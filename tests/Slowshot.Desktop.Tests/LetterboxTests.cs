/*
 * Checks the fitting of a 1:2 portrait area into a window, and the mapping of window points into
 * that area.
 */
using System.Numerics;
using Slowshot.Desktop;

namespace Slowshot.Desktop.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// At 961x960 the height limits the area to 480 wide; the spare 481 pixels halve to 240.5, cut
    /// to 240.
    /// </summary>
    [Theory]
    [InlineData(480, 960, 0, 0, 480, 960)]
    [InlineData(800, 800, 200, 0, 400, 800)]
    [InlineData(400, 1000, 0, 100, 400, 800)]
    [InlineData(961, 960, 240, 0, 480, 960)]
    public void The_portrait_area_is_centred_with_bars_on_the_long_side(int width, int height, float x, float y, float w, float h)
    {
        Assert.Equal(new Letterbox(x, y, w, h), Letterbox.Fit(width, height));
    }

    [Fact]
    public void A_minimised_window_has_an_empty_area_and_maps_to_the_origin()
    {
        var box = Letterbox.Fit(0, 0);
        Assert.True(box.IsEmpty);
        Assert.Equal(Vector2.Zero, box.ToEngine(new Vector2(5, 5), 100, 200));
    }

    /// <summary>
    /// The area starts at x = 200, so window point (600, 800) becomes x = 600 - 200 = 400 and y =
    /// 800 - 800 = 0.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 0, 800)]
    [InlineData(600, 800, 400, 0)]
    [InlineData(400, 400, 200, 400)]
    public void Window_points_map_to_engine_pixels_with_y_up(float fx, float fy, float ex, float ey)
    {
        var box = Letterbox.Fit(800, 800);
        Assert.Equal(new Vector2(ex, ey), box.ToEngine(new Vector2(fx, fy), 400, 800));
    }
}
