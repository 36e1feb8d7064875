/*
 * Exercises Util, CanvasUtil, CameraUtil and ScreenUtil in two settings. Without an application
 * the accessors have to answer null or zero, while the other canvas tests first call AddCanvases,
 * which builds the play canvases and registers a template to create from. Coordinate results are
 * compared in the canvas's own space or as a round trip, because canvas points are returned as
 * world positions.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Core;
using Slowshot.Game.Tests.Ui;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Core;

/// <summary>Colours, the play scene's canvases and cameras, and conversions between world, screen and canvas.</summary>
public sealed class UtilCanvasTests : GameTest
{
    private const string Widget = "Widget";

    /// <summary>
    /// Registers the Widget template and runs a frame so the canvases are ready before use. The
    /// returned interface canvas is what CanvasUtil falls back on when no canvas is named.
    /// </summary>
    private CanvasBehaviour AddCanvases()
    {
        StartApplication();
        Context.Templates.Register(Widget, () => new SceneObject(Widget, rectTransform: true));
        TestCanvas.AddPlayCanvases(TestScene);
        Host.RunFrame();
        return CanvasUtil.UiCanvas!;
    }

    /// <summary>
    /// The tag is what marks this camera as the main one. The Camera is added before its wrapper,
    /// and both sit on one object, so the wrapper can hand it out.
    /// </summary>
    private static CameraBehaviour AddMainCamera(Engine.Scenes.Scene scene)
    {
        var holder = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        holder.AddComponent<Camera>();
        var wrapper = holder.AddComponent<CameraBehaviour>();
        scene.Add(holder);
        return wrapper;
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1.5f)]
    public void WithAlpha_replaces_the_alpha_and_never_goes_below_zero(float alpha, float expected)
    {
        // Only the lower end is limited: -0.5 becomes 0, but 1.5 passes through unchanged. The
        // colour's own alpha of 0.9 has no influence on the result.
        var colour = Util.WithAlpha(new Color(0.1f, 0.2f, 0.3f, 0.9f), alpha);

        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, expected), colour);
    }

    [Fact]
    public void Without_a_play_scene_the_accessors_answer_empty()
    {
        Assert.Null(CameraUtil.MainCamera);
        Assert.Null(CanvasUtil.UiCanvas);
        Assert.Null(CanvasUtil.ForeCanvas);
        Assert.Null(CanvasUtil.Create(Widget));
        Assert.Equal(0f, ScreenUtil.CanvasWidth);
        Assert.Equal(0f, ScreenUtil.CanvasHeight);
        Assert.Equal(Vector3.Zero, Util.WorldToCanvas(new Vector3(0, 0, 5)));
        Assert.Equal(Vector3.Zero, Util.ScreenToCanvas(new Vector2(10, 10)));
        // The cast picks the overload that takes a Camera, since there is also one for a canvas
        // and a bare null would not say which is meant.
        Assert.Equal(Vector3.Zero, Util.WorldToScreen((Camera?)null, Vector3.One));
    }

    [Fact]
    public void Interface_templates_go_on_the_canvas_asked_for_or_else_on_the_interface_canvas()
    {
        var ui = AddCanvases();

        Assert.Same(ui.Transform(), CanvasUtil.Create(Widget)!.Parent);
        Assert.Same(CanvasUtil.ForeCanvas!.Transform(), CanvasUtil.Create(Widget, CanvasUtil.ForeCanvas)!.Parent);
        // Passing null as the canvas gives the same parent as leaving it out: the interface
        // canvas. An empty or unregistered template name creates nothing and returns null.
        Assert.Same(ui.Transform(), CanvasUtil.Create(Widget, (CanvasBehaviour?)null)!.Parent);
        Assert.Null(CanvasUtil.Create(string.Empty));
        Assert.Null(CanvasUtil.Create("Missing"));
        Assert.Equal(1024f, ScreenUtil.CanvasWidth);
        Assert.Equal(2048f, ScreenUtil.CanvasHeight);
    }

    [Fact]
    public void A_world_point_ahead_of_the_main_camera_lands_on_the_canvas_over_it()
    {
        var ui = AddCanvases();
        var main = AddMainCamera(TestScene);
        var ahead = new Vector3(0, 0, 10);
        var right = new Vector3(2, 0, 10);

        // The camera stands at the origin looking along +Z, so a point straight ahead falls on the
        // middle of the 1024 by 2048 screen, (512, 1024), with its distance of 10 in Z.
        var screen = Util.WorldToScreen(main.Camera(), ahead);
        // InverseTransformPoint turns the returned world position into canvas coordinates, where
        // the middle is (0, 0). Moving the world point 2 to the right must shift X to the right
        // and leave Y at 0.
        var centre = ui.Transform()!.InverseTransformPoint(Util.WorldToCanvas(ahead));
        var offCentre = ui.Transform()!.InverseTransformPoint(Util.WorldToCanvas(main, ui, right));

        Assert.Equal(512f, screen.X, 2);
        Assert.Equal(1024f, screen.Y, 2);
        Assert.Equal(10f, screen.Z, 3);
        Assert.Equal(0f, centre.X, 1);
        Assert.Equal(0f, centre.Y, 1);
        Assert.True(offCentre.X > 10f);
        Assert.Equal(0f, offCentre.Y, 1);
    }

    [Fact]
    public void A_canvas_point_maps_to_its_screen_point_and_back()
    {
        var ui = AddCanvases();
        var screenPoint = new Vector2(300, 1500);

        // The intermediate world position is not checked. It is enough that converting it back
        // gives (300, 1500) to one decimal, which breaks if the two directions stop being
        // inverses.
        var world = Util.ScreenToCanvas(ui, screenPoint);
        var back = Util.WorldToScreen(ui, world);

        Assert.Equal(300f, back.X, 1);
        Assert.Equal(1500f, back.Y, 1);
    }
}
