using System;
using System.Numerics;
using Raylib_cs;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using EngineCamera = Slowshot.Engine.Rendering.Camera;
using RayMesh = Raylib_cs.Mesh;
using RayMaterial = Raylib_cs.Material;
using Color = Raylib_cs.Color;

namespace Slowshot.Desktop.Rendering;

/// <summary>Draws the 3D scene: each camera in depth order, with its clear, culling mask and projection.</summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>Custom meshes unused for this many frames leave the GPU.</summary>
    private const int MeshKeepFrames = 120;

    private readonly ShaderSet shaders;
    private readonly PrimitiveMeshes primitives = new();
    private readonly GpuMeshCache meshes = new();
    private readonly GpuTextureCache textures;
    private readonly PrimitiveMeshes.DrawPart drawPart;
    private RayMaterial material;
    private Texture2D white;
    private Color tint;
    private Texture2D texture;
    private Shader shader;
    private int frame;

    public SceneRenderer(ShaderSet shaders, GpuTextureCache textures)
    {
        this.shaders = shaders;
        this.textures = textures;
        material = Raylib.LoadMaterialDefault();
        white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        drawPart = DrawPart;
    }

    /// <summary>Draws every camera; <paramref name="afterCamera"/> runs after each one, for the canvases it shows.</summary>
    public void Draw(EngineContext context, Action<EngineCamera> afterCamera)
    {
        frame++;
        var registry = RenderRegistry.Of(context);
        var cameras = registry.Cameras;
        var cleared = false;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.IsActiveAndEnabled)
            {
                continue;
            }
            Clear(camera, ref cleared);
            DrawCamera(camera, registry);
            afterCamera(camera);
        }
        if (!cleared)
        {
            Raylib.ClearBackground(Color.Black);
        }
        if (frame % MeshKeepFrames == 0)
        {
            meshes.Sweep(frame, MeshKeepFrames);
        }
    }

    private static void Clear(EngineCamera camera, ref bool cleared)
    {
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.Skybox:
                Raylib.ClearBackground(RaylibConvert.ToRay(EngineCamera.SkyboxColor));
                break;
            case CameraClearFlags.SolidColor:
                Raylib.ClearBackground(RaylibConvert.ToRay(camera.BackgroundColor.WithAlpha(1f)));
                break;
            default:
                if (!cleared)
                {
                    // Nothing drew before this camera: the frame still needs a defined colour.
                    Raylib.ClearBackground(Color.Black);
                }
                else
                {
                    GlDepth.Clear();
                }
                break;
        }
        cleared = true;
    }

    private void DrawCamera(EngineCamera camera, RenderRegistry registry)
    {
        var pose = camera.Host.Transform;
        var position = pose.Position;
        var view = new Camera3D
        {
            Position = RaylibConvert.Mirror(position),
            Target = RaylibConvert.Mirror(position + pose.Forward),
            Up = RaylibConvert.Mirror(pose.Up),
            FovY = camera.Orthographic ? camera.OrthographicSize * 2f : camera.FieldOfView,
            Projection = camera.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
        Rlgl.SetClipPlanes(camera.NearClipPlane, camera.FarClipPlane);
        Raylib.BeginMode3D(view);
        Rlgl.DisableBackfaceCulling();
        SetLight(registry);

        var renderers = registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var mesh = renderer.Mesh;
            var shared = renderer.SharedMaterial;
            if (mesh is null || shared is null || !renderer.IsActiveAndEnabled || !camera.Sees(renderer.Layer))
            {
                continue;
            }
            shader = shaders.For(shared.Shader);
            tint = RaylibConvert.ToRay(shared.Color);
            texture = shared.MainTexture is { } engineTexture && engineTexture.IsAlive() ? textures.Get(engineTexture) : white;
            var model = renderer.LocalToWorld;
            if (mesh.Kind == PrimitiveKind.Custom)
            {
                if (meshes.TryGet(mesh, frame, out var gpu))
                {
                    DrawPart(gpu, model);
                }
            }
            else
            {
                primitives.Draw(mesh.Kind, model, drawPart);
            }
        }
        DrawParticles(camera, registry, view);
        Raylib.EndMode3D();
        Rlgl.EnableBackfaceCulling();
    }

    private void SetLight(RenderRegistry registry)
    {
        var lights = registry.Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.IsActiveAndEnabled)
            {
                var color = light.Color;
                var ambient = light.Ambient;
                shaders.SetLight(
                    RaylibConvert.Mirror(light.Direction),
                    new Vector3(color.R, color.G, color.B) * light.Intensity,
                    new Vector3(ambient.R, ambient.G, ambient.B));
                return;
            }
        }
        // No light in the scene: lit materials show flat, as if unlit.
        shaders.SetLight(new Vector3(0f, -1f, 0f), Vector3.Zero, Vector3.One);
    }

    private unsafe void DrawPart(in RayMesh mesh, in Matrix4x4 engineModel)
    {
        material.Shader = shader;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = tint;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        Raylib.DrawMesh(mesh, material, RaylibConvert.Model(engineModel));
    }

    private void DrawParticles(EngineCamera camera, RenderRegistry registry, Camera3D view)
    {
        var emitters = registry.Emitters;
        for (var i = 0; i < emitters.Count; i++)
        {
            var emitter = emitters[i];
            if (!emitter.IsActiveAndEnabled || !camera.Sees(emitter.Layer))
            {
                continue;
            }
            var particles = emitter.Particles;
            for (var p = 0; p < particles.Length; p++)
            {
                ref readonly var particle = ref particles[p];
                Raylib.DrawBillboard(view, white, RaylibConvert.Mirror(particle.Position), particle.Size, RaylibConvert.ToRay(particle.Color));
            }
        }
    }

    public unsafe void Dispose()
    {
        // The default material's maps are ours; its shader and texture belong to Raylib and the shader set.
        Raylib.MemFree(material.Maps);
        primitives.Dispose();
        meshes.Dispose();
    }
}
