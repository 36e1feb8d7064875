using System;
using System.Numerics;

namespace Slowshot.Engine.Rendering;

/// <summary>
/// A shape to draw: one of the shared built-in primitives, or a mesh of its own vertices,
/// triangles and vertex colours. <see cref="Version"/> rises with every change, so the backend
/// knows when to upload it again.
/// </summary>
public sealed class Mesh
{
    private static readonly Mesh[] Primitives = BuildPrimitives();

    private Vector3[] vertices = [];
    private int[] triangles = [];
    private Color[] colors = [];

    public Mesh(string name = "Mesh")
    {
        Name = name;
        Kind = PrimitiveKind.Custom;
    }

    private Mesh(PrimitiveKind kind)
    {
        Name = kind.ToString();
        Kind = kind;
    }

    public string Name { get; set; }

    public PrimitiveKind Kind { get; }

    public int Version { get; private set; }

    public ReadOnlySpan<Vector3> Vertices => vertices;

    /// <summary>Vertex indices, three per triangle, wound clockwise seen from the front in our left-handed world.</summary>
    public ReadOnlySpan<int> Triangles => triangles;

    /// <summary>One colour per vertex, or none.</summary>
    public ReadOnlySpan<Color> Colors => colors;

    /// <summary>The shared mesh of a built-in shape; it cannot be edited.</summary>
    public static Mesh Primitive(PrimitiveKind kind)
    {
        if (kind == PrimitiveKind.Custom || !Enum.IsDefined(kind))
        {
            throw new ArgumentOutOfRangeException(nameof(kind), kind, "Only the built-in shapes are shared meshes.");
        }
        return Primitives[(int)kind];
    }

    /// <summary>Replaces the vertices; a change of count drops the triangles and colours, which no longer fit.</summary>
    public void SetVertices(ReadOnlySpan<Vector3> values)
    {
        EnsureEditable();
        if (values.Length != vertices.Length)
        {
            vertices = new Vector3[values.Length];
            triangles = [];
            colors = [];
        }
        values.CopyTo(vertices);
        Version++;
    }

    public void SetTriangles(ReadOnlySpan<int> values)
    {
        EnsureEditable();
        if (values.Length % 3 != 0)
        {
            throw new ArgumentException("Mesh \"" + Name + "\": " + values.Length + " triangle indices is not a whole number of triangles.", nameof(values));
        }
        for (var i = 0; i < values.Length; i++)
        {
            if ((uint)values[i] >= (uint)vertices.Length)
            {
                throw new ArgumentException("Mesh \"" + Name + "\": triangle index " + values[i] + " at " + i + " is outside its " + vertices.Length + " vertices.", nameof(values));
            }
        }
        if (values.Length != triangles.Length)
        {
            triangles = new int[values.Length];
        }
        values.CopyTo(triangles);
        Version++;
    }

    /// <summary>Replaces the vertex colours in place, so that updating them every frame costs no memory.</summary>
    public void SetColors(ReadOnlySpan<Color> values)
    {
        EnsureEditable();
        if (values.Length != vertices.Length)
        {
            throw new ArgumentException("Mesh \"" + Name + "\": " + values.Length + " colours for " + vertices.Length + " vertices.", nameof(values));
        }
        if (colors.Length != values.Length)
        {
            colors = new Color[values.Length];
        }
        values.CopyTo(colors);
        Version++;
    }

    private void EnsureEditable()
    {
        if (Kind != PrimitiveKind.Custom)
        {
            throw new InvalidOperationException("The built-in " + Name + " mesh is shared and cannot be edited.");
        }
    }

    private static Mesh[] BuildPrimitives()
    {
        var kinds = Enum.GetValues<PrimitiveKind>();
        var meshes = new Mesh[kinds.Length];
        foreach (var kind in kinds)
        {
            meshes[(int)kind] = new Mesh(kind);
        }
        return meshes;
    }

    public override string ToString() => Name;
}
