using Slowshot.Engine.Objects;

namespace Slowshot.Game.Flow;

/// <summary>Root component of the play scene.</summary>
public class PlayBehaviourBase : Component
{
    /// <summary>Parent for scene content.</summary>
    public Transform? layerScene;

    /// <summary>The play-scene root now alive; nothing clears it.</summary>
    public static PlayBehaviour? This { get; internal set; }

    protected override void OnCreate() => This = this as PlayBehaviour;
}
