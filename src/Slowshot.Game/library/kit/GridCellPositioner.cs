using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// Staggers a grid: once the frame's updates are done, each child's y is set from its row and lifted by its
/// column's entry in <see cref="additionalHeight"/>; x stays where the grid put it.
/// </summary>
public class GridCellPositioner : Component
{
    /// <summary>Vertical offset per column; a column past the end of the list gets none.</summary>
    public float[] additionalHeight = [];

    private GridLayoutGroup? gridLayoutGroup;
    private int constraintCount;
    private int childCount;
    private int colNum;
    private int rowNum;
    private float baseHeight;
    private Vector2 newPos;

    protected override void OnCreate() => gridLayoutGroup = Host.GetComponent<GridLayoutGroup>();

    protected override void OnLateUpdate()
    {
        gridLayoutGroup = Host.GetComponent<GridLayoutGroup>();
        if (gridLayoutGroup is null)
        {
            return;
        }
        constraintCount = gridLayoutGroup.ConstraintCount;
        if (constraintCount == 1)
        {
            return;
        }
        var grid = Host.Transform;
        childCount = grid.ChildCount;
        for (var i = 0; i < childCount; i++)
        {
            if (grid.GetChild(i) is not RectTransform cell)
            {
                continue;
            }
            colNum = i % constraintCount;
            rowNum = i / constraintCount;
            baseHeight = gridLayoutGroup.Padding.Top - (gridLayoutGroup.CellSize.Y * rowNum + gridLayoutGroup.Spacing.Y * (rowNum + 1));
            newPos = cell.AnchoredPosition;
            newPos.Y = baseHeight + (colNum < additionalHeight.Length ? additionalHeight[colNum] : 0f);
            cell.AnchoredPosition = newPos;
        }
    }
}
