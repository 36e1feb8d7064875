using System;
using System.Collections.Generic;

namespace Slowshot.Engine.Animation;

/// <summary>A named motion of a given length: pose drivers run over the clip's phase, once or looping.</summary>
public sealed class AnimationClip
{
    private readonly PoseDriver[] drivers;

    public AnimationClip(string name, float length, bool loop, params PoseDriver[] drivers)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!(length > 0f) || !float.IsFinite(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "Clip \"" + name + "\" needs a length of more than 0 seconds.");
        }
        Name = name;
        Length = length;
        Loop = loop;
        this.drivers = (PoseDriver[])drivers.Clone();
    }

    public string Name { get; }

    /// <summary>Seconds of one run.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<PoseDriver> Drivers => drivers;

    /// <summary>Where in its cycle the clip stands after <paramref name="seconds"/>: wrapped when looping, else held at the ends.</summary>
    internal float Phase(float seconds)
    {
        var runs = seconds / Length;
        if (!Loop)
        {
            return Math.Clamp(runs, 0f, 1f);
        }
        return runs - MathF.Floor(runs);
    }
}
