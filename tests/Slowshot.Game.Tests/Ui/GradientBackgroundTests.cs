/*
 * Verifies a vertex-coloured gradient drawn behind the stage by a camera of its own. The
 * Background helper creates the stage camera, fills in the settings and then makes the object
 * live, which builds a gradient camera and a quad as its children. Tests inspect those children,
 * the altered stage camera and the mesh colours. With a camera or layer missing, the setup logs an
 * error and leaves the stage camera's clear flags as they were.
 */
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class GradientBackgroundTests : UiGameTest
{
    private const int GradientLayer = 12;

    private static readonly Color Blue = new(0f, 0f, 1f);

    private Camera stageCamera = null!;

    private GradientBackground Background(bool withCamera = true, int mask = 1 << GradientLayer)
    {
        stageCamera = Spawn("Main Camera").AddComponent<Camera>();
        stageCamera.Depth = 3f;
        var root = new SceneObject("Background");
        var background = root.AddComponent<GradientBackground>();
        // The settings must be in place before AddLive, because the gradient objects are built
        // from them at creation.
        background.backgroundCam = withCamera ? stageCamera : null;
        background.gradientLayerMask = mask;
        background.vertexColorOnly = new Material(ShaderKind.VertexColor);
        AddLive(root);
        return background;
    }

    /// <summary>
    /// Relies on the quad being the second child of the background, so a change in the order of
    /// creation breaks this helper.
    /// </summary>
    private static Mesh PlaneMesh(GradientBackground background) =>
        background.Host.Transform.GetChild(1).Host.GetComponent<MeshRenderer>()!.Mesh!;

    [Fact]
    public void The_gradient_gets_a_camera_that_draws_first_and_a_quad_on_its_layer()
    {
        var background = Background();

        var gradientCamera = background.Host.GetComponentInChildren<Camera>()!;
        var plane = background.Host.Transform.GetChild(1).Host;
        Assert.Equal("GradientCamera", gradientCamera.Host.Name);
        Assert.True(gradientCamera.Orthographic);
        Assert.Equal(1f, gradientCamera.OrthographicSize);
        Assert.Equal(CameraClearFlags.DepthOnly, gradientCamera.ClearFlags);
        // One below the stage camera's depth of 3, so the gradient is drawn first and the stage
        // goes over it.
        Assert.Equal(2f, gradientCamera.Depth);
        Assert.Equal(1 << GradientLayer, gradientCamera.CullingMask);
        Assert.Equal("GradientPlane", plane.Name);
        Assert.Equal(GradientLayer, plane.Layer);
        // The stage camera must stop clearing colour, or it would wipe out the gradient drawn
        // before it. It also drops the gradient's layer while keeping layer 0.
        Assert.Equal(CameraClearFlags.DepthOnly, stageCamera.ClearFlags);
        Assert.False(stageCamera.Sees(GradientLayer));
        Assert.True(stageCamera.Sees(0));
        // The first two vertices carry the top colour and the last two the bottom colour; the
        // colour test below reads its indices by that order.
        Assert.Equal(new[] { Blue, Blue, Color.White, Color.White }, PlaneMesh(background).Colors.ToArray());
    }

    [Theory]
    [InlineData(false, 1 << GradientLayer, "Must need reference background camera.")]
    [InlineData(true, 0, "GradientBackground: the gradient layer mask is empty.")]
    public void Without_a_camera_or_a_layer_it_logs_once_and_makes_nothing(bool withCamera, int mask, string line)
    {
        var background = Background(withCamera, mask);
        // Several frames are run so that an error logged per frame would push the count above 1.
        Host.RunFrames(3);

        Assert.Equal(0, background.Host.Transform.ChildCount);
        Assert.Equal(1, Host.LogLines.Count(LogLevel.Error));
        Assert.True(Host.LogLines.Contains(line));
        Assert.Equal(CameraClearFlags.Skybox, stageCamera.ClearFlags);
    }

    [Fact]
    public void A_colour_changed_at_run_time_shows_only_when_pushed()
    {
        var background = Background();
        var red = new Color(1f, 0f, 0f);

        // Assigning the field leaves the mesh alone, even after a frame, as long as
        // updateImmediately is off.
        background.topColor = red;
        Host.RunFrame();
        Assert.Equal(Blue, PlaneMesh(background).Colors[0]);

        background.updateImmediately = true;
        Host.RunFrame();
        Assert.Equal(red, PlaneMesh(background).Colors[1]);

        background.updateImmediately = false;
        // SetColor writes to the mesh within the call, with the flag off and no frame in between.
        background.SetColor(Color.Black, Color.Gray);
        Assert.Equal(Color.Gray, PlaneMesh(background).Colors[3]);
    }
}
