using System;
using System.IO;

namespace Slowshot.Engine.Platform;

/// <summary>
/// This user's cache folder for the game. Everything downloaded lands here and nowhere else: a path that
/// does not resolve to a place inside the folder is refused, folders are made readable by the owner only,
/// and every file is written beside its place under a temporary name and renamed over it, so a reader
/// sees the old file or the whole new one.
/// </summary>
public sealed class CacheFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const string TemporarySuffix = ".part";

    public CacheFolder(string root)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        Root = Path.GetFullPath(root);
    }

    /// <summary>The folder, as a full path without a trailing separator.</summary>
    public string Root { get; }

    /// <summary>True when <paramref name="path"/> names a file below <see cref="Root"/> (the root itself is not a file).</summary>
    public bool Contains(string path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\0', StringComparison.Ordinal))
        {
            return false;
        }
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception problem) when (problem is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
        var prefix = Root.EndsWith(Path.DirectorySeparatorChar) ? Root : Root + Path.DirectorySeparatorChar;
        var comparison = OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        return full.Length > prefix.Length && full.StartsWith(prefix, comparison);
    }

    /// <summary>Makes the folder of <paramref name="filePath"/> and any missing folder up to the root, owner-only; false for a path outside.</summary>
    public bool EnsureFolderOf(string filePath)
    {
        if (!Contains(filePath))
        {
            return false;
        }
        var folder = Path.GetDirectoryName(Path.GetFullPath(filePath))!;
        CreateOwnerOnly(folder);
        return true;
    }

    /// <summary>Writes <paramref name="data"/> to <paramref name="filePath"/> whole or not at all; false, with nothing written, for a path outside.</summary>
    public bool WriteAllBytes(string filePath, ReadOnlySpan<byte> data)
    {
        if (!EnsureFolderOf(filePath))
        {
            return false;
        }
        var temporary = TemporaryPathFor(filePath);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(data);
                stream.Flush(true);
            }
            File.Move(temporary, filePath, true);
            return true;
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    public bool WriteAllText(string filePath, string text) =>
        WriteAllBytes(filePath, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Where a file on its way to <paramref name="filePath"/> is written first: beside it, so the final rename stays on one file system.</summary>
    public static string TemporaryPathFor(string filePath) => Path.GetFullPath(filePath) + TemporarySuffix;

    /// <summary>Removes a cached file; false when it is outside the folder, missing or cannot be removed.</summary>
    public bool Delete(string filePath) => Contains(filePath) && TryDelete(filePath);

    private void CreateOwnerOnly(string folder)
    {
        if (Directory.Exists(folder))
        {
            return;
        }
        var parent = Path.GetDirectoryName(folder);
        // The root's own parents (~/.cache) belong to the user's desktop, and keep their rights.
        if (parent is not null && folder.Length > Root.Length)
        {
            CreateOwnerOnly(parent);
        }
        if (OperatingSystem.IsWindows())
        {
            // The per-user profile folder already keeps other users out.
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, OwnerOnly);
        }
    }

    private static bool TryDelete(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return false;
            }
            File.Delete(path);
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
