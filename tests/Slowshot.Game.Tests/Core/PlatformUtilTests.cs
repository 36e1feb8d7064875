/*
 * Checks that OpenURL logs one warning when an address is not opened, quoting the address and
 * giving only the reason that applies.
 */
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Platform;
using Slowshot.Game.Core;
using Slowshot.Tests.Platform;

namespace Slowshot.Game.Tests.Core;

public sealed class PlatformUtilTests
{
    /// <summary>
    /// Each row also carries words from the other row's reason, so a message that listed both
    /// causes would fail.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd", false, "is not an http, https or mailto address", "no program")]
    [InlineData("https://example.com/", true, "no program to open it could be started", "http, https or mailto")]
    public void A_link_that_was_not_opened_says_the_one_reason_that_applied(string address, bool handlerless, string reason, string otherReason)
    {
        // The refused file address gets an opener that records, so a missing program cannot be the
        // cause; the https address gets one without a handler.
        using var host = new HeadlessHost(new HeadlessOptions { Addresses = handlerless ? new HandlerlessAddressOpener() : new RecordingAddressOpener() });

        PlatformUtil.OpenURL(address);

        var (level, line) = Assert.Single(host.LogLines.Lines, entry => entry.Line.StartsWith("Not opened:", System.StringComparison.Ordinal));
        Assert.Equal(LogLevel.Warning, level);
        Assert.Contains("\"" + address + "\"", line, System.StringComparison.Ordinal);
        Assert.Contains(reason, line, System.StringComparison.Ordinal);
        Assert.DoesNotContain(otherReason, line, System.StringComparison.Ordinal);
    }
}
