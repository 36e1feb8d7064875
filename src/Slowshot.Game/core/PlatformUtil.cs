using System;
using System.IO;
using System.Runtime.InteropServices;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Platform;

namespace Slowshot.Game.Core;

/// <summary>Platform questions, answered for the desktop program: it always runs as the shipped game, and every desktop reads the mouse.</summary>
public static class PlatformUtil
{
    /// <summary>The application's name as players see it, in titles and mail subjects.</summary>
    public const string ProductName = "Slowshot";

    /// <summary>Always false: there is no development build of this program with tools of its own.</summary>
    public static bool IsEditor => false;

    public static bool IsNotEditor => !IsEditor;

    /// <summary>True on every desktop build: desktops have a mouse and get no touches.</summary>
    public static bool IsMousePlatform => true;

    /// <summary>What a phone would call its model; a desktop names its kind and processor.</summary>
    public static string DeviceModel => "Desktop " + RuntimeInformation.OSArchitecture;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Opens a web or mail address in the system's handler; anything else is refused with a warning.</summary>
    public static void OpenURL(string? url)
    {
        var context = EngineContext.Current;
        switch (context.Addresses.Open(url))
        {
            case AddressOpening.NotAllowed:
                context.Log.Warning("Not opened: \"" + url + "\" is not an http, https or mailto address.");
                break;
            case AddressOpening.NoHandler:
                context.Log.Warning("Not opened: \"" + url + "\": no program to open it could be started.");
                break;
        }
    }

    /// <summary>The packaged read-only data beside the binary, "/", <paramref name="name"/>.</summary>
    public static string StreamingAssetsPath(string name) =>
        Path.Combine(AppContext.BaseDirectory, "StreamingAssets") + "/" + name;
}
