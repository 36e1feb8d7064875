using System;
using System.Runtime.InteropServices;

namespace Slowshot.Desktop.Audio;

/// <summary>
/// ALSA and GLFW print straight to the process's stderr when a device is missing. While native
/// start-up runs, file descriptor 2 points at /dev/null, then it is put back.
/// </summary>
internal sealed partial class StderrSilencer : IDisposable
{
    private const int StderrDescriptor = 2;
    private const int WriteOnly = 1;
    private readonly int saved = -1;

    private StderrSilencer()
    {
        Console.Error.Flush();
        var nullDevice = Open("/dev/null", WriteOnly);
        if (nullDevice < 0)
        {
            return;
        }
        saved = Duplicate(StderrDescriptor);
        if (saved >= 0 && DuplicateTo(nullDevice, StderrDescriptor) < 0)
        {
            _ = Close(saved);
            saved = -1;
        }
        _ = Close(nullDevice);
    }

    /// <summary>Silences stderr until disposed; does nothing on Windows, where nothing needs it.</summary>
    public static IDisposable? Begin() => OperatingSystem.IsWindows() ? null : new StderrSilencer();

    public void Dispose()
    {
        if (saved >= 0)
        {
            _ = DuplicateTo(saved, StderrDescriptor);
            _ = Close(saved);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateTo(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
