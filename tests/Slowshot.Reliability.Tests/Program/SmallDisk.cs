using System;
using System.IO;
using Slowshot.Tests.Programs;

namespace Slowshot.Reliability.Tests.Program;

/// <summary>
/// A tmpfs of a few pages mounted on a fresh folder, to be filled up or made read-only: the disk
/// problems a player's machine has, which plain file modes cannot show to root (as CI runs).
/// Mounting needs root; <see cref="DiskFactAttribute"/> skips the test elsewhere.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    public SmallDisk(int kilobytes)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "slowshot-disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        if (!Command.Succeeds("mount", "-t", "tmpfs", "-o", "size=" + kilobytes + "k", "tmpfs", Path))
        {
            Directory.Delete(Path);
            throw new InvalidOperationException("tmpfs could not be mounted on " + Path);
        }
    }

    public string Path { get; }

    /// <summary>True when this machine lets the tests mount a tmpfs.</summary>
    public static bool Available()
    {
        try
        {
            using var probe = new SmallDisk(8);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>Writes a filler file until the disk has no room left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(System.IO.Path.Combine(Path, "filler"), FileMode.Create);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush(true);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void MakeReadOnly()
    {
        if (!Command.Succeeds("mount", "-o", "remount,ro", Path))
        {
            throw new InvalidOperationException("tmpfs on " + Path + " could not be made read-only");
        }
    }

    public void Dispose()
    {
        Command.Succeeds("umount", Path);
        Directory.Delete(Path, true);
    }
}
