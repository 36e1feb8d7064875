using Slowshot.Game.Screens;

namespace Slowshot.Game.Ui;

/// <summary>The background music: it plays only while the player's music setting is on.</summary>
public class BgsoundBehaviour : SoundBehaviour
{
    public override void Play()
    {
        if (ConfigPrefs.IsBgsound)
        {
            base.Play();
        }
    }
}
