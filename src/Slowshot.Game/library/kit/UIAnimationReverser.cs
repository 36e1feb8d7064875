using Slowshot.Engine.Objects;

namespace Slowshot.Game.Library.Kit;

/// <summary>Plays a list of UI animations backwards, or stops them by switching their objects off and on.</summary>
public class UIAnimationReverser : Component
{
    public UIAnimation?[] animations = [];

    public void StartAnimation()
    {
        foreach (var animation in animations)
        {
            if (animation.IsAlive())
            {
                animation.StartAnimation(true, false, null);
            }
        }
    }

    /// <summary>Ends every play on those objects where it stands; those that animate on enable start again.</summary>
    public void StopAnimation()
    {
        foreach (var animation in animations)
        {
            if (animation.IsAlive())
            {
                animation.Host.SetActive(false);
                animation.Host.SetActive(true);
            }
        }
    }
}
