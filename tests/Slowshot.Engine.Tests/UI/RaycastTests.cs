/*
 * Checks which graphics a screen point hits and in what order, across overlay, camera and world
 * space canvases. Each test builds its canvases, runs a frame, and then asks HitNames, which
 * passes the point to the event system's RaycastAll and returns the object names in the order
 * found. For turned or distant canvases the expected screen point is computed with
 * CanvasSpace.WorldToScreen, and points just inside and just outside the edge are tried.
 */
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.UI;

public sealed class RaycastTests : UiTest
{
    private static readonly Vector2 ScreenCentre = new(512f, 1024f);

    [Theory]
    [InlineData("as built", "D,C,P")]
    [InlineData("child not a raycast target", "D,P")]
    [InlineData("child graphic disabled", "D,P")]
    [InlineData("group lets ray casts through", "D")]
    [InlineData("group not interactable", "D,C,P")]
    [InlineData("top element inactive", "C,P")]
    [InlineData("top canvas without ray caster", "C,P")]
    [InlineData("lower canvas sorted higher", "C,P,D")]
    [InlineData("lower canvas drawn by a camera", "D,C,P")]
    public void Hits_come_topmost_first_across_canvases_and_children(string change, string expected)
    {
        // All three images cover the centre. D comes first because its canvas sorts higher, then
        // C, which as a child is drawn over its parent P.
        var lower = OverlayCanvas("A");
        var parent = AddImage(lower, "P", Vector2.Zero, new Vector2(400f, 400f));
        var child = AddImage(parent, "C", Vector2.Zero, new Vector2(100f, 100f));
        var upper = OverlayCanvas("B", sortingOrder: 1);
        var top = AddImage(upper, "D", Vector2.Zero, new Vector2(50f, 50f));
        // "as built" has no case and keeps this arrangement.
        switch (change)
        {
            case "child not a raycast target":
                child.RaycastTarget = false;
                break;
            case "child graphic disabled":
                child.Enabled = false;
                break;
            case "group lets ray casts through":
                // The group sits on P but covers its child too, so both drop out and D alone is
                // left.
                parent.Host.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
            case "group not interactable":
                // Being not interactable does not make an element transparent to ray casts, so the
                // hits stay the same.
                parent.Host.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case "top element inactive":
                top.Host.SetActive(false);
                break;
            case "top canvas without ray caster":
                // D is still there, but a canvas without a ray caster contributes no hits.
                EngineObject.Destroy(upper.Host.GetComponent<GraphicRaycaster>());
                break;
            case "lower canvas sorted higher":
                lower.SortingOrder = 2;
                break;
            case "lower canvas drawn by a camera":
                lower.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
                lower.WorldCamera = Camera(new Vector3(0f, 0f, -10f), Vector3.Zero, orthographic: true);
                // Even order 5 does not lift a camera canvas above an overlay canvas of order 1,
                // so D stays first.
                lower.SortingOrder = 5;
                break;
        }
        Host.RunFrame();

        Assert.Equal(expected, string.Join(",", HitNames(ScreenCentre)));
    }

    [Fact]
    public void A_point_beside_every_graphic_hits_nothing()
    {
        var canvas = OverlayCanvas();
        AddImage(canvas, "P", Vector2.Zero, new Vector2(400f, 400f));
        Host.RunFrame();

        Assert.Empty(HitNames(new Vector2(10f, 10f)));
        // This is exactly the corner of the 400 × 400 image, so the edge itself counts as a hit.
        Assert.Equal(new[] { "P" }, HitNames(ScreenCentre + new Vector2(200f, -200f)));
    }

    [Fact]
    public void A_turned_element_on_a_perspective_canvas_is_hit_where_it_shows()
    {
        var camera = Camera(new Vector3(1f, 2f, -30f), new Vector3(10f, -20f, 0f), orthographic: false);
        var canvas = CameraCanvas(camera, 40f);
        var panel = AddImage(canvas, "Panel", new Vector2(200f, -300f), new Vector2(120f, 60f));
        panel.Host.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        Host.RunFrame();
        var centre = CanvasSpace.WorldToScreen(canvas, panel.Host.Transform.Position);

        // Turned a quarter, the panel is 60 wide and 120 high on screen.
        Assert.Equal(new[] { "Panel" }, HitNames(centre + new Vector2(25f, 55f)));
        // The half width on screen is now 30, so 35 misses; unturned, with a half width of 60, it
        // would hit.
        Assert.Empty(HitNames(centre + new Vector2(35f, 0f)));
        Assert.Empty(HitNames(centre + new Vector2(0f, 65f)));
    }

    [Fact]
    public void A_world_space_canvas_is_hit_through_its_camera()
    {
        var camera = Camera(Vector3.Zero, Vector3.Zero, orthographic: false);
        var canvas = OverlayCanvas("World");
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.WorldCamera = camera;
        var root = (RectTransform)canvas.Host.Transform;
        root.Position = new Vector3(1f, 0.5f, 10f);
        root.EulerAngles = new Vector3(0f, 30f, 0f);
        // At this scale 100 canvas units make one world unit.
        root.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var sign = AddImage(canvas, "Sign", new Vector2(50f, 20f), new Vector2(40f, 40f));
        Host.RunFrame();
        var centre = CanvasSpace.WorldToScreen(canvas, sign.Host.Transform.Position);

        Assert.Equal(new[] { "Sign" }, HitNames(centre));
        // The sign reaches 20 units from its centre, so a local offset of 19 is still on it and 21
        // is not. Converting local points to screen takes the canvas's turn and the perspective
        // into account.
        Assert.Equal(new[] { "Sign" }, HitNames(CanvasSpace.WorldToScreen(canvas, sign.Host.Transform.TransformPoint(new Vector3(19f, -19f, 0f)))));
        Assert.Empty(HitNames(CanvasSpace.WorldToScreen(canvas, sign.Host.Transform.TransformPoint(new Vector3(21f, 0f, 0f)))));
    }

    /// <summary>
    /// Relies on EventSystem.Current, and keeps the order of the hits because the tests compare it.
    /// </summary>
    private List<string> HitNames(Vector2 screen)
    {
        var results = new List<RaycastResult>();
        EventSystem.Current.RaycastAll(new PointerEventData { Position = screen }, results);
        return results.ConvertAll(r => r.HitObject.Name);
    }
}
