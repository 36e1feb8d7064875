using System;
using System.IO;
using System.Numerics;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Input;
using Slowshot.Engine.Platform;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Hosting;

/// <summary>
/// Runs the engine with no window, sound or GPU: a fixed frame time, scripted pointer and keys,
/// fixed-advance fonts, a recording mixer and blank screen captures. Tests and benchmarks drive it frame by frame.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly string? temporaryFolder;
    private readonly double? frameSeconds;
    private readonly bool[] buttons = new bool[InputSnapshot.MouseButtonCount];
    private readonly bool[] keys = new bool[Enum.GetValues<Key>().Length];
    private Vector2 pointer;
    private bool pointerPresent = true;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        frameSeconds = options.FrameSeconds;
        BackbufferSize = options.BackbufferSize;
        var folder = options.DataFolder;
        if (folder is null)
        {
            temporaryFolder = Path.Combine(Path.GetTempPath(), "headless-host-" + Guid.NewGuid().ToString("N"));
            folder = temporaryFolder;
        }
        DataFolder = folder;
        Log = options.Log ?? new EngineLog();
        Log.Attach(LogLines);
        Context = new EngineContext(this, new EngineSettings
        {
            PreferencesPath = Path.Combine(folder, "prefs.json"),
            CacheFolder = options.CacheFolder ?? Path.Combine(folder, "cache"),
            WebTimeout = options.WebTimeout,
            RandomSeed = options.RandomSeed,
            WallClock = options.WallClock ?? new ManualWallClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)),
            Log = Log,
            Addresses = options.Addresses ?? new RecordingAddressOpener(),
            // A phone-like display the size of the surface, whose density nobody reported.
            Display = new DisplayFacts(BackbufferSize.Width, BackbufferSize.Height, 0f),
        });
        Loop = new FrameLoop(Context);
        Capture = new HeadlessCapture(this);
        Context.MakeCurrent();
    }

    public EngineContext Context { get; }

    public FrameLoop Loop { get; }

    public EngineLog Log { get; }

    /// <summary>Everything logged, for assertions.</summary>
    public MemoryLogSink LogLines { get; } = new();

    public string DataFolder { get; }

    public PixelSize BackbufferSize { get; set; }

    public IFontMetrics Fonts { get; } = new FixedAdvanceFontMetrics();

    /// <summary>Keeps sound time with the frames' real time and records what played.</summary>
    public RecordingMixer Mixer { get; } = new();

    IAudioMixer IHost.Mixer => Mixer;

    public IScreenCapture Capture { get; }

    public bool CloseRequested { get; set; }

    /// <summary>Frames presented so far.</summary>
    public int PresentedFrames { get; private set; }

    public double NextFrameSeconds(int frameRate) => frameSeconds ?? 1.0 / frameRate;

    public void PollInput(InputSnapshot input)
    {
        input.SetPointer(pointer, pointerPresent);
        for (var i = 0; i < buttons.Length; i++)
        {
            input.SetMouseButton(i, buttons[i]);
        }
        for (var i = 0; i < keys.Length; i++)
        {
            input.SetKey((Key)i, keys[i]);
        }
    }

    /// <summary>Nothing is drawn: the frame's render data is all there is.</summary>
    public void Render(EngineContext context) => Mixer.Advance(context.Clock.UnscaledDeltaTime);

    public void Present() => PresentedFrames++;

    public void RunFrame() => Loop.RunFrame();

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Loop.RunFrame();
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            Loop.RunFrame();
        }
        return condition();
    }

    /// <summary>Moves the pointer (pixels, origin bottom-left); the change is seen from the next frame.</summary>
    public void MovePointer(Vector2 position, bool present = true)
    {
        pointer = position;
        pointerPresent = present;
    }

    public void SetButton(int button, bool held) => buttons[button] = held;

    public void SetKey(Key key, bool held) => keys[(int)key] = held;

    /// <summary>Presses the left button at a point for one frame and releases it the next.</summary>
    public void Tap(Vector2 position)
    {
        MovePointer(position);
        SetButton(0, true);
        RunFrame();
        SetButton(0, false);
        RunFrame();
    }

    public void PressKey(Key key)
    {
        SetKey(key, true);
        RunFrame();
        SetKey(key, false);
        RunFrame();
    }

    public void Dispose()
    {
        Context.DisposeSystems();
        Context.Release();
        if (temporaryFolder is not null && Directory.Exists(temporaryFolder))
        {
            try
            {
                Directory.Delete(temporaryFolder, true);
            }
            catch (IOException)
            {
                // A leftover temp folder is harmless; the test already has its answer.
            }
        }
    }
}
