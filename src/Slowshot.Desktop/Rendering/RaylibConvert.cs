using System;
using System.Numerics;
using EngineColor = Slowshot.Engine.Rendering.Color;
using RayColor = Raylib_cs.Color;

namespace Slowshot.Desktop.Rendering;

/// <summary>
/// The boundary between the engine's left-handed world and OpenGL's right-handed one: z is
/// mirrored here, and matrices are handed over in Raylib's column order.
/// </summary>
internal static class RaylibConvert
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Mirror(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>An engine model matrix (row vectors) as Raylib wants it, with the mirror applied.</summary>
    public static Matrix4x4 Model(in Matrix4x4 engineLocalToWorld) => Matrix4x4.Transpose(engineLocalToWorld * MirrorZ);

    public static RayColor ToRay(EngineColor color) => new(
        (byte)Math.Clamp((int)MathF.Round(color.R * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(color.G * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(color.B * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(color.A * 255f), 0, 255));

    public static Vector4 ToVector(EngineColor color) => new(color.R, color.G, color.B, color.A);
}
