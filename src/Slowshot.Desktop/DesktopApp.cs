using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using System.Runtime.InteropServices;
using Slowshot.Desktop.Rendering;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Platform;
using Slowshot.Engine.Storage;
using Slowshot.Game.Content;

namespace Slowshot.Desktop;

/// <summary>Puts the game on a host (a window, or none with --headless) and runs it until it ends.</summary>
internal sealed class DesktopApp
{
    private readonly DesktopOptions options;
    private volatile bool terminateRequested;
    private DisplayConnection? probed;

    public DesktopApp(DesktopOptions options) => this.options = options;

    public int Run()
    {
        List<ScriptStep>? script = null;
        if (options.ScriptPath is not null)
        {
            try
            {
                script = InputScript.Parse(File.ReadAllText(options.ScriptPath), options.ScriptPath);
            }
            catch (Exception problem) when (problem is FormatException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine("slowshot: bad script: " + problem.Message);
                return ExitCodes.Usage;
            }
        }
        var screen = default(PixelSize);
        if (!options.Headless)
        {
            var problem = DisplayProbe.Problem(Environment.GetEnvironmentVariable, out screen, out probed);
            if (problem is not null)
            {
                Console.Error.WriteLine(problem);
                return ExitCodes.Usage;
            }
        }

        var folders = options.DataFolder is null ? UserFolders.Default(GameBoot.ProductName) : UserFolders.ForDataFolder(options.DataFolder);
        // Ctrl-C and a kill both leave through the quit path on the game thread, so the preferences are saved whole.
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestTermination);
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestTermination);
        // The log comes first, so that what the preferences say on loading reaches it.
        var log = new EngineLog();
        using var fileLog = AttachLogs(log, folders);
        if (options.FitWindowTo(screen))
        {
            log.Info("The window is made " + options.WindowWidth + "x" + options.WindowHeight + ", as large as the " + screen.Width + "x" + screen.Height + " screen shows.");
        }
        return options.Headless ? RunHeadless(folders, log, script) : RunWindow(folders, log, script);
    }

    private NetworkReachability Network()
    {
        var network = NetworkReachability.System();
        network.Override = options.Offline ? false : null;
        return network;
    }

    private void RequestTermination(PosixSignalContext signal)
    {
        signal.Cancel = true;
        terminateRequested = true;
    }

    private int RunHeadless(UserFolders folders, EngineLog log, List<ScriptStep>? script)
    {
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folders.Config, CacheFolder = folders.Cache, WallClock = new SystemWallClock(), RandomSeed = Environment.TickCount, Log = log });
        host.Context.Network.Override = options.Offline ? false : null;
        // Headless is still the player's program: it knows their country as the window does.
        host.Context.Region = DeviceRegion.System();
        var player = script is null ? null : new ScriptPlayer(script, new HeadlessScriptTarget(host), host.Log, host.LogLines, TapLocator.For(host.Context));
        if (!Boot(host.Context))
        {
            return ExitCodes.Usage;
        }
        return Loop(host.Context, host.Loop, host, null, player, stopWhenScriptEnds: true);
    }

    private int RunWindow(UserFolders folders, EngineLog log, List<ScriptStep>? script)
    {
        var lines = new MemoryLogSink();
        if (script is not null)
        {
            log.Attach(lines);
        }
        using var host = DesktopHost.Open(options, log, out var error);
        // Only now: until the window has its own connection, the probe's keeps a lone X server from resetting under it.
        probed?.Dispose();
        if (host is null)
        {
            Console.Error.WriteLine(error);
            return ExitCodes.Usage;
        }
        var context = new EngineContext(host, new EngineSettings
        {
            PreferencesPath = folders.PreferencesFile,
            CacheFolder = folders.Cache,
            ImageDecoder = new RaylibImageDecoder(),
            RandomSeed = Environment.TickCount,
            WallClock = new SystemWallClock(),
            Addresses = new SystemAddressOpener(),
            Log = log,
            Network = Network(),
            Region = DeviceRegion.System(),
            Display = host.MeasureDisplay(),
        });
        context.MakeCurrent();
        var loop = new FrameLoop(context);
        var player = script is null ? null : new ScriptPlayer(script, new WindowScriptTarget(host, context), log, lines, TapLocator.For(context));
        if (!Boot(context))
        {
            context.DisposeSystems();
            return ExitCodes.Usage;
        }
        var code = Loop(context, loop, host, host, player, stopWhenScriptEnds: false);
        if (options.ScreenshotPath is not null)
        {
            host.RequestScreenshot(options.ScreenshotPath, log);
            host.Redraw(context);
            if (!host.LastScreenshotSaved && code == ExitCodes.Ok)
            {
                Console.Error.WriteLine("slowshot: the screenshot could not be saved to " + options.ScreenshotPath + ".");
                code = ExitCodes.Usage;
            }
        }
        context.DisposeSystems();
        return code;
    }

    /// <summary>False when no stage can be played; the reason is already logged and printed.</summary>
    private bool Boot(EngineContext context)
    {
        context.Log.Info("Slowshot starting (" + RuntimeInformation.OSDescription + ", .NET " + Environment.Version + ").");
        if (GameBoot.Start(context, firstStage: options.Stage - 1) > 0)
        {
            return true;
        }
        Console.Error.WriteLine("slowshot: there is no playable stage; the lines above say what is wrong with the stage files.");
        return false;
    }

    /// <summary>Runs frames until the run ends; <paramref name="window"/> is null for a run without one, which keeps the focus until it stops.</summary>
    private int Loop(EngineContext context, FrameLoop loop, IHost host, DesktopHost? window, ScriptPlayer? player, bool stopWhenScriptEnds)
    {
        var code = ExitCodes.Ok;
        var frames = 0;
        var cpuAtFirstFrame = TimeSpan.Zero;
        while (true)
        {
            if (window is not null)
            {
                loop.ReportWindow(window.Focused, window.Minimised());
            }
            if (player is not null && !loop.Paused)
            {
                var ended = player.BeforeFrame();
                if (ended is not null)
                {
                    code = ended.Value;
                    break;
                }
                if (player.Finished && stopWhenScriptEnds)
                {
                    break;
                }
            }
            // A signal ends the run whatever the game says; a closed window or a quit asks the game first.
            if (terminateRequested || ((host.CloseRequested || context.QuitRequested) && context.MayQuit()))
            {
                break;
            }
            if (loop.Paused)
            {
                // In the background the game stands still, and its window still hears a restore or a close.
                window?.Idle(context);
                continue;
            }
            loop.RunFrame();
            frames++;
            if (frames == 1)
            {
                cpuAtFirstFrame = RunFigures.FirstFrame(context.Log, context.WallClock);
            }
            if (options.Frames > 0 && frames >= options.Frames)
            {
                break;
            }
            if (player is null && options.Headless && options.Frames == 0 && frames >= HeadlessFrameCap)
            {
                context.Log.Warning("Headless run stopped after " + HeadlessFrameCap + " frames; pass --frames or --script to bound it.");
                break;
            }
        }
        // However the run ends, the window (or the run without one) takes its focus with it before the quit hooks save.
        loop.Stop();
        context.Log.Info("Slowshot stopped after " + frames + " frames.");
        RunFigures.Stopped(context.Log, cpuAtFirstFrame, frames);
        return code;
    }

    /// <summary>A headless run with nothing to end it would spin for ever; ten minutes of game time is plenty.</summary>
    private const int HeadlessFrameCap = 36_000;

    private static FileLogSink? AttachLogs(EngineLog log, UserFolders folders)
    {
        log.Attach(new StderrLogSink());
        try
        {
            var file = RunLogFile.Open(folders.State);
            log.Attach(file);
            return file;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            log.Warning("No log file in " + folders.State + ": " + problem.Message);
            return null;
        }
    }
}
