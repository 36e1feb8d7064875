using System;
using System.Numerics;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>A decaying shake of the local position around where it started; idle (disabled) until a shake starts.</summary>
public class VibrateBehaviour : TransformBehaviour
{
    private const float Decay = 0.15f;
    private const float MaximumFrames = 0.98f;
    private const float EndPower = 0.001f;

    private readonly Callback callback = new();
    private Vector3 origin;
    private float power;

    /// <summary>Shakes with amplitude <paramref name="amplitude"/> in world units; a shake already running keeps its origin.</summary>
    public void ON(float amplitude)
    {
        if (!IsAction())
        {
            origin = Transform().LocalPosition;
        }
        power = amplitude;
        Enabled = true;
    }

    /// <summary>Ends the shake: back to the origin, then the stored callback once.</summary>
    public void OFF()
    {
        if (IsAction())
        {
            Transform().LocalPosition = origin;
        }
        callback.Invoke(true);
        Enabled = false;
    }

    public void CallBack(Action<object?, object?>? action, object? wParam, object? lParam) => callback.Set(action, wParam, lParam);

    public bool IsAction() => IsActiveAndEnabled;

    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        Transform().LocalPosition = origin + new Vector3(
            Util.RandomBetween(-power, power),
            Util.RandomBetween(-power, power),
            Util.RandomBetween(-power, power));
        power *= 1f - Decay * Math.Min(Util.FrameDelta(false), MaximumFrames);
        if (power <= EndPower)
        {
            OFF();
        }
    }
}
