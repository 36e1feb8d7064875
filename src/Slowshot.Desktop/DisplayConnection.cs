using System;

namespace Slowshot.Desktop;

/// <summary>
/// The display probe's connection to the X server, kept open until the window has its own. An X server resets
/// when its last client leaves and refuses whoever connects meanwhile; on an Xvfb with no other client, letting
/// go of the probe's connection first made the window's connection fail now and then, and Raylib crash after it.
/// </summary>
internal sealed unsafe class DisplayConnection : IDisposable
{
    private readonly delegate* unmanaged<nint, int> close;
    private nint display;

    internal DisplayConnection(nint display, delegate* unmanaged<nint, int> close)
    {
        this.display = display;
        this.close = close;
    }

    public void Dispose()
    {
        if (display != 0)
        {
            close(display);
            display = 0;
        }
    }
}
