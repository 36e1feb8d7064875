/*
 * Gathers one frame's draw calls in memory and then writes them to a binary file. Call Camera
 * before the draws that belong to it, since Draw appends to the camera added last, and call Write
 * once the frame is complete. Meshes are stored once and draws refer to them by position in the
 * list, so the file holds meshes ahead of cameras.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using Raylib_cs;
using Slowshot.Desktop.Rendering;

namespace Slowshot.WindowReference;

/// <summary>
/// One frame's draw calls, kept as the bare stage program reads them back: the window size, the shader
/// sources, every mesh drawn (positions, normals, colours and indices), the light, then each camera with
/// its draws (mesh, program, colour, culled face, model matrix in Raylib's order). Little-endian,
/// through <see cref="BinaryWriter"/>; the magic number changes with the layout.
/// </summary>
internal sealed unsafe class DrawListWriter
{
    public const int Magic = 0x4C445353;

    private readonly List<Mesh> meshes = new(16);
    /// <summary>
    /// Maps a mesh's vertex array id to its position in the mesh list; the two grow together.
    /// </summary>
    private readonly Dictionary<uint, int> meshIndex = new(16);
    private readonly List<CameraEntry> cameras = new(4);
    /// <summary>
    /// Without a call to Light, these defaults are written: a black light pointing straight down
    /// and full white ambient.
    /// </summary>
    private Vector3 lightDirection = new(0f, -1f, 0f);
    private Vector3 lightColor;
    private Vector3 ambientColor = Vector3.One;

    private sealed record CameraEntry(Camera3D View, float Near, float Far, bool WriteDepth, List<DrawEntry> Draws);

    private readonly record struct DrawEntry(int Mesh, int Program, Color Color, int CullFace, Matrix4x4 Model);

    /// <summary>The programs in the order the draws name them.</summary>
    public static readonly string[] Fragments = [ShaderSources.LitPlainFragment, ShaderSources.UnlitPlainFragment, ShaderSources.VertexColorFragment];

    public void Camera(in Camera3D view, float near, float far, bool writeDepth) =>
        cameras.Add(new CameraEntry(view, near, far, writeDepth, new List<DrawEntry>(64)));

    /// <summary>
    /// There is one light for the whole frame, so a later call replaces the earlier one for all
    /// cameras.
    /// </summary>
    public void Light(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        lightDirection = direction;
        lightColor = color;
        ambientColor = ambient;
    }

    /// <summary>A draw under the latest camera; <paramref name="cullFace"/> is -1 for none, else rlgl's face.</summary>
    public void Draw(in Mesh mesh, int program, Color color, int cullFace, in Matrix4x4 model)
    {
        // Draws of vertex arrays 7, 9, 7 get indices 0, 1, 0 and store two meshes. The list copies
        // the Mesh struct but not the arrays it points to, so those must stay allocated until
        // Write has run.
        if (!meshIndex.TryGetValue(mesh.VaoId, out var index))
        {
            index = meshes.Count;
            meshes.Add(mesh);
            meshIndex.Add(mesh.VaoId, index);
        }
        cameras[^1].Draws.Add(new DrawEntry(index, program, color, cullFace, model));
    }

    /// <summary>
    /// Replaces an existing file at the path. The order of the writes is the format: a reader has
    /// to take the same fields in the same order and widths, so any change here needs a matching
    /// one there.
    /// </summary>
    public void Write(string path, int width, int height)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(Magic);
        writer.Write(width);
        writer.Write(height);
        // BinaryWriter puts a length before each string, so the sources need no separate size;
        // lists get an explicit count instead.
        writer.Write(ShaderSources.MeshVertex);
        writer.Write(Fragments.Length);
        foreach (var fragment in Fragments)
        {
            writer.Write(fragment);
        }
        writer.Write(meshes.Count);
        foreach (var mesh in meshes)
        {
            WriteMesh(writer, mesh);
        }
        WriteVector(writer, lightDirection);
        WriteVector(writer, lightColor);
        WriteVector(writer, ambientColor);
        writer.Write(cameras.Count);
        foreach (var camera in cameras)
        {
            WriteVector(writer, camera.View.Position);
            WriteVector(writer, camera.View.Target);
            WriteVector(writer, camera.View.Up);
            writer.Write(camera.View.FovY);
            writer.Write((int)camera.View.Projection);
            writer.Write(camera.Near);
            writer.Write(camera.Far);
            writer.Write(camera.WriteDepth);
            writer.Write(camera.Draws.Count);
            foreach (var draw in camera.Draws)
            {
                // Each draw takes 80 bytes: mesh, program, colour and culled face at 4 each, then
                // 16 floats for the matrix.
                writer.Write(draw.Mesh);
                writer.Write(draw.Program);
                writer.Write(draw.Color.R);
                writer.Write(draw.Color.G);
                writer.Write(draw.Color.B);
                writer.Write(draw.Color.A);
                writer.Write(draw.CullFace);
                var m = draw.Model;
                // Goes through the fields row by row without transposing, so the caller's
                // arrangement of the matrix is what reaches the file.
                ReadOnlySpan<float> values = [m.M11, m.M12, m.M13, m.M14, m.M21, m.M22, m.M23, m.M24, m.M31, m.M32, m.M33, m.M34, m.M41, m.M42, m.M43, m.M44];
                foreach (var value in values)
                {
                    writer.Write(value);
                }
            }
        }
    }

    /// <summary>The CPU copy that Raylib keeps of every mesh it uploaded.</summary>
    private static void WriteMesh(BinaryWriter writer, Mesh mesh)
    {
        // The counts come first because the array lengths follow from them: 24 vertices and 12
        // triangles mean 288 bytes each of positions and normals, 96 of colours and 72 of indices.
        // Positions and normals must be present, as no flag precedes them.
        writer.Write(mesh.VertexCount);
        writer.Write(mesh.TriangleCount);
        writer.Write(new ReadOnlySpan<byte>(mesh.Vertices, mesh.VertexCount * 3 * sizeof(float)));
        writer.Write(new ReadOnlySpan<byte>(mesh.Normals, mesh.VertexCount * 3 * sizeof(float)));
        // Colours and indices are optional, so a one-byte flag tells the reader whether the array
        // follows.
        writer.Write(mesh.Colors != null);
        if (mesh.Colors != null)
        {
            writer.Write(new ReadOnlySpan<byte>(mesh.Colors, mesh.VertexCount * 4));
        }
        writer.Write(mesh.Indices != null);
        if (mesh.Indices != null)
        {
            writer.Write(new ReadOnlySpan<byte>(mesh.Indices, mesh.TriangleCount * 3 * sizeof(ushort)));
        }
    }

    private static void WriteVector(BinaryWriter writer, Vector3 value)
    {
        writer.Write(value.X);
        writer.Write(value.Y);
        writer.Write(value.Z);
    }
}
