using System;
using System.Runtime.InteropServices;

namespace Slowshot.Desktop;

/// <summary>Raylib aborts the process when it finds no display, so we look first.</summary>
internal static class DisplayProbe
{
    public const string NoDisplayMessage =
        "slowshot: no display found (neither DISPLAY nor WAYLAND_DISPLAY is set); run with --headless to play without a window.";

    public static bool HasDisplay(Func<string, string?> environment)
    {
        if (!RuntimeInformation.IsOSPlatform(OSPlatform.Linux) && !RuntimeInformation.IsOSPlatform(OSPlatform.FreeBSD))
        {
            return true;
        }
        return !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
    }
}
