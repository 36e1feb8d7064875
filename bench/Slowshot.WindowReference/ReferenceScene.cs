using System;
using System.Numerics;
using Raylib_cs;
using Slowshot.Desktop.Rendering;
using Slowshot.Engine.Rendering;
using EngineCamera = Slowshot.Engine.Rendering.Camera;
using EngineColor = Slowshot.Engine.Rendering.Color;

namespace Slowshot.WindowReference;

/// <summary>
/// The engine's 3D scene drawn the plain Raylib way: BeginMode3D, one DrawMesh per renderer with a
/// small lit shader, EndMode3D. Same meshes, poses, colours, cameras and light as the game's.
/// </summary>
internal sealed class ReferenceScene : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform float lit;
        out vec4 finalColor;
        void main()
        {
            float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            vec3 light = mix(vec3(1.0), ambientColor + lightColor * diffuse, lit);
            vec4 albedo = colDiffuse * mix(vec4(1.0), fragColor, 1.0 - lit);
            finalColor = vec4(albedo.rgb * light, albedo.a);
        }
        """;

    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    private readonly RenderRegistry registry;
    private readonly int height;
    private readonly Shader shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
    private readonly int lightDirection;
    private readonly int lightColor;
    private readonly int ambientColor;
    private readonly int litLocation;
    private readonly PrimitiveMeshes meshes = new();
    private readonly GpuMeshCache customMeshes = new();
    private Raylib_cs.Material material = Raylib.LoadMaterialDefault();

    public ReferenceScene(RenderRegistry registry, int height)
    {
        this.registry = registry;
        this.height = height;
        lightDirection = Raylib.GetShaderLocation(shader, "lightDirection");
        lightColor = Raylib.GetShaderLocation(shader, "lightColor");
        ambientColor = Raylib.GetShaderLocation(shader, "ambientColor");
        litLocation = Raylib.GetShaderLocation(shader, "lit");
        material.Shader = shader;
    }

    public void DrawCamera(EngineCamera camera, bool writeDepth, int frame)
    {
        var pose = camera.Host.Transform;
        var projection = camera.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective;
        var fovY = camera.Orthographic ? camera.OrthographicSize * 2f : camera.FieldOfView;
        var view = new Camera3D(Mirror(pose.Position), Mirror(pose.Position + pose.Forward), Mirror(pose.Up), fovY, projection);
        Rlgl.SetClipPlanes(camera.NearClipPlane, camera.FarClipPlane);
        Raylib.BeginMode3D(view);
        if (!writeDepth)
        {
            Rlgl.DisableDepthMask();
        }
        SetLight();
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
            Raylib.SetShaderValue(shader, litLocation, shared.Shader == ShaderKind.Lit ? 1f : 0f, ShaderUniformDataType.Float);
            SetColor(shared.Color);
            var localToWorld = renderer.LocalToWorld;
            if (mesh.Kind == PrimitiveKind.Custom)
            {
                // Vertex-coloured meshes (sky, floor tiles) are flat, seen from either side.
                if (customMeshes.TryGet(mesh, frame, out var custom))
                {
                    Rlgl.DisableBackfaceCulling();
                    Raylib.DrawMesh(custom, material, Matrix4x4.Transpose(localToWorld * MirrorZ));
                }
                continue;
            }
            // The mirror turns the winding over: closed shapes cull the front face, flat ones show both.
            if (PrimitiveMeshes.IsClosed(mesh.Kind))
            {
                Rlgl.EnableBackfaceCulling();
                Rlgl.SetCullFace(0);
            }
            else
            {
                Rlgl.DisableBackfaceCulling();
            }
            var coarse = PrimitiveMeshes.IsCoarse(mesh.Kind, localToWorld, pose.Position, depthAxis, pixelsPerUnit);
            var gpu = meshes.For(mesh.Kind, coarse, localToWorld, out var model);
            Raylib.DrawMesh(gpu, material, Matrix4x4.Transpose(model * MirrorZ));
        }
        Rlgl.SetCullFace(1);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
    }

    private unsafe void SetColor(EngineColor color) => material.Maps[(int)MaterialMapIndex.Albedo].Color = new Raylib_cs.Color(
        (byte)Math.Clamp(MathF.Round(color.R * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(color.G * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(color.B * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(color.A * 255f), 0f, 255f));

    private static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    private void SetLight()
    {
        var lights = registry.Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.IsActiveAndEnabled)
            {
                Raylib.SetShaderValue(shader, lightDirection, Vector3.Normalize(Mirror(light.Direction)), ShaderUniformDataType.Vec3);
                Raylib.SetShaderValue(shader, lightColor, new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity, ShaderUniformDataType.Vec3);
                Raylib.SetShaderValue(shader, ambientColor, new Vector3(light.Ambient.R, light.Ambient.G, light.Ambient.B), ShaderUniformDataType.Vec3);
                return;
            }
        }
    }

    public void Dispose()
    {
        meshes.Dispose();
        customMeshes.Dispose();
        Raylib.UnloadShader(shader);
    }
}
