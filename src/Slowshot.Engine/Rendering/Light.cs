using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Rendering;

/// <summary>A directional light shining along its object's forward, with the scene's ambient term.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Light that reaches every surface, whatever way it faces.</summary>
    public Color Ambient { get; set; } = new(0.3f, 0.3f, 0.3f);

    /// <summary>The world direction the light travels in.</summary>
    public Vector3 Direction => Host.Transform.Forward;

    protected internal override void OnEnable() => RenderRegistry.Current.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Current.Remove(this);
}
