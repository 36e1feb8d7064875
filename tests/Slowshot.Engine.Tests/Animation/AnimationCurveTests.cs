/*
 * Pins down how AnimationCurve evaluates and stores its keys: cubic easing from the tangents
 * between keys, the end values held outside them, and sorted keys with unique times. Most cases
 * share the Hill curve, whose keys are passed out of order on purpose of the sorting test.
 */
using Slowshot.Engine.Animation;

namespace Slowshot.Engine.Tests.Animation;

public sealed class AnimationCurveTests
{
    /// <summary>Rises from 0 to 1 over a second with slope 0 at both ends, then falls to -1 by second 3 with slope 2 leaving the top.</summary>
    private static AnimationCurve Hill() => new(
        new Keyframe(1f, 1f, 0f, 2f),
        new Keyframe(0f, 0f, 0f, 0f),
        new Keyframe(3f, -1f, 0f, 0f));

    /// <summary>
    /// At 0.25 both slopes are 0, so the value is 3·0.0625 − 2·0.015625 = 0.15625. At 2, halfway
    /// down a two-second span, the ends average to 0 and the leaving slope adds 0.125·2·2 = 0.5.
    /// NaN yields the first key's value.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, -1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(2f, 0.5f)]
    [InlineData(-5f, 0f)]
    [InlineData(7f, -1f)]
    [InlineData(float.NaN, 0f)]
    public void A_curve_passes_its_keys_eases_between_them_and_holds_outside(float time, float expected)
    {
        Assert.Equal(expected, Hill().Evaluate(time), 5);
    }

    [Fact]
    public void Keys_are_kept_in_time_order_and_a_second_key_at_a_taken_time_is_refused()
    {
        var curve = Hill();

        Assert.Equal(3, curve.Length);
        Assert.Equal(new[] { 0f, 1f, 3f }, new[] { curve[0].Time, curve[1].Time, curve[2].Time });
        // AddKey returns the new key's index, or -1 when the time is taken.
        Assert.Equal(-1, curve.AddKey(new Keyframe(1f, 5f)));
        Assert.Equal(3, curve.AddKey(new Keyframe(4f, 2f)));
    }

    [Theory]
    [InlineData(0, 0.3f, 0f)]
    [InlineData(1, 0.3f, 4f)]
    [InlineData(1, 99f, 4f)]
    public void Curves_with_no_key_or_one_key_are_flat(int keys, float time, float expected)
    {
        var curve = keys == 0 ? new AnimationCurve() : new AnimationCurve(new Keyframe(2f, 4f, 1f, 1f));

        Assert.Equal(expected, curve.Evaluate(time));
    }

    [Fact]
    public void A_linear_curve_is_straight_and_an_infinite_tangent_makes_a_step()
    {
        // The slope is 10 over 2 seconds, so half a second adds 2.5.
        var line = AnimationCurve.Linear(0f, 10f, 2f, 20f);
        var step = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 2f));

        Assert.Equal(12.5f, line.Evaluate(0.5f), 5);
        Assert.Equal(1f, step.Evaluate(0.99f));
        Assert.Equal(2f, step.Evaluate(1f));
    }
}
