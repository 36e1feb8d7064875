using System;
using System.Numerics;
using Raylib_cs;
using Slowshot.Engine.Rendering;
using RayMesh = Raylib_cs.Mesh;

namespace Slowshot.Desktop.Rendering;

/// <summary>
/// The built-in shapes on the GPU, one indexed mesh each, placed where the engine's shapes are.
/// The round ones come in two levels of detail: the coarse one for shapes a few pixels across,
/// where the fine one's extra triangles could not be seen.
/// </summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    /// <summary>Below this radius on screen, in pixels, a round shape is drawn coarse.</summary>
    public const float CoarseBelowPixels = 6f;

    private readonly RayMesh box = Raylib.GenMeshCube(1f, 1f, 1f);
    private readonly RayMesh sphere = MeshBuilder.Sphere(16, 10);
    private readonly RayMesh coarseSphere = MeshBuilder.Sphere(8, 5);
    private readonly RayMesh cylinder = MeshBuilder.Cylinder(16);
    private readonly RayMesh coarseCylinder = MeshBuilder.Cylinder(6);
    private readonly RayMesh capsule = MeshBuilder.Capsule(16, 5);
    private readonly RayMesh coarseCapsule = MeshBuilder.Capsule(8, 2);
    private readonly RayMesh plane = Raylib.GenMeshPlane(10f, 10f, 1, 1);
    private readonly RayMesh quad = Raylib.GenMeshPlane(1f, 1f, 1, 1);

    /// <summary>Turns the up-facing plane so that it faces -z, towards a camera looking along +z.</summary>
    private static readonly Matrix4x4 QuadFix = Matrix4x4.CreateRotationX(-MathF.PI / 2f);

    /// <summary>Box, sphere, cylinder and capsule enclose space, so their inner faces are never seen.</summary>
    public static bool IsClosed(PrimitiveKind kind) => kind is PrimitiveKind.Box or PrimitiveKind.Sphere or PrimitiveKind.Cylinder or PrimitiveKind.Capsule;

    /// <summary>Whether the shape has a coarse level worth choosing.</summary>
    public static bool IsRound(PrimitiveKind kind) => kind is PrimitiveKind.Sphere or PrimitiveKind.Cylinder or PrimitiveKind.Capsule;

    /// <summary>
    /// Whether a shape is drawn coarse: it is round and its radius on screen is under
    /// <see cref="CoarseBelowPixels"/>. <paramref name="pixelsPerUnit"/> is the camera's pixels per world
    /// unit at unit depth (at any depth for an orthographic camera, which passes a zero forward).
    /// </summary>
    public static bool IsCoarse(PrimitiveKind kind, in Matrix4x4 localToWorld, Vector3 cameraPosition, Vector3 cameraForward, float pixelsPerUnit)
    {
        if (!IsRound(kind))
        {
            return false;
        }
        var depth = cameraForward == Vector3.Zero ? 1f : Vector3.Dot(localToWorld.Translation - cameraPosition, cameraForward);
        return depth > 0f && WorldRadius(kind, localToWorld) * pixelsPerUnit / depth < CoarseBelowPixels;
    }

    /// <summary>Pixels per world unit at unit depth for a camera drawing <paramref name="height"/> pixels high.</summary>
    public static float PixelsPerUnit(Slowshot.Engine.Rendering.Camera camera, int height) =>
        height * 0.5f / camera.Projection.HalfHeightAt(1f);

    /// <summary>The largest radius of the shape's cross-section in world units, for choosing its detail.</summary>
    private static float WorldRadius(PrimitiveKind kind, in Matrix4x4 localToWorld)
    {
        var across = MathF.Max(new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13).Length(), new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33).Length());
        if (kind == PrimitiveKind.Sphere)
        {
            across = MathF.Max(across, new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23).Length());
        }
        return across * 0.5f;
    }

    /// <summary>The mesh for the shape and the engine-space model matrix to draw it with.</summary>
    public RayMesh For(PrimitiveKind kind, bool coarse, in Matrix4x4 localToWorld, out Matrix4x4 model)
    {
        model = kind == PrimitiveKind.Quad ? QuadFix * localToWorld : localToWorld;
        return kind switch
        {
            PrimitiveKind.Sphere => coarse ? coarseSphere : sphere,
            PrimitiveKind.Cylinder => coarse ? coarseCylinder : cylinder,
            PrimitiveKind.Capsule => coarse ? coarseCapsule : capsule,
            PrimitiveKind.Plane => plane,
            PrimitiveKind.Quad => quad,
            _ => box,
        };
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(box);
        Raylib.UnloadMesh(sphere);
        Raylib.UnloadMesh(coarseSphere);
        Raylib.UnloadMesh(cylinder);
        Raylib.UnloadMesh(coarseCylinder);
        Raylib.UnloadMesh(capsule);
        Raylib.UnloadMesh(coarseCapsule);
        Raylib.UnloadMesh(plane);
        Raylib.UnloadMesh(quad);
    }
}
