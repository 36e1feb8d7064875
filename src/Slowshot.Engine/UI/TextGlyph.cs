using Slowshot.Engine.Rendering;
namespace Slowshot.Engine.UI;

/// <summary>One character of a text after its rich-text tags were read, and where the layout put it.</summary>
internal struct TextGlyph
{
    public char Char;

    /// <summary>The size a size tag gave it; 0 takes the text's size.</summary>
    public float TagSize;

    public bool Bold;
    public bool Italic;
    public bool HasColor;
    public Color Color;

    public bool Placed;
    public float X;
    public float Top;
    public float Size;
    public float Advance;
}
