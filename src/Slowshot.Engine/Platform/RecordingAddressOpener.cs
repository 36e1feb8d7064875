using System.Collections.Generic;

namespace Slowshot.Engine.Platform;

/// <summary>Headless and in tests: opens nothing and keeps the addresses it would have opened.</summary>
public sealed class RecordingAddressOpener : AddressOpener
{
    private readonly List<string> opened = new();

    public IReadOnlyList<string> Opened => opened;

    protected override bool Launch(string address)
    {
        opened.Add(address);
        return true;
    }
}
