using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Flow;

/// <summary>
/// An overlay that hides a change of scene behind a still picture of the screen. Once the frame
/// after its creation is drawn it shows the captured picture, runs the continuation and disables
/// itself; <see cref="OFF"/> enables it again to take the picture away. The picture belongs to
/// the overlay and goes with it.
/// </summary>
public class SceneChangerBehaviour : UiRectBehaviour
{
    /// <summary>The <see cref="sceneId"/> that asks for the continuation instead of a scene load.</summary>
    public const SceneId NoScene = (SceneId)(-1);

    public SceneId sceneId = NoScene;
    public Callback? callback;

    /// <summary>Shows the picture; transparent until it holds one, so the capture does not see it.</summary>
    protected RawImage? image;

    private ScreenCaptureRequest? capture;
    private Texture? picture;
    private bool captured;

    /// <summary>An empty <paramref name="action"/> keeps the continuation set before.</summary>
    public void Set(SceneId sceneId, Action<object?, object?>? action, object? wParam, object? lParam)
    {
        this.sceneId = sceneId;
        if (action is null)
        {
            return;
        }
        if (callback is null)
        {
            callback = new Callback(action, wParam, lParam);
        }
        else
        {
            callback.Set(action, wParam, lParam);
        }
    }

    /// <summary>Starts taking the picture away from the next frame.</summary>
    public void OFF() => SetEnabled(true);

    public void SetEnabled(bool on)
    {
        if (Enabled != on)
        {
            Enabled = on;
        }
    }

    /// <summary>The picture is up: load the scene asked for, or run the continuation once.</summary>
    public virtual void OnCaptured()
    {
        if (sceneId == NoScene)
        {
            callback?.Invoke(true);
        }
        else if (callback is null)
        {
            Util.LoadSceneAdditive((int)sceneId, null, null, null);
        }
        else
        {
            Util.LoadSceneAdditive((int)sceneId, callback.action, callback.wParam, callback.lParam);
        }
    }

    /// <summary>One frame of taking the picture away; the overlay destroys itself when done.</summary>
    protected virtual void FadeStep()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        image = Host.GetComponentInChildren<RawImage>();
    }

    protected override void OnUpdate()
    {
        if (!captured)
        {
            return;
        }
        if (image.IsAlive() && image.Texture is not null)
        {
            FadeStep();
        }
        else
        {
            // The host had no picture to give: there is nothing to fade.
            Destroy(Host);
        }
    }

    /// <summary>Asks for a picture of the frame about to be drawn; the host answers after drawing it.</summary>
    protected override void OnLateUpdate()
    {
        if (!captured && capture is null && image.IsAlive() && image.Texture is null)
        {
            capture = RenderRegistry.Current.RequestCapture();
        }
    }

    protected override void OnPostRender()
    {
        if (captured || capture is null || !capture.IsDone)
        {
            return;
        }
        captured = true;
        picture = capture.Texture;
        var overlay = Transform();
        if (overlay is not null)
        {
            overlay.SizeDelta = new Vector2(ScreenUtil.CanvasWidth, ScreenUtil.CanvasHeight);
        }
        if (picture is not null)
        {
            image!.Texture = picture;
            image.Color = Color.White;
        }
        OnCaptured();
        SetEnabled(false);
    }

    /// <summary>One screen-sized picture per change of scene: it must not outlive its overlay.</summary>
    protected override void OnDestroy() => Util.SafeDestroy(picture);
}
