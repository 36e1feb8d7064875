using Slowshot.Engine.Audio;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Core;

/// <summary>A sound set up on an object: played on request, whenever the object is enabled, or as a control's click.</summary>
public class SoundComponent : Component
{
    public AudioClip? clip;
    public float volume = 1f;

    /// <summary>Plays <see cref="clip"/>, at volume 1, whenever the component is enabled.</summary>
    public bool PlayOnAwake;

    public void ON(float delay) => SoundUtil.Play(clip, volume, delay);

    /// <summary>Bound to a control: one without a clip of its own plays the shared click sound.</summary>
    public void OnClick()
    {
        if (clip is not null)
        {
            return;
        }
        var button = SoundController.Button;
        if (button.IsAlive())
        {
            SoundUtil.Play(button.clip, button.volume, 0f);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake && clip is not null)
        {
            SoundUtil.Play(clip, 1f, 0f);
        }
    }
}
