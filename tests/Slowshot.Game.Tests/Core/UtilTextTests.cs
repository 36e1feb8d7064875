/*
 * Checks the text and number helpers of Util, mostly as tables of inputs and expected results. The
 * rows concentrate on the edges: null and empty text, signs, the ends of the int range, and
 * arguments in the wrong order or out of range. The class does without GameTest because these
 * helpers need no running host.
 */
using Slowshot.Game.Core;

namespace Slowshot.Game.Tests.Core;

public sealed class UtilTextTests
{
    /// <summary>
    /// The width is a minimum, so a longer text is never cut. Null counts as empty text and yields
    /// just the zeros.
    /// </summary>
    [Theory]
    [InlineData("7", 3, "007")]
    [InlineData("1234", 3, "1234")]
    [InlineData(null, 2, "00")]
    [InlineData(null, 0, "")]
    public void PadZeros_of_a_text(string? s, int width, string expected) => Assert.Equal(expected, Util.PadZeros(s, width));

    /// <summary>
    /// The number is padded as text and the sign takes up one place of the width: -5 is two
    /// characters, so a width of 3 adds one zero in front of the minus.
    /// </summary>
    [Theory]
    [InlineData(42, 4, "0042")]
    [InlineData(-5, 3, "0-5")]
    [InlineData(123, 2, "123")]
    public void PadZeros_of_a_number_keeps_the_sign_behind_the_zeros(int n, int width, string expected) =>
        Assert.Equal(expected, Util.PadZeros(n, width));

    /// <summary>
    /// Groups are counted from the right and the characters need not be digits: 12345 in twos
    /// splits into 45, 23 and 1. A text that divides evenly gets no leading comma. Zero or negative
    /// sizes return the text unchanged, and null stays null.
    /// </summary>
    [Theory]
    [InlineData("1234567", 3, "1,234,567")]
    [InlineData("123456", 3, "123,456")]
    [InlineData("123", 3, "123")]
    [InlineData("12345", 2, "1,23,45")]
    [InlineData("abc", 1, "a,b,c")]
    [InlineData("", 3, "")]
    [InlineData("1234", 0, "1234")]
    [InlineData("1234", -2, "1234")]
    [InlineData(null, 3, null)]
    public void GroupDigits_inserts_commas_from_the_right_and_leaves_a_bad_group_size_alone(string? s, int n, string? expected) =>
        Assert.Equal(expected, Util.GroupDigits(s, n));

    /// <summary>
    /// int.MinValue is the critical row: its positive counterpart does not fit in an int, so
    /// negating first and grouping afterwards would go wrong there.
    /// </summary>
    [Theory]
    [InlineData(-1234567, "-1,234,567")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(0, "0")]
    [InlineData(int.MaxValue, "2,147,483,647")]
    [InlineData(int.MinValue, "-2,147,483,648")]
    public void FormatThousands(int n, string expected) => Assert.Equal(expected, Util.FormatThousands(n));

    /// <summary>
    /// Spaces around the number are accepted. 2147483648 is one past int.MaxValue and is refused,
    /// while -2147483648 is the lowest int and passes.
    /// </summary>
    [Theory]
    [InlineData("12", true)]
    [InlineData(" -12 ", true)]
    [InlineData("-2147483648", true)]
    [InlineData("2147483648", false)]
    [InlineData("12a", false)]
    [InlineData("1.5", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void IsInteger_accepts_signed_32_bit_decimals(string? s, bool expected) => Assert.Equal(expected, Util.IsInteger(s));

    /// <summary>
    /// The ends are put in order first: with 10 and 2 the range is 2 to 10, so 15 gives 10 and -1
    /// gives 2.
    /// </summary>
    [Theory]
    [InlineData(10f, 2f, 15f, 10f)]
    [InlineData(10f, 2f, -1f, 2f)]
    [InlineData(2f, 10f, 5f, 5f)]
    public void ClampBetween_takes_the_ends_in_either_order(float a, float b, float v, float expected) =>
        Assert.Equal(expected, Util.ClampBetween(a, b, v));

    /// <summary>
    /// Plain float division of 5 by 0 would give infinity, which would spread through later
    /// arithmetic.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0f)]
    [InlineData(6f, 3f, 2f)]
    public void SafeDivide_answers_0_for_a_zero_divisor(float a, float b, float expected) => Assert.Equal(expected, Util.SafeDivide(a, b));

    /// <summary>
    /// Layer 9 gives 1 &lt;&lt; 9 = 512, and 31 sets the sign bit. C# uses only the low five bits
    /// of a shift count, so 33 acts as 1 and gives 2. For the same reason -1 would act as 31, so it
    /// needs its own case to give 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(9, 512)]
    [InlineData(31, int.MinValue)]
    [InlineData(33, 2)]
    public void LayerToMask_gives_one_bit_and_nothing_for_a_missing_layer(int layer, int expected) =>
        Assert.Equal(expected, Util.LayerToMask(layer));

    [Fact]
    public void The_game_layers_resolve_from_the_engine_table() =>
        Assert.Equal(new[] { 0, 1, 5, 8, 9 }, new[] { Layers.Default, Layers.TransparentFX, Layers.UI, GameLayers.Field, GameLayers.Target });
}
