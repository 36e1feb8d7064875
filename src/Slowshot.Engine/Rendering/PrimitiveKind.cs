namespace Slowshot.Engine.Rendering;

/// <summary>The built-in shapes, centred on their object's origin, in the object's units.</summary>
public enum PrimitiveKind
{
    /// <summary>Vertices, triangles and colours of its own.</summary>
    Custom,

    /// <summary>A cube of side 1.</summary>
    Box,

    /// <summary>A sphere of diameter 1.</summary>
    Sphere,

    /// <summary>A capsule along y, 2 high overall, of diameter 1.</summary>
    Capsule,

    /// <summary>A cylinder along y, 2 high, of diameter 1.</summary>
    Cylinder,

    /// <summary>A 10 × 10 square in the xz plane, facing up.</summary>
    Plane,

    /// <summary>A 1 × 1 square in the xy plane, facing −z (towards a camera that looks along +z).</summary>
    Quad,
}
