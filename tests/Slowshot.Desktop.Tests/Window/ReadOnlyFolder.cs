using System;
using System.IO;
using Slowshot.Tests.Programs;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>
/// A folder made read-only for as long as this lives: by its mode for a user, and by a read-only bind mount for
/// root, who writes into any folder whatever its mode says (CI runs as root).
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    private const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode Guarded = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    private readonly string path;
    private readonly bool mounted;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        if (OperatingSystem.IsWindows())
        {
            throw new PlatformNotSupportedException("folder modes are for Unix");
        }
        if (Environment.IsPrivilegedProcess)
        {
            if (!Command.Succeeds("mount", "--bind", path, path))
            {
                throw new InvalidOperationException(path + " could not be bound onto itself");
            }
            mounted = true;
            if (!Command.Succeeds("mount", "-o", "remount,bind,ro", path))
            {
                Dispose();
                throw new InvalidOperationException(path + " could not be mounted read-only");
            }
        }
        else
        {
            File.SetUnixFileMode(path, Guarded);
        }
    }

    /// <summary>True when this machine lets a test make a folder read-only, even to itself.</summary>
    public static bool Available()
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }
        var probe = Path.Combine(Path.GetTempPath(), "slowshot-readonly-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(probe);
        try
        {
            using (new ReadOnlyFolder(probe))
            {
                try
                {
                    File.WriteAllText(Path.Combine(probe, "written"), "no");
                    return false;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    return true;
                }
            }
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // No mount command, or no right to mount.
            return false;
        }
        finally
        {
            Directory.Delete(probe, true);
        }
    }

    public void Dispose()
    {
        if (mounted)
        {
            Command.Succeeds("umount", path);
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, Writable);
        }
    }
}
