/*
 * Checks that a version text in the form yy.MM.dd, with an optional hour as a fourth part, parses
 * to a date, and that other text gives a failed outcome instead of an exception.
 */
using System;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class HouseAdVersionTests
{
    /// <summary>
    /// Two-digit years split between 29 and 30, so 29 gives 2029 and 30 gives 1930.
    /// </summary>
    [Theory]
    [InlineData("21.03.05", 2021, 3, 5, 0)]
    [InlineData("\uFEFF21.03.05", 2021, 3, 5, 0)]
    [InlineData("21.03.05\r\nmore\r\n", 2021, 3, 5, 0)]
    [InlineData("21.03.05\t", 2021, 3, 5, 0)]
    [InlineData("21.03.05.17\tnote", 2021, 3, 5, 17)]
    [InlineData("29.12.31", 2029, 12, 31, 0)]
    [InlineData("30.01.01", 1930, 1, 1, 0)]
    public void The_version_is_the_first_cell_of_the_first_line(string text, int year, int month, int day, int hour)
    {
        var outcome = HouseAdVersion.Parse(text);
        Assert.True(outcome.Succeeded, outcome.Error);
        Assert.Equal(new DateTime(year, month, day, hour, 0, 0), outcome.Value);
    }

    /// <summary>
    /// Single digits and month 13 fail alike.
    /// </summary>
    [Theory]
    [InlineData("\n21.03.05")]
    [InlineData("")]
    [InlineData("<!DOCTYPE html><html><body>Server error</body></html>")]
    [InlineData("21.3.5")]
    [InlineData("21.13.05")]
    public void A_text_that_is_no_version_is_an_error_and_never_throws(string text) =>
        Assert.False(HouseAdVersion.Parse(text).Succeeded);
}
