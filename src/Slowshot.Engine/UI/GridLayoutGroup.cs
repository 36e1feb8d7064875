using System;
using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.UI;

/// <summary>
/// Lays the active children out in cells, row by row from <see cref="StartCorner"/>, during the
/// layout pass before the late update: each child gets the cell's size, anchors at the top-left
/// corner and the anchored position of its cell. Moves made in the late update stay until the next pass.
/// </summary>
public sealed class GridLayoutGroup : Component
{
    private int constraintCount = 2;

    public RectPadding Padding { get; set; }

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    public GridCorner StartCorner { get; set; }

    public GridConstraint Constraint { get; set; }

    /// <summary>The number of columns or rows that the constraint fixes; at least 1.</summary>
    public int ConstraintCount
    {
        get => constraintCount;
        set => constraintCount = Math.Max(1, value);
    }

    internal void Apply(RectTransform self)
    {
        var count = 0;
        var children = self.ChildCount;
        for (var i = 0; i < children; i++)
        {
            if (IsLaidOut(self.GetChild(i)))
            {
                count++;
            }
        }
        if (count == 0)
        {
            return;
        }
        var columns = Columns(self.ResolvedRect.Width, count);
        var rows = (count + columns - 1) / columns;
        var usedColumns = Math.Min(columns, count);
        var cell = CellSize;
        var index = 0;
        for (var i = 0; i < children; i++)
        {
            var child = self.GetChild(i);
            if (!IsLaidOut(child))
            {
                continue;
            }
            var column = index % columns;
            var row = index / columns;
            index++;
            if (StartCorner is GridCorner.UpperRight or GridCorner.LowerRight)
            {
                column = usedColumns - 1 - column;
            }
            if (StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight)
            {
                row = rows - 1 - row;
            }
            var rect = (RectTransform)child;
            var left = Padding.Left + ((cell.X + Spacing.X) * column);
            var top = Padding.Top + ((cell.Y + Spacing.Y) * row);
            rect.AnchorMin = new Vector2(0f, 1f);
            rect.AnchorMax = new Vector2(0f, 1f);
            rect.SizeDelta = cell;
            rect.AnchoredPosition = new Vector2(left + (cell.X * rect.Pivot.X), -top - (cell.Y * (1f - rect.Pivot.Y)));
        }
    }

    private int Columns(float width, int count) => Constraint switch
    {
        GridConstraint.FixedColumnCount => constraintCount,
        GridConstraint.FixedRowCount => Math.Max(1, (count + constraintCount - 1) / constraintCount),
        _ => CellSize.X + Spacing.X > 0f
            ? Math.Max(1, (int)MathF.Floor((width - Padding.Left - Padding.Right + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)))
            : 1,
    };

    private static bool IsLaidOut(Transform child) => child is RectTransform && child.Host.ActiveSelf;
}
