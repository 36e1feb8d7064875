using System;
using System.IO;
using System.Numerics;
using Raylib_cs;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Input;
using Slowshot.Engine.Platform;
using Slowshot.Engine.Rendering;
using Slowshot.Desktop.Audio;
using Slowshot.Desktop.Rendering;
using Slowshot.Desktop.Typography;
using Slowshot.Engine.UI;
using Camera = Slowshot.Engine.Rendering.Camera;
using Color = Raylib_cs.Color;

namespace Slowshot.Desktop;

/// <summary>
/// The engine's host in a real window: the game area is a portrait render target letterboxed into
/// a resizable window, sized to the letterbox in framebuffer pixels so that high-DPI screens stay sharp.
/// </summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>The frame time of the first frame and of scripted runs: one frame at the game's 60 per second.</summary>
    private const double FixedFrameSeconds = 1.0 / 60.0;
    private const float MillimetresPerInch = 25.4f;

    private readonly ScriptedInput scripted = new();
    private RenderTexture2D target;
    private Letterbox letterbox;
    private bool firstFrame = true;
    private bool disposed;
    private RaylibMixer? mixer;
    private string? screenshotPath;
    private EngineLog? screenshotLog;

    private readonly ShaderSet shaders;
    private readonly GpuTextureCache textures = new();
    private readonly SceneRenderer scene;

    private readonly FontSet fonts;
    private readonly UiRenderer ui;
    private readonly Action<Camera> drawCanvasesOfCamera;

    private DesktopHost(EngineLog log)
    {
        Capture = new RenderTargetCapture(this);
        shaders = new ShaderSet();
        scene = new SceneRenderer(shaders, textures);
        fonts = FontSet.Load(log);
        ui = new UiRenderer(shaders, textures, fonts);
        drawCanvasesOfCamera = ui.AfterCamera;
    }

    public PixelSize BackbufferSize { get; private set; }

    public IFontMetrics Fonts => fonts;

    public IAudioMixer Mixer { get; private set; } = new SilentMixer();

    public IScreenCapture Capture { get; }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Input from a script replaces the real mouse and keys while it runs.</summary>
    public ScriptedInput Scripted => scripted;

    internal RenderTexture2D Target => target;

    /// <summary>Opens the window; null, with the reason in <paramref name="error"/>, when the platform cannot.</summary>
    public static DesktopHost? Open(DesktopOptions options, EngineLog log, out string? error)
    {
        error = null;
        try
        {
            RaylibLog.Install(log);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
            using (StderrSilencer.Begin())
            {
                Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "Slowshot");
            }
        }
        catch (DllNotFoundException missing)
        {
            error = "slowshot: the Raylib native library could not be loaded (" + missing.Message + ").";
            return null;
        }
        if (!Raylib.IsWindowReady())
        {
            error = "slowshot: the window could not be opened; OpenGL 3.3 may be missing (see the log for Raylib's reason).";
            return null;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(120, 240);
        if (options.Fullscreen)
        {
            Raylib.ToggleFullscreen();
        }
        Raylib.SetTargetFPS(60);
        var host = new DesktopHost(log);
        host.mixer = RaylibMixer.Open(log);
        if (host.mixer is not null)
        {
            host.Mixer = host.mixer;
        }
        host.FitTarget();
        return host;
    }

    public double NextFrameSeconds()
    {
        // A script counts frames, so it gets the same game time per frame however fast the machine is.
        if (firstFrame || scripted.Active)
        {
            firstFrame = false;
            return FixedFrameSeconds;
        }
        return Raylib.GetFrameTime();
    }

    public void PollInput(InputSnapshot input)
    {
        FitTarget();
        if (scripted.Active)
        {
            scripted.Apply(input);
            return;
        }
        var mouse = Raylib.GetMousePosition() * FramebufferScale();
        input.SetPointer(letterbox.ToEngine(mouse, BackbufferSize.Width, BackbufferSize.Height), Raylib.IsCursorOnScreen());
        input.SetMouseButton(0, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetMouseButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.SetMouseButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
        input.SetScroll(Raylib.GetMouseWheelMove());
        input.SetKey(Key.Escape, Raylib.IsKeyDown(KeyboardKey.Escape));
        input.SetKey(Key.Space, Raylib.IsKeyDown(KeyboardKey.Space));
        input.SetKey(Key.Enter, Raylib.IsKeyDown(KeyboardKey.Enter));
    }

    public void Present(EngineContext context)
    {
        mixer?.Update();
        if (letterbox.IsEmpty)
        {
            // Minimised: nothing to show, but the frame must still end so the loop keeps its pace.
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
            return;
        }
        Raylib.BeginTextureMode(target);
        ui.Begin(context, target.Texture.Height);
        scene.Draw(context, drawCanvasesOfCamera);
        ui.End();
        Raylib.EndTextureMode();
        textures.Sweep();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        var scale = FramebufferScale();
        var destination = new Rectangle(letterbox.X / scale.X, letterbox.Y / scale.Y, letterbox.Width / scale.X, letterbox.Height / scale.Y);
        Raylib.DrawTexturePro(target.Texture, source, destination, Vector2.Zero, 0f, Color.White);
        if (screenshotPath is not null)
        {
            // Read the back buffer before the swap leaves it undefined.
            Rlgl.DrawRenderBatchActive();
            LastScreenshotSaved = SaveScreen(screenshotPath, screenshotLog!);
            screenshotPath = null;
        }
        Raylib.EndDrawing();
        RenderRegistry.Of(context).AnswerCaptures(Capture);
    }

    /// <summary>
    /// The monitor the window opened on: its video mode in pixels and the density its physical width gives;
    /// a monitor that reports no physical size (Xvfb, some projectors) has density 0.
    /// </summary>
    public DisplayFacts MeasureDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var width = Raylib.GetMonitorWidth(monitor);
        var height = Raylib.GetMonitorHeight(monitor);
        var millimetres = Raylib.GetMonitorPhysicalWidth(monitor);
        var dpi = millimetres > 0 && width > 0 ? width / (millimetres / MillimetresPerInch) : 0f;
        return new DisplayFacts(Math.Max(width, 0), Math.Max(height, 0), dpi);
    }

    /// <summary>True when the last requested screenshot was written.</summary>
    public bool LastScreenshotSaved { get; private set; }

    /// <summary>Asks the next presented frame to save the whole window, letterbox bars included, as PNG.</summary>
    public void RequestScreenshot(string path, EngineLog log)
    {
        screenshotPath = path;
        screenshotLog = log;
        LastScreenshotSaved = false;
    }

    private static bool SaveScreen(string path, EngineLog log)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error("Could not save the screenshot to " + path + ": " + problem.Message);
            return false;
        }
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, path))
            {
                log.Error("Could not save the screenshot to " + path + ".");
                return false;
            }
            log.Info("Screenshot saved to " + path + ".");
            return true;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        mixer?.Dispose();
        scene.Dispose();
        fonts.Dispose();
        textures.Dispose();
        shaders.Dispose();
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
        }
        Raylib.CloseWindow();
    }

    private static Vector2 FramebufferScale()
    {
        var screenWidth = Math.Max(1, Raylib.GetScreenWidth());
        var screenHeight = Math.Max(1, Raylib.GetScreenHeight());
        return new Vector2((float)Raylib.GetRenderWidth() / screenWidth, (float)Raylib.GetRenderHeight() / screenHeight);
    }

    /// <summary>Follows the window's size; the render target is remade only when the game area changes.</summary>
    private void FitTarget()
    {
        var fitted = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (fitted.IsEmpty)
        {
            letterbox = fitted;
            return;
        }
        var width = (int)fitted.Width;
        var height = (int)fitted.Height;
        letterbox = fitted;
        if (target.Id != 0 && BackbufferSize.Width == width && BackbufferSize.Height == height)
        {
            return;
        }
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
        }
        target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        BackbufferSize = new PixelSize(width, height);
    }
}
