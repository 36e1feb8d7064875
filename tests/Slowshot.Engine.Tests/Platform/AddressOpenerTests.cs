using Slowshot.Engine.Hosting;
using Slowshot.Engine.Platform;

namespace Slowshot.Engine.Tests.Platform;

public sealed class AddressOpenerTests
{
    [Theory]
    [InlineData("https://www.example.com/privacy", "https://www.example.com/privacy")]
    [InlineData("http://example.org/a b", "http://example.org/a%20b")]
    [InlineData("  https://example.com  ", "https://example.com/")]
    [InlineData("mailto:help@example.com", "mailto:help@example.com")]
    [InlineData("HTTPS://EXAMPLE.COM/X", "https://example.com/X")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    [InlineData("example.com", null)]
    [InlineData("https://", null)]
    [InlineData("mailto:", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Only_absolute_web_and_mail_addresses_pass_and_they_go_on_escaped(string? address, string? handed)
    {
        var opener = new RecordingAddressOpener();

        var opened = opener.Open(address);

        Assert.Equal(handed, AddressOpener.Check(address));
        Assert.Equal(handed is not null, opened);
        Assert.Equal(handed is null ? [] : [handed], opener.Opened);
    }

    [Fact]
    public void A_headless_engine_records_what_it_was_asked_to_open()
    {
        using var host = new HeadlessHost();

        Assert.True(host.Context.Addresses.Open("https://example.com/"));

        Assert.Equal(["https://example.com/"], ((RecordingAddressOpener)host.Context.Addresses).Opened);
    }
}
