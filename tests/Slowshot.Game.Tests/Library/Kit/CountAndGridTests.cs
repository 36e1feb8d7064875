/*
 * Checks the animated number label and the component that shifts grid columns, by running frames
 * and reading what the scene then shows. Counter and Grid build a fresh canvas for each subject.
 * Counter already runs one frame, while a grid needs frames from the test before its positions
 * mean anything. Label reads the Text that sits on the same object as the counter.
 */
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Kit;
using Slowshot.Game.Tests.Ui;
using Xunit;

namespace Slowshot.Game.Tests.Library.Kit;

public sealed class CountAndGridTests : UiGameTest
{
    [Fact]
    public void A_count_up_shows_every_value_below_the_target_and_the_target_only_at_its_end()
    {
        var count = Counter();
        count.Init(5, "p");
        Assert.Equal("p5", Label(count).Value);
        count.StartAnimation(10);
        var seen = new List<string>();
        for (var i = 0; i < 14; i++)
        {
            // The label is read before the frame runs, so an index in seen equals the number of
            // frames since the start; p10 must first appear after 12 or 13 frames.
            seen.Add(Label(count).Value);
            Host.RunFrame();
        }
        Assert.Equal("p10", Label(count).Value);
        Assert.Equal(["p5", "p6", "p7", "p8", "p9", "p10"], Distinct(seen));
        Assert.InRange(seen.IndexOf("p10"), 12, 13);
    }

    [Fact]
    public void A_count_down_can_show_zero_before_its_last_step()
    {
        var count = Counter();
        count.animTime = 1f;
        count.Init(10, null, " pts");
        count.StartAnimation(0);
        var zeros = 0;
        for (var i = 0; i < 70; i++)
        {
            Host.RunFrame();
            // The null prefix adds nothing, so a zero reads exactly "0 pts"; more than one of the
            // 70 frames must show it.
            zeros += Label(count).Value == "0 pts" ? 1 : 0;
        }
        Assert.True(zeros > 1);
    }

    [Fact]
    public void Counting_in_real_time_goes_on_at_time_scale_zero_but_the_delay_waits_for_game_time()
    {
        var count = Counter();
        count.Init(0);
        count.delayTime = 0.1f;
        Context.Clock.TimeScale = 0f;
        count.StartAnimation(100);
        Host.RunFrames(60);
        // Sixty frames at time scale zero do not use up the 0.1 delay, so the number has not left
        // 0.
        Assert.Equal(0, count.Number);
        Context.Clock.TimeScale = 1f;
        Host.RunFrames(30);
        Assert.Equal(100, count.Number);
    }

    [Fact]
    public void An_inactive_counter_keeps_its_text_until_it_is_shown_and_a_start_sets_the_number_at_once()
    {
        var count = Counter();
        count.Init(1);
        count.Host.SetActive(false);
        // While inactive, Init stores the prefix but leaves the old text, and StartAnimation jumps
        // to the target; activation then writes both as x9.
        count.Init(7, "x");
        Assert.Equal("1", Label(count).Value);
        count.StartAnimation(9);
        Assert.Equal(9, count.Number);
        count.Host.SetActive(true);
        Assert.Equal("x9", Label(count).Value);
    }

    [Fact]
    public void Best_fit_switches_on_the_text()
    {
        var count = Counter();
        count.SetBestFit(true);
        Assert.True(Label(count).ResizeTextForBestFit);
    }

    /// <summary>
    /// Rows lie 110 apart (cell 100 plus spacing 10), so from -10 in row 0 an unlifted cell in row
    /// 1 is at -120. Child 4 of three columns is in row 1, column 1, and its 40 raises it to -80.
    /// Children 5 and 3 fall in columns without an entry, which count as 0.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0f, 40f, 0f }, 0, -10f)]
    [InlineData(3, new[] { 0f, 40f, 0f }, 4, -80f)]
    [InlineData(3, new[] { 0f, 40f }, 5, -120f)]
    [InlineData(2, new float[0], 3, -120f)]
    public void Grid_offsets_lift_each_column_and_survive_the_layout(int columns, float[] heights, int child, float y)
    {
        var grid = Grid(columns, heights, 6);
        Host.RunFrames(2);
        Assert.Equal(y, ((RectTransform)grid.Transform.GetChild(child)).AnchoredPosition.Y, 3);
    }

    [Fact]
    public void A_one_column_grid_keeps_the_layout_positions()
    {
        var grid = Grid(1, [50f], 3);
        var free = Grid(1, [], 3);
        // Switched off before any frame runs, so this grid shows the plain layout positions to
        // compare with.
        free.GetComponent<GridCellPositioner>()!.Enabled = false;
        Host.RunFrames(2);
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(((RectTransform)free.Transform.GetChild(i)).AnchoredPosition, ((RectTransform)grid.Transform.GetChild(i)).AnchoredPosition);
        }
    }

    /// <summary>
    /// Keeps the order of first appearance, so the comparison also proves that the count never
    /// skips or swaps values.
    /// </summary>
    private static string[] Distinct(List<string> values)
    {
        var result = new List<string>();
        foreach (var value in values)
        {
            if (!result.Contains(value))
            {
                result.Add(value);
            }
        }
        return result.ToArray();
    }

    /// <summary>
    /// Heights are indexed by column, and the list may be shorter than the column count.
    /// </summary>
    private SceneObject Grid(int columns, float[] heights, int children)
    {
        var canvas = Canvas();
        var root = Element(canvas, "Grid", size: 600f);
        var layout = root.AddComponent<GridLayoutGroup>();
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = columns;
        layout.CellSize = new Vector2(100f, 100f);
        layout.Spacing = new Vector2(10f, 10f);
        root.AddComponent<GridCellPositioner>().additionalHeight = heights;
        for (var i = 0; i < children; i++)
        {
            Element(root, "Cell" + i);
        }
        return root;
    }

    private UINumberAnimation Counter()
    {
        var canvas = Canvas();
        var element = Element(canvas, "Count");
        element.AddComponent<Text>();
        var count = element.AddComponent<UINumberAnimation>();
        Host.RunFrame();
        return count;
    }

    private static Text Label(Component component) => component.Host.GetComponent<Text>()!;
}
