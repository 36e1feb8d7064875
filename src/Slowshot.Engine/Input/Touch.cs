using System.Numerics;

namespace Slowshot.Engine.Input;

/// <summary>One finger on a touch screen, in pixels with the origin bottom-left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
