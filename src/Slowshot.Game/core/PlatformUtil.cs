using System;
using System.IO;

namespace Slowshot.Game.Core;

/// <summary>Platform questions, answered for the desktop: no editor, and every desktop reads the mouse.</summary>
public static class PlatformUtil
{
    public static bool IsEditor => false;

    public static bool IsNotEditor => !IsEditor;

    /// <summary>True on every desktop build: desktops have a mouse and get no touches.</summary>
    public static bool IsMousePlatform => true;

    /// <summary>The packaged read-only data beside the binary, "/", <paramref name="name"/>.</summary>
    public static string StreamingAssetsPath(string name) =>
        Path.Combine(AppContext.BaseDirectory, "StreamingAssets") + "/" + name;
}
