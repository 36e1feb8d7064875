/*
 * Checks where GridLayoutGroup puts its children and at which point of the frame it does so. Grid
 * builds the holder and its cells; a test then sets the constraint, runs frames and reads the
 * cells' anchored positions. The last two tests fix the order within a frame: animators move
 * first, the layout pass puts cells back, and late updates may then shift them before drawing.
 * HoldDriver and RaiseInLateUpdate push a cell up by 40 on either side of that pass.
 */
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.UI;

public sealed class GridLayoutTests : UiTest
{
    /// <summary>A 350×300 grid of five 100×50 cells, spaced (10, 5), padded 4 left and 6 top.</summary>
    private (GridLayoutGroup Grid, RectTransform[] Cells) Grid(int cells = 5)
    {
        var holder = Element(OverlayCanvas(), "Grid", Vector2.Zero, new Vector2(350f, 300f));
        var grid = holder.Host.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 50f);
        grid.Spacing = new Vector2(10f, 5f);
        grid.Padding = new RectPadding(4f, 0f, 6f, 0f);
        var children = new RectTransform[cells];
        for (var i = 0; i < cells; i++)
        {
            // Cells start at size one and offset zero, so the sizes and positions checked later
            // must come from the grid.
            children[i] = Element(holder, "Cell" + i, Vector2.Zero, Vector2.One);
        }
        return (grid, children);
    }

    // Cell centres for a pivot at the middle: x = 4 + 110 column + 50, y = -(6 + 55 row + 25).
    [Theory]
    [InlineData(GridCorner.UpperLeft, GridConstraint.FixedColumnCount, 3, "54,-31", "164,-31", "54,-86")]
    [InlineData(GridCorner.UpperRight, GridConstraint.FixedColumnCount, 3, "274,-31", "164,-31", "274,-86")]
    [InlineData(GridCorner.LowerLeft, GridConstraint.FixedColumnCount, 3, "54,-86", "164,-86", "54,-31")]
    [InlineData(GridCorner.LowerRight, GridConstraint.FixedColumnCount, 2, "164,-141", "54,-141", "54,-86")]
    [InlineData(GridCorner.UpperLeft, GridConstraint.Flexible, 1, "54,-31", "164,-31", "54,-86")]
    [InlineData(GridCorner.UpperLeft, GridConstraint.FixedRowCount, 2, "54,-31", "164,-31", "54,-86")]
    public void Cells_are_placed_row_by_row_from_the_start_corner(GridCorner corner, GridConstraint constraint, int count, string first, string second, string fourth)
    {
        var (grid, cells) = Grid();
        grid.StartCorner = corner;
        grid.Constraint = constraint;
        // LowerRight with two columns needs three rows for five cells, so the first cell is at
        // column 1, row 2: x = 4 + 110 + 50 = 164, y = -(6 + 110 + 25) = -141. Flexible ignores
        // the count and fits three columns, since 4 + 320 is within 350 and a fourth column is
        // not. Two fixed rows also give three columns.
        grid.ConstraintCount = count;

        Host.RunFrame();

        Near(Parse(first), cells[0].AnchoredPosition);
        Near(Parse(second), cells[1].AnchoredPosition);
        Near(Parse(fourth), cells[3].AnchoredPosition);
        Assert.Equal(new Vector2(100f, 50f), cells[0].SizeDelta);
        // The grid pins both anchors to the holder's upper left corner, which is why y values are
        // negative.
        Assert.Equal(new Vector2(0f, 1f), cells[0].AnchorMin);
        Assert.Equal(new Vector2(0f, 1f), cells[0].AnchorMax);
    }

    [Fact]
    public void Inactive_children_take_no_cell()
    {
        var (grid, cells) = Grid();
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        cells[0].Host.SetActive(false);

        Host.RunFrame();

        // The second child moves up into the first slot.
        Near(new Vector2(54f, -31f), cells[1].AnchoredPosition);
    }

    [Fact]
    public void A_late_update_adjustment_is_not_overwritten_by_the_layout_pass()
    {
        var (grid, cells) = Grid();
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        var image = cells[1].Host.AddComponent<Image>();
        cells[1].Host.AddComponent<RaiseInLateUpdate>();

        // Several frames show that the raise does not add up: without the reset it would reach 120
        // instead of 40.
        Host.RunFrames(3);

        // The grid puts the cell back each frame before the late update raises it again.
        Near(new Vector2(164f, -31f + 40f), cells[1].AnchoredPosition);
        var canvasCentre = new Vector2(512f, 1024f);
        var gridTopLeft = canvasCentre + new Vector2(-175f, 150f);
        // The cell's top left is its centre moved by (-50, 25), which gives (451, 1208) on screen.
        Near(gridTopLeft + new Vector2(164f - 50f, -31f + 40f + 25f), DrawnQuad(image).ScreenTopLeft);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_layout_pass_runs_after_the_animators_whichever_was_used_first(bool animationFirst)
    {
        if (animationFirst)
        {
            // Brings animation into use before any grid exists; in the other run the grid comes
            // first.
            Spawn("Idle").AddComponent<ClipPlayer>();
        }
        var (grid, cells) = Grid();
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        var player = grid.Host.AddComponent<ClipPlayer>();
        player.AddClip(new AnimationClip("Nudge", 1f, true, new HoldDriver(cells[1].Host.Name) { Move = new Vector3(0f, 40f, 0f) }));
        Host.RunFrame();

        Assert.True(player.Play());
        Host.RunFrames(2);

        // The animator moves the cell every frame, and the grid then puts it back in its cell.
        Near(new Vector2(164f, -31f), cells[1].AnchoredPosition);
    }

    private sealed class HoldDriver(string targetPath) : PoseDriver(targetPath)
    {
        /// <summary>
        /// A constant weight applies the full move at every phase, so the result does not depend on
        /// how far the clip has run.
        /// </summary>
        protected override float Weight(float phase) => 1f;
    }

    private sealed class RaiseInLateUpdate : Component
    {
        protected internal override void OnLateUpdate()
        {
            var rect = (RectTransform)Host.Transform;
            // Adds to whatever position the layout pass left in this frame.
            rect.AnchoredPosition += new Vector2(0f, 40f);
        }
    }
}
