using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Library.Services;

/// <summary>The main camera the overlay's world conversions go through, looked up on first need.</summary>
internal sealed class CommonUIState
{
    public Camera? mainCamera;
}
