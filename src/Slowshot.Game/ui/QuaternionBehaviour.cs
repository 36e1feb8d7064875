using System.Numerics;

namespace Slowshot.Game.Ui;

/// <summary>Turns the local rotation to a target; idle from its creation until started.</summary>
public class QuaternionBehaviour : LocalRotationTween
{
    /// <summary>A duration that is not positive keeps the previous speed.</summary>
    public void ON(Quaternion target, float duration)
    {
        if (duration > 0f)
        {
            speed = 1f / duration;
        }
        Begin(target, 0f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = false;
    }
}
