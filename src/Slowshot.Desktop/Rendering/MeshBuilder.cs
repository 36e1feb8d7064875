using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using RayMesh = Raylib_cs.Mesh;

namespace Slowshot.Desktop.Rendering;

/// <summary>
/// Indexed shapes for the GPU, with outward normals and faces wound counter-clockwise seen from
/// outside, as Raylib's own generators wind them. Used once at start-up.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<ushort> indices = new();

    /// <summary>A sphere of radius 0.5 about the origin.</summary>
    public static RayMesh Sphere(int segments, int rings)
    {
        var builder = new MeshBuilder();
        builder.Rings(segments, rings, rings, 0f, 0f);
        return builder.Upload();
    }

    /// <summary>A capsule 2 high and 1 across, upright about the origin: two half-spheres joined by a tube, in one mesh.</summary>
    public static RayMesh Capsule(int segments, int ringsPerHalf)
    {
        var builder = new MeshBuilder();
        // The upper half's rings sit 0.5 up, the lower half's 0.5 down; the quads between the two
        // equators are the tube.
        builder.Rings(segments, ringsPerHalf * 2, ringsPerHalf, 0.5f, -0.5f);
        return builder.Upload();
    }

    /// <summary>A closed cylinder 2 high and 1 across, upright about the origin.</summary>
    public static RayMesh Cylinder(int segments)
    {
        var builder = new MeshBuilder();
        var sideStart = builder.positions.Count;
        for (var s = 0; s <= segments; s++)
        {
            var (x, z) = Around(s, segments);
            var normal = new Vector3(x, 0f, z);
            builder.Add(new Vector3(x * 0.5f, 1f, z * 0.5f), normal, new Vector2(s / (float)segments, 1f));
            builder.Add(new Vector3(x * 0.5f, -1f, z * 0.5f), normal, new Vector2(s / (float)segments, 0f));
        }
        for (var s = 0; s < segments; s++)
        {
            var top = sideStart + s * 2;
            builder.Quad(top, top + 1, top + 3, top + 2);
        }
        builder.Cap(segments, 1f);
        builder.Cap(segments, -1f);
        return builder.Upload();
    }

    /// <summary>Points around the y axis, starting on +z and turning towards +x.</summary>
    private static (float X, float Z) Around(int step, int steps)
    {
        var angle = step * MathF.Tau / steps;
        return (MathF.Sin(angle), MathF.Cos(angle));
    }

    /// <summary>
    /// Latitude rings from the north pole (ring 0) to the south pole (ring <paramref name="rings"/>)
    /// on a sphere of radius 0.5; rings up to <paramref name="northRings"/> are raised by
    /// <paramref name="northShift"/>, the rest by <paramref name="southShift"/>.
    /// </summary>
    private void Rings(int segments, int rings, int northRings, float northShift, float southShift)
    {
        var start = positions.Count;
        var stitched = northShift != southShift;
        var rows = 0;
        for (var r = 0; r <= rings; r++)
        {
            var polar = r * MathF.PI / rings;
            var y = MathF.Cos(polar);
            var radius = MathF.Sin(polar);
            var copies = stitched && r == northRings ? 2 : 1;
            for (var copy = 0; copy < copies; copy++)
            {
                var shift = r < northRings || (r == northRings && copy == 0) ? northShift : southShift;
                for (var s = 0; s <= segments; s++)
                {
                    var (x, z) = Around(s, segments);
                    var normal = new Vector3(x * radius, y, z * radius);
                    Add(normal * 0.5f + new Vector3(0f, shift, 0f), normal, new Vector2(s / (float)segments, 1f - (float)r / rings));
                }
                rows++;
            }
        }
        var stride = segments + 1;
        for (var row = 0; row + 1 < rows; row++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = start + row * stride + s;
                var b = a + stride;
                // The first and last rows meet at a pole, where half of each quad has no area.
                if (row == 0)
                {
                    Triangle(a, b, b + 1);
                }
                else if (row == rows - 2)
                {
                    Triangle(a, b, a + 1);
                }
                else
                {
                    Quad(a, b, b + 1, a + 1);
                }
            }
        }
    }

    /// <summary>A flat disc closing the cylinder at height <paramref name="y"/> (+1 top, -1 bottom).</summary>
    private void Cap(int segments, float y)
    {
        var normal = new Vector3(0f, y, 0f);
        var centre = positions.Count;
        Add(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        for (var s = 0; s <= segments; s++)
        {
            var (x, z) = Around(s, segments);
            Add(new Vector3(x * 0.5f, y, z * 0.5f), normal, new Vector2(0.5f + x * 0.5f, 0.5f + z * 0.5f));
        }
        for (var s = 0; s < segments; s++)
        {
            if (y > 0f)
            {
                Triangle(centre, centre + 1 + s, centre + 2 + s);
            }
            else
            {
                Triangle(centre, centre + 2 + s, centre + 1 + s);
            }
        }
    }

    private void Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
    }

    /// <summary>Four corners in order around the face, counter-clockwise seen from outside.</summary>
    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    private void Triangle(int a, int b, int c)
    {
        indices.Add((ushort)a);
        indices.Add((ushort)b);
        indices.Add((ushort)c);
    }

    private RayMesh Upload()
    {
        var mesh = new RayMesh(positions.Count, indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        positions.ToArray().CopyTo(mesh.VerticesAs<Vector3>());
        normals.ToArray().CopyTo(mesh.NormalsAs<Vector3>());
        uvs.ToArray().CopyTo(mesh.TexCoordsAs<Vector2>());
        indices.ToArray().CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
