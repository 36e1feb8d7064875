using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Text;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.UI;

/// <summary>Headless metrics: a glyph advances half its size, a line is 1.2 sizes high, the ascent 0.8.</summary>
public sealed class TextTests : UiTest
{
    private Text Label(string value, float width = 200f, float height = 100f, int fontSize = 20) =>
        AddText(OverlayCanvas(), value, new Vector2(width, height), fontSize);

    [Fact]
    public void Glyph_quads_follow_the_font_metrics()
    {
        var text = Label("AB C");
        Host.RunFrame();

        var quads = text.Quads.ToArray();
        // The space yields no quad but still advances, so C is quads[2] yet starts at -100 + 3 ×
        // 10 = -70.
        Assert.Equal("ABC", new string(quads.Select(q => q.Glyph).ToArray()));
        Assert.Equal(new Vector2(-100f, 50f), quads[0].TopLeft);
        Assert.Equal(new Vector2(-90f, 50f), quads[0].TopRight);
        Assert.Equal(new Vector2(-90f, 30f), quads[0].BottomRight);
        Assert.Equal(new Vector2(-100f, 30f), quads[0].BottomLeft);
        Assert.Equal(new Vector2(-70f, 50f), quads[2].TopLeft);
        Assert.All(quads, q => Assert.Equal(20f, q.FontSize));
        var drawn = DrawnQuad(text);
        // The canvas centre is pixel (512, 1024) with y pointing up, so (-100, 50) lands on (412,
        // 1074).
        Assert.Equal(new Vector2(412f, 1074f), drawn.ScreenTopLeft);
        Assert.Same(Font.Default, Drawn(text).Font);
    }

    /// <summary>
    /// The block of "AB" is 20 wide and 24 high. Right alignment therefore starts at 100 - 20 = 80,
    /// the middle has its top at 24 / 2 = 12, and the lower edge gives -50 + 24 = -26.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, -100f, 50f)]
    [InlineData(TextAnchor.UpperCenter, -10f, 50f)]
    [InlineData(TextAnchor.MiddleRight, 80f, 12f)]
    [InlineData(TextAnchor.LowerCenter, -10f, -26f)]
    [InlineData(TextAnchor.LowerRight, 80f, -26f)]
    public void Alignment_places_the_block_in_the_rectangle(TextAnchor alignment, float left, float top)
    {
        var text = Label("AB");
        text.Alignment = alignment;

        Assert.Equal(new Vector2(left, top), text.Quads[0].TopLeft);
    }

    /// <summary>
    /// A width of 80 holds eight glyphs: "aaa bbb" takes 70 and stays together, while adding " ccc"
    /// would need 110. A word longer than the line is cut after its eighth glyph. Two lines need a
    /// height of 48, so 30 keeps one line under Truncate, and 10 keeps none because even the first
    /// line needs 24.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 80f, 100f, HorizontalWrapMode.Wrap, VerticalWrapMode.Truncate, "aaabbb/ccc")]
    [InlineData("aaa bbb ccc", 80f, 30f, HorizontalWrapMode.Wrap, VerticalWrapMode.Truncate, "aaabbb")]
    [InlineData("aaa bbb ccc", 80f, 30f, HorizontalWrapMode.Wrap, VerticalWrapMode.Overflow, "aaabbb/ccc")]
    [InlineData("aaa bbb ccc", 80f, 30f, HorizontalWrapMode.Overflow, VerticalWrapMode.Truncate, "aaabbbccc")]
    [InlineData("abcdefghij", 80f, 100f, HorizontalWrapMode.Wrap, VerticalWrapMode.Truncate, "abcdefgh/ij")]
    [InlineData("ab\n\ncd", 80f, 100f, HorizontalWrapMode.Wrap, VerticalWrapMode.Truncate, "ab/cd")]
    [InlineData("ab", 80f, 10f, HorizontalWrapMode.Wrap, VerticalWrapMode.Truncate, "")]
    public void Lines_wrap_at_spaces_and_truncate_to_the_height(string value, float width, float height, HorizontalWrapMode wrap, VerticalWrapMode overflow, string expected)
    {
        var text = Label(value, width, height);
        text.HorizontalOverflow = wrap;
        text.VerticalOverflow = overflow;

        Assert.Equal(expected, Lines(text.Quads));
    }

    [Fact]
    public void An_empty_line_keeps_its_height()
    {
        var text = Label("ab\n\ncd");

        // The third line starts two line heights down, 2 × 24 = 48, although the line between them
        // has no quads.
        Assert.Equal(50f - 48f, text.Quads[2].TopLeft.Y);
    }

    [Theory]
    [InlineData(100f, 30f, 10, 40, 18)]
    [InlineData(100f, 100f, 10, 40, 40)]
    [InlineData(100f, 100f, 10, 25, 25)]
    [InlineData(100f, 5f, 10, 40, 10)]
    public void Best_fit_picks_the_largest_size_at_which_everything_fits(float width, float height, int min, int max, int expected)
    {
        var text = Label("Hello World", width, height);
        text.ResizeTextForBestFit = true;
        text.ResizeTextMinSize = min;
        text.ResizeTextMaxSize = max;
        // In the last case the line is 12 high in a rectangle of 5, so Truncate would leave no
        // quads[0] to inspect.
        text.VerticalOverflow = VerticalWrapMode.Overflow;

        var quads = text.Quads;

        Assert.Equal(expected, text.ResolvedFontSize);
        Assert.Equal(expected, quads[0].FontSize);
        Assert.Equal(expected, quads[0].TopLeft.Y - quads[0].BottomLeft.Y);
    }

    /// <summary>
    /// An opening tag works without its closing tag, but a closing tag with nothing open is shown
    /// as text. So are unknown tags, colour names, a hex colour of five digits, sizes that are not
    /// positive numbers and a lone bracket. With rich text off, even valid tags are shown.
    /// </summary>
    [Theory]
    [InlineData("<b>A</b>B", true, "AB")]
    [InlineData("<b>A", true, "A")]
    [InlineData("<u>A</u>", true, "<u>A</u>")]
    [InlineData("</b>A", true, "</b>A")]
    [InlineData("<color=red>A</color>", true, "<color=red>A</color>")]
    [InlineData("<color=#12345>A", true, "<color=#12345>A")]
    [InlineData("<size=abc>A", true, "<size=abc>A")]
    [InlineData("<size=-4>A", true, "<size=-4>A")]
    [InlineData("A<", true, "A<")]
    [InlineData("<b>A</b>", false, "<b>A</b>")]
    public void Known_tags_are_read_and_anything_else_is_shown_as_written(string value, bool rich, string shown)
    {
        var text = Label(value, 400f);
        text.SupportRichText = rich;

        Assert.Equal(shown, new string(text.Quads.ToArray().Select(q => q.Glyph).ToArray()));
    }

    [Fact]
    public void Tags_set_style_colour_and_size_per_glyph()
    {
        var text = Label("<b>A<i>B</i></b><color=#FF000080>C</color><size=40>D</size>E");
        text.Color = new Color(1f, 1f, 1f, 0.5f);

        var quads = text.Quads.ToArray();

        Assert.Equal(new[] { FontStyle.Bold, FontStyle.BoldAndItalic, FontStyle.Normal, FontStyle.Normal, FontStyle.Normal }, quads.Select(q => q.Style));
        // The tag's own alpha, hex 80 or 128 of 255, is multiplied by the text's alpha of 0.5,
        // giving about 0.25.
        Assert.Equal(new Color(1f, 0f, 0f, 128f / 255f * 0.5f), quads[2].Color);
        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), quads[4].Color);
        Assert.Equal(40f, quads[3].FontSize);
        // D and E share the baseline, 32 below the top (the tall glyph's ascent).
        Assert.Equal(50f, quads[3].TopLeft.Y);
        // The baseline is at 50 - 32 = 18, and E rises above it by its own ascent, 0.8 × 20 = 16.
        Assert.Equal(18f + 16f, quads[4].TopLeft.Y);
    }

    [Fact]
    public void A_shadow_adds_an_offset_copy_of_every_quad_underneath()
    {
        var text = Label("AB");
        text.Color = new Color(1f, 1f, 1f, 0.5f);
        var shadow = text.Host.AddComponent<Shadow>();
        shadow.EffectDistance = new Vector2(2f, -3f);
        var image = AddImage(text.Canvas!, "Image", Vector2.Zero, new Vector2(10f, 10f));
        image.Host.AddComponent<Shadow>().UseGraphicAlpha = false;

        var quads = text.Quads.ToArray();

        // The copies come first in the list so that they are painted beneath: 0 and 1 are the
        // shadow, 2 and 3 the glyphs.
        Assert.Equal("ABAB", new string(quads.Select(q => q.Glyph).ToArray()));
        Assert.Equal(quads[2].TopLeft + new Vector2(2f, -3f), quads[0].TopLeft);
        // The shadow's alpha of 0.5 is multiplied by the text's 0.5; the image below opts out of
        // this and keeps 0.5.
        Assert.Equal(new Color(0f, 0f, 0f, 0.25f), quads[0].Color);
        Assert.Equal(text.Color, quads[2].Color);
        Assert.Equal(2, image.Quads.Length);
        Assert.Equal(new Color(0f, 0f, 0f, 0.5f), image.Quads[0].Color);

        // Changing or disabling the effect must show in the next read of Quads, with no frame run
        // in between.
        shadow.EffectDistance = new Vector2(5f, 5f);
        Assert.Equal(text.Quads[2].TopLeft + new Vector2(5f, 5f), text.Quads[0].TopLeft);
        shadow.Enabled = false;
        Assert.Equal(2, text.Quads.Length);
    }

    [Fact]
    public void Mesh_effects_run_in_component_order_and_can_add_filled_quads()
    {
        var text = Label("AB");
        text.Host.AddComponent<Shadow>();
        text.Host.AddComponent<LineUnder>();
        Host.RunFrame();

        var quads = DrawList.QuadsOf(Drawn(text)).ToArray();

        // Two shadow quads, two glyphs and one bar. Had the bar been added first, the shadow would
        // have copied it too and made six.
        Assert.Equal(5, quads.Length);
        var line = quads[4];
        Assert.Equal('\0', line.Glyph);
        // The line comes after the shadow, so it starts at the shadow of the first glyph, one unit right of the glyph.
        Assert.Equal(DrawnQuad(text, 0).ScreenBottomLeft.X, line.ScreenTopLeft.X);
        Assert.Equal(DrawnQuad(text, 2).ScreenBottomLeft.X + 1f, line.ScreenTopLeft.X);
        Assert.Equal(DrawnQuad(text, 3).ScreenBottomRight.X, line.ScreenTopRight.X);
    }

    [Fact]
    public void Changing_the_material_or_font_raises_material_changed()
    {
        var text = Label("A");
        var raised = 0;
        text.MaterialChanged += () => raised++;
        var material = new TestMaterial("Gray");

        text.Material = material;
        text.Material = material;
        text.Font = new Font("Other");
        text.Material = null;

        // Setting the same material twice raises the event once, so the three are the new
        // material, the new font and the material going back to null.
        Assert.Equal(3, raised);
        text.Font = null;
        // Without a font there is nothing to lay out, so the quads are empty and no exception is
        // thrown.
        Assert.Equal(0, text.Quads.Length);
    }

    /// <summary>Glyphs of each line, lines split by '/'.</summary>
    private static string Lines(ReadOnlySpan<UiQuad> quads)
    {
        // A change of top edge between neighbouring quads counts as a new line. This holds only
        // for text of one size, since mixed sizes share a baseline and not a top. Empty lines
        // leave no trace: "ab\n\ncd" reads "ab/cd".
        var builder = new StringBuilder();
        for (var i = 0; i < quads.Length; i++)
        {
            if (i > 0 && quads[i].TopLeft.Y != quads[i - 1].TopLeft.Y)
            {
                builder.Append('/');
            }
            builder.Append(quads[i].Glyph);
        }
        return builder.ToString();
    }

    private sealed record TestMaterial(string Name) : IUiMaterial;

    /// <summary>A filled bar under the first and last glyph, the way an underline effect would add one.</summary>
    private sealed class LineUnder : MeshEffect
    {
        protected internal override void ModifyMesh(Graphic graphic, List<UiQuad> quads)
        {
            // Needs at least one quad in the list. It measures whatever earlier effects left
            // there, so after a shadow the first quad is a shadow copy and the last is a real
            // glyph.
            var first = quads[0];
            var last = quads[^1];
            quads.Add(UiQuad.Box(new Rect(first.BottomLeft.X, first.BottomLeft.Y - 3f, last.BottomRight.X - first.BottomLeft.X, 2f), Color.Black, Rect.Unit));
        }
    }
}
