using System;

namespace Slowshot.Engine.Timing;

/// <summary>Frame times in seconds: scaled (game) time, unscaled (real) time and the fixed step.</summary>
public sealed class Clock
{
    /// <summary>The frame rate the platform runs at when none is asked for.</summary>
    public const int PlatformFrameRate = 60;

    /// <summary>A hitch longer than this is cut short, so one slow frame does not leap the game ahead.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private float timeScale = 1f;
    private float deltaTime;
    private bool inFrame;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>Scaled time of this frame; inside a fixed step it is the fixed step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : deltaTime;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds per fixed step.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Real seconds a fixed step stands for at the current time scale; 0 while time stands still.</summary>
    public float FixedUnscaledDeltaTime => timeScale > 0f ? FixedDeltaTime / timeScale : 0f;

    /// <summary>Scaled seconds since start; stops while the time scale is 0.</summary>
    public double Time { get; private set; }

    /// <summary>Scaled time at the current fixed step.</summary>
    public double FixedTime { get; private set; }

    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds since start, advanced by every frame's real time.</summary>
    public double RealtimeSinceStartup { get; private set; }

    /// <summary>-1 asks for the platform default.</summary>
    public int TargetFrameRate { get; set; } = -1;

    public int EffectiveFrameRate => TargetFrameRate > 0 ? TargetFrameRate : PlatformFrameRate;

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    internal double FixedAccumulator { get; set; }

    /// <summary>
    /// The frame that a request made now belongs to: between frames that is the one just finished,
    /// so whatever waits for "a later frame" gets the very next one.
    /// </summary>
    internal int RequestFrame => inFrame ? FrameCount : FrameCount - 1;

    internal void BeginFrame(double unscaledSeconds)
    {
        inFrame = true;
        var real = (float)Math.Clamp(unscaledSeconds, 0d, MaximumDeltaTime);
        UnscaledDeltaTime = real;
        deltaTime = real * timeScale;
        Time += deltaTime;
        UnscaledTime += real;
        RealtimeSinceStartup += real;
        FixedAccumulator += deltaTime;
    }

    internal void AdvanceFixed() => FixedTime += FixedDeltaTime;

    internal void EndFrame()
    {
        FrameCount++;
        inFrame = false;
    }
}
