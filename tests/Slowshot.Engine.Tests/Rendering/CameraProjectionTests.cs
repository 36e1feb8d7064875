/*
 * Pins the camera's mapping between world points, screen points and rays, and the order in which
 * the registry lists cameras. MakeCamera poses a camera with fixed lens values, and the Poses and
 * Edges rows supply the pose and a world point. Round trips show that the mappings undo each
 * other, but a mapping flipped or scaled both ways would pass them too, so two further tests fix
 * absolute pixel positions. The last test covers draw order and the lookup of the main camera.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.Rendering;

public sealed class CameraProjectionTests : EngineTest
{
    /// <summary>
    /// The tests below count on these lens values: a 50 degree field of view gives the 25 degree
    /// half angle, and an orthographic size of 4 puts the top edge 4 units above the centre.
    /// </summary>
    private Camera MakeCamera(bool orthographic, Vector3 position, Vector3 euler)
    {
        var host = Spawn("Camera");
        host.Transform.LocalPosition = position;
        host.Transform.LocalEulerAngles = euler;
        var camera = host.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.FieldOfView = 50f;
        camera.OrthographicSize = 4f;
        return camera;
    }

    /// <summary>
    /// Each row holds the projection kind, the camera's position, its Euler angles and a world
    /// point in front of it. The ray test needs that last property, which is why it does not take
    /// the Edges rows.
    /// </summary>
    public static TheoryData<bool, Vector3, Vector3, Vector3> Poses => new()
    {
        { false, Vector3.Zero, Vector3.Zero, new Vector3(1.5f, -2f, 12f) },
        { false, new Vector3(1f, 2f, -10f), new Vector3(10f, 30f, 0f), new Vector3(3f, 0.5f, 4f) },
        { false, new Vector3(0f, 5f, 0f), new Vector3(80f, 0f, 15f), new Vector3(-2f, 0f, 1f) },
        { true, Vector3.Zero, Vector3.Zero, new Vector3(-3f, 3.5f, 7f) },
        { true, new Vector3(-4f, 1f, 2f), new Vector3(0f, 200f, 40f), new Vector3(-5f, 2f, -1f) },
    };

    /// <summary>Points at the edges: on the camera's plane, a hair in front of or behind it, and behind the camera.</summary>
    public static TheoryData<bool, Vector3, Vector3, Vector3> Edges => new()
    {
        { false, Vector3.Zero, Vector3.Zero, new Vector3(1f, 1f, 0f) },
        { false, Vector3.Zero, Vector3.Zero, new Vector3(0.5f, -0.25f, 1e-7f) },
        { false, new Vector3(1f, 2f, -10f), new Vector3(10f, 30f, 0f), new Vector3(1.3f, 2.2f, -10.000001f) },
        { false, Vector3.Zero, Vector3.Zero, new Vector3(2f, 1f, -3f) },
        { true, Vector3.Zero, Vector3.Zero, new Vector3(-1f, 2f, 0f) },
        { true, Vector3.Zero, Vector3.Zero, new Vector3(3f, -1f, -2f) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    [MemberData(nameof(Edges))]
    public void World_to_screen_and_back_lands_on_the_same_point_and_the_ui_sees_the_same_screen_point(bool orthographic, Vector3 position, Vector3 euler, Vector3 world)
    {
        var camera = MakeCamera(orthographic, position, euler);
        // The canvas draws through the same camera, so the UI's own conversion can be compared
        // with the camera's.
        var canvasHost = new SceneObject("Canvas", rectTransform: true);
        var canvas = canvasHost.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        Scene.Add(canvasHost);

        var screen = camera.WorldToScreenPoint(world);
        var back = camera.ScreenToWorldPoint(screen);

        // A perspective projection divides by depth, so a point on the camera's plane would give
        // infinity or NaN without special handling. The distance check alone would report that
        // less clearly.
        Assert.True(float.IsFinite(screen.X) && float.IsFinite(screen.Y), "off to " + screen);
        Assert.True(Vector3.Distance(world, back) < 1e-4f, "came back at " + back);
        // This compares exactly, without a tolerance, so the UI must arrive at the very same
        // floats as the camera.
        Assert.Equal(new Vector2(screen.X, screen.Y), CanvasSpace.WorldToScreen(canvas, world));
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void The_ray_through_a_points_screen_position_passes_through_the_point(bool orthographic, Vector3 position, Vector3 euler, Vector3 world)
    {
        var camera = MakeCamera(orthographic, position, euler);

        var screen = camera.WorldToScreenPoint(world);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        // Projecting the offset onto the ray gives the distance to its closest point. The world
        // point lies on the ray if the position at that distance coincides with it.
        var along = Vector3.Dot(world - ray.Origin, ray.Direction);
        Assert.True(along > 0f, "the point lies behind the ray's origin");
        Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 1e-4f);
        // The Z of a screen point is its depth, so passing the near clip distance gives the point
        // where the ray has to start.
        Assert.True(Vector3.Distance(ray.Origin, camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, camera.NearClipPlane))) < 1e-4f, "the ray starts on the near plane");
        // Orthographic rays are parallel, so each one points along the camera's forward axis
        // wherever it crosses the screen.
        if (orthographic)
        {
            Assert.True(Vector3.Distance(ray.Direction, camera.Host.Transform.Forward) < 1e-5f);
        }
    }

    [Fact]
    public void Screen_points_are_pixels_from_the_bottom_left_with_depth_along_the_view()
    {
        var camera = MakeCamera(false, new Vector3(0f, 0f, -10f), Vector3.Zero);
        var size = Host.BackbufferSize;
        // From z = -10 to z = 10 the depth is 20, so the upper edge of the view lies 20 *
        // tan(25°), about 9.33 units, above the axis. Multiplied by the aspect, that gives the
        // right edge.
        var halfHeight = 20f * MathF.Tan(25f * MathF.PI / 180f);

        var centre = camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f));
        var topRight = camera.WorldToScreenPoint(new Vector3(halfHeight * camera.Aspect, halfHeight, 10f));

        Assert.Equal(new Vector3(size.Width / 2f, size.Height / 2f, 20f), centre);
        // The corner passes through a tangent and a division, so it is compared to two decimals,
        // while the centre has to match exactly.
        Assert.Equal(size.Width, topRight.X, 2);
        Assert.Equal(size.Height, topRight.Y, 2);
    }

    [Fact]
    public void An_orthographic_view_is_twice_its_size_high_whatever_the_distance()
    {
        var camera = MakeCamera(true, Vector3.Zero, Vector3.Zero);

        // With a size of 4, y = 4 is the top edge and y = -4 the bottom one. The depths of 1 and
        // 500 would move them apart under perspective.
        var near = camera.WorldToScreenPoint(new Vector3(0f, 4f, 1f));
        var far = camera.WorldToScreenPoint(new Vector3(0f, -4f, 500f));

        Assert.Equal(Host.BackbufferSize.Height, near.Y, 2);
        Assert.Equal(0f, far.Y, 2);
    }

    [Fact]
    public void Cameras_are_listed_by_depth_and_the_main_camera_is_found_by_tag()
    {
        var registry = RenderRegistry.Of(Context);
        var ui = Spawn("UI").AddComponent<Camera>();
        ui.Depth = 10f;
        var world = Spawn("World").AddComponent<Camera>();
        // The depth of this camera is left at its default, which must sort between -1 and 10 for
        // the list below to hold.
        world.Host.Tag = Camera.MainCameraTag;
        var background = Spawn("Background").AddComponent<Camera>();
        background.Depth = -1f;

        Assert.Equal(new[] { background, world, ui }, registry.Cameras);
        Assert.Same(world, Camera.Main);

        // Both changes come after registration, so the list has to follow them: the background
        // moves from first to last, and the disabled camera drops out and is no longer found as
        // the main one.
        background.Depth = 20f;
        world.Enabled = false;

        Assert.Equal(new[] { ui, background }, registry.Cameras);
        Assert.Null(Camera.Main);
    }
}
