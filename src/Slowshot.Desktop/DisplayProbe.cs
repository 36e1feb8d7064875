using System;
using System.Runtime.InteropServices;
using Slowshot.Engine.Hosting;

namespace Slowshot.Desktop;

/// <summary>
/// Looks at the X display before Raylib does. When GLFW cannot connect, or the server has no GLX,
/// Raylib carries on and crashes in its GL set-up with nothing said, so every such case is caught
/// here and told in one line.
/// </summary>
internal static unsafe class DisplayProbe
{
    internal const string Advice = "; run with --headless to play without a window.";

    /// <summary>The oldest GLX that can make the OpenGL 3.3 context the renderer needs.</summary>
    private const int GlxMinor = 3;

    public const string NoDisplayMessage =
        "slowshot: no display found (DISPLAY is not set, and the window needs an X server or XWayland)" + Advice;

    /// <summary>
    /// Null when a window can be opened, else the line to print; <paramref name="screen"/> is the X screen's size, or empty when unknown.
    /// When a window can be opened on X, <paramref name="connection"/> is the probe's connection, for the caller to close once the window is open.
    /// </summary>
    public static string? Problem(Func<string, string?> environment, out PixelSize screen, out DisplayConnection? connection)
    {
        screen = default;
        connection = null;
        if (!RuntimeInformation.IsOSPlatform(OSPlatform.Linux) && !RuntimeInformation.IsOSPlatform(OSPlatform.FreeBSD))
        {
            return null;
        }
        var name = environment("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            return NoDisplayMessage;
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return "slowshot: cannot use display \"" + name + "\": the X11 client library (libX11.so.6) is not installed" + Advice;
        }
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var display = OpenDisplay(open, name);
        if (display == 0)
        {
            return "slowshot: cannot open display \"" + name + "\": no X server answers there" + Advice;
        }
        string? problem;
        try
        {
            screen = ScreenSize(x11, display, out var number);
            problem = GlxProblem(x11, display, number, name);
        }
        catch (Exception)
        {
            close(display);
            throw;
        }
        if (problem is null)
        {
            connection = new DisplayConnection(display, close);
        }
        else
        {
            close(display);
        }
        return problem;
    }

    private static nint OpenDisplay(delegate* unmanaged<byte*, nint> open, string name)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(name + "\0");
        fixed (byte* text = bytes)
        {
            return open(text);
        }
    }

    private static PixelSize ScreenSize(nint x11, nint display, out int number)
    {
        var defaultScreen = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XDefaultScreen");
        var width = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XDisplayWidth");
        var height = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XDisplayHeight");
        number = defaultScreen(display);
        return new PixelSize(width(display, number), height(display, number));
    }

    private static string? GlxProblem(nint x11, nint display, int screen, string name)
    {
        var queryExtension = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension");
        int opcode, firstEvent, firstError;
        var glx = "GLX\0"u8;
        fixed (byte* extension = glx)
        {
            if (queryExtension(display, extension, &opcode, &firstEvent, &firstError) == 0)
            {
                return "slowshot: the X server on display \"" + name + "\" has no GLX extension, so there is no OpenGL to draw with" + Advice;
            }
        }
        // GLFW looks for libGLX first and libGL after it; so do we.
        if (!NativeLibrary.TryLoad("libGLX.so.0", out var gl) && !NativeLibrary.TryLoad("libGL.so.1", out gl))
        {
            return "slowshot: cannot draw on display \"" + name + "\": no OpenGL library (libGLX.so.0 or libGL.so.1) is installed" + Advice;
        }
        var queryVersion = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryVersion");
        int major, minor;
        if (queryVersion(display, &major, &minor) == 0 || major < 1 || (major == 1 && minor < GlxMinor))
        {
            return "slowshot: the X server on display \"" + name + "\" offers no GLX 1." + GlxMinor + " or later, which OpenGL 3.3 needs" + Advice;
        }
        if (!GlContextProbe.CanMake33Context(x11, gl, display, screen))
        {
            return "slowshot: the display \"" + name + "\" has no OpenGL 3.3, which the game draws with" + Advice;
        }
        return null;
    }
}
