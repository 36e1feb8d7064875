using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Core;

namespace Slowshot.Game.Library.Kit;

/// <summary>Gives its object the main camera's orientation once the frame's updates are done.</summary>
public class Billboard : Component
{
    private Transform? trans;

    /// <summary>The main camera every billboard faces, looked up again once that camera is gone.</summary>
    private static Transform? mainCamera
    {
        get => SessionState<SharedCamera>.Value.Transform;
        set => SessionState<SharedCamera>.Value.Transform = value;
    }

    protected override void OnCreate()
    {
        trans = Host.Transform;
        FindCamera();
    }

    protected override void OnLateUpdate()
    {
        var camera = FindCamera();
        if (camera is null || trans is null)
        {
            return;
        }
        var rotation = camera.Rotation;
        trans.LookAt(trans.Position + Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation));
    }

    /// <summary>Stage scenes bring and take their cameras, so a destroyed one is replaced by the current main camera.</summary>
    private static Transform? FindCamera()
    {
        var cached = mainCamera;
        if (cached.IsAlive())
        {
            return cached;
        }
        var main = Camera.Main;
        mainCamera = main.IsAlive() ? main.Host.Transform : null;
        return mainCamera;
    }

    private sealed class SharedCamera
    {
        public Transform? Transform;
    }
}
