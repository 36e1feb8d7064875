using System;
using System.ComponentModel;
using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;

namespace Slowshot.Engine.Platform;

/// <summary>
/// The desktop's handler: xdg-open on Linux, open on macOS, the shell's file association on Windows.
/// The address goes in as one argument, never through a shell command line.
/// </summary>
public sealed class SystemAddressOpener : AddressOpener
{
    protected override bool Launch(string address)
    {
        var start = new ProcessStartInfo { UseShellExecute = false, CreateNoWindow = true };
        if (RuntimeInformation.IsOSPlatform(OSPlatform.Windows))
        {
            // ShellExecute of the address itself: no command line is parsed.
            start.FileName = address;
            start.UseShellExecute = true;
        }
        else
        {
            start.FileName = RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? "open" : "xdg-open";
            start.ArgumentList.Add(address);
        }
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception problem) when (problem is Win32Exception or InvalidOperationException or IOException)
        {
            return false;
        }
    }
}
