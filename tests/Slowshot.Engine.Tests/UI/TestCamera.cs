/*
 * Holds plain settable camera values for canvas tests, does no projection itself, and is
 * perspective until Orthographic is set.
 */
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.UI;

public sealed class TestCamera : Component, ICanvasCamera
{
    public bool Orthographic { get; set; }

    public float OrthographicSize { get; set; } = 5f;

    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float Depth { get; set; }
}
