/*
 * Checks that steady UI frames allocate no managed memory, once for a large unchanging canvas and
 * once for a counter that keeps assigning the same string. Each test builds its scene first, then
 * BytesPerFrame runs warm-up frames and measures on the current thread. An assertion on the drawn
 * result goes along with each measurement, so an empty scene cannot pass.
 */
using System;
using System.Globalization;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Tests.Allocations;

namespace Slowshot.Engine.Tests.UI;

/// <summary>
/// xUnit does not run the tests of one collection in parallel with each other.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class AllocationTests : UiTest
{
    private const int MeasuredFrames = 60;

    [Fact]
    public void A_static_canvas_of_200_elements_allocates_nothing_per_frame()
    {
        var canvas = OverlayCanvas();
        canvas.Host.AddComponent<CanvasScaler>();
        var sprite = new Sprite("Tile", new TestTexture("Tiles", 64, 64));
        var panel = AddImage(canvas, "Panel", Vector2.Zero, new Vector2(1000f, 2000f));
        panel.Host.AddComponent<CanvasGroup>().Alpha = 0.9f;
        var grid = panel.Host.AddComponent<GridLayoutGroup>();
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 10;
        // Starts at 1 because the panel is the first graphic: 49 texts, 50 buttons and 100 tiles
        // make the other 199.
        for (var i = 1; i < 200; i++)
        {
            switch (i % 4)
            {
                case 0:
                    AddText(panel, "Item " + i.ToString(CultureInfo.InvariantCulture), new Vector2(100f, 40f)).Host.AddComponent<Shadow>();
                    break;
                case 1:
                    AddImage(panel, "Button", Vector2.Zero, Vector2.One).Host.AddComponent<Button>();
                    break;
                default:
                    AddImage(panel, "Tile", Vector2.Zero, Vector2.One).Sprite = sprite;
                    break;
            }
        }
        // Puts the pointer inside the panel, near its top left, so the measured frames include a
        // pointer resting over the canvas.
        Host.MovePointer(new Vector2(60f, 1990f));

        Assert.Equal(0, BytesPerFrame());
        Assert.Equal(200, DrawList.GraphicsOf(DrawList.Canvases[0]).Length);
    }

    [Fact]
    public void A_counter_whose_value_does_not_change_allocates_nothing_per_frame()
    {
        var text = AddText(OverlayCanvas(), "0", new Vector2(200f, 50f));
        var counter = text.Host.AddComponent<Counter>();
        counter.Text = text;
        counter.Value = 1234;
        // The first update makes the string "1234"; running it here keeps that allocation out of
        // the measurement.
        Host.RunFrame();
        Assert.Equal("1234", new string(new[] { text.Quads[0].Glyph, text.Quads[1].Glyph, text.Quads[2].Glyph, text.Quads[3].Glyph }));

        Assert.Equal(0, BytesPerFrame());
    }

    /// <summary>The quietest of three windows: a per-frame allocation shows in all of them, a one-off stray in one.</summary>
    private long BytesPerFrame()
    {
        // Lets first-time work, such as building layout and filling buffers, happen before the
        // first reading.
        Host.RunFrames(5);
        var quietest = long.MaxValue;
        for (var window = 0; window < 3; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.RunFrames(MeasuredFrames);
            // The division drops fractions: a stray 120 bytes make 2 in their own window and 0 in
            // the others, while 24 bytes in each frame make 24 in all three.
            quietest = Math.Min(quietest, (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames);
        }
        return quietest;
    }

    /// <summary>Shows a number, making its string only when the number changes, and hands the text that string every frame.</summary>
    private sealed class Counter : Component
    {
        private int shown = -1;
        private string label = string.Empty;

        public Text? Text { get; set; }

        public int Value { get; set; }

        protected internal override void OnUpdate()
        {
            if (Value != shown)
            {
                shown = Value;
                label = Value.ToString(CultureInfo.InvariantCulture);
            }
            // Assigned even when unchanged, so the test also covers what the setter does with the
            // same string. Text must be set before the first update.
            Text!.Value = label;
        }
    }
}
