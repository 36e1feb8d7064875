using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Ui;

/// <summary>A material and the colour it has by default.</summary>
public class MaterialBehaviour : Component
{
    public Color defaultColor;
    public Material? material;

    public Color GetDefaultColor() => defaultColor;

    public void Set(Color colour)
    {
        if (material is not null)
        {
            material.Color = colour;
        }
    }
}
