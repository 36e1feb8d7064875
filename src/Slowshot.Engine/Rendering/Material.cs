using Slowshot.Engine.UI;

namespace Slowshot.Engine.Rendering;

/// <summary>How a surface looks: a shader kind, a main colour and an optional texture.</summary>
public sealed class Material : IUiMaterial
{
    public Material(ShaderKind shader, string name = "")
    {
        Shader = shader;
        Name = name;
    }

    /// <summary>A copy of every setting of <paramref name="source"/>, owned by no renderer.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Shader = source.Shader;
        Color = source.Color;
        MainTexture = source.MainTexture;
    }

    public string Name { get; set; }

    public ShaderKind Shader { get; set; }

    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    /// <summary>The renderer this material was made for, so that only it edits the material in place.</summary>
    internal object? Owner { get; set; }

    /// <summary>Takes the colour and texture of <paramref name="source"/>; the name and shader stay.</summary>
    public void CopyPropertiesFrom(Material source)
    {
        Color = source.Color;
        MainTexture = source.MainTexture;
    }

    public override string ToString() => Name;
}
