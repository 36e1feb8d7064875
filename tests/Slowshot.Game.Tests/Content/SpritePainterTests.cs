/*
 * Paints shapes into a small texture with SpritePainter and compares single pixels and summed
 * coverage with values worked out by hand. Shapes use continuous coordinates while pixels are read
 * by index, so pixel n spans n to n + 1 and has its centre at n + 0.5; the expected numbers rest
 * on that half-pixel shift. Fill, Stroke, Erase and Keep are covered first, then polygons, lines,
 * gradients and clipping.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Content.Sprites;

namespace Slowshot.Game.Tests.Content;

public sealed class SpritePainterTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one starts on an unpainted texture, and
    /// the painter writes into the same texture that the checks read.
    /// </summary>
    private readonly Texture texture = new(32, 32);
    private readonly SpritePainter painter;

    public SpritePainterTests() => painter = new SpritePainter(texture);

    [Fact]
    public void A_circle_is_opaque_inside_clear_outside_and_partly_covered_on_its_edge()
    {
        // The fraction puts the edge inside a pixel. On the right it falls at 26.3, covering 0.3
        // of pixel 26, an alpha near 77; on the left it falls at 5.7, covering the same share of
        // pixel 5.
        const float radius = 10.3f;
        painter.Fill(new CircleShape(16f, 16f, radius), Color.White);

        Assert.Equal(255, TexturePixels.Alpha(texture, 16, 16));
        Assert.Equal(255, TexturePixels.Alpha(texture, 24, 16));
        Assert.Equal(0, TexturePixels.Alpha(texture, 0, 0));
        Assert.Equal(0, TexturePixels.Alpha(texture, 31, 31));
        Assert.Equal(0, TexturePixels.Alpha(texture, 16, 28));
        // The pixel centre 26.5 lies 0.2 outside the edge, so about 30 % of it is covered.
        Assert.InRange(TexturePixels.Alpha(texture, 26, 16), 60, 95);
        Assert.InRange(TexturePixels.Alpha(texture, 5, 16), 60, 95);
        // Anti-aliasing keeps the area: the coverage sums to the disc's area, not to a staircase's.
        Assert.Equal(MathF.PI * radius * radius, TexturePixels.Coverage(texture, 0, 0, 32, 32), 1f);
    }

    [Fact]
    public void A_stroked_circle_is_a_ring_with_an_empty_middle()
    {
        // The stroke is centred on the outline: width 4 at radius 12 gives a ring from 10 to 14.
        // The pixels tested at 27 and 4 have their centres about 11.5 from the middle.
        painter.Stroke(new CircleShape(16f, 16f, 12f), 4f, Color.White);

        Assert.Equal(0, TexturePixels.Alpha(texture, 16, 16));
        Assert.Equal(255, TexturePixels.Alpha(texture, 16, 27));
        Assert.Equal(255, TexturePixels.Alpha(texture, 4, 16));
        Assert.Equal(0, TexturePixels.Alpha(texture, 0, 0));
        Assert.Equal(MathF.PI * ((14f * 14f) - (10f * 10f)), TexturePixels.Coverage(texture, 0, 0, 32, 32), 2f);
    }

    [Fact]
    public void Colour_over_an_empty_pixel_keeps_its_hue_and_over_a_full_one_mixes()
    {
        // Boxes are x, y, width and height, so blue fills only the right half: x = 4 is still
        // empty when the red arrives and x = 20 is full.
        painter.Fill(new BoxShape(16f, 0f, 16f, 32f), new Color(0f, 0f, 1f));
        painter.Fill(new BoxShape(0f, 0f, 32f, 32f), new Color(1f, 0f, 0f, 0.5f));

        // Straight alpha: half-strength red on nothing stays pure red; it does not darken towards the empty black.
        Assert.Equal((255, 0, 0, 128), TexturePixels.At(texture, 4, 4));
        // Half of 255 is 127.5, rounded to 128 for both the red laid on top and the blue left
        // below; the alpha stays full.
        Assert.Equal((128, 0, 128, 255), TexturePixels.At(texture, 20, 4));
    }

    [Fact]
    public void Erasing_cuts_a_hole_and_keeping_trims_to_an_outline()
    {
        painter.Clear(Color.White);
        painter.Erase(new CircleShape(8f, 16f, 5f));
        // The last argument rounds the corners by 6. Pixel (0, 0) has its centre about 7.8 from
        // the corner's centre at (6, 6), so it is trimmed although it lies within the box.
        painter.Keep(new BoxShape(0f, 0f, 24f, 32f, 6f));

        Assert.Equal(0, TexturePixels.Alpha(texture, 8, 16));
        Assert.Equal(255, TexturePixels.Alpha(texture, 18, 16));
        Assert.Equal(0, TexturePixels.Alpha(texture, 28, 16));
        Assert.Equal(0, TexturePixels.Alpha(texture, 0, 0));
        // Erasing lowers only the alpha; the colour underneath stays white.
        Assert.Equal(255, TexturePixels.At(texture, 8, 16).R);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_star_is_solid_at_its_heart_and_its_points_and_empty_between_them(bool clockwise)
    {
        var star = Polygons.Star(new Vector2(16f, 16f), 15f, 6f);
        var corners = new Vector2[10];
        for (var i = 0; i < corners.Length; i++)
        {
            // Corners alternate between radius 15 and 6 in steps of 36 degrees, starting straight
            // up at 90. The negative step lists the same star in reverse, so the fill must not
            // depend on the winding.
            corners[i] = Polygons.Around(new Vector2(16f, 16f), 90f + ((clockwise ? -36f : 36f) * i), i % 2 == 0 ? 15f : 6f);
        }

        painter.Fill(clockwise ? new PolygonShape(corners) : star, Color.White);

        Assert.Equal(255, TexturePixels.Alpha(texture, 16, 16));
        // 9.5 above the centre is past the inner radius and still inside the upward point. The two
        // empty pixels below lie in notches, one at 45 degrees and one straight down.
        Assert.Equal(255, TexturePixels.Alpha(texture, 16, 25));
        Assert.Equal(0, TexturePixels.Alpha(texture, 26, 26));
        Assert.Equal(0, TexturePixels.Alpha(texture, 16, 4));
    }

    [Fact]
    public void A_thick_line_reaches_its_ends_with_round_caps_and_no_further()
    {
        painter.Fill(new SegmentShape(8f, 16f, 24f, 16f, 6f), Color.White);

        Assert.Equal(255, TexturePixels.Alpha(texture, 16, 18));
        Assert.Equal(0, TexturePixels.Alpha(texture, 16, 20));
        Assert.Equal(255, TexturePixels.Alpha(texture, 6, 16));
        // This pixel tells a round cap from a square one: its centre is about 3.5 from the line's
        // end, beyond the half width of 3, yet a square cap would cover it.
        Assert.Equal(0, TexturePixels.Alpha(texture, 5, 18));
        Assert.Equal(0, TexturePixels.Alpha(texture, 28, 16));
    }

    [Fact]
    public void A_linear_gradient_runs_between_its_ends_and_holds_beyond_them()
    {
        painter.Fill(new BoxShape(0f, 0f, 32f, 32f), Paint.Linear(new Vector2(0f, 8f), new Color(0f, 0f, 0f), new Vector2(0f, 24f), Color.White));

        Assert.Equal(0, TexturePixels.At(texture, 3, 2).R);
        Assert.Equal(255, TexturePixels.At(texture, 3, 30).R);
        // The centre of row 16 is 16.5, which is 8.5 of the 16 units along the gradient, or about
        // 135 of 255.
        Assert.InRange(TexturePixels.At(texture, 3, 16).R, 120, 136);
        Assert.True(TexturePixels.At(texture, 3, 12).R < TexturePixels.At(texture, 3, 20).R);
    }

    [Fact]
    public void Painting_stays_inside_the_target_rectangle_and_its_clip()
    {
        painter.Target(new PixelRect(8, 8, 16, 16));
        // The clip is relative to the target, not the texture: moved by (8, 8), it leaves x 8 to
        // 15 and y 8 to 23, which is the 8 by 16 area summed below.
        painter.ClipTo(new PixelRect(0, 0, 8, 16));
        painter.Fill(new BoxShape(-100f, -100f, 300f, 300f), Color.White);

        Assert.Equal(8f * 16f, TexturePixels.Coverage(texture, 0, 0, 32, 32));
        Assert.Equal(255, TexturePixels.Alpha(texture, 8, 8));
        Assert.Equal(255, TexturePixels.Alpha(texture, 15, 23));
        Assert.Equal(0, TexturePixels.Alpha(texture, 16, 8));
    }
}
