/*
 * Checks how StudioServer.Address reads its setting: http and https addresses pass, losing a
 * trailing slash, while unset, blank, schemeless or other-scheme values yield an empty address.
 */
using Slowshot.Game.Content;

namespace Slowshot.Game.Tests.Content;

public sealed class StudioServerTests : GameTest
{
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("  ", "")]
    [InlineData("http://127.0.0.1:8080/", "http://127.0.0.1:8080")]
    [InlineData("https://studio.test", "https://studio.test")]
    [InlineData("ftp://studio.test", "")]
    [InlineData("studio.test", "")]
    [InlineData("file:///etc", "")]
    public void The_server_is_an_http_address_from_the_environment_or_none(string? set, string address) =>
        Assert.Equal(address, StudioServer.Address(name => name == StudioServer.VariableName ? set : null, Context.Log));
}
