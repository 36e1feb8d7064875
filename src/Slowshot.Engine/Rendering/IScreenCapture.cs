namespace Slowshot.Engine.Rendering;

public interface IScreenCapture
{
    /// <summary>The last presented frame, or null when the host cannot capture.</summary>
    CapturedImage? CaptureScreen();
}
