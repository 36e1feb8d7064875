/*
 * Decodes one recorded frame from a binary file into get-only properties, with its meshes already
 * on the GPU. Load reads straight through without seeking, so a read that is added, dropped or
 * reordered shifts whatever follows it. Counts come before their arrays, and draws point into
 * Meshes and Fragments by index. The caller opens the window before Load and calls Dispose before
 * closing it, because the mesh buffers belong to that window's GL context.
 */
using System;
using System.IO;
using System.Numerics;
using Raylib_cs;

namespace Slowshot.BareStage;

/// <summary>
/// A frame of the game's stage as the window reference kept it: the window size, the shader sources,
/// the meshes (uploaded here, as the game uploads its own), the light and the cameras with their draws.
/// The layout is the reference's DrawListWriter's.
/// </summary>
internal sealed unsafe class DrawList : IDisposable
{
    private const int Magic = 0x4C445353;

    private DrawList(int width, int height, string vertex, string[] fragments, Mesh[] meshes, Vector3[] light, DrawListCamera[] cameras)
    {
        Width = width;
        Height = height;
        Vertex = vertex;
        Fragments = fragments;
        Meshes = meshes;
        // The three vectors are told apart by position alone: direction, light colour, then
        // ambient colour, the order in which Load reads them.
        LightDirection = light[0];
        LightColor = light[1];
        AmbientColor = light[2];
        Cameras = cameras;
    }

    public int Width { get; }

    public int Height { get; }

    public string Vertex { get; }

    public string[] Fragments { get; }

    public Mesh[] Meshes { get; }

    public Vector3 LightDirection { get; }

    public Vector3 LightColor { get; }

    public Vector3 AmbientColor { get; }

    public DrawListCamera[] Cameras { get; }

    /// <summary>Reads the file and uploads its meshes: the window must be open.</summary>
    public static DrawList Load(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        // Checked before anything else, so that a file of another kind fails here and its bytes
        // are not taken for sizes and counts.
        if (reader.ReadInt32() != Magic)
        {
            throw new InvalidDataException(path + ": not a draw list of this layout.");
        }
        var width = reader.ReadInt32();
        var height = reader.ReadInt32();
        var vertex = reader.ReadString();
        var fragments = new string[reader.ReadInt32()];
        for (var i = 0; i < fragments.Length; i++)
        {
            fragments[i] = reader.ReadString();
        }
        var meshes = new Mesh[reader.ReadInt32()];
        for (var i = 0; i < meshes.Length; i++)
        {
            meshes[i] = ReadMesh(reader);
        }
        Vector3[] light = [ReadVector(reader), ReadVector(reader), ReadVector(reader)];
        var cameras = new DrawListCamera[reader.ReadInt32()];
        for (var c = 0; c < cameras.Length; c++)
        {
            // C# evaluates arguments from left to right, so these nested reads consume the file in
            // written order: position, target, up, field of view, projection.
            var view = new Camera3D(ReadVector(reader), ReadVector(reader), ReadVector(reader), reader.ReadSingle(), (CameraProjection)reader.ReadInt32());
            var near = reader.ReadSingle();
            var far = reader.ReadSingle();
            var writeDepth = reader.ReadBoolean();
            var draws = new DrawListDraw[reader.ReadInt32()];
            for (var d = 0; d < draws.Length; d++)
            {
                var mesh = reader.ReadInt32();
                var program = reader.ReadInt32();
                var color = new Color(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte());
                var cullFace = reader.ReadInt32();
                var m = new float[16];
                for (var k = 0; k < m.Length; k++)
                {
                    m[k] = reader.ReadSingle();
                }
                // The floats fill the matrix row by row without transposing: m[3] becomes M14 and
                // m[12] becomes M41.
                var model = new Matrix4x4(m[0], m[1], m[2], m[3], m[4], m[5], m[6], m[7], m[8], m[9], m[10], m[11], m[12], m[13], m[14], m[15]);
                draws[d] = new DrawListDraw(mesh, program, color, cullFace, model);
            }
            cameras[c] = new DrawListCamera(view, near, far, writeDepth, draws);
        }
        return new DrawList(width, height, vertex, fragments, meshes, light, cameras);
    }

    private static Mesh ReadMesh(BinaryReader reader)
    {
        var mesh = new Mesh(reader.ReadInt32(), reader.ReadInt32());
        mesh.AllocVertices();
        // Reads straight into the native buffer that AllocVertices sized from VertexCount: 24
        // vertices take 24 * 3 * 4 = 288 bytes. A file that ends early throws instead of leaving
        // the buffer part-filled.
        reader.BaseStream.ReadExactly(new Span<byte>(mesh.Vertices, mesh.VertexCount * 3 * sizeof(float)));
        mesh.AllocNormals();
        reader.BaseStream.ReadExactly(new Span<byte>(mesh.Normals, mesh.VertexCount * 3 * sizeof(float)));
        if (reader.ReadBoolean())
        {
            mesh.AllocColors();
            reader.BaseStream.ReadExactly(new Span<byte>(mesh.Colors, mesh.VertexCount * 4));
        }
        if (reader.ReadBoolean())
        {
            mesh.AllocIndices();
            // Indices are 16-bit, three to a triangle: 12 triangles take 12 * 3 * 2 = 72 bytes.
            reader.BaseStream.ReadExactly(new Span<byte>(mesh.Indices, mesh.TriangleCount * 3 * sizeof(ushort)));
        }
        // Passed by reference because the upload writes the GPU buffer ids into the struct; the
        // copy returned must carry them for drawing and unloading.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static Vector3 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public void Dispose()
    {
        foreach (var mesh in Meshes)
        {
            Raylib.UnloadMesh(mesh);
        }
    }
}
