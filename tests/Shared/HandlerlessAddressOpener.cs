using Slowshot.Engine.Platform;

namespace Slowshot.Tests.Platform;

/// <summary>A desktop with no program for links: every address that passes the check finds no handler to start.</summary>
public sealed class HandlerlessAddressOpener : AddressOpener
{
    protected override bool Launch(string address) => false;
}
