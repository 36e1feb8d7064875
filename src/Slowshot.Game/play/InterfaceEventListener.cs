using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>Switches the play screen's groups as the stage goes from waiting to shooting to its end.</summary>
public class InterfaceEventListener : Component
{
    /// <summary>Shown while the shot is in play.</summary>
    public SceneObject? m_play;

    /// <summary>The steering hint; nothing switches it, so it keeps its state from the scene.</summary>
    public SceneObject? m_moveToSwipe;

    /// <summary>The stage label, shown until the shot.</summary>
    public SceneObject? m_level;

    public static InterfaceEventListener? instance { get => SessionSlot<InterfaceEventListener>.Value; internal set => SessionSlot<InterfaceEventListener>.Value = value; }

    public static void Play(bool on)
    {
        if (instance.IsAlive())
        {
            Switch(instance.m_play, on);
        }
    }

    public static void Level(bool on)
    {
        if (instance.IsAlive())
        {
            Switch(instance.m_level, on);
        }
    }

    public static void MoveToSwipe(bool on)
    {
        if (instance.IsAlive())
        {
            Switch(instance.m_moveToSwipe, on);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private static void Switch(SceneObject? group, bool on)
    {
        if (on)
        {
            Util.Show(group);
        }
        else
        {
            Util.Hide(group);
        }
    }
}
