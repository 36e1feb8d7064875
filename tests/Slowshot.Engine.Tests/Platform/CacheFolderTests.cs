/*
 * Pins which paths a CacheFolder treats as its own and what its writes and deletes do on either
 * side of that border. xunit builds a new instance for each test, so the constructor gives each
 * one a fresh TempFolder with a root named "cache" in it, and Dispose ends that folder. The rest
 * of the TempFolder is the "outside" that refused calls aim at.
 */
using System;
using System.IO;
using Slowshot.Engine.Platform;
using Slowshot.Engine.Tests.Storage;

namespace Slowshot.Engine.Tests.Platform;

public sealed class CacheFolderTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly CacheFolder cache;

    public CacheFolderTests() => cache = new CacheFolder(temp.Combine("cache"));

    [Theory]
    [InlineData("a.txt", true)]
    [InlineData("videos/a.mp4", true)]
    [InlineData("videos/../a.txt", true)]
    [InlineData("../a.txt", false)]
    [InlineData("videos/../../a.txt", false)]
    [InlineData("", false)]
    public void Only_paths_below_the_root_are_inside(string relative, bool inside)
    {
        // The empty case tests the root itself, which counts as outside. "videos/../a.txt"
        // resolves to a file in the root, while "videos/../../a.txt" climbs one level too far.
        Assert.Equal(inside, cache.Contains(relative.Length == 0 ? cache.Root : Path.Combine(cache.Root, relative)));
    }

    /// <summary>
    /// The sibling's path starts with the root's text, so a plain prefix comparison without a
    /// separator would let it in.
    /// </summary>
    [Fact]
    public void A_sibling_folder_sharing_the_root_name_is_outside() =>
        Assert.False(cache.Contains(cache.Root + "-other" + Path.DirectorySeparatorChar + "a.txt"));

    [Fact]
    public void A_write_outside_is_refused_and_leaves_nothing()
    {
        var outside = temp.Combine("outside.txt");
        Assert.False(cache.WriteAllText(outside, "x"));
        Assert.False(File.Exists(outside));
        // The temporary path is checked too, since a refusal that came after writing it would
        // leave that file outside the root.
        Assert.False(File.Exists(CacheFolder.TemporaryPathFor(outside)));
    }

    [Fact]
    public void A_write_makes_owner_only_folders_and_leaves_no_temporary_file()
    {
        var file = Path.Combine(cache.Root, "videos", "a.bin");
        Assert.True(cache.WriteAllBytes(file, [1, 2, 3]));
        // The second write must replace the three bytes, not append to them or fail because the
        // file exists.
        Assert.True(cache.WriteAllBytes(file, [4]));
        Assert.Equal([4], File.ReadAllBytes(file));
        Assert.Equal(["a.bin"], Array.ConvertAll(Directory.GetFiles(Path.GetDirectoryName(file)!), name => Path.GetFileName(name)));
        // File.GetUnixFileMode throws on Windows. Comparing the whole mode makes any group or
        // other permission fail.
        if (!OperatingSystem.IsWindows())
        {
            const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            Assert.Equal(ownerOnly, File.GetUnixFileMode(cache.Root));
            Assert.Equal(ownerOnly, File.GetUnixFileMode(Path.GetDirectoryName(file)!));
        }
    }

    [Fact]
    public void Delete_removes_only_cached_files()
    {
        var outside = temp.Combine("keep.txt");
        File.WriteAllText(outside, "keep");
        var inside = Path.Combine(cache.Root, "a.txt");
        cache.WriteAllText(inside, "x");
        Assert.False(cache.Delete(outside));
        Assert.True(cache.Delete(inside));
        Assert.True(File.Exists(outside));
        Assert.False(File.Exists(inside));
    }

    public void Dispose() => temp.Dispose();
}
