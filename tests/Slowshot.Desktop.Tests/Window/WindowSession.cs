/*
 * Opens a desktop window, builds an engine context on it and gives tests an empty scene, a frame
 * loop and the captured log. Construction goes from log to host to context to scene, as each step
 * uses the ones before. Tests fill Scene, then call RunFrames or Screenshot, and must dispose the
 * session to give the window back.
 */
using System;
using System.IO;
using Slowshot.Desktop;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Scenes;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>A real window with an engine on it, for tests that look at what is drawn.</summary>
public sealed class WindowSession : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "slowshot-window-" + Guid.NewGuid().ToString("N"));
    private readonly DesktopHost host;

    public WindowSession(int width, int height, bool fullscreen = false)
    {
        Directory.CreateDirectory(folder);
        // Attached before the host opens, so that a failed opening can quote the logged lines in
        // its exception.
        Log.Attach(Lines);
        var options = DesktopOptions.Parse(fullscreen ? new[] { "--window", width + "x" + height, "--fullscreen" } : new[] { "--window", width + "x" + height }, out _)!;
        host = DesktopHost.Open(options, Log, out var error) ?? throw new InvalidOperationException(error + "\n" + LoggedLines());
        Context = new EngineContext(host, new EngineSettings
        {
            PreferencesPath = Path.Combine(folder, "prefs.json"),
            RandomSeed = 1,
            WallClock = new ManualWallClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)),
            Log = Log,
        });
        // Components reach the engine through EngineContext.Current, so this comes before any
        // frame runs.
        Context.MakeCurrent();
        Loop = new FrameLoop(Context);
        Scene = Context.Scenes.CreateScene("Window test");
    }

    public EngineLog Log { get; } = new();

    public MemoryLogSink Lines { get; } = new();

    public EngineContext Context { get; }

    public FrameLoop Loop { get; }

    public Scene Scene { get; }

    internal DesktopHost Host => host;

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Loop.RunFrame();
        }
    }

    /// <summary>Runs one more frame and saves the window as it shows it.</summary>
    public string Screenshot(string name)
    {
        var path = Path.Combine(folder, name);
        // The request only registers the path; the frame that follows does the saving, which is
        // why the result is checked after it.
        host.RequestScreenshot(path, Log);
        Loop.RunFrame();
        Assert.True(host.LastScreenshotSaved, "the screenshot was not written");
        return path;
    }

    private string LoggedLines()
    {
        var text = new System.Text.StringBuilder();
        foreach (var (_, line) in Lines.Lines)
        {
            text.AppendLine(line);
        }
        return text.ToString();
    }

    public void Dispose()
    {
        // The context was built on the host, so it is released first. Pictures are copied out
        // before their folder goes.
        Context.Release();
        host.Dispose();
        KeptPictures.CopyFrom(folder);
        Directory.Delete(folder, true);
    }
}
