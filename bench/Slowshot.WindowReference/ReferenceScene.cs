using System;
using System.Numerics;
using Raylib_cs;
using Slowshot.Desktop.Rendering;
using Slowshot.Engine.Rendering;
using EngineCamera = Slowshot.Engine.Rendering.Camera;

namespace Slowshot.WindowReference;

/// <summary>
/// The engine's 3D scene drawn the plain Raylib way: BeginMode3D, one DrawMesh per renderer, EndMode3D.
/// Same meshes, poses, colours, cameras and light as the game's, and the game's own shader programs,
/// so that nothing but the way of drawing differs.
/// </summary>
internal sealed class ReferenceScene : IDisposable
{
    /// <summary>rlgl's names for the faces glCullFace takes.</summary>
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly RenderRegistry registry;
    private readonly int height;
    private readonly ShaderSet shaders = new();
    private readonly PrimitiveMeshes meshes = new();
    private readonly GpuMeshCache customMeshes = new();
    private Raylib_cs.Material material = Raylib.LoadMaterialDefault();

    public ReferenceScene(RenderRegistry registry, int height)
    {
        this.registry = registry;
        this.height = height;
    }

    /// <summary>Draws one camera; with a <paramref name="recorder"/>, also keeps every call it made.</summary>
    public void DrawCamera(EngineCamera camera, bool writeDepth, int frame, DrawListWriter? recorder)
    {
        var pose = camera.Host.Transform;
        var projection = camera.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective;
        var fovY = camera.Orthographic ? camera.OrthographicSize * 2f : camera.FieldOfView;
        var view = new Camera3D(RaylibConvert.Mirror(pose.Position), RaylibConvert.Mirror(pose.Position + pose.Forward), RaylibConvert.Mirror(pose.Up), fovY, projection);
        recorder?.Camera(view, camera.NearClipPlane, camera.FarClipPlane, writeDepth);
        Rlgl.SetClipPlanes(camera.NearClipPlane, camera.FarClipPlane);
        Raylib.BeginMode3D(view);
        if (!writeDepth)
        {
            Rlgl.DisableDepthMask();
        }
        SetLight(recorder);
        var pixelsPerUnit = PrimitiveMeshes.PixelsPerUnit(camera, height);
        var depthAxis = camera.Orthographic ? Vector3.Zero : pose.Forward;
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
            Raylib_cs.Mesh gpu;
            Matrix4x4 model;
            var cullFace = -1;
            if (mesh.Kind == PrimitiveKind.Custom)
            {
                // Vertex-coloured meshes (sky, floor tiles) are flat, seen from either side.
                if (!customMeshes.TryGet(mesh, frame, out gpu))
                {
                    continue;
                }
                model = localToWorld;
            }
            else
            {
                var coarse = PrimitiveMeshes.IsCoarse(mesh.Kind, localToWorld, pose.Position, depthAxis, pixelsPerUnit);
                gpu = meshes.For(mesh.Kind, coarse, localToWorld, out model);
                // The mirror turns the winding over: closed shapes cull the front face, or the back one under a mirrored model.
                if (PrimitiveMeshes.IsClosed(mesh.Kind))
                {
                    cullFace = model.GetDeterminant() >= 0f ? CullFront : CullBack;
                }
            }
            if (cullFace < 0)
            {
                Rlgl.DisableBackfaceCulling();
            }
            else
            {
                Rlgl.EnableBackfaceCulling();
                Rlgl.SetCullFace(cullFace);
            }
            var program = Program(shared.Shader);
            material.Shader = program switch
            {
                0 => shaders.LitPlain,
                1 => shaders.UnlitPlain,
                _ => shaders.VertexColor,
            };
            var color = RaylibConvert.ToRay(shared.Color);
            SetColor(color);
            var raylibModel = RaylibConvert.Model(model);
            recorder?.Draw(gpu, program, color, cullFace, raylibModel);
            Raylib.DrawMesh(gpu, material, raylibModel);
        }
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
    }

    /// <summary>The index into <see cref="DrawListWriter.Fragments"/> of the game's program for an untextured material.</summary>
    private static int Program(ShaderKind kind) => kind switch
    {
        ShaderKind.Lit => 0,
        ShaderKind.VertexColor => 2,
        _ => 1,
    };

    private unsafe void SetColor(Raylib_cs.Color color) => material.Maps[(int)MaterialMapIndex.Albedo].Color = color;

    private void SetLight(DrawListWriter? recorder)
    {
        var lights = registry.Lights;
        var direction = new Vector3(0f, -1f, 0f);
        var color = Vector3.Zero;
        var ambient = Vector3.One;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.IsActiveAndEnabled)
            {
                direction = RaylibConvert.Mirror(light.Direction);
                color = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
                ambient = new Vector3(light.Ambient.R, light.Ambient.G, light.Ambient.B);
                break;
            }
        }
        shaders.SetLight(direction, color, ambient);
        recorder?.Light(Vector3.Normalize(direction), color, ambient);
    }

    public unsafe void Dispose()
    {
        // The default material's maps are ours; its shader belongs to the shader set.
        Raylib.MemFree(material.Maps);
        meshes.Dispose();
        customMeshes.Dispose();
        shaders.Dispose();
    }
}
