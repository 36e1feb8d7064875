using System;
using System.IO;
using System.Runtime.InteropServices;

namespace Slowshot.Engine.Storage;

/// <summary>
/// Where the game keeps its files for this user: preferences in <see cref="Config"/>, the log in
/// <see cref="State"/>, throw-away downloads in <see cref="Cache"/>. Nothing here creates the folders;
/// whoever writes first does.
/// </summary>
public sealed record UserFolders(string Config, string State, string Cache)
{
    private const string LowerName = "slowshot";
    private const string TitleName = "Slowshot";

    public string PreferencesFile => Path.Combine(Config, "prefs.json");

    /// <summary>Everything under one folder, for <c>--data DIR</c>; a relative folder is taken from the current directory.</summary>
    public static UserFolders ForDataFolder(string dir)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dir);
        var root = Path.GetFullPath(dir);
        return new UserFolders(root, root, Path.Combine(root, "cache"));
    }

    public static UserFolders Default() => Default(Environment.GetEnvironmentVariable);

    /// <param name="environment">Answers an environment variable, or null when it is not set.</param>
    public static UserFolders Default(Func<string, string?> environment) =>
        ForPlatform(CurrentPlatform(), environment);

    internal static UserFolders ForPlatform(OSPlatform platform, Func<string, string?> environment)
    {
        if (platform == OSPlatform.Windows)
        {
            var roaming = Variable(environment, "APPDATA") ?? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            var local = Path.Combine(
                Variable(environment, "LOCALAPPDATA") ?? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData),
                TitleName);
            return new UserFolders(Path.Combine(roaming, TitleName), local, Path.Combine(local, "Cache"));
        }

        var home = Variable(environment, "HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (platform == OSPlatform.OSX)
        {
            var library = Path.Combine(home, "Library");
            return new UserFolders(
                Path.Combine(library, "Application Support", TitleName),
                Path.Combine(library, "Logs", TitleName),
                Path.Combine(library, "Caches", TitleName));
        }

        return new UserFolders(
            Path.Combine(XdgBase(environment, "XDG_CONFIG_HOME", home, ".config"), LowerName),
            Path.Combine(XdgBase(environment, "XDG_STATE_HOME", home, Path.Combine(".local", "state")), LowerName),
            Path.Combine(XdgBase(environment, "XDG_CACHE_HOME", home, ".cache"), LowerName));
    }

    private static OSPlatform CurrentPlatform()
    {
        if (OperatingSystem.IsWindows())
        {
            return OSPlatform.Windows;
        }
        return OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
    }

    // The XDG rules say a relative value is invalid and must be ignored, as an empty one is.
    private static string XdgBase(Func<string, string?> environment, string name, string home, string fallback)
    {
        var value = Variable(environment, name);
        return value is not null && Path.IsPathFullyQualified(value) ? value : Path.Combine(home, fallback);
    }

    private static string? Variable(Func<string, string?> environment, string name)
    {
        var value = environment(name);
        return string.IsNullOrEmpty(value) ? null : value;
    }
}
