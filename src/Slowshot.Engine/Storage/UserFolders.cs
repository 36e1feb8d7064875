using System;
using System.IO;
using System.Runtime.InteropServices;

namespace Slowshot.Engine.Storage;

/// <summary>
/// Where a program keeps its files for this user: preferences in <see cref="Config"/>, the log in
/// <see cref="State"/>, throw-away downloads in <see cref="Cache"/>, each in a folder named after the
/// product (in lower case where the platform's custom is). Nothing here creates the folders; whoever
/// writes first does.
/// </summary>
public sealed record UserFolders(string Config, string State, string Cache)
{
    public string PreferencesFile => Path.Combine(Config, "prefs.json");

    /// <summary>Everything under one folder, for <c>--data DIR</c>; a relative folder is taken from the current directory.</summary>
    public static UserFolders ForDataFolder(string dir)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dir);
        var root = Path.GetFullPath(dir);
        return new UserFolders(root, root, Path.Combine(root, "cache"));
    }

    public static UserFolders Default(string productName) => Default(productName, Environment.GetEnvironmentVariable);

    /// <param name="productName">The folder name: one plain name, no path in it.</param>
    /// <param name="environment">Answers an environment variable, or null when it is not set.</param>
    public static UserFolders Default(string productName, Func<string, string?> environment) =>
        ForPlatform(CurrentPlatform(), productName, environment);

    internal static UserFolders ForPlatform(OSPlatform platform, string productName, Func<string, string?> environment)
    {
        CheckName(productName);
        var lowerName = productName.ToLowerInvariant();
        if (platform == OSPlatform.Windows)
        {
            var roaming = Variable(environment, "APPDATA") ?? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            var local = Path.Combine(
                Variable(environment, "LOCALAPPDATA") ?? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData),
                productName);
            return new UserFolders(Path.Combine(roaming, productName), local, Path.Combine(local, "Cache"));
        }

        var home = Variable(environment, "HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (platform == OSPlatform.OSX)
        {
            var library = Path.Combine(home, "Library");
            return new UserFolders(
                Path.Combine(library, "Application Support", productName),
                Path.Combine(library, "Logs", productName),
                Path.Combine(library, "Caches", productName));
        }

        return new UserFolders(
            Path.Combine(XdgBase(environment, "XDG_CONFIG_HOME", home, ".config"), lowerName),
            Path.Combine(XdgBase(environment, "XDG_STATE_HOME", home, Path.Combine(".local", "state")), lowerName),
            Path.Combine(XdgBase(environment, "XDG_CACHE_HOME", home, ".cache"), lowerName));
    }

    // The name becomes one folder under the user's own: a separator or a dot name would put it elsewhere.
    private static void CheckName(string productName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(productName);
        if (productName is "." or ".." || productName.IndexOfAny(['/', '\\']) >= 0 || productName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            throw new ArgumentException("The product name \"" + productName + "\" is not a plain folder name.", nameof(productName));
        }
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
