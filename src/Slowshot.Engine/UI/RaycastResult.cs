using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.UI;

/// <summary>One graphic under a screen point.</summary>
public readonly record struct RaycastResult(SceneObject HitObject, Graphic Graphic, Canvas Canvas, Vector3 WorldPosition, Vector2 ScreenPosition);
