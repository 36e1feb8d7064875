/*
 * Keeps one GPU copy per engine mesh, made on first request and checked against the mesh's Version
 * on later ones. TryGet uploads, refreshes or reuses the copy and stamps it with the caller's
 * frame number; Sweep goes by that stamp to free copies left unrequested too long. Upload and
 * RefreshColors both take their colours from FillColors. The cache owns the RayMesh it hands out,
 * so a caller should ask again each frame instead of keeping it past a re-upload, Sweep or
 * Dispose.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using EngineMesh = Slowshot.Engine.Rendering.Mesh;
using RayMesh = Raylib_cs.Mesh;

namespace Slowshot.Desktop.Rendering;

/// <summary>
/// Custom engine meshes uploaded to the GPU. A change of shape re-uploads the mesh; a change of
/// colours alone only refreshes the colour buffer.
/// </summary>
internal sealed unsafe class GpuMeshCache : IDisposable
{
    /// <summary>
    /// Raylib's slot for vertex colours among a mesh's buffers.
    /// </summary>
    private const int ColorBufferIndex = 3;

    private readonly Dictionary<EngineMesh, Entry> entries = new(16);
    private readonly List<EngineMesh> stale = new(16);
    private byte[] colorScratch = new byte[1024];

    private sealed class Entry
    {
        public RayMesh Gpu;
        public int Version;
        public int VertexCount;
        public int TriangleCount;
        public int Frame;
    }

    /// <summary>How many are on the GPU now.</summary>
    public int Count => entries.Count;

    /// <summary>The GPU mesh for <paramref name="mesh"/>, or false when it has nothing to draw.</summary>
    public bool TryGet(EngineMesh mesh, int frame, out RayMesh gpu)
    {
        // Indices go to the GPU as ushort, so a mesh of more than 65535 vertices is turned away
        // like an empty one. An entry it already has is not stamped here and ages until Sweep
        // frees it.
        if (mesh.Vertices.Length == 0 || mesh.Triangles.Length == 0 || mesh.Vertices.Length > ushort.MaxValue)
        {
            gpu = default;
            return false;
        }
        if (!entries.TryGetValue(mesh, out var entry))
        {
            entry = new Entry { Gpu = Upload(mesh), Version = mesh.Version, VertexCount = mesh.Vertices.Length, TriangleCount = mesh.Triangles.Length };
            entries.Add(mesh, entry);
        }
        else if (entry.Version != mesh.Version)
        {
            if (entry.VertexCount == mesh.Vertices.Length && entry.TriangleCount == mesh.Triangles.Length)
            {
                RefreshColors(entry.Gpu, mesh);
            }
            else
            {
                Raylib.UnloadMesh(entry.Gpu);
                entry.Gpu = Upload(mesh);
                entry.VertexCount = mesh.Vertices.Length;
                entry.TriangleCount = mesh.Triangles.Length;
            }
            entry.Version = mesh.Version;
        }
        entry.Frame = frame;
        gpu = entry.Gpu;
        return true;
    }

    /// <summary>Frees meshes not drawn for a while, so destroyed objects do not hold GPU memory.</summary>
    public void Sweep(int frame, int keepFrames)
    {
        foreach (var pair in entries)
        {
            // With keepFrames at 120, a mesh last requested in frame 100 survives a sweep in frame
            // 220 and goes in one at 221 or later.
            if (frame - pair.Value.Frame > keepFrames)
            {
                stale.Add(pair.Key);
            }
        }
        for (var i = 0; i < stale.Count; i++)
        {
            Raylib.UnloadMesh(entries[stale[i]].Gpu);
            entries.Remove(stale[i]);
        }
        // A key left here would be looked up again by the next sweep, after its entry has gone.
        stale.Clear();
    }

    private static RayMesh Upload(EngineMesh mesh)
    {
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        var gpu = new RayMesh(vertices.Length, triangles.Length / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocColors();
        gpu.AllocIndices();
        var positions = gpu.VerticesAs<Vector3>();
        var normals = gpu.NormalsAs<Vector3>();
        for (var i = 0; i < vertices.Length; i++)
        {
            positions[i] = vertices[i];
            normals[i] = Vector3.Zero;
        }
        var indices = gpu.IndicesAs<ushort>();
        // Leftover indices that make no whole triangle are dropped, matching the division above: 7
        // indices give 2 triangles.
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            indices[t] = (ushort)a;
            indices[t + 1] = (ushort)b;
            indices[t + 2] = (ushort)c;
            // The cross product is left unnormalized, so its length, twice the triangle's area,
            // weights the face in each corner's sum. A right triangle with legs 1 and 2 adds a
            // vector of length 2, one with legs 1 and 1 a vector of length 1.
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        for (var i = 0; i < normals.Length; i++)
        {
            // A vertex in no triangle, or one whose faces cancel out, sums to zero; normalizing
            // that would give NaN, so it points up instead.
            normals[i] = normals[i].LengthSquared() > 0f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        }
        FillColors(gpu.ColorsAs<byte>(), mesh);
        // Uploaded as dynamic, because RefreshColors may rewrite the colour buffer later.
        Raylib.UploadMesh(ref gpu, true);
        return gpu;
    }

    private void RefreshColors(RayMesh gpu, EngineMesh mesh)
    {
        var needed = mesh.Vertices.Length * 4;
        if (colorScratch.Length < needed)
        {
            colorScratch = new byte[needed];
        }
        // The scratch array grows but does not shrink, so its tail may hold another mesh's
        // colours; the slice keeps them out.
        var span = colorScratch.AsSpan(0, needed);
        FillColors(span, mesh);
        fixed (byte* data = span)
        {
            Raylib.UpdateMeshBuffer(gpu, ColorBufferIndex, data, needed, 0);
        }
    }

    private static void FillColors(Span<byte> target, EngineMesh mesh)
    {
        var colors = mesh.Colors;
        var count = mesh.Vertices.Length;
        for (var i = 0; i < count; i++)
        {
            // Vertices beyond the end of the colour array are white.
            var color = RaylibConvert.ToRay(i < colors.Length ? colors[i] : Slowshot.Engine.Rendering.Color.White);
            target[i * 4] = color.R;
            target[i * 4 + 1] = color.G;
            target[i * 4 + 2] = color.B;
            target[i * 4 + 3] = color.A;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            Raylib.UnloadMesh(entry.Gpu);
        }
        entries.Clear();
    }
}
