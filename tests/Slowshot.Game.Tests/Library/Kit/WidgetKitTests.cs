/*
 * Tests the text underline, the list indicator, camera-facing billboards and the settings button
 * on a headless host. The underline tests get a Text from Label, run a frame so that its quads are
 * built, and read the underline as the last quad. Indicator and MainCamera set up the scenes for
 * the dots and billboards, and AssertFaces compares a billboard's directions with the camera's.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Kit;
using Slowshot.Game.Tests.Ui;
using Xunit;

namespace Slowshot.Game.Tests.Library.Kit;

public sealed class WidgetKitTests : UiGameTest
{
    [Theory]
    [InlineData("AB")]
    [InlineData("Underlined label")]
    [InlineData("two\nlines")]
    public void Underline_adds_one_quad_from_the_first_glyph_left_to_the_last_glyph_right(string value)
    {
        var text = Label(value, underline: false);
        Host.RunFrame();
        // The glyph quads are copied before the underline exists, so they can serve as the
        // reference after the rebuild.
        var glyphs = text.Quads.ToArray();
        text.Host.AddComponent<Underline>();
        // The text has already been built once, so it is marked dirty to be rebuilt with the
        // underline in it.
        text.SetVerticesDirty();
        Host.RunFrame();

        var quads = text.Quads;
        Assert.Equal(glyphs.Length + 1, quads.Length);
        var line = quads[^1];
        // The upper edge lies 1 below the average of the first glyph's and the last glyph's
        // bottom, and the line is 2 thick: bottoms at -10 and -10 give a line from -11 to -13.
        // With two lines of text the average falls between the two bottoms, and there is still
        // only one quad.
        var top = (glyphs[0].BottomLeft.Y + glyphs[^1].BottomRight.Y) / 2f - 1f;
        Assert.Equal(new Vector2(glyphs[0].BottomLeft.X, top), line.TopLeft);
        Assert.Equal(new Vector2(glyphs[^1].BottomRight.X, top), line.TopRight);
        Assert.Equal(new Vector2(glyphs[^1].BottomRight.X, top - 2f), line.BottomRight);
        Assert.Equal(new Vector2(glyphs[0].BottomLeft.X, top - 2f), line.BottomLeft);
        Assert.Equal(new Color(0f, 0f, 0f, 1f), line.Color);
        Assert.Equal('\0', line.Glyph);
    }

    [Fact]
    public void Underline_samples_the_middle_of_the_asterisk_and_stores_its_colour_in_bytes()
    {
        var text = Label("AB", underline: true);
        var underline = text.Host.GetComponent<Underline>()!;
        // The channels test rounding and both limits: 0.5 becomes byte 128, 1.2 is cut to 1 and -1
        // to 0.
        underline.UnderlineColor = new Color(0.5f, 1.2f, -1f, 1f);
        text.SetVerticesDirty();
        Host.RunFrame();

        Assert.True(Host.Fonts.TryGetGlyphUv('*', text.FontSize, text.FontStyle, out var star));
        // The centre is the corner of the glyph's UV rect plus half its width and height. The
        // getter and the quad itself must both give this point.
        var centre = new Vector2(star.X + star.Width / 2f, star.Y + star.Height / 2f);
        Assert.Equal(centre, underline.GetUnderlineCharUV());
        var line = text.Quads[^1];
        Assert.Equal(centre, new Vector2(line.Uv.X, line.Uv.Y));
        Assert.Equal(new Color(128f / 255f, 1f, 0f, 1f), line.Color);
    }

    [Fact]
    public void An_empty_text_gets_no_underline()
    {
        var text = Label(string.Empty, underline: true);
        Host.RunFrame();
        // With no first or last glyph there is nothing to measure from, so not even the underline
        // quad may appear.
        Assert.Equal(0, text.Quads.Length);
    }

    [Fact]
    public void An_underline_on_a_text_without_a_font_removes_itself_with_a_warning()
    {
        var canvas = Canvas();
        var element = Element(canvas, "Label");
        // The font is cleared before Underline is added, so the component meets a text without a
        // font from its first moment. One frame is then enough for it to be gone.
        element.AddComponent<Text>().Font = null;
        element.Transform.SetParent(canvas.Transform, false);
        var underline = element.AddComponent<Underline>();
        Host.RunFrame();
        Assert.False(underline.IsAlive());
        Assert.True(Host.LogLines.Contains("Text.font is null"));
    }

    [Fact]
    public void A_rebuilt_glyph_atlas_makes_the_underline_ask_for_the_asterisk_again()
    {
        var text = Label("AB", underline: true);
        var requests = 0;
        // MaterialChanged is what makes the request visible. Counting starts before the first
        // frame, so the expected 1 is the total for the first build and the rebuild together.
        text.MaterialChanged += () => requests++;
        Host.RunFrame();
        ((FixedAdvanceFontMetrics)Host.Fonts).RebuildAtlas();
        Host.RunFrame();
        Assert.Equal(1, requests);
    }

    /// <summary>
    /// Each row gives the start index, the direction and the expected index among five dots. Moving
    /// right from 4 stays at 4 and left from 0 stays at 0, so the selection does not wrap round.
    /// </summary>
    [Theory]
    [InlineData(4, true, 4)]
    [InlineData(0, false, 0)]
    [InlineData(2, true, 3)]
    [InlineData(2, false, 1)]
    public void List_indicator_moves_one_step_and_stays_at_either_end(int from, bool right, int expected)
    {
        var indicator = Indicator(5);
        indicator.Show(from);
        indicator.Move(right);

        Assert.Equal(expected, indicator.selectedIndex);
        // Checking all the dots also proves that the one selected before went back to the
        // deselected colour.
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(i == expected ? indicator.selectedColor : indicator.deselectedColor, indicator.indicatorImages[i].Color);
        }
    }

    [Fact]
    public void List_indicator_init_twice_makes_the_dots_once_and_hides_the_template()
    {
        var indicator = Indicator(3);
        // The helper has already called Init with 3, so this call must change nothing, not even
        // the count.
        indicator.Init(6);
        Host.RunFrame();
        Assert.Equal(3, indicator.listNum);
        Assert.Equal(3, indicator.indicatorImages.Length);
        Assert.False(indicator.IndicatorObject!.ActiveSelf);
    }

    [Fact]
    public void Billboards_share_the_main_camera_and_find_the_next_one_when_it_goes()
    {
        var first = MainCamera(new Vector3(10f, 30f, 0f));
        var a = Spawn("A").AddComponent<Billboard>();
        var b = Spawn("B").AddComponent<Billboard>();
        // A billboard takes over the camera's orientation instead of aiming at it, so one placed
        // far from the origin must still match exactly.
        b.Host.Transform.Position = new Vector3(5f, 0f, 40f);
        Host.RunFrame();
        AssertFaces(first, a, b);

        EngineObject.Destroy(first.Host);
        // This frame runs with no main camera at all, so the billboards must get through the gap
        // before they pick up the second camera.
        Host.RunFrame();
        var second = MainCamera(new Vector3(-20f, 100f, 5f));
        Host.RunFrames(2);
        AssertFaces(second, a, b);
    }

    [Fact]
    public void A_billboard_with_no_camera_does_nothing()
    {
        var billboard = Spawn("A").AddComponent<Billboard>();
        billboard.Host.Transform.EulerAngles = new Vector3(0f, 45f, 0f);
        Host.RunFrames(2);
        // Its own angle of 45 degrees must survive, as there is no camera to copy from.
        Assert.Equal(45f, billboard.Host.Transform.EulerAngles.Y, 3);
    }

    [Fact]
    public void Settings_button_keeps_earlier_listeners_and_shows_what_it_was_given()
    {
        var canvas = Canvas();
        var root = Element(canvas, "Settings");
        var widget = root.AddComponent<Button>();
        var icon = Element(root, "Icon").AddComponent<Image>();
        var name = Element(root, "Name").AddComponent<Text>();
        var button = root.AddComponent<SettingsButton>();
        button.iconImage = icon;
        button.nameText = name;
        button.button = widget;
        var clicks = 0;
        widget.Clicked += () => clicks++;
        var sprite = new Sprite("Gear", new Texture(8, 8));
        button.Init("Sound", sprite, () => clicks += 10, Color.Red, Color.Black);
        Host.RunFrame();
        widget.OnPointerClick(new PointerEventData());

        // 11 is 1 from the listener added earlier plus 10 from the action given to Init. Replacing
        // the listeners would give 10.
        Assert.Equal(11, clicks);
        Assert.Same(sprite, icon.Sprite);
        Assert.Equal(Color.Red, icon.Color);
        Assert.Equal("Sound", name.Value);
        Assert.Equal(Color.Black, name.Color);
    }

    private static void AssertFaces(Camera camera, params Billboard[] billboards)
    {
        var forward = camera.Host.Transform.Forward;
        // Up is compared as well as forward, because two objects can face the same way and still
        // differ in roll.
        var up = camera.Host.Transform.Up;
        foreach (var billboard in billboards)
        {
            Assert.True(Vector3.Distance(forward, billboard.Host.Transform.Forward) < 1e-4f);
            Assert.True(Vector3.Distance(up, billboard.Host.Transform.Up) < 1e-4f);
        }
    }

    private Camera MainCamera(Vector3 euler)
    {
        var holder = Spawn("Camera");
        holder.Tag = Camera.MainCameraTag;
        holder.Transform.EulerAngles = euler;
        return holder.AddComponent<Camera>();
    }

    private Text Label(string value, bool underline)
    {
        var canvas = Canvas();
        var element = Element(null, "Label", size: 400f);
        var text = element.AddComponent<Text>();
        text.Value = value;
        text.FontSize = 20;
        if (underline)
        {
            element.AddComponent<Underline>();
        }
        // Parenting comes last, so the value, font size and optional Underline are in place when
        // the text joins the canvas.
        element.Transform.SetParent(canvas.Transform, false);
        return text;
    }

    private ListIndicator Indicator(int count)
    {
        var canvas = Canvas();
        var row = Element(canvas, "Dots");
        var dot = Element(canvas, "Dot");
        dot.AddComponent<Image>();
        var indicator = row.AddComponent<ListIndicator>();
        indicator.IndicatorObject = dot;
        indicator.selectedColor = Color.White;
        indicator.deselectedColor = Color.Gray;
        // The template and colours are set first because Init makes the dots from them, and the
        // frame lets the component start before Init is called.
        Host.RunFrame();
        indicator.Init(count);
        return indicator;
    }
}
