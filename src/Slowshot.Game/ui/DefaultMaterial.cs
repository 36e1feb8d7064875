using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Ui;

/// <summary>Keeps the material a graphic had before it was greyed.</summary>
public class DefaultMaterial : Component
{
    protected Material? savedMaterial;

    public Material? Get() => savedMaterial;

    public void Set(Material? material) => savedMaterial = material;
}
