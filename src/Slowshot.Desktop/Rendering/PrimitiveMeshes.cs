using System;
using System.Numerics;
using Raylib_cs;
using Slowshot.Engine.Rendering;
using RayMesh = Raylib_cs.Mesh;

namespace Slowshot.Desktop.Rendering;

/// <summary>
/// The built-in shapes on the GPU, each as one or more Raylib meshes with a local fix-up that puts
/// them where the engine's shapes are (Raylib's cylinder stands on its base, its plane faces up).
/// </summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    private readonly RayMesh box = Raylib.GenMeshCube(1f, 1f, 1f);
    private readonly RayMesh sphere = Raylib.GenMeshSphere(0.5f, 16, 24);
    private readonly RayMesh cylinder = Raylib.GenMeshCylinder(0.5f, 2f, 24);
    private readonly RayMesh capsuleBody = Raylib.GenMeshCylinder(0.5f, 1f, 24);
    private readonly RayMesh hemisphere = Raylib.GenMeshHemiSphere(0.5f, 8, 24);
    private readonly RayMesh plane = Raylib.GenMeshPlane(10f, 10f, 1, 1);
    private readonly RayMesh quad = Raylib.GenMeshPlane(1f, 1f, 1, 1);

    private static readonly Matrix4x4 CylinderFix = Matrix4x4.CreateTranslation(0f, -1f, 0f);
    private static readonly Matrix4x4 CapsuleBodyFix = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);
    private static readonly Matrix4x4 CapsuleTopFix = Matrix4x4.CreateTranslation(0f, 0.5f, 0f);
    private static readonly Matrix4x4 CapsuleBottomFix = Matrix4x4.CreateRotationX(MathF.PI) * Matrix4x4.CreateTranslation(0f, -0.5f, 0f);

    /// <summary>Turns the up-facing plane so that it faces -z, towards a camera looking along +z.</summary>
    private static readonly Matrix4x4 QuadFix = Matrix4x4.CreateRotationX(-MathF.PI / 2f);

    public delegate void DrawPart(in RayMesh mesh, in Matrix4x4 engineModel);

    /// <summary>Calls <paramref name="draw"/> for each part of the shape, with its engine-space model matrix.</summary>
    public void Draw(PrimitiveKind kind, in Matrix4x4 localToWorld, DrawPart draw)
    {
        switch (kind)
        {
            case PrimitiveKind.Box:
                draw(box, localToWorld);
                break;
            case PrimitiveKind.Sphere:
                draw(sphere, localToWorld);
                break;
            case PrimitiveKind.Cylinder:
                draw(cylinder, CylinderFix * localToWorld);
                break;
            case PrimitiveKind.Capsule:
                draw(capsuleBody, CapsuleBodyFix * localToWorld);
                draw(hemisphere, CapsuleTopFix * localToWorld);
                draw(hemisphere, CapsuleBottomFix * localToWorld);
                break;
            case PrimitiveKind.Plane:
                draw(plane, localToWorld);
                break;
            case PrimitiveKind.Quad:
                draw(quad, QuadFix * localToWorld);
                break;
        }
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(box);
        Raylib.UnloadMesh(sphere);
        Raylib.UnloadMesh(cylinder);
        Raylib.UnloadMesh(capsuleBody);
        Raylib.UnloadMesh(hemisphere);
        Raylib.UnloadMesh(plane);
        Raylib.UnloadMesh(quad);
    }
}
