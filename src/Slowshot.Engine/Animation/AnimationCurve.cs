using System;

namespace Slowshot.Engine.Animation;

/// <summary>
/// A function of time through keys, cubic Hermite between neighbouring keys. Before the first key
/// and after the last one the curve holds their values; a curve without keys is 0 everywhere.
/// An infinite tangent makes its segment a step that holds the left key's value.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] keys;
    private int count;

    public AnimationCurve(params Keyframe[] keys)
    {
        this.keys = new Keyframe[Math.Max(keys.Length, 2)];
        foreach (var key in keys)
        {
            if (AddKey(key) < 0)
            {
                throw new ArgumentException("Two keys of the curve share the time " + key.Time + ".", nameof(keys));
            }
        }
    }

    /// <summary>The number of keys.</summary>
    public int Length => count;

    public Keyframe this[int index] => (uint)index < (uint)count ? keys[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Adds a key in time order and answers its index; -1 when a key already has that time or the time is not finite.</summary>
    public int AddKey(Keyframe key)
    {
        if (!float.IsFinite(key.Time))
        {
            return -1;
        }
        var at = 0;
        while (at < count && keys[at].Time < key.Time)
        {
            at++;
        }
        if (at < count && keys[at].Time == key.Time)
        {
            return -1;
        }
        if (count == keys.Length)
        {
            Array.Resize(ref keys, count * 2);
        }
        Array.Copy(keys, at, keys, at + 1, count - at);
        keys[at] = key;
        count++;
        return at;
    }

    public float Evaluate(float time)
    {
        if (count == 0)
        {
            return 0f;
        }
        if (!(time > keys[0].Time))
        {
            return keys[0].Value;
        }
        var last = keys[count - 1];
        if (time >= last.Time)
        {
            return last.Value;
        }
        var right = FirstKeyAfter(time);
        var a = keys[right - 1];
        var b = keys[right];
        if (!float.IsFinite(a.OutTangent) || !float.IsFinite(b.InTangent))
        {
            return a.Value;
        }
        var span = b.Time - a.Time;
        var s = (time - a.Time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * a.Value
            + (s3 - 2f * s2 + s) * span * a.OutTangent
            + (-2f * s3 + 3f * s2) * b.Value
            + (s3 - s2) * span * b.InTangent;
    }

    /// <summary>A straight line from one point to another.</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        var slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(
            new Keyframe(timeStart, valueStart, slope, slope),
            new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    /// <summary>Flat at both ends, so motion starts and stops softly.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>The index of the first key later than <paramref name="time"/>, which lies strictly inside the keys' range.</summary>
    private int FirstKeyAfter(float time)
    {
        var low = 1;
        var high = count - 1;
        while (low < high)
        {
            var mid = (low + high) >> 1;
            if (keys[mid].Time > time)
            {
                high = mid;
            }
            else
            {
                low = mid + 1;
            }
        }
        return low;
    }
}
