using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Animation;

/// <summary>
/// Plays clips by name on its object's children, one at a time, without a state machine. A clip
/// that does not loop ends at its length and keeps its last pose; stopping puts the rest pose back.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly List<AnimationClip> clips = new(2);
    private PoseRig? rig;
    private int playing = -1;
    private float time;

    public void AddClip(AnimationClip clip)
    {
        clips.Add(clip);
        rig = null;
    }

    public int ClipCount => clips.Count;

    /// <summary>True while a clip runs: a looping one until stopped, another until its length.</summary>
    public bool IsPlaying => playing >= 0;

    public bool IsPlayingClip(string name) => playing >= 0 && string.Equals(clips[playing].Name, name, StringComparison.Ordinal);

    /// <summary>Starts the clip from its beginning; false when the player has no clip of that name.</summary>
    public bool Play(string name)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (string.Equals(clips[i].Name, name, StringComparison.Ordinal))
            {
                Bind();
                playing = i;
                time = 0f;
                return true;
            }
        }
        return false;
    }

    /// <summary>Starts the first clip, the player's default.</summary>
    public bool Play() => clips.Count > 0 && Play(clips[0].Name);

    public void Stop()
    {
        if (playing < 0)
        {
            return;
        }
        playing = -1;
        rig?.ApplyRest();
    }

    internal void Step(float deltaTime)
    {
        if (playing < 0)
        {
            return;
        }
        var clip = clips[playing];
        time += deltaTime;
        Bind().Apply(playing, clip.Phase(time));
        if (!clip.Loop && time >= clip.Length)
        {
            playing = -1;
        }
    }

    protected internal override void OnCreate() => rig = null;

    protected internal override void OnEnable() => AnimationSystem.Current.Add(this);

    protected internal override void OnDisable() => AnimationSystem.Current.Remove(this);

    private PoseRig Bind() => rig ??= new PoseRig(Host.Transform, clips, EngineContext.Current.Log);
}
