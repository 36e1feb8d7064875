using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Library.Kit;

/// <summary>Edits of a UI rectangle. The edge insets are taken from each edge's anchor, positive inwards, and chain.</summary>
public static class UiRectExtensions
{
    public static RectTransform Left(this RectTransform rt, float x)
    {
        rt.OffsetMin = new Vector2(x, rt.OffsetMin.Y);
        return rt;
    }

    public static RectTransform Right(this RectTransform rt, float x)
    {
        rt.OffsetMax = new Vector2(-x, rt.OffsetMax.Y);
        return rt;
    }

    public static RectTransform Top(this RectTransform rt, float y)
    {
        rt.OffsetMax = new Vector2(rt.OffsetMax.X, -y);
        return rt;
    }

    public static RectTransform Bottom(this RectTransform rt, float y)
    {
        rt.OffsetMin = new Vector2(rt.OffsetMin.X, y);
        return rt;
    }

    public static void SetAnchoredPositionX(this RectTransform rt, float x) => rt.AnchoredPosition = new Vector2(x, rt.AnchoredPosition.Y);

    public static void SetAnchoredPositionY(this RectTransform rt, float y) => rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, y);

    public static void SetPosZ(this RectTransform rt, float z) => rt.LocalPosition = new Vector3(rt.LocalPosition.X, rt.LocalPosition.Y, z);

    public static void SetWidth(this RectTransform rt, float width) => rt.SizeDelta = new Vector2(width, rt.SizeDelta.Y);

    public static void SetHeight(this RectTransform rt, float height) => rt.SizeDelta = new Vector2(rt.SizeDelta.X, height);

    /// <summary>Stretches over the whole parent with no insets, at the parent's origin, unscaled and unrotated.</summary>
    public static void SetFullScreen(this RectTransform rt)
    {
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.Left(0f).Top(0f).Right(0f).Bottom(0f);
        rt.AnchoredPosition = Vector2.Zero;
        rt.SetPosZ(0f);
        rt.LocalScale = Vector3.One;
        rt.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Sets both anchors from the two enums, and with <paramref name="withPivot"/> the pivot between them; a stretched axis gets zero insets.</summary>
    public static void SetAnchor(this RectTransform rt, HorizontalAnchor horizontalAnchor, VerticalAnchor verticalAnchor, bool withPivot = false)
    {
        var min = new Vector2(MinOf((int)horizontalAnchor), MinOf((int)verticalAnchor));
        var max = new Vector2(MaxOf((int)horizontalAnchor), MaxOf((int)verticalAnchor));
        rt.AnchorMin = min;
        rt.AnchorMax = max;
        if (withPivot)
        {
            rt.Pivot = (min + max) * 0.5f;
        }
        if (horizontalAnchor == HorizontalAnchor.Stretch)
        {
            rt.Left(0f).Right(0f);
        }
        if (verticalAnchor == VerticalAnchor.Stretch)
        {
            rt.Top(0f).Bottom(0f);
        }
    }

    // Both enums run 0 = low edge, 1 = middle, 2 = high edge, 3 = stretch; anything else is the low edge.
    private static float MinOf(int anchor) => anchor switch
    {
        1 => 0.5f,
        2 => 1f,
        _ => 0f,
    };

    private static float MaxOf(int anchor) => anchor switch
    {
        1 => 0.5f,
        2 or 3 => 1f,
        _ => 0f,
    };
}
