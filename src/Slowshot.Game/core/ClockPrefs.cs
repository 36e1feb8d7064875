using System;
using System.Globalization;
using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Core;

/// <summary>
/// Moments kept in the preferences as ISO-8601 round-trip text with the local offset. The offset makes
/// each text an instant, so elapsed time is never shifted by a daylight-saving or zone change, while the
/// date part is still the local calendar day it was written on. "Now" comes from the engine's wall clock.
/// </summary>
public static class ClockPrefs
{
    private const string RoundTrip = "o";

    /// <summary>What is read back: the round-trip text, and the same with fewer second decimals, none, or "Z", as other ISO-8601 writers put it.</summary>
    private static readonly string[] Readable = [RoundTrip, "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFFK"];

    /// <summary>The wall clock's instant at the local offset.</summary>
    public static DateTimeOffset Now => new DateTimeOffset(EngineContext.Current.WallClock.UtcNow, TimeSpan.Zero).ToLocalTime();

    public static void StoreNow(string key) => Store(key, Now);

    public static void Store(string key, DateTimeOffset moment) =>
        EngineContext.Current.Preferences.SetString(key, moment.ToString(RoundTrip, CultureInfo.InvariantCulture));

    /// <summary>False when the key is absent or its text cannot be read back (empty, garbage, hand-edited).</summary>
    public static bool TryRead(string key, out DateTimeOffset moment)
    {
        var text = EngineContext.Current.Preferences.GetString(key);
        return DateTimeOffset.TryParseExact(text, Readable, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);
    }

    /// <summary>Whole seconds from the moment to now, truncated toward zero, in 64 bits so that a moment from year 1 fits.</summary>
    public static long WholeSecondsSince(DateTimeOffset moment) => (long)Math.Truncate(SecondsSince(moment));

    /// <summary>Seconds from the stored moment to now; negative when the clock was set back since.</summary>
    public static double SecondsSince(DateTimeOffset moment) => (Now - moment).TotalSeconds;
}
