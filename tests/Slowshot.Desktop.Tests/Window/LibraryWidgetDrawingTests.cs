/*
 * Draws an underlined label and an animated panel in a real window, then judges them by the pixels
 * of a saved screenshot. Element builds the widgets in canvas units measured from the canvas
 * centre, and Pixel turns the same units into screenshot coordinates, so the checks can reuse the
 * layout's numbers. The animations must have been started and run before the screenshot is taken.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class LibraryWidgetDrawingTests
{
    /// <summary>A 600×600 window shows the 1:2 game area 300 pixels wide between two bars of 150.</summary>
    private const int BarWidth = 150;
    private const int AreaHeight = 600;
    /// <summary>
    /// The 1024-unit reference width fills 300 pixels, so 24 units of line thickness come to about
    /// 7 pixels.
    /// </summary>
    private const float PixelsPerUnit = 300f / 1024f;

    private static readonly Color Red = new(0.9f, 0.1f, 0.1f);
    private static readonly Color Green = new(0.1f, 0.8f, 0.1f);

    /// <summary>
    /// Shifts the centre origin to the bottom-left corner, scales, then flips y because picture
    /// rows count from the top. For (0, -500): x is 150 + 150 = 300 and y is 599 - 153 = 446.
    /// </summary>
    private static (int X, int Y) Pixel(float x, float y) =>
        (BarWidth + (int)((512f + x) * PixelsPerUnit), AreaHeight - 1 - (int)((1024f + y) * PixelsPerUnit));

    private static SceneObject Element(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var element = new SceneObject(name, rectTransform: true);
        element.Transform.SetParent(parent, false);
        var rect = (RectTransform)element.Transform;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return element;
    }

    [WindowFact]
    public void An_underlined_label_shows_its_line_under_the_glyphs_and_a_panel_fades_and_shrinks()
    {
        using var window = new WindowSession(600, 600);
        var canvas = new SceneObject("Canvas", rectTransform: true);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        window.Scene.Add(canvas);
        Element(canvas.Transform, "Paper", Vector2.Zero, new Vector2(1024f, 2048f)).AddComponent<Image>().Color = Color.White;

        var label = Element(canvas.Transform, "Label", new Vector2(0f, 500f), new Vector2(900f, 200f));
        var text = label.AddComponent<Text>();
        text.Value = "UNDERLINED";
        text.FontSize = 130;
        text.Color = Color.Black;
        text.Alignment = TextAnchor.MiddleCenter;
        var underline = label.AddComponent<Underline>();
        underline.UnderlineColor = Red;
        underline.LineOffset = 10f;
        underline.LineThickness = 24f;

        var panel = Element(canvas.Transform, "Panel", new Vector2(0f, -500f), new Vector2(600f, 600f));
        panel.AddComponent<Image>().Color = Green;
        panel.AddComponent<CanvasGroup>();
        var fade = panel.AddComponent<UIFadeAnimation>();
        fade.fadeOutValue = 0.5f;
        fade.animTime = 60f;
        var scale = panel.AddComponent<UIScaleAnimation>();
        scale.deltaScale = new Vector3(-0.5f, -0.5f, 0f);
        scale.animTime = 0.1f;

        window.RunFrames(2);
        fade.StartAnimation();
        scale.StartAnimation();
        // Waits for the scale animation only, and gives up after 300 frames so a stuck animation
        // cannot hang the test.
        for (var i = 0; i < 300 && scale.animating; i++)
        {
            window.RunFrames(1);
        }
        using var picture = new Picture(window.Screenshot("library-widgets.png"));

        var quads = text.Quads;
        // The last of the text's quads is taken to be the underline, so this depends on the line
        // being added after the glyphs.
        var line = quads[^1];
        // CountColour needs the smaller row first, so the higher canvas y (600, row 124) comes
        // before the lower one (400, row 182).
        var glyphsRed = picture.CountColour(Pixel(-450f, 400f).X, Pixel(0f, 600f).Y, Pixel(450f, 400f).X, Pixel(0f, 400f).Y, 230, 26, 26, 40);
        Assert.True(glyphsRed > 150, $"red underline pixels: {glyphsRed}");
        // TopLeft is relative to the label, so its centre height of 500 is added; 40 more units
        // clear the line.
        var inkY = line.TopLeft.Y + 500f + 40f;
        var ink = picture.CountColour(Pixel(-450f, 0f).X, Pixel(0f, inkY + 80f).Y, Pixel(450f, 0f).X, Pixel(0f, inkY).Y, 0, 0, 0, 60);
        Assert.True(ink > 100, $"glyph ink above the line: {ink}");

        var centre = picture.At(Pixel(0f, -500f).X, Pixel(0f, -500f).Y);
        // Solid green would have R near 26 and bare paper 255; an even blend is about (140, 229,
        // 140).
        Assert.True(centre.G > 150 && centre.R is > 60 and < 200 && centre.G > centre.R + 40, $"half-faded green at the panel's centre, got {centre}");
        // This point is 250 units above the panel's centre: inside its full half-height of 300,
        // outside the halved 150, so white paper proves the shrink.
        picture.AssertColour(Pixel(0f, -500f + 250f).X, Pixel(0f, -500f + 250f).Y, 255, 255, 255, 6);
    }
}
