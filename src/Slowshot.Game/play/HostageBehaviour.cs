using Slowshot.Engine.Objects;

namespace Slowshot.Game.Play;

/// <summary>A hostage: never counts as an enemy, and hitting one fails the stage.</summary>
public class HostageBehaviour : ActorBehaviour
{
    /// <summary>A slow-motion collapse.</summary>
    private const float CollapseSpeed = 0.35f;

    private const float FocusSeconds = 2f;
    private const float FailSeconds = 2f;

    public override void Die()
    {
        base.Die();
        EndShotHere(FocusSeconds);
        var stage = StageBehaviour.Get();
        if (stage.IsAlive())
        {
            stage.Failed(FailSeconds);
        }
        if (animator.IsAlive())
        {
            animator.SetSpeed(CollapseSpeed);
        }
    }

    /// <summary>Marked a hostage before the actor's creation, so it never counts as an enemy.</summary>
    protected override void OnCreate()
    {
        nagative = false;
        base.OnCreate();
    }
}
