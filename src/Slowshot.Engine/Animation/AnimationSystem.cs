/*
 * Holds the registered animators, clip players and particle emitters, and steps them in that order
 * from OnBeforeLateUpdate. The instance is reached through Current, which belongs to the current
 * engine context. Within a list, objects step in the order they were added. Adding one twice steps
 * it twice a frame, and each Remove takes out one entry.
 */
using System.Collections.Generic;
using Slowshot.Engine.Hosting;

namespace Slowshot.Engine.Animation;

/// <summary>Steps the enabled animators, clip players and particle emitters after the frame's updates and routines.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animator> animators = new(32);
    private readonly List<ClipPlayer> players = new(8);
    private readonly List<ParticleEmitter> emitters = new(16);
    public static AnimationSystem Current => EngineContext.Current.GetOrAddSystem<AnimationSystem>();

    protected internal override int Order => SystemOrder.Animation;

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    public void Add(ClipPlayer player) => players.Add(player);

    public void Remove(ClipPlayer player) => players.Remove(player);

    public void Add(ParticleEmitter emitter) => emitters.Add(emitter);

    public void Remove(ParticleEmitter emitter) => emitters.Remove(emitter);

    protected internal override void OnBeforeLateUpdate()
    {
        var context = EngineContext.Current;
        var deltaTime = context.Clock.DeltaTime;
        // Count is read again on each turn, so an animator added during a step is stepped in this
        // same pass.
        for (var i = 0; i < animators.Count; i++)
        {
            animators[i].Step(deltaTime);
        }
        for (var i = 0; i < players.Count; i++)
        {
            players[i].Step(deltaTime);
        }
        for (var i = 0; i < emitters.Count; i++)
        {
            emitters[i].Step(deltaTime, context.Random);
        }
    }
}
