/*
 * Draws one scene of lit and unlit shapes with a camera canvas over it, and checks the screenshot
 * at points computed from the camera itself. WindowPoint links the two: it projects a world
 * position and converts it to a picture pixel. The 600×600 window shows a 300-pixel-wide game area
 * between two bars of 150, so horizontal positions carry that offset.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class SceneDrawingTests
{
    /// <summary>
    /// The camera's screen point starts at the game area's bottom-left corner, while picture rows
    /// count down from the top. With a bar of 150 and a height of 600, screen point (150, 450)
    /// becomes pixel (300, 149).
    /// </summary>
    private static (int X, int Y) WindowPoint(Camera camera, Vector3 world, int barWidth, int areaHeight)
    {
        var screen = camera.WorldToScreenPoint(world);
        return (barWidth + (int)screen.X, areaHeight - 1 - (int)screen.Y);
    }

    [WindowFact]
    public void A_lit_scene_is_drawn_letterboxed_with_its_colours_where_the_camera_puts_them()
    {
        using var window = new WindowSession(600, 600);
        var camera = WindowScene.Camera(window, new Vector3(0f, 0f, -6f), new Color(0.1f, 0.1f, 0.3f));
        WindowScene.Sun(window, new Vector3(30f, 20f, 0f));
        WindowScene.Shape(window, PrimitiveKind.Box, new Vector3(0f, 1.5f, 0f), new Color(0.9f, 0.1f, 0.1f));
        // Unlit, so its colour can be checked almost exactly; the lit box above can only be
        // checked by range.
        WindowScene.Shape(window, PrimitiveKind.Sphere, new Vector3(0f, -1.5f, 0f), new Color(0.1f, 0.8f, 0.1f), ShaderKind.Unlit);
        WindowScene.Shape(window, PrimitiveKind.Box, new Vector3(1.2f, 0f, 0f), new Color(0.1f, 0.1f, 0.9f), ShaderKind.Unlit).Host.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);

        // A camera canvas at the 1024x2048 reference: a yellow bar across the bottom with white text on it.
        var root = new SceneObject("Canvas", rectTransform: true);
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        // One unit from the camera, the canvas plane is nearer than the shapes, which are about
        // six units away.
        canvas.PlaneDistance = 1f;
        root.AddComponent<CanvasScaler>();
        window.Scene.Add(root);
        var bar = new SceneObject("Bar", rectTransform: true);
        bar.Transform.SetParent(root.Transform, false);
        var barRect = (RectTransform)bar.Transform;
        // Anchored to both bottom corners, the bar takes the canvas's full width with a size delta
        // of 0, and the bottom pivot makes its 300 units grow upwards.
        barRect.AnchorMin = Vector2.Zero;
        barRect.AnchorMax = new Vector2(1f, 0f);
        barRect.Pivot = new Vector2(0.5f, 0f);
        barRect.SizeDelta = new Vector2(0f, 300f);
        bar.AddComponent<Image>().Color = new Color(1f, 0.85f, 0f);
        var label = new SceneObject("Label", rectTransform: true);
        label.Transform.SetParent(bar.Transform, false);
        var labelRect = (RectTransform)label.Transform;
        labelRect.AnchorMin = Vector2.Zero;
        labelRect.AnchorMax = Vector2.One;
        // With the anchors at opposite corners, a zero size delta makes the label exactly as large
        // as the bar, so the text is centred in it.
        labelRect.SizeDelta = Vector2.Zero;
        var text = label.AddComponent<Text>();
        text.FontSize = 200;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.White;
        text.Value = "Stage 12";

        window.RunFrames(3);
        using var picture = new Picture(window.Screenshot("scene.png"));

        Assert.Equal((600, 600), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColoursOnGrid(20) > 3, "the picture is blank");
        // Columns 0 to 149 and 450 to 599 are the bars, which must be pure black, hence no
        // tolerance.
        picture.AssertColour(40, 300, 0, 0, 0, tolerance: 0);
        picture.AssertColour(560, 300, 0, 0, 0, tolerance: 0);
        // Just inside the game area and clear of the shapes: 0.1 and 0.3 of 255 round to 26 and
        // 77.
        picture.AssertColour(160, 20, 26, 26, 77);

        var (bx, by) = WindowPoint(camera, new Vector3(0f, 1.5f, 0f), 150, 600);
        var box = picture.At(bx, by);
        Assert.True(box.R > 100 && box.G < 60 && box.B < 60, $"box pixel {box}");
        var (sx, sy) = WindowPoint(camera, new Vector3(0f, -1.5f, 0f), 150, 600);
        picture.AssertColour(sx, sy, 26, 204, 26);

        // +x in the engine's world is to the right on screen: the mirror at the boundary keeps handedness.
        var (rx, ry) = WindowPoint(camera, new Vector3(1.2f, 0f, 0f), 150, 600);
        // The middle column is 300, so a mirrored scene would put this box to the left of it and
        // fail here.
        Assert.True(rx > 330, "the right-hand box is drawn at x " + rx);
        picture.AssertColour(rx, ry, 26, 26, 230);

        // The bar covers the bottom 300 of 2048 canvas units: about 88 window pixels here.
        picture.AssertColour(152, 595, 255, 217, 0);
        // Row 512 is 600 less the bar's 88 pixels, so the count covers just the bar.
        Assert.True(picture.CountColour(150, 512, 450, 600, 255, 255, 255) > 200, "no white text on the bar");
    }
}
