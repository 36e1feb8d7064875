using System;
using System.Numerics;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Objects;

/// <summary>
/// A transform laid out inside its parent's rectangle: anchors (normalised parent corners),
/// pivot (normalised own point positions refer to), anchored position (pivot relative to the
/// anchors) and size delta (size beyond the anchors' span). Edge offsets are derived from these.
/// The local position follows the anchored position; moving the object through its transform
/// (local or world position) moves the anchored position with it. A parent's resize reaches the
/// children at their next layout call or at the UI's layout pass.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);
    private Rect rect = new(-50f, -50f, 100f, 100f);
    private Vector2 syncedReference;
    private Vector2 syncedLocal;
    private Rect resolvedUnder;

    /// <summary>Bumped on every layout change.</summary>
    public int LayoutVersion { get; private set; }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            Resolve();
            return anchoredPosition;
        }
        set => Set(ref anchoredPosition, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (sizeDelta * pivot);
        set
        {
            var offset = value - OffsetMin;
            sizeDelta -= offset;
            anchoredPosition += offset * (Vector2.One - pivot);
            Changed();
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set
        {
            var offset = value - OffsetMax;
            sizeDelta += offset;
            anchoredPosition += offset * pivot;
            Changed();
        }
    }

    /// <summary>The resolved rectangle in this transform's own space, with the pivot at the origin.</summary>
    public Rect Rect
    {
        get
        {
            Resolve();
            return rect;
        }
    }

    /// <summary>The rectangle as last resolved, for walks that resolve top-down themselves.</summary>
    internal Rect ResolvedRect => rect;

    /// <summary>Writes the corners in this transform's space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        Resolve();
        WriteCorners(corners, Matrix4x4.Identity);
    }

    /// <summary>Writes the corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        Resolve();
        WriteCorners(corners, LocalToWorld);
    }

    /// <summary>Brings the rectangle and the local position in line with the parent's current rectangle.</summary>
    public void Resolve() => ResolveUnder(ResolvedParentRect());

    /// <summary>The parent's resolved rectangle; empty when the parent is not a layout rectangle.</summary>
    internal Rect ResolvedParentRect()
    {
        if (Parent is RectTransform parentRect)
        {
            parentRect.Resolve();
            return parentRect.rect;
        }
        return default;
    }

    /// <summary>
    /// <see cref="ResolveUnder"/> when the parent's rectangle differs from the one this was last resolved under.
    /// Its own layout changes resolve at once, so the parent's rectangle is all that can have made it stale.
    /// </summary>
    internal void ResolveUnderIfStale(in Rect parentRect)
    {
        if (parentRect != resolvedUnder)
        {
            ResolveUnder(parentRect);
        }
    }

    /// <summary>The top-down form of <see cref="Resolve"/>, for a walk that has just resolved the parent.</summary>
    internal void ResolveUnder(in Rect parentRect)
    {
        resolvedUnder = parentRect;
        var parentSize = parentRect.Size;
        var size = (parentSize * (anchorMax - anchorMin)) + sizeDelta;
        var reference = parentRect.Min + (parentSize * Vector2.Lerp(anchorMin, anchorMax, pivot));
        var local = LocalPosition;
        if (local.X != syncedLocal.X || local.Y != syncedLocal.Y)
        {
            // Moved through the transform since the last layout: the anchored position follows.
            anchoredPosition = new Vector2(local.X, local.Y) - reference;
            LayoutVersion++;
        }
        else if (reference != syncedReference)
        {
            LocalPosition = new Vector3(reference + anchoredPosition, local.Z);
        }
        syncedReference = reference;
        syncedLocal = new Vector2(LocalPosition.X, LocalPosition.Y);
        rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
    }

    internal override void CopyPoseFrom(Transform source)
    {
        base.CopyPoseFrom(source);
        if (source is RectTransform other)
        {
            anchorMin = other.anchorMin;
            anchorMax = other.anchorMax;
            pivot = other.pivot;
            anchoredPosition = other.anchoredPosition;
            sizeDelta = other.sizeDelta;
            rect = other.rect;
            syncedReference = other.syncedReference;
            syncedLocal = other.syncedLocal;
            resolvedUnder = other.resolvedUnder;
            LayoutVersion++;
        }
    }

    private void WriteCorners(Span<Vector3> corners, Matrix4x4 matrix)
    {
        corners[0] = Vector3.Transform(new Vector3(rect.XMin, rect.YMin, 0f), matrix);
        corners[1] = Vector3.Transform(new Vector3(rect.XMin, rect.YMax, 0f), matrix);
        corners[2] = Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0f), matrix);
        corners[3] = Vector3.Transform(new Vector3(rect.XMax, rect.YMin, 0f), matrix);
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        // Take in any move made through the transform first, so it is not lost to the new layout.
        Resolve();
        if (field == value)
        {
            return;
        }
        field = value;
        Changed();
    }

    private void Changed()
    {
        LayoutVersion++;
        Resolve();
        var local = LocalPosition;
        var placed = new Vector3(syncedReference + anchoredPosition, local.Z);
        if (placed != local)
        {
            LocalPosition = placed;
        }
        syncedLocal = new Vector2(placed.X, placed.Y);
    }
}
