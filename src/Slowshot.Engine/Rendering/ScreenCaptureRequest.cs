using Slowshot.Engine.Timing;

namespace Slowshot.Engine.Rendering;

/// <summary>
/// A wish for a picture of the screen. The host answers it once the frame is drawn, so the
/// texture is there by the post-render hooks of the frame that asked; routines can yield it.
/// </summary>
public sealed class ScreenCaptureRequest : IAsyncWait
{
    internal ScreenCaptureRequest()
    {
    }

    public bool IsDone { get; private set; }

    /// <summary>The captured frame, owned by the asker; null until done, and null when the host could not capture.</summary>
    public Texture? Texture { get; private set; }

    internal void Complete(Texture? texture)
    {
        Texture = texture;
        IsDone = true;
    }
}
