/*
 * Draws one scene that holds a gradient background, a red box on the stage and three red buttons,
 * then reads single pixels of the screenshot to tell what was drawn over what. The buttons differ
 * in how they are greyed: not at all, through Grayscale, or through the push of a
 * ButtonGrayscaleToggle. Positions are given in canvas units from the centre and turned into
 * window pixels by one helper, so the layout constants must agree with the window size the test
 * opens.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Ui;

namespace Slowshot.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class GameUiDrawingTests
{
    private const int GradientLayer = 12;

    /// <summary>A 600×600 window shows the 1:2 game area 300 pixels wide between two bars of 150.</summary>
    private const int BarWidth = 150;
    private const int AreaHeight = 600;
    /// <summary>
    /// The canvas is 1024 units wide and 2048 high, so 300 pixels of width and 600 of height give
    /// the same scale.
    /// </summary>
    private const float PixelsPerUnit = 300f / 1024f;

    /// <summary>
    /// As bytes, 0.9 × 255 rounds to 230, 0.1 × 255 to 26 and 0.8 × 255 to 204; these are the
    /// numbers the pixel checks expect.
    /// </summary>
    private static readonly Color Red = new(0.9f, 0.1f, 0.1f);
    private static readonly Color Green = new(0.1f, 0.8f, 0.1f);

    /// <summary>The window pixel (origin top-left) over a point of the canvas given from its centre.</summary>
    private static (int X, int Y) Pixel(float x, float y) =>
        (BarWidth + (int)((512f + x) * PixelsPerUnit), AreaHeight - 1 - (int)((1024f + y) * PixelsPerUnit));

    /// <summary>
    /// Makes a square image whose position counts from its parent, so a badge moves along with its
    /// button.
    /// </summary>
    private static SceneObject Element(Transform parent, string name, Vector2 position, float size, Color color)
    {
        var element = new SceneObject(name, rectTransform: true);
        element.Transform.SetParent(parent, false);
        var rect = (RectTransform)element.Transform;
        rect.AnchoredPosition = position;
        rect.SizeDelta = new Vector2(size, size);
        element.AddComponent<Image>().Color = color;
        return element;
    }

    /// <summary>A red button with a green badge in its corner; the badge keeps its colour when the button is greyed.</summary>
    private static T RedButton<T>(Transform canvas, string name, float x) where T : ButtonBehaviour, new()
    {
        // The face spans 120 units either way from its centre and the badge covers 40 to 100 units
        // right and up, so a point 40 units left and down shows the bare face.
        var face = Element(canvas, name, new Vector2(x, 600f), 240f, Red);
        Element(face.Transform, "Badge", new Vector2(70f, 70f), 60f, Green).AddComponent<Ungrayscale>();
        return face.AddComponent<T>();
    }

    /// <summary>
    /// Neighbouring channels may differ by 6, and red must lie between 30 and 220, so that black
    /// bars or a white background do not pass as grey.
    /// </summary>
    private static void AssertGrey(Picture picture, (int X, int Y) at)
    {
        var c = picture.At(at.X, at.Y);
        Assert.True(
            Math.Abs(c.R - c.G) <= 6 && Math.Abs(c.G - c.B) <= 6 && c.R is > 30 and < 220,
            $"at {at} expected a grey, got ({c.R}, {c.G}, {c.B})");
    }

    [WindowFact]
    public void Grey_buttons_show_beside_their_coloured_twin_over_the_gradient_background()
    {
        using var window = new WindowSession(600, 600);
        UiMaterials.Register(window.Context);

        var eye = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        eye.Transform.Position = new Vector3(0f, 0f, -6f);
        var stageCamera = eye.AddComponent<Camera>();
        window.Scene.Add(eye);
        // The box stands in the middle of the stage camera's view, so its red at pixel (300, 300)
        // shows that the gradient stays behind it.
        var box = new SceneObject("Box");
        box.Transform.LocalScale = new Vector3(0.6f, 0.6f, 0.6f);
        var renderer = box.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Primitive(PrimitiveKind.Box);
        renderer.SharedMaterial = new Material(ShaderKind.Unlit, "Box") { Color = Red };
        window.Scene.Add(box);

        var backdrop = new SceneObject("Background");
        backdrop.Transform.Position = new Vector3(0f, 500f, 0f);
        var gradient = backdrop.AddComponent<GradientBackground>();
        gradient.backgroundCam = stageCamera;
        // A mask has one bit per layer: 1 << 12 is 4096, which selects layer 12 alone.
        gradient.gradientLayerMask = 1 << GradientLayer;
        gradient.vertexColorOnly = new Material(ShaderKind.VertexColor, "Vertex colours");
        window.Scene.Add(backdrop);

        var canvas = new SceneObject("Canvas", rectTransform: true);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        window.Scene.Add(canvas);
        RedButton<ButtonBehaviour>(canvas.Transform, "Coloured", -320f);
        RedButton<ButtonBehaviour>(canvas.Transform, "Greyed", 0f).Grayscale(true);
        RedButton<ButtonGrayscaleToggle>(canvas.Transform, "Toggled", 320f).OnPush();

        window.RunFrames(3);
        using var picture = new Picture(window.Screenshot("game-ui.png"));

        // The gradient runs from blue at the top to white at the bottom, behind the stage.
        var top = picture.At(300, 8);
        Assert.True(top.B > 235 && top.R < 40 && top.G < 40, $"top of the gradient {top}");
        // Row 450 is three quarters of the way down. A straight blend from blue to white has red
        // near 0.75 × 255 = 191 there, inside the range allowed, while blue stays full.
        var middle = picture.At(300, 450);
        Assert.True(middle.B > 235 && middle.R is > 150 and < 220, $"lower gradient {middle}");
        var bottom = picture.At(300, 595);
        Assert.True(bottom.R > 235 && bottom.G > 235 && bottom.B > 235, $"bottom of the gradient {bottom}");
        picture.AssertColour(300, 300, 230, 26, 26);
        // Column 40 lies in the left bar, which covers columns 0 to 149, so neither gradient nor
        // buttons may reach it.
        picture.AssertColour(40, 300, 0, 0, 0, tolerance: 0);

        // Worked through, x is 150 + (int)(152 × 0.293) = 194 and y is 599 - (int)(1584 × 0.293) =
        // 135, on the face of the untouched button.
        picture.AssertColour(Pixel(-360f, 560f).X, Pixel(-360f, 560f).Y, 230, 26, 26);
        AssertGrey(picture, Pixel(-40f, 560f));
        AssertGrey(picture, Pixel(280f, 560f));
        // The badge of the button greyed through Grayscale sits at 0 + 70, 600 + 70 and keeps its
        // green, thanks to Ungrayscale.
        picture.AssertColour(Pixel(70f, 670f).X, Pixel(70f, 670f).Y, 26, 204, 26);
        // The badge of the toggled button, at 320 + 70, carries Ungrayscale too, yet here it is
        // expected to turn grey with its button.
        AssertGrey(picture, Pixel(390f, 670f));
    }
}
