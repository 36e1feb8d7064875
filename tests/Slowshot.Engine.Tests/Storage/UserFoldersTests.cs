/*
 * Checks where UserFolders puts config, state and cache for a product on Linux, Windows and macOS,
 * and under one chosen data folder. The platform tests go through On, which answers variable
 * lookups from a dictionary instead of the process environment. Results are compared as whole
 * UserFolders values, so a single wrong folder fails the test.
 */
using System.Collections.Generic;
using System.IO;
using System.Runtime.InteropServices;
using Slowshot.Engine.Storage;

namespace Slowshot.Engine.Tests.Storage;

public sealed class UserFoldersTests
{
    /// <summary>
    /// A name missing from the dictionary and a name stored with null both reach the lookup's
    /// caller as null, which is how a test expresses an unset variable.
    /// </summary>
    private static UserFolders On(OSPlatform platform, Dictionary<string, string?> variables) =>
        UserFolders.ForPlatform(platform, "Tinygame", name => variables.TryGetValue(name, out var value) ? value : null);

    [Fact]
    public void Linux_uses_the_xdg_folders_when_they_are_set()
    {
        var folders = On(OSPlatform.Linux, new()
        {
            ["HOME"] = "/home/ana",
            ["XDG_CONFIG_HOME"] = "/cfg",
            ["XDG_STATE_HOME"] = "/state",
            ["XDG_CACHE_HOME"] = "/tmp/cache",
        });

        // On Linux the product name is lower-cased, so "Tinygame" becomes "tinygame"; the Windows
        // and macOS tests expect its capital kept.
        Assert.Equal(new UserFolders("/cfg/tinygame", "/state/tinygame", "/tmp/cache/tinygame"), folders);
        Assert.Equal("/cfg/tinygame/prefs.json", folders.PreferencesFile);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/dir")]
    public void Linux_falls_back_under_home_when_an_xdg_folder_is_unset_empty_or_relative(string? xdg)
    {
        // The same bad value goes into all three variables, so each folder has to show its own
        // fallback under HOME.
        var folders = On(OSPlatform.Linux, new()
        {
            ["HOME"] = "/home/ana",
            ["XDG_CONFIG_HOME"] = xdg,
            ["XDG_STATE_HOME"] = xdg,
            ["XDG_CACHE_HOME"] = xdg,
        });

        Assert.Equal(
            new UserFolders("/home/ana/.config/tinygame", "/home/ana/.local/state/tinygame", "/home/ana/.cache/tinygame"),
            folders);
    }

    [Fact]
    public void Windows_keeps_config_roaming_and_state_and_cache_local()
    {
        var folders = On(OSPlatform.Windows, new()
        {
            ["APPDATA"] = "roaming",
            ["LOCALAPPDATA"] = "local",
        });

        // Path.Combine builds the expected values because the separator depends on the system
        // running the test, not on the platform asked for.
        Assert.Equal(
            new UserFolders(Path.Combine("roaming", "Tinygame"), Path.Combine("local", "Tinygame"), Path.Combine("local", "Tinygame", "Cache")),
            folders);
    }

    [Fact]
    public void MacOS_uses_the_library_folders()
    {
        var folders = On(OSPlatform.OSX, new() { ["HOME"] = "/Users/ana" });

        Assert.Equal(
            new UserFolders(
                "/Users/ana/Library/Application Support/Tinygame",
                "/Users/ana/Library/Logs/Tinygame",
                "/Users/ana/Library/Caches/Tinygame"),
            folders);
    }

    [Fact]
    public void Data_folder_holds_config_and_state_with_the_cache_beneath()
    {
        using var temp = new TempFolder();

        var folders = UserFolders.ForDataFolder(temp.Path);

        Assert.Equal(new UserFolders(temp.Path, temp.Path, temp.Combine("cache")), folders);
        // Working out the folders must not create them: the temp folder exists, but its cache
        // subfolder does not yet.
        Assert.False(Directory.Exists(folders.Cache));
    }

    [Fact]
    public void Relative_data_folder_is_taken_from_the_current_directory()
    {
        var folders = UserFolders.ForDataFolder("saves");

        Assert.Equal(Path.GetFullPath("saves"), folders.Config);
        Assert.True(Path.IsPathFullyQualified(folders.Cache));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("..")]
    [InlineData("../elsewhere")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    public void A_product_name_that_is_not_one_plain_folder_name_is_refused(string name)
    {
        // The lookup answers an absolute path for any variable, which leaves the product name as
        // the only reason to throw. ThrowsAny also accepts types derived from ArgumentException.
        Assert.ThrowsAny<System.ArgumentException>(() => UserFolders.ForPlatform(OSPlatform.Linux, name, _ => "/home/ana"));
    }
}
