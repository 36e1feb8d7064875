using System;
using System.Numerics;
using Raylib_cs;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Color = Raylib_cs.Color;
using EngineCamera = Slowshot.Engine.Rendering.Camera;
using RayMaterial = Raylib_cs.Material;
using RayMesh = Raylib_cs.Mesh;

namespace Slowshot.Desktop.Rendering;

/// <summary>
/// Draws the 3D scene into the game area: each camera in depth order, with its clear, culling mask
/// and projection. Depth is cleared only where a camera is about to draw 3D over depth already
/// written, since a full-area clear is real work on a software rasterizer.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>Custom meshes unused for this many frames leave the GPU.</summary>
    private const int MeshKeepFrames = 120;

    /// <summary>rlgl's names for the faces glCullFace takes.</summary>
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly ShaderSet shaders;
    private readonly PrimitiveMeshes primitives = new();
    private readonly GpuMeshCache meshes = new();
    private readonly GpuTextureCache textures;
    private RayMaterial material;
    private Texture2D white;
    private int frame;
    private int width;
    private int height;
    private bool depthWritten;
    private bool culling = true;
    private int cullFace = CullBack;

    public SceneRenderer(ShaderSet shaders, GpuTextureCache textures)
    {
        this.shaders = shaders;
        this.textures = textures;
        material = Raylib.LoadMaterialDefault();
        white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    internal GpuMeshCache Meshes => meshes;

    /// <summary>
    /// Draws every camera into a game area of <paramref name="areaWidth"/> by <paramref name="areaHeight"/>
    /// pixels, already set as the viewport; <paramref name="afterCamera"/> runs after each camera, for the canvases it shows.
    /// </summary>
    public void Draw(EngineContext context, int areaWidth, int areaHeight, Action<EngineCamera> afterCamera)
    {
        frame++;
        width = areaWidth;
        height = areaHeight;
        // The back buffer's depth after a swap is whatever it was: count it as written.
        depthWritten = true;
        var registry = RenderRegistry.Of(context);
        var cameras = registry.Cameras;
        var colored = false;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.IsActiveAndEnabled)
            {
                continue;
            }
            if (camera.ClearFlags != CameraClearFlags.DepthOnly)
            {
                var background = camera.ClearFlags == CameraClearFlags.Skybox ? EngineCamera.SkyboxColor : camera.BackgroundColor.WithAlpha(1f);
                ClearColor(RaylibConvert.ToRay(background));
                colored = true;
            }
            else if (!colored)
            {
                // Nothing drew before this camera: the frame still needs a defined colour.
                ClearColor(Color.Black);
                colored = true;
            }
            DrawCamera(camera, registry);
            afterCamera(camera);
        }
        if (!colored)
        {
            ClearColor(Color.Black);
        }
        if (frame % MeshKeepFrames == 0)
        {
            meshes.Sweep(frame, MeshKeepFrames);
        }
    }

    /// <summary>Clears the colour, and the depth with it when there is depth to clear: one pass over the area either way.</summary>
    private void ClearColor(Color color)
    {
        Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(depthWritten ? Gl.ColorBufferBit | Gl.DepthBufferBit : Gl.ColorBufferBit);
        depthWritten = false;
    }

    /// <summary>Before a camera's first 3D draw: what earlier cameras left in depth must not hide it.</summary>
    private void ClearDepthBeforeDraw()
    {
        if (depthWritten)
        {
            Gl.Clear(Gl.DepthBufferBit);
            depthWritten = false;
        }
    }

    private void DrawCamera(EngineCamera camera, RenderRegistry registry)
    {
        var pose = camera.Host.Transform;
        var position = pose.Position;
        var forward = pose.Forward;
        var view = new Camera3D
        {
            Position = RaylibConvert.Mirror(position),
            Target = RaylibConvert.Mirror(position + forward),
            Up = RaylibConvert.Mirror(pose.Up),
            FovY = camera.Orthographic ? camera.OrthographicSize * 2f : camera.FieldOfView,
            Projection = camera.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
        var began = false;
        var pixelsPerUnit = PrimitiveMeshes.PixelsPerUnit(camera, height);
        var depthAxis = camera.Orthographic ? Vector3.Zero : forward;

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
            var localToWorld = renderer.LocalToWorld;
            RayMesh gpu;
            Matrix4x4 model;
            var closed = false;
            if (mesh.Kind == PrimitiveKind.Custom)
            {
                if (!meshes.TryGet(mesh, frame, out gpu))
                {
                    continue;
                }
                model = localToWorld;
            }
            else
            {
                var coarse = PrimitiveMeshes.IsCoarse(mesh.Kind, localToWorld, position, depthAxis, pixelsPerUnit);
                gpu = primitives.For(mesh.Kind, coarse, localToWorld, out model);
                closed = PrimitiveMeshes.IsClosed(mesh.Kind);
            }
            if (!began)
            {
                Begin3D(camera, view, registry);
                began = true;
            }
            SetCulling(closed, model);
            DrawMesh(gpu, model, shared);
        }
        began = DrawParticles(camera, registry, view, began);
        if (began)
        {
            End3D();
        }
    }

    /// <summary>
    /// Closed shapes hide their inner faces. The z mirror at the boundary turns the winding over, so
    /// the face to cull is the front one, and the back one again for a mirrored (negative-scale) model.
    /// </summary>
    private void SetCulling(bool closed, in Matrix4x4 model)
    {
        if (closed != culling)
        {
            if (closed)
            {
                Rlgl.EnableBackfaceCulling();
            }
            else
            {
                Rlgl.DisableBackfaceCulling();
            }
            culling = closed;
        }
        if (closed)
        {
            var face = model.GetDeterminant() >= 0f ? CullFront : CullBack;
            if (face != cullFace)
            {
                Rlgl.SetCullFace(face);
                cullFace = face;
            }
        }
    }

    /// <summary>What Raylib's BeginMode3D does, with the game area's aspect and the camera's own clip planes.</summary>
    private void Begin3D(EngineCamera camera, in Camera3D view, RenderRegistry registry)
    {
        // The UI batched so far is drawn with the 2D matrices, before they change.
        Rlgl.DrawRenderBatchActive();
        ClearDepthBeforeDraw();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        var aspect = (double)width / Math.Max(1, height);
        var near = (double)camera.NearClipPlane;
        var far = (double)camera.FarClipPlane;
        if (camera.Orthographic)
        {
            var top = view.FovY / 2.0;
            var right = top * aspect;
            Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(-right, right, -top, top, near, far));
        }
        else
        {
            Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(view.FovY * Math.PI / 180.0, aspect, near, far));
        }
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Raymath.MatrixLookAt(view.Position, view.Target, view.Up));
        Rlgl.EnableDepthTest();
        SetLight(registry);
        depthWritten = true;
        // Outside 3D, Raylib keeps its default: back faces culled, which its 2D quads pass.
        culling = true;
        cullFace = CullBack;
    }

    private void End3D()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        if (!culling)
        {
            Rlgl.EnableBackfaceCulling();
        }
        if (cullFace != CullBack)
        {
            Rlgl.SetCullFace(CullBack);
        }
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

    private unsafe void DrawMesh(in RayMesh mesh, in Matrix4x4 engineModel, Slowshot.Engine.Rendering.Material shared)
    {
        var texture = white;
        var textured = false;
        if (shared.MainTexture is { } engineTexture && engineTexture.IsAlive())
        {
            texture = textures.Get(engineTexture);
            textured = true;
        }
        material.Shader = shaders.For(shared.Shader, textured);
        material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibConvert.ToRay(shared.Color);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        Raylib.DrawMesh(mesh, material, RaylibConvert.Model(engineModel));
    }

    /// <summary>Draws the camera's particles; true when 3D drawing has begun, by them or before.</summary>
    private bool DrawParticles(EngineCamera camera, RenderRegistry registry, in Camera3D view, bool began)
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
            if (particles.Length == 0)
            {
                continue;
            }
            if (!began)
            {
                Begin3D(camera, view, registry);
                began = true;
            }
            SetCulling(false, Matrix4x4.Identity);
            for (var p = 0; p < particles.Length; p++)
            {
                ref readonly var particle = ref particles[p];
                Raylib.DrawBillboard(view, white, RaylibConvert.Mirror(particle.Position), particle.Size, RaylibConvert.ToRay(particle.Color));
            }
        }
        return began;
    }

    public unsafe void Dispose()
    {
        // The default material's maps are ours; its shader and texture belong to Raylib and the shader set.
        Raylib.MemFree(material.Maps);
        primitives.Dispose();
        meshes.Dispose();
    }
}
