/*
 * Checks the RectTransform helpers for insets, single-axis values, anchors and full-screen layout,
 * with as much weight on what a call must leave alone as on what it sets. NewRect supplies a rect
 * with uneven anchors, pivot, position and size, so a helper that writes to the wrong axis or
 * corner shows up. Expected values are literals or are read from the rect before the call.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Tests.Library.Kit;

public sealed class UiRectExtensionsTests : GameTest
{
    private static RectTransform NewRect()
    {
        var rt = (RectTransform)new SceneObject("Rect", rectTransform: true).Transform;
        rt.AnchorMin = new Vector2(0.2f, 0.3f);
        rt.AnchorMax = new Vector2(0.6f, 0.7f);
        rt.Pivot = new Vector2(0.25f, 0.75f);
        rt.AnchoredPosition = new Vector2(7f, -3f);
        rt.SizeDelta = new Vector2(40f, 50f);
        return rt;
    }

    [Fact]
    public void Edge_insets_are_positive_inwards_and_keep_the_other_axis()
    {
        var rt = NewRect();
        var min = rt.OffsetMin;
        var max = rt.OffsetMax;

        // Returning the same rect lets calls be chained.
        Assert.Same(rt, rt.Left(5f));
        Assert.Equal(new Vector2(5f, min.Y), rt.OffsetMin);
        rt.Right(10f);
        // OffsetMax is measured outwards from the upper right anchor, so an inset of 10 from the
        // right is stored as -10. Left and bottom insets keep their sign in OffsetMin.
        Assert.Equal(new Vector2(-10f, max.Y), rt.OffsetMax);
        rt.Top(10f);
        // The X of -10 was written by Right, so this also proves that Top changes Y only.
        Assert.Equal(new Vector2(-10f, -10f), rt.OffsetMax);
        rt.Bottom(4f);
        Assert.Equal(new Vector2(5f, 4f), rt.OffsetMin);
    }

    [Fact]
    public void Single_axis_setters_keep_the_other_values()
    {
        var rt = NewRect();
        rt.LocalPosition = new Vector3(1f, 2f, 3f);
        rt.SetPosZ(9f);
        Assert.Equal(9f, rt.LocalPosition.Z);
        rt.SetAnchoredPositionX(11f);
        rt.SetAnchoredPositionY(12f);
        // Checking after both calls shows that setting Y kept the 11 just written to X; width and
        // height are checked in the same way.
        Assert.Equal(new Vector2(11f, 12f), rt.AnchoredPosition);
        rt.SetWidth(100f);
        rt.SetHeight(200f);
        Assert.Equal(new Vector2(100f, 200f), rt.SizeDelta);
    }

    /// <summary>
    /// Each row gives the two enums, then the expected AnchorMin and AnchorMax. Stretch spans 0 to
    /// 1 on its own axis, so Stretch with Top gives (0, 1) and (1, 1). The last row holds undefined
    /// enum values, which must fall back to 0 on both axes.
    /// </summary>
    public static TheoryData<HorizontalAnchor, VerticalAnchor, Vector2, Vector2> Anchors => new()
    {
        { HorizontalAnchor.Left, VerticalAnchor.Bottom, Vector2.Zero, Vector2.Zero },
        { HorizontalAnchor.Middle, VerticalAnchor.Middle, new Vector2(0.5f), new Vector2(0.5f) },
        { HorizontalAnchor.Right, VerticalAnchor.Top, Vector2.One, Vector2.One },
        { HorizontalAnchor.Stretch, VerticalAnchor.Stretch, Vector2.Zero, Vector2.One },
        { HorizontalAnchor.Stretch, VerticalAnchor.Top, new Vector2(0f, 1f), Vector2.One },
        { (HorizontalAnchor)9, (VerticalAnchor)9, Vector2.Zero, Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void Anchors_come_from_the_enums_and_the_pivot_lies_between_them(HorizontalAnchor h, VerticalAnchor v, Vector2 min, Vector2 max)
    {
        var rt = NewRect();
        // Position and size are read before the call because a fixed axis must still have them
        // afterwards.
        var position = rt.AnchoredPosition;
        var size = rt.SizeDelta;
        rt.SetAnchor(h, v, withPivot: true);

        Assert.Equal(min, rt.AnchorMin);
        Assert.Equal(max, rt.AnchorMax);
        // The pivot is the midpoint of the anchors: (0, 1) and (1, 1) give (0.5, 1), and a fixed
        // axis puts it on the anchor itself.
        Assert.Equal((min + max) / 2f, rt.Pivot);
        AssertAxis(h == HorizontalAnchor.Stretch, rt.OffsetMin.X, rt.OffsetMax.X, position.X, rt.AnchoredPosition.X, size.X, rt.SizeDelta.X);
        AssertAxis(v == VerticalAnchor.Stretch, rt.OffsetMin.Y, rt.OffsetMax.Y, position.Y, rt.AnchoredPosition.Y, size.Y, rt.SizeDelta.Y);
    }

    // A stretched axis has zero insets; any other keeps its position and size.
    private static void AssertAxis(bool stretched, float offsetMin, float offsetMax, float oldPosition, float position, float oldSize, float size)
    {
        if (stretched)
        {
            // A stretched axis allows for rounding to four decimals; a fixed axis below must match
            // exactly.
            Assert.Equal(0f, offsetMin, 4);
            Assert.Equal(0f, offsetMax, 4);
        }
        else
        {
            Assert.Equal(oldPosition, position);
            Assert.Equal(oldSize, size);
        }
    }

    [Fact]
    public void An_anchor_without_pivot_leaves_the_pivot()
    {
        var rt = NewRect();
        var offsetMin = rt.OffsetMin;
        var offsetMax = rt.OffsetMax;
        // Without withPivot the offsets are what stays fixed, along with the pivot, while the
        // anchors move to the upper right corner.
        rt.SetAnchor(HorizontalAnchor.Right, VerticalAnchor.Top);
        Assert.Equal(new Vector2(0.25f, 0.75f), rt.Pivot);
        Assert.Equal(offsetMin, rt.OffsetMin);
        Assert.Equal(offsetMax, rt.OffsetMax);
    }

    [Fact]
    public void Full_screen_covers_the_parent_exactly()
    {
        var parent = (RectTransform)new SceneObject("Parent", rectTransform: true).Transform;
        parent.SizeDelta = new Vector2(300f, 500f);
        var rt = NewRect();
        // Passing false keeps the local values on parenting. Position, scale and rotation are then
        // set away from neutral, so that SetFullScreen has something to reset.
        rt.SetParent(parent, false);
        rt.LocalPosition = new Vector3(4f, 5f, 6f);
        rt.LocalScale = new Vector3(2f, 2f, 2f);
        rt.LocalEulerAngles = new Vector3(0f, 0f, 30f);

        rt.SetFullScreen();

        Assert.Equal(Vector2.Zero, rt.AnchorMin);
        Assert.Equal(Vector2.One, rt.AnchorMax);
        Assert.Equal(Vector2.Zero, rt.OffsetMin);
        Assert.Equal(Vector2.Zero, rt.OffsetMax);
        Assert.Equal(Vector2.Zero, rt.AnchoredPosition);
        Assert.Equal(0f, rt.LocalPosition.Z);
        Assert.Equal(Vector3.One, rt.LocalScale);
        Assert.Equal(Quaternion.Identity, rt.LocalRotation);
        // Anchors from 0 to 1 with zero offsets make the rect exactly as large as its parent, so
        // the old size of 40 by 50 must no longer count.
        Assert.Equal(new Vector2(300f, 500f), new Vector2(rt.Rect.Width, rt.Rect.Height));
    }
}
