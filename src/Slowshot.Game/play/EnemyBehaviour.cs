using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Play;

/// <summary>An enemy: a kill with another live enemy ahead lets the bullet fly on; the last kill decides the stage.</summary>
public class EnemyBehaviour : ActorBehaviour
{
    /// <summary>Plays the death out almost at once while the shot goes on.</summary>
    private const float QuickDeathSpeed = 50f;

    private const float FocusSeconds = 1f;
    private const float DecideSeconds = 2f;

    private static readonly Color CorpseColor = new(0.5f, 0.5f, 0.5f, 1f);

    private readonly List<MeshRenderer> renderers = new(16);

    public override void Die()
    {
        base.Die();
        TurnGrey();
        var stage = StageBehaviour.Get();
        if (!stage.IsAlive())
        {
            return;
        }
        var next = stage.GetTarget();
        if (next is not null)
        {
            if (nagative && animator.IsAlive())
            {
                animator.SetSpeed(QuickDeathSpeed);
            }
            return;
        }
        EndShotHere(FocusSeconds);
        if (GetLifeTargets() <= 0)
        {
            stage.Clear(DecideSeconds);
        }
        else
        {
            // An enemy left alive behind the bullet fails the stage.
            stage.Failed(DecideSeconds);
        }
    }

    private void TurnGrey()
    {
        Host.GetComponentsInChildren(renderers, true);
        for (var i = 0; i < renderers.Count; i++)
        {
            var material = renderers[i].Material;
            if (material is not null)
            {
                material.Color = CorpseColor;
            }
        }
        renderers.Clear();
    }
}
