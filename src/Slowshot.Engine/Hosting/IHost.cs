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

    /// <summary>Real seconds the coming frame stands for.</summary>
    double NextFrameSeconds();

    /// <summary>Writes this frame's raw input into the snapshot, after its <see cref="InputSnapshot.BeginFrame"/>.</summary>
    void PollInput(InputSnapshot input);

    /// <summary>
    /// Draws and shows what the open scenes describe (<see cref="RenderRegistry"/>), then answers
    /// the frame's capture requests with <see cref="RenderRegistry.AnswerCaptures"/>.
    /// </summary>
    void Present(EngineContext context);
}
