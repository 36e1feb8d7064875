using Slowshot.Engine.Animation;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Ui;

/// <summary>Ends its object after a delay of scaled time: by default the duration of the particle effect it carries.</summary>
public abstract class TimedEndBehaviour : Component
{
    /// <summary>Scaled seconds.</summary>
    public float delay;

    protected abstract void End();

    protected override void OnCreate()
    {
        if (delay <= 0f && Host.GetComponentInChildren<ParticleEmitter>() is { } particles)
        {
            delay = particles.Duration;
        }
    }

    protected override void OnUpdate()
    {
        delay -= EngineContext.Current.Clock.DeltaTime;
        if (delay <= 0f)
        {
            End();
        }
    }
}
