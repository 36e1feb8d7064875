using System;
using System.IO;
using System.Numerics;
using System.Threading;
using Raylib_cs;
using Slowshot.Desktop.Audio;
using Slowshot.Desktop.Rendering;
using Slowshot.Desktop.Typography;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Input;
using Slowshot.Engine.Platform;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Camera = Slowshot.Engine.Rendering.Camera;

namespace Slowshot.Desktop;

/// <summary>
/// The engine's host in a real window: the portrait game area is letterboxed into a resizable
/// window and drawn straight into it, with the viewport and scissor on the letterbox, in
/// framebuffer pixels so that high-DPI screens stay sharp.
/// </summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    private const float MillimetresPerInch = 25.4f;

    /// <summary>How long a paused game's window rests between two looks at its events.</summary>
    private const int IdleMilliseconds = 100;

    private readonly ScriptedInput scripted = new();
    private Letterbox letterbox;
    private int framebufferWidth;
    private int framebufferHeight;
    private bool nominalFrameDue = true;
    private bool drawn;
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

    private DesktopHost(EngineLog log, FontFiles? fontFiles)
    {
        Capture = new BackBufferCapture(this);
        shaders = new ShaderSet();
        scene = new SceneRenderer(shaders, textures);
        fonts = FontSet.Load(fontFiles, log);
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

    /// <summary>The frame rate the window keeps: the clock's target, as the last frame asked for it.</summary>
    public int FrameRate { get; private set; }

    /// <summary>Where the game area sits in the window's framebuffer (origin top-left).</summary>
    internal Letterbox Area => letterbox;

    internal GpuTextureCache Textures => textures;

    internal GpuMeshCache Meshes => scene.Meshes;

    internal FontSet FontFaces => fonts;

    /// <summary>Whether the window shows nothing now; a window manager's word, replaceable for tests.</summary>
    internal Func<bool> Minimised { get; set; } = () => Raylib.IsWindowMinimized();

    /// <summary>
    /// Whether the window has the input focus. Raylib counts a window as focused until it hears of a focus
    /// loss, so a window that never had the focus (under Xvfb no window manager hands it one) is never in the background.
    /// </summary>
    internal bool Focused => Raylib.IsWindowFocused();

    /// <summary>Opens the window; null, with the reason in <paramref name="error"/>, when the platform cannot.</summary>
    public static DesktopHost? Open(DesktopOptions options, EngineLog log, out string? error)
    {
        error = null;
        var fontFiles = FontFiles.FindInBackground();
        try
        {
            RaylibLog.Install(log);
            // No multisampling: on a software rasterizer 4x samples cost more than all the rest of the frame.
            // Always running: left to itself, Raylib blocks a minimised window's frame until some window event
            // comes, and then no signal could end the program; the game pauses there by itself instead.
            var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
            if (options.Fullscreen)
            {
                // Asked for at creation with no size, the window takes the monitor's own mode, so the framebuffer is the whole screen.
                flags |= ConfigFlags.FullscreenMode;
            }
            Raylib.SetConfigFlags(flags);
            using (StderrSilencer.Begin())
            {
                Raylib.InitWindow(options.Fullscreen ? 0 : options.WindowWidth, options.Fullscreen ? 0 : options.WindowHeight, GameBoot.ProductName);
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
        var host = new DesktopHost(log, fontFiles.Result);
        host.mixer = RaylibMixer.Open(log);
        if (host.mixer is not null)
        {
            host.Mixer = host.mixer;
        }
        host.FitLetterbox();
        return host;
    }

    public double NextFrameSeconds(int frameRate)
    {
        if (frameRate != FrameRate)
        {
            Raylib.SetTargetFPS(frameRate);
            FrameRate = frameRate;
        }
        // A script counts frames, so it gets the same game time per frame however fast the machine is.
        // The first frame, and the first after a pause, has no frame before it to measure.
        if (nominalFrameDue || scripted.Active)
        {
            nominalFrameDue = false;
            return 1.0 / frameRate;
        }
        return Raylib.GetFrameTime();
    }

    public void PollInput(InputSnapshot input)
    {
        FitLetterbox();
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

    public void Render(EngineContext context)
    {
        mixer?.Update();
        Raylib.BeginDrawing();
        drawn = false;
        if (letterbox.IsEmpty || Minimised())
        {
            // Nothing to show; the frame still ends in Present, so the loop keeps its pace.
            return;
        }
        var (x, y, width, height) = AreaInFramebuffer();
        if (x > 0 || y > 0 || width < framebufferWidth || height < framebufferHeight)
        {
            Rlgl.ClearColor(0, 0, 0, 255);
            Gl.Clear(Gl.ColorBufferBit);
        }
        Rlgl.Viewport(x, y, width, height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, width, height, 0, 0, 1));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        fonts.Prepare(context);
        ui.Begin(context, height);
        scene.Draw(context, width, height, drawCanvasesOfCamera);
        ui.End();
        Rlgl.DrawRenderBatchActive();
        drawn = true;
        textures.Sweep();
    }

    public void Present()
    {
        if (drawn)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PopMatrix();
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Rlgl.DisableScissorTest();
            Rlgl.Viewport(0, 0, framebufferWidth, framebufferHeight);
        }
        if (screenshotPath is not null)
        {
            // Read the back buffer before the swap leaves it undefined.
            LastScreenshotSaved = drawn ? SaveScreen(screenshotPath, screenshotLog!) : NothingShown(screenshotPath, screenshotLog!);
            screenshotPath = null;
        }
        Raylib.EndDrawing();
    }

    /// <summary>
    /// One turn of a paused game's window: a rest, then the last frame drawn again (nothing while minimised),
    /// whose end takes the window's events, so that a restore, the focus and a close are still heard while the
    /// game stands still and costs next to nothing.
    /// </summary>
    public void Idle(EngineContext context)
    {
        Thread.Sleep(IdleMilliseconds);
        FitLetterbox();
        Render(context);
        Present();
        nominalFrameDue = true;
    }

    /// <summary>The game area of the frame just drawn, in framebuffer pixels from the bottom left; false when nothing was drawn.</summary>
    internal bool FrameDrawn(out int x, out int y, out int width, out int height)
    {
        (x, y, width, height) = AreaInFramebuffer();
        return drawn;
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

    /// <summary>Draws the last frame's scene again and shows it, for a picture between frames.</summary>
    public void Redraw(EngineContext context)
    {
        Render(context);
        Present();
    }

    private static bool NothingShown(string path, EngineLog log)
    {
        log.Error("Could not save the screenshot to " + path + ": the window shows nothing while it is minimised.");
        return false;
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
        if (Raylib.IsWindowFullscreen())
        {
            // Gives the monitor its own mode back, and clears the flag that a later window in this process would inherit.
            Raylib.ToggleFullscreen();
        }
        Raylib.CloseWindow();
    }

    private static Vector2 FramebufferScale()
    {
        var screenWidth = Math.Max(1, Raylib.GetScreenWidth());
        var screenHeight = Math.Max(1, Raylib.GetScreenHeight());
        return new Vector2((float)Raylib.GetRenderWidth() / screenWidth, (float)Raylib.GetRenderHeight() / screenHeight);
    }

    /// <summary>The letterbox in OpenGL's window coordinates, whose rows count from the bottom.</summary>
    private (int X, int Y, int Width, int Height) AreaInFramebuffer()
    {
        var width = (int)letterbox.Width;
        var height = (int)letterbox.Height;
        return ((int)letterbox.X, framebufferHeight - (int)letterbox.Y - height, width, height);
    }

    /// <summary>Follows the window's size; a minimised window keeps the last game area's size for the engine.</summary>
    private void FitLetterbox()
    {
        framebufferWidth = Raylib.GetRenderWidth();
        framebufferHeight = Raylib.GetRenderHeight();
        letterbox = Letterbox.Fit(framebufferWidth, framebufferHeight);
        if (!letterbox.IsEmpty)
        {
            BackbufferSize = new PixelSize((int)letterbox.Width, (int)letterbox.Height);
        }
    }
}
