/*
 * Checks which addresses may be opened, in what form they are handed on, and what the caller is
 * told. One opener records the addresses it is given, another has no handler, and a headless
 * engine supplies the recording one through its context.
 */
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Platform;
using Slowshot.Tests.Platform;

namespace Slowshot.Engine.Tests.Platform;

public sealed class AddressOpenerTests
{
    /// <summary>
    /// Accepted addresses come out normalised: outer spaces go, scheme and host turn lower case
    /// while the path keeps its case, and a bare host gains a slash. A null result means refused.
    /// </summary>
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
        Assert.Equal(handed is null ? AddressOpening.NotAllowed : AddressOpening.Opened, opened);
        // A refused address must leave no record, so the check has to come before the hand-over.
        Assert.Equal(handed is null ? [] : [handed], opener.Opened);
    }

    [Theory]
    [InlineData("https://example.com/", AddressOpening.NoHandler)]
    [InlineData("file:///etc/passwd", AddressOpening.NotAllowed)]
    public void An_address_that_passes_but_finds_no_handler_is_told_apart_from_one_refused(string address, AddressOpening expected)
    {
        // The file address is refused even here, so the check outranks the missing handler.
        Assert.Equal(expected, new HandlerlessAddressOpener().Open(address));
    }

    [Fact]
    public void A_headless_engine_records_what_it_was_asked_to_open()
    {
        using var host = new HeadlessHost();

        Assert.Equal(AddressOpening.Opened, host.Context.Addresses.Open("https://example.com/"));

        // The cast also asserts that a headless engine uses the recording opener.
        Assert.Equal(["https://example.com/"], ((RecordingAddressOpener)host.Context.Addresses).Opened);
    }
}
