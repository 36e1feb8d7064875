using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Flow;

/// <summary>Root component of the play scene: its cameras and canvases for the static accessors.</summary>
public class PlayBehaviourBase : Component
{
    /// <summary>Parent for scene content.</summary>
    public Transform? layerScene;

    /// <summary>Set by the scene, or by the camera component whose camera is tagged "MainCamera".</summary>
    public CameraBehaviour? mainCamera;

    public CameraBehaviour? boardCamera;

    public CanvasBehaviour? uiCanvas;

    /// <summary>Drawn in front of the interface canvas; hosts the scene transition's overlay.</summary>
    public CanvasBehaviour? foreCanvas;

    /// <summary>The play-scene root now alive; nothing clears it.</summary>
    public static PlayBehaviour? This { get => SessionSlot<PlayBehaviour>.Value; internal set => SessionSlot<PlayBehaviour>.Value = value; }

    protected override void OnCreate() => This = this as PlayBehaviour;
}
