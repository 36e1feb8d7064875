namespace Slowshot.Engine.Rendering;

/// <summary>The host's way of reading back what it presented.</summary>
public interface IScreenCapture
{
    /// <summary>A new texture holding the last presented frame at backbuffer size, or null when the host cannot capture.</summary>
    Texture? CaptureScreen();
}
