/*
 * Pins what a Mesh accepts, how it announces changes and that built-in shapes stay fixed. The
 * editing tests start from GradientQuad, whose four vertices and six indices are the numbers
 * behind the expected errors. Version is the signal of a change, and the colour test checks that
 * it moves without new memory being used.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Rendering;
using Slowshot.Tests.Allocations;

namespace Slowshot.Engine.Tests.Rendering;

/// <summary>
/// xunit does not run the classes of one collection in parallel with each other, so tests that
/// measure allocations do not overlap.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class MeshTests
{
    private static Mesh GradientQuad()
    {
        var mesh = new Mesh("Gradient");
        mesh.SetVertices([new Vector3(-100, 1, 1), new Vector3(100, 1, 1), new Vector3(-100, -1, 1), new Vector3(100, -1, 1)]);
        mesh.SetTriangles([0, 1, 2, 1, 3, 2]);
        return mesh;
    }

    [Fact]
    public void Vertex_colours_are_replaced_in_place_and_each_change_is_announced()
    {
        var mesh = GradientQuad();
        // The first colours are set before measuring, because the mesh may need to allocate room
        // for them; only the replacement has to be free of allocations.
        mesh.SetColors([Color.Red, Color.Red, Color.White, Color.White]);
        var version = mesh.Version;

        var before = GC.GetAllocatedBytesForCurrentThread();
        mesh.SetColors([Color.Gray, Color.Gray, Color.Black, Color.Black]);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // One call raises the version by exactly one.
        Assert.Equal(version + 1, mesh.Version);
        Assert.Equal(Color.Black, mesh.Colors[3]);
    }

    [Fact]
    public void Data_that_does_not_fit_the_vertices_is_refused_with_the_mesh_named()
    {
        var mesh = GradientQuad();

        // Four vertices allow indices 0 to 3, so 4 is the first one outside. The next call has two
        // indices, which do not make a whole triangle.
        var outside = Assert.Throws<ArgumentException>(() => mesh.SetTriangles([0, 1, 4]));
        var ragged = Assert.Throws<ArgumentException>(() => mesh.SetTriangles([0, 1]));
        var colours = Assert.Throws<ArgumentException>(() => mesh.SetColors([Color.Red]));

        Assert.Contains("\"Gradient\"", outside.Message, StringComparison.Ordinal);
        Assert.Contains("index 4", outside.Message, StringComparison.Ordinal);
        Assert.Contains("whole number", ragged.Message, StringComparison.Ordinal);
        Assert.Contains("1 colours for 4 vertices", colours.Message, StringComparison.Ordinal);
        // The six indices of the quad are still there, so a refused call leaves the old triangles
        // in place.
        Assert.Equal(6, mesh.Triangles.Length);
    }

    [Fact]
    public void Built_in_shapes_are_shared_and_cannot_be_edited()
    {
        var box = Mesh.Primitive(PrimitiveKind.Box);

        Assert.Same(box, Mesh.Primitive(PrimitiveKind.Box));
        Assert.Throws<InvalidOperationException>(() => box.SetVertices([Vector3.Zero]));
        // Custom is a value of the enum but names no built-in shape.
        Assert.Throws<ArgumentOutOfRangeException>(() => Mesh.Primitive(PrimitiveKind.Custom));
    }
}
