using System;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Flow;

/// <summary>
/// Hides every change of stage scene behind a still picture of the last frame: <see cref="Begin"/>
/// puts the overlay on the fore canvas and runs the continuation once the picture is up;
/// <see cref="End"/> fades the picture out once the new scene is in place.
/// </summary>
public static class SceneTransition
{
    public const string TemplatePath = "CaptureSceneChanger";

    private static readonly Action<object?, object?> RetryEnd = funcEnd;

    /// <summary>The overlay now alive, or null.</summary>
    public static SceneChangerBehaviour? Current { get => SessionSlot<SceneChangerBehaviour>.Value; internal set => SessionSlot<SceneChangerBehaviour>.Value = value; }

    /// <summary>Dropped, continuation and all, while an overlay is alive.</summary>
    public static void Begin(Action<object?, object?>? action, object? wParam, object? lParam)
    {
        if (Current.IsAlive())
        {
            return;
        }
        var created = CanvasUtil.Create(TemplatePath, CanvasUtil.ForeCanvas);
        var changer = created is null ? null : created.Host.GetComponent<SceneChangerBehaviour>();
        if (changer is null)
        {
            // With no canvas or no overlay template the change goes ahead unhidden rather than not at all.
            Util.SafeDestroy(created is null ? null : created.Host);
            action?.Invoke(wParam, lParam);
            return;
        }
        Current = changer;
        changer.Set(SceneChangerBehaviour.NoScene, action, wParam, lParam);
    }

    /// <summary>
    /// Starts the fade. Before the picture is up (the continuation may end within the capture
    /// itself) it tries again on a later queue pass; the skipped pass keeps a retry from firing
    /// over and over inside the pass that runs it.
    /// </summary>
    public static void End()
    {
        var current = Current;
        if (!current.IsAlive())
        {
            return;
        }
        if (current.Enabled)
        {
            MessageUtil.Post(RetryEnd, 0f, 1);
            return;
        }
        current.OFF();
        Current = null;
    }

    private static void funcEnd(object? wParam, object? lParam) => End();
}
