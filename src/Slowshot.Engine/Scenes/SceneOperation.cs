using Slowshot.Engine.Timing;

namespace Slowshot.Engine.Scenes;

/// <summary>A scene load or unload that completes over frames; routines can yield it.</summary>
public sealed class SceneOperation : IAsyncWait
{
    internal SceneOperation(SceneData? target, bool load, LoadSceneMode mode, int requestFrame)
    {
        Target = target;
        IsLoad = load;
        Mode = mode;
        RequestFrame = requestFrame;
    }

    internal static SceneOperation Failed() => new(null, false, LoadSceneMode.Additive, 0) { IsDone = true };

    internal SceneData? Target { get; }

    internal bool IsLoad { get; }

    internal LoadSceneMode Mode { get; }

    internal int RequestFrame { get; }

    public bool IsDone { get; internal set; }

    /// <summary>True once done without error; a failed operation is done at once.</summary>
    public bool Succeeded { get; internal set; }

    public float Progress => IsDone ? 1f : 0f;

    /// <summary>The scene loaded or unloaded; invalid for a failed operation.</summary>
    public Scene Scene => Target is null ? default : new Scene(Target.Handle);
}
