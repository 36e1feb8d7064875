using System;
using System.Collections.Generic;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Hosting;

namespace Slowshot.Engine.Rendering;

/// <summary>
/// What the backend draws each frame: the enabled cameras in depth order, and the enabled
/// renderers, lights and particle emitters of active objects. Components join when enabled and
/// leave when disabled. It also holds the screen captures waiting for the host.
/// </summary>
public sealed class RenderRegistry : EngineSystem
{
    private readonly List<Camera> cameras = new(8);
    private readonly List<MeshRenderer> renderers = new(256);
    private readonly List<Light> lights = new(2);
    private readonly List<ParticleEmitter> emitters = new(16);
    private readonly List<ScreenCaptureRequest> captures = new(2);
    private bool camerasUnsorted;

    public static RenderRegistry Of(EngineContext context) => context.GetOrAddSystem<RenderRegistry>();

    public static RenderRegistry Current => Of(EngineContext.Current);

    protected internal override int Order => SystemOrder.Rendering;

    /// <summary>Enabled cameras by rising depth; cameras of equal depth keep the order they were enabled in.</summary>
    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            if (camerasUnsorted)
            {
                SortCameras();
            }
            return cameras;
        }
    }

    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    public IReadOnlyList<Light> Lights => lights;

    public IReadOnlyList<ParticleEmitter> Emitters => emitters;

    public Camera? MainCamera
    {
        get
        {
            var sorted = Cameras;
            for (var i = 0; i < sorted.Count; i++)
            {
                if (string.Equals(sorted[i].Host.Tag, Camera.MainCameraTag, StringComparison.Ordinal))
                {
                    return sorted[i];
                }
            }
            return null;
        }
    }

    /// <summary>Asks the host for a picture of this frame once it is drawn.</summary>
    public ScreenCaptureRequest RequestCapture()
    {
        var request = new ScreenCaptureRequest();
        captures.Add(request);
        return request;
    }

    /// <summary>Called by the host right after drawing a frame: each waiting request gets its own texture.</summary>
    public void AnswerCaptures(IScreenCapture capture)
    {
        for (var i = 0; i < captures.Count; i++)
        {
            captures[i].Complete(capture.CaptureScreen());
        }
        captures.Clear();
    }

    internal void MarkCamerasUnsorted() => camerasUnsorted = true;

    internal void Add(Camera camera)
    {
        cameras.Add(camera);
        camerasUnsorted = true;
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(MeshRenderer renderer) => renderers.Add(renderer);

    internal void Remove(MeshRenderer renderer) => renderers.Remove(renderer);

    internal void Add(Light light) => lights.Add(light);

    internal void Remove(Light light) => lights.Remove(light);

    internal void Add(ParticleEmitter emitter) => emitters.Add(emitter);

    internal void Remove(ParticleEmitter emitter) => emitters.Remove(emitter);

    /// <summary>An insertion sort: stable, in place, and quick on the short, nearly sorted list.</summary>
    private void SortCameras()
    {
        for (var i = 1; i < cameras.Count; i++)
        {
            var moving = cameras[i];
            var j = i - 1;
            while (j >= 0 && cameras[j].Depth > moving.Depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }
            cameras[j + 1] = moving;
        }
        camerasUnsorted = false;
    }
}
