using System;
using Slowshot.Desktop;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>
/// Holds a connection to the test display while the window tests run. They open and close windows one after
/// another, in this process and in the game's; an X server started without -noreset (xvfb-run's, unless told)
/// resets whenever its last client leaves and refuses whoever connects meanwhile, so a window failed to open now and then.
/// </summary>
public sealed class DisplayKeeper : IDisposable
{
    private readonly DisplayConnection? connection;

    public DisplayKeeper() => DisplayProbe.Problem(Environment.GetEnvironmentVariable, out _, out connection);

    public void Dispose() => connection?.Dispose();
}
