using Slowshot.Engine.Audio;
using Slowshot.Engine.Input;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Hosting;

/// <summary>What a backend gives the engine: a surface to draw on, input, fonts, sound and capture.</summary>
public interface IHost
{
    /// <summary>The engine's drawing surface in pixels.</summary>
    PixelSize BackbufferSize { get; }

    IFontMetrics Fonts { get; }

    IAudioMixer Mixer { get; }

    IScreenCapture Capture { get; }

    /// <summary>True once the user asked to close the program (window closed, SIGTERM).</summary>
    bool CloseRequested { get; }

    /// <summary>Real seconds the coming frame stands for, on a host that keeps <paramref name="frameRate"/> frames a second.</summary>
    double NextFrameSeconds(int frameRate);

    /// <summary>Writes this frame's raw input into the snapshot, after its <see cref="InputSnapshot.BeginFrame"/>.</summary>
    void PollInput(InputSnapshot input);

    /// <summary>
    /// Draws what the open scenes describe (<see cref="RenderRegistry"/>, and the UI draw list the
    /// engine has just built) into the backbuffer, without showing it yet: the engine answers the
    /// frame's screen captures from it before <see cref="Present"/>.
    /// </summary>
    void Render(EngineContext context);

    /// <summary>Shows the frame that <see cref="Render"/> drew.</summary>
    void Present();
}
