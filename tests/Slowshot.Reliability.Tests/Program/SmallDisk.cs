using System;
using System.Diagnostics;
using System.IO;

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
        if (!Run("mount", "-t", "tmpfs", "-o", "size=" + kilobytes + "k", "tmpfs", Path))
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
        if (!Run("mount", "-o", "remount,ro", Path))
        {
            throw new InvalidOperationException("tmpfs on " + Path + " could not be made read-only");
        }
    }

    public void Dispose()
    {
        Run("umount", Path);
        Directory.Delete(Path, true);
    }

    private static bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
