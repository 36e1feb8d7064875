using System;
using Slowshot.Engine.Platform;

namespace Slowshot.Game.Library.Services;

/// <summary>The server's catalogue version file: a date ("yy.MM.dd" or "yy.MM.dd.HH") in the first cell of its first line.</summary>
public static class HouseAdVersion
{
    /// <summary>The version date, or why the text holds none (an empty first line, an error page); never throws.</summary>
    public static ParseOutcome<DateTime> Parse(string text)
    {
        try
        {
            return new ParseOutcome<DateTime>(DataManager.GetDateTime(WebRequests.CleanText(text)), null);
        }
        catch (FormatException problem)
        {
            var shown = text.Length > 40 ? text[..40] + "…" : text;
            return new ParseOutcome<DateTime>("The catalogue version \"" + shown + "\" is not a date: " + problem.Message);
        }
    }
}
