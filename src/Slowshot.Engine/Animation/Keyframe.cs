namespace Slowshot.Engine.Animation;

/// <summary>A curve key: the value at a time, with the slopes (value per unit of time) arriving and leaving.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
