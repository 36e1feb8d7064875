/*
 * Drives the engine without a window: it makes its own context and loop, hands out FrameSeconds as
 * the length of each frame and journals the render call. The constructor makes the context
 * current, so a test must dispose the host to release it again.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Input;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.Hosting;

/// <summary>A host whose frames last whatever the test says, and that writes "render" when it presents.</summary>
public sealed class SteppedHost : IHost, IScreenCapture, IDisposable
{
    /// <summary>
    /// A fresh name per instance keeps hosts from sharing one preferences file.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "slowshot-stepped-" + Guid.NewGuid().ToString("N"));

    public SteppedHost()
    {
        Context = new EngineContext(this, new EngineSettings { PreferencesPath = Path.Combine(folder, "prefs.json") });
        Loop = new FrameLoop(Context);
        Context.MakeCurrent();
    }

    public EngineContext Context { get; }

    public FrameLoop Loop { get; }

    public List<string> Journal { get; } = new();

    /// <summary>Real seconds the next frames stand for.</summary>
    public double FrameSeconds { get; set; } = 1.0 / 60.0;

    public PixelSize BackbufferSize => new(640, 480);

    public IFontMetrics Fonts { get; } = new FixedAdvanceFontMetrics();

    public IAudioMixer Mixer { get; } = new SilentMixer();

    public IScreenCapture Capture => this;

    public bool CloseRequested => false;

    /// <summary>
    /// Ignores the requested rate, so changing the target frame rate doesn't alter the length
    /// returned here.
    /// </summary>
    public double NextFrameSeconds(int frameRate) => FrameSeconds;

    public void PollInput(InputSnapshot input)
    {
    }

    public void Render(EngineContext context) => Journal.Add("render");

    public void Present()
    {
    }

    public Texture? CaptureScreen() => null;

    public void Dispose()
    {
        Context.DisposeSystems();
        Context.Release();
        // Nothing here creates the folder, and deleting a missing directory would throw.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }
    }
}
