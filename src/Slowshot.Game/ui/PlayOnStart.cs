using Slowshot.Engine.Objects;

namespace Slowshot.Game.Ui;

/// <summary>The scene's binding of its object's sound player to the scene's start: <c>Play</c> once, before the first frame.</summary>
public class PlayOnStart : Component
{
    protected override void OnStart()
    {
        var player = Host.GetComponent<SoundBehaviour>();
        if (player.IsAlive())
        {
            player.Play();
        }
    }
}
