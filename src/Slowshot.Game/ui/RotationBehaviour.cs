using System.Numerics;

namespace Slowshot.Game.Ui;

/// <summary>
/// Turns the local rotation to a target, starting half-way along the ease; idle from before its
/// first frame until started. A duration of 0 turns it at once without starting.
/// </summary>
public class RotationBehaviour : LocalRotationTween
{
    private const float StartProgress = 0.5f;

    public void ON(Quaternion target, float duration)
    {
        if (duration == 0f)
        {
            Transform().LocalRotation = target;
            return;
        }
        if (duration > 0f)
        {
            speed = 2f / duration;
        }
        Begin(target, StartProgress);
    }

    public void OFF() => Enabled = false;

    protected override void OnStart() => Enabled = false;
}
