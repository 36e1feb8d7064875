/*
 * Opens a desktop window, builds an engine context on it, and hands both to the shared soak loop
 * through a window driver. The result goes to standard output and the log to the error stream. It
 * returns 2 when the window can't be opened and 0 once the soak completes.
 */
using System;
using System.IO;
using Slowshot.Desktop;
using Slowshot.Engine.Hosting;
using Slowshot.Reliability.Play;

namespace Slowshot.Reliability.Soak;

/// <summary>The soak in the real window (under Xvfb on a server): the same play, with the renderer, the GPU caches and the window's own memory.</summary>
internal static class WindowSoak
{
    public static int Run(int plays)
    {
        var options = DesktopOptions.Parse(["--window", "480x960"], out _)!;
        var log = new EngineLog();
        log.Attach(new StderrLogSink());
        var lines = new MemoryLogSink();
        log.Attach(lines);
        using var host = DesktopHost.Open(options, log, out var error);
        if (host is null)
        {
            Console.Error.WriteLine(error);
            return 2;
        }
        // A fresh GUID gives each run its own preferences, so saved progress can't carry over from
        // another run.
        var data = Path.Combine(Path.GetTempPath(), "slowshot-window-soak-" + Guid.NewGuid().ToString("N"));
        try
        {
            var context = new EngineContext(host, new EngineSettings
            {
                PreferencesPath = Path.Combine(data, "prefs.json"),
                RandomSeed = 1,
                WallClock = new SystemWallClock(),
                Log = log,
            });
            // Must precede play, because the steering bot reads its clock from the current
            // context.
            context.MakeCurrent();
            var loop = new FrameLoop(context);
            var result = SoakRun.Play(new WindowDriver(host, context, loop, lines), plays);
            loop.Quit();
            context.DisposeSystems();
            Console.WriteLine("window-" + result.Row());
            return 0;
        }
        finally
        {
            // The folder may not exist if nothing was saved, and deleting a missing one would
            // throw.
            if (Directory.Exists(data))
            {
                Directory.Delete(data, true);
            }
        }
    }
}
