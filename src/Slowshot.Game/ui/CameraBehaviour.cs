using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Play;
using EngineCamera = Slowshot.Engine.Rendering.Camera;

namespace Slowshot.Game.Ui;

/// <summary>
/// Wraps one engine camera and its motion parts, and raises <see cref="onChange"/> after the
/// frame's updates whenever the camera moved or its field of view changed since the frame before.
/// </summary>
public class CameraBehaviour : TransformBehaviour
{
    protected EngineCamera? camera;
    protected Transform? cameraTransform;
    protected SceneObject? cameraObject;
    protected TrackingBehaviour? tracking;
    protected TranslateBehaviour? translate;
    protected VibrateBehaviour? vibrate;
    protected FieldOfViewBehaviour? fieldOfView;
    protected ZoomBehaviour? zoom;

    /// <summary>Pose and field of view of the previous frame.</summary>
    private CameraSnapshot snapshot = new();

    /// <summary>Raised after the frame's updates when the camera moved.</summary>
    public event Action<CameraBehaviour>? onChange;

    /// <summary>Runs the creation step first when it has not run yet.</summary>
    public EngineCamera? Camera()
    {
        if (cachedTransform is null)
        {
            OnCreate();
        }
        return camera;
    }

    /// <summary>The follower of the subtree, added to this object on first use when there is none.</summary>
    public TrackingBehaviour Tracking() => Part(ref tracking, Host);

    /// <summary>The eased mover of the subtree, added to this object on first use when there is none.</summary>
    public TranslateBehaviour Translate() => Part(ref translate, Host);

    /// <summary>True while the mover is moving.</summary>
    public bool IsAction() => Translate().IsAction();

    /// <summary>The shake of the subtree; one added on first use goes on the camera's own object, so the lens shakes and the rig stays.</summary>
    public VibrateBehaviour Vibrate() => Part(ref vibrate, cameraObject.IsAlive() ? cameraObject : Host);

    /// <summary>The field-of-view tween of the subtree, added to this object on first use when there is none.</summary>
    public FieldOfViewBehaviour FieldOfView() => Part(ref fieldOfView, Host);

    /// <summary>The dolly zoom of the subtree, added to this object on first use when there is none.</summary>
    public ZoomBehaviour Zoom() => Part(ref zoom, Host);

    /// <summary>Called by the input pump on every drag step; a hook for cameras that want it.</summary>
    public static void Ray(Vector2 screenPoint)
    {
    }

    /// <summary>World units from the near to the far clip plane; 0 without a camera.</summary>
    public float Distance()
    {
        var view = Camera();
        return view.IsAlive() ? view.FarClipPlane - view.NearClipPlane : 0f;
    }

    public Transform? GetRawCameraTransform() => cameraTransform;

    /// <summary>World position of this component's own object, which may differ from the camera's.</summary>
    public Vector3 GetPosition() => Transform().Position;

    /// <summary>The camera's ray through a screen point; empty without a camera.</summary>
    public Ray GetRay(Vector2 screenPoint)
    {
        var view = Camera();
        return view.IsAlive() ? view.ScreenPointToRay(screenPoint) : default;
    }

    protected override void OnCreate()
    {
        if (cachedTransform is not null)
        {
            return;
        }
        base.OnCreate();
        // A fresh record per copy: copies of one template would otherwise share it.
        snapshot = new CameraSnapshot();
        camera = Host.GetComponentInChildren<EngineCamera>();
        translate = Host.GetComponentInChildren<TranslateBehaviour>();
        vibrate = Host.GetComponentInChildren<VibrateBehaviour>();
        fieldOfView = Host.GetComponentInChildren<FieldOfViewBehaviour>();
        zoom = Host.GetComponentInChildren<ZoomBehaviour>();
        if (camera is null)
        {
            return;
        }
        cameraTransform = camera.Host.Transform;
        cameraObject = camera.Host;
        var play = PlayBehaviourBase.This;
        if (play.IsAlive() && string.Equals(cameraObject.Tag, EngineCamera.MainCameraTag, StringComparison.Ordinal))
        {
            play.mainCamera = this;
        }
    }

    protected override void OnStart() => snapshot.Capture(camera, null);

    /// <summary>The part in the field, else the first of the subtree, else a new one on <paramref name="owner"/>.</summary>
    private T Part<T>(ref T? field, SceneObject owner) where T : Component, new()
    {
        if (!field.IsAlive())
        {
            field = Host.GetComponentInChildren<T>() ?? owner.AddComponent<T>();
        }
        return field;
    }

    /// <summary>Compares against this component's own transform, so a camera offset below it reports one change after the first frame.</summary>
    protected override void OnLateUpdate()
    {
        var own = Transform();
        if (!snapshot.IsUnchanged(camera, own))
        {
            onChange?.Invoke(this);
        }
        snapshot.Capture(camera, own);
    }
}
