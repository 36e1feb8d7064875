namespace Slowshot.Engine.Rendering;

/// <summary>How the backend shades a material.</summary>
public enum ShaderKind
{
    /// <summary>Colour × texture, lit by the directional light and the ambient term.</summary>
    Lit,

    /// <summary>Colour × texture, no lighting.</summary>
    Unlit,

    /// <summary>The mesh's vertex colours × the material colour, no lighting.</summary>
    VertexColor,

    /// <summary>Interface drawing: colour × texture, no lighting or depth test.</summary>
    UI,

    /// <summary>As <see cref="UI"/>, turned to greyscale.</summary>
    UIGray,
}
