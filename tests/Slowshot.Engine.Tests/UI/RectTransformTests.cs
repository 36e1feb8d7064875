/*
 * Checks the arithmetic that turns anchors, pivot, anchored position and size into a rectangle, a
 * local position and world corners, and the way back from a position to an anchored position.
 * Parent supplies the fixed 400 × 200 frame, and Child hangs a rectangle in it. No frame is run,
 * so each value must be up to date as soon as it is read after a change.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.UI;

public sealed class RectTransformTests : UiTest
{
    /// <summary>A 400×200 parent centred on its pivot, placed at (1000, 500) in the world.</summary>
    private RectTransform Parent()
    {
        var root = new SceneObject("Parent", rectTransform: true);
        Scene.Add(root);
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(400f, 200f);
        // With no parent rectangle above it, the anchored position is also the world position.
        rect.AnchoredPosition = new Vector2(1000f, 500f);
        return rect;
    }

    private static RectTransform Child(RectTransform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var child = new SceneObject("Child", rectTransform: true);
        // The parent comes first, so that the anchors set below refer to its rectangle.
        child.Transform.SetParent(parent, false);
        var rect = (RectTransform)child.Transform;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    // anchorMin, anchorMax, pivot, anchored position, size delta -> rect (x, y, w, h), local position
    [Theory]
    [InlineData("0.5,0.5", "0.5,0.5", "0.5,0.5", "0,0", "100,50", -50f, -25f, 100f, 50f, "0,0")]
    [InlineData("0,0", "0,0", "0,0", "10,20", "100,50", 0f, 0f, 100f, 50f, "-190,-80")]
    [InlineData("0,0", "1,1", "0.5,0.5", "0,0", "-20,-10", -190f, -95f, 380f, 190f, "0,0")]
    [InlineData("1,1", "1,1", "1,1", "-5,-5", "50,50", -50f, -50f, 50f, 50f, "195,95")]
    [InlineData("0,0.5", "1,0.5", "0.5,1", "0,10", "0,30", -200f, -30f, 400f, 30f, "0,10")]
    [InlineData("0,0", "1,0", "0,0", "8,4", "-16,40", 0f, 0f, 384f, 40f, "-192,-96")]
    public void Rectangles_resolve_from_anchors_pivot_position_and_size(
        string anchorMin, string anchorMax, string pivot, string position, string size,
        float x, float y, float width, float height, string local)
    {
        // In the fourth row the anchor is the parent's upper right corner (200, 100), and -5 each
        // way gives (195, 95); pivot (1, 1) makes the rectangle run from -50 to 0. In the last row
        // the anchors span the width, so the size delta adds to it: 400 - 16 = 384.
        var parent = Parent();
        var child = Child(parent, Pair(anchorMin), Pair(anchorMax), Pair(pivot), Pair(position), Pair(size));

        Assert.Equal(new Rect(x, y, width, height), child.Rect);
        Near(Pair(local), new Vector2(child.LocalPosition.X, child.LocalPosition.Y));
        Span<Vector3> corners = stackalloc Vector3[4];
        child.GetWorldCorners(corners);
        // The parent is neither turned nor scaled, so world positions are plain sums. The corners
        // run from lower left to upper left, upper right and lower right.
        var origin = new Vector3(1000f, 500f, 0f) + child.LocalPosition;
        Near(origin + new Vector3(x, y, 0f), corners[0]);
        Near(origin + new Vector3(x, y + height, 0f), corners[1]);
        Near(origin + new Vector3(x + width, y + height, 0f), corners[2]);
        Near(origin + new Vector3(x + width, y, 0f), corners[3]);
    }

    [Fact]
    public void Edge_offsets_set_the_corners_against_the_anchors()
    {
        var parent = Parent();
        var child = Child(parent, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);

        // The lower left corner goes to (-200 + 10, -100 + 20) = (-190, -80) and the upper right
        // to (200 - 30, 100 - 40) = (170, 60). That is 360 × 140 around (-10, -10).
        child.OffsetMin = new Vector2(10f, 20f);
        child.OffsetMax = new Vector2(-30f, -40f);

        Assert.Equal(new Rect(-180f, -70f, 360f, 140f), child.Rect);
        Near(new Vector2(-10f, -10f), child.AnchoredPosition);
        // Setting one offset must not shift the other, so both are read back.
        Near(new Vector2(10f, 20f), child.OffsetMin);
        Near(new Vector2(-30f, -40f), child.OffsetMax);
    }

    [Fact]
    public void A_parent_resize_keeps_the_anchored_position_and_moves_the_child()
    {
        var parent = Parent();
        var child = Child(parent, new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-5f, -5f), new Vector2(50f, 50f));

        // The parent's upper right corner moves from (200, 100) to (300, 150), and the child
        // follows it at a distance of 5.
        parent.SizeDelta = new Vector2(600f, 300f);

        Assert.Equal(new Vector2(-5f, -5f), child.AnchoredPosition);
        Near(new Vector3(295f, 145f, 0f), child.LocalPosition);
        Near(new Vector3(1295f, 645f, 0f), child.Position);
    }

    [Fact]
    public void Moving_through_the_transform_moves_the_anchored_position()
    {
        var parent = Parent();
        var child = Child(parent, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(30f, 30f), new Vector2(10f, 10f));

        // This is the parent's centre, which lies (200, 100) from the lower left corner the child
        // is anchored to.
        child.Position = new Vector3(1000f, 500f, 7f);

        Near(new Vector2(200f, 100f), child.AnchoredPosition);
        Assert.Equal(7f, child.LocalPosition.Z);
        // A later size change must keep the position set through the transform, depth included.
        child.SizeDelta = new Vector2(20f, 20f);
        Near(new Vector3(1000f, 500f, 7f), child.Position);
    }

    [Fact]
    public void A_copy_placed_under_a_larger_parent_keeps_its_anchored_position()
    {
        // The template has no parent, so its local position cannot simply be carried over; the
        // copy's has to be worked out from the new parent: (-200 + 12, -100 + 34) = (-188, -66).
        var template = new SceneObject("Template", rectTransform: true);
        var templateRect = (RectTransform)template.Transform;
        templateRect.AnchorMin = Vector2.Zero;
        templateRect.AnchorMax = Vector2.Zero;
        templateRect.AnchoredPosition = new Vector2(12f, 34f);
        var parent = Parent();

        var copy = (RectTransform)Context.Templates.Instantiate(template, parent).Transform;

        Assert.Equal(new Vector2(12f, 34f), copy.AnchoredPosition);
        Near(new Vector3(-188f, -66f, 0f), copy.LocalPosition);
    }

    private static Vector2 Pair(string text) => Parse(text);
}
